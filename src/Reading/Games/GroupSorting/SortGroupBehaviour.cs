using Velmora.CorePlatform.Activity.Behaviours;
using Velmora.Math.Activity;

namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>
/// A group's panel: a sign with the group's title and a line under it, over a basket that keeps the words sorted into
/// it. A press on any of it reports the panel.
/// </summary>
sealed class SortGroupBehaviour : Component
{
    public required Button button;
    public required Label title;
    public required Label value;
    public required SceneObject valueBackground;
    public required Image titleImage;
    public required Picture defaultSprite;
    public required Picture correctSprite;
    public required Picture incorrectSprite;
    public required SortWordBehaviour wordLabelTemplate;
    public required IdleWiggler idleWiggler;

    readonly List<SortWordBehaviour> sortedWords = [];

    public event Action<SortGroupBehaviour>? OnGroupClicked;

    /// <summary>The key of the group shown.</summary>
    public string Group { get; set; } = "";

    public IdleWiggler IdleWiggler => idleWiggler;

    /// <summary>The words sorted into the panel since it was given its group.</summary>
    public IEnumerable<string> SortedWords => sortedWords.Select(word => word.WordText);

    /// <summary>Shows this group, with none of its words sorted yet.</summary>
    public void SetSortGroup(SortGroup sortGroup)
    {
        foreach (var word in sortedWords)
            word.Object.Destroy();
        sortedWords.Clear();
        Group = sortGroup.Group;
        title.Text = sortGroup.Title;
        value.Text = sortGroup.Value;
        valueBackground.Active = sortGroup.Value.Length > 0;
        SetDefaultSprite();
        Object.Active = true;
    }

    /// <summary>
    /// Sizes the words to be sorted alike: at the size at which the widest of them fits its place in the basket, so
    /// that a short word is not drawn larger than a wide one beside it.
    /// </summary>
    public void FitWords(IEnumerable<string> words)
    {
        var template = wordLabelTemplate.word;
        template.FontSize = GroupSortingTemplate.SortedSize;
        // Two words side by side keep a gap between them.
        var room = template.Transform.Rect.Width * 0.9f;
        var widest = 0f;
        foreach (var word in words)
        {
            template.Text = word;
            widest = float.Max(widest, template.PreferredSize.X);
        }
        template.Text = "";
        if (widest > room)
            template.FontSize *= room / widest;
    }

    /// <summary>Puts the word in the basket; a word that is there already is shown once.</summary>
    public void AddWord(string word)
    {
        if (sortedWords.Any(sorted => sorted.WordText == word))
            return;
        var label = wordLabelTemplate.Object.Clone(wordLabelTemplate.Object.Parent).Get<SortWordBehaviour>();
        label.SetWord(word);
        label.Object.Pop();
        sortedWords.Add(label);
    }

    public void SetDefaultSprite() => titleImage.Picture = defaultSprite;

    public void SetCorrectSprite() => titleImage.Picture = correctSprite;

    public void SetIncorrectSprite() => titleImage.Picture = incorrectSprite;

    protected override void OnCreated() => button.Clicked += () => OnGroupClicked?.Invoke(this);
}

/// <summary>A word sorted into a panel.</summary>
sealed class SortWordBehaviour : Component
{
    public required Label word;

    public string WordText => word.Text;

    public void SetWord(string wordText)
    {
        word.Text = wordText;
        Object.Active = true;
    }
}
