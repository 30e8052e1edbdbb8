/*
 * Records a child's activities, rewards, room items, misspelt or missed words, high scores and
 * scores. Each POST handler reads its body, checks the values through Require, writes one row for
 * the profile and answers with the row that the database returns. What a repeated POST does
 * differs by table and is decided by the ON CONFLICT clause: it may refresh the row, merge into it
 * or be refused, while scores simply add up row by row. Only activities also touch the profile,
 * whose coconuts they raise.
 */
namespace Velmora.Service.Profiles;

/// <summary>What a child has done and won.</summary>
static class ProgressEndpoints
{
    /// <summary>
    /// Both what a play earns when the body names no amount and the most that it may earn.
    /// </summary>
    const int CoconutsPerActivity = 5;

    public static void Map(ApiRoutes api)
    {
        api.ForProfile(HttpMethod.Post, "/activities", AddActivity);
        api.ForProfile(HttpMethod.Get, $"/activities{Records.Path}", Records.Show<Activity>("Activities"));
        api.ForProfile(HttpMethod.Post, "/rewards", AddReward);
        api.ForProfile(HttpMethod.Get, $"/rewards{Records.Path}", Records.Show<Reward>("Rewards"));
        api.ForProfile(HttpMethod.Post, "/room_items", PlaceRoomItem);
        api.ForProfile(HttpMethod.Get, $"/room_items{Records.Path}", Records.Show<RoomItem>("RoomItems"));
        api.ForProfile(HttpMethod.Post, "/incorrect_words", AddIncorrectWord);
        api.ForProfile(
            HttpMethod.Get,
            $"/incorrect_words{Records.Path}",
            Records.Show<IncorrectWord>("IncorrectWords")
        );
        api.ForProfile(HttpMethod.Post, "/high_scores", AddHighScore);
        api.ForProfile(HttpMethod.Get, $"/high_scores{Records.Path}", Records.Show<HighScore>("HighScores"));
        api.ForProfile(HttpMethod.Post, "/scores", AddScore);
        api.ForProfile(HttpMethod.Get, $"/scores{Records.Path}", Records.Show<Score>("Scores"));
    }

    static IResult AddActivity(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentActivity>("activity");
        var identifier = Require.Text(sent.Identifier, "identifier");
        // Settled before anything is written. No amount gives 5, while 0 to 5 are taken as sent,
        // and 6 or -1 is refused with a 422.
        var coconuts = Paid(sent.Coconuts);
        // DO UPDATE, unlike DO NOTHING, makes RETURNING yield the row on a repeat too. The repeat
        // keeps the row's id and CreatedAt.
        var activity = db.Single<Activity>(
            """
            INSERT INTO Activities (ProfileId, Identifier, CreatedAt, UpdatedAt)
            VALUES (@profileId, @identifier, @now, @now)
            ON CONFLICT DO UPDATE SET UpdatedAt = @now
            RETURNING *
            """,
            new { profileId, identifier }
        );
        var isReplay = activity.CreatedAt != activity.UpdatedAt;
        // Every play is paid, but only a first one becomes the last completed activity. A replay
        // with no amount sent takes a balance of 10 to 15 and leaves LastCompletedActivity alone.
        db.Execute(
            """
            UPDATE Profiles SET
              Coconuts = Coconuts + @coconuts,
              LastCompletedActivity = iif(@isReplay, LastCompletedActivity, @identifier),
              UpdatedAt = @now
            WHERE Id = @profileId
            """,
            new
            {
                profileId,
                identifier,
                isReplay,
                coconuts,
            }
        );
        return request.Created(activity);
    }

    // A play earns the usual coconuts unless the game says that it earned fewer, as a watched video in reading earns
    // none, and a child given back to a service that lost it is paid the balance that it had, to the coconut.
    static int Paid(int? coconuts) =>
        coconuts switch
        {
            null => CoconutsPerActivity,
            >= 0 and <= CoconutsPerActivity => coconuts.Value,
            _ => throw Refusal.Field("coconuts", "out_of_range", $"A play earns 0 to {CoconutsPerActivity} coconuts."),
        };

    static IResult AddReward(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentReward>("reward");
        // On a conflict nothing is inserted and so no row is returned, which is how a reward
        // already owned is noticed below. The stored kind and set stay as they were.
        var reward = db.Find<Reward>(
            """
            INSERT INTO Rewards (ProfileId, Identifier, Kind, "Set") VALUES (@profileId, @identifier, @kind, @set)
            ON CONFLICT DO NOTHING
            RETURNING *
            """,
            new
            {
                profileId,
                identifier = Require.Text(sent.Identifier, "identifier"),
                kind = Require.OptionalText(sent.Kind, "kind"),
                set = Require.OptionalText(sent.Set, "set"),
            }
        );
        return request.Created(reward ?? throw Refusal.Field("identifier", "taken", "The reward is already owned."));
    }

