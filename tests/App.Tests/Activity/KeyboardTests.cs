/*
 * Drives the on-screen keyboards, and the equation views they type into, through a headless host
 * that taps, types and steps frames. Each test builds a Desk, which loads a stage, puts one
 * keyboard and one view under the same task object and collects the submitted answers in Answers.
 * The test then acts through the host and reads back the field, the answers, the labels or the
 * sound channels. A host has to outlive the Desk built on it, so the host is made first and
 * disposed when its scope ends.
 */
using Velmora.Look;
using Velmora.Math.Activity;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;
using Zuno.AudioSystem;
using static Velmora.Maths.Activity.SeeAndSpell.KeyboardType;

namespace Velmora.App.Tests.Activities;

public sealed class KeyboardTests
{
    [Fact]
    public void Every_key_of_every_keyboard_is_large_and_within_reach_only_while_it_is_shown()
    {
        foreach (var screen in (Vector2[])[HostOptions.WideScreen, HostOptions.TabletScreen])
        {
            // Screen size is fixed when a host is made, so each size gets a host of its own,
            // disposed before the next one starts.
            using var host = new GameHost(options => options with { ScreenSize = screen });
            // Every type is tried with no subtype, and the number keyboard once more as an island,
            // so that one type is built twice per screen.
            foreach (
                var (type, subtype) in Enum.GetValues<KeyboardType>()
                    .Select(type => (type, VLMActivitySubType.None))
                    .Append((NumberKeyboard, VLMActivitySubType.Island))
            )
            {
                var desk = new Desk(host, type, subtype: subtype);
                // The buttons are gathered while the keyboard is shown, and the same list is asked
                // again after it is hidden.
                var keys = desk.Keyboard.Object.AllInChildren<Button>();
                Assert.All(
                    keys,
                    key => Assert.True(host.CanTap(key) && key.Transform.Width >= Theme.TapSize, $"{key}")
                );
                desk.Keyboard.SetActive(false);
                // Hiding may take up to half a second of game time before the keys must stop
                // taking taps.
                host.Run(0.5f);
                Assert.DoesNotContain(keys, key => host.CanTap(key));
            }
        }
    }

    [Fact]
    public void Real_keys_press_the_keys_on_the_screen()
    {
        using var host = new GameHost();
        var desk = new Desk(host, NumberOperationsKeyboard);
        desk.Field.Focus();
        // The star presses the x key and the letter a presses nothing, so the field goes 12x5,
        // then 12x after Backspace, then 12x- before Enter submits it.
        host.Type("12*a5");
        host.Press(Key.Backspace);
        host.Type("-");
        host.Press(Key.Enter);
        Assert.Equal(["12x-"], desk.Answers);
        Assert.True(desk.Field.IsFocused);
    }

    [Fact]
    public void Keys_type_at_the_caret_up_to_the_limit()
    {
        using var host = new GameHost();
        var desk = new Desk(host, NumberKeyboard);
        var clears = 0;
        desk.Keyboard.OnClear += () => clears++;
        desk.Field.characterLimit = 3;
        // This Delete meets an empty field. The count of 1 checked at the end covers both Delete
        // taps, so only one of them may raise OnClear.
        host.TapKey("Delete");
        host.TapKeys("35");
        desk.Field.CaretPosition = 1;
        // With 35 in the field and the caret at 1, the 1 goes in between to make 315 and moves the
        // caret to 2. The 9 is then refused, because three characters is the limit.
        host.TapKeys("19");
        Assert.Equal(("315", 2), (desk.Field.Text, desk.Field.CaretPosition));

        desk.Field.CaretPosition = 0;
        // With the caret at the very start there is nothing before it to remove, so Delete takes
        // the 3 after it and leaves 15.
        host.TapKey("Delete");
        Assert.Equal(("15", 1), (desk.Field.Text, clears));
    }

    [Fact]
    public void A_deleted_picture_is_not_submitted()
    {
        using var host = new GameHost();
        var desk = new Desk(host, ImageKeyboard);
        host.SubmitAnswer("4");
        host.TapKey("Delete");
        // Submitting after the deletion has to give an empty answer, not the 4 again, and the next
        // picture must still go in as usual.
        host.Tap("Submit");
        host.SubmitAnswer("9");
        Assert.Equal(["4", "", "9"], desk.Answers);
    }

