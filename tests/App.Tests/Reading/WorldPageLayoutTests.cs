/*
 * Opens the world map of a reading course in a started app and measures what is laid out on it,
 * for two courses on a wide and a tablet screen. One test looks for lesson labels that overflow
 * their place. The other gives one lesson different numbers of cards in turn and compares the
 * cards' world rectangles with the screen, the lesson buttons and each other. It does so by
 * changing the course's own lesson, which it must restore at the end.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.World;

namespace Velmora.App.Tests.Reading;

/// <summary>The cards of a lesson of any size stand apart, below the lessons and on the screen, and read the right way round.</summary>
public class WorldPageLayoutTests
{
    /// <summary>
    /// The first value picks the garden course, the second the wide screen; the four rows are all
    /// the combinations.
    /// </summary>
    public static TheoryData<bool, bool> Places =>
        new()
        {
            { false, true },
            { false, false },
            { true, true },
            { true, false },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_lessons_label_stands_whole_on_its_disc_or_flower_with_no_word_broken(bool isGarden, bool isWide)
    {
        var size = isWide ? HostOptions.WideScreen : HostOptions.TabletScreen;
        using var app = AppHost.StartedAsReading([], options => options with { ScreenSize = size });
        app.FrameSeconds = 0.1f;
        CourseDefinition course = isGarden ? app.ReadingCourse<AbcDefinition>() : app.ReadingCourse<OrluneDefinition>();
        app.OpenWorld(course);
        app.Run(1);
        var page = (WorldPageController)app.CurrentPage!;

        var labels = page
            .LessonButtons.Values.SelectMany(button => button.Object.AllInChildren<Label>())
            .Where(label => label.Object.ActiveInScene && label.Text != "")
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that labels were really found.
        Assert.Contains(labels, label => label.Text == "Review");
        Assert.All(labels, label => Assert.False(label.Overflows, $"\"{label.Text}\" does not fit its place."));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_lessons_cards_never_overlap_and_never_show_a_mirrored_picture_whatever_their_count(
        bool isGarden,
        bool isWide
    )
    {
        var (prefix, size) = (isGarden ? "ABC" : "ONX", isWide ? HostOptions.WideScreen : HostOptions.TabletScreen);
        using var app = AppHost.StartedAsReading(
            [$"{prefix}_Intro_Video", $"{prefix}_Unit_1_Lesson_1_Video"],
            options => options with { ScreenSize = size }
        );
        app.FrameSeconds = 0.1f;
        CourseDefinition course = isGarden ? app.ReadingCourse<AbcDefinition>() : app.ReadingCourse<OrluneDefinition>();
        var lessons = course.Units[0].Lessons;
        var (lesson, items) = (lessons[1], lessons[1].OrderedPlayableContent);
        // Spare items from the later lessons, without the first of each, for the counts that
        // exceed what this lesson has.
        IPlayableContent?[] lent = [.. lessons.Skip(2).SelectMany(other => other.OrderedPlayableContent.Skip(1))];
        app.OpenWorld(course);
        var page = (WorldPageController)app.CurrentPage!;
        try
        {
            // A review alone, a lesson of four games, of five, of five and a book, and more than one row holds.
            foreach (var count in (int[])[6, 1, 5, 7, 10, 6])
            {
                // If the lesson had six items, a count of 10 would borrow four. For a count of 1
                // the second Take gets a negative number and adds nothing.
                lesson.OrderedPlayableContent = [.. items.Take(count), .. lent.Take(count - items.Length)];
                // Another lesson is tapped first because tapping the lesson already open keeps its
                // cards, and the new list would not be laid out.
                app.Tap(lessons[0].Identifier);
                app.Run(1.5f);
                app.Tap(lesson.Identifier);
                app.Run(1.5f);

                var cards = page.ContentButtons.Select(card => (card.Object.Name, Rect: Card(card))).ToArray();
                Assert.Equal(count, cards.Length);
                Rect[] discs = [.. page.LessonButtons.Values.Select(Disc)];
                foreach (var (i, card) in cards.Index())
                {
                    Assert.True(
                        Inside(card.Rect, Screen.Area),
                        $"{count} cards: {card.Name} at {card.Rect} is cut off."
                    );
                    // The rectangle's own Overlaps method serves as the test for each disc, so a
                    // card may not cover any lesson button on the page, including that of its own
                    // lesson.
                    Assert.DoesNotContain(discs, card.Rect.Overlaps);
                    var element = page.ContentButtons[i];
                    // World scale multiplies through all parents, so a flip anywhere above the
                    // icon or the text shows up here as a negative X.
                    Assert.True(
                        element.icon.Transform.WorldScale.X > 0 && element.text.Transform.WorldScale.X > 0,
                        $"{count} cards: {card.Name} shows its picture or words mirrored."
                    );
                    // Starting after the current card compares each pair once and never a card
                    // with itself.
                    foreach (var other in cards.Skip(i + 1))
                        Assert.False(
                            card.Rect.Overlaps(other.Rect),
                            $"{count} cards: {card.Name} at {card.Rect} overlaps {other.Name} at {other.Rect}."
                        );
                }
            }
        }
        finally
        {
            // Runs even when an assertion fails, because the lesson belongs to the course and
            // would otherwise keep the borrowed items.
            lesson.OrderedPlayableContent = items;
        }
    }

    // A card's car or pot with its board, as the random offset has placed it; a lesson's disc or flower.
    static Rect Card(ContentButtonElement card) => card.Object.FindChild("Body")!.Children[0].Transform.WorldRect;

    static Rect Disc(LessonButtonElement lesson) => lesson.Object.FindChild("Face")!.Transform.WorldRect;

    /// <summary>
    /// Touching the edge still counts as inside. Y grows upwards here, so Bottom is the smaller
    /// value.
    /// </summary>
    static bool Inside(Rect rect, Rect area) =>
        rect.Left >= area.Left && rect.Right <= area.Right && rect.Bottom >= area.Bottom && rect.Top <= area.Top;
}
