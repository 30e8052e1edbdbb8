/*
 * Tests number bonds, where a whole is split into two parts and one of the three is blank. Open
 * starts a single bond with a differently worded hint for each position, so that app.Heard shows
 * which one was chosen. The tests cover hiding and hinting, the size of a typed number, the random
 * choice of the blank and a picture answer that is deleted before submitting.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.NumberBond;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.App.Tests.Activities;

public sealed class NumberBondTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("LeftPart", "13", "Left")]
    [InlineData("WholeNumber", "27", "Whole")]
    [InlineData("RightPart", "14", "Right")]
    public void The_blank_is_hidden_and_has_its_own_hint(string blank, string answer, string hint)
    {
        // Enum.Parse needs the exact member name and throws for any other text.
        var pupil = Open(
            new NumberBondPair
            {
                Number = "27",
                NumberBreakdown = ["13", "14"],
                NumberBondType = Enum.Parse<NumberBondPair.TargetEntryType>(blank),
            }
        );
        pupil.AwaitQuestion();
        Assert.Equal([answer], new[] { "13", "27", "14" }.Where(number => !app.Sees(number)));

        pupil.AnswerWrongly();
        Assert.Contains(hint, app.Heard);
        app.SubmitAnswer(answer);
        app.RunUntil(() => pupil.Activity.CurrentIndex == 1);
        // The right answer moves the activity on, but the question still counts as incorrect
        // because of the earlier miss.
        Assert.Equal(1, pupil.Activity.Mastery.Score.Incorrect);
    }

    [Fact]
    public void A_typed_whole_of_three_digits_stands_72_tall_with_room_on_either_side()
    {
        var pupil = Open(
            new NumberBondPair
            {
                Number = "635",
                NumberBreakdown = ["425", "210"],
                NumberBondType = NumberBondPair.TargetEntryType.WholeNumber,
            }
        );
        pupil.AwaitQuestion();
        app.EnterAnswer("635");
        // One step lets the typed text be laid out before it is measured.
        app.Step();

        var box = app.Find<InputBlock>();
        var typed = box.InputComponent!.label;
        // The label's width is in its own units and must be scaled to the world before it is taken
        // from the box. A box 300 wide with text 200 wide leaves 50 on either side.
        var room = (box.Transform.WorldRect.Width - typed.Layout.Size.X * typed.Transform.WorldScale.X) / 2;
        Assert.InRange(typed.ShownCapHeight, 72, 200);
        Assert.InRange(room, 0.1f * box.Transform.WorldRect.Height, 200);
    }

    /// <summary>
    /// The right part, index 2, must not come up. At even odds, 50 draws are all but certain to
    /// show both 0 and 1.
    /// </summary>
    [Fact]
    public void A_random_blank_is_the_left_part_or_the_whole() =>
        Assert.Equal(
            [0, 1],
            Enumerable.Range(0, 50).Select(_ => NumberBondActivity.GetTargetBondPairIndex(new())).Distinct().Order()
        );

    [Fact]
    public void A_deleted_picture_is_no_answer()
    {
        var pupil = app.OpenSample("NumberBondPictures");
        pupil.AwaitQuestion();
        pupil.Player.Prepare(rightly: true);
        // Removes the right picture just entered, so the submit has nothing to judge and brings
        // neither a star nor the loss of a life.
        app.TapKey("Delete");
        app.Tap("Submit");
        app.Run(5);
        Assert.Equal((0, 2), (pupil.Stars, pupil.Lives));
    }

    Pupil Open(NumberBondPair pair) =>
        app.OpenActivity(
            new NumberBondActivityConfig
            {
                QuestionCount = 1,
                BondPairs = [pair],
                IncorrectLeftAudio = Voice.Line("Left"),
                IncorrectWholeAudio = Voice.Line("Whole"),
                IncorrectRightAudio = Voice.Line("Right"),
            }
        );
}
