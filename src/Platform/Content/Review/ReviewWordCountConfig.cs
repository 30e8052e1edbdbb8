namespace Velmora.CorePlatform.Review;

static class ReviewResourceDefines
{
    public const string BASE = "Review/";
    public const string WORD_COUNT_CONFIG = BASE + "ReviewWordCountConfig";
    public const string REUSABLE_ACTIVITIES = "ReusableReviewGameActivities/";
}

/// <summary>The counts from <paramref name="Minimum"/> up to, but not including, <paramref name="Maximum"/>.</summary>
readonly record struct CountRange(int Minimum, int Maximum)
{
    public bool Contains(int count) => Minimum <= count && count < Maximum;
}

sealed record IncorrectWordCountConversion(CountRange Range, int FinalCount);

/// <summary>Turns how often a word was missed into how many extra review games it earns.</summary>
sealed class ReviewWordCountConfig : Asset, IAfterLoad
{
    public IncorrectWordCountConversion[] incorrectWordCountConversions = [];

    public int GetFinalCount(int count) =>
        incorrectWordCountConversions.FirstOrDefault(row => row.Range.Contains(count))?.FinalCount ?? -1;

    public void AfterLoad()
    {
        if (incorrectWordCountConversions is not { Length: > 0 })
            incorrectWordCountConversions = [new(new(1, 3), 1), new(new(3, 9), 2), new(new(9, 999), 3)];
    }
}
