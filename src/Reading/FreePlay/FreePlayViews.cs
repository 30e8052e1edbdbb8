using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;
using static Velmora.CorePlatform.FreePlay.FreePlayDefines.Colors;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>The room: its title, its tabs, each with its shelves, and the way home.</summary>
sealed class FreePlayView : Component
{
    public required Button backButton;
    public required FreePlayTabButton[] tabButtons;
    public required SceneObject contentObject;
    public required LockedNotice notice;

    public Button BackButton => backButton;
    public LockedNotice Notice => notice;
    public FreePlayTabButton[] TabButtons => tabButtons;
    public SceneObject ContentObject => contentObject;
}

/// <summary>One tab of the room, which shows its own shelves and names the room while it is active.</summary>
sealed class FreePlayTabButton : Component
{
    public required Label viewTitle;
    public required Graphic background;
    public required Label tabText;
    public FreePlayContentView? tabContentsContainer;
    public required Button tabButton;
    public FreePlayState.Tab tabType;
    public Color backgroundInactiveColor;
    public Color textInactiveColor;

    public Button TabButton
    {
        get => tabButton;
        set => tabButton = value;
    }

    public FreePlayState.Tab TabType
    {
        get => tabType;
        set => tabType = value;
    }

    public FreePlayContentView? TabContentsContainer
    {
        get => tabContentsContainer;
        set => tabContentsContainer = value;
    }

    public void PopulateTab<T>(CourseDefinition[] courses, T tabType, FreePlayState freePlayState, Profile profile)
        where T : ContentDefinition =>
        tabContentsContainer?.PopulateView(new(courses, tabType, profile), freePlayState);

    public void ActivateTab()
    {
        if (tabContentsContainer is null)
            return;
        backgroundInactiveColor = background.Color;
        textInactiveColor = tabText.Color;
        background.Color = BACKGROUND_ACTIVE_COLOR;
        tabText.Color = TEXT_ACTIVE_COLOR;
        viewTitle.Text = tabText.Text;
        tabContentsContainer.Object.Active = true;
        // Laid out at once, so that its shelves stand where they belong from the frame in which they show.
        Layouts.Refresh(tabContentsContainer.Object);
    }

    public void DeactivateTab()
    {
        if (tabContentsContainer is null)
            return;
        background.Color = backgroundInactiveColor;
        tabText.Color = textInactiveColor;
        tabContentsContainer.Object.Active = false;
    }
}

/// <summary>
/// A tab's scrolling shelves. Cards are gathered in batches, and each batch becomes a shelf on the current row, or on
/// a new row when it does not fit.
/// </summary>
sealed class FreePlayContentView : Component
{
    static readonly string[] HiddenVideos = ["Video_Sight_words", "Video_Intro_", "Video_Sight_Words"];

    public FreePlayTabButton? tabButton;
    public required FreePlayRow rowLayout;
    public ScrollView? scrollRect;
    FreePlayRow? currentRow;
    readonly List<ActivityType> activityCheckList = [];
    FreePlayState freeState = null!;

    public ScrollView? ScrollRect => scrollRect;
    public IReadOnlyList<FreePlayRow> Rows =>
        [
            .. rowLayout
                .Object.Parent!.Children.Select(child => child.Find<FreePlayRow>())
                .OfType<FreePlayRow>()
                .Where(row => row != rowLayout),
        ];

    public sealed record Args(
        CourseDefinition[] CourseDefinitions,
        ContentDefinition TypeDefinition,
        Profile ActiveProfile
    );

