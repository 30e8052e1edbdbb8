/*
 * Builds the question overlay that InteractiveVideoPlayerState shows and hides: a dimming panel, a
 * time bar and a row of option buttons. Template makes the tree once, with every button in it, and
 * hands the parts to the component. For each question the player state then fills the buttons it
 * needs through Show and turns off the rest through SetActive.
 */
namespace Velmora.Math.Video;

static class InteractiveVideoDefines
{
    /// <summary>
    /// The template is registered under this path and created by it, so both uses must go through
    /// the same constant.
    /// </summary>
    public static class Resources
    {
        public const string BASE = "Video/";
        public const string INTERACTIVE_VIDEO_PLAYER_VIEW = BASE + "InteractiveVideoPlayerView";
    }
}

sealed class InteractiveVideoView : Component
{
    /// <summary>
    /// Also the most options a question can show, as the player state pairs options with buttons
    /// one to one.
    /// </summary>
    public const int ButtonCount = 4;

    const float ButtonHeight = 120;
    const float BarHeight = 22;
    const float BelowBoard = 14;
    const float OverRow = 12;

    /// <summary>The options and the bar stand in the room under the video's board, clear of its frame.</summary>
    static float BoardBottom => VideoClip.StageSize.Y / 2 + VideoClip.BoardRect.Y;

    /// <summary>
    /// BarY and RowY are the centres of the bar and the row, hence the half heights. The bar's
    /// centre lies 14 + 11 = 25 below the board's bottom.
    /// </summary>
    static float BarY => BoardBottom - BelowBoard - BarHeight / 2;

    /// <summary>
    /// 11 + 12 + 60 = 83 below the bar's centre, so the row reaches 168 below the board's bottom. A
    /// change to any of the sizes above moves both.
    /// </summary>
    static float RowY => BarY - BarHeight / 2 - OverRow - ButtonHeight / 2;

    public required CanvasGroup CanvasGroup { get; set; }
    public required SceneObject Container { get; set; }
    public required Graphic OverlayGraphic { get; set; }
    public required InteractiveVideoButtonData[] InteractiveButtons { get; set; }
    public required Slider TimeOutSlider { get; set; }

    /// <summary>The length of text from which a button takes its big size.</summary>
    public float BigTextSizeThreshold { get; set; } = 7;

    [Template(InteractiveVideoDefines.Resources.INTERACTIVE_VIDEO_PLAYER_VIEW)]
    static SceneObject Template()
    {
        InteractiveVideoButtonData[] buttons = [.. Enumerable.Range(1, ButtonCount).Select(Option)];
        // Dimmed only behind the options, and open to the pointer: the child answers from the picture, and may go back.
        var container = Kit.Group(
                "Question",
                Kit.Panel(new(Theme.Scrim.WithAlpha(0), Theme.Scrim.WithAlpha(0.4f)))
                    .Named("Dimming")
                    .Stretched(0, 700, 0, 0)
                    .Out(out Graphic dimming),
                Kit.ProgressBar(720, BarHeight).At(Anchor.Bottom, 0, BarY).Out(out Slider timeOut),
                Kit.Row(Theme.Gap, buttons.Select(button => button.Container)).At(Anchor.Bottom, 0, RowY)
            )
            .Stretched()
            .With(new CanvasGroup(), out var group);
        // One layer above the video, so that the options lie over the picture.
        return Kit.Screen(Layer.Video + 1, container)
            .With(
                new InteractiveVideoView
                {
                    CanvasGroup = group,
                    Container = container,
                    OverlayGraphic = dimming,
                    InteractiveButtons = buttons,
                    TimeOutSlider = timeOut,
                }
            );
    }

    static InteractiveVideoButtonData Option(int number)
    {
        // An option that is only shown is a disabled button. Paling is off so that its look comes
        // from the tone set in Show.
        var button = Kit.Pressable($"Option {number}", Kit.Tile("").Out(out Tile tile), "pop")
            .Set<ControlLook>(look => look.palesWhenDisabled = false);
        // The row lays out this outer group, while the player state slides the button inside it,
        // so the animation does not work against the layout.
        var container = Kit.Group("Option", button.Stretched())
            .Sized(Theme.TileSize, ButtonHeight)
            .With(new LayoutElement(), out var layout);
        return new(container, button.Get<Button>(), tile.label, layout, 190, 340);
    }

    public sealed record InteractiveVideoButtonData(
        SceneObject Container,
        Button Button,
        Label OnScreenText,
        LayoutElement LayoutElement,
        float SmallTextLayoutSize,
        float BigTextLayoutSize
    )
    {
        public void SetActive(bool active) => Container.Active = active;

        public void Show(InteractiveVideoOptionData option, bool isBig)
        {
            // Sets the text, state, tone and width anew each time, so a reused button keeps
            // nothing from the last question.
            SetActive(true);
            OnScreenText.Text = option.OnScreenText;
            Button.Interactable = option.IsInteractive;
            Button.Object.FindInChildren<Tile>()!.Tone = option.IsInteractive ? Tone.Gold : Tone.Locked;
            // Equal minimum and preferred widths hold the button at 190 or 340, whatever its text
            // would ask for.
            LayoutElement.minWidth = LayoutElement.preferredWidth = isBig ? BigTextLayoutSize : SmallTextLayoutSize;
        }
    }
}
