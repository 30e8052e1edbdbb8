using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Web;

namespace Velmora.CorePlatform.Review.Data;

/// <summary>A word that a child got wrong in a reading activity, and how often.</summary>
sealed class IncorrectWord : IWebData
{
    public const int AbcWorld = 1;
    public const int LaterWorld = 2;

    public int Id { get; set; }

    /// <summary>The name of the activity config in which the word was missed.</summary>
    public string Identifier { get; set; } = "";
    public int GameType { get; set; }
    public int Unit { get; set; }
    public int World { get; set; }
    public int Count { get; set; } = 1;
    public string Word { get; set; } = "";
    public DateTime UpdatedAt { get; set; }
    public DateTime CreatedAt { get; set; }
    public DateTime LoggedAt { get; set; }

    /// <summary>The number of review games that this word earns, or -1 when the table has no row for its count.</summary>
    public int GetEvaluatedCount() =>
        Resources.Require<ReviewWordCountConfig>(ReviewResourceDefines.WORD_COUNT_CONFIG).GetFinalCount(Count);

    /// <summary>The letters course when a config's name starts with its name, any case; else the later courses.</summary>
    public static int WorldOf(string configName) =>
        configName.Split('_')[0].Equals(nameof(CoursePreference.Abc), StringComparison.OrdinalIgnoreCase)
            ? AbcWorld
            : LaterWorld;

    public bool IsSameWord(IncorrectWord other) =>
        (Identifier, Word, GameType, Unit, World)
        == (other.Identifier, other.Word, other.GameType, other.Unit, other.World);
}
