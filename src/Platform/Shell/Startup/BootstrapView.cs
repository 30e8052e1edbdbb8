namespace Velmora.CorePlatform.Core.Bootstrap;

sealed class BootstrapView : Component
{
    const float PillWidth = 1000;
    const float PillHeight = 84;
    const float TextSize = 34;
    const float BarWidth = 520;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Transform ProgressBarContainer { get; init; }
    public required Image ProgressBar { get; init; }
    public required Label ProgressValue { get; init; }
    public required Label LoadingDots { get; init; }
    public required SceneObject LoadingLabel { get; init; }

    protected override void OnFrame() =>
        // The view is on the screen before the texts are loaded, and it outlasts its own fade; its dots wait for the word.
        LoadingLabel.Active = LoadingDots.Object.Active = Localiser.Initialised;

    /// <summary>
    /// The first page's own place, title and friends, in their places but under every screen, so that the first screen
    /// covers them as it opens, and over them a pill that hides the first page's tagline, clear of its buttons. None
    /// of it takes the pointer: the first screen answers while the pill fades and sinks away.
    /// </summary>
    [Template(CoreDefines.Resources.BOOTSTRAP_VIEW)]
    static SceneObject Template() =>
        Kit.Screen(
                Layer.Loading + 1,
                Kit.Screen(Layer.Screen, VelmoraApp.Product.FrontScenery(VelmoraApp.Title)),
                // Hung from the tagline's place, the pill sinks by its own height as it fades, clear of the buttons.
                Kit.Group(
                        "Tagline",
                        Kit.Panel(
                                Theme.Pill with
                                {
                                    Top = Color.White,
                                    Bottom = Color.White,
                                },
                                Kit.Text("", TextSize)
                                    .Localised(Keys.BootstrapView.Loading)
                                    .Aligned(Anchor.Right)
                                    .Sized(170, 60)
                                    .At(-390, 0)
                                    .Inactive()
                                    .Out(out SceneObject label),
                                Kit.Text("", TextSize)
                                    .Aligned(Anchor.Left)
                                    .Sized(50, 60)
                                    .At(-280, 0)
                                    .Out(out Label dots),
                                ProgressBars.Track(out var bar, BarWidth).At(45, 0),
                                Kit.Text("0%", TextSize).Sized(110, 60).At(405, 0).Out(out Label value)
                            )
                            .Named("Pill")
                            .Sized(PillWidth, PillHeight)
                            .Out(out Transform container)
                    )
                    .At(0, 30)
            )
            .With(new CanvasGroup { BlocksInput = false }, out var group)
            .With(
                new BootstrapView
                {
                    CanvasGroup = group,
                    ProgressBarContainer = container,
                    ProgressBar = bar,
                    ProgressValue = value,
                    LoadingDots = dots,
                    LoadingLabel = label,
                }
            );
}
