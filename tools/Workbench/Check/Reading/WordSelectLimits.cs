using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>What holds for every word select game that shows whole written words.</summary>
static class WordSelectLimits
{
    /// <summary>Whole words, each once: a word shown twice by mistake would be right, or wrong, twice.</summary>
    public static void WholeWords(ActivityConfig config, Inspection check, params IEnumerable<PhonicsWordConfig> words)
    {
        check.That(
            config.SchemaType == SchemaType.FullWord,
            $"{config.ActivityType} shows whole words: schemaType is FullWord."
        );
        var letters = words.Select(word => word.Word.Letters).ToArray();
        var twice = letters
            .GroupBy(word => word)
            .Where(group => group.Count() > 1)
            .Select(group => group.Key)
            .ToArray();
        check.That(twice.Length == 0, $"These words are there twice: {string.Join(", ", twice)}.");
    }
}