    [Fact]
    public void Keys_never_cut_off_another_sound()
    {
        using var host = new GameHost();
        var desk = new Desk(host, NumberKeyboard);
        var audio = new SceneObject("Audio").Add<AudioSystem>();
        // A key has already sounded, and had a second to finish, before the tune starts, so the
        // tune may be handed a channel the keyboard used earlier.
        host.TapKey("1");
        host.Run(1);
        var tune = AudioClip.Silence(30);
        var channel = audio.Play(tune);
        host.TapKey("2");
        host.Run(1);
        var later = audio.Play(tune);
        desk.Keyboard.Object.Active = false;
        // The clip is compared as well as the playing state, since a channel taken over by a key
        // sound would still be playing. Hiding the keyboard must not stop either channel.
        Assert.All([channel, later], each => Assert.True(each.IsPlaying && each.Clip == tune));
    }

    /// <summary>
    /// The expected lines are the block's labels joined by bars. A text with an equals sign is cut
    /// around it and keeps the space before 12, one without is cut around its operator, and a lone
    /// 7 leaves two lines empty.
    /// </summary>
    [Theory]
    [InlineData("12 + 5", "12|+|5")]
    [InlineData("4 X 3 = 12", "4 × 3|=| 12")]
    [InlineData("4 X 3", "4|×|3")]
    [InlineData("7", "7||")]
    public void A_stacked_block_cuts_its_text_into_three_lines(string text, string lines)
    {
        using var host = new GameHost();
        var view = new Desk(host, NumberKeyboard, "VerticalEquationViewDino").View;
        view.SetupBlocks([EquationBlockData.Parse(text), new()]);
        // The labels read below are still those of the first call, so this call with three blocks
        // must leave that text alone, and a warning about the quantity must have been logged.
        view.SetupBlocks([EquationBlockData.Parse("9 - 9"), new(), new()]);
        Assert.Equal(
            lines,
            string.Join(
                '|',
                view.Object.FindInChildren<EquationBlockVertical>()!
                    .Object.AllInChildren<Label>()
                    .Select(line => line.Text)
            )
        );
        Assert.True(host.HasLogged(LogKind.Warning, "incorrect quantity"));
    }

    [Fact]
    public void A_long_row_shrinks_onto_the_board_and_drops_what_has_no_block()
    {
        using var host = new GameHost();
        var view = new Desk(host, NumberKeyboard).View;
        // Nine blocks are asked for, 101 to 109. The eighth must be visible and the ninth dropped.
        view.SetupBlocks([.. Enumerable.Range(101, 9).Select(number => EquationBlockData.Parse($"{number}"))]);
        host.Step(2);
        Assert.True(host.Sees("108") && !host.Sees("109"));
        // The far corner of the input block has to lie inside the view, which holds only if the
        // row was shrunk to fit.
        Assert.True(view.Transform.WorldRect.Contains(view.InputBlock.Transform.WorldRect.Max));
    }

    /// <summary>
    /// One keyboard wired to one equation view, ready for input. The view is initialized with the
    /// keyboard before its input is focused, and the keyboard is shown last.
    /// </summary>
    sealed class Desk
    {
        public Desk(
            HeadlessHost host,
            KeyboardType type,
            string view = "HorizontalEquationView",
            VLMActivitySubType subtype = default
        )
        {
            Scene.Load(() => Stage.Build(out _));
            // The stage is looked up only after a frame has passed since the load was asked for.
            host.Step();
            var task = host.Find<Stage>().task.Object;
            Picture[] pictures = [.. Enumerable.Range(1, 12).Select(number => Picture.Load($"ten-frames/{number}"))];
            Keyboard = KeyboardFactory.InitializeKeyboard(type, task, pictures, subtype);
            View = Templates.Get(view).Instantiate<BaseEquationView>(task);
            View.Initialize(Keyboard);
            // Answers has its list by now, because property initializers run before the
            // constructor's body.
            View.OnAnswerGiven += Answers.Add;
            View.FocusInput();
            Keyboard.SetActive(true);
            host.Keyboard();
        }

        public BaseKeyboard Keyboard { get; }
        public BaseEquationView View { get; }
        public List<string> Answers { get; } = [];
        public TextInputField Field => View.InputBlock.InputComponent!;
    }
}
