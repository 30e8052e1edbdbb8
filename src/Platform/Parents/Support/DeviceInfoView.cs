/*
 * Lays out a sheet of captioned facts with a copy button and a notice that fades after copying.
 * The template leaves the values empty, and the controller writes them through the labels and
 * calls ShowCopied after filling the clipboard. The running fade is kept in a field, so that a
 * further click or the view's destruction can stop it.
 */
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.DeviceInfoView;

namespace Velmora.CorePlatform.Parents;

sealed class DeviceInfoView : Component
{
    /// <summary>
    /// Shared by the row and the rule beneath it, so that the line spans the row exactly.
    /// </summary>
    const float RowWidth = 940;

    public required Button backButton;
    public required Button copyButton;
    public required Label osText;
    public required Label deviceModel;
    public required Label deviceType;
    public required Label appVersion;
    public required Label userCode;
    public required CanvasGroup copiedCanvasGroup;

    /// <summary>
    /// Null until the first copy, so aborting has to cope with null.
    /// </summary>
    AbstractAnimation? fadeAnimation;

    public void ShowCopied()
    {
        // Stops an earlier fade first, or two animations would set the same alpha after quick
        // clicks.
        fadeAnimation.SafeAbort();
        // The notice starts at 0 in the template and may be half faded from the last click, so it
        // is made fully visible before the wait begins.
        copiedCanvasGroup.Alpha = 1;
        fadeAnimation = new SequencedAnimation().Wait(1).Fade(copiedCanvasGroup, 1, 0, 1, Ease.Sine.In);
        fadeAnimation.Play();
    }

    protected override void OnDestroyed() => fadeAnimation.SafeAbort();

    /// <summary>
    /// Each Fact passes out its value label, from which the view is put together at the end. Five
    /// rows of 96 take 480 of the sheet's height of 860, above the button and notice, so another
    /// fact needs room checked.
    /// </summary>
    [Template(ParentsDefines.Resources.DEVICE_INFO_VIEW)]
    static SceneObject Template() =>
        FormKit
            .Page(
                out var back,
                FormKit.Sheet(
                    Get(Words.Title),
                    1080,
                    860,
                    Kit.Column(
                            0,
                            Fact(Words.System, out var system),
                            Fact(Words.Model, out var model),
                            Fact(Words.DeviceType, out var type),
                            Fact(Words.Version, out var version),
                            Fact(Words.UserCode, out var code)
                        )
                        .At(0, 30),
                    Kit.WideButton(Get(Words.Copy), Tone.Navigation, 340, 100).At(0, -310).Out(out Button copy),
                    Kit.Text(Get(Words.Copied))
                        .Tinted(Tone.Go.Outline)
                        .At(300, -310)
                        .With(new CanvasGroup { Alpha = 0 }, out var copied)
                )
            )
            .With(
                new DeviceInfoView
                {
                    backButton = back,
                    copyButton = copy,
                    osText = system,
                    deviceModel = model,
                    deviceType = type,
                    appVersion = version,
                    userCode = code,
                    copiedCanvasGroup = copied,
                }
            );

    /// <summary>
    /// The enum name identifies the group and the localised text is its caption. The value label
    /// begins empty and is returned through the out parameter for the controller to fill.
    /// </summary>
    static SceneObject Fact(Words name, out Label value) =>
        Kit.Group(
                name.ToString(),
                Kit.Text(Get(name), 30).Tinted(Theme.QuietInk).Aligned(Anchor.Left).Stretched(),
                Kit.Paragraph("", 0, 0, 32).Verbatim().Aligned(Anchor.Left).Stretched(300, 0, 0, 0).Out(out value),
                FormKit.Rule(RowWidth).At(Anchor.Bottom)
            )
            .Sized(RowWidth, 96);
}
