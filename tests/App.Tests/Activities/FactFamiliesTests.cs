/*
 * Types digits into the blanks of a fact family, two sums above two subtractions, and checks how
 * the pairs are judged and what stays written. Family builds a question from four facts in which
 * square brackets mark the blanks, and Open starts the activity and sets pupil, which Written and
 * the tests then read. Open must therefore come first. The spoken lines are given plain texts so
 * that a test can tell from app.Heard which pair was faulted.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.FactFamilies;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

public sealed class FactFamiliesTests : IDisposable
{
    readonly AppHost app = AppHost.Started();
    Pupil pupil = null!;

    /// <summary>
    /// An empty blank adds nothing, so a row with both addends missing reads "+=7".
    /// </summary>
    string Written => string.Join(' ', ((FactFamiliesActivity)pupil.Activity).Items.Select(item => item.Value));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The eight digits fill the blanks two per row: "34433443" gives 3+4, 4+3, 7-3=4 and 7-4=3.
    /// "34343443" repeats 3+4, and "25523443" is true arithmetic but uses numbers outside the
    /// family, so both fault the top pair.
    /// </summary>
    [Theory]
    [InlineData("34433443", "Right")]
    [InlineData("43344334", "Right")]
    [InlineData("34343443", "Top pair")]
    [InlineData("25523443", "Top pair")]
    [InlineData("34433434", "Bottom pair")]
    public void The_facts_may_be_swapped_but_not_repeated_or_made_up(string typed, string response)
    {
        Open(ThreeFourSeven());
        app.TapKeys(typed);
        app.Tap("Submit");
        app.Run(1);
        Assert.Contains(response, app.Heard);
    }

    [Theory]
    [InlineData("43113443", 1)]
    [InlineData("43433443", 1)]
    [InlineData("11343443", 0)]
    public void Only_a_false_or_repeated_fact_is_marked_wrong(string typed, int wrongRow)
    {
        Open(ThreeFourSeven());
        app.TapKeys(typed);
        app.Tap("Submit");
        // Two steps are enough for the marks to appear, and the rows are read before the activity
        // goes further.
        app.Step(2);

        var rows = ((FactFamiliesActivity)pupil.Activity).Items;
        var marked = rows.Where(row => row.GetUsedInputs()[0].Object.Get<FieldLook>().Verdict == Tone.Wrong);
        Assert.Same(rows[wrongRow], Assert.Single(marked));
    }

    [Fact]
    public void A_right_pair_stays_after_a_miss_and_typing_never_spills_into_it()
    {
        Open(ThreeFourSeven());
        // Both sums are wrong and both subtractions right, so only the top four blanks are
        // emptied.
        app.TapKeys("11113443");
        app.Tap("Submit");
        pupil.AwaitQuestion();
        Assert.Equal("+=7 +=7 7-3=4 7-4=3", Written);

        // The digits 3, 4, 4 and 9 fill the top blanks and the last 9 has nowhere to go. Delete
        // then takes out the wrong 9 and 3 replaces it, leaving the finished rows below untouched.
        app.TapKeys("34499");
        app.TapKey("Delete");
        app.TapKeys("3");
        Assert.Equal("3+4=7 4+3=7 7-3=4 7-4=3", Written);
    }

    [Fact]
    public void Longer_numbers_stay_in_their_blank_and_an_early_submit_only_moves_on()
    {
        Open(Family("6 13 7", "6 + 7 = [13]", "7 + [6] = 13", "13 - 6 = 7", "13 - 7 = 6"));
        app.TapKeys("13");
        // The second blank is still empty, so this submit must move the typing there without
        // costing a life.
        app.Tap("Submit");
        app.TapKeys("6");
        Assert.Equal(("6+7=13 7+6=13 13-6=7 13-7=6", 2), (Written, pupil.Lives));
    }

    [Fact]
    public void A_question_may_begin_with_the_digit_that_ended_the_last()
    {
        // The first question ends by typing 3 and the second begins with 3, which must not be
        // swallowed as a repeat.
        Open(ThreeFourSeven(), ThreeFourSeven());
        pupil.AnswerRightly();
        app.TapKeys("34");
        Assert.StartsWith("3+4=7", Written);
    }

    static FactFamiliesQuestionData ThreeFourSeven() =>
        Family("3 7 4", "[3] + [4] = 7", "[4] + [3] = 7", "7 - [3] = [4]", "7 - [4] = [3]");

    /// <summary>
    /// Needs four facts: the first two form the top group and the last two the bottom one.
    /// AfterLoad runs last, once the texts are in place.
    /// </summary>
    static FactFamiliesQuestionData Family(string bond, params string[] facts)
    {
        var family = new FactFamiliesQuestionData
        {
            NumberBond = FactFamiliesQuestionData.NumberBondData.Parse(bond),
            Answers1Group1 = [new() { TextValue = facts[0] }],
            Answers2Group1 = [new() { TextValue = facts[1] }],
            Answers1Group2 = [new() { TextValue = facts[2] }],
            Answers2Group2 = [new() { TextValue = facts[3] }],
        };
        family.AfterLoad();
        return family;
    }

    void Open(params FactFamiliesQuestionData[] questions)
    {
        pupil = app.OpenActivity(
            new FactFamiliesActivityConfig
            {
                CorrectAudio = Voice.Line("Right"),
                IncorrectGroup1Audio = Voice.Line("Top pair"),
                IncorrectGroup2Audio = Voice.Line("Bottom pair"),
                Questions = questions,
            }
        );
        pupil.AwaitQuestion();
    }
}
