using Velmora.CorePlatform.Review.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Account.Data;

/// <summary>One child. Two profiles are equal when they have the same name and were created at the same moment.</summary>
sealed class Profile : IWebData, IEquatable<Profile>
{
    readonly HashSet<IncorrectWord> countedMisses = [];

    public int Id { get; set; }
    public string? Name { get; set; }
    public string? Avatar { get; set; }

    /// <summary>A <see cref="MathGradePreference"/> here, a <see cref="Data.CoursePreference"/> in a reading app.</summary>
    public int CoursePreference { get; set; }
    public int LastCourseSelected { get; set; }
    public bool GameRoomVisible { get; set; } = true;
    public string? LastCompletedActivity { get; set; }
    public string? LastPlayedActivity { get; set; }
    public string? LastSelectedLesson { get; set; }

    /// <summary>The lesson whose unlock animation is still to be shown.</summary>
    public string? RecentlyUnlockedLesson { get; set; }
    public List<Activity> Activities { get; set; } = [];
    public List<Reward>? Rewards { get; set; }
    public List<RoomItem>? RoomItems { get; set; }
    public List<IncorrectWord> IncorrectWords { get; set; } = [];
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
    public DateTime ResetAt { get; set; }

    /// <summary>The balance as the service last gave it, with what has been earned and spent here since.</summary>
    public int Coconuts { get; set; }
    public List<Purchase>? Purchases { get; set; }
    public List<HighScore>? HighScores { get; set; }

    public void SetLastPlayedActivity(string? identifier) => LastPlayedActivity = identifier;

    /// <summary>Counts one miss, however often it is handed in, and returns the record that holds its total.</summary>
    public IncorrectWord AddIncorrectWord(IncorrectWord incorrectWord)
    {
        var isNewMiss = countedMisses.Add(incorrectWord);
        if (GetExistingWord(incorrectWord) is { } known)
        {
            if (isNewMiss)
                known.Count++;
            return known;
        }
        AppendIncorrectWord(incorrectWord);
        return incorrectWord;
    }

    /// <summary>The stored record of the same word in the same game and place, if there is one.</summary>
    public IncorrectWord? GetExistingWord(IncorrectWord word) => IncorrectWords.Find(word.IsSameWord);

    public void AppendIncorrectWord(IncorrectWord word)
    {
        if (word.Id <= 0)
            word.Id = NextLocalId(IncorrectWords);
        IncorrectWords.Add(word);
    }

    public void CachePurchase(Purchase purchase)
    {
        Purchases ??= [];
        if (Purchases.Contains(purchase))
            return;
        if (purchase.Id <= 0)
            purchase.Id = NextLocalId(Purchases);
        Purchases.Add(purchase);
        Coconuts -= purchase.Cost * purchase.Quantity;
    }

    /// <summary>Uses up an item, oldest purchase first. A shortfall is dropped.</summary>
    public void CacheConsumePurchase(string identifier, int consumedQuantity)
    {
        var left = consumedQuantity;
        foreach (var purchase in Purchases?.Where(purchase => purchase.Identifier == identifier) ?? [])
        {
            if (left <= 0)
                break;
            var taken = int.Clamp(purchase.Quantity, 0, left);
            purchase.Quantity -= taken;
            left -= taken;
        }
    }

    /// <summary>Keeps one record a game, the better one, as the service does.</summary>
    public void CacheHighScore(HighScore highScore)
    {
        HighScores ??= [];
        if (HighScores.Exists(held => held.Game == highScore.Game && held.Score > highScore.Score))
            return;
        HighScores.RemoveAll(held => held.Game == highScore.Game);
        if (highScore.Id <= 0)
            highScore.Id = NextLocalId(HighScores);
        HighScores.Add(highScore);
    }

    public bool Equals(Profile? other) => other is not null && Name == other.Name && CreatedAt == other.CreatedAt;

    public override bool Equals(object? other) => Equals(other as Profile);

    // The name is left out because it can be edited.
    public override int GetHashCode() => CreatedAt.GetHashCode();

    // A document tells its records apart by id. The service's ids are positive, so ours count down.
    static int NextLocalId(IEnumerable<IWebData> records) => records.Select(record => record.Id).Append(0).Min() - 1;
}
