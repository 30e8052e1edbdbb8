/*
 * Lays out the account tab: one wide card for a guest, or two cards side by side for a registered
 * account, with the legal links below in both cases. Template builds the cards, keeps them in an
 * array with the guest's first, and hands the controls to the component. The cards all start
 * inactive, so none shows until ParentsDashboardAccountController has loaded the user and calls
 * ShowPanels. The controller also calls ShowPasswordResult after each attempt to save, unless the
 * tab has gone by then.
 */
using Velmora.CorePlatform.Characters;
using Velmora.Math.Utils;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using static Velmora.CorePlatform.Parents.Dashboard.DashboardKit;
using Paths = Velmora.CorePlatform.Parents.ParentsDefines.Resources;
using Words = Velmora.CorePlatform.Localisation.Keys.ParentsDashboardAccountView;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardAccountView : Component
{
    /// <summary>
    /// Shared by the three cards, and by Hung, which needs it to line up their top edges.
    /// </summary>
    const float CardHeight = 700;

    /// <summary>The guest's panel, and then those of a registered account.</summary>
    public required SceneObject[] accountPanels;
    public required Label emailText;
    public required Button logoutButton;
    public required Button forgotPasswordButton;
    public required Button savePasswordButton;
    public required Button okImInButton;
    public required Button termsButton;
    public required Button privacyButton;
    public required Button deleteButton;
    public required TextInputField oldPasswordField;
    public required TextInputField newPasswordField;
    public required ButtonSingleToggleController toggleOldPassword;
    public required ButtonSingleToggleController toggleNewPassword;
    /// <summary>
    /// The label that Kit.Labelled gives out for the new password field. It shows the outcome of a
    /// save, and both password fields also have it as their error label.
    /// </summary>
    public required Label passwordChangeResult;
    /// <summary>
    /// This and the shadow go to SetReady together with the save button whenever a password field
    /// changes.
    /// </summary>
    public required Graphic confirmButtonImage;
    public required Graphic confirmButtonShadowImage;

    /// <summary>
    /// The width left inside one of the two columns once Inset is taken off both sides: a column of
    /// 800 with an inset of 40 would leave 720.
    /// </summary>
    static float Inner => ColumnWidth(2) - 2 * Inset;

    /// <summary>
    /// Goes by position, so the guest's panel has to stay first. With three panels, a guest gives
    /// on, off, off, and a registered account gives off, on, on.
    /// </summary>
    public void ShowPanels(bool isGuest)
    {
        foreach (var (index, panel) in accountPanels.Index())
            panel.Active = index == 0 ? isGuest : !isGuest;
    }

    public void ShowPasswordResult(bool hasChanged)
    {
        passwordChangeResult.Text = Get(hasChanged ? Words.ChangeSuccessful : Words.ChangeUnsuccessful);
        passwordChangeResult.Color = hasChanged ? Tone.Go.Outline : Theme.ErrorInk;
    }

    /// <summary>
    /// Both resource paths lead to this one layout.
    /// </summary>
    [Template(Paths.BASE + Paths.PARENTS_DASHBOARD_ACCOUNT_VIEW_WIDE)]
    [Template(Paths.BASE + Paths.PARENTS_DASHBOARD_ACCOUNT_VIEW_4_3)]
    static SceneObject Template()
    {
        var guest = GuestPanel(out var register);
        var details = DetailsPanel(out var email, out var logout, out var delete);
        var password = Kit.Card(
            ColumnWidth(2),
            CardHeight,
            CardHeading(Words.ChangePasswordTitle, Inner).Aligned(Anchor.Left).At(0, 280),
            Kit.Labelled(
                    Get(Words.OldPasswordField),
                    FormKit.PasswordInput("Old password", Inner, out var showOld).Out(out TextInputField oldPassword),
                    out _
                )
                .At(0, 140),
            Kit.Labelled(
                    Get(Words.NewPasswordField),
                    FormKit.PasswordInput("New password", Inner, out var showNew).Out(out TextInputField newPassword),
                    out var result
                )
                .At(0, -15),
            FormKit
                .ConfirmButton(Get(Words.SaveButton), Inner, out var save, out var image, out var shadow)
                .At(0, -170),
            Kit.LinkButton(Get(Words.ForgotPasswordButton)).At(0, -285).Out(out Button forgot)
        );
        // Either field submits the save button, and both write their errors to the one label under
        // the new password, where the result of a save appears too.
        foreach (var field in new[] { oldPassword, newPassword })
            field.Object.Submits(save).Get<FieldManners>().error = result;

        // How far each column's centre lies from the middle: half a column and half the gap. With
        // columns of 800 and a gap of 40 it would be 420, which puts the inner edges at -20 and
        // 20, just the gap apart.
        var side = (ColumnWidth(2) + Theme.Gap) / 2;
        // The guest's panel stands alone in the middle, as it is never active together with the
        // other two. ShowPanels relies on this order.
        SceneObject[] panels = [Hung(guest, 0), Hung(details, -side), Hung(password, side)];
        // Kept out of the panels array, so that ShowPanels does not touch the links: they are
        // there for guests and registered accounts alike, even while the user is loading.
        var legal = Kit.Spread(
            Inset,
            Kit.LinkButton(Get(Keys.RegistrationView.Terms)).Out(out Button terms),
            Kit.LinkButton(Get(Keys.RegistrationView.Privacy)).Out(out Button privacy)
        );
        return TabPage([.. panels, legal.At(Anchor.Bottom, 0, 32)])
            .With(
                new ParentsDashboardAccountView
                {
                    accountPanels = panels,
                    emailText = email,
                    logoutButton = logout,
                    forgotPasswordButton = forgot,
                    savePasswordButton = save,
                    okImInButton = register,
                    termsButton = terms,
                    privacyButton = privacy,
                    deleteButton = delete,
                    oldPasswordField = oldPassword,
                    newPasswordField = newPassword,
                    toggleOldPassword = showOld,
                    toggleNewPassword = showNew,
                    passwordChangeResult = result,
                    confirmButtonImage = image,
                    confirmButtonShadowImage = shadow,
                }
            );
    }

    /// <summary>
    /// Hangs a card from the top of the page. Its position is that of its centre, so going down by
    /// half its height, 350, brings its upper edge level with the top.
    /// </summary>
    static SceneObject Hung(SceneObject panel, float x) => panel.At(Anchor.Top, x, -CardHeight / 2).Inactive();

    static SceneObject GuestPanel(out Button register) =>
        Kit.Card(
            1080,
            CardHeight,
            Portrait(Place.Beach, Character.Tortoise, Tone.Go, 260, "talking").At(0, 185),
            CardHeading(Words.AccTitle, 980).At(0, 5),
            Note(Words.AccSubtitle, 920, 140).At(0, -105),
            Kit.WideButton(Get(Words.AccOkImInButton), Tone.Go, 560, 100).At(0, -250).Out(out register)
        );

    /// <summary>
    /// The emblem, 96 wide and centred at 48, fills the left edge from 0 to 96, and the text starts
    /// at 120. Of the group's 126 in height, the note takes the top 126 - 80 = 46, and the email
    /// starts right below it at 46. The email is empty here, and the controller fills it in for a
    /// registered account.
    /// </summary>
    static SceneObject DetailsPanel(out Label email, out Button logout, out Button delete) =>
        Kit.Card(
            ColumnWidth(2),
            CardHeight,
            CardHeading(Words.AccountDetailsTitle, Inner).Aligned(Anchor.Left).At(0, 280),
            Kit.Group(
                    "Signed in",
                    Emblem("person", Tone.Blue, 96).At(Anchor.Left, 48),
                    Note(Words.SignedInAs, 0, 0).Aligned(Anchor.Left).Stretched(120, 0, 0, 80),
                    Kit.Paragraph("", 0, 0).Verbatim().Aligned(Anchor.TopLeft).Stretched(120, 46, 0, 0).Out(out email)
                )
                .Sized(Inner, 126)
                .At(0, 160),
            CardButton(Words.LogoutButton, Tone.Navigation, Inner).At(0, 35).Out(out logout),
            FormKit.Rule(Inner).At(0, -55),
            Note(Words.DeleteAccountWarning, Inner, 136).Aligned(Anchor.Left).At(0, -138),
            CardButton(Words.DeleteAccountButton, Tone.Plain, Inner, "trash").At(0, -265).Out(out delete)
        );
}
