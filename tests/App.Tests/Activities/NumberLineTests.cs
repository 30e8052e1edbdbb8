/*
 * Checks hopping along a number line: which taps make or undo hops, what the bridges and cells
 * show, and how hops and a typed result are judged. Open builds two equal questions, applies the
 * test's adjustments to the configuration, starts the activity and sets pupil, on which Activity
 * and Line depend. Tap goes through the NumberLinePlayer, and the tests then read Line.Answers,
 * the landings in order. One test builds the picture keyboard by itself, without an activity.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.NumberLine;
using Velmora.Math.Shared;
using static Velmora.Math.Activity.NumberLine.NumberLineActivity;

namespace Velmora.App.Tests.Activities;

public sealed class NumberLineTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    Pupil pupil = null!;

    NumberLineActivity Activity => (NumberLineActivity)pupil.Activity;
    NumberLine Line => Activity.numberLine;
    /// <summary>
    /// Leaves out cells without a label, so the result shows the order of the bridges but not their
    /// places.
    /// </summary>
    string[] BridgeLabels => [.. Line.Cells.Select(cell => cell.bridgeDisplayString).Where(label => label != "")];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Hops and result are judged separately. From 3, one jump to 7 covers 4 to 7 and is accepted,
    /// but four hops are not accepted where a single landing on 7 is asked for. "seven" fails only
    /// as a result.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 5, 6, 7 }, new[] { 4, 5, 6, 7 }, "7", BothRight)]
    [InlineData(new[] { 4, 5, 6, 7 }, new[] { 7 }, "7", BothRight)]
    [InlineData(new[] { 4, 5, 6, 7 }, new[] { 7 }, "seven", WrongResult)]
    [InlineData(new[] { 4, 5, 6, 7 }, new[] { 6 }, "7", WrongHops)]
    [InlineData(new[] { 4, 5, 6, 7 }, new[] { 6 }, "6", BothWrong)]
    [InlineData(new[] { 7 }, new[] { 7 }, "7", BothRight)]
    [InlineData(new[] { 7 }, new[] { 4, 5, 6, 7 }, "7", WrongHops)]
    public void Judges_the_hops_and_the_typed_result_apart(int[] answers, int[] taps, string typed, int result)
    {
        Open(3, answers, config => config.RequireKeyboardInput = true);
        Tap(taps);
        Assert.Equal(result, Activity.CheckAnswer(typed));
    }

    /// <summary>
    /// The second tap on 7 takes that hop back, so the answer is no longer reached although 7 was
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 4, 5, 6, 7 }, new[] { 7, 7 })]
    [InlineData(3, new[] { 4, 5, 6, 7 }, new[] { 5, 7, 7 })]
    [InlineData(10, new[] { 9, 8, 7 }, new[] { 7, 7 })]
    public void Hops_that_were_undone_do_not_count(int start, int[] answers, int[] taps)
    {
        Open(start, answers);
        Tap(taps);
        Assert.False(Activity.CheckNumberLineAnswer());
    }

    [Fact]
    public void Stepped_hops_are_made_and_undone_one_by_one_and_other_taps_are_ignored()
    {
        Open(2, [4, 6, 8], config => config.CountInSingleSteps = true);
        // Steps are 2 long, so 5 is not a landing, and 8 is 6 away from the start, beyond the
        // largest jump of 5.
        Tap(5, 8);
        Assert.Empty(Line.Answers);

        // Tapping 6 makes the hops to 4 and 6. The bridges show the distance from the start: 4 -
        // 2, 6 - 2 and 8 - 2.
        Tap(6, 8);
        Assert.Equal([4, 6, 8], Line.Answers);
        Assert.Equal(["2", "4", "6"], BridgeLabels);

        // Tapping a landing already made removes it and those after it. QuickAnswers also lists
        // the numbers passed over, here 3.
        Tap(6);
        Assert.Equal([4], Line.Answers);
        Assert.Equal([3, 4], Line.QuickAnswers);
        Assert.Equal(["2"], BridgeLabels);
    }

    [Fact]
    public void A_line_of_parts_starts_at_zero_and_writes_the_wholes_and_where_the_child_stands()
    {
        // With four parts the numbers count quarters, so 4 is written as 1 and 8 as 2.
        Open(0, [1, 2, 3], config => config.CountInSingleSteps = true, parts: 4);
        Tap(3);
        Assert.Equal([1, 2, 3], Line.Answers);
        Assert.Equal(["1/4", "2/4", "3/4"], BridgeLabels);
        Assert.Equal(["0", "", "", "3/4", "1", "", "", "", "2"], Enumerable.Range(0, 9).Select(Line.LabelOf));

        // Undoing 2 also undoes 3. The child now stands at 1, so "1/4" appears and "3/4" goes.
        Tap(2);
        Assert.Equal(["0", "1/4", "", "", "1"], Enumerable.Range(0, 5).Select(Line.LabelOf));
        Assert.False(Activity.CheckNumberLineAnswer());
    }

    [Fact]
    public void Island_bridges_have_no_numbers()
    {
        Open(3, [4, 5], config => config.ActivitySubType = VLMActivitySubType.Island);
        Tap(5);
        // Shows that the hop was made, so the lack of labels is not due to a missed tap.
        Assert.Equal(NumberLineCellData.BridgeState.End, Line.Cells[4].LeftBridge);
        Assert.Empty(BridgeLabels);
    }

    [Fact]
    public void An_empty_answer_costs_nothing_and_one_sent_in_mid_hop_is_waited_for()
    {
        Open(2, [4, 6], config => config.CountInSingleSteps = true);
        var lives = pupil.Lives;
        app.Tap("Submit");
        pupil.AwaitQuestion();
        app.Tap("Cell 5");
        // Sent while the hop is still under way. Judging has to wait for the landing, or the
        // unfinished answer would cost a life.
        app.Tap("Submit");
        pupil.AwaitQuestion();
        Assert.Equal((1, lives), (Activity.CurrentIndex, pupil.Lives));
    }

    /// <summary>
    /// Landings run from the start outwards, whatever the authored order: 6 and 8 from 10 become 8,
    /// 6. When jumps are counted, 3 is the number of hops and not a place, giving 9, 8, 7.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 6, 8 }, new[] { 8, 6 })]
    [InlineData(false, new[] { 8, 6 }, new[] { 8, 6 })]
    [InlineData(true, new[] { 3 }, new[] { 9, 8, 7 })]
    public void The_reveal_hops_back_to_the_answer(bool countJumps, int[] answers, int[] landings)
    {
        Open(
            10,
            answers,
            config => config.RequireKeyboardInput = config.CountInSingleSteps = config.CountJumps = countJumps
        );
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        pupil.Player.Prepare(rightly: false);
        app.Tap("Submit");
        app.RunUntil(() => Activity.Loop.Variable<bool>(NumberLineDefines.IS_ANSWER_SHOWN).Value);
        Assert.Equal(landings, Line.Answers);
    }

    [Fact]
    public void The_picture_keyboard_enters_what_a_key_shows_and_hides_spare_keys()
    {
        var keyboard = new TypeOnScreenImageKeyboard();
        SceneObject.Build(() =>
            Kit.Screen(Layer.Alert, Kit.Spread(0, PictureKey("First"), PictureKey("Second")))
                .With(keyboard)
                .Set<TypeOnScreenImageKeyboard>(keys => keys.Reset())
        );
        keyboard.SetImageField(new SceneObject("Answer").Add<Image>());
        // There is one picture for two keys, so the second key has nothing to show and must not be
        // tappable.
        keyboard.SetImageKeyboard([Picture.Load("things/apple")]);

        app.Tap("First");
        Assert.Equal("apple", keyboard.EnteredPicture?.Name);
        Assert.False(app.CanTap("Second"));

        static SceneObject PictureKey(string name) => Kit.Pressable(name, Kit.PictureFrame(100, 100, out _));
    }

    void Open(int start, int[] answers, Action<NumberLineActivityConfig>? adjust = null, int parts = 0)
    {
        var config = new NumberLineActivityConfig
        {
            ActivityType = VLMActivityType.NumberLineActivity,
            MaxJumpSize = 5,
            QuestionCount = 2,
            Equations = [Question(), Question()],
        };
        // Applied before the activity opens, so that it starts with the adjusted settings.
        adjust?.Invoke(config);
        pupil = app.OpenActivity(config);
        pupil.AwaitQuestion();

        // The expected result is the landing farthest from the start, so 9, 8, 7 from 10 gives 7.
        // MaxBy throws on an empty array, so at least one answer is needed.
        NumberLineEquation Question() =>
            new()
            {
                startingNumber = start,
                answers = answers,
                parts = parts,
                inputAnswer = answers.MaxBy(number => int.Abs(number - start)),
            };
    }

    void Tap(params int[] numbers) => Array.ForEach(numbers, ((NumberLinePlayer)pupil.Player).TapNumber);
}
