namespace Velmora.Look;

/// <summary>What every activity stands on: the backdrop and guide of the grade being played, with the task between them.</summary>
sealed class Stage : Component
{
    public const float BoardWidth = 1240;
    public const float WideBoardWidth = 1400;
    public const float BoardHeight = 560;
    public const float TrayHeight = 300;

    const float BoardRise = 88;
    const float TrayRise = 172;
    const float GuideForwardScale = 1.5f;
    const float GuideForwardRise = 160;
    const float GuideStepSeconds = 0.45f;

    Vector3? guideHome;
    AbstractAnimation? guideStep;

    public required Guide guide;

    /// <summary>Holds the activity's own objects, and fills the screen.</summary>
    public required CanvasGroup task;

    public static float TrayWidth => Theme.ByShape(1140, 920);

    /// <summary>While this is off, neither the pointer nor the keys reach the task.</summary>
    public bool TakesInput
    {
        get => task.Interactable;
        set => task.Interactable = task.BlocksInput = value;
    }

    public static SceneObject Build(out Stage stage, params IEnumerable<SceneObject> task) =>
        Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(Places.Current),
                Kit.Group("Task", task).Stretched().With(new CanvasGroup(), out var group),
                Kit.Guide(Places.Current, Theme.ByShape(400, 300))
                    .At(Anchor.BottomLeft, Theme.ByShape(190, 140), Theme.ByShape(210, 160))
                    .Out(out Guide guide)
            )
            .With(new Stage { guide = guide, task = group }, out stage);

    /// <summary>Brings the guide to the middle of the scene, larger, to talk to the child while there is no board yet.</summary>
    public void BringGuideForward()
    {
        var place = guide.Transform;
        guideHome ??= place.Position;
        place.Position = new(Screen.Width / 2, guideHome.Value.Y + GuideForwardRise, guideHome.Value.Z);
        place.LocalScale = new(GuideForwardScale);
    }

    /// <summary>Sends the guide back to its corner, as the board arrives.</summary>
    public void SendGuideBack()
    {
        if (guideHome is not { } home)
            return;
        var place = guide.Transform;
        guideStep = new ParalleledAnimation()
            .Move(place, place.Position, home, GuideStepSeconds, Ease.Quad.InOut)
            .Scale(place, GuideForwardScale, 1, GuideStepSeconds, Ease.Quad.InOut);
        guideStep.Play();
        guideHome = null;
    }

    // A child may leave the activity while the guide is still on its way back.
    protected override void OnDestroyed() => guideStep.SafeAbort();

    /// <summary>The board for the question, clear of the overlay above it and the tray below.</summary>
    public static SceneObject Board(params IEnumerable<SceneObject> children) =>
        Board(Places.Current, BoardWidth, children);

    public static SceneObject Board(Place painting, float width, params IEnumerable<SceneObject> children) =>
        Kit.PaintedBoard(painting, width, BoardHeight, children).At(0, BoardRise);

    /// <summary>A board that takes all the height between the overlay and the tray.</summary>
    public static SceneObject TallBoard(params IEnumerable<SceneObject> children) => TallBoard(BoardWidth, children);

    public static SceneObject TallBoard(float width, params IEnumerable<SceneObject> children) =>
        Kit.PaintedBoard(Places.Current, width, BoardHeight + 28, children).At(0, BoardRise - 6);

    /// <summary>One line of text at the top of the board.</summary>
    public static SceneObject QuestionLine() => Kit.Number("", 88).Sized(BoardWidth - 100, 120).At(0, 190);

    /// <summary>The room under the board, between the guide and the submit button, for answers and keys.</summary>
    public static SceneObject Tray(params IEnumerable<SceneObject> children) =>
        Kit.Group("Tray", children).Sized(TrayWidth, TrayHeight).At(Anchor.Bottom, 0, TrayRise);

    public static SceneObject Submit() => Kit.SubmitButton().At(Anchor.Bottom, Theme.ByShape(700, 590), TrayRise);
}
