namespace Velmora.Service.Profiles;

static class ProfileEndpoints
{
    const int MaxProfiles = 3;

    public static void Map(ApiRoutes api)
    {
        api.ForProfiles(HttpMethod.Get, List);
        api.ForProfiles(HttpMethod.Post, Create);
        api.ForProfile(HttpMethod.Patch, "", Update);
        api.ForProfile(HttpMethod.Delete, "", Delete);
        api.ForProfile(HttpMethod.Patch, "/reset", Reset);
    }

    static IResult List(ApiRequest request, Transaction db, int userId) =>
        JsonApi.List([.. ProfileIds(db, userId).Select(id => Profile.Load(db, id))]);

    static IResult Create(ApiRequest request, Transaction db, int userId)
    {
        var sent = request.Read<SentProfile>("profile");
        var name = Require.Text(sent.Name, "name");
        var avatar = Require.Text(sent.Avatar, "avatar");
        if (ProfileIds(db, userId).Count >= MaxProfiles)
            throw Refusal.Rule("profile_limit", $"An account has at most {MaxProfiles} profiles.");

        var profileId = db.Single<int>(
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
        return JsonApi.Created(Apply(sent, db, profileId));
    }

    static IResult Update(ApiRequest request, Transaction db, int profileId) =>
        JsonApi.Ok(Apply(request.Read<SentProfile>("profile"), db, profileId));

    static IResult Delete(ApiRequest request, Transaction db, int profileId)
    {
        db.Execute("DELETE FROM Profiles WHERE Id = @profileId", new { profileId });
        return Results.NoContent();
    }

    static IResult Reset(ApiRequest request, Transaction db, int profileId)
    {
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

    // The app sends the whole profile and leaves out what is null, so a missing optional text means "cleared".
    static Profile Apply(SentProfile sent, Transaction db, int profileId)
    {
        db.Execute(
            """
            UPDATE Profiles SET
              Name = coalesce(@name, Name),
              Avatar = coalesce(@avatar, Avatar),
              CoursePreference = coalesce(@CoursePreference, CoursePreference),
              LastCourseSelected = coalesce(@LastCourseSelected, LastCourseSelected),
              GameRoomVisible = coalesce(@GameRoomVisible, GameRoomVisible),
              LastCompletedActivity = @completed, LastPlayedActivity = @played,
              LastSelectedLesson = @selected, RecentlyUnlockedLesson = @unlocked,
              UpdatedAt = @now
            WHERE Id = @profileId
            """,
            new
            {
                profileId,
                name = sent.Name is null ? null : Require.Text(sent.Name, "name"),
                avatar = sent.Avatar is null ? null : Require.Text(sent.Avatar, "avatar"),
                sent.CoursePreference,
                sent.LastCourseSelected,
                sent.GameRoomVisible,
                completed = Require.OptionalText(sent.LastCompletedActivity, "last_completed_activity"),
                played = Require.OptionalText(sent.LastPlayedActivity, "last_played_activity"),
                selected = Require.OptionalText(sent.LastSelectedLesson, "last_selected_lesson"),
                unlocked = Require.OptionalText(sent.RecentlyUnlockedLesson, "recently_unlocked_lesson"),
            }
        );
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
