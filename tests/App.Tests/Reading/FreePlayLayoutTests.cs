/*
 * Measures in world rectangles where the rows, cards and scroll arrow of the free-play room stand.
 * `Open` sends the router to the room and returns once a new room has its view and has had a
 * second to settle. The layout test checks the board, the shelves' window and the rows at rest;
 * where the rows do not fit, it presses the arrow to the end and back to the top, and checks the
 * rows again after each press on the way down. The other test compares the gaps between the cards
 * of a row.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.World;
using static Velmora.CorePlatform.FreePlay.FreePlayState;

namespace Velmora.App.Tests.Reading;

/// <summary>The free-play room over the shipped courses, as each course's card opens it, in both shapes.</summary>
public sealed class FreePlayLayoutTests
{
    /// <summary>
    /// One unit less than the gap of the templates, so that rounding does not fail a row.
    /// </summary>
    const float ClearOfTheFoot = FreePlayTemplates.FootGap - 1;

    public static TheoryData<bool, int> Rooms =>
        new()
        {
            { true, (int)Tab.Games },
            { true, (int)Tab.Music },
            { true, (int)Tab.Book },
            { true, (int)Tab.Rewards },
            { false, (int)Tab.Games },
            { false, (int)Tab.Music },
            { false, (int)Tab.Book },
            { false, (int)Tab.Rewards },
        };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void At_rest_every_row_of_shelves_is_whole_on_the_board_or_the_arrow_shows_that_they_scroll(
        bool isWide,
        int tab
    )
    {
        using var app = AppHost.StartedAsReading(
            ["ONX_Unit_1_Lesson_1_Game_1"],
            options => options with { ScreenSize = isWide ? HostOptions.WideScreen : HostOptions.TabletScreen }
        );
        app.RunUntil(() => Singleton.Get().Router.State is WorldState, description: "the map");
        // Longer frames get through the many waits below in fewer steps: a second takes ten.
        app.FrameSeconds = 0.1f;
        CourseDefinition[] courses =
        [
            app.ReadingCourse<OrluneDefinition>(),
            app.ReadingCourse<AbcDefinition>(),
            app.ReadingCourse<VLSDefinition>(),
        ];
        foreach (var course in courses)
        {
            var room = Open(app, [course, app.ReadingCourse<BonusDefinition>()], (Tab)tab);
            var shelves = room.ActiveTab!.TabContentsContainer!;
            var scroll = shelves.ScrollRect!;
            var more = room.View!.Object.Get<MoreShelves>()!;
            // Inactive rows take no part in the layout and would upset the counts below.
            var rows = shelves.Rows.Where(row => row.Object.Active).ToList();
            var place = $"{course.Identifier} {(Tab)tab}";
            Assert.NotEmpty(rows);

            // The shelves' window lies on the board's paper, below the tabs.
            var board = room.View.Object.FindChild("Board")!.Transform.WorldRect.Grow(-Theme.BoardFrame);
            var window = scroll.Viewport.WorldRect;
            Assert.True(Holds(board, window), $"{place}: the shelves' window {window} leaves the board {board}.");
            // Heights grow upwards, so the smallest bottom belongs to the lowest tab, and the
            // window's top may not lie above it.
            var tabs = room.View.TabButtons.Min(button => button.TabButton.Transform.WorldRect.Bottom);
            Assert.True(window.Top <= tabs, $"{place}: the shelves' window {window} reaches over the tabs.");

            // Half a unit of grace keeps a row that ends right on the window's edge from counting
            // as cut.
            bool IsWhole(FreePlayRow row) => Holds(window.Grow(0.5f), row.Transform.WorldRect);
            Assert.True(IsWhole(rows[0]), $"{place}: the first row is cut at rest.");
            // The rows that show whole stand clear of the board's foot, planks and all, at rest and as they scroll.
            void AssertClearOfTheFoot()
            {
                foreach (var row in rows.Where(IsWhole))
                {
                    var gap = row.Transform.WorldRect.Bottom - window.Bottom;
                    Assert.True(gap >= ClearOfTheFoot, $"{place}: a whole row stands {gap} over the board's foot.");
                }
            }
            AssertClearOfTheFoot();
            // One cut row is enough to make the shelves scroll, and the arrow has to show in just
            // that case.
            var scrolls = !rows.All(IsWhole);
            // A course's prizes take two rows, its last alone on the second: both stand whole.
            Assert.False(scrolls && (Tab)tab == Tab.Rewards, $"{place}: the prizes do not fit the board.");
            Assert.Equal(scrolls, app.Sees(more.button));
            // What follows tries the arrow, which is not there when all rows fit.
            if (!scrolls)
                continue;
            var arrow = more.button.Transform.WorldRect;
            Assert.True(Holds(board.Grow(-8), arrow), $"{place}: the arrow {arrow} stands on the board's frame.");
            Assert.DoesNotContain(
                rows.SelectMany(row => row.Object.AllInChildren<FadesUnderTabs>()),
                part => part.Object.ActiveInScene && part.Transform.WorldRect.Overlaps(arrow)
            );

            // The arrow brings each row below in whole in turn, and at the end takes the shelves back to the top.
            Assert.False(more.PointsUp);
            // Starts with the rows that are whole at rest, since a press may scroll them out of
            // sight.
            var seenWhole = rows.Where(IsWhole).ToHashSet();
            // At most one press a row, so an arrow that never turns up ends the loop and fails the
            // check after it.
            for (var press = 0; press < rows.Count && !more.PointsUp; press++)
            {
                app.Tap(more.button);
                // Gives the scrolling time to come to rest before anything is measured.
                app.Run(1);
                seenWhole.UnionWith(rows.Where(IsWhole));
                AssertClearOfTheFoot();
                AssertNothingCutShowsUnderTheTabs(rows, window, place);
            }
            Assert.True(more.PointsUp, $"{place}: the arrow never reached the end.");
            // Each row must have stood whole at least once, though not all at the same time.
            Assert.Equal(rows.Count, seenWhole.Count);
            app.Tap(more.button);
            app.Run(1);
            // A fraction of 1 is the top of the shelves.
            Assert.Equal(1, scroll.Fraction.Y, 0.01f);
            Assert.False(more.PointsUp);
        }
        Assert.Empty(app.Errors);
    }

    // A card or a shelf's name that has slid up under the tabs fades as it goes, and is gone once well cut; a plank goes
    // with the cards that stand on it.
    static void AssertNothingCutShowsUnderTheTabs(List<FreePlayRow> rows, Rect window, string place)
    {
        foreach (var part in rows.SelectMany(row => row.Object.AllInChildren<FadesUnderTabs>()))
        {
            // How far the part reaches above the window's top: with the window's top at 300, a
            // part's top at 290 and a reach of 20, it is cut by 10. Up to half a unit is let pass,
            // as in `IsWhole`.
            var cut = part.Transform.WorldRect.Top + part.reach - window.Top;
            if (!part.Object.ActiveInScene || cut <= 0.5f)
                continue;
            Assert.True(part.Shown < 1, $"{place}: {part.Object.Name}, cut by {cut}, shows whole under the tabs.");
            if (cut >= FadesUnderTabs.FadeDistance)
                Assert.True(part.Shown == 0, $"{place}: {part.Object.Name}, cut by {cut}, still shows.");
        }
    }

    [Fact]
    public void The_games_stand_evenly_along_their_rows_however_their_shelves_fall()
    {
        using var app = AppHost.StartedAsReading(["ONX_Unit_1_Lesson_1_Game_1"]);
        app.RunUntil(() => Singleton.Get().Router.State is WorldState, description: "the map");
        var room = Open(app, [app.ReadingCourse<OrluneDefinition>(), app.ReadingCourse<AbcDefinition>()], Tab.Games);
        var rows = room.ActiveTab!.TabContentsContainer!.Rows.Where(row => row.Object.Active).ToList();
        // Without a row that holds several shelves, the test would say nothing about the gap
        // between two shelves.
        Assert.Contains(rows, row => row.Shelves.Count > 1);
        foreach (var row in rows)
        {
            // The cards of all the row's shelves go into one line from left to right, so a gap
            // across two shelves is held to the same width as one within a shelf.
            var cards = row
                .Shelves.SelectMany(shelf => shelf.Items)
                .Select(card => card.Transform.WorldRect)
                .OrderBy(card => card.X)
                .ToList();
            var gaps = cards.Zip(cards.Skip(1), (left, right) => right.X - left.Right).ToList();
            // A row with one card has no gaps and passes without `gaps[0]` being read.
            Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.5f));
        }
    }

    /// <summary>
    /// Two opposite corners are enough, since the sides of both rectangles run along the axes.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    static FreePlayState Open(AppHost app, BaseCourseDefinition[] courses, Tab tab)
    {
        // Noted before the router moves, because the room of an earlier call may still be found
        // and would end the wait too soon. On the first call it is null, and any room counts as
        // new.
        var before = app.FindAll<FreePlayState>().FirstOrDefault();
        Singleton.Get().Router.GoToFreePlay(courses, tab);
        app.RunUntil(
            () => app.FindAll<FreePlayState>().FirstOrDefault(room => room != before) is { View: not null },
            description: "the room"
        );
        // The view can exist before its parts have come to rest, and callers measure them right
        // away.
        app.Run(1);
        return app.FindAll<FreePlayState>().First(room => room != before);
    }
}