    static IResult PlaceRoomItem(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentRoomItem>("roomitem");
        // Placing an item again moves it instead of adding a second one. The slot is overwritten
        // even by null, so a body without a slot takes the item out of its slot.
        var item = db.Single<RoomItem>(
            """
            INSERT INTO RoomItems (ProfileId, Identifier, Slot) VALUES (@profileId, @identifier, @slot)
            ON CONFLICT DO UPDATE SET Slot = @slot
            RETURNING *
            """,
            new
            {
                profileId,
                identifier = Require.Text(sent.Identifier, "identifier"),
                slot = Require.OptionalText(sent.Slot, "slot"),
            }
        );
        return request.Created(item);
    }

    // The count is the device's running total, so a word sent again after an offline spell is not counted twice.
    static IResult AddIncorrectWord(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentWord>("incorrectword");
        // On a repeat the larger count wins: with 4 stored, a late 3 leaves 4 and a 6 makes it 6.
        // The time logged changes only if one was sent, and the word, game type, unit and world
        // keep their first values. A body without a count stands for 1, and 0 is refused.
        var word = db.Single<IncorrectWord>(
            """
            INSERT INTO IncorrectWords
              (ProfileId, Identifier, Word, GameType, Unit, World, Count, LoggedAt, CreatedAt, UpdatedAt)
            VALUES (@profileId, @identifier, @word, @GameType, @Unit, @World, @count, @loggedAt, @now, @now)
            ON CONFLICT DO UPDATE SET
              Count = max(Count, @count), LoggedAt = coalesce(@loggedAt, LoggedAt), UpdatedAt = @now
            RETURNING *
            """,
            new
            {
                profileId,
                identifier = Require.Text(sent.Identifier, "identifier"),
                word = Require.OptionalText(sent.Word, "word") ?? "",
                sent.GameType,
                sent.Unit,
                sent.World,
                count = Require.AtLeast(1, sent.Count ?? 1, "count"),
                loggedAt = sent.LoggedAt?.ToString("O"),
            }
        );
        return request.Created(word);
    }

    static IResult AddHighScore(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentHighScore>("highscore");
        // Plays counts the posts, and Score keeps the best. From 2 plays and a score of 40, a sent
        // 30 gives 3 plays and still 40. A missing game is refused as "required" because the app
        // searches for "blank" only on fields that it has a message for.
        var best = db.Single<HighScore>(
            """
            INSERT INTO HighScores (ProfileId, Game, Plays, Score) VALUES (@profileId, @game, 1, @score)
            ON CONFLICT DO UPDATE SET Plays = Plays + 1, Score = max(Score, @score)
            RETURNING *
            """,
            new
            {
                profileId,
                game = Require.Text(sent.Game, "game", missingCode: "required"),
                score = Require.AtLeast(0, sent.Score, "score"),
            }
        );
        return request.Created(best);
    }

    static IResult AddScore(ApiRequest request, Transaction db, int profileId)
    {
        var sent = request.Read<SentScore>("score");
        // There is no conflict clause, so each result is kept as a row of its own, even for an
        // identifier seen before.
        var score = db.Single<Score>(
            """
            INSERT INTO Scores (ProfileId, Identifier, Correct, Incorrect, Unanswered, CreatedAt)
            VALUES (@profileId, @identifier, @correct, @incorrect, @unanswered, @now)
            RETURNING *
            """,
            new
            {
                profileId,
                identifier = Require.Text(sent.Identifier, "identifier"),
                correct = Require.AtLeast(0, sent.Correct, "correct"),
                incorrect = Require.AtLeast(0, sent.Incorrect, "incorrect"),
                unanswered = Require.AtLeast(0, sent.Unanswered, "unanswered"),
            }
        );
        return request.Created(score);
    }

    /// <summary>
    /// Coconuts is nullable so that an amount left out, which earns the usual pay, differs from a
    /// sent 0, which earns none.
    /// </summary>
    sealed record SentActivity(string? Identifier, int? Coconuts);

    sealed record SentReward(string? Identifier, string? Kind, string? Set);

    sealed record SentRoomItem(string? Identifier, string? Slot);

    /// <summary>
    /// Count is nullable so that a missing one can become 1. As a plain int it would read as 0 and
    /// be refused.
    /// </summary>
    sealed record SentWord(
        string? Identifier,
        string? Word,
        int GameType,
        int Unit,
        int World,
        int? Count,
        DateTime? LoggedAt
    );

    sealed record SentHighScore(string? Game, int Score);

    sealed record SentScore(string? Identifier, int Correct, int Incorrect, int Unanswered);
}
