/*
 * Builds the registration page: a sheet with the email, password and confirmation rows, the submit
 * button, the links and the way to sign in, and a skip button outside it. Template creates the
 * parts and their validators, and the view hands them to RegistrationController. Title, subtitle
 * and password warning are created empty, and the controller fills or hides them. The validators
 * check what is submitted, while the controller also asks for a check of the confirmation during
 * typing.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Utils;
using ZUNO.Forms;
using ZUNO.Forms.Fields;
using ZUNO.Forms.Validation;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.RegistrationView;

namespace Velmora.CorePlatform.Account;

sealed class RegistrationView : Component
{
    /// <summary>
    /// The upper limit for the password's validator; the lower one comes from
    /// RegistrationController.
    /// </summary>
    const int LongestPassword = 128;
    /// <summary>
    /// Leaves 100 at each side of the sheet, which is 1000 wide. The warning is 16 narrower, so
    /// 784.
    /// </summary>
    const float FieldWidth = 800;

    public required Button BackButton { get; init; }
    /// <summary>
    /// Carries the skip text of the login screen, and RegistrationController answers its click with
    /// OnSkip.
    /// </summary>
    public required Button ContinueButton { get; init; }
    /// <summary>
    /// Submits its fields under the names in User, from which RegistrationController builds the new
    /// user.
    /// </summary>
    public required Form RegistrationForm { get; init; }
    /// <summary>
    /// This link and the privacy one share a row, and both lead through the parents' gate.
    /// </summary>
    public required Button TermsButton { get; init; }
    public required Button PrivacyButton { get; init; }
    public required Button SignInButton { get; init; }
    /// <summary>
    /// The sheet is given an empty title, and OutInside fetches the label from within it so that
    /// the controller can set the text.
    /// </summary>
    public required Label Title { get; init; }
    public required TextInputField PasswordField { get; init; }
    /// <summary>
    /// Its validator compares it with PasswordField, but only when a check is run, so
    /// RegistrationController has to ask for one after either field changes.
    /// </summary>
    public required TextInputField ConfirmPasswordField { get; init; }
    /// <summary>
    /// There is one toggle, built with the password field, and the controller masks or shows both
    /// fields with it.
    /// </summary>
    public required ButtonSingleToggleController TogglePassword { get; init; }
    public required Graphic ConfirmButtonImage { get; init; }
    public required Graphic ConfirmButtonShadowImage { get; init; }
    /// <summary>
    /// Sits inside the password row, at its bottom, and is shown while the password is too short.
    /// </summary>
    public required Label PasswordWarning { get; init; }
    public required Button SubmitButton { get; init; }
    public required Label Subtitle { get; init; }

    /// <summary>
    /// Both resource names build the same page, so a change here shows in both. The order of the
    /// rows matters beyond their looks: the password field has to exist before the confirmation's
    /// validator can take its TextField, and ConfirmButton has to set submit before AsForm uses it.
    /// The rows are placed by fixed heights, from 365 for the subtitle down to -428 for the sign-in
    /// button, so a new row means moving its neighbours by hand and perhaps raising the sheet's
    /// height of 1030.
    /// </summary>
    [Template(AccountDefines.Resources.BASE + AccountDefines.Resources.REGISTRATION_VIEW_WIDE)]
    [Template(AccountDefines.Resources.BASE + AccountDefines.Resources.REGISTRATION_VIEW_4_3)]
    static SceneObject Template() =>
        FormKit
            .Page(
                out var back,
                FormKit
                    .Sheet(
                        "",
                        1000,
                        1030,
                        Kit.Text("", Theme.SmallText).At(0, 365).Out(out Label subtitle),
                        FormKit
                            .Validated(
                                Get(Keys.FormFields.Email),
                                User.EMAIL_FIELD,
                                FormKit.EmailInput(FieldWidth).Focused(),
                                FormKit.EmailValidators()
                            )
                            .At(0, 290),
                        FormKit
                            .Validated(
                                Get(Keys.FormFields.Password),
                                User.PASSWORD_FIELD,
                                FormKit
                                    .PasswordInput("Password", FieldWidth, out var toggle)
                                    .Out(out TextInputField password),
                                new TextLengthValidator
                                {
                                    min = RegistrationController.MINIMUM_CHARACTERS_IN_PASSWORD,
                                    max = LongestPassword,
                                    errorMessage = Get(Keys.FormFields.PasswordLength),
                                }
                            )
                            .Holding(
                                Kit.Text("", Theme.SmallText)
                                    .Tinted(Theme.QuietInk)
                                    .Aligned(Anchor.Left)
                                    .Sized(FieldWidth - 16, 40)
                                    .At(Anchor.Bottom, 0, 20)
                                    .Out(out Label warning)
                            )
                            .At(0, 100),
                        FormKit
                            .Validated(
                                Get(Keys.FormFields.ConfirmPassword),
                                User.CONFIRM_PASSWORD_FIELD,
                                Kit.Field("Password again", FieldWidth, masked: true).Out(out TextInputField again),
                                new TextMatchValidator
                                {
                                    textFieldToMatch = password.Object.Get<TextField>(),
                                    errorMessage = Get(Keys.FormFields.PasswordsDiffer),
                                }
                            )
                            .At(0, -90),
                        FormKit
                            .ConfirmButton(Get(Words.Submit), FieldWidth, out var submit, out var image, out var shadow)
                            .At(0, -250),
                        Kit.Spread(
                                40,
                                Kit.LinkButton(Get(Words.Terms), 30).Out(out Button terms),
                                Kit.LinkButton(Get(Words.Privacy), 30).Out(out Button privacy)
                            )
                            .At(0, -342),
                        Kit.WideButton(Get(Words.SignIn), Tone.Plain, FieldWidth, 84).At(0, -428).Out(out Button signIn)
                    )
                    .OutInside(out Label title)
                    .AsForm(submit, out var form),
                Kit.WideButton(Get(Keys.LoginView.Skip), Tone.Navigation, 170, 84)
                    .At(Anchor.TopRight, -115, -90)
                    .Out(out Button skip)
            )
            .With(
                new RegistrationView
                {
                    BackButton = back,
                    ContinueButton = skip,
                    RegistrationForm = form,
                    TermsButton = terms,
                    PrivacyButton = privacy,
                    SignInButton = signIn,
                    Title = title,
                    PasswordField = password,
                    ConfirmPasswordField = again,
                    TogglePassword = toggle,
                    ConfirmButtonImage = image,
                    ConfirmButtonShadowImage = shadow,
                    PasswordWarning = warning,
                    SubmitButton = submit,
                    Subtitle = subtitle,
                }
            );
}
