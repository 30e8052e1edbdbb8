/*
 * Lays out the login page and exposes its controls to the code that drives it. Template nests a
 * sheet with the email field, the password field and the buttons inside a page with its own back
 * button, and collects each control in an out variable. AsForm ties the sheet to the submit
 * button, and With stores everything in a LoginView. Apart from that form nothing is wired here,
 * so the clicks for going back, skipping, registering and resetting the password need handlers
 * from the view's user.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Utils;
using ZUNO.Forms;
using ZUNO.Forms.Validation;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.LoginView;

namespace Velmora.CorePlatform.Account;

sealed class LoginView : Component
{
    /// <summary>
    /// Shared by both inputs, the submit button, the rule and the register button so that their
    /// edges line up. On the 940 wide sheet it leaves 100 on either side.
    /// </summary>
    const float FieldWidth = 740;

    public required Button BackButton { get; init; }
    public required Button RegisterButton { get; init; }
    public required Form LoginForm { get; init; }
    public required Button SkipButton { get; init; }
    public required Button ForgotPasswordButton { get; init; }
    public required TextInputField PasswordField { get; init; }
    /// <summary>
    /// Made by PasswordInput along with the field. It is exposed separately because the view itself
    /// does not connect it to PasswordField's masking.
    /// </summary>
    public required ButtonSingleToggleController TogglePassword { get; init; }
    public required Graphic ConfirmButtonImage { get; init; }
    public required Graphic ConfirmButtonShadowImage { get; init; }
    public required Button SubmitButton { get; init; }
    public required TextInputField EmailField { get; init; }

    /// <summary>
    /// The order of the calls matters: the sheet's arguments are evaluated first, and ConfirmButton
    /// sets submit there, so AsForm can take it afterwards. The password is checked only for being
    /// empty, with its own message, while the email goes through the shared EmailValidators. Skip
    /// is placed against the page's top right corner and not in the sheet, so moving or resizing
    /// the sheet leaves it where it is.
    /// </summary>
    [Template(AccountDefines.Resources.LOGIN_VIEW)]
    static SceneObject Template() =>
        FormKit
            .Page(
                out var back,
                FormKit
                    .Sheet(
                        Get(Words.Title),
                        940,
                        920,
                        FormKit
                            .Validated(
                                Get(Keys.FormFields.Email),
                                User.EMAIL_FIELD,
                                FormKit.EmailInput(FieldWidth).Focused().Out(out TextInputField email),
                                FormKit.EmailValidators()
                            )
                            .At(0, 200),
                        FormKit
                            .Validated(
                                Get(Keys.FormFields.Password),
                                User.PASSWORD_FIELD,
                                FormKit
                                    .PasswordInput("Password", FieldWidth, out var toggle)
                                    .Out(out TextInputField password),
                                new NullOrEmptyValidator { errorMessage = Get(Keys.FormFields.PasswordMissing) }
                            )
                            .At(0, 25),
                        FormKit
                            .ConfirmButton(Get(Words.Submit), FieldWidth, out var submit, out var image, out var shadow)
                            .At(0, -115),
                        Kit.LinkButton(Get(Words.ForgotPassword)).At(0, -225).Out(out Button forgot),
                        FormKit.Rule(FieldWidth).At(0, -280),
                        Kit.WideButton(Get(Words.Register), Tone.Plain, FieldWidth, 84)
                            .At(0, -350)
                            .Out(out Button register)
                    )
                    .AsForm(submit, out var form),
                Kit.WideButton(Get(Words.Skip), Tone.Navigation, 200, 84)
                    .At(Anchor.TopRight, -130, -90)
                    .Out(out Button skip)
            )
            .With(
                new LoginView
                {
                    BackButton = back,
                    RegisterButton = register,
                    LoginForm = form,
                    SkipButton = skip,
                    ForgotPasswordButton = forgot,
                    PasswordField = password,
                    TogglePassword = toggle,
                    ConfirmButtonImage = image,
                    ConfirmButtonShadowImage = shadow,
                    SubmitButton = submit,
                    EmailField = email,
                }
            );
}
