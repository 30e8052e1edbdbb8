/*
 * Checks the JSON:API rules at the service's edge: which media types it takes and gives, which ids
 * and types a change must name, where a new resource can be read, and when a path is 404 or 405.
 * Requests go through ServiceTest's helpers to a running service. Outcome, Names and ReadBack turn
 * the answers into values that are easy to compare, and the tests of refusals also read the data
 * afterwards to see that nothing changed.
 */
namespace Velmora.Service.Tests.Api;

public class JsonApiTests : ServiceTest
{
    /// <summary>
    /// Parameter names are matched without regard to case, as PROFILE shows. One allowed parameter
    /// does not excuse another: ext together with version is refused.
    /// </summary>
    [Theory]
    [InlineData(MediaType, true)]
    [InlineData($"{MediaType}; ext=\"https://example.com/ext\"", true)]
    [InlineData($"{MediaType}; PROFILE=\"https://example.com/profile\"", true)]
    [InlineData($"{MediaType}; charset=utf-8", false)]
    [InlineData($"{MediaType}; ext=x; version=2", false)]
    [InlineData("application/json", false)]
    public async Task A_body_of_the_type_may_carry_only_ext_and_profile(string contentType, bool isAccepted)
    {
        var family = await Guest();
        var body = Body("profile", new { name = "Mia", avatar = "owl" });
        // Body brings a content type of its own, which has to go first. The new one is added
        // without validation, so that it reaches the service as written.
        body.Headers.Remove("Content-Type");
        body.Headers.TryAddWithoutValidation("Content-Type", contentType);

        var answer = await Send("POST", $"users/{family.Id}/profiles", family.Token, body);
        Assert.Equal(isAccepted ? "201" : "415 unsupported_media_type", Outcome(answer));
        // Looks at the stored profiles as well, since a refused body must not leave one behind.
        Assert.Equal(isAccepted ? 1 : 0, (await Profiles(family)).Json["data"]!.AsArray().Count);
    }

    /// <summary>
    /// Null means that no Accept header is sent. One usable entry in a list is enough, so a bare
    /// type makes up for one with a charset, and q is a weight and not a parameter of the type. In
    /// the last row both entries of the type carry other parameters, and text/html does not help.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("*/*", true)]
    [InlineData(MediaType, true)]
    [InlineData($"{MediaType}; profile=\"https://example.com/profile\"", true)]
    [InlineData($"{MediaType}; q=0.5", true)]
    [InlineData($"{MediaType}; charset=utf-8, {MediaType}", true)]
    [InlineData($"{MediaType}; charset=utf-8", false)]
    [InlineData($"{MediaType}; charset=utf-8, {MediaType}; version=2; q=0.9, text/html", false)]
    public async Task An_answer_is_refused_to_a_caller_that_accepts_the_type_only_with_other_parameters(
        string? accept,
        bool isAccepted
    )
    {
        if (accept is not null)
            Http.DefaultRequestHeaders.TryAddWithoutValidation("Accept", accept);
        Assert.Equal(isAccepted ? "201" : "406 not_acceptable", Outcome(await Send("POST", "users/guests")));
    }

    [Fact]
    public async Task A_change_must_name_the_resource_at_its_path()
    {
        var family = await Register();
        var child = await NewChild(family);
        var other = await NewChild(family);
        // The path stays that of the first child whatever id and type the body names, so each call
        // can get just one of them wrong.
        Task<Answer> Rename(string? id, string type = "profile") =>
            Send("PATCH", child.Path, family.Token, Body(type, new { name = "Zed" }, id));
        Task<Answer> ChangePassword(string id) =>
            Send(
                "PATCH",
                $"users/{family.Id}",
                family.Token,
                Body("user", new { oldPassword = Password, password = "palm-tree" }, id)
            );

        // The family owns both children, so this refusal is about the mismatch and not about
        // access.
        Assert.Equal("409 /data/id id_mismatch", (await Rename(other.Id)).Error);
        Assert.Equal("409 /data/id id_mismatch", (await Rename("0")).Error);
        // A missing id is a malformed request, 400, while a wrong one is a conflict, 409.
        Assert.Equal("400 /data id_missing", (await Rename(null)).Error);
        Assert.Equal("409 /data/type wrong_type", (await Rename(child.Id, "user")).Error);
        Assert.Equal("409 /data/id id_mismatch", (await ChangePassword("0")).Error);
        // Neither name may have changed after the refusals, and the sign-in that follows shows the
        // same for the password.
        Assert.Equal(["Mia", "Mia"], Names(await Profiles(family)));
        (await SignIn()).Expect(Created);

        (await Rename(child.Id)).Expect(OK);
        (await ChangePassword(family.Id)).Expect(OK);
        Assert.Equal(["Zed", "Mia"], Names(await Profiles(family)));
        (await SignIn(password: "palm-tree")).Expect(Created);
    }

