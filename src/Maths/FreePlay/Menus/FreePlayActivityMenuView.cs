/*
 * Runs a game's level menu. Initialize keeps the callback, says the instruction and starts
 * BuildStrip, which waits briefly and then has AddLevel make one card for each template. When a
 * card's toggle turns on, LevelToggledOn can scroll the strip to it and passes its level number,
 * counted from 1, to the callback in Args. Page changes go a separate way, to
 * OnLevelScrollSelectionChange, which only shows or hides the arrows, so scrolling does not choose
 * a level.
 */
namespace Velmora.Math.FreePlay;

/// <summary>The strip shows three levels at a time, and its page is the one in the middle. The last level is locked.</summary>
class FreePlayActivityMenuView : Component, IHierarchyBehaviour<FreePlayActivityMenuView.Args>
{
    public sealed record Args(Action<int> LevelIsSelected);

    const int StripDelayMilliseconds = 100;
    const int FirstPage = 1;

    public Button backButton = null!;
    public Button audioButton = null!;
    public Button helpButton = null!;
    public Button shopButton = null!;
    public Button playButton = null!;
    public FreePlayActivityType activityType;
    public FreeplayShopDisplayItemView[] shopItems = [];
    public Label highscoreText = null!;
    public Template[] levelScrollItemTemplates = [];
    public ScrollView levelScrollRect = null!;
    public SceneObject levelNextButtonGO = null!;
    public SceneObject levelPrevButtonGO = null!;
    public ToggleGroup levelToggleGroup = null!;
    public PageScroller levelScrollSnap = null!;
    public bool useAutoScrollToSelectedItem;
    public Guide guide = null!;
    public AudioClip? instruction;

    readonly List<FreeplayScrollItem> levelScrollItems = [];
    Args args = null!;

    public Button BackButton => backButton;
    public Button AudioButton => audioButton;
    public Button HelpButton => helpButton;
    public Button ShopButton => shopButton;
    public Button PlayButton => playButton;
    public Label HighscoreText => highscoreText;
    public FreeplayShopDisplayItemView[] ShopItems => shopItems;
    public FreePlayActivityType ActivityType => activityType;

    /// <summary>
    /// With five templates this is 3: index 4 is the locked card, and page 3 puts it at the right
    /// edge of the strip.
    /// </summary>
    int LastOpenIndex => levelScrollItemTemplates.Length - 2;

    public void Initialize(Args args)
    {
        this.args = args;
        levelScrollRect.scrollsHorizontally = levelScrollRect.scrollsVertically = false;
        audioButton.Clicked += () => guide.Say(instruction);
        guide.Say(instruction);
        BuildStrip().Forget();
    }

    public void LevelToggledOn(int index, bool isOn)
    {
        if (!isOn)
            return;
        // Keeps three cards in view at both ends. With five templates, index 0 goes to page 1, not
        // 0, and index 3 stays at page 3.
        if (useAutoScrollToSelectedItem)
            levelScrollSnap.GoToPage(int.Max(FirstPage, int.Min(index, LastOpenIndex)));
        HandleLevelIsSelected(index + 1);
    }

    public void HandleLevelIsSelected(int level) => args.LevelIsSelected(level);

    public void OnLevelScrollSelectionChange(int page)
    {
        levelNextButtonGO.Active = page < LastOpenIndex;
        levelPrevButtonGO.Active = page > FirstPage;
    }

    async Task BuildStrip()
    {
        await Wait.Milliseconds(StripDelayMilliseconds);
        // The menu may have been closed during the wait, and a dead view must not be given cards.
        if (!this.IsAlive())
            return;
        foreach (var template in levelScrollItemTemplates)
            AddLevel(template);
        levelScrollSnap.GoToPage(FirstPage);
        // PageChanged has no listener from here yet, so the arrows are set by hand for the first
        // page.
        OnLevelScrollSelectionChange(FirstPage);
        levelScrollSnap.UpdateLayout();
        levelScrollSnap.PageChanged += OnLevelScrollSelectionChange;
    }

    void AddLevel(Template template)
    {
        // Taken before the card is added, so it is the card's own index, and the handler below
        // captures it.
        var index = levelScrollItems.Count;
        var item = template.Instantiate<FreeplayScrollItem>(levelScrollRect.content.Object);
        levelScrollSnap.AddPage(item.Object.Named($"Level {index + 1}"));
        item.Transform.LocalScale = Vector3.One;
        levelScrollItems.Add(item);

        item.Toggle.Changed += isOn => LevelToggledOn(index, isOn);
        item.Toggle.Interactable = index <= LastOpenIndex;
        item.Toggle.Group = levelToggleGroup;
        item.Toggle.IsOn = index == 0;
        item.LevelNumberText.Text = $"{index + 1}";
        item.LockedGO.Active = index > LastOpenIndex;
    }
}

sealed class FreerunnerMenuView : FreePlayActivityMenuView;

sealed class VLMClearTheScreenMenuView : FreePlayActivityMenuView;
