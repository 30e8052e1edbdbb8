/*
 * Drives the account endpoints with real requests: making and upgrading guests, registering,
 * signing in and out, changing a password and deleting. ServiceTest's helpers send the requests,
 * and Family wraps an answer so that its id and token can be used in later calls. The tests of
 * limits change the caller with UseComputer and move the clock with Time.Advance. Both affect only
 * the requests that follow, so the order of the steps is part of each test.
 */
namespace Velmora.Service.Tests.Accounts;

public class AccountTests : ServiceTest
{
    [Fact]
    public async Task A_guest_who_registers_keeps_the_account_the_token_and_the_children()
    {
        // Neither an outdated token nor an empty plain-text body may keep a guest from being made.
        var created = await Send("POST", "users/guests", token: "stale", Raw("", "text/plain"));
        var guest = new Family(created);
        var child = await NewChild(guest);
        Assert.Equal(MediaType, created.ContentType);
        Assert.Null(created["email"]);
        Assert.NotEmpty(created["legacyId"]!);
        Assert.Equal("guest", created["platform"]);

        Task<Answer> Upgrade(string email) =>
            Send(
                "PATCH",
                $"users/guests/{guest.Id}/upgrade",
                guest.Token,
                Body(
                    "user",
                    new
                    {
                        email,
                        password = Password,
                        platform = "android",
                    }
                )
            );

        // Takes the address first, so that the first upgrade collides with it. That refusal must
        // leave the guest as it was, or the next upgrade would fail too.
        await Register("sam@example.com");
        Assert.Equal("422 /data/attributes/email taken", (await Upgrade("sam@example.com")).Error);
        var upgraded = (await Upgrade(Email)).Expect(OK);
        Assert.Equal(guest.Token, upgraded["authenticationToken"]);
        // The address is free this time, so the refusal comes from the account no longer being a
        // guest.
        Assert.Equal("422 /data/id not_guest", (await Upgrade("other@example.com")).Error);

        // Spaces around the address and the case of its letters must not matter when signing in.
        var signedIn = await SignIn(" PAT@Example.com ");
        // The upgrade, a new sign-in and the guest's old session must all describe the same
        // account, with the legacyId it got when it was made.
        foreach (var answer in new[] { upgraded, signedIn, await CheckSession(guest) })
        {
            Assert.Equal(
                (guest.Id, Email, "android", created["legacyId"]),
                (answer.Id, answer["email"], answer["platform"], answer["legacyId"])
            );
            Assert.DoesNotContain("password", answer.Text, StringComparison.OrdinalIgnoreCase);
        }
        Assert.Equal(child.Id, (await Profiles(new Family(signedIn))).Id);
    }

    /// <summary>
    /// Each row gives the input and the error expected for it. An address with a line break could
    /// add a header to a letter, so it counts as invalid. "12345" is one short of the least length
    /// of 6, while "123456" is long enough, which leaves the differing confirmation as the only
    /// fault.
    /// </summary>
    public static TheoryData<string?, string?, string?, string> BadRegistrations =>
        new()
        {
            { null, Password, null, "email blank" },
            { " ", Password, null, "email blank" },
            { "sam", Password, null, "email invalid" },
            { "sam@example", Password, null, "email invalid" },
            { "sam@example.com\r\nBcc: x@example.com", Password, null, "email invalid" },
            { "<sam@example.com>", Password, null, "email invalid" },
            { "PAT@example.com", Password, null, "email taken" },
            { "sam@example.com", "", null, "password blank" },
            { "sam@example.com", "12345", null, "password too_short" },
            { "sam@example.com", new string('x', 129), null, "password too_long" },
            { "sam@example.com", "123456", "123457", "passwordConfirmation confirmation" },
        };

    [Theory]
    [MemberData(nameof(BadRegistrations))]
    public async Task Registration_names_the_field_at_fault(
        string? email,
        string? password,
        string? passwordConfirmation,
        string error
    )
    {
        // The row with the address already taken needs this account to collide with.
        await Register();
        var answer = await Send(
            "POST",
            "users/registrations",
            body: Body(
                "user",
                new
                {
                    email,
                    password,
                    passwordConfirmation,
                }
            )
        );
        Assert.Equal($"422 /data/attributes/{error}", answer.Error);
    }

    [Fact]
    public async Task A_wrong_password_and_an_unknown_address_get_the_same_answer()
    {
        await Register();
        var wrong = await SignIn(password: "wrong");
        Assert.Equal("401 /data/attributes/email invalid_login", wrong.Error);
        // The answers are compared as whole values and not only by their errors, since a
        // difference would tell a caller which addresses have accounts.
        Assert.Equal(wrong, await SignIn("nobody@example.com"));
    }

    [Fact]
    public async Task A_strangers_guesses_stop_the_stranger_and_not_the_family()
    {
        await Register();
        await Register("sam@example.com");
        // Twelve is more than the 10 wrong guesses allowed below, so this shows that successful
        // sign-ins do not use up the allowance.
        for (var i = 0; i < 12; i++)
            (await SignIn()).Expect(Created);

        UseComputer(2);
        // The guesses are sent together, so the count must hold when requests overlap: exactly 10
        // of the 15 are judged as passwords.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 15).Select(i => SignIn(password: $"guess {i}")));
        Assert.Equal(10, guesses.Count(guess => guess.Status == Unauthorized));
        // Past the limit even the right password is refused. The next sign-in, to another account
        // from the same computer, still works, so this limit belongs to the computer and the
        // address together.
        Assert.Equal("429 rate_limited", (await SignIn()).Error);
        (await SignIn("sam@example.com")).Expect(Created);

        UseComputer(1);
        (await SignIn()).Expect(Created);

        UseComputer(2);
        // The refusal wears off by itself once five minutes have passed.
        Time.Advance(TimeSpan.FromMinutes(5));
        (await SignIn()).Expect(Created);
    }

