using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.TypeWord;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>The type word games: words that the letter keys can type and the box can hold, each with its picture.</summary>
sealed class TypeWordRules()
    : GameRules<TypeWordActivityConfig>(ActivityType.SeeAndSpellActivity, ActivityType.HearAndSpellActivity)
{
    protected override void Check(TypeWordActivityConfig config, Inspection check)
    {
        check.That(config.WordCount >= 1, "wordCount, the number of rounds, is at least 1.");
        check.That(
            config.Words.Length >= config.WordCount,
            $"{config.WordCount} rounds play {config.WordCount} different words, but there are {config.Words.Length}."
        );
        foreach (var word in config.Words)
        {
            var letters = word.Word.Letters;
            check.That(
                letters.Length is > 0 and <= LetterKeyboard.LongestWord
                    && letters.All(char.IsAsciiLetter)
                    && (letters.All(char.IsLower) || letters.All(char.IsUpper)),
                $"\"{letters}\" is typed on the keys of one case: letters only, all small or all capitals, at most {LetterKeyboard.LongestWord}."
            );
            check.That(
                word.Icon is not null || config.ActivityType != ActivityType.HearAndSpellActivity,
                $"\"{letters}\" has a picture, since the word is not shown."
            );
            check.That(word.Word.AudioClip is not null, $"\"{letters}\" has its spoken clip.");
        }
        // A word that comes back is found by its letters, so two words may not be written alike.
        var twice = config
            .Words.GroupBy(word => word.Word.Letters)
            .Where(group => group.Count() > 1)
            .Select(g => g.Key);
        check.That(!twice.Any(), $"These words are there twice: {string.Join(", ", twice)}.");
    }
}