    public void PopulateView(Args args, FreePlayState state)
    {
        freeState = state;
        scrollRect ??= Object.FindInChildren<ScrollView>();
        foreach (var course in args.CourseDefinitions)
        {
            CURRENT_VIDEO_INDEX = 0;
            if (args.TypeDefinition is RewardDefinition)
            {
                var rewards = course.GetRewardDefinitions().ToList();
                if (rewards.Count == 0)
                    continue;
                if (rewards.Count > 1)
                    PopulateRow(rewards[..^1], null, course, args.ActiveProfile);
                PopulateRow([rewards[^1]], null, course, args.ActiveProfile);
                continue;
            }
            foreach (var unit in course.Units)
            {
                List<ContentDefinition> batch = [];
                foreach (var lesson in unit.Lessons)
                    Gather(args.TypeDefinition, lesson, batch, unit, course, args.ActiveProfile);
                if (batch.Count > 0)
                    PopulateRow(batch, unit, course, args.ActiveProfile);
            }
        }
    }

    void Gather(
        ContentDefinition kind,
        LessonDefinition lesson,
        List<ContentDefinition> batch,
        UnitDefinition unit,
        CourseDefinition course,
        Profile profile
    )
    {
        switch (kind)
        {
            case ActivityDefinition:
                foreach (
                    var activity in lesson.Activities.Where(each => !activityCheckList.Contains(each.ActivityType))
                )
                {
                    batch.Add(activity);
                    activityCheckList.Add(activity.ActivityType);
                    var wanted =
                        currentRow is null || currentRow.RemainingSpace() == 0
                            ? FreePlayRow.MAX_ROW_SPACES
                            : currentRow.RemainingSpace();
                    if (batch.Count == wanted)
                    {
                        PopulateRow([.. batch], unit, course, profile);
                        batch.Clear();
                    }
                }
                break;
            case BookDefinition:
                batch.AddRange(lesson.Books);
                break;
            case VideoDefinition:
                batch.AddRange(
                    lesson.Videos.Where(video => !HiddenVideos.Any(hidden => video.Identifier.Contains(hidden)))
                );
                break;
        }
    }

    public void PopulateRow<T>(
        List<T> definitions,
        UnitDefinition? unitDefinition,
        CourseDefinition course,
        Profile profile
    )
        where T : ContentDefinition
    {
        if (
            currentRow is null
            || definitions.FirstOrDefault() is RewardDefinition
            || !currentRow.HasSpace(definitions.Count)
        )
            CreateNewRow();
        currentRow!.AddContentItems(definitions, unitDefinition, course, profile);
    }

    public void CreateNewRow()
    {
        Log.Info("CreateNewRow");
        currentRow = rowLayout.Object.Parent!.CreateChild(rowLayout, freeState);
        currentRow.Object.Active = true;
    }
}

/// <summary>A row of shelves, which holds up to four cards on up to three shelves.</summary>
sealed class FreePlayRow : Component, IHierarchyBehaviour<FreePlayState>
{
    public const int MAX_ROW_SPACES = 4;
    const int MaxShelves = 3;

    public required FreePlayShelf shelfLayout;
    readonly List<FreePlayShelf> rowShelves = [];
    FreePlayShelf? currentShelf;
    FreePlayState freeState = null!;

    public IReadOnlyList<FreePlayShelf> Shelves => rowShelves;

    public void Initialize(FreePlayState state) => freeState = state;

    int Cards => rowShelves.Sum(shelf => shelf.Items.Count);

    public int RemainingSpace() => rowShelves.Count < MaxShelves ? MAX_ROW_SPACES - Cards : -1;

    public bool HasSpace(int spaceNeeded) => spaceNeeded + Cards <= MAX_ROW_SPACES && rowShelves.Count < MaxShelves;

    public void AddContentItems<T>(
        List<T> definitions,
        UnitDefinition? unitDefinition,
        CourseDefinition course,
        Profile profile
    )
        where T : ContentDefinition
    {
        currentShelf = CreateNewShelf(unitDefinition);
        currentShelf.AddItems(definitions, course, profile);
        Object.Get<RowLayout>()!.spacing = rowShelves.All(shelf => shelf.Title == "")
            ? FreePlayTemplates.UnnamedShelfGap
            : FreePlayTemplates.ShelfGap;
    }

