using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Puzzle;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The meerkat's puzzle asks wordCount words, each against wordCount − 1 decoys from the words it does not ask, none
/// of which may hold the asked word's first piece. So every word is cut in two, there are at least 2 × wordCount − 1
/// words, and each word's first piece is missing from enough of the others that a full row of pieces is always found,
/// whichever words are asked: then the right piece stands once at every place of the row over the game.
/// </summary>
sealed class PuzzleRules() : GameRules<PuzzleActivityConfig>(ActivityType.PuzzleMeerkatMatchingActivity)
{
    const int LeastPieces = 2;

    protected override void Check(PuzzleActivityConfig config, Inspection check)
    {
        var (words, pieces) = (config.Words, config.WordCount);
        check.Has(config.CorrectAudio, "correctAudio");
        check.Has(config.IncorrectAudio, "incorrectAudio");
        if (
            !check.That(config.SchemaType == SchemaType.Split, "The puzzle cuts its words in two: schemaType is Split.")
        )
            return;
        if (
            !check.That(
                pieces is >= LeastPieces and <= PuzzleMeerkatMatchingTemplate.MostPieces,
                $"wordCount is both the rounds and the pieces of a round, {LeastPieces} to "
                    + $"{PuzzleMeerkatMatchingTemplate.MostPieces}, not {pieces}."
            )
        )
            return;
        WordSelectChecks.Distinct(check, words);
        check.That(
            words.Length >= 2 * pieces - 1,
            $"{pieces} rounds of {pieces} pieces need at least {2 * pieces - 1} words, not {words.Length}."
        );
        var uncut = words.Where(word => Halves(word) is null).Select(word => word.Word.Letters).ToArray();
        if (
            !check.That(
                uncut.Length == 0,
                $"These words are not cut in two by a Split schema: {string.Join(", ", uncut)}."
            )
        )
            return;
        foreach (var word in words)
        {
            var (first, second) = Halves(word)!.Value;
            check.That(
                first.Length <= PuzzleMeerkatMatchingTemplate.LongestFirstPiece
                    && second.Length <= PuzzleMeerkatMatchingTemplate.LongestSecondPiece,
                $"{word.Word.Letters} is cut into {first} and {second}: a first piece holds at most "
                    + $"{PuzzleMeerkatMatchingTemplate.LongestFirstPiece} letters and a second at most "
                    + $"{PuzzleMeerkatMatchingTemplate.LongestSecondPiece}."
            );
            // The other asked words may take as many of the free words as the decoys need: twice that must be free.
            var free = words.Count(other => !other.Word.Letters.Contains(first, StringComparison.Ordinal));
            check.That(
                free >= 2 * (pieces - 1),
                $"Only {free} words lack \"{first}\", the first piece of {word.Word.Letters}; a row of {pieces} pieces "
                    + $"needs {2 * (pieces - 1)} for its decoys, whichever words are asked."
            );
        }
    }

    static (string First, string Second)? Halves(PhonicsWordConfig word)
    {
        var schema = Array.Find(word.Schemas, schema => schema.SchemaType == SchemaType.Split);
        if (schema?.Combination is not [{ Letters: { Length: > 0 } first }, { Letters: { Length: > 0 } second }])
            return null;
        return first + second == word.Word.Letters ? (first, second) : null;
    }
}