    [Fact]
    public async Task Many_strangers_together_lock_an_account_for_a_while()
    {
        await Register();
        // Ten computers with 10 wrong guesses each make 100 failures, and none goes over its own
        // limit, so each gets a plain 401.
        for (var computer = 2; computer <= 11; computer++)
        {
            UseComputer(computer);
            for (var i = 0; i < 10; i++)
                (await SignIn(password: "wrong")).Expect(Unauthorized);
        }

        UseComputer(1);
        // This computer has not guessed at all, so the refusal comes from the limit on the account
        // itself.
        Assert.Equal("429 rate_limited", (await SignIn()).Error);
        Time.Advance(TimeSpan.FromMinutes(5));
        (await SignIn()).Expect(Created);
    }

    [Fact]
    public async Task One_computer_cannot_try_address_after_address()
    {
        await Register();
        // Each address is tried once, which stays clear of the limit for one address. The hundred
        // failures add up for the computer, which is then refused even with a right password.
        for (var i = 0; i < 100; i++)
            (await SignIn($"parent{i}@example.com")).Expect(Unauthorized);
        (await SignIn()).Expect(TooManyRequests);

        UseComputer(2);
        (await SignIn()).Expect(Created);
    }

    [Fact]
    public async Task One_computer_can_make_only_so_many_guests_at_a_time()
    {
        for (var i = 0; i < 30; i++)
            await Guest();
        // Thirty guests are allowed and the thirty-first is refused. A second computer has its own
        // allowance, and the first gets a new one after five minutes.
        Assert.Equal("429 rate_limited", (await Send("POST", "users/guests")).Error);

        UseComputer(2);
        await Guest();
        UseComputer(1);
        Time.Advance(TimeSpan.FromMinutes(5));
        await Guest();
    }

    [Fact]
    public async Task Signing_out_ends_only_that_session()
    {
        var laptop = await Register();
        // Both sessions belong to one account and so share its id in the path. Only the token
        // tells which of them the DELETE ends.
        var tablet = new Family(await SignIn());
        (await Send("DELETE", $"users/sessions/{laptop.Id}", laptop.Token)).Expect(NoContent);
        Assert.Equal("401 unauthorized", (await CheckSession(laptop)).Error);
        (await CheckSession(tablet)).Expect(OK);
    }

    [Fact]
    public async Task Changing_the_password_keeps_the_caller_signed_in_and_nobody_else()
    {
        var laptop = await Register();
        var tablet = new Family(await SignIn());
        // Asks for a reset link before the password changes, so that the last step can show that
        // the change made it useless.
        await ForgetPassword();
        Task<Answer> Change(string? oldPassword, string password) =>
            Send(
                "PATCH",
                $"users/{laptop.Id}",
                laptop.Token,
                Body(
                    "user",
                    new
                    {
                        oldPassword,
                        password,
                        passwordConfirmation = password,
                    },
                    laptop.Id
                )
            );

        // None of these three refusals may change the password, because the fourth call still
        // gives the old one and has to succeed.
        Assert.Equal("422 /data/attributes/oldPassword invalid", (await Change("wrong", "palm-tree")).Error);
        Assert.Equal("422 /data/attributes/oldPassword invalid", (await Change(null, "palm-tree")).Error);
        Assert.Equal("422 /data/attributes/password too_short", (await Change(Password, "palm")).Error);
        Assert.Equal(laptop.Token, (await Change(Password, "palm-tree")).Expect(OK)["authenticationToken"]);

        (await CheckSession(laptop)).Expect(OK);
        (await CheckSession(tablet)).Expect(Unauthorized);
        (await SignIn()).Expect(Unauthorized);
        (await SignIn(password: "palm-tree")).Expect(Created);
        (await SubmitForm(TakeLink(), "taken-over")).Expect(Gone);
    }

    [Fact]
    public async Task Deleting_an_account_takes_its_password_and_frees_the_address_but_not_the_ids()
    {
        var family = await Register();
        var child = await NewChild(family);
        // Gives the child records of its own, so that the deletion has more than an empty profile
        // to deal with.
        await PlayEverything(child);
        Task<Answer> Delete(string? password) =>
            Send("DELETE", $"users/{family.Id}", family.Token, Body("user", new { password }));

        Assert.Equal("422 /data/attributes/password blank", (await Delete(null)).Error);
        Assert.Equal("422 /data/attributes/password invalid", (await Delete("wrong")).Error);
        (await Delete(Password)).Expect(NoContent);
        (await CheckSession(family)).Expect(Unauthorized);
        (await SignIn()).Expect(Unauthorized);

        // Registering the same address works only if the deletion freed it. The ids must be new,
        // or an old id would lead to another family's data.
        var next = await NewChild(await Register());
        Assert.NotEqual(family.Id, next.Family.Id);
        Assert.NotEqual(child.Id, next.Id);
    }

    [Fact]
    public async Task A_guest_is_deleted_without_a_password()
    {
        // A guest has no password to confirm with, so the token is enough and no body is sent.
        var guest = await Guest();
        (await Send("DELETE", $"users/{guest.Id}", guest.Token)).Expect(NoContent);
        (await CheckSession(guest)).Expect(Unauthorized);
    }
}