    public FreePlayShelf CreateNewShelf(UnitDefinition? unitDefinition)
    {
        var shelf = shelfLayout.Object.Parent!.CreateChild(
            shelfLayout,
            new FreePlayShelf.Args(unitDefinition, freeState)
        );
        shelf.Object.Active = true;
        rowShelves.Add(shelf);
        return shelf;
    }
}

/// <summary>The cards of one batch on a plank, under the name of their unit.</summary>
sealed class FreePlayShelf : Component, IHierarchyBehaviour<FreePlayShelf.Args>
{
    public const float CHILD_WIDTH = 195.0f;
    public const float CHILD_SPACING = 40.0f;

    readonly List<FreePlayContentElement> shelfItems = [];
    public required FreePlayContentElement shelfItemLayout;
    public required GridLayout cardGrid;
    public Label? titleText;
    public required Transform rect;
    UnitDefinition? unitDefinition;
    FreePlayState freeState = null!;

    public IReadOnlyList<FreePlayContentElement> Items => shelfItems;
    public string Title => titleText?.Text ?? "";

    public sealed record Args(UnitDefinition? UnitDefinition, FreePlayState FreePlayState);

    public void Initialize(Args args) => (unitDefinition, freeState) = (args.UnitDefinition, args.FreePlayState);

    public void AddItems<T>(List<T> definitions, CourseDefinition course, Profile profile)
        where T : ContentDefinition
    {
        var shelfColor = GetNextColor();
        foreach (var definition in definitions)
        {
            var card = shelfItemLayout.Object.Parent!.CreateChild(
                shelfItemLayout,
                new FreePlayContentElement.Args(
                    definition is ActivityDefinition or RewardDefinition ? "" : NameOf(definition, course),
                    definition.ThumbnailIcon ?? IconOf(definition)
                )
            );
            card.Object.Active = true;
            card.Object.Name = definition.Identifier;
            card.Button.ClearListeners();
            card.Button.Clicked += () => Tapped(card, definition);
            card.Definition = definition;
            var isBonus = definition.ParentUnitIdentifier.Contains("BONUS");
            switch (definition)
            {
                case ActivityDefinition:
                    card.SetDownloaded(definition);
                    // A grown-up may close the game room; the games themselves are all open.
                    card.SetLocked(!profile.GameRoomVisible);
                    card.LockedLine = LockedNotice.GamesClosed;
                    break;
                case BookDefinition book:
                    card.SetDownloaded(definition);
                    card.SetBackgroundColor(book.CoverColor);
                    if (isBonus)
                        SetBonusTitleText("Bonus Books");
                    else
                        SetTitleText(definition.ParentUnitIdentifier, "Books");
                    SetTitleTextColour(book.CoverColor);
                    break;
                case VideoDefinition:
                    card.SetDownloaded(definition);
                    card.SetBackgroundColor(shelfColor);
                    card.MarkAsSong(definition.ThumbnailIcon is not null);
                    if (isBonus)
                        SetBonusTitleText("Bonus Music");
                    else
                        SetTitleText(definition.ParentUnitIdentifier, "Music");
                    SetTitleTextColour(shelfColor);
                    break;
                case RewardDefinition reward:
                    card.SetDownloaded(definition);
                    var locked = WorldUtils.IsContentLocked(reward, course, profile);
                    card.SetLocked(locked);
                    card.SetRewardPresentIcon(locked, reward);
                    card.LockedLine = reward.LockedLine ?? LockedNotice.PresentClosed;
                    break;
            }
            shelfItems.Add(card);
        }
        rect.Width = CHILD_SPACING + shelfItems.Count * CHILD_WIDTH;
        // Wider than the board, the shelf stands its cards in even lines and grows upwards to hold them.
        var across = FreePlayTemplates.CardsAcross;
        if (shelfItems.Count <= across)
            return;
        var lines = (shelfItems.Count + across - 1) / across;
        cardGrid.columns = (shelfItems.Count + lines - 1) / lines;
        rect.Width = CHILD_SPACING + cardGrid.columns * CHILD_WIDTH;
        rect.Height = FreePlayTemplates.ShelfHeight + (lines - 1) * FreePlayTemplates.CardLinePitch;
    }

