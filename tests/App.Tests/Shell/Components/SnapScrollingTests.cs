/*
 * Tests a strip that snaps to its cards and a row that can loop endlessly. ShowSnapping and
 * ShowLooping build the view with two arrow buttons, store those in left and right, and return the
 * initialised component. The tests then drag, tap or jump, wait for the movement to end, and
 * compare the element number with the card in the middle. In a looping row that number runs on
 * below zero and past the card count.
 */
using Velmora.Math.Utils;
using ScrollContent = Velmora.Math.FreePlay.Utils.ScrollContent;

namespace Velmora.App.Tests;

public sealed class SnapScrollingTests : ComponentTest
{
    readonly List<string> focus = [];
    /// <summary>
    /// Filled by ShowSnapping or ShowLooping, so one of them must run before the arrows are used.
    /// </summary>
    Button left = null!;
    Button right = null!;

    [Fact]
    public void A_released_strip_settles_on_the_nearest_card_that_is_not_cropped()
    {
        var snap = ShowSnapping();
        Assert.Equal((false, true), (left.IsLive, right.IsLive));

        // The drag of 1180 would reach the last cards, but two of the six are cropped from the
        // end, so Card 3 is the furthest stop. The cards passed on the way get no focus calls.
        Host.Drag(Middle(280), Middle(-900), seconds: 3);
        Host.Run(4);

        Assert.Equal((3, Middle()), (snap.CurrentElement, Host.PointOf("Card 3")));
        Assert.Equal((true, false), (left.IsLive, right.IsLive));
        Assert.Equal(["+Card 0", "-Card 0", "+Card 3"], focus);
    }

    /// <summary>
    /// Cards are 200 apart, so a position of -100 lies midway between cards 0 and 1 and goes to 1.
    /// A velocity of -1250 is too slow to leave Card 0, while -3750 skips to Card 2. The strong
    /// backward fling from Card 1 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(0, -3750, 2)]
    [InlineData(0, -1250, 0)]
    [InlineData(-100, 0, 1)]
    [InlineData(-200, 9000, 0)]
    public void A_fling_skips_cards_and_the_later_card_wins_a_tie(float position, float velocity, int expected) =>
        Assert.Equal(expected, ShowSnapping().FindClosestInDirection(new(position, 0), new(velocity, 0)));

    /// <summary>
    /// The strip scrolls only sideways, so a mainly vertical drag on it is passed on to the view
    /// around it.
    /// </summary>
    [Theory]
    [InlineData(20, 200, true)]
    [InlineData(200, 20, false)]
    public void Only_a_drag_across_the_strip_moves_the_enclosing_view(float x, float y, bool moves)
    {
        var page = new SceneObject().Holding(new SceneObject().Out(out Transform content));
        ShowSnapping().parentScrollView = page.Add(
            new ScrollView { content = content, movement = ScrollMovement.Unrestricted }
        );
        page.Add<Canvas>();

        Host.Drag(Middle(), Middle(x, y));

        Assert.Equal(moves, content.AnchoredPosition.Y > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_looping_row_steps_back_past_its_first_card_and_drags_on_past_its_last(bool reversed)
    {
        var view = ShowLooping(loops: true, reversed);

        Host.Tap(left);
        Host.Run(4);
        Assert.Equal((-1, Middle()), (view.CurrentElement, Host.PointOf("Card 7")));

        // Each drag of 420 advances two cards, so five of them lead from -1 to 9. With eight
        // cards, 9 is Card 1 again, just as -1 was Card 7. A reversed row needs the opposite
        // direction.
        for (var drag = 0; drag < 5; drag++)
        {
            Host.Drag(Middle(), Middle(reversed ? 420 : -420), seconds: 1);
            Host.Run(4);
        }
        Assert.Equal((9, Middle()), (view.CurrentElement, Host.PointOf("Card 1")));
    }

    /// <summary>
    /// The number moves by 8000, a multiple of the eight cards, so the same card stays in the
    /// middle: 8010 and 10 both leave 2, and -8010 and -10 both leave 6.
    /// </summary>
    [Theory]
    [InlineData(8010, 10, "Card 2")]
    [InlineData(-8010, -10, "Card 6")]
    public void Far_from_its_start_a_looping_row_is_moved_back_unseen(int target, int rebased, string card)
    {
        var view = ShowLooping(loops: true);

        view.GoToElement(target, forceInstant: false);
        Host.Run(10);
        view.GoToElement(view.CurrentElement, forceInstant: true);

        Assert.Equal((rebased, Middle()), (view.CurrentElement, Host.PointOf(card)));
    }

    [Fact]
    public void A_row_that_does_not_loop_stops_before_its_trailing_cards()
    {
        var view = ShowLooping(loops: false);

        // Two of the eight cards are subtracted, so the last index is 8 - 2 - 1 = 5 and the 9 is
        // clamped to it. A looping row still passes through all eight.
        view.GoToElement(9, forceInstant: true);

        Assert.Equal((5, Middle()), (view.CurrentElement, Host.PointOf("Card 5")));
        Assert.Equal((true, false), (left.IsLive, right.IsLive));
    }

    ScrollSnapController ShowSnapping()
    {
        Show(() =>
            [
                Strip(6, 200, out var view, out _)
                    .With(new ScrollSnapController { scrollView = view, elementsToCropFromEnd = 2 }),
                Arrow("Left", -500, out left),
                Arrow("Right", 500, out right),
            ]
        );
        var snap = The<ScrollSnapController>();
        // The recorders must be attached before Initialize, which already focuses the first card.
        foreach (var card in snap.ContentsContainer.Object.Children)
            card.Add(new Card(focus));
        snap.Initialize(-1, left, right);
        Host.Step(2);
        return snap;
    }

    LoopingScrollView ShowLooping(bool loops, bool reversed = false)
    {
        Show(() =>
            [
                Strip(8, 0, out var view, out var content)
                    .With(
                        new LoopingScrollView
                        {
                            scrollView = view,
                            scrollContent = content.Object.Add(
                                new ScrollContent
                                {
                                    elementStartAlignment = Anchor.Center,
                                    reverseArrangement = reversed,
                                }
                            ),
                            isInfinite = loops,
                            elementsToSubtractFromTotal = 2,
                        }
                    ),
                Arrow("Left", -500, out left),
                Arrow("Right", 500, out right),
            ]
        );
        var looping = The<LoopingScrollView>();
        Assert.True(Host.Finish(looping.Initialize(new() { LeftButton = left, RightButton = right })));
        return looping;
    }

    /// <summary>
    /// Writes focus changes into the list of the test, + for gained and - for lost, followed by the
    /// object's name.
    /// </summary>
    sealed class Card(List<string> focus) : Component, IScrollableElement
    {
        public void OnFocus() => focus.Add($"+{Object}");

        public void OnDefocus() => focus.Add($"-{Object}");
    }
}
