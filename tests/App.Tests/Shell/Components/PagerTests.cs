/*
 * Tests two pagers and the progress strip that follows one of them. Each pager sits on a Strip
 * whose cards are PageStep apart and must be initialised before use. The strip and the gliding
 * pager refer to each other: a tapped marker moves the pager, and a page change moves the
 * indicator and the row. Most checks compare CurrentPage with the card really found in the middle
 * of the screen, so number and position cannot drift apart unnoticed.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.World;
using Velmora.Math.Utils;

namespace Velmora.App.Tests;

public sealed class PagerTests : ComponentTest
{
    const float PageStep = 1000;

    /// <summary>
    /// Pages out of range are clamped, 7 to 2 and -1 to 0. A call that is not instant sets
    /// CurrentPage to 2 but leaves the strip in place, so the last case still shows Card 1, the
    /// opening page: startingPage counts from one.
    /// </summary>
    [Theory]
    [InlineData(7, true, 2, 2)]
    [InlineData(-1, true, 0, 0)]
    [InlineData(2, false, 2, 1)]
    public void The_simple_pager_moves_only_by_jumping(int page, bool instant, int current, int shown)
    {
        Show(() =>
            [
                Strip(3, PageStep, out var view, out var content)
                    .With(
                        new SimpleScrollBehaviour
                        {
                            scrollView = view,
                            contentsContainer = content,
                            viewport = view.Viewport,
                            startingPage = 2,
                        }
                    ),
            ]
        );
        var pager = The<SimpleScrollBehaviour>();
        pager.Initialize();

        pager.GoToPage(page, instant);
        Host.Run(1);

        Assert.Equal((current, Middle()), (pager.CurrentPage, Host.PointOf($"Card {shown}")));
    }

    /// <summary>
    /// Pages are 1000 apart. A slow drag of 300 falls back and one of 600 turns the page, upwards
    /// as well as to the left. A quick 400 is enough although it is less than half a page, and a
    /// quick drag backwards stays on the first page.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, 3, 0)]
    [InlineData(-600, 0, 3, 1)]
    [InlineData(0, 600, 3, 1)]
    [InlineData(-400, 0, 0.15f, 1)]
    [InlineData(400, 0, 0.15f, 0)]
    public void The_gliding_pager_settles_by_distance_and_speed(float x, float y, float seconds, int page)
    {
        var pager = ShowWorld(3);

        // Starting 140 below the middle presses the strip, which reaches 150 down, and not a card,
        // which reaches only 50.
        Host.Drag(Middle(0, -140), Middle(x, y - 140), seconds);
        Host.Run(4);

        Assert.Equal((page, Middle()), (pager.CurrentPage, Host.PointOf($"Card {page}")));
    }

    [Fact]
    public void The_strip_follows_the_pages_and_slides_on_past_the_twelfth()
    {
        var pager = ShowWorld(13);
        // The pager comes first because ShowStrip makes one marker for each of its elements. The
        // strip is then handed back to the pager, which needs it to report page changes.
        var strip = pager.progressBar = ShowStrip(pager);
        var markers = strip.contentsContainer.Object.AllInChildren<WorldProgressBarElement>();
        strip.Initialize(new CourseDefinition { Units = [.. markers.Select(_ => new UnitDefinition())] });

        Host.Tap(markers[2]);
        Host.Run(4);
        // The indicator moves 60 a page from 35: 2 * 60 + 35 = 155 here, and 12 * 60 + 35 = 755 on
        // the last page.
        Assert.Equal((2, new Vector2(155, 11)), (pager.CurrentPage, strip.ladybirdIndicator.AnchoredPosition));

        pager.GoToPage(12, forceInstant: false);
        Host.Run(5);
        // On the last page the row itself has moved left as well, from the 317 it was built at.
        Assert.Equal(
            (-320, 755),
            (strip.progressBarTransform.AnchoredPosition.X, strip.ladybirdIndicator.AnchoredPosition.X)
        );
        Assert.Equal((true, false), (strip.leftArrowButton!.IsLive, strip.rightArrowButton!.IsLive));
        // The current marker is the one enlarged from 25 to 35, and Single fails if another has
        // kept that size. Its label counts from one, so page 12 reads 13.
        Assert.Equal("13", markers.Single(marker => marker.circleIcon.Transform.Width == 35).elementText.Text);
    }

    static WorldScrollBehaviour ShowWorld(int pages)
    {
        Show(() =>
            [
                Strip(pages, PageStep, out var view, out var content)
                    .With(
                        new WorldScrollBehaviour
                        {
                            scrollRect = view,
                            contentsContainer = content,
                            viewport = view.Viewport,
                        }
                    ),
            ]
        );
        var pager = The<WorldScrollBehaviour>();
        pager.Initialize();
        return pager;
    }

    static WorldProgressBarBehaviour ShowStrip(WorldScrollBehaviour pager) =>
        Show(() =>
                [
                    Arrow("Left", -800, out var left).Inactive(),
                    Arrow("Right", 800, out var right),
                    Kit.Group("Ladybird").Out(out Transform ladybird),
                    Kit.Row(60, Enumerable.Range(0, pager.ElementCount).Select(_ => Marker()))
                        .At(317, 400)
                        .Out(out RowLayout row)
                        .With(
                            new WorldProgressBarBehaviour
                            {
                                contentsContainer = row.Transform,
                                progressBarTransform = row.Transform,
                                buttonLayoutGroup = row,
                                ladybirdIndicator = ladybird,
                                leftArrowButton = left,
                                rightArrowButton = right,
                                scrollBehaviour = pager,
                            }
                        ),
                ]
            )
            .FindInChildren<WorldProgressBarBehaviour>()!;

    static SceneObject Marker() =>
        Box("Marker", 25, 25)
            .Out(out Graphic circle)
            .Holding(Kit.Text("").Out(out Label number))
            .With(new Button(), out var button)
            .With(
                new WorldProgressBarElement
                {
                    elementButton = button,
                    circleIcon = circle,
                    elementText = number,
                }
            );
}