    // A locked card says what opens it, rather than nothing.
    void Tapped(FreePlayContentElement card, ContentDefinition definition)
    {
        if (card.IsLocked)
        {
            card.lockedIcon.Wiggle();
            freeState.View?.Notice.Tell(card.LockedLine);
        }
        else
            freeState.HandleCardClicked(definition);
    }

    // A song or a book that has no name of its own goes by its lesson's.
    static string NameOf(ContentDefinition definition, CourseDefinition course) =>
        definition.DisplayText is { Length: > 0 } text
            ? text
            : course
                .Units.SelectMany(unit => unit.Lessons)
                .FirstOrDefault(lesson => lesson.Identifier == definition.ParentLessonIdentifier)
                ?.Label
                ?? "";

    static Picture? IconOf(ContentDefinition definition) =>
        definition switch
        {
            VideoDefinition => Picture.Load(FreePlayTemplates.SongIcon),
            BookDefinition => WorldUtils.GetBookIcon(),
            _ => null,
        };

    public void SetTitleText(string identifier, string suffix)
    {
        if (titleText is null || titleText.Text != "")
            return;
        var number = identifier.Split('_')[^1];
        titleText.Text = int.TryParse(number, out var n) ? $"Step {n} {suffix}" : suffix;
    }

    public void SetBonusTitleText(string text)
    {
        if (titleText is null || titleText.Text != "")
            return;
        titleText.Text = text;
    }

    public void SetTitleTextColour(Color color)
    {
        if (titleText is not null)
            titleText.Color = Legibility.Readable(color, Theme.Cream);
    }
}

/// <summary>One card on a shelf: its picture and name, and whether it is locked, waiting to download or here.</summary>
sealed class FreePlayContentElement : Component, IHierarchyBehaviour<FreePlayContentElement.Args>
{
    const string PresentIcon = "rewards/present-box";

    public required Label identifierText;
    public required Image iconImage;
    public required Button button;
    public required SceneObject lockedIcon;
    public required SceneObject songIcon;
    public required SceneObject downloadIcon;
    public required SceneObject tickIcon;
    public required Graphic background;
    public required Graphic fade;

    public Label IdentifierText => identifierText;
    public Image IconImage => iconImage;
    public Button Button => button;
    public bool IsLocked => lockedIcon.Active;

    /// <summary>What the card opens.</summary>
    public ContentDefinition? Definition { get; set; }

    public sealed record Args(string Identifier, Picture? Thumbnail);

    public void Initialize(Args args)
    {
        iconImage.Picture = args.Thumbnail;
        identifierText.Text = args.Identifier;
        // A card without a name shows its picture in the middle.
        identifierText.Object.Active = args.Identifier != "";
        if (args.Identifier == "")
            iconImage.Object.At(Anchor.Center).Sized(FreePlayTemplates.PictureSize);
    }

    /// <summary>A song with a picture of its own wears the notes on its corner; one without shows them as its picture.</summary>
    public void MarkAsSong(bool hasOwnPicture) => songIcon.Active = hasOwnPicture;

    public void SetBackgroundColor(Color color) => background.Color = color;

    /// <summary>Said and shown when the card is tapped while it is locked: what opens it.</summary>
    public AudioClip? LockedLine { get; set; }

    /// <summary>
    /// A locked card is paler and wears its padlock alone. It still takes a tap, which says what opens it.
    /// </summary>
    public void SetLocked(bool isLocked)
    {
        lockedIcon.Active = isLocked;
        if (isLocked)
            (tickIcon.Active, downloadIcon.Active) = (false, false);
        SetOpacity(isLocked);
    }

    public void SetOpacity(bool isDisabled) => fade.Color = Color.White.WithAlpha(isDisabled ? 0.4f : 0);

