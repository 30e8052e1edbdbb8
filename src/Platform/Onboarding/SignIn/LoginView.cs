/*
 * Builds the sign-in page in two variants, plain or with a notice that the session was refused.
 * LoginController picks the variant by resource name, and the Template attribute turns that name
 * into the isRefused argument. This selects a Layout for the sizes and heights, while the rows
 * themselves are the same in both. The parts leave the nested calls as out variables and are
 * gathered into the view, where LoginController attaches the behaviour.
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
    /// Leaves 100 at each side of the plain board, which is 940 wide, and 130 on the board of 1000.
    /// </summary>
    const float FieldWidth = 740;
    /// <summary>
    /// Used for both the panel and its paragraph, which is 24 lower and so 144 high.
    /// </summary>
    const float NoticeHeight = 168;
    const float NoticeText = 30;

    // With the notice, the board grows and the rows close up a little under it.
    static readonly Layout Plain = new(940, 920, 0, 200, 25, -115, -225, -280, -350);
    /// <summary>
    /// From email to password is 170 here against 175 in Plain, and from password to submit 135
    /// against 140. The numbers follow the order of Layout's parameters, so they must be changed
    /// with that order in mind.
    /// </summary>
    static readonly Layout WithNotice = new(1000, 1040, 280, 98, -72, -207, -312, -364, -430);

    public required Button BackButton { get; init; }
    public required Button RegisterButton { get; init; }
    /// <summary>
    /// Its fields are registered under the names in User, and LoginController builds a User from
    /// what the form submits.
    /// </summary>
    public required Form LoginForm { get; init; }
    /// <summary>
    /// Stands outside the sheet in the top right corner; LoginController can hide it.
    /// </summary>
    public required Button SkipButton { get; init; }
    public required Button ForgotPasswordButton { get; init; }
    public required TextInputField PasswordField { get; init; }
    /// <summary>
    /// Reports whether the password should be shown, which LoginController inverts to set the
    /// field's mask.
    /// </summary>
    public required ButtonSingleToggleController TogglePassword { get; init; }
    /// <summary>
    /// Handed to SetReady along with the shadow and the button, so that all three change together.
    /// </summary>
    public required Graphic ConfirmButtonImage { get; init; }
    public required Graphic ConfirmButtonShadowImage { get; init; }
    public required Button SubmitButton { get; init; }
    public required TextInputField EmailField { get; init; }

    /// <summary>A way back for the screen whose back arrow is hidden, though it has somewhere to go back to.</summary>
    public required Button NotNowButton { get; init; }

    /// <summary>Only on the sign-in that follows a refused session.</summary>
    public Label? RefusalNotice { get; init; }

    /// <summary>
    /// Each attribute pairs a resource name with the value for isRefused, so a third variant would
    /// need its own name and a way to choose its Layout here.
    /// </summary>
    [Template(AccountDefines.Resources.LOGIN_VIEW, false)]
    [Template(AccountDefines.Resources.REFUSED_LOGIN_VIEW, true)]
    static SceneObject Template(bool isRefused)
    {
        // Everything below reads its height from this one choice. The order of the calls matters
        // as well: ConfirmButton has to set submit before AsForm can tie the form to it, and each
        // out variable must be set before the view is filled.
        var at = isRefused ? WithNotice : Plain;
        return FormKit
            .Page(
                out var back,
                FormKit
                    .Sheet(
                        Get(Words.Title),
                        at.Width,
                        at.Height,
                        [
                            .. Notice(isRefused, at, out var notice),
                            FormKit
                                .Validated(
                                    Get(Keys.FormFields.Email),
                                    User.EMAIL_FIELD,
                                    FormKit.EmailInput(FieldWidth).Focused().Out(out TextInputField email),
                                    FormKit.EmailValidators()
                                )
                                .At(0, at.Email),
                            FormKit
                                .Validated(
                                    Get(Keys.FormFields.Password),
                                    User.PASSWORD_FIELD,
                                    FormKit
                                        .PasswordInput("Password", FieldWidth, out var toggle)
                                        .Out(out TextInputField password),
                                    new NullOrEmptyValidator { errorMessage = Get(Keys.FormFields.PasswordMissing) }
                                )
                                .At(0, at.Password),
                            FormKit
                                .ConfirmButton(
                                    Get(Words.Submit),
                                    FieldWidth,
                                    out var submit,
                                    out var image,
                                    out var shadow
                                )
                                .At(0, at.Submit),
                            Kit.LinkButton(Get(Words.ForgotPassword)).At(0, at.Forgot).Out(out Button forgot),
                            FormKit.Rule(FieldWidth).At(0, at.Rule),
                            Kit.WideButton(Get(Words.Register), Tone.Plain, FieldWidth, 84)
                                .At(0, at.Register)
                                .Out(out Button register),
                        ]
                    )
                    .AsForm(submit, out var form),
                Kit.WideButton(Get(Words.Skip), Tone.Navigation, 200, 84)
                    .At(Anchor.TopRight, -130, -90)
                    .Out(out Button skip),
                Kit.WideButton(Get(Words.NotNow), Tone.Plain, 240, 84, "back")
                    .BoundTo(Key.Escape)
                    .At(Anchor.TopLeft, 160, -90)
                    .Inactive()
                    .Out(out Button notNow)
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
                    NotNowButton = notNow,
                    RefusalNotice = notice,
                }
            );
    }

    /// <summary>
    /// Returns an array so that the caller can spread it among the rows: it adds one panel or
    /// nothing. When nothing is shown, text is null, and LoginController takes that as the sign
    /// that there is no notice to fill.
    /// </summary>
    static SceneObject[] Notice(bool isShown, Layout at, out Label? text)
    {
        text = null;
        if (!isShown)
            return [];
        // On the board of 1000 the panel is 920 wide and its paragraph 880.
        var width = at.Width - 80;
        // The words start empty because the email address is known only to LoginController, which
        // formats it into the text.
        var notice = Kit.Panel(
            Tone.Gold.Wash,
            Kit.Paragraph("", width - 40, NoticeHeight - 24, NoticeText).Verbatim().Out(out Label words)
        );
        text = words;
        return [notice.Named("Notice").Sized(width, NoticeHeight).At(0, at.Notice)];
    }

    /// <summary>
    /// Width and Height size the sheet, and the rest are vertical positions measured at the
    /// horizontal middle. Plain gives 0 for Notice, which is never read, since the Notice method
    /// returns before using it.
    /// </summary>
    sealed record Layout(
        float Width,
        float Height,
        float Notice,
        float Email,
        float Password,
        float Submit,
        float Forgot,
        float Rule,
        float Register
    );
}
