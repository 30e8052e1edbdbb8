/*
 * Lists, creates, changes, resets and deletes the profiles of an account. Map binds each route to
 * a handler, which gets an open transaction and the id of the user or profile that it acts on.
 * Create and Update both end in Apply, which writes the sent attributes over the row and loads the
 * profile afresh. Rehearse takes the same steps as a first Create, but with a fixed body and no
 * HTTP request.
 */
namespace Velmora.Service.Profiles;

static class ProfileEndpoints
{
    const int MaxProfiles = 3;
    /// <summary>
    /// These four names must match the SentProfile properties in camel case. Has looks them up
    /// among the names that were sent, so with a misspelt one the column would never change.
    /// Refusals also point to the attribute by them.
    /// </summary>
    const string Completed = "lastCompletedActivity";
    const string Played = "lastPlayedActivity";
    const string Selected = "lastSelectedLesson";
    const string Unlocked = "recentlyUnlockedLesson";

    // A child as a guest's start sends it.
    static readonly byte[] RehearsedChild =
        """{"data":{"type":"profile","id":"0","attributes":{"name":"Guest","avatar":"avatar_tortoise","coursePreference":1,"gameRoomVisible":false}}}"""u8.ToArray();

    public static void Map(ApiRoutes api)
    {
        api.ForProfiles(HttpMethod.Get, List);
        api.ForProfiles(HttpMethod.Post, Create);
        api.ForProfile(HttpMethod.Get, "", (_, db, profileId) => JsonApi.Ok(Profile.Load(db, profileId)));
        api.ForProfile(HttpMethod.Patch, "", Update);
        api.ForProfile(HttpMethod.Delete, "", Delete);
        api.ForProfile(HttpMethod.Patch, "/reset", Reset);
    }

    /// <summary>
    /// Each Load runs seven queries, so an account with three profiles takes 1 + 3 × 7 = 22.
    /// </summary>
    static IResult List(ApiRequest request, Transaction db, int userId) =>
        JsonApi.List([.. ProfileIds(db, userId).Select(id => Profile.Load(db, id))]);

    /// <summary>
    /// Name and avatar are checked before the limit, so a blank name is reported even when the
    /// account is full. With two profiles the count lets a third in, and with three it refuses. The
    /// count and the insert share one transaction.
    /// </summary>
    static IResult Create(ApiRequest request, Transaction db, int userId)
    {
        var sent = request.ReadResource<SentProfile>("profile");
        var name = Require.Text(sent.Attributes.Name, "name");
        var avatar = Require.Text(sent.Attributes.Avatar, "avatar");
        if (ProfileIds(db, userId).Count >= MaxProfiles)
            throw Refusal.Rule("profile_limit", $"An account has at most {MaxProfiles} profiles.");

        // Insert stores only the columns that a row needs to exist, and Apply then adds whatever
        // else the body held.
        return request.Created(Apply(sent, db, Insert(db, userId, name, avatar)));
    }

    /// <summary>What a new family's first child asks of the store: the list, the child made, and its record sent.</summary>
    public static void Rehearse(Transaction db, int userId)
    {
        // The result is dropped, since the query is run only for the sake of having run once.
        ProfileIds(db, userId);
        var sent = JsonApi.ReadResource<SentProfile>(RehearsedChild, "profile");
        // This inserts a real row. Nothing here removes it, so its fate is up to whoever owns the
        // transaction. The body above holds both name and avatar, which is why neither can be
        // null.
        var profile = Apply(sent, db, Insert(db, userId, sent.Attributes.Name!, sent.Attributes.Avatar!));
        JsonApi.Rehearse(profile);
    }

    static int Insert(Transaction db, int userId, string name, string avatar) =>
        db.Single<int>(
            """
            INSERT INTO Profiles (UserId, Name, Avatar, CreatedAt, UpdatedAt)
            VALUES (@userId, @name, @avatar, @now, @now)
            RETURNING Id
            """,
            new
            {
                userId,
                name,
                avatar,
            }
        );

    static IResult Update(ApiRequest request, Transaction db, int profileId) =>
        JsonApi.Ok(Apply(request.ReadChange<SentProfile>("profile", profileId), db, profileId));

