/*
 * Checks that private paths open only to their owner, that bad requests get an error document, and
 * that secrets are not stored as plain text. PrivatePaths and ProfilePaths list the calls that
 * need an owner, each with the type its body must have, or null where none is sent. The tests run
 * through these lists with different tokens or broken bodies. A new private endpoint is covered
 * only once it is added there.
 */
using System.Text;

namespace Velmora.Service.Tests.Api;

public class SecurityTests : ServiceTest
{
    // Good enough for every path, so that only the caller can be the reason for a refusal.
    static readonly object Acceptable = new
    {
        email = "thief@example.com",
        password = Password,
        oldPassword = Password,
        name = "Thief",
        avatar = "owl",
        identifier = "Shield",
        game = "Runner",
        cost = 1,
        quantity = 1,
    };

    /// <param name="records">The paths of the child's records below its own, such as "activities/1".</param>
    static (string Method, string Path, string? Type)[] PrivatePaths(Child child, string[] records) =>
        [
            ("GET", $"users/sessions/{child.Family.Id}", null),
            ("DELETE", $"users/sessions/{child.Family.Id}", null),
            ("PATCH", $"users/guests/{child.Family.Id}/upgrade", "user"),
            ("PATCH", $"users/{child.Family.Id}", "user"),
            ("DELETE", $"users/{child.Family.Id}", "user"),
            ("GET", $"users/{child.Family.Id}/profiles", null),
            ("POST", $"users/{child.Family.Id}/profiles", "profile"),
            .. ProfilePaths(child, records),
        ];

