/*
 * Works column sums on the regrouping board with keys, scissors and tape, and compares the whole
 * board as short strings. Fields, Carries and TopRow join the active columns with bars, highest
 * place first, so "7|2" is 72. Open must run before any of them, since they read the board through
 * the pupil. Cut and Tape both go through Use, which returns the top row after the tool is
 * dropped.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Regrouping;
using static Velmora.Math.Activity.Regrouping.RegroupingActivityType;
using static Velmora.Math.Activity.VLMActivitySubType;

namespace Velmora.App.Tests.Activities;

public sealed class RegroupingTests : IDisposable
{
    const string Next = "Next column";

    readonly AppHost app = AppHost.Started();
    Pupil pupil = null!;

    Regrouping Board => ((RegroupingActivity)pupil.Activity).regrouping;
    /// <summary>
    /// Groups start at the ones, so they are reversed to read like a written number. Inactive
    /// columns are left out, which makes the number of bars depend on the sum.
    /// </summary>
    IEnumerable<RegroupingGroup> Columns => Board.Groups.Where(group => group.Object.Active).Reverse();
    string Fields => string.Join('|', Columns.Select(group => group.AnswerField.Text));
    /// <summary>
    /// A carry counts only while its text can be seen, so a hidden one gives an empty entry.
    /// </summary>
    string Carries =>
        string.Join('|', Columns.Select(group => app.Sees(group.carriedItem!.Text) ? group.carriedItem.Value : ""));

    /// <summary>What the top number is worth in each column, as the child reads it.</summary>
    string TopRow =>
        string.Join(
            '|',
            Columns
                .Select(group => group.equationItems[0])
                .Select(digit =>
                    digit.crossedOutLine.Active
                        ? digit.crossedOutText.Text
                        : $"{(digit.inlinePrefixValueText.IsLive ? digit.inlinePrefixValueText.Text : "")}{digit.Value}"
                )
        );

    public void Dispose() => app.Dispose();

    /// <summary>
    /// 7 + 5 is 12: Enter leaves the 2 and puts the 1 above the tens. The tens then make 7, and the
    /// second 7 typed there is not taken.
    /// </summary>
    [Fact]
    public void Real_keys_carry_a_ten_above_the_next_column()
    {
        Open(Dino, Addition, 27, 45);
        app.Type("12");
        Assert.False(app.CanTap("Submit"));
        app.Press(Key.Enter);
        Assert.Equal(("|2", "1|"), (Fields, Carries));

        app.Type("77");
        Assert.Equal("7|2", Fields);
        app.Press(Key.Enter);
        app.RunUntil(() => pupil.Activity.IsComplete);
        Assert.Equal(1, pupil.Activity.Mastery.Score.Correct);
    }

    [Fact]
    public void Going_back_to_a_column_undoes_its_automatic_carry()
    {
        Open(Mountain, Addition, 27, 45);
        app.TapKeys("12");
        // On this board the carried 1 goes into the tens answer field, not above it, so Carries
        // stays empty. Returning to the ones takes it back and shows 12 again.
        app.Tap(Board.tens.AnswerField);
        Assert.Equal(("1|2", "|"), (Fields, Carries));
        app.Tap(Board.ones.AnswerField);
        Assert.Equal("|12", Fields);

        app.Tap(Next);
        // Once the child has entered 7 in the tens, going back no longer pulls anything out, and
        // the ones keep just the 2.
        app.EnterAnswer("7");
        app.Tap(Board.ones.AnswerField);
        Assert.Equal("7|2", Fields);
    }

    [Fact]
    public void Scissors_borrow_across_a_zero_and_tape_undoes_it_in_order()
    {
        Open(Dino, Subtraction, 503, 7);
        // Cutting the ones does nothing. Cutting the tens, which hold 0, borrows from the hundreds
        // first: 400 + 90 + 13 is still 503. A second cut changes nothing.
        Assert.Equal("5|0|3", Cut(Board.ones));
        Assert.Equal("4|9|13", Cut(Board.tens));
        Assert.Equal("4|9|13", Cut(Board.tens));
        // The hundreds can't be mended while the ten they gave has been partly lent on. Tape has
        // to undo the tens first, giving 4|10|3, and then the hundreds.
        Assert.Equal("4|9|13", Tape(Board.hundreds));
        Assert.Equal("4|10|3", Tape(Board.tens));
        Assert.Equal("5|0|3", Tape(Board.hundreds));
    }

    [Fact]
    public void A_miss_clears_the_board_and_starts_again_at_the_ones()
    {
        Open(Dino, Subtraction, 503, 7);
        pupil.AnswerWrongly();
        Assert.Equal(("||", "5|0|3"), (Fields, TopRow));
        // No field is tapped first, so the 6 landing in the ones shows that the starting column
        // was restored as well.
        app.TapKeys("6");
        Assert.Equal("||6", Fields);
        Assert.Equal("4|10|3", Cut(Board.hundreds));
    }

    /// <summary>
    /// 999 + 27 is 1026, which needs a fourth column that neither number has. With None the same
    /// answer stands in one field.
    /// </summary>
    [Theory]
    [InlineData("Dino", new[] { 999, 27 }, "1|0|2|6")]
    [InlineData("None", new[] { 999, 27 }, "1026")]
    public void The_reveal_fills_every_column_of_the_answer(string subType, int[] numbers, string shown)
    {
        Open(Enum.Parse<VLMActivitySubType>(subType), Addition, numbers);
        Assert.False(app.CanTap("Submit"));
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        // The third miss is prepared and submitted by hand so that the test can stop in the Reveal
        // state and read the fields there.
        pupil.Player.Prepare(rightly: false);
        app.Tap("Submit");
        app.RunUntil(() => pupil.Activity.Loop.CurrentState == "Reveal");
        Assert.Equal(shown, Fields);
    }

    string Cut(RegroupingGroup column) => Use(Board.subtractionScissorsItem, column);

    string Tape(RegroupingGroup column) => Use(Board.subtractionTapeItem, column);

    /// <summary>
    /// Drops the tool on the column's top digit, the one that TopRow reads.
    /// </summary>
    string Use(Component tool, RegroupingGroup column)
    {
        app.Carry(tool, column.equationItems[0]);
        return TopRow;
    }

    void Open(VLMActivitySubType subType, RegroupingActivityType type, params int[] numbers)
    {
        pupil = app.OpenActivity(
            new RegroupingActivityConfig
            {
                ActivitySubType = subType,
                RegroupingType = type,
                Questions = [new() { Numbers = numbers }],
            }
        );
        pupil.AwaitQuestion();
        // Waits for the on-screen keys too, because tests type straight after this returns.
        app.RunUntil(() => app.CanTap("Delete"));
    }
}
