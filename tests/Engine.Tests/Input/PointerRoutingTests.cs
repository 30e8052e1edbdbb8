/*
 * Checks which scene objects hear pointer events, in what order, and how hover, clicks, drags,
 * drops and buttons affect one another. A test builds a screen from small recording components,
 * feeds input, steps the host and compares the shared list of lines with the expected story.
 * InputFeed calls queue up, so several events given before one step fall in the same frame. The
 * private components at the end turn each callback into a line such as "press A".
 */
using SkiaSharp;

namespace Velmora.Engine.Tests;

public sealed class PointerRoutingTests : UiTest
{
    /// <summary>
    /// One list is handed to the recorders of a test, so its order also shows the sequence between
    /// different objects.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void Each_kind_rises_to_its_own_nearest_object_and_reaches_every_handler_there()
    {
        // Inner handles presses, so Outer's own press handler stays silent. Nothing on Inner
        // handles clicks, so the click rises to Outer, where both click handlers hear it.
        Show(() =>
            [
                Box("Outer", 600, 600)
                    .With(new Clicks(heard), new Clicks(heard), new Presses(heard))
                    .Holding(Box("Inner").With(new Presses(heard))),
            ]
        );

        InputFeed.PressPointer(Middle());
        InputFeed.ReleasePointer(Middle());
        Host.Step();

        Assert.Equal(["press Inner", "release Inner", "click Outer", "click Outer"], heard);
    }

    [Fact]
    public void A_release_reaches_the_pressed_object_under_a_new_overlay_but_does_not_click()
    {
        Show(() => [Box("A").With(new Presses(heard), new Clicks(heard))]);

        Host.Hold("A");
        // The overlay arrives between press and release. The release still follows the pressed
        // object, while a click also needs the pointer to be over it.
        Cover();
        Host.Release();

        Assert.Equal(["press A", "release A"], heard);
    }

    [Fact]
    public void A_pointer_at_rest_hears_in_the_next_frame_of_what_a_drawn_frame_brought_under_it_or_took_away()
    {
        using var window = new SKBitmap(960, 540);
        var box = Show(() => [Box("A").With(new Drops(heard)).At(-600, 0)]).FindChild("A")!;
        var frame = new SceneObject().With(new RunsOnce());
        InputFeed.MovePointer(Middle());
        DrawFrames(window, 3);
        Action[] changes = [() => box.At(0, 0), () => box.At(600, 0), () => box.At(0, 0), () => Cover()];
        // The list is not cleared between changes, so each entry is the whole story so far and a
        // repeated or missing hover event shows up at once.
        string[] expected = ["enter A", "enter A exit A", "enter A exit A enter A", "enter A exit A enter A exit A"];

        for (var i = 0; i < changes.Length; i++)
        {
            // Things move in a frame's own update, after its input has been seen to.
            frame.Get<RunsOnce>().Next = changes[i];
            // Two frames are needed: the change runs in the first one's update, after its input,
            // and the second one's input notices what now lies under the resting pointer.
            DrawFrames(window, 2);
            Assert.Equal(expected[i], string.Join(' ', heard));
        }
    }

    /// <summary>
    /// Steps and then draws each time, so the next step's input meets a scene that has already been
    /// rendered.
    /// </summary>
    void DrawFrames(SKBitmap window, int count)
    {
        using var canvas = new SKCanvas(window);
        for (var i = 0; i < count; i++)
        {
            Host.Step();
            Renderer.Current.Render(canvas, new SKSizeI(window.Width, window.Height), redrawAll: false);
        }
    }

    [Fact]
    public void A_dialog_that_one_click_has_closed_takes_no_other_in_the_same_frame()
    {
        Show(() =>
            [Box("Dialog", 600, 600).Holding(Box("Buy").With(new Button(), new Clicks(heard)).BoundTo(Key.Enter))]
        );
        var dialog = Host.Find("Dialog");
        Host.Find<Button>().Clicked += dialog.Destroy;

        // A second finger goes down on Buy before the first click closes the dialog. With the two
        // taps, its later release and the Enter key, four clicks are attempted in a single frame,
        // and only the first may count, although a destroyed object lives until the frame ends.
        InputFeed.PressPointer(Middle(), pointer: 1);
        for (var click = 0; click < 2; click++)
        {
            InputFeed.PressPointer(Middle());
            InputFeed.ReleasePointer(Middle());
        }
        InputFeed.ReleasePointer(Middle(), pointer: 1);
        InputFeed.PressKey(Key.Enter);
        InputFeed.ReleaseKey(Key.Enter);
        Host.Step();

        Assert.Equal(["click Buy"], heard);
    }

