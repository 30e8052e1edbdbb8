/*
 * Follows a password reset from the request, through the mailed link, to the form that sets the
 * password. ForgetPassword asks for a letter, which the service writes to its outbox folder,
 * TakeLink gets the link, and SubmitForm sends the new password to it, so they run in that order.
 * Other tests cover how long a link lives and how many requests one computer may make.
 */
namespace Velmora.Service.Tests.Accounts;

public class PasswordResetTests : ServiceTest
{
    [Fact]
    public async Task The_mailed_link_sets_a_new_password_once()
    {
        var family = await Register();
        (await ForgetPassword()).Expect(NoContent);
        var link = TakeLink();

        var form = await Http.GetStringAsync(link);
        Assert.Contains("name=\"password\"", form);
        Assert.Contains("name=\"confirmation\"", form);
        // A refused form must not use up the link or end a session: the same link still works
        // after both mistakes, and only the accepted password signs the family out.
        Assert.Contains("at least 6", (await SubmitForm(link, "palm")).Expect(UnprocessableEntity).Text);
        Assert.Contains("not the same", (await SubmitForm(link, "palm-tree", "")).Expect(UnprocessableEntity).Text);
        (await CheckSession(family)).Expect(OK);

        (await SubmitForm(link, "palm-tree")).Expect(OK);
        (await SubmitForm(link, "second-try")).Expect(Gone);
        (await SignIn()).Expect(Unauthorized);
        (await SignIn(password: "palm-tree")).Expect(Created);
        (await CheckSession(family)).Expect(Unauthorized);
    }

    [Fact]
    public async Task A_link_ends_after_an_hour_or_when_a_newer_one_is_sent()
    {
        await Register();
        await ForgetPassword();
        var first = TakeLink();
        await ForgetPassword();
        // The clock has not moved, so the first link can only have ended because of this second
        // request.
        var second = TakeLink();
        (await SubmitForm(first, "palm-tree")).Expect(Gone);

        // At 59 minutes the link still opens, and at 61 it is gone. The old password must then
        // still work, which shows that neither refused form set a new one.
        Time.Advance(TimeSpan.FromMinutes(59));
        Assert.Equal(OK, (await Http.GetAsync(second)).StatusCode);
        Time.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(Gone, (await Http.GetAsync(second)).StatusCode);
        (await SubmitForm(second, "palm-tree")).Expect(Gone);
        (await SignIn()).Expect(Created);
    }

    [Fact]
    public async Task An_unknown_address_gets_the_same_answers_and_no_mail()
    {
        await Register();
        // Seven requests go past the 5 letters that one address gets, so the answers are compared
        // both below and above the limit.
        for (var i = 0; i < 7; i++)
            Assert.Equal(await ForgetPassword(), await ForgetPassword("nobody@example.com"));

        var letters = Directory.GetFiles(Service.OutboxFolder).Select(File.ReadAllText).ToList();
        Assert.Equal(5, letters.Count);
        Assert.All(letters, letter => Assert.StartsWith($"To: {Email}", letter));
    }

    [Fact]
    public async Task A_strangers_requests_do_not_stop_the_owners_own()
    {
        await Register();
        UseComputer(2);
        for (var i = 0; i < 5; i++)
            (await ForgetPassword()).Expect(NoContent);
        Assert.Equal("429 rate_limited", (await ForgetPassword()).Error);
        Assert.Equal(5, Directory.GetFiles(Service.OutboxFolder).Length);
        // Clears away the letters that the stranger caused, so that the link taken below can only
        // come from the owner's own request.
        Directory.Delete(Service.OutboxFolder, recursive: true);

        UseComputer(1);
        (await ForgetPassword()).Expect(NoContent);
        (await SubmitForm(TakeLink(), "palm-tree")).Expect(OK);
    }

    [Fact]
    public async Task One_computer_cannot_ask_for_mail_to_address_after_address()
    {
        // None of these addresses has an account, yet the requests count towards the computer's
        // 20. The next is refused although its address is new.
        for (var i = 0; i < 20; i++)
            (await ForgetPassword($"parent{i}@example.com")).Expect(NoContent);
        Assert.Equal("429 rate_limited", (await ForgetPassword()).Error);

        UseComputer(2);
        (await ForgetPassword()).Expect(NoContent);
    }

    [Fact]
    public async Task The_caller_cannot_choose_where_the_link_leads()
    {
        await Register();
        // A link built from the request's Host header would lead to this host, so the test expects
        // the service's own origin instead.
        Http.DefaultRequestHeaders.Host = "thief.example";
        await ForgetPassword();
        Assert.StartsWith($"{Service.Origin}/reset-password?token=", TakeLink());

        // The public URL has a path of its own, which must stay in front of reset-password. The
        // account has to outlast the restart for the second letter to be sent.
        await Restart(options => options with { PublicUrl = new("https://school.example/maths/") });
        await ForgetPassword();
        Assert.StartsWith("https://school.example/maths/reset-password?token=", TakeLink());
    }
}
