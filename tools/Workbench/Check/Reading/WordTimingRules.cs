using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordTiming;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>Word timing: rounds that hold their words, each passing with other words that read otherwise.</summary>
sealed class WordTimingRules() : GameRules<WordTimingActivityConfig>(ActivityType.WhackItActivity)
{
    /// <summary>More signs would make a pass too long for a child to wait through.</summary>
    public const int MostSigns = 5;

    protected override void Check(WordTimingActivityConfig config, Inspection check)
    {
        check.That(config.Rounds >= 1, "rounds, the number of rounds, is at least 1.");
        check.That(config.WordCount >= 1, "wordCount, the words of a round, is at least 1.");
        check.That(
            config.RoundWordConfigs.Length >= config.Rounds,
            $"{config.Rounds} rounds need as many roundWordConfigs, but there are {config.RoundWordConfigs.Length}."
        );
        foreach (var (index, round) in config.RoundWordConfigs.Index())
        {
            check.That(
                round.TimingWordConfigs.Length >= config.WordCount,
                $"Round {index + 1} plays {config.WordCount} words, but holds {round.TimingWordConfigs.Length}."
            );
            foreach (var timing in round.TimingWordConfigs)
            {
                var word = timing.WordConfig.Word.Letters;
                check.That(timing.WordConfig.Word.AudioClip is not null, $"\"{word}\" has its spoken clip.");
                string[] signs = [.. timing.Distractors, word];
                // The word must be the only sign that reads it, or a right tap would be judged wrong.
                check.That(
                    signs.Length >= 2 && signs.Length <= MostSigns && signs.Distinct().Count() == signs.Length,
                    $"\"{word}\" passes with 1 to {MostSigns - 1} other words, each different and none \"{word}\": {string.Join(", ", timing.Distractors)}."
                );
            }
        }
    }
}