    [Fact]
    public async Task What_is_made_can_be_read_back_where_its_answer_says()
    {
        var guest = await Send("POST", "users/guests");
        await ReadBack(guest, guest["authenticationToken"]!);
        var registered = await Send(
            "POST",
            "users/registrations",
            body: Body("user", new { email = Email, password = Password })
        );
        await ReadBack(registered, registered["authenticationToken"]!);
        var signedIn = await SignIn();
        await ReadBack(signedIn, signedIn["authenticationToken"]!);
        // Signing in opens another session with its own token and does not hand out the earlier
        // one.
        Assert.NotEqual(registered["authenticationToken"], signedIn["authenticationToken"]);

        var family = new Family(guest);
        var profile = await AddProfile(family);
        await ReadBack(profile, family.Token);
        var child = new Child(family, profile.Id);
        var records = await PlayEverything(child);
        foreach (var record in records)
            await ReadBack(record, family.Token);

        var other = await NewChild(family);
        // Moves a real record's address under a sibling. The family may read both children, but a
        // record is found only below the child it belongs to.
        var elsewhere = records[0].Location!.Replace($"/{child.Path}/", $"/{other.Path}/");
        Assert.Equal("404 not_found", (await SendTo("GET", elsewhere, family.Token)).Error);
    }

    /// <summary>
    /// An id that is not a number gives 404 before the method is looked at. With good ids and a
    /// wrong method the answer is 405, and its Allow header names the methods that would work. USER
    /// and PROFILE are replaced by the ids of a new child.
    /// </summary>
    [Theory]
    [InlineData("GET", "users/abc", "404")]
    [InlineData("POST", "users/abc", "404")]
    [InlineData("GET", "users/guests/abc/upgrade", "404")]
    [InlineData("GET", "users/USER/profiles/abc", "404")]
    [InlineData("GET", "users/USER/profiles/PROFILE/activities/abc", "404")]
    [InlineData("GET", "users/USER", "405 PATCH, DELETE")]
    [InlineData("PUT", "users/guests", "405 POST")]
    [InlineData("GET", "users/USER/profiles/PROFILE/purchases/consume", "405 POST")]
    public async Task A_path_is_not_found_when_its_ids_are_not_numbers_whatever_the_method(
        string method,
        string path,
        string outcome
    )
    {
        var child = await NewChild();
        using var request = new HttpRequestMessage(
            new(method),
            $"{Service.Origin}/api/v1/{path.Replace("USER", child.Family.Id).Replace("PROFILE", child.Id)}.json"
        );
        using var response = await Http.SendAsync(request);
        var answer = await Answer.From(response);
        // Joins the status from the error with the allowed methods, as in "405 PATCH, DELETE". A
        // 404 allows none, and Trim removes the space left behind.
        Assert.Equal(
            outcome,
            $"{answer.Error.Split(' ')[0]} {string.Join(", ", response.Content.Headers.Allow)}".Trim()
        );
    }

    /// <summary>
    /// Gives success and refusal the same form, so that one comparison covers both kinds of row.
    /// </summary>
    static string Outcome(Answer answer) => answer.Status == Created ? "201" : answer.Error;

    /// <summary>
    /// Keeps the order of the list, which the comparisons with expected names rely on.
    /// </summary>
    static IEnumerable<string> Names(Answer list) =>
        list.Json["data"]!.AsArray().Select(profile => $"{profile!["attributes"]!["name"]}");

    /// <summary>
    /// Follows the Location of a created answer and compares the data as JSON text, so a field that
    /// is missing, changed or in another place fails the check.
    /// </summary>
    async Task ReadBack(Answer made, string token)
    {
        made.Expect(Created);
        Assert.StartsWith("/api/v1/", made.Location);
        var read = (await SendTo("GET", made.Location!, token)).Expect(OK);
        Assert.Equal(made.Json["data"]!.ToJsonString(), read.Json["data"]!.ToJsonString());
    }
}
