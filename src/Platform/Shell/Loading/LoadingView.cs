namespace Velmora.CorePlatform.Core;

class LoadingView : Component
{
    public required CanvasGroup canvasGroup;
    public required SceneObject circle;
    public Transform? progressBarContainer;
    public Image? progressBar;
    public Label? progressValue;

    /// <summary>What shows how the loading goes, for the view that drives it.</summary>
    protected readonly record struct Indicators(
        CanvasGroup Group,
        SceneObject Circle,
        Transform Container,
        Image Bar,
        Label Value
    );

    /// <summary>
    /// A course's loading screen: its places behind a board with the spinner and the word Loading at the top, and the
    /// pill of the progress bar at the foot, driven by the view made from them.
    /// </summary>
    protected static SceneObject Overlay(IEnumerable<SceneObject> places, Func<Indicators, LoadingView> view)
    {
        var screen = Kit.Screen(
                Layer.Loading,
                Kit.Target("Blocker").Stretched(),
                Kit.Group("Places", places).Stretched(),
                Kit.Board(
                        620,
                        176,
                        ProgressBars.Spinner(104, out var circle).At(-190, 2),
                        Kit.Title("Loading").Localised(Keys.BootstrapView.Loading).Sized(360, 90).At(70, 0)
                    )
                    .At(Anchor.Top, 0, -150),
                Kit.Pill(
                        1000,
                        112,
                        ProgressBars.Track(out var bar).At(-72, 0),
                        Kit.Text("0%", 40).Sized(130, 60).At(408, 0).Out(out Label value)
                    )
                    .At(Anchor.Bottom, 0, 90)
                    .Out(out Transform container)
            )
            .With(new CanvasGroup { Alpha = 0, BlocksInput = false }, out var group);
        screen.Add(view(new(group, circle, container, bar, value)));
        return screen;
    }

    /// <summary>Takes the indicators of <see cref="Overlay"/>.</summary>
    protected static T Showing<T>(T view, Indicators shown)
        where T : LoadingView
    {
        (view.progressBarContainer, view.progressBar, view.progressValue) = (shown.Container, shown.Bar, shown.Value);
        return view;
    }
}
