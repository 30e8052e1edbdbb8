/*
 * Checks the Account tab of the parents' area, from a guest registering to password changes, reset
 * mails, sign-out and deletion, and then that progress follows a family to a second device. The
 * tab tests act on the app inherited from ParentAreaTest, which begins with a guest whose child is
 * Mia. Most of them call OpenRegistered first, which turns that guest into an account and opens
 * the tab. Steps to be taken without a connection are handed to WhileOffline as an action.
 * SecondDeviceTests stands apart: it runs two hosts, one after the other, against one service.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.Math.Onboarding;

namespace Velmora.App.Tests.Parents;

public sealed class AccountTabTests : ParentAreaTest
{
    const string Email = "parent@example.com";
    const string Password = "coconut-42";
    const string NewPassword = "pineapple-7";

    [Fact]
    public void A_guest_can_turn_back_from_registering_and_keeps_the_progress_when_going_through_with_it()
    {
        // Counted before registering, so the comparison holds whatever progress the guest starts
        // with.
        var completed = app.Child.Activities.Count;
        app.OpenParentArea("Account");
        app.Find("Create an account");
        Assert.False(app.Sees("Sign out"));
        app.Tap("Create an account");
        app.Find<RegistrationView>();
        app.Tap("Back");
        // Turning back from the form leads to the parents' area again, and that asks the gate once
        // more.
        app.PassGate();

        app.Tap("Create an account");
        app.CreateAccount(Email, Password);
        app.Tap("Play as Mia");
        app.OpenParentArea("Account");

        app.Find(Email);
        Assert.False(app.Sees("Create an account"));
        Assert.Equal(completed, app.Child.Activities.Count);
    }

    [Fact]
    public void Back_from_the_new_account_shows_the_welcome_pages_without_asking_to_sign_in()
    {
        app.OpenParentArea("Account");
        app.Tap("Create an account");
        app.CreateAccount(Email, Password);
        app.RunUntil(() => app.CanTap("Back"));
        app.Press(Key.Escape);
        app.Find<VLMWelcomeView>();
        // Two more seconds pass because a sign-in page that opened late would escape an immediate
        // check.
        app.Run(2);
        Assert.False(app.Sees<LoginView>());
    }

    [Fact]
    public void The_password_is_changed_after_a_wrong_one_and_a_lost_line_and_is_left_nowhere()
    {
        var page = OpenRegistered();
        app.Fill("Old password", "wrong-one");
        // With only the old password filled in, there is nothing to save yet.
        Assert.False(page.savePasswordButton.Interactable);
        app.Press(Key.Tab);
        app.Type(NewPassword);
        app.Press(Key.Enter);
        Dismiss("That isn't your current password.");
        app.Find("Change Unsuccessful!");
        // The refused new password stays in its field for another try, while the stored user must
        // hold no password at all.
        Assert.Equal(NewPassword, page.newPasswordField.Text);
        AssertHoldsNoPassword();

        // Only the old password is typed again, so the save below relies on the new one still
        // being in its field.
        app.Fill("Old password", Password);
        WhileOffline(() => app.Tap("Save password"));
        app.ExpectError();
        app.Tap("Save password");
        app.Find("Change Successful!");
        // The joined text is empty only if both fields are.
        Assert.Equal("", page.oldPasswordField.Text + page.newPasswordField.Text);
        AssertHoldsNoPassword();

        app.Tap("Sign out");
        app.Answer("Yes, sign out");
        app.Find("Play now");
        app.SignIn(Email, NewPassword);
        app.Find("Play as Mia");
    }

    [Fact]
    public void A_reset_link_is_sent_and_a_sign_out_can_be_called_off()
    {
        OpenRegistered();
        app.Tap("Forgot your password?");
        app.Fill("Email", Email);
        // While the reset form is open, the tabs beneath it must not react.
        Assert.False(app.CanTap("Profiles"));
        app.Press(Key.Enter);
        app.Answer("OK");
        Assert.Single(Directory.GetFiles(app.Service.OutboxFolder));

        app.Tap("Sign out");
        app.Answer("Cancel");
        app.Tap("Back");
        app.Find<HomeView>();
        Assert.True(app.Account.UserLoggedIn);
    }

    [Fact]
    public void Signing_out_waits_for_the_line_and_loses_nothing_that_was_done_without_it()
    {
        OpenRegistered();
        var coconuts = app.Child.Coconuts;
        WhileOffline(() =>
        {
            foreach (var played in (string[])["Offline_1", "Offline_2"])
                app.Finish(AddProgressTask.Execute(new(played)));
            app.Tap("Sign out");
            app.Answer("Yes, sign out");
        });
        // Activities are still unsent, so the sign-out must not go through and the user stays.
        Assert.True(app.Account.UserLoggedIn);

        // Answered without tapping "Sign out" again: the question has to be on the screen still,
        // or once more, after the failed attempt.
        app.Answer("Yes, sign out");
        app.Find("Play now");
        Assert.False(app.Account.HasUser);
        app.SignIn(Email, Password);
        app.Tap("Play as Mia");

        Assert.Contains(app.Child.Activities, activity => activity.Identifier == "Offline_2");
        // Both activities played without a connection must count: the earlier sum plus twice the
        // reward for one activity.
        Assert.Equal(coconuts + 2 * AddProgressTask.CoconutsPerActivity, app.Child.Coconuts);
    }

    [Theory]
    [InlineData("POST", "")]
    [InlineData("GET", "sessions")]
    public void Signing_out_asks_again_while_the_service_refuses_what_it_lacks(string method, string path)
    {
        OpenRegistered();
        // An empty path is contained in every address, so the first case refuses all POST
        // requests. The second refuses only GET requests with "sessions" in the address.
        app.Service.Refuses = request => $"{request.Method}" == method && $"{request.RequestUri}".Contains(path);
        app.Finish(AddProgressTask.Execute(new("Unsent")));

        app.Tap("Sign out");
        app.Answer("Yes, sign out");
        app.Find("Sign out anyway");
        app.Answer("Cancel");
        Assert.True(app.Account.UserLoggedIn);
        // Cancelling must keep the user signed in and the unsent activity on the device. Only the
        // explicit "Sign out anyway" below gives them up.
        Assert.Contains(app.Child.Activities, activity => activity.Identifier == "Unsent");

        app.Tap("Sign out");
        app.Answer("Yes, sign out");
        app.Answer("Sign out anyway");
        app.Find("Play now");
        Assert.False(app.Account.HasUser);
    }

    [Fact]
    public void The_account_is_deleted_only_with_its_password_and_cannot_be_signed_in_to_afterwards()
    {
        OpenRegistered();
        app.Tap("Delete account");
        app.Answer("Keep account");
        app.Tap("Delete account");
        app.Run(1);
        // No password has been typed, so the deletion cannot be confirmed, and the tabs behind the
        // form are out of reach.
        Assert.False(app.CanTap("Delete for good"));
        Assert.False(app.CanTap("Profiles"));

        app.Type("wrong-one");
        app.Press(Key.Enter);
        Dismiss("That isn't your current password.");
        AssertHoldsNoPassword();
        app.Fill("Password", Password);
        WhileOffline(() => app.Tap("Delete for good"));
        // The password is not typed again after the lost line, so the form must have kept it.
        app.Tap("Delete for good");
        app.Answer("Done");

        app.Find("Play now");
        Assert.False(app.Account.HasUser);
        // The children's profiles have to leave the device along with the user.
        Assert.Equal(0, app.Account.ProfileStore.GetProfilesCount());
        app.SignIn(Email, Password);
        // A deleted account is answered with the same message as a wrong password.
        app.RunUntil(() => app.SeesText("email address or password isn't right"));
        app.ExpectError();
    }

    /// <summary>
    /// A guest's tab has no "Sign out", so finding it shows that the tab has caught up with the new
    /// account.
    /// </summary>
    ParentsDashboardAccountView OpenRegistered()
    {
        app.Register(Email, Password);
        app.OpenParentArea("Account");
        app.Find("Sign out");
        return app.Find<ParentsDashboardAccountView>();
    }

    /// <summary>
    /// The pattern also fails when there is no user at all, so it cannot pass merely because the
    /// user is gone.
    /// </summary>
    void AssertHoldsNoPassword() =>
        Assert.True(app.Account.UserStore.User is { Password: null, OldPassword: null, PasswordConfirmation: null });
}

public sealed class SecondDeviceTests
{
    [Fact]
    public void A_family_signs_out_on_one_device_and_finds_its_progress_on_another()
    {
        // Declared first and therefore disposed last, so the service and its data outlive both
        // hosts.
        using var service = new LocalService();
        using (var first = AppHost.Started(service))
        {
            first.SignInGuest(completed: ["Counting"], coconuts: 40);
            first.Register("parent@example.com", "coconut-42");
            first.Router.GoToGrades();
            first.OpenParentArea("Account");
            first.Tap("Sign out");
            first.Answer("Yes, sign out");
            first.Find("Play now");
            // The first host is signed out and disposed before the second starts, so the two are
            // never signed in together.
            Assert.False(first.Account.HasUser);
        }

        using var second = AppHost.Started(service);
        second.SignIn("parent@example.com", "coconut-42");
        second.Tap("Play as Mia");

        second.Find<HomeView>();
        Assert.Equal(("Counting", 40), (Assert.Single(second.Child.Activities).Identifier, second.Child.Coconuts));
    }
}
