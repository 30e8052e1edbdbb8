/*
 * Checks signing in, registering, signing out and coming back, along with what the device keeps on
 * disk in between. The tests drive the account tasks against the test service, restart the app and
 * see whether the same user and children return. Some change the stored files first, to show that
 * the app recovers with the service's help. A refusal opens a dialog, which the test dismisses by
 * part of its text before going on.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Zuno.Http;

namespace Velmora.App.Tests.Web;

public class SessionTests : AccountTest
{
    [Fact]
    public void A_guest_comes_back_after_the_app_and_the_service_restart()
    {
        App.SignInGuest(completed: ["A1", "A2"], coconuts: 23);

        // Both sides restart, so neither can lean on what it held in memory. The 23 coconuts are
        // the whole balance, not an addition to what A1 and A2 pay.
        App.Service.Restart();
        App.Restart();

        Assert.True(IsLoggedIn);
        Assert.Equal(UserStatus.Guest, App.Account.GetUserStatus());
        Assert.Equal(["A1", "A2"], Completed(App.Child));
        Assert.Equal(23, Store.RuntimeCoconuts);
    }

    [Fact]
    public void A_slow_first_ping_does_not_skip_the_session_check()
    {
        App.SignInGuest();
        // The slow answer must only delay the check: a start that took it for a missing connection
        // would leave the user signed out.
        App.Service.Connection = Connection.Slow;

        App.Restart();

        Assert.True(IsLoggedIn);
    }

    [Fact]
    public void A_registered_guest_finds_the_children_again_after_signing_out_and_in()
    {
        App.SignInGuest(completed: ["A1"]);
        var guestId = User.Id;
        App.Register();
        // Registering upgrades the guest in place. The id stays the same, and so the children stay
        // with the account.
        Assert.Equal((guestId, UserStatus.Registered), (User.Id, App.Account.GetUserStatus()));
        Assert.True(App.HasLogged(LogKind.Information, "Analytics event: RegisteredAccount"));

        Assert.True(App.Finish(LogoutRequest.Execute()));
        // Only the headers that describe the app may remain; one that carried the session would go
        // out with the next user's requests.
        Assert.Equal(["VLP-App-Version", "VLP-Bundle-Id", "VLP-Client"], Http.GetSuperHeaders().Keys.Order());
        Assert.Empty(Directory.GetFiles(Path.Combine(App.DataFolder, "Profiles")));
        Assert.Empty(Directory.GetFiles(Path.Combine(App.DataFolder, "User")));

        Assert.True(SignIn());
        Assert.Equal(["A1"], Completed(App.Child));
    }

    [Fact]
    public void Signing_out_offline_still_clears_the_device()
    {
        App.SignInGuest();
        App.Service.Connection = Connection.Unreachable;

        // The result is false because the service was not reached, but the user and the children
        // leave the device all the same.
        Assert.False(App.Finish(LogoutRequest.Execute()));

        Assert.False(App.Account.HasUser);
        Assert.Equal(0, Store.GetProfilesCount());
    }

    [Fact]
    public void Refusals_are_explained_and_leave_the_account_alone()
    {
        App.SignInGuest();
        App.Register();
        var before = User;

        Assert.False(SignIn(password: "not-the-one"));
        Dismiss("email address or password isn't right");
        Assert.False(Register(Email, Password, Password));
        Dismiss("already an account");
        // Both entries agree, so length is the sole ground for this refusal; the next call has a
        // long enough password and a confirmation that differs.
        Assert.False(Register("other@example.com", "abc", "abc"));
        Dismiss("too short");
        Assert.False(Register("other@example.com", Password, "something-else"));
        Dismiss("don't match");
        Assert.False(ChangePassword("not-the-one", "pineapple-7"));
        Dismiss("isn't your current password");

        // The very same object must still be there, so a failed attempt may not put a new user in
        // its place.
        Assert.Same(before, User);
        Assert.Equal("Mia", App.Child.Name);
    }

    [Fact]
    public void No_secret_stays_on_the_user_or_reaches_a_file_or_the_log()
    {
        App.SignInGuest();
        App.Register();
        Assert.True(ChangePassword(Password, "pineapple-7"));
        App.Account.Save();

        Assert.All([User.Password, User.OldPassword, User.PasswordConfirmation], Assert.Null);
        // The token is read here, before the restart and the new sign-in, so the checks are about
        // the one in use when the file was saved.
        string[] secrets = [User.AuthenticationToken!, Password, "pineapple-7"];
        Assert.DoesNotContain(secrets, StoredText("User/user.json").Contains);
        // The session survives although the file holds no token, so the token must come from
        // another place on the device.
        App.Restart();
        Assert.True(IsLoggedIn);
        Assert.True(SignIn(password: "pineapple-7"));
        Assert.All(
            [.. secrets, Email, "Mia"],
            (string text) => Assert.DoesNotContain(App.Logged, line => line.Message.Contains(text))
        );
    }

    [Fact]
    public void A_forgotten_password_sends_a_mail_and_a_deleted_account_is_gone()
    {
        App.SignInGuest();
        App.Register();

        Assert.True(App.Finish(PasswordResetTask.Execute(new User { Email = Email })));
        Assert.Single(Directory.GetFiles(App.Service.OutboxFolder));

        // The deletion needs the password on the user, and the task has to clear it again. The
        // later sign-in gets the same message as a wrong password, so it does not tell that the
        // account is gone.
        User.Password = Password;
        Assert.True(App.Finish(AccountDeletionTask.Execute(User)));
        Assert.Null(User.Password);
        Assert.False(SignIn());
        Dismiss("email address or password isn't right");
    }

    [Fact]
    public void A_token_in_an_old_user_file_moves_to_the_secret_store()
    {
        App.SignInGuest();
        var token = User.AuthenticationToken!;
        var user = User;
        // The store is emptied first and the user then saved directly, which puts the token into
        // the file. The start has to find it there, keep the session alive and write the file
        // again without it.
        App.Account.UserStore.Delete();
        Persistence.Save(user, "User/user.json");

        App.Restart();

        Assert.True(IsLoggedIn);
        Assert.DoesNotContain(token, StoredText("User/user.json"));
    }

    [Theory]
    [InlineData("User/user.json", "{ \"data\": ")]
    [InlineData("Profiles/profile_0.json", "[1, 2]")]
    [InlineData("Profiles/profile_0.json", "")]
    [InlineData("Settings/settings.json", "null")]
    public void A_damaged_file_is_set_aside_and_the_service_restores_the_family(string path, string damage)
    {
        App.SignInGuest(completed: ["A1"]);
        // The damage covers broken JSON, a wrong shape, an empty file and a bare null. The text is
        // kept unchanged under ".unreadable", and the start goes on as if the file were missing.
        File.WriteAllText(Path.Combine(App.DataFolder, path), damage);

        App.Restart();

        Assert.True(App.HasLogged(LogKind.Warning, path));
        Assert.Equal(damage, StoredText(path + ".unreadable"));
        Assert.True(IsLoggedIn);
        Assert.Equal(["A1"], Completed(App.Child));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_whose_user_file_is_lost_or_replaced_by_a_folder_keeps_the_children(bool isFolder)
    {
        App.SignInGuest(completed: ["A1"]);
        var (id, path) = (User.Id, Path.Combine(App.DataFolder, "User/user.json"));

        // The file is changed only while the app is closed, so that the running app cannot write
        // it again.
        App.Restart(whileClosed: () =>
        {
            File.Delete(path);
            if (isFolder)
                Directory.CreateDirectory(path);
        });

        // A folder in the file's place is moved aside like a damaged file, while a missing file
        // leaves nothing to move.
        Assert.Equal(isFolder, Directory.Exists(path + ".unreadable"));
        AssertTheFamilyIsBack();
        // A second start shows that the recovery was itself stored and does not work just once.
        // The id is compared because a newly made guest would be logged in too, but without the
        // children.
        App.Restart();
        AssertTheFamilyIsBack();

        void AssertTheFamilyIsBack()
        {
            Assert.True(IsLoggedIn);
            Assert.Equal(id, User.Id);
            Assert.Equal(["A1"], Completed(App.Child));
        }
    }

    /// <summary>
    /// The data goes in on a new User, so a refused registration leaves the signed-in one
    /// untouched.
    /// </summary>
    bool Register(string email, string password, string confirmation) =>
        App.Finish(
            RegistrationTask.Execute(
                new User
                {
                    Email = email,
                    Password = password,
                    PasswordConfirmation = confirmation,
                }
            )
        );

    bool ChangePassword(string current, string wanted)
    {
        // The passwords are put on the signed-in user itself, since the task takes them from
        // there. After a successful change it must have set them back to null.
        User.OldPassword = current;
        User.Password = User.PasswordConfirmation = wanted;
        return App.Finish(PasswordUpdateTask.Execute(User));
    }
}
