/*
 * Builds the page on which a password reset is requested. ForgottenPasswordController creates it
 * by the resource name in the Template attribute, then uses the three parts that the view exposes.
 * The parts leave the nested calls as out variables and are gathered into the view at the end.
 */
using Velmora.CorePlatform.Parents;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.ForgottenPasswordView;

namespace Velmora.CorePlatform.Account;

sealed class ForgottenPasswordView : Component
{
    /// <summary>
    /// Shared by the paragraph, the button and the field so that their edges line up; on a sheet
    /// 940 wide it leaves 100 at each side.
    /// </summary>
    const float FieldWidth = 740;

    public required Button BackButton { get; init; }
    public required Button ResetPasswordButton { get; init; }
    public required TextInputField InputField { get; init; }

    /// <summary>
    /// The button is built before the field, though it is placed lower, because Submits needs it.
    /// It starts disabled to match the empty field.
    /// </summary>
    [Template(ParentsDefines.Resources.FORGOTTEN_PASSWORD_VIEW)]
    static SceneObject Template() =>
        FormKit
            .Page(
                out var back,
                FormKit.Sheet(
                    Get(Words.Title),
                    940,
                    680,
                    Kit.Paragraph(Get(Words.Body), FieldWidth, 110, 34).At(0, 120),
                    Kit.WideButton(Get(Words.Submit), Tone.Go, FieldWidth, 100)
                        .BoundTo(Key.Enter)
                        .Set<Button>(button => button.Interactable = false)
                        .At(0, -210)
                        .Out(out Button reset),
                    Kit.Labelled(
                            Get(Keys.FormFields.Email),
                            FormKit.EmailInput(FieldWidth).Focused().Submits(reset).Out(out TextInputField email),
                            out _
                        )
                        .At(0, -50)
                )
            )
            .With(
                new ForgottenPasswordView
                {
                    BackButton = back,
                    ResetPasswordButton = reset,
                    InputField = email,
                }
            );
}
