using Velmora.CorePlatform.World;

namespace Velmora.CorePlatform.Spelling;

/// <summary>A unit's page of the spelling course: its lesson cards in two rows along the park path.</summary>
sealed class VLSWorldPageView : CoursePageView
{
    public const float BOTTOM_ROW_OPTIONAL_PADDING = 390;

    // Screens wider than this give both rows room at their outer ends.
    const float SuperWideAspect = 1.8f;

    public required RowLayout contentsContainerTopRow;
    public required RowLayout contentsContainerBottomRow;
    public required VLSContentButtonElement contentButtonTemplate;
    public required Label placeholderUnitName;
    public int maxChildCount = 2;
    public int superWidePadding = 300;

    public override Label PlaceholderUnitName => placeholderUnitName;
    public RowLayout ContentsContainerBottomRow => contentsContainerBottomRow;

    public VLSContentButtonElement CreateContentButton()
    {
        var top = contentsContainerTopRow.Object;
        var row = top.Children.Count <= maxChildCount ? top : contentsContainerBottomRow.Object;
        var card = row.CreateChild(contentButtonTemplate);
        card.Object.Active = true;
        return card;
    }

    public override void SetBottomRowPadding(bool setPadding) =>
        contentsContainerBottomRow.padding = contentsContainerBottomRow.padding with
        {
            Left = setPadding ? BOTTOM_ROW_OPTIONAL_PADDING : 0,
        };

    protected override void OnCreated()
    {
        contentButtonTemplate.Object.Active = false;
        if (Screen.Aspect <= SuperWideAspect)
            return;
        contentsContainerTopRow.padding = contentsContainerTopRow.padding with { Left = superWidePadding };
        contentsContainerBottomRow.padding = contentsContainerBottomRow.padding with { Right = superWidePadding };
    }
}

/// <summary>One lesson's card: a bench or a dumpster in the park, with the lesson's label and a star for each step.</summary>
sealed class VLSContentButtonElement : Component
{
    public Picture[] benches = [];
    public Picture[] dumpsters = [];
    public required Image bench;
    public required Image dumpster;
    public required Image[] stars;
    public required Picture filledStar;
    public required Picture emptyStar;
    public required Label benchLabel;
    public required Label dumpsterLabel;
    public Label? textLabel;
    public required Transform iconTransform;
    public required Transform waterDropContainer;
    public required Button button;
    public float benchYOffset;
    public float dumpsterYOffset;

    /// <summary>The glow and the pointing hand that mark the next lesson to play.</summary>
    public SceneObject[] nextMarks = [];

    public bool IsNext => nextMarks.Any(mark => mark.Active);

    public Transform WaterDropContainer => waterDropContainer;
    public Button Button => button;

    /// <summary>The label that the card shows: the bench's or the dumpster's, whichever it stands as.</summary>
    public Label? TextLabel => textLabel;

    public bool IsDumpster => dumpster.Object.Active;

    protected override void OnCreated() => button.Interactable = false;

    public void SetRandomBench() => Show(bench, benches, benchLabel, benchYOffset, dumpster);

    public void SetRandomDumpster() => Show(dumpster, dumpsters, dumpsterLabel, dumpsterYOffset, bench);

    public void SetContentCompleted(int index, bool completed)
    {
        var star = stars[index];
        star.Picture = completed ? filledStar : emptyStar;
        star.Object.Active = true;
    }

    public void SetLessonLabel(string label)
    {
        if (textLabel is not null)
            textLabel.Text = label;
    }

    public void SetLessonButtonUnlocked(bool isUnlocked) => button.Interactable = isUnlocked;

    public void SetNext(bool isNext)
    {
        foreach (var mark in nextMarks)
            mark.Active = isNext;
    }

    public void SetRandomOffset(float xMin, float xMax, float yMin, float yMax) =>
        iconTransform.AnchoredPosition = new(Rng.Range(xMin, xMax), Rng.Range(yMin, yMax));

    void Show(Image shown, Picture[] pictures, Label label, float y, Image hidden)
    {
        hidden.Object.Active = false;
        shown.Object.Active = true;
        if (pictures.Length > 0)
            shown.Picture = pictures[Rng.Range(0, pictures.Length)];
        // Each label sits on its own plaque, which shows with its picture.
        benchLabel.Object.Parent!.Active = label == benchLabel;
        dumpsterLabel.Object.Parent!.Active = label == dumpsterLabel;
        textLabel = label;
        iconTransform.AnchoredPosition = new(0, y);
    }
}
