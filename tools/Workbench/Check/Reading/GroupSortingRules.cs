/*
 * Checks a group sorting config against the rounds it declares and against the game's scene. Check
 * compares the counts, takes the baskets and words of each round in pairs to CheckRound, and then
 * looks for sorted words that the config's own word list lacks. Panels creates the scene for a
 * moment to count the baskets that it really holds.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.GroupSorting;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// Group sorting: every round has its baskets and its words, each word in one group of the round that a basket shows,
/// enough words for the round's questions, and a scene that hands its baskets to the game.
/// </summary>
sealed class GroupSortingRules() : GameRules<GroupSortingActivityConfig>(ActivityType.ListenUpActivity)
{
    protected override void Check(GroupSortingActivityConfig config, Inspection check)
    {
        check.That(config.Rounds > 0, "rounds is missing.");
        // Both arrays are matched to rounds by position, so each needs one entry a round.
        check.That(
            config.RoundSortGroups.Length == config.Rounds && config.RoundWordGroups.Length == config.Rounds,
            $"There are {config.Rounds} rounds, so roundSortGroups ({config.RoundSortGroups.Length}) and "
                + $"roundWordGroups ({config.RoundWordGroups.Length}) each need {config.Rounds}."
        );
        var panels = Panels();
        check.That(
            panels >= GroupSortingTemplate.PanelPlaces,
            $"The scene hands {panels} baskets to the game, but a round may show {GroupSortingTemplate.PanelPlaces}."
        );
        // Zip stops at the shorter array, so unequal lengths, reported above, do not throw here:
        // two basket sets and one word set check round 1 alone. Rounds are numbered from 1 in the
        // messages.
        foreach (var (index, (sorts, words)) in config.RoundSortGroups.Zip(config.RoundWordGroups).Index())
            CheckRound(config, check, index + 1, sorts.SortGroups, words.GroupedWordConfigs);
        check.Has(config.RepeatSingleWordAudio, "repeatSingleWordAudio");
        check.Has(config.RepeatMultipleWordsAudio, "repeatMultipleWordsAudio");
        // Words are compared by their own equality, not by their letters; the letters serve for
        // the message.
        var listed = config.Words.ToHashSet();
        var missing = config
            .RoundWordGroups.SelectMany(round => round.GroupedWordConfigs)
            .SelectMany(grouped => grouped.WordConfigs)
            .Where(word => !listed.Contains(word))
            .Select(word => word.Word.Letters)
            .Distinct()
            .ToArray();
        check.That(
            missing.Length == 0,
            $"These words are sorted but not listed in words: {string.Join(", ", missing)}."
        );
    }

    static void CheckRound(
        GroupSortingActivityConfig config,
        Inspection check,
        int round,
        SortGroup[] sorts,
        GroupedWordConfig[] grouped
    )
    {
        check.Within(sorts.Length, 2, GroupSortingTemplate.PanelPlaces, $"The baskets of round {round}");
        // Groups tie words to baskets, so two baskets with one key could not be told apart.
        var keys = sorts.Select(sort => sort.Group).ToArray();
        check.That(keys.Distinct().Count() == keys.Length, $"Two baskets of round {round} have the same group.");
        // The filter has already found the fault, so the check is given false just to report it,
        // once for each such group.
        foreach (var group in grouped.Where(group => !keys.Contains(group.Group)))
            check.That(false, $"Round {round} has words of the group \"{group.Group}\", but no basket of it.");
        var words = grouped.SelectMany(group => group.WordConfigs).ToArray();
        // The words of the round's groups are counted together: groups of 3 and 2 words serve a
        // wordCount of 5, but not of 6.
        check.That(
            words.Length >= config.WordCount,
            $"Round {round} asks {config.WordCount} words but has {words.Length}."
        );
        // The game finds a word's group by the first that holds it.
        var twice = words.GroupBy(word => word).Where(same => same.Count() > 1).Select(same => same.Key.Word.Letters);
        check.That(!twice.Any(), $"These words stand twice in round {round}: {string.Join(", ", twice)}.");
    }

    /// <summary>
    /// Gives 0 when the template or its activity is not found, which Check then compares with the
    /// places a round may need.
    /// </summary>
    static int Panels()
    {
        var scene = Templates.Find(nameof(ActivityType.ListenUpActivity))?.Instantiate();
        try
        {
            // The length is read before the finally block destroys the scene, so the count stays
            // valid, and the scene is removed even if the search throws.
            return scene?.FindInChildren<GroupSortingActivity>()?.SortGroupBehaviours.Length ?? 0;
        }
        finally
        {
            scene?.Destroy();
        }
    }
}
