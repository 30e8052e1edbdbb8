/*
 * Decides whether a word tumbler config can be played, by cutting each word into one piece per
 * reel with Pieces and counting the different pieces that each reel would need. Check goes from
 * cheap tests of the settings to tests of the reels, and returns early where a later step could
 * not read its input. Most failures are only reported, so one run can list several.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordTumbler;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// The crocodile's pot: every word cut into three pieces, every word asked spellable from the reels whatever order
/// they are filled in, and reels that can start on something other than the answer.
/// </summary>
sealed class WordTumblerRules() : GameRules<WordTumblerActivityConfig>(ActivityType.WordTumblerCrocPotActivity)
{
    const int Reels = TumblerSchemaRules.MAX_LENGTH;

    protected override void Check(WordTumblerActivityConfig config, Inspection check)
    {
        var (words, rounds, size) = (config.Words, config.WordCount, config.NumberOfWordsInTumbler);
        check.That(config.SchemaType == SchemaType.Tumbler, "The pot turns word pieces: schemaType is Tumbler.");
        check.That(size == Reels, $"A reel holds {Reels} pieces: numberOfWordsInTumbler is {Reels}.");
        check.That(
            rounds <= words.Length,
            $"There are {rounds} rounds, each with a word of its own, but {words.Length} words."
        );
        check.That(
            words.Length >= 2,
            "Another of the game's words is what a wrong turn spells: give at least 2 words."
        );
        // Everything below reads the decoys' letters and schemas, so a null among them must stop
        // the check here.
        if (!check.That(!config.IncorrectWords.Contains(null!), "A word of incorrectWords could not be read."))
            return;
        WordSelectChecks.Distinct(check, [.. words, .. config.IncorrectWords]);
        PhonicsWordConfig[] all = [.. words, .. config.IncorrectWords];
        // Past this guard Pieces is not null for any word or decoy, which is what the
        // null-forgiving indexing below relies on.
        var uncut = all.Where(word => Pieces(word) is null).Select(word => word.Word.Letters).ToArray();
        if (!check.That(uncut.Length == 0, $"These words are not cut into three pieces: {string.Join(", ", uncut)}."))
            return;

        // The words fill the reels before the decoys, in any order: each reel must take every piece of the words.
        var reels = Enumerable
            .Range(0, Reels)
            .Select(reel => words.Select(word => Pieces(word)![reel]).Distinct().ToArray())
            .ToArray();
        // For example, the words c-a-t, c-o-t, b-a-t and h-a-t need c, b and h on the left reel:
        // three pieces, which just fit a size of 3.
        foreach (var (reel, pieces) in reels.Index())
            check.That(
                pieces.Length <= size,
                $"The {Names[reel]} reel holds {size} pieces, but the words need {pieces.Length}: "
                    + $"{string.Join(", ", pieces)}. Some word could not be spelled."
            );
        // Counts the different pieces of each reel once the decoys' pieces join those of the
        // words.
        var decoyPieces = Enumerable
            .Range(0, Reels)
            .Select(reel =>
                reels[reel].Concat(config.IncorrectWords.Select(word => Pieces(word)![reel])).Distinct().Count()
            );
        // One reel with a choice is enough: c-a-t and c-a-p give counts of 1, 1 and 2, which pass.
        check.That(
            decoyPieces.Any(count => count > 1),
            "Every reel holds a single piece, so the pot would start on the answer: give words or decoys that differ."
        );
    }

    /// <summary>
    /// Indexed by reel number, in the order of the pieces in a word.
    /// </summary>
    static readonly string[] Names = ["left", "middle", "right"];

    /// <summary>
    /// Gives the pieces of the word's first Tumbler schema in reel order, or null when there is no
    /// such schema, its length is not Reels, or a piece is missing or empty.
    /// </summary>
    static string[]? Pieces(PhonicsWordConfig word)
    {
        var schema = Array.Find(word.Schemas, schema => schema.SchemaType == SchemaType.Tumbler);
        if (schema?.Combination is not { Length: Reels } pairs)
            return null;
        // A missing pair or missing letters become an empty piece, which the next line turns into
        // null for the whole word.
        string[] pieces = [.. pairs.Select(pair => pair?.Letters ?? "")];
        return pieces.All(piece => piece.Length > 0) ? pieces : null;
    }
}
