/*
 * Plays the see-saw activity, where weights dragged into gaps must level a beam, and checks tilt,
 * hints, typed totals, layout and tray. Open builds two identical questions, lets a test adjust
 * the config and waits for the first one; Scale, Child, Tray and Slotted read through the pupil it
 * sets. Child fills gaps by value, while app.Carry makes single drags. InShape swaps the app for
 * one of another width, so it has to come before Open.
 */
using Velmora.Autoplay.Activities;
using Velmora.Look;
using Velmora.Math.Activity.SeeSaw;
using Velmora.Math.Activity.Shared;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

public sealed class SeeSawTests : IDisposable
{
    /// <summary>
    /// Not readonly, because InShape replaces it; Dispose closes whichever app is current.
    /// </summary>
    AppHost app = AppHost.Started();
    Pupil pupil = null!;

    SeeSawActivity Played => (SeeSawActivity)pupil.Activity;
    SeeSawScale Scale => Played.SeeSawScale;
    SeeSawPlayer Child => (SeeSawPlayer)pupil.Player;
    string[] Tray => [.. Scale.GetDraggables().Select(weight => weight.Value)];
    /// <summary>
    /// Empty gaps read as "_", so a half-filled equation can be compared in slot order.
    /// </summary>
    string[] Slotted => [.. Scale.GetAllSlots().Select(slot => slot.Value ?? "_")];

    public void Dispose() => app.Dispose();

    void InShape(int width)
    {
        app.Dispose();
        app = AppHost.Started(options => options with { ScreenSize = new(width, 1080) });
    }

    /// <summary>
    /// The data is put together in code, so AfterLoad is called here, after the equation and
    /// distractors are set. The prototype tests use this too.
    /// </summary>
    internal static SeeSawQuestionData Question(string equation, string distractors)
    {
        var question = new SeeSawQuestionData
        {
            Equation = equation,
            Distractors = [.. PartShorthand.Split(distractors).Select(SeeSawWeightData.Parse)],
        };
        question.AfterLoad();
        return question;
    }

    /// <summary>
    /// A state of 1 means the left pan is higher, so the left side is lighter, and -1 is the
    /// reverse. In 3 + [4] = 7 the empty gap leaves 3 against 7, giving 1, while a 5 makes 8
    /// against 7, giving -1. In the fraction row 1/2 + 1/3 is five sixths, still short of 1, so the
    /// tilt doesn't change.
    /// </summary>
    [Theory]
    [InlineData("3 + [4] = 7", "5", 1, -1, 7)]
    [InlineData("7 = 3 + [4]", "2", -1, -1, 7)]
    [InlineData("9 - [4] = 5", "6", -1, 1, 5)]
    [InlineData("5 = 9 - [4]", "6", 1, -1, 5)]
    [InlineData("2 x [3] = 6", "4", 1, -1, 6)]
    [InlineData("12 ÷ [3] = 4", "6", -1, 1, 4)]
    [InlineData("12 ÷ 3 = 1 + [3]", "5", -1, 1, 4)]
    [InlineData("1/2 + [1/2] = 1", "1/3", 1, 1, 6)]
    [InlineData("dots/6 + [dots/4] = blocks/ten:10", "dots/5", 1, -1, 10)]
    public void The_beam_is_level_only_with_the_right_weight(
        string equation,
        string wrong,
        int empty,
        int tilt,
        int total
    )
    {
        Open(equation, wrong);
        Assert.Equal(empty, Scale.CurrentScaleState);

        Child.Fill(SeeSawWeightData.Parse(wrong).Value);
        app.Run(3);
        Assert.Equal(tilt, Scale.CurrentScaleState);
        // Compares the drawn pans as well, so the state and the picture can't disagree.
        Assert.Equal(
            tilt,
            float.Sign(app.Find("Left pan").Transform.Position.Y - app.Find("Right pan").Transform.Position.Y)
        );

        Submit();
        // A wrong submit empties the gap, and the beam goes back to the tilt it had at the start.
        Assert.Equal(["_"], Slotted);
        Assert.Equal(empty, Scale.CurrentScaleState);

        Child.Prepare(rightly: true);
        Scale.SetInputFieldAnswer();
        Assert.Equal((0, $"{total}"), (Scale.CurrentScaleState, Played.KeyboardInputBox.GetInputTextContent()));
    }