    [Theory]
    [InlineData(14, "press Button,release Button,click Button")]
    [InlineData(15, "press Button,release Button,start List,end List")]
    public void Past_the_threshold_an_enclosing_drag_takes_over_from_a_click(float distance, string expected)
    {
        Show(() =>
            [
                Box("List", 600, 600)
                    .With(new Drags(heard))
                    .Holding(Box("Button").With(new Presses(heard), new Clicks(heard))),
            ]
        );

        // A move of 14 still clicks. At 15 the button gets its release without a click, and only
        // then does the list's drag start.
        Host.Drag(Middle(), Middle(distance));

        Assert.Equal(expected, string.Join(',', heard));
    }

    [Fact]
    public void A_drag_can_be_handed_over_and_is_dropped_before_it_ends()
    {
        Show(() =>
            [
                new SceneObject("Block").With(new Drags(heard)).Out(out SceneObject block),
                Box("Spawner").With(new Drags(heard) { successor = block }),
                Box("Slot").At(500, 0).With(new Drops(heard)),
            ]
        );

        Host.Drag("Spawner", "Slot");

        // The drop names Block, not Spawner, and comes before the drag's end. Spawner hears no
        // end, since the drag is no longer its own.
        Assert.Equal(["start Spawner", "enter Slot", "drop Block on Slot", "end Block"], heard);
    }

    [Fact]
    public void Losing_the_window_ends_a_drag_without_dropping()
    {
        Show(() => [Box("Tile").With(new Drags(heard)), Box("Slot").At(500, 0).With(new Drops(heard))]);

        Host.Hold("Tile");
        Host.MoveTo("Slot", 0.2f);
        // ReleaseAll stands for the lost window: the tile's drag ends and the slot's hover ends,
        // but no drop is reported even though the pointer was over the slot.
        InputFeed.ReleaseAll();
        Host.Step();

        Assert.Equal(["start Tile", "enter Slot", "end Tile", "exit Slot"], heard);
        Assert.False(Pointer.IsDown);
    }

    [Fact]
    public void A_button_shows_its_state_and_obeys_its_own_switch_and_its_group()
    {
        var group = Show(() => [Box("Go").With(new Button())]).Add<CanvasGroup>();
        var button = The<Button>();
        button.StateChanged += state => heard.Add($"{state}");
        button.Clicked += () => heard.Add("click");

        Host.Tap(Middle());
        Assert.Equal(button.Object, Selection.Current);
        Host.Tap(Middle(600));
        Assert.Null(Selection.Current);
        // A switched-off group blocks the tap but leaves the button showing Normal. Only the
        // button's own switch shows Disabled, and it still holds after the group is on again.
        group.Interactable = false;
        Host.Tap(Middle());
        button.Interactable = false;
        group.Interactable = true;
        Host.Tap(Middle());

        Assert.Equal(["Hovered", "Pressed", "Hovered", "click", "Normal", "Disabled"], heard);
    }

    [Fact]
    public void A_button_left_alone_for_a_while_still_follows_its_group_while_the_pointer_rests_on_it()
    {
        var group = Show(() => [Box("Go").With(new Button())]).Add<CanvasGroup>();
        var button = The<Button>();
        button.StateChanged += state => heard.Add($"{state}");
        // Idle frames come before the pointer arrives and again after it leaves, so a button that
        // has had nothing to do must still notice its group. The last change adds no line, because
        // without the pointer the state is Normal either way.
        Host.Step(10);

        Host.MoveTo(Middle());
        Host.Step();
        group.Interactable = false;
        Host.Step();
        group.Interactable = true;
        Host.Step();
        Host.MoveTo(Middle(600));
        Host.Step(10);
        group.Interactable = false;
        Host.Step();

        Assert.Equal(["Hovered", "Normal", "Hovered", "Normal"], heard);
    }

