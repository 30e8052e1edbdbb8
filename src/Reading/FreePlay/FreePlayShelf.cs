/*
 * Turns a batch of content definitions into cards, cloned from a hidden template card, and sizes
 * the shelf to hold them. AddItems picks the card's look and lock by the class of each definition,
 * and books and videos also give the shelf its title. A tap on a card ends in Tapped, which either
 * passes the definition to the room's state or shows why the card is locked. Initialize must have
 * stored that state before a card can be tapped.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;
using static Velmora.CorePlatform.FreePlay.FreePlayDefines.Colors;

namespace Velmora.CorePlatform.FreePlay;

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
    FreePlayState freeState = null!;

    public IReadOnlyList<FreePlayContentElement> Items => shelfItems;
    public string Title => titleText?.Text ?? "";

    public sealed record Args(UnitDefinition? UnitDefinition, FreePlayState FreePlayState);

    public void Initialize(Args args) => freeState = args.FreePlayState;

    public void AddItems<T>(List<T> definitions, CourseDefinition course, Profile profile)
        where T : ContentDefinition
    {
        // Taken once per batch, so that all its videos share a colour. The palette moves on for
        // other kinds of content too, though only videos use the colour.
        var shelfColor = GetNextColor();
        foreach (var definition in definitions)
        {
            // Games and rewards get an empty name. Without a thumbnail, IconOf supplies a picture
            // for videos and books and null for the rest.
            var card = shelfItemLayout.Object.Parent!.CreateChild(
                shelfItemLayout,
                new FreePlayContentElement.Args(
                    definition is ActivityDefinition or RewardDefinition ? "" : NameOf(definition, course),
                    definition.ThumbnailIcon ?? IconOf(definition)
                )
            );
            card.Object.Active = true;
            card.Object.Name = definition.Identifier;
            // Cleared first, so that a tap runs only the handler added next.
            card.Button.ClearListeners();
            card.Button.Clicked += () => Tapped(card, definition);
            card.Definition = definition;
            // The match is case-sensitive, and it is worked out for every kind although only books
            // and videos use it.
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
                    // Only a song with its own thumbnail gets the badge, as one without already
                    // shows the music notes as its picture.
                    card.MarkAsSong(definition.ThumbnailIcon is not null);
                    if (isBonus)
                        SetBonusTitleText("Bonus Music");
                    else
                        SetTitleText(definition.ParentUnitIdentifier, "Music");
                    SetTitleTextColour(shelfColor);
                    break;
                case RewardDefinition reward:
                    card.SetDownloaded(definition);
                    // The lock depends on the profile's progress through the course as it stands
                    // now; it is not worked out again until the cards are rebuilt.
                    var locked = WorldUtils.IsContentLocked(reward, course, profile);
                    card.SetLocked(locked);
                    card.SetRewardPresentIcon(locked, reward);
                    card.LockedLine = reward.LockedLine ?? LockedNotice.PresentClosed;
                    break;
            }
            shelfItems.Add(card);
        }
        // Three cards give 40 + 3 × 195 = 625. This width stands only if the cards fit on one
        // line.
        rect.Width = CHILD_SPACING + shelfItems.Count * CHILD_WIDTH;
        // Wider than the board, the shelf stands its cards in even lines and grows upwards to hold them.
        var across = FreePlayTemplates.CardsAcross;
        if (shelfItems.Count <= across)
            return;
        // Both divisions round up. With 7 across, 8 cards need (8 + 6) / 7 = 2 lines of (8 + 1) /
        // 2 = 4 columns, rather than 7 and 1. The shelf is then 40 + 4 × 195 = 820 wide and 318 +
        // 252 = 570 high.
        var lines = (shelfItems.Count + across - 1) / across;
        cardGrid.columns = (shelfItems.Count + lines - 1) / lines;
        rect.Width = CHILD_SPACING + cardGrid.columns * CHILD_WIDTH;
        rect.Height = FreePlayTemplates.ShelfHeight + (lines - 1) * FreePlayTemplates.CardLinePitch;
    }

    // A locked card says what opens it, rather than nothing.
    void Tapped(FreePlayContentElement card, ContentDefinition definition)
    {
        // Read at the time of the tap, so a later SetLocked takes effect without a new listener.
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
        // The first card to set a title wins, and later cards of the batch leave it alone.
        if (titleText is null || titleText.Text != "")
            return;
        // The part after the last underscore, or the whole identifier if it has none. With the
        // suffix "Books", "unit_03" gives "Step 3 Books" and "unit_x" just "Books".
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
        // Unlike the text, the colour is set anew by each book or video, so the last card decides
        // it. It is adjusted to be readable on cream.
        if (titleText is not null)
            titleText.Color = Legibility.Readable(color, Theme.Cream);
    }
}
