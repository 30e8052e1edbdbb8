/*
 * Plays the activity in which tiles are carried into the gaps of an equation, and checks its rows,
 * font size, slots and reveal. Equations are written in a shorthand where square brackets mark a
 * gap, so [3] + [4] = 7 has two. Open has to run first in each test, because the properties for
 * the activity, its loop variables and the slot text all read the pupil that it sets.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Unscramble;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

public sealed class UnscrambleTests : IDisposable
{
    readonly AppHost app = AppHost.Started();
    Pupil pupil = null!;

    UnscrambleActivity Played => (UnscrambleActivity)pupil.Activity;
    UnscrambleLoopVariables Loop => Played.LoopVariables;
    /// <summary>
    /// Reads the slots afresh on each use, with an underscore for a gap, so [3] + [4] = 7 with one
    /// tile laid gives "3 _". That makes it fit for polling while the app runs.
    /// </summary>
    string Slotted => string.Join(' ', Loop.Slots.Value.Select(slot => slot.Value ?? "_"));

    public void Dispose() => app.Dispose();

    internal static UnscramblePairs Question(string equation, string distractors) =>
        new()
        {
            Equation = equation,
            Distractors = [.. PartShorthand.Split(distractors).Select(TextSpriteQuestionPartData.Parse)],
        };

    /// <summary>
    /// Asking for two rows splits longer equations only: five parts stay together, while the seven
    /// of 9 = 2 + 3 + [4] break after the equals sign into 2 and 5. With the equals sign near the
    /// end the break comes after a plus, giving 4 and 3, and 9 = 3 x ( 1 + [2] ) breaks after the
    /// opening parenthesis. An equation made of gaps alone counts as a reorder, and so does the one
    /// with parentheses.
    /// </summary>
    [Theory]
    [InlineData("3 + [4] = 7", true, false, 5, 0)]
    [InlineData("[3] [+] [4] [=] [7]", true, true, 5, 0)]
    [InlineData("9 = 2 + 3 + [4]", true, false, 2, 5)]
    [InlineData("9 = 2 + 3 + [4]", false, false, 7, 0)]
    [InlineData("2 + 3 + [4] = 9", true, false, 4, 3)]
    [InlineData("9 = 3 x ( 1 + [2] )", true, true, 5, 4)]
    [InlineData("[2] [+] [3] [+] [4] [=] [9]", true, true, 4, 3)]
    public void The_equation_decides_its_kind_and_its_rows(
        string equation,
        bool twoRows,
        bool isReorder,
        int first,
        int second
    )
    {
        Open(equation, "", twoRows ? UnscrambleTemplates.TwoRowSubType : VLMActivitySubType.None);

        Assert.Equal(isReorder, Loop.IsReorderActivityType.Value);
        Assert.Equal(
            (first, second),
            (Played.equationRow1Container.Object.Children.Count, Played.equationRow2Container.Object.Children.Count)
        );
        // A full round is played as well, to show that the tiles can be laid in whichever layout
        // was chosen.
        pupil.AnswerRightly();
        Assert.Equal(1, pupil.Stars);
    }

    [Fact]
    public void Two_rows_share_the_font_size_that_the_fuller_one_allows()
    {
        Open("123456 + 654321 + 1/2 + [1] = [2]", "", UnscrambleTemplates.TwoRowSubType);
        // Gaps are not of this type and drop out, which leaves seven labels for the nine parts.
        var labels = Loop.EquationParts.Value.OfType<UnscramblePart>().Select(part => part.TextComponent).ToList();

        var size = Assert.Single(labels.Select(label => label.Layout.Style.Size).Distinct());
        Assert.InRange(size, 40, 60);
        // Long numbers are shown with a thousands comma and the fraction is stacked with a line
        // break, so the fit is measured on wider and taller text than the shorthand suggests.
        Assert.Equal(["123,456", "+", "654,321", "+", "1<br>2", "+", "="], labels.Select(label => label.Text));
        Assert.All(labels, label => Assert.False(label.Overflows));
        Assert.All(Loop.DraggableItems.Value, tile => Assert.Equal(size, tile.TextComponent.FontSize));
    }

    [Fact]
    public void Taking_a_tile_out_undoes_a_right_answer()
    {
        Open("[3] + [4] = 7", "5");
        // Prepare lays the tiles without submitting them, so the verdict can be read while they
        // may still be moved.
        pupil.Player.Prepare(rightly: true);
        Assert.True(Loop.IsCorrect.Value);

        app.Carry(Loop.Slots.Value[1].SlottedItem!, new Vector2(900, 1000));

        Assert.Equal(("3 _", false, false), (Slotted, Loop.IsCorrect.Value, app.CanTap("Submit")));
    }

    [Fact]
    public void Only_wrong_tiles_go_back_and_the_reveal_fills_like_gaps()
    {
        Open("[6] + [6] = [12]", "5");
        var tray = Loop.DraggableItems.Value.Select(tile => tile.Value).ToList();
        // The tile meant for the second 6 goes into the first gap. It counts as right there
        // because tiles are judged by value, and so it stays when the others are sent back.
        app.Carry(Loop.CorrectOrderedDraggableItems.Value[1], Loop.Slots.Value[0]);
        pupil.AnswerWrongly();
        Assert.Equal("6 _ _", Slotted);

        pupil.AnswerWrongly();
        // The third miss is played by hand so that the run can stop when the reveal is complete.
        // The first gap already holds the other 6, so the reveal has to use the remaining one for
        // the second gap; the count of three shows that no tile is used twice.
        pupil.Player.Prepare(rightly: false);
        app.Tap("Submit");
        app.RunUntil(() => Slotted == "6 6 12");
        Assert.Equal(3, Loop.DraggableItems.Value.Count(tile => tile.IsSlotted));

        pupil.AnswerRightly();
        Assert.Equal(tray, Loop.DraggableItems.Value.Select(tile => tile.Value));
        Assert.DoesNotContain(Loop.DraggableItems.Value, tile => tile.IsSlotted);
    }

    /// <summary>
    /// Asks the same question twice, so a right answer still has another question to lead to.
    /// </summary>
    void Open(string equation, string distractors, VLMActivitySubType subType = VLMActivitySubType.None)
    {
        pupil = app.OpenActivity(
            new UnscrambleActivityConfig
            {
                Name = "Test",
                ActivitySubType = subType,
                questionsCount = 2,
                UnscramblePairs = [Question(equation, distractors), Question(equation, distractors)],
            }
        );
        pupil.AwaitQuestion();
        app.Run(1);
    }
}
