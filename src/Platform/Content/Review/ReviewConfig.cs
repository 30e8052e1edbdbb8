/*
 * Pairs the small entry for a review with the payload it loads. ReviewDefinition takes its loading
 * and release from ContentDefinition, which fetches the ReviewConfig by the definition's
 * identifier. The config holds the games in one array per kind and adds up their words.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Activity.MultiSelect;
using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Review;

/// <summary>
/// UseCheckIsStuck keeps its default of false, so LoadAsync awaits the payload without the stall
/// check.
/// </summary>
sealed class ReviewDefinition : ContentDefinition<ReviewConfig>
{
    public override ContentType ContentType => ContentType.Review;
}

/// <summary>The chain of short games that ends a reading unit.</summary>
sealed class ReviewConfig : ContentConfig, IPlayableContent
{
    public SoundSortingActivityConfig[] SoundSortingConfigs { get; set; } = [];
    public MultiSelectActivityConfig[] MultiSelectConfigs { get; set; } = [];
    public DragAndDropSpecifiedActivityConfig[] MissingLetterConfigs { get; set; } = [];
    public DragAndDropFailableActivityConfig[] LetterMatchingConfigs { get; set; } = [];

    public ContentType ContentType => ContentType.Review;
    public int WordCount => GetWordCount();

    public int GetWordCount()
    {
        // Gathering the four kinds under their common base type lets one sum cover them. Without
        // any games the count is 0.
        ActivityConfig[] games =
        [
            .. SoundSortingConfigs,
            .. MultiSelectConfigs,
            .. MissingLetterConfigs,
            .. LetterMatchingConfigs,
        ];
        return games.Sum(game => game.WordCount);
    }
}
