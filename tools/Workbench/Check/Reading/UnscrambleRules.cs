/*
 * Checks an unscramble game from the outside in: its own settings, then each round that is played,
 * then each word of that round through CheckPair. A failed check does not end the examination, so
 * one run can report several problems; only a word that could not be read is passed over. The
 * letter schemas are checked afterwards over both rounds together, and last comes a second round
 * that is filled in but not played.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDropLetter;
using Velmora.CorePlatform.Activity.DragAndDropLetter.UnscrambleActivity;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using static Velmora.CorePlatform.Activity.DragAndDropLetter.DragAndDropLetterActivityConfig;

namespace Velmora.Workbench.Check;

/// <summary>
/// The bee's honeycomb: one or two rounds, each of wordCount words; a word's parts are its letter groups in order, its
/// tiles fill at least one of them and fit below the row, and every word is listed, so that a miss is kept for the
/// review. The words asked again are told as one or several, since only the missed ones come back.
/// </summary>
sealed class UnscrambleRules() : GameRules<DragAndDropLetterActivityConfig>(ActivityType.UnscrambleActivity)
{
    /// <summary>
    /// Matches the two pair lists that the config has, one for each round.
    /// </summary>
    const int MostRounds = 2;

    protected override void Check(DragAndDropLetterActivityConfig config, Inspection check)
    {
        check.That(
            config.SchemaType == SchemaType.Letters,
            "The honeycomb spells letter groups: schemaType is Letters."
        );
        // An out-of-range value is reported and the checks go on: Take below yields no round for 0
        // and both rounds for 5.
        check.Within(config.Rounds, 1, MostRounds, "rounds");
        check.Has(config.RecapOneAudio, "recapOneAudio");
        check.Has(config.RecapMoreAudio, "recapMoreAudio");
        WordDistractorsPair[][] rounds =
        [
            config.WordDistractorsPairsFirstRound,
            config.WordDistractorsPairsSecondRound,
        ];
        // Holds the word configs themselves, not their spellings, for CheckPair to look each asked
        // word up in.
        var listed = config.Words.ToHashSet();
        foreach (var (index, pairs) in rounds.Take(config.Rounds).Index())
        {
            var round = index + 1;
            // The stars count the words of a round.
            check.That(
                pairs.Length == config.WordCount,
                $"Round {round} has {pairs.Length} words, but wordCount is {config.WordCount}."
            );
            // CheckPair reads the word's letters at once, so a null word must stop here.
            foreach (var pair in pairs)
                if (check.That(pair.word is not null, $"A word of round {round} could not be read."))
                    CheckPair(check, pair, listed);
        }
        // Takes in both rounds whatever the round count is. OfType drops the words that could not
        // be read, and Distinct keeps a word asked in both rounds from being checked twice.
        GameCheck.CarrySchema<LettersSchemaRules>(
            check,
            rounds.SelectMany(pairs => pairs).Select(pair => pair.word).OfType<PhonicsWordConfig>().Distinct()
        );
        // With two rounds the first test settles it; with one, the second list must be empty.
        check.That(
            config.Rounds >= MostRounds || config.WordDistractorsPairsSecondRound.Length == 0,
            "There is one round, so wordDistractorsPairsSecondRound is never played."
        );
    }

    static void CheckPair(Inspection check, WordDistractorsPair pair, HashSet<PhonicsWordConfig> listed)
    {
        var letters = pair.word.Word.Letters;
        var parts = pair.wordBreakdown;
        check.That(listed.Contains(pair.word), $"{letters} is asked but not listed in words.");
        // Joining alone would let an empty part through: "sh", "", "ip" still joins to "ship", so
        // each part's length is tested too.
        check.That(
            string.Concat(parts) == letters && parts.All(part => part.Length > 0),
            $"The parts of {letters} are its letters in order, not {string.Join("-", parts)}."
        );
        if (pair.word.HasSchema<LettersSchemaRules>())
        {
            var groups = pair.word.GetSchema<LettersSchemaRules>().GetLetters().Select(group => group.Letters);
            // The joined letters cannot tell s-h-i-p from sh-i-p, since both give "ship";
            // comparing group by group does.
            check.That(
                groups.SequenceEqual(parts),
                $"The parts of {letters} are its letter groups, {string.Join("-", groups)}, not {string.Join("-", parts)}."
            );
        }
        check.That(
            parts.Length <= UnscrambleTemplate.Places,
            $"{letters} has {parts.Length} parts, but the row holds {UnscrambleTemplate.Places}."
        );
        check.That(
            pair.distractors.Length <= UnscrambleTemplate.Tiles,
            $"{letters} has {pair.distractors.Length} tiles, but {UnscrambleTemplate.Tiles} fit below the row."
        );
        // Deals the tiles and slots with the activity's own method, so the checks below see what
        // the game would lay out. A slot left as BLANK is one for the child to fill, and without
        // any the word would already stand complete.
        var (tiles, slots) = UnscrambleActivity.Deal(pair.distractors, parts);
        check.That(tiles.All(tile => tile.Length > 0), $"A tile of {letters} is empty.");
        check.That(
            slots.Contains(DragAndDropLetterDefines.BLANK),
            $"No tile of {letters} fills one of its parts, so there is nothing to slide."
        );
    }
}