    static IResult Delete(ApiRequest request, Transaction db, int profileId)
    {
        db.Execute("DELETE FROM Profiles WHERE Id = @profileId", new { profileId });
        return Results.NoContent();
    }

    static IResult Reset(ApiRequest request, Transaction db, int profileId)
    {
        // Rewards, room items, words, high scores and coconuts survive a reset. Because the
        // activities are deleted, the next play of each one counts as a first play again and sets
        // LastCompletedActivity.
        db.Execute(
            """
            DELETE FROM Activities WHERE ProfileId = @profileId;
            UPDATE Profiles SET
              LastCompletedActivity = NULL, LastPlayedActivity = NULL,
              LastSelectedLesson = NULL, RecentlyUnlockedLesson = NULL,
              ResetAt = @now, UpdatedAt = @now
            WHERE Id = @profileId
            """,
            new { profileId }
        );
        return JsonApi.Ok(Profile.Load(db, profileId));
    }

    static List<int> ProfileIds(Transaction db, int userId) =>
        db.All<int>("SELECT Id FROM Profiles WHERE UserId = @userId ORDER BY Id", new { userId });

    // What the body leaves out stays as it is, and a text sent as null is cleared. The app sends the whole profile but
    // leaves out what it holds as null, and clears a text by sending it empty.
    static Profile Apply(Sent<SentProfile> sent, Transaction db, int profileId)
    {
        var profile = sent.Attributes;
        // Two rules apply. With coalesce, null means "keep", so {"coursePreference":null} changes
        // nothing. With iif, the has flag decides, so {"lastSelectedLesson":null} clears the
        // column, and leaving the name out keeps it. An empty text is stored as empty, not as
        // NULL. Name and avatar can never be cleared: sent as null or blank they are refused, and
        // not sent they become null, which coalesce ignores. These checks run while the parameters
        // are built, before the update.
        db.Execute(
            """
            UPDATE Profiles SET
              Name = coalesce(@name, Name),
              Avatar = coalesce(@avatar, Avatar),
              CoursePreference = coalesce(@CoursePreference, CoursePreference),
              LastCourseSelected = coalesce(@LastCourseSelected, LastCourseSelected),
              GameRoomVisible = coalesce(@GameRoomVisible, GameRoomVisible),
              LastCompletedActivity = iif(@hasCompleted, @completed, LastCompletedActivity),
              LastPlayedActivity = iif(@hasPlayed, @played, LastPlayedActivity),
              LastSelectedLesson = iif(@hasSelected, @selected, LastSelectedLesson),
              RecentlyUnlockedLesson = iif(@hasUnlocked, @unlocked, RecentlyUnlockedLesson),
              UpdatedAt = @now
            WHERE Id = @profileId
            """,
            new
            {
                profileId,
                name = sent.Has("name") ? Require.Text(profile.Name, "name") : null,
                avatar = sent.Has("avatar") ? Require.Text(profile.Avatar, "avatar") : null,
                profile.CoursePreference,
                profile.LastCourseSelected,
                profile.GameRoomVisible,
                hasCompleted = sent.Has(Completed),
                completed = Require.OptionalText(profile.LastCompletedActivity, Completed),
                hasPlayed = sent.Has(Played),
                played = Require.OptionalText(profile.LastPlayedActivity, Played),
                hasSelected = sent.Has(Selected),
                selected = Require.OptionalText(profile.LastSelectedLesson, Selected),
                hasUnlocked = sent.Has(Unlocked),
                unlocked = Require.OptionalText(profile.RecentlyUnlockedLesson, Unlocked),
            }
        );
        // Read back rather than built from the body, so that the answer also holds the kept
        // values, the balance and the lists.
        return Profile.Load(db, profileId);
    }

    /// <summary>All that a device may set. The balance, the lists and the times are the service's own.</summary>
    sealed record SentProfile(
        string? Name,
        string? Avatar,
        int? CoursePreference,
        int? LastCourseSelected,
        bool? GameRoomVisible,
        string? LastCompletedActivity,
        string? LastPlayedActivity,
        string? LastSelectedLesson,
        string? RecentlyUnlockedLesson
    );
}
