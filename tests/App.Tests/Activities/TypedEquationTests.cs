/*
 * Checks how typed answers are judged in the see-and-spell, magnify and distributive activities,
 * along with the hints, the available keys and the magnifying glass. Static builders turn an
 * answer string into a config with two equal questions, Open shows it and waits for the question,
 * and Accepts submits a text and reads the verdict from the question index. A test may open
 * several activities one after another in the same app.
 */
using Velmora.Math;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Magnify;
using Velmora.Math.Shared;
using Velmora.Math.Utils;
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Maths.Activity.SeeAndSpell.KeyboardType;

namespace Velmora.App.Tests.Activities;

public sealed class TypedEquationTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Spaces do not count, and a plain sum or product may be reversed number by number: 3+4
    /// matches 4+3, but 12 does not match 21. A mix such as 2+3x4 may not be turned round, nor may
    /// a difference or a quotient. Decimals compare by value, so .5 equals 0.50 and 2. equals 2.00,
    /// while 1..5 is no number and a lone point is not zero.
    /// </summary>
    [Theory]
    [InlineData("3 + 4", "4+3", true)]
    [InlineData("12x5", "5x12", true)]
    [InlineData("10-4", "10-4", true)]
    [InlineData("10-4", "4-10", false)]
    [InlineData("12/4", "4/12", false)]
    [InlineData("2+3x4", "4x3+2", false)]
    [InlineData("12", "21", false)]
    [InlineData("7", "7.5", false)]
    [InlineData("0.50", ".5", true)]
    [InlineData("2.00", "2.", true)]
    [InlineData("7", "07", true)]
    [InlineData("0.50", "0.05", false)]
    [InlineData("70", "7.0", false)]
    [InlineData("10.5", "1..5", false)]
    [InlineData("0", ".", false)]
    public void Numbers_count_by_value_and_only_a_sum_or_a_product_may_be_turned_round(
        string expected,
        string typed,
        bool isRight
    )
    {
        // The typed text picks the keyboard, because a point and a sign need different ones; no
        // row mixes the two.
        var keyboard = typed.Contains('.') ? NumberDecimalKeyboard : NumberOperationsKeyboard;
        Assert.Equal(isRight, Accepts(SeeAndSpell(expected, keyboard), typed));
        Assert.Equal(isRight, Accepts(Distributive(expected, keyboard), typed));
    }

    [Fact]
    public void An_unknown_symbol_leaves_no_reversed_form_for_an_empty_box_to_match()
    {
        // The equals sign cannot be reversed, so the result is null. The parentheses in the
        // question below put the activity in the same position before anything is typed: an empty
        // box compared with a missing reversed form must not pass as a match.
        Assert.Null(EquationUtils.ReversedParsedEquation("3+4=7"));
        var pupil = Open(Distributive("(3x4)", NumberOperationsKeyboard));
        Assert.False(((DistributivePropertyActivity)pupil.Activity).IsAnswerCorrect());
    }

    [Fact]
    public void Magnify_takes_an_expression_only_as_it_is_written()
    {
        // Spaces are still ignored here, but the reversed sum that the other two activities accept
        // is a miss.
        Assert.True(Accepts(Magnify("3 + 4"), "3+4"));
        Assert.False(Accepts(Magnify("3 + 4"), "4+3"));
    }

    [Fact]
    public void An_empty_box_costs_nothing()
    {
        var pupil = Open(SeeAndSpell("7", NumberKeyboard));
        app.SubmitAnswer("");
        // The second gives a verdict time to arrive, so that the unchanged lives and index mean
        // that none was passed.
        app.Run(1);
        Assert.Equal((2, 0), (pupil.Lives, pupil.Activity.CurrentIndex));
        Assert.Contains(app.Heard, line => line.Contains("in the box first"));
    }

    [Fact]
    public void A_small_number_gets_its_own_hint_and_the_third_miss_shows_the_answer()
    {
        // The two clips differ so that the log of heard sounds shows which hint was chosen.
        var config = SeeAndSpell("17", NumberKeyboard);
        (config.IncorrectAudio, config.IncorrectTooFewAudio) = (
            AudioClip.Load("effects/thud"),
            AudioClip.Load("effects/hop")
        );
        var pupil = Open(config);
        // 5 falls short of 17 and brings the hop, and 19 overshoots it and brings the thud. 16 is
        // too small as well but brings neither, since the third miss leads to the answer.
        foreach (var typed in (string[])["5", "19", "16"])
        {
            pupil.AwaitQuestion();
            // Each try must begin with an empty box, or the new digits would be added to the last
            // attempt.
            Assert.Equal("", app.Find<BaseEquationView>().GetInputTextContent());
            app.SubmitAnswer(typed);
        }
        app.Find("17");
        Assert.Equal(
            ["hop", "thud"],
            app.Heard.Select(name => name.Split('/')[^1]).Where(name => name is "hop" or "thud")
        );
    }

    [Fact]
    public void Signs_that_no_answer_uses_have_no_key()
    {
        Open(SeeAndSpell("3+4-1", NumberOperationsKeyboard));
        app.TapKey("1");
        // The answer 3+4-1 uses plus and minus, so those two can be tapped and the other two
        // cannot.
        Assert.Equal(["+", "-"], new[] { "+", "-", "x", "/" }.Where(key => app.CanTap(key)));
    }

    [Fact]
    public void The_glass_enlarges_the_equation_until_the_answer_is_judged()
    {
        var magnifier = ((MagnifyActivity)Open(Magnify("7")).Activity).magnifyUI;
        app.Tap(magnifier);
        app.Run(1);
        // Two texts are found while the glass is on: the enlarged copy at scale 2 and the equation
        // itself at scale 1.
        Assert.Equal([2, 1], app.FindAll("Tiny").Select(text => text.Transform.WorldScale.X));
        Assert.Equal(magnifier.isActiveSprite, magnifier.image.Picture);

        app.Tap(magnifier);
        Assert.Single(app.FindAll("Tiny"));

        app.Tap(magnifier);
        // Even a wrong answer ends the use of the glass: equation, button and lens leave the
        // screen and the button's picture returns to inactive. The tap further down shows that it
        // can be switched on again.
        app.SubmitAnswer("8");
        Assert.False(app.Sees("Tiny") || app.Sees(magnifier) || app.Sees<Lens>());
        Assert.Equal(magnifier.isInactiveSprite, magnifier.image.Picture);
        app.Tap(magnifier);
        app.Find<Lens>();
    }

    /// <summary>
    /// Two equal questions let a right answer move the index to 1 instead of ending the activity.
    /// Select builds a separate object for each, and the text Tiny gives the magnifier test
    /// something to look for.
    /// </summary>
    static SeeAndSpellEquation[] Equations(string answer) =>
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ => new SeeAndSpellEquation
                {
                    answer = answer,
                    equationBlocksData = [new() { textContent = "Tiny" }],
                }),
        ];

    static SeeAndSpellActivityConfig SeeAndSpell(string answer, KeyboardType keyboard) =>
        new()
        {
            ActivityType = VLMActivityType.SeeAndSpellActivity,
            KeyboardType = keyboard,
            Equations = Equations(answer),
        };

    static MagnifyActivityConfig Magnify(string answer) =>
        new()
        {
            ActivityType = VLMActivityType.MagnifyActivity,
            KeyboardType = NumberOperationsKeyboard,
            Equations = Equations(answer),
        };

    /// <summary>
    /// The square brackets are added here, so callers pass the bare answer; parentheses in it, as
    /// in (3x4), belong to the expression.
    /// </summary>
    static DistributivePropertyActivityConfig Distributive(string answer, KeyboardType keyboard) =>
        new()
        {
            KeyboardType = keyboard,
            Questions =
            [
                .. Enumerable
                    .Range(0, 2)
                    .Select(_ => new DistributivePropertyQuestionData
                    {
                        AnswerValues = [DistributivePropertyEquationData.Parse($"[{answer}]")],
                    }),
            ],
        };

    /// <summary>
    /// Waiting for the question matters because the callers submit or tap straight afterwards.
    /// </summary>
    Pupil Open(VLMActivityConfig config)
    {
        config.Name = "Typed";
        var pupil = app.OpenActivity(config);
        pupil.AwaitQuestion();
        return pupil;
    }

    /// <summary>
    /// A right answer brings the second question and index 1, while a wrong one brings the first
    /// question back with the index still 0. Waiting for a question therefore covers both outcomes
    /// before the index is read.
    /// </summary>
    bool Accepts(VLMActivityConfig config, string typed)
    {
        var pupil = Open(config);
        app.SubmitAnswer(typed);
        pupil.AwaitQuestion();
        return pupil.Activity.CurrentIndex == 1;
    }
}