    [Fact]
    public void A_cloned_button_keeps_its_authored_action_aimed_at_the_copy_and_drops_listeners()
    {
        // The action captures self. Tapping the copy renames the copy and leaves the original as
        // Go, so a clone must have the captured object swapped for its own.
        var screen = Show(() =>
            [Box("Go").Out(out SceneObject self).With(new Button { action = () => self.Name = "Done" })]
        );
        var original = The<Button>();
        original.Clicked += () => heard.Add("listener");

        var copy = original.Object.Clone(screen);
        Host.Tap(copy);

        Assert.Equal(("Go", "Done"), (original.Object.Name, copy.Name));
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 10f)]
    public void The_frame_and_the_fixed_step_each_see_a_quick_tap_exactly_once(float frameSeconds)
    {
        Host.FrameSeconds = frameSeconds;
        new SceneObject().With(new Polls(heard));

        // Press and release are queued before any frame runs, so one frame has to show both. The
        // two frame lengths differ widely, because a short frame may contain no fixed step and a
        // long one several.
        InputFeed.PressPointer(Middle());
        InputFeed.ReleasePointer(Middle());
        Host.Run(0.5f);

        // Sorted, as it does not matter which update sees the tap first; a second sighting would
        // add a third entry.
        Assert.Equal(["frame", "step"], heard.Order());
        Assert.Empty(Pointer.Touches);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_and_the_first_is_the_primary_pointer()
    {
        Show(() => [Box("A").With(new Presses(heard)), Box("B").At(500, 0).With(new Presses(heard))]);

        InputFeed.PressPointer(Middle(), pointer: 1);
        InputFeed.PressPointer(Middle(500), pointer: 2);
        InputFeed.ReleasePointer(Middle(500), pointer: 2);
        Host.Step();

        Assert.Equal(["press A", "press B", "release B"], heard);
        // The finger that was lifted in this frame still counts among the touches, which gives 2,
        // while position and button state come from the finger that went down first.
        Assert.Equal((Middle(), true, 2), (Pointer.Position, Pointer.IsDown, Pointer.Touches.Count));
    }

    sealed class Presses(List<string> heard) : Component, IHandlesPress
    {
        public void OnPress(PointerEvent pointer) => heard.Add($"press {Object}");

        public void OnRelease(PointerEvent pointer) => heard.Add($"release {Object}");
    }

    sealed class Clicks(List<string> heard) : Component, IHandlesClick
    {
        public void OnClick(PointerEvent pointer) => heard.Add($"click {Object}");
    }

    sealed class Drags(List<string> heard) : Component, IHandlesDrag
    {
        /// <summary>
        /// Takes over the drag when set; when null the drag stays with the object itself.
        /// </summary>
        public SceneObject? successor;

        public void OnDragStart(PointerEvent pointer)
        {
            heard.Add($"start {Object}");
            pointer.Dragged = successor ?? Object;
        }

        public void OnDrag(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => heard.Add($"end {Object}");
    }

    sealed class Drops(List<string> heard) : Component, IHandlesDrop, IHandlesHover
    {
        public void OnDrop(PointerEvent pointer) => heard.Add($"drop {pointer.Dragged} on {Object}");

        public void OnHoverStart(PointerEvent pointer) => heard.Add($"enter {Object}");

        public void OnHoverEnd(PointerEvent pointer) => heard.Add($"exit {Object}");
    }

    sealed class RunsOnce : Component
    {
        public Action? Next;

        /// <summary>
        /// Clears the action after running it, so a change is made once even though two frames are
        /// drawn.
        /// </summary>
        protected override void OnFrame()
        {
            Next?.Invoke();
            Next = null;
        }
    }

    sealed class Polls(List<string> heard) : Component
    {
        protected override void OnFrame() => Note("frame");

        protected override void OnFixedStep() => Note("step");

        void Note(string when)
        {
            // The pattern matches only a lone touch that both began and ended within the current
            // update's view.
            if (Pointer.WentDown && Pointer.WentUp && Pointer.Touches is [{ Began: true, Ended: true }])
                heard.Add(when);
        }
    }
}
