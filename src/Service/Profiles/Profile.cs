/*
 * Holds a child's row and, through Load, the lists that belong to it. Load reads the row first and
 * then fills Relationships with one query per list, all in the caller's transaction. JsonApi later
 * sends the row's properties as attributes and the lists as linkage and included resources.
 */
namespace Velmora.Service.Profiles;

/// <summary>One child.</summary>
sealed record Profile() : Resource("profile")
{
    public required string Name { get; init; }
    public required string Avatar { get; init; }
    public int CoursePreference { get; init; }
    public int LastCourseSelected { get; init; }
    public bool GameRoomVisible { get; init; }
    public string? LastCompletedActivity { get; init; }
    public string? LastPlayedActivity { get; init; }
    public string? LastSelectedLesson { get; init; }
    public string? RecentlyUnlockedLesson { get; init; }
    /// <summary>
    /// Raised by the progress endpoints when a child plays, and not among the attributes that a
    /// device may set.
    /// </summary>
    public int Coconuts { get; init; }
    public required string CreatedAt { get; init; }
    public required string UpdatedAt { get; init; }
    public string? ResetAt { get; init; }

    /// <summary>The profile with all of its lists.</summary>
    public static Profile Load(Transaction db, int id)
    {
        var key = new { id };
        var profile = db.Single<Profile>("SELECT * FROM Profiles WHERE Id = @id", key);
        // The first argument is the relationship's name in the JSON, sent as it stands. A list
        // without rows is still stored, so it goes out as an empty one. Scores are not loaded
        // here.
        Include<Activity>("activities", "SELECT * FROM Activities WHERE ProfileId = @id ORDER BY Id");
        Include<Reward>("rewards", "SELECT * FROM Rewards WHERE ProfileId = @id ORDER BY Id");
        Include<RoomItem>("roomItems", "SELECT * FROM RoomItems WHERE ProfileId = @id ORDER BY Id");
        Include<IncorrectWord>("incorrectWords", "SELECT * FROM IncorrectWords WHERE ProfileId = @id ORDER BY Id");
        Include<Purchase>("purchases", "SELECT * FROM Purchases WHERE ProfileId = @id ORDER BY Id");
        Include<HighScore>("highScores", "SELECT * FROM HighScores WHERE ProfileId = @id ORDER BY Id");
        return profile;

        void Include<T>(string relationship, string sql)
            where T : Resource => profile.Relationships[relationship] = db.All<T>(sql, key);
    }
}
