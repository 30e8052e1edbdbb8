namespace Velmora.Math.Activity;

static class CoconutsDefines
{
    public static class Resources
    {
        public const string EARNED_COCONUTS_MODAL_VIEW = "Coconuts/YouHaveEarnedCoconutsModalView";
    }
}

/// <summary>Tells the child of the coconuts earned. Its owner's actions close it.</summary>
sealed class EarnedCoconutsModalController : Component, IHierarchyBehaviour<EarnedCoconutsModalController.Args>
{
    const float CloseAfterSeconds = 3;

    public sealed record Args(
        string Title,
        Action? CloseButtonAction,
        string CoconutsButtonText,
        Action? CoconutsButtonAction
    );

    public void Initialize(Args args)
    {
        var view = Object.CreateChild<EarnedCoconutsModalView>(CoconutsDefines.Resources.EARNED_COCONUTS_MODAL_VIEW);
        view.title.Text = args.Title;
        view.coconutsButtonText.Text = args.CoconutsButtonText;
        view.closeButton.Clicked += args.CloseButtonAction;
        view.coconutsButton.Clicked += args.CoconutsButtonAction;
        if (args.CloseButtonAction is { } close)
            After(CloseAfterSeconds, close);
    }
}

sealed class EarnedCoconutsModalView : Component
{
    public required Label title;
    public required Button closeButton;
    public required Button coconutsButton;
    public required Label coconutsButtonText;

    [Template(CoconutsDefines.Resources.EARNED_COCONUTS_MODAL_VIEW)]
    static SceneObject Notice() =>
        Kit.Dialog(
                1140,
                680,
                Kit.Title().Sized(960, 90).At(0, 225).Out(out Label title),
                Kit.Picture("ui/glow").Sized(820, 340).Set<Image>(glow => glow.Fit = ImageFit.Stretch).At(0, 30),
                Kit.Spread(12, Enumerable.Range(0, 5).Select(Coconut)).At(0, 20),
                Kit.Pressable(
                        "Coconuts",
                        Kit.Panel(
                                Tone.Gold.Raised(PanelStyle.Round),
                                Kit.Picture("rewards/coconut").Sized(112).At(Anchor.Left, 84, 4),
                                Kit.Number().Stretched(150, 0, 40, 8).Out(out Label balance)
                            )
                            .Sized(420, 156)
                    )
                    .BoundTo(Key.Enter)
                    .At(0, -195)
                    .Out(out Button coconuts),
                Kit.CloseButton().Out(out Button close)
            )
            .With(Sound(AudioClip.Load("effects/coconut")), Sound(Voice.Line("You've earned some coconuts!")))
            .With(
                new EarnedCoconutsModalView
                {
                    title = title,
                    closeButton = close,
                    coconutsButton = coconuts,
                    coconutsButtonText = balance,
                }
            );

    static SceneObject Coconut(int index) =>
        Kit.Picture("rewards/coconut")
            .Sized(150)
            .At(0, 60 * MathF.Sin(index * MathF.PI / 4))
            .Turned(30 - 15 * index)
            .PopsIn(0.2f + 0.12f * index);

    static AudioSource Sound(AudioClip clip) => new() { Clip = clip, PlayOnCreation = true };
}