    /// <summary>
    /// The calls at or below one child's path. They are kept apart from the family's because a
    /// child asked for under the wrong family gives 404 and not 403.
    /// </summary>
    static (string Method, string Path, string? Type)[] ProfilePaths(Child child, string[] records) =>
        [
            ("GET", child.Path, null),
            .. records.Select(record => ("GET", $"{child.Path}/{record}", (string?)null)),
            ("PATCH", child.Path, "profile"),
            ("DELETE", child.Path, null),
            ("PATCH", $"{child.Path}/reset", null),
            ("POST", $"{child.Path}/activities", "activity"),
            ("POST", $"{child.Path}/incorrect_words", "incorrectword"),
            ("POST", $"{child.Path}/rewards", "reward"),
            ("POST", $"{child.Path}/room_items", "roomitem"),
            ("POST", $"{child.Path}/purchases", "purchase"),
            ("POST", $"{child.Path}/purchases/consume", "purchase"),
            ("POST", $"{child.Path}/high_scores", "highscore"),
            ("POST", $"{child.Path}/scores", "score"),
        ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Nobody_else_gets_through_any_private_path(bool victimIsGuest)
    {
        var victim = await NewChild(victimIsGuest ? await Guest() : await Register());
        // The thief has a real account and a working token, so those refusals come from ownership
        // and not from a bad sign-in.
        var thief = await Register("sam@example.com");
        // Turns each record's Location into a path below the child's: the extension is dropped,
        // then the part up to and including the child's own path, which leaves something like
        // "activities/1".
        var records = (await PlayEverything(victim))
            .Select(answer => Path.ChangeExtension(answer.Location, null)![$"/api/v1/{victim.Path}/".Length..])
            .ToArray();
        // Taken before the attempts and compared after them, so a call that was refused but still
        // changed something is noticed.
        var before = (await CheckSession(victim.Family), await Profiles(victim.Family));

        async Task TryAll((string, string, string?)[] paths, string? token, string error)
        {
            foreach (var (method, path, type) in paths)
            {
                var answer = await Send(method, path, token, type is null ? null : Body(type, Acceptable));
                // The method and path stand on both sides only so that a failure names the call it
                // came from.
                Assert.Equal((method, path, error), (method, path, answer.Error));
            }
        }

        // With fewer records the loops below would check fewer paths and still pass, so the number
        // is pinned.
        Assert.Equal(7, records.Length);
        await TryAll(PrivatePaths(victim, records), token: null, "401 unauthorized");
        await TryAll(PrivatePaths(victim, records), token: "", "401 unauthorized");
        await TryAll(PrivatePaths(victim, records), token: "made-up", "401 unauthorized");
        await TryAll(PrivatePaths(victim, records), thief.Token, "403 forbidden");
        // Puts the victim's child under the thief's own account. The thief may use that account,
        // so the service must notice that the child is not in it.
        await TryAll(ProfilePaths(victim with { Family = thief }, records), thief.Token, "404 not_found");
        Assert.Equal(before, (await CheckSession(victim.Family), await Profiles(victim.Family)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"data":""")]
    [InlineData("""{"data":[]}""")]
    [InlineData("""{"data":{"type":"TYPE"}}""")]
    [InlineData("""{"data":{"type":"parrot","attributes":{}}}""")]
    [InlineData("""{"data":{"type":"TYPE","attributes":{"email":1,"password":1,"name":1,"identifier":1,"game":1}}}""")]
    [InlineData("""{"data":{"type":"TYPE","attributes":{"email":"\ud800","name":"\ud800","identifier":"\ud800"}}}""")]
    [InlineData(
        """{"data":{"type":"TYPE","attributes":{"email":"LONG","name":"LONG","identifier":"LONG","game":"LONG"}}}"""
    )]
    [InlineData(
        """{"data":{"type":"TYPE","attributes":{"coursePreference":1e99,"cost":4294967297,"loggedAt":"soon"}}}"""
    )]
    public async Task A_malformed_body_gets_an_errors_document_everywhere(string text)
    {
        // The owner's own token is used, so that the body is the only thing left to refuse.
        var child = await NewChild(await Register());
        (string Method, string Path, string? Type)[] paths =
        [
            ("POST", "users/sessions", "user"),
            ("POST", "users/registrations", "user"),
            ("POST", "users/passwords", "user"),
            .. PrivatePaths(child, records: []).Where(path => path.Type is not null),
        ];
        foreach (var (method, path, type) in paths)
        {
            var body = Raw(text.Replace("TYPE", type).Replace("LONG", new string('x', 300)));
            // A row can fail at a different step on each path, so any of the three statuses will
            // do, but a success or a server error will not.
            Assert.Matches("^(400|409|422) ", (await Send(method, path, child.Family.Token, body)).Error);
        }
    }

    [Fact]
    public async Task Requests_of_the_wrong_shape_get_errors_documents_too()
    {
        // The id is a number, but too large for 32 bits, and has to be answered as not found and
        // not as a failure.
        Assert.Equal("404 not_found", (await Send("GET", "users/99999999999/profiles")).Error);
        Assert.Equal("405 method_not_allowed", (await Send("PUT", "users/guests")).Error);
        Assert.StartsWith("415", (await Send("POST", "users/sessions", body: Raw("{}", "text/plain"))).Error);
        // The first type is no form at all. The second claims to be one but has no boundary, so it
        // cannot be parsed.
        foreach (var mediaType in new[] { "text/plain", "multipart/form-data" })
        {
            var notAForm = await Http.PostAsync($"{Service.Origin}/reset-password", Raw("{}", mediaType));
            Assert.Equal("400 malformed", (await Answer.From(notAForm)).Error);
        }

        // Makes the client wait for the service's go-ahead before it sends a body, so that it can
        // receive the 413 and not fail halfway through sending.
        Http.DefaultRequestHeaders.ExpectContinue = true;
        Assert.StartsWith("413", (await Send("POST", "users/sessions", body: Raw(new string(' ', 5_000_000)))).Error);
    }

    [Fact]
    public async Task A_stranger_is_refused_before_the_body_is_read_and_may_send_only_a_small_one()
    {
        var victim = await NewChild(await Register());
        var thief = await Register("sam@example.com");
        // The body goes only once the service starts to read it.
        Http.DefaultRequestHeaders.ExpectContinue = true;
        // No token, an unknown token and another family's valid token: each must be refused before
        // the body is asked for.
        foreach (var (token, error) in new[] { ((string?)null, "401"), ("made-up", "401"), (thief.Token, "403") })
        {
            // So large a body would be too much from a stranger, so getting 401 or 403 and not 413
            // also shows that the caller is judged first.
            var body = new WatchedBody(4 * 1024 * 1024);
            Assert.StartsWith(error, (await Send("POST", $"{victim.Path}/activities", token, body)).Error);
            Assert.False(body.WasSent, $"{token}'s body was read");
        }

        // Signing in has no owner to recognise yet, so the smaller limit applies and 100,000 bytes
        // are too many.
        var large = Raw(new string(' ', 100_000));
        Assert.StartsWith("413", (await Send("POST", "users/sessions", body: large)).Error);
        var owned = Body("activity", new { identifier = "Counting" + new string(' ', 100_000) });
        // An owner's body may be larger, and is read and judged.
        Assert.StartsWith("422", (await Send("POST", $"{victim.Path}/activities", victim.Family.Token, owned)).Error);
    }

    /// <summary>A body that tells whether it was ever asked for.</summary>
    sealed class WatchedBody(int length) : HttpContent
    {
        public bool WasSent { get; private set; }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            // Set before the first byte is written, so a body that was only partly sent counts as
            // well.
            WasSent = true;
            await stream.WriteAsync(new byte[length]);
        }

        /// <summary>
        /// Giving the length lets the client state it in the headers, so the service knows the size
        /// without reading the body.
        /// </summary>
        protected override bool TryComputeLength(out long size)
        {
            size = length;
            return true;
        }
    }

    [Fact]
    public async Task No_password_or_token_is_stored_as_it_is()
    {
        var family = await Register();
        await ForgetPassword();
        // The link ends in "?token=" and the token, so the part after the equals sign is the
        // secret to look for.
        var resetToken = TakeLink().Split('=')[1];
        // The service is stopped first, so that the files are not being written while they are
        // read.
        await Service.DisposeAsync();

        // Latin-1 gives each byte a character of its own, so plain text can be found even inside
        // binary files.
        var stored = string.Concat(
            Directory.GetFiles(DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1))
        );
        // Finding the address shows that the search reads the right files and can see plain text.
        // Without it, the check for secrets would pass on an empty folder.
        Assert.Contains(Email, stored);
        Assert.All([Password, family.Token, resetToken], secret => Assert.DoesNotContain(secret, stored));
    }
}
