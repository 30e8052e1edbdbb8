/*
 * Drives the running app through registration, sign-in, password reset and the gated links, and
 * checks both what the screens say and what the account holds afterwards. Each test starts its own
 * AppHost, so nothing carries over between tests. Those that need an existing account begin with
 * SignedOut, which registers one and then logs out. Lost or slow lines are made by setting
 * app.Service.Connection, which stays as set until the test changes it back. Error dialogs are
 * mostly cleared through Dismiss, which waits for the message before it answers.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Onboarding;
using Velmora.CorePlatform.Parents;

namespace Velmora.App.Tests.Onboarding;

public sealed class SignInTests
{
    const string Email = "parent@example.com";
    const string Password = "coconut-42";

    [Fact]
    public void A_guest_registers_and_signs_in_on_an_empty_device_with_the_progress_kept()
    {
        using var app = AppHost.Started();
        app.SignInGuest(completed: ["Counting"]);
        // Read while the user is still a guest, so that the later comparison shows that
        // registering kept the same user id instead of making a second user.
        var guest = app.Account.UserStore.UserId;

        app.Router.ContinueOnboarding(app.Router.GoToGrades);
        app.CreateAccount(Email, Password);
        app.Find("Play as Mia");
        Assert.True(app.Sees(Email));
        Assert.Equal(guest, app.Account.UserStore.UserId);

        app.Router.GoToState<LogoutController>();
        app.Answer("Yes, sign out");
        // The sign-out runs on after the answer, so the test waits for the user to be gone before
        // it closes the app.
        app.RunUntil(() => !app.Account.HasUser);
        // With every local file deleted while the app is closed, the "Counting" activity found at
        // the end can only have come back from the service.
        app.Restart(whileClosed: () =>
            Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories).ForEach(File.Delete)
        );
        app.SignIn(Email, Password);
        app.Tap("Play as Mia");

        app.Find<HomeView>();
        Assert.Equal("Counting", Assert.Single(app.Child.Activities).Identifier);
    }

    [Fact]
    public void A_wrong_password_a_lost_line_and_a_taken_address_each_say_so_and_keep_the_form()
    {
        using var app = SignedOut();

        app.SignIn(Email, "not-the-one");
        Dismiss(app, "isn't right");
        app.Service.Connection = Connection.Unreachable;
        // Nothing is typed again before this tap, so the form must have survived the refused
        // password.
        app.Tap("Sign in");
        Dismiss(app, "can't connect");
        app.Service.Connection = Connection.Working;
        Assert.Equal(Email, app.Find<LoginView>().EmailField.Text);

        app.Tap("Create an account");
        app.Service.Connection = Connection.Unreachable;
        app.CreateAccount(Email, Password);
        Dismiss(app, "can't connect");
        app.Service.Connection = Connection.Working;
        // Enter sends the form kept from the lost attempt. This time the service is reached, and
        // because SignedOut already registered this address, it reports the address as taken.
        app.Press(Key.Enter);
        Dismiss(app, "already an account");
        app.Tap("I already have an account");
        app.SignIn(Email, Password);

        app.Find("Play as Mia");
    }

    [Fact]
    public void The_registration_form_is_filled_by_keys_and_shows_errors_beside_its_fields()
    {
        using var app = AppHost.Started();
        app.Router.ContinueOnboarding(null);
        var view = app.Find<RegistrationView>();
        app.Run(0.5f);

        // The pasted text has a space at both ends. The address stored at the end must equal Email
        // exactly, so neither space may survive, including the one that would otherwise stand
        // before the typed ".com".
        Clipboard.Text = " parent@example ";
        app.Press(Key.Control, Key.V);
        app.Press(Key.Tab);
        app.Type("12345");
        // Five characters are one short of the minimum, so the hint shows and the button is off.
        // The sixth lets Enter submit, which brings up the errors of the other two fields.
        Assert.True(app.Sees("Use at least 6 characters.") && !view.SubmitButton.Interactable);
        app.Type("6");
        app.Press(Key.Enter);
        Assert.True(app.Sees("That doesn't look like an email address.") && app.Sees("The two passwords don't match."));

        app.Tap("Show password");
        Assert.True(app.Sees("123456"));
        app.Press(Key.Tab);
        app.Type("123456");
        Assert.False(app.Sees("The two passwords don't match."));
        // Tab goes on from the repeated password to the address, where End puts the caret behind
        // the text so that ".com" completes it.
        app.Press(Key.Tab);
        app.Press(Key.End);
        app.Type(".com");
        app.Press(Key.Enter);

        app.Find("Add a child");
        Assert.Equal(Email, app.Account.UserStore.User!.Email);
    }

    [Fact]
    public void The_registration_form_says_what_is_wrong_with_a_field_once_it_is_left_or_strays()
    {
        using var app = AppHost.Started();
        app.Router.ContinueOnboarding(null);
        var view = app.Find<RegistrationView>();
        app.Run(0.5f);

        app.Type("parent@example");
        Assert.False(app.Sees("That doesn't look like an email address."));
        app.Press(Key.Tab);
        Assert.True(app.Sees("That doesn't look like an email address."));

        app.Type("cocon");
        Assert.True(app.Sees("Use at least 6 characters."));
        app.Press(Key.Tab);
        // Once the field is left with five characters in it, the full rule replaces the shorter
        // hint shown while typing. Comparing both as a pair makes a failure show which of the two
        // was wrong.
        Assert.Equal(
            (true, false),
            (app.Sees("Please use between 6 and 128 characters."), app.Sees("Use at least 6 characters."))
        );
        var caption = view.SubmitButton.Object.FindInChildren<Label>()!;
        // The button's face is partly transparent here, so its colour is mixed with the cream
        // behind it by its alpha, and the caption is measured against the result.
        var paledFace = Color.Lerp(Theme.Cream, Tone.Go.Light, view.ConfirmButtonImage.Color.A);
        // 4.5 is the usual accessibility minimum for normal text. 21 is the highest possible
        // ratio, white on black: 1.05 / 0.05.
        Assert.InRange(Contrast(caption.Color, paledFace), 4.5, 21);

        // "coc" is the beginning of "cocon", so it is not yet a mismatch. "cocx" can no longer
        // become the password and is reported at once, before the field is left.
        app.Type("coc");
        Assert.False(app.Sees("The two passwords don't match."));
        app.Type("x");
        Assert.True(app.Sees("The two passwords don't match."));
        app.Press(Key.Backspace);
        app.Type("on");
        Assert.False(app.Sees("The two passwords don't match."));
        app.Tap("Password");
        app.Press(Key.End);
        app.Type("ut");
        // Lengthening the first password to "coconut" leaves "cocon" behind in the second field,
        // so the mismatch returns although that field was not touched. The button stays on because
        // seven characters satisfy the length rule.
        Assert.True(app.Sees("The two passwords don't match.") && view.SubmitButton.Interactable);
    }

    /// <summary>
    /// Gives the contrast ratio of two colours. The larger luminance goes on top, so the order of
    /// the arguments does not matter, and the added 0.05 keeps the divisor above zero for black.
    /// </summary>
    static double Contrast(Color one, Color other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (double.Max(a, b) + 0.05) / (double.Min(a, b) + 0.05);

        static double Luminance(Color color) =>
            0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

        // Undoes the sRGB curve for a channel between 0 and 1, because luminance must be summed
        // from linear light. For example, 0.5 becomes about 0.21.
        static double Linear(float channel) =>
            channel <= 0.03928 ? channel / 12.92 : double.Pow((channel + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void A_forgotten_password_sends_a_mail_once_the_line_is_back_and_uncovers_the_form_as_it_was()
    {
        using var app = SignedOut();
        app.Tap("Sign in");
        // Only the password is filled in. The empty address lets the last check show that the
        // address typed into the reset form does not leak into the sign-in form.
        app.Fill("Password", "half");

        app.Tap("Forgot your password?");
        app.Run(0.5f);
        Assert.False(app.CanTap("Send reset link"));
        app.Type(Email);
        app.Service.Connection = Connection.Unreachable;
        app.Press(Key.Enter);
        Dismiss(app, "can't connect");
        app.Service.Connection = Connection.Working;
        app.Press(Key.Enter);
        app.Answer("OK");

        // Two attempts were made but only one mail exists, so the attempt on the lost line left
        // nothing behind to be sent later.
        Assert.Single(Directory.GetFiles(app.Service.OutboxFolder));
        Assert.Equal(("", "half"), (app.Find<LoginView>().EmailField.Text, app.Find<LoginView>().PasswordField.Text));
    }

    [Fact]
    public void Links_open_only_past_the_gate_and_the_user_code_cannot_add_a_field_to_the_mail()
    {
        var links = new RecordingLinkOpener();
        using var app = AppHost.Started(options => options with { LinkOpener = links });
        app.SignInGuest();
        app.Router.ContinueOnboarding(null);
        app.Tap("Privacy policy");
        Assert.False(app.CanTap("I already have an account"));
        app.FailGate();
        app.Tap("Terms of use");
        app.PassGate();
        app.Register();
        // Put into a mail link unescaped, the "&" would end the user code and start a bcc field.
        // The expected ending has it as %26, with "=" as %3D and "@" as %40, so the whole text
        // stays inside the code.
        app.Account.UserStore.User!.LegacyId = "7&bcc=thief@example.com";
        app.Router.ContinueOnboarding(null);

        app.Tap("Chat");
        app.Find<ParentsGateView>();
        Assert.False(app.CanTap("Play as Mia"));
        app.FailGate();
        app.Tap("Email us");
        app.PassGate();

        // Four links are tapped, but the gate is failed for the first and third, so only the terms
        // and the mail are opened.
        Assert.Equal(2, links.Opened.Count);
        Assert.Equal(app.Router.UrlConfig.termsUrl, $"{links.Opened[0]}");
        Assert.EndsWith("User%20Code:%207%26bcc%3Dthief%40example.com", $"{links.Opened[1]}");
    }

    [Fact]
    public void After_the_service_has_lost_the_account_the_sign_in_says_how_to_bring_the_children_back()
    {
        using var app = AppHost.Started();
        app.SignInGuest(completed: ["Counting"]);
        app.Register(Email, Password);
        var database = Path.Combine(app.Service.DataFolder, "service.db");
        // The database is deleted during the service's own restart, while the app is closed as
        // well. The app then starts with its local data intact against a service that no longer
        // knows the account.
        app.Restart(whileClosed: () => app.Service.Restart(() => File.Delete(database)));

        app.Find<LoginView>();
        Assert.True(app.SeesText($"sign-in for {Email}") && app.SeesText("create the account again"));
        app.SignIn(Email, Password);
        Dismiss(app, "isn't right");
        app.Tap("Create an account");
        app.CreateAccount(Email, Password);
        app.Tap("Play as Mia");

        app.Find<HomeView>();
        Assert.Equal("Counting", Assert.Single(app.Child.Activities).Identifier);
        app.Router.ContinueOnboarding(null);
        app.Router.GoToState<LogoutController>();
        app.Answer("Yes, sign out");
        app.RunUntil(() => !app.Account.HasUser);
        app.Router.ContinueOnboarding(null);
        app.Tap("I already have an account");
        app.Find<LoginView>();
        // The advice belongs to the lost account, so after a proper sign-out the same form must
        // open without it.
        Assert.False(app.SeesText("create the account again"));
    }

    [Fact]
    public void A_form_asked_for_as_the_first_page_goes_is_not_opened_into_its_remains()
    {
        using var app = SignedOut();
        var first = app.Find<BaseWelcomeView>();
        // The slow line keeps the tap's work unfinished after a single step, so the new onboarding
        // request falls in the middle of it.
        app.Service.Connection = Connection.Slow;
        app.Tap("Sign in");
        app.Step();

        // A second finger had started the page again as the first lifted from "Sign in".
        app.Router.GoToOnboarding(null);
        // Running past the service's delay lets a late answer arrive, so the checks below would
        // also catch a sign-in form opened by it.
        app.Run(app.Service.DelaySeconds + 1);

        Assert.False(first.IsAlive());
        Assert.True(app.Sees<BaseWelcomeView>());
        Assert.Empty(app.FindAll<LoginController>());
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Leaves the account for Email and Password on the service and logs out directly through the
    /// account, without the dialog. The caller must dispose the host.
    /// </summary>
    static AppHost SignedOut()
    {
        var app = AppHost.Started();
        app.SignInGuest();
        app.Register(Email, Password);
        app.Account.HandleLogout();
        return app;
    }

    /// <summary>
    /// Meant for failures only, since it also calls ExpectError. A dialog that reports success,
    /// such as the one after a reset mail, is answered directly instead.
    /// </summary>
    static void Dismiss(AppHost app, string message)
    {
        app.RunUntil(() => app.SeesText(message));
        app.Answer("OK");
        app.ExpectError();
    }
}
