/*
 * Covers the life of a child's profile: listing, adding, updating, resetting and deleting. Each
 * test makes its own family through the helpers of ServiceTest, changes it by request, and then
 * mostly reads the profile list again, so that it checks what was stored and not just what was
 * answered. The list answer carries its records in "included", and Related follows the links to
 * them.
 */
namespace Velmora.Service.Tests.Profiles;

public class ProfileTests : ServiceTest
{
    [Fact]
    public async Task The_list_includes_every_record_under_its_own_type()
    {
        var child = await NewChild();
        await PlayEverything(child);

        var list = await Profiles(child.Family);
        // The family has one profile, which Related needs, since it reads the only resource in the
        // list.
        Assert.Equal(["Counting"], list.Related("activities", "identifier"));
        Assert.Equal(["Lamp Floor Beach"], list.Related("rewards", "identifier", "kind", "set"));
        Assert.Equal(["Lamp NODE_D"], list.Related("roomItems", "identifier", "slot"));
        Assert.Equal(["Abc_Sort_1 cat 1"], list.Related("incorrectWords", "identifier", "word", "count"));
        Assert.Equal(["Shield store 1 2"], list.Related("purchases", "identifier", "kind", "cost", "quantity"));
        Assert.Equal(["Runner 1 40"], list.Related("highScores", "game", "plays", "score"));
        // PlayEverything also posts a "score", which must not turn up here; the comparison fixes
        // both the types and their order.
        Assert.Equal(
            ["activity", "reward", "roomitem", "incorrectword", "purchase", "highscore"],
            list.Json["included"]!.AsArray().Select(record => $"{record!["type"]}")
        );
    }

    [Fact]
    public async Task A_family_has_at_most_three_profiles_each_with_a_name_and_an_avatar()
    {
        var family = await Guest();
        // Read through Json because Resource would fail on an empty list.
        Assert.Empty((await Profiles(family)).Json["data"]!.AsArray());
        Assert.Equal("422 /data/attributes/name blank", (await AddProfile(family, name: " ")).Error);
        Assert.Equal("422 /data/attributes/avatar blank", (await AddProfile(family, avatar: "")).Error);

        // Three of the four can succeed only if the two refused profiles above took up no place,
        // and the fourth must fail even when all arrive together.
        var answers = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => AddProfile(family)));
        Assert.Equal("422 profile_limit", Assert.Single(answers, answer => answer.Status != Created).Error);

        // Takes the highest id, the one that would come back if new ids were counted from the rows
        // that remain. Its records in every list must not block the deletion.
        var last = new Child(family, answers.Where(answer => answer.Status == Created).Max(answer => answer.Id)!);
        await PlayEverything(last);
        (await Send("DELETE", last.Path, family.Token)).Expect(NoContent);
        Assert.NotEqual(last.Id, (await NewChild(family)).Id);
    }

    [Fact]
    public async Task An_update_changes_only_what_the_device_owns_and_sends()
    {
        // The quote, the SQL and the character outside the basic plane must all come back
        // unchanged.
        const string name = "Zoë'); DROP TABLE Profiles; -- 🐢";
        const string past = "2001-01-01T00:00:00Z";
        var family = await Guest();
        var created = await Send(
            "POST",
            $"users/{family.Id}/profiles",
            family.Token,
            Body(
                "profile",
                new
                {
                    name = "Mia",
                    avatar = "owl",
                    coursePreference = 2,
                    coconuts = 500,
                    lastSelectedLesson = "Counting",
                    recentlyUnlockedLesson = "Shapes",
                }
            )
        );
        var child = new Child(family, created.Expect(Created).Id);
        // The 500 coconuts sent at creation are ignored, while the unlocked lesson is kept.
        Assert.Equal(
            ("0", "true", "Shapes"),
            (created["coconuts"], created["gameRoomVisible"], created["recentlyUnlockedLesson"])
        );
        await Complete(child, "Counting");
        // Moves the clock so that an update that rewrote createdAt would show.
        Time.Advance(TimeSpan.FromDays(1));
        Task<Answer> Update(object changes) =>
            Send("PATCH", child.Path, family.Token, Body("profile", changes, child.Id));

        // Mixes three cases: values to store, an explicit null that clears its attribute, and
        // attributes the service must ignore. The avatar and the course preference are left out
        // and so must stay.
        var changes = new
        {
            name,
            gameRoomVisible = false,
            lastPlayedActivity = "Adding",
            lastSelectedLesson = (string?)null,
            coconuts = 999,
            createdAt = past,
            resetAt = past,
        };
        (await Update(changes)).Expect(OK);
        Assert.Equal("422 /data/attributes/name blank", (await Update(new { name = "" })).Error);
        Assert.Equal("422 /data/attributes/avatar blank", (await Update(new { avatar = (string?)null })).Error);
        var tooLong = await Update(new { lastPlayedActivity = new string('x', 256) });
        Assert.Equal("422 /data/attributes/lastPlayedActivity length_exceeded", tooLong.Error);

        var profile = await Profiles(family);
        Assert.Equal(
            (name, "false", "Adding"),
            (profile["name"], profile["gameRoomVisible"], profile["lastPlayedActivity"])
        );
        // The balance of 5 comes from completing "Counting", not from the 500 or the 999 that were
        // sent.
        Assert.Equal(("owl", "2", "5"), (profile["avatar"], profile["coursePreference"], profile["coconuts"]));
        Assert.Equal(("Counting", "Shapes"), (profile["lastCompletedActivity"], profile["recentlyUnlockedLesson"]));
        Assert.Null(profile["lastSelectedLesson"]);
        Assert.Equal(created["createdAt"], profile["createdAt"]);
        Assert.Null(profile["resetAt"]);
        Assert.Single(profile.Related("activities"));
    }

    [Fact]
    public async Task A_reset_clears_one_childs_progress_and_keeps_what_was_earned()
    {
        var child = await NewChild();
        // Without a family, NewChild makes a new guest, so the two children belong to different
        // families.
        var other = await NewChild();
        await PlayEverything(child);
        await Complete(other, "Counting");
        var body = new { lastCompletedActivity = "Counting", lastPlayedActivity = "Counting" };
        (await Send("PATCH", child.Path, child.Family.Token, Body("profile", body, child.Id))).Expect(OK);
        // Sends the last activities again, yet the reset must leave them null: the body does not
        // bring them back.
        Task<Answer> Reset() => Send("PATCH", $"{child.Path}/reset", child.Family.Token, Body("profile", body));

        var reset = (await Reset()).Expect(OK);
        Assert.Empty(reset.Related("activities"));
        Assert.Null(reset["lastCompletedActivity"]);
        Assert.Null(reset["lastPlayedActivity"]);
        Assert.Equal("3", reset["coconuts"]);
        Assert.Single(reset.Related("rewards"));
        Assert.Single(reset.Related("purchases"));
        // The clock stands still, so the whole seconds are known and just the fraction is left
        // open.
        Assert.Matches(@"^2026-03-01T09:00:00\.\d{7}Z$", reset["resetAt"]);
        Assert.Equal(reset["resetAt"], (await Profiles(child.Family))["resetAt"]);
        // A second reset at the same instant must still get a different time, so the fraction has
        // to tell them apart.
        Assert.NotEqual(reset["resetAt"], (await Reset())["resetAt"]);
        Assert.Single((await Profiles(other.Family)).Related("activities"));
    }
}
