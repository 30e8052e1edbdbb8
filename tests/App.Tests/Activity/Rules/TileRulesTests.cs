/*
 * Checks which tile questions the see-saw and unscramble rules accept. The question builders of
 * SeeSawTests and UnscrambleTests read a short notation, in which square brackets mark a tile the
 * pupil places and the second string holds the wrong tiles. Each test adds a spoken line and hands
 * the question to AssertFinds, where a null problem means the question must be found sound.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.SeeSaw;
using Velmora.Math.Activity.Unscramble;

namespace Velmora.App.Tests.Activities;

public sealed class TileRulesTests : RulesTest
{
    /// <summary>
    /// A wrong tile must be truly wrong: dots/4 is worth 4, so it would also solve 4 = [4]. In the
    /// second row the bracketed tile is itself wrong, as 3 + 5 is 8.
    /// </summary>
    [Theory]
    [InlineData("2 x [3] = 6", "4", null)]
    [InlineData("3 + [5] = 7", "2", "5 does not solve")]
    [InlineData("[9] - 4 = 5", "1", "cannot weigh a gap")]
    [InlineData("2 x [3] + 1 = 7", "4", "would misjudge")]
    [InlineData("5 x [1] = 5", "0", "would misjudge \"5 x 0 = 5\"")]
    [InlineData("12 ÷ [6] = 2", "5", "would misjudge \"12 ÷ 5 = 2\"")]
    [InlineData("4 = [4]", "dots/4", "also right")]
    [InlineData("1/2 = [2/4]", "1/4", "cannot be a fraction")]
    [InlineData("1 + [3] = 2 + [2]", "4", "to be typed could be")]
    public void The_see_saw_takes_only_what_it_can_weigh(string equation, string distractors, string? problem)
    {
        var question = SeeSawTests.Question(equation, distractors);
        question.QuestionAudio = Voice.Line(equation);

        AssertFinds(problem, new SeeSawActivityConfig { MultipleSteps = true }, question);
    }

    /// <summary>
    /// With every tile loose, 4 + 3 = 7 is as true as 3 + 4 = 7, so the first row is sound only
    /// because its spoken line fixes the order. A wrong tile can give a second answer too, as 2 x 2
    /// is also 4.
    /// </summary>
    [Theory]
    [InlineData("[3] [+] [4] [=] [7]", "", "Three plus four is seven.", null)]
    [InlineData("[3] [+] [4] [=] [7]", "", "Make a true sum.", "is also true")]
    [InlineData("[3] [+] [4] [=] [8]", "", "3, 4, 8", "is not true")]
    [InlineData("2 [+] 2 = 4", "x", "2, 2, 4", "\"2 x 2 = 4\" is also true")]
    [InlineData("[2] < [5] < [9]", "", "Smallest first.", null)]
    [InlineData("dots/2 + 1 = [dots/4]", "dots/3", "One more.", "does not solve")]
    [InlineData("2 [X] 3 = 6", "+", "2, 3, 6", "capital letter")]
    public void Unscramble_takes_only_questions_with_one_answer(
        string equation,
        string distractors,
        string line,
        string? problem
    )
    {
        var question = UnscrambleTests.Question(equation, distractors);
        question.QuestionAudio = Voice.Line(line);

        AssertFinds(problem, new UnscrambleActivityConfig(), question);
    }
}
