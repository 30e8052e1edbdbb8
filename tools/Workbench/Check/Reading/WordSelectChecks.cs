/*
 * Tests word lists for rule classes, reporting each failure to the Inspection that the caller
 * passes in and returning nothing.
 */
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>What the word select games' rules ask of their word lists alike.</summary>
static class WordSelectChecks
{
    public static void Distinct(Inspection check, IReadOnlyCollection<PhonicsWordConfig> words)
    {
        // Words count as the same only when their letters match exactly, case included, so "Cat"
        // and "cat" both pass. No entry may be null.
        var twice = words
            .GroupBy(word => word.Word.Letters)
            .Where(group => group.Count() > 1)
            .Select(group => group.Key);
        check.That(!twice.Any(), $"These words are there twice: {string.Join(", ", twice)}.");
    }

    public static void Spoken(Inspection check, IEnumerable<PhonicsWordConfig> words)
    {
        // The loop below reads Word of every entry, so a null ends the check here.
        if (!check.That(!words.Contains(null!), "A word of incorrectWords could not be read."))
            return;
        foreach (var word in words)
            check.That(word.Word.AudioClip is not null, $"The word {word.Word.Letters} is not spoken.");
    }
}
