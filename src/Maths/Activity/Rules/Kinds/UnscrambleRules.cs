/*
 * Checks questions in which tiles are put into the gaps of an equation or sequence. CheckQuestion
 * tests the layout first, then the authored solution, and last whether the tiles allow another
 * true statement. Rival does that search through Tiles.Fillings, and it accepts an alternative
 * that the spoken line rules out by the order of its numbers.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Unscramble;
using Velmora.Math.Shared;
using static Velmora.Math.Activity.Unscramble.UnscrambleTemplates;

namespace Velmora.Math.Activity.Rules;

sealed class UnscrambleRules()
    : ActivityRules<UnscrambleActivityConfig, UnscramblePairs>(VLMActivityType.UnscrambleActivity)
{
    /// <summary>
    /// "complete" and "reorder" exclude each other for one question, but a config gets each mode
    /// that at least one of its questions matches.
    /// </summary>
    static readonly Dictionary<string, Func<UnscrambleActivityConfig, UnscramblePairs, bool>> modes = new()
    {
        ["complete"] = (_, question) => IsComplete(question),
        ["reorder"] = (_, question) => !IsComplete(question),
        ["two rows"] = HasTwoRows,
        ["fraction or picture tiles"] = (_, question) =>
            question.GetTiles().Any(tile => tile.IsImage || tile.TextValue.Contains('/')),
    };

    public override IEnumerable<string> Modes => modes.Keys;

    protected override IEnumerable<string> ModesOf(UnscrambleActivityConfig config) =>
        Modes.Where(mode => config.UnscramblePairs.Any(question => modes[mode](config, question)));

    protected override IEnumerable<UnscramblePairs> Questions(UnscrambleActivityConfig config) =>
        config.UnscramblePairs;

    protected override void CheckQuestion(UnscrambleActivityConfig config, UnscramblePairs question, Inspection check)
    {
        var (parts, answers) = (question.EquationParts, question.GetCorrectAnswers());
        var fixedParts = parts.Where(part => !part.IsAnswer).ToList();
        check.Says(question.QuestionAudio, Tiles.WrittenNumbers(fixedParts));
        check.That(
            !answers.Exists(answer => answer.Value.Any(char.IsUpper)),
            "A gap with a capital letter can never be filled rightly."
        );
        check.That(
            !HasTwoRows(config, question) || !fixedParts.Exists(part => part.IsImage),
            "Two rows have no room for a fixed picture."
        );
        // Stops at the first count out of range, and the search for rivals, which grows quickly
        // with gaps and tiles, is then not reached.
        var fits =
            check.Within(
                parts.Length,
                2,
                config.ActivitySubType == TwoRowSubType ? MostParts : MostPartsInOneRow,
                "The number of parts"
            )
            && check.Within(answers.Count, 1, MostTiles, "The number of gaps")
            && check.Within(question.GetTiles().Length, 2, MostTiles, "The number of tiles");
        if (!fits)
            return;

        var statement = Written(parts);
        // The comparison sign may be a fixed part or an answer, since the parts are written here
        // with their gaps filled.
        var isStatement = Arithmetic.IsWritten(statement) && parts.Any(part => part.Value is "=" or "<" or ">");
        var shown = string.Join(' ', parts.Select(part => part.IsAnswer ? "?" : Tiles.Meaning(part)));
        // There are three cases. Parts that make no statement have just their answers passed on.
        // With a fixed comparison sign, the answers must solve the equation with its gaps.
        // Otherwise, as in "3 ? 5" where the sign is the gap, the filled statement "3 < 5" is
        // tested as a whole.
        if (!isStatement)
            check.Solves("", [.. answers.Select(Tiles.Meaning)]);
        else if (Arithmetic.IsWritten(shown) && fixedParts.Exists(part => part.Value is "=" or "<" or ">"))
            check.Solves(shown, [.. answers.Select(Tiles.Meaning)]);
        else
        {
            check.That(Arithmetic.Holds(statement), $"\"{statement}\" is not true.");
            check.InGradeRange(Numbers.In(statement));
        }
        if (isStatement && Rival(question) is { } rival)
            check.That(false, $"\"{rival}\" is also true. Change the tiles, or say the wanted numbers in their order.");
    }

    /// <summary>A true statement that the game would call wrong, although the spoken line does not rule it out.</summary>
    static string? Rival(UnscramblePairs question)
    {
        var parts = question.EquationParts;
        var heard = Numbers.In(question.QuestionAudio?.Text ?? "");
        // Numbers go into number gaps and signs into sign gaps. Fillings with the same values as
        // the authored one are skipped, and the first true one left is the rival. If the line
        // dictates the authored numbers, a rival must be dictated too.
        return Tiles
            .Fillings<TextSpriteQuestionPartData>(
                parts,
                question.GetTiles(),
                part => part is UnscrambleEquationPartData { IsAnswer: true },
                (gap, tile) => IsNumber(gap) == IsNumber(tile)
            )
            .Where(filling => !filling.Select(part => part.Value).SequenceEqual(parts.Select(part => part.Value)))
            .Select(Written)
            .FirstOrDefault(other => Tiles.IsTrue(other) && (!IsDictated(Written(parts)) || IsDictated(other)));

        // Tells whether the statement's numbers are heard in the same order, with others allowed
        // between.
        bool IsDictated(string statement)
        {
            var next = 0;
            // The search resumes after the last match, and a missing number gives -1 + 1 = 0,
            // which fails. With 3, 4, 7 heard, "4 + 3 = 7" finds 4, then no 3 after it. A repeated
            // number must be heard twice.
            return Numbers.In(statement).TrueForAll(number => (next = heard.IndexOf(number, next) + 1) > 0);
        }
    }

    static bool IsNumber(TextSpriteQuestionPartData part) => Tiles.Meaning(part).Any(char.IsAsciiDigit);

    static string Written(TextSpriteQuestionPartData[] parts) => string.Join(' ', parts.Select(Tiles.Meaning));

    /// <summary>
    /// Needs both a short equation and an "=" that is already in place; a question lacking either
    /// counts as "reorder".
    /// </summary>
    static bool IsComplete(UnscramblePairs question) =>
        question.EquationParts.Length < UnscrambleActivity.FORCED_OVERFLOW_CUTOFF
        && question.EquationParts.Any(part => part is { Value: "=", IsAnswer: false });

    static bool HasTwoRows(UnscrambleActivityConfig config, UnscramblePairs question) =>
        config.ActivitySubType == TwoRowSubType
        && question.EquationParts.Length >= UnscrambleActivity.ROW_ELEMENTS_COUNT;
}