    [Fact]
    public void Submit_waits_for_every_gap_and_the_hint_is_about_the_side_that_was_filled()
    {
        Open("9 = [4] + [5]", "1 8");
        // 8 + 4 is wrong, yet Submit is open: it depends on the gaps being full, not on the
        // balance. Pulling one weight out closes it again.
        Child.Fill("8", "4");
        Assert.True(app.CanTap("Submit"));
        app.Carry(Scale.GetAllSlots()[1].SlottedItem!, new Vector2(900, 1000));
        Assert.False(app.CanTap("Submit"));

        // 8 + 5 is 13 against 9, so the filled side is heavy; 1 + 4 is 5, so it is light. The
        // fifth word of each hint carries that verdict.
        app.Carry(Scale.GetDraggables().First(weight => weight.Value == "5"), Scale.GetAllSlots()[1]);
        Submit();
        Child.Fill("1", "4");
        Submit();

        Assert.Equal(
            ["heavy.", "light."],
            app.Heard.Where(line => line.StartsWith("That side")).Select(line => line.Split(' ')[4])
        );
    }

    [Fact]
    public void A_digit_puts_the_weight_that_shows_it_in_the_first_empty_place()
    {
        Open("9 = [4] + [5]", "1 8");
        // The 5 goes into the first gap although the equation lists 4 there. No weight shows 7, so
        // that key does nothing.
        app.Press(Key.Digit5);
        app.Press(Key.Digit7);
        app.Run(1);
        Assert.Equal(["5", "_"], Slotted);

        app.Press(Key.Digit4);
        app.Run(1);
        Assert.Equal(["5", "4"], Slotted);
        Assert.True(app.CanTap("Submit"));
    }

    /// <summary>
    /// Setting IncorrectMatchAudio is what turns exact matching on. 1 and 6 balance 7 but are then
    /// refused, while 4 and 3 pass because their order is free.
    /// </summary>
    [Theory]
    [InlineData(false, "1 6", 1)]
    [InlineData(true, "1 6", 0)]
    [InlineData(true, "4 3", 1)]
    public void Exact_weights_refuse_another_pair_that_balances(bool exact, string placed, int stars)
    {
        Open(
            "[3] + [4] = 7",
            "1 6",
            config => config.IncorrectMatchAudio = exact ? AudioClip.Load("effects/locked") : null
        );
        Child.Fill(placed.Split(' '));
        Submit();

        Assert.Equal(stars, pupil.Stars);
        Assert.Equal(stars == 0, app.Heard.Any(heard => heard.EndsWith("locked")));
    }