    /// <summary>The answer may come after the room has been taken down, and is then for nobody.</summary>
    public void SetDownloaded<T>(T definition)
        where T : ContentDefinition => ShowDownloaded(definition).Forget();

    async Task ShowDownloaded(ContentDefinition definition)
    {
        var isHere = IsServedFromThisComputer || await definition.IsDownloaded();
        if (!this.IsAlive() || IsLocked)
            return;
        // What is on this computer is drawn as present; only a lock pales a card.
        downloadIcon.Active = !isHere;
        tickIcon.Active = isHere;
        SetOpacity(false);
    }

    // Content that the game's own service hands out ships with the game, and plays without the internet.
    public static bool IsServedFromThisComputer => VelmoraApp.Options.ServiceAddress.IsLoopback;

    public void SetRewardPresentIcon(bool isLocked, RewardDefinition definition)
    {
        if (isLocked)
            iconImage.Picture = definition.PresentIcon ?? Picture.Load(PresentIcon);
    }
}

/// <summary>
/// The round arrow on the board's edge that shows that the active tab's shelves go on below the board's foot. It
/// scrolls them down until the next row stands whole; at their end it points up and takes them back to the top.
/// </summary>
sealed class MoreShelves : Component
{
    const float ScrollSeconds = 0.35f;

    public required FreePlayTabButton[] tabs;
    public required Button button;
    public required Image arrow;
    public required Picture down;
    public required Picture up;

    ScrollView? moving;
    Vector2 from;
    Vector2 to;
    float elapsed;

    /// <summary>The active tab's shelves, when they are taller than the board shows.</summary>
    public ScrollView? Scrolling =>
        tabs.FirstOrDefault(tab => tab.TabContentsContainer?.Object.Active == true)?.TabContentsContainer?.ScrollRect
            is { } scroll
        && scroll.content.Size.Y - scroll.Viewport.Size.Y > 1
            ? scroll
            : null;

    /// <summary>True when the shelves stand at their end, and the arrow points back up.</summary>
    public bool PointsUp { get; private set; }

    protected override void OnCreated() => button.Clicked += Press;

    protected override void OnFrame()
    {
        if (moving is not null)
        {
            elapsed += Clock.UnscaledDelta;
            var t = Numeric.SmoothStep(0, 1, elapsed / ScrollSeconds);
            moving.content.AnchoredPosition = Vector2.Lerp(from, to, t);
            if (elapsed >= ScrollSeconds || moving.IsDragging)
                moving = null;
        }
        var scroll = Scrolling;
        if (button.Object.Active != scroll is not null)
            button.Object.Active = scroll is not null;
        if (scroll is null)
            return;
        PointsUp = scroll.Fraction.Y < 0.001f;
        arrow.Picture = PointsUp ? up : down;
    }

    void Press()
    {
        if (Scrolling is not { } scroll)
            return;
        from = scroll.content.AnchoredPosition;
        if (PointsUp)
            scroll.Fraction = scroll.Fraction with { Y = 1 };
        else if (NextCutRow(scroll) is { } row)
        {
            // The row comes up clear of the board's foot, as the rows at the top of the shelves stand.
            scroll.Reveal(row.Transform);
            scroll.Nudge(new(0, FreePlayTemplates.FootGap));
        }
        to = scroll.content.AnchoredPosition;
        scroll.content.AnchoredPosition = from;
        (moving, elapsed) = (scroll, 0);
    }

    // The first row whose foot lies below the board's, or too near it.
    static FreePlayRow? NextCutRow(ScrollView scroll)
    {
        var foot = scroll.Viewport.WorldRect.Bottom + FreePlayTemplates.FootGap;
        return scroll
            .content.Object.Children.Select(child => child.Get<FreePlayRow>())
            .FirstOrDefault(row => row is { Object.Active: true } && row.Transform.WorldRect.Bottom < foot - 0.5f);
    }
}