    [Fact]
    public void An_empty_typed_answer_is_free_and_the_third_miss_shows_the_whole_weight()
    {
        Open("7 = 3 + [4]", "5", config => config.MultipleSteps = true);
        var lives = pupil.Lives;
        Child.Fill("4");
        Submit();
        app.Keyboard();
        // Enter with nothing typed costs no life and earns no star; the question stays in its
        // second step.
        app.Press(Key.Enter);
        app.Run(1);
        Assert.Equal((lives, 0), (pupil.Lives, pupil.Stars));

        pupil.AnswerWrongly();
        // Misses in the typed step leave the weight in its slot, because that part was already
        // right.
        Assert.Equal(["4"], Slotted);
        pupil.AnswerWrongly();
        app.SubmitAnswer("3");
        app.RunUntil(() => Played.Loop.CurrentState == "Reveal");

        // The typed answer is the whole side, 3 + 4, and not the missing weight.
        Assert.Equal("7", Played.KeyboardInputBox.GetInputTextContent());
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void The_typed_weight_hangs_on_the_board_under_the_left_pan_in_digits_72_tall(int width)
    {
        // Has to come first, since it disposes of the app that Open would start the activity in.
        InShape(width);
        Open("9 + 8 = 10 + [7]", "8 6", config => config.MultipleSteps = true);
        Child.Fill("7");
        Submit();
        app.EnterAnswer("17");
        app.Run(1);

        var box = Played.KeyboardInputBox;
        var tag = box.Transform.WorldRect;
        // The board's rectangle is shrunk by its frame, so a tag lying over the frame fails as
        // well.
        var board = box.Object.Parent!.Transform.WorldRect.Grow(-Theme.BoardFrame);
        var pan = app.Find("Left pan").Children[0].Transform.WorldRect;
        Assert.True(board.Contains(tag.Min) && board.Contains(tag.Max), $"{tag} leaves the board {board}");
        // Y grows upwards: the tag's top must be below the pan's bottom edge, and the two must
        // overlap sideways.
        Assert.True(tag.Top < pan.Y && tag.X < pan.Right && tag.Right > pan.X, $"{tag} is not under the pan {pan}");
        Assert.InRange(box.InputBlock.InputComponent!.label.ShownCapHeight, 72, 200);
    }

    [Fact]
    public void The_reveal_fills_like_gaps_and_the_recap_keeps_the_tray()
    {
        Open("[6] + [6] = 12", "1 2 3 4 5");
        var tray = Tray;
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        Child.Prepare(rightly: false);
        app.Tap("Submit");
        // Both gaps want a 6, so the reveal has to find a separate weight for each.
        app.RunUntil(() => Slotted is ["6", "6"]);
        Assert.Equal(0, Scale.CurrentScaleState);

        pupil.AwaitQuestion();
        // The next question is built from the same strings but has a different tray. The recap of
        // the missed one must bring back exactly the tray seen at first.
        Assert.NotEqual(tray, Tray);
        pupil.AnswerRightly();
        Assert.Equal(tray, Tray);
    }

    /// <summary>
    /// The answer 4 joins the tray, so the first row has eight weights and is small, and the second
    /// has seven and is medium. Eight weights with a 100 among them are medium again. Long numbers
    /// and dots need large ones, and a fraction outweighs dots.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 5 6 7 8", "small")]
    [InlineData("1 2 3 5 6 7", "medium")]
    [InlineData("1 2 3 5 6 7 100", "medium")]
    [InlineData("things/apple:1", "medium")]
    [InlineData("10000", "large")]
    [InlineData("dots/3", "large")]
    [InlineData("dots/3 1/2", "fraction")]
    public void The_tray_decides_the_size_of_the_weights(string distractors, string size)
    {
        Open("4 = [4]", distractors);
        var pool = size switch
        {
            "small" => Scale.smallItemsPool,
            "medium" => Scale.mediumItemsPool,
            "large" => Scale.largeItemsPool,
            _ => Scale.fractionItemsPool,
        };

        Assert.Contains(Scale.GetAllSlots()[0], pool.SlotInstances.Instances);
        Assert.All(Scale.GetDraggables(), weight => Assert.Contains(weight, pool.DraggableItemInstances.Instances));
    }

    [Fact]
    public void A_long_left_side_goes_on_in_a_second_row()
    {
        Open("1 + 1 + 1 + 1 + 1 + [1] = 6", "2");

        // Six numbers and five plus signs make eleven parts: eight fill the first row, three go to
        // the second, and the third stays empty.
        Assert.Equal([8, 3, 0], Scale.leftScaleRowsContainer.Select(row => row.Object.Children.Count));
        pupil.AnswerRightly();
        Assert.Equal(1, pupil.Stars);
    }

    /// <summary>
    /// Both spawn modes must end alike, whether the next tile appears when the drag starts or when
    /// the tile is slotted.
    /// </summary>
    [Theory]
    [InlineData(SeeSawDraggableItems.DraggableSpawn.OnCurrentItemDragStart)]
    [InlineData(SeeSawDraggableItems.DraggableSpawn.OnCurrentItemSlotted)]
    internal void A_stack_offers_one_tile_at_a_time_and_takes_back_a_miss(SeeSawDraggableItems.DraggableSpawn spawn)
    {
        MultiValueDraggableItem[] copies = [new(), new(), new()];
        var (stack, slot) = (new SeeSawDraggableItems { nextItemSpawnType = spawn }, new BaseSlot());
        SceneObject.Build(() =>
            Kit.Screen(
                Layer.Dialog,
                Kit.Group("Stack", copies.Select(copy => Kit.DraggableTile(copy))).With(stack),
                Kit.DropSlot(slot).At(400, 0)
            )
        );
        // The value is set after the scene is built, when the stack has its three tiles.
        stack.Set("5", null, innerComponentVisible: true);
        app.Run(0.2f);

        app.Carry(copies[0], new Vector2(100, 100));
        app.Run(1);
        // After a drop on nothing just the first copy is showing, so a next tile that came out
        // during the drag has been put away.
        Assert.Equal([copies[0]], copies.Where(copy => copy.Container.Active));

        app.Carry(copies[0], slot);
        Assert.Equal("5", slot.Value);
        Assert.Single(copies, copy => copy.Container.Active && !copy.IsSlotted);
    }

    void Open(string equation, string distractors, Action<SeeSawActivityConfig>? adjust = null)
    {
        var config = new SeeSawActivityConfig
        {
            Name = "Test",
            questionsCount = 2,
            Questions = [Question(equation, distractors), Question(equation, distractors)],
        };
        // Runs after the defaults and before the activity opens, so a test can override any of
        // them.
        adjust?.Invoke(config);
        pupil = app.OpenActivity(config);
        pupil.AwaitQuestion();
    }

    void Submit()
    {
        app.Tap("Submit");
        // One step lets the tap be handled before the wait for the next open question begins.
        app.Step();
        pupil.AwaitQuestion();
    }
}
