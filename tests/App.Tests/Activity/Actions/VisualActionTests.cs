/*
 * Checks the actions that change labels, images and pictures, both while a state runs and after it
 * is left. Each test builds scene objects, starts actions on them through the ActionTest helpers,
 * moves time on with Host, and reads the components back. Sending Yes to the machine leaves the
 * running state, which is when resetOnExit has to restore the earlier look. Timed actions are
 * sampled before, during and after their change, so the checks depend on the exact seconds run.
 */
using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Actions;

public sealed class VisualActionTests : ActionTest
{
    [Fact]
    public void A_label_follows_a_variable_until_the_state_is_left_and_the_other_kind_is_left_alone()
    {
        // World text and UI labels are separate kinds with an action each. The two "wrong kind"
        // actions get an object of the other kind and must do nothing, even when repeated on every
        // frame.
        var (world, ui) = (WorldLabel("old"), new SceneObject().Add(new Label { Text = "old" }));
        var text = Holding("one");
        var machine = Start(
            new SetUiLabelText
            {
                sceneObject = world.Object,
                text = "wrong kind",
                everyFrame = true,
            },
            new SetLabelText { sceneObject = ui.Object, text = "wrong kind" },
            new SetUiLabelColor
            {
                sceneObject = ui.Object,
                color = Color.White,
                resetOnExit = true,
            },
            new SetLabelText
            {
                sceneObject = world.Object,
                text = text,
                everyFrame = true,
                resetOnExit = true,
            }
        );

        // The variable changes after the state was entered, so only an action that reads it again
        // each frame can show "two".
        text.Value = "two";
        Host.Step();
        Assert.Equal(("two", "old", Color.White, Running), (world.Text, ui.Text, ui.Color, machine.CurrentState));
        // Leaving the state brings back the text from before entry, "old", and not the first value
        // written, "one".
        machine.Send(Yes);

        Assert.Equal(("old", Color.Black), (world.Text, ui.Color));
    }

    [Fact]
    public void Texts_go_onto_labels_and_come_back_through_a_map()
    {
        var label = WorldLabel("");
        // The fourth entry lies beyond the three base strings and must survive the merge, so the
        // result array is filled in place up to their length.
        var result = Holding<string[]>(["", "", "", "kept"]);

        // There is one label for two strings, so "y" goes nowhere. In the merge, -1 keeps "a", 0
        // takes the text of label 0, "x", and "c" stays because the map has no third entry.
        Start(
            new MapStrArrayToWorldSpaceLabelArray { stringArray = ["x", "y"], textArray = [label.Object] },
            new MergeStringWithLabelArrayUsingMap
            {
                baseStrings = ["a", "b", "c"],
                labelArray = [label.Object],
                mapArray = [-1, 0],
                storeResult = result,
            }
        );

        Assert.Equal(["a", "x", "c", "kept"], result.Value);
    }

    [Fact]
    public void A_label_fades_after_its_delay()
    {
        var label = WorldLabel("text");
        var machine = Start(
            new LabelCrossFadeAlpha
            {
                sceneObject = label.Object,
                alpha = 0,
                duration = 1,
                delay = 1,
            }
        );

        // The fade covers seconds 1 to 2. At 0.9 nothing has changed, at 1.5 alpha is about half,
        // with a tolerance for frame steps, and at 2.1 it has ended.
        Host.Run(0.9f);
        Assert.Equal(1, label.Alpha);
        Host.Run(0.6f);
        Assert.Equal(0.5f, label.Alpha, 0.03f);
        Host.Run(0.6f);

        Assert.Equal((0, Finished), (label.Alpha, machine.CurrentState));
        // No duration or delay is set here, so the alpha jumps to 1 and the action finishes at
        // once.
        Assert.Equal(Finished, Outcome(new LabelCrossFadeAlpha { sceneObject = label.Object, alpha = 1 }));
        Assert.Equal(1, label.Alpha);
    }

    [Fact]
    public void A_colour_transition_waits_for_all_its_repeats_and_finishes_at_once_without_a_target()
    {
        var image = new SceneObject().Add<Image>();
        var machine = Start(Flash(image.Object));

        // One repeat with reset means white to black and back, twice, at a second each way: four
        // seconds in all. At 3.5 the last way back is half done, so red is near 0.5, and at 4.2
        // the image is white again.
        Host.Run(3.5f);
        Assert.Equal(Running, machine.CurrentState);
        Assert.InRange(image.Color.R, 0.3f, 0.7f);
        Host.Run(0.7f);

        Assert.Equal((Finished, Color.White), (machine.CurrentState, image.Color));
        Assert.Equal(Finished, Outcome(Flash(null)));

        static TransitionGraphicColor Flash(SceneObject? target) =>
            new()
            {
                sceneObject = target,
                color = Color.Black,
                duration = 1,
                repeat = 1,
                reset = true,
                waitToFinish = true,
            };
    }

    /// <summary>
    /// Entries equal to "1" pick the images to switch off: "101" turns off the first and third, and
    /// the fourth has no entry and stays on. An empty map picks every image.
    /// </summary>
    [Theory]
    [InlineData("101", "0101")]
    [InlineData("", "0000")]
    public void A_map_picks_the_images_to_switch(string map, string expected)
    {
        var images = Objects("1111").Select(each => each.Add<Image>()).ToArray();

        Start(
            new EnableImagesUsingMap
            {
                sceneObjectsWithImages = images,
                stringMapArray = map.Select(char.ToString).ToArray(),
                inclusiveString = "1",
                isEnabled = false,
            }
        );

        Assert.Equal(expected, Pattern(images.Select(image => image.Enabled)));
    }

    [Fact]
    public void Pictures_are_picked_by_name_and_told_from_other_things()
    {
        var (star, padlock) = (Picture.Load("ui/star"), Picture.Load("ui/lock"));
        var image = new SceneObject().Add<Image>();
        var cast = new Variable<Picture>("cast");

        // The tuple is evaluated from left to right, so the picture is read after both picks. It
        // is still the padlock, which shows that a failed pick changes nothing and that the null
        // entry is passed over.
        Assert.Equal((Yes, No, padlock), (Pick("lock"), Pick("none"), image.Picture));
        Assert.Equal((Yes, star), (Test(Holding(star)), cast.Value));
        // The cast variable still holds the star from the check before, so null here proves that a
        // failed test clears it.
        Assert.Equal((No, null), (Test(AudioClip.Silence(1)), cast.Value));

        // The delay keeps the state from ending by itself, so the star can be seen before Yes
        // leaves the state and the padlock returns.
        var machine = Start(
            new VectorSetSprite
            {
                sceneObject = image.Object,
                sprite = star,
                resetOnExit = true,
            },
            StateActions.Delay(1)
        );
        Assert.Same(star, image.Picture);
        machine.Send(Yes);
        Assert.Same(padlock, image.Picture);

        string? Pick(string name) =>
            Outcome(
                new SetSpriteFromString
                {
                    spriteArray = [star, null, padlock],
                    stringValue = name,
                    sceneObject = image.Object,
                    successfulEvent = Yes,
                    unsuccessfulEvent = No,
                }
            );

        string? Test(Value<object> thing) =>
            Outcome(
                new IsObjectASprite
                {
                    targetObject = thing,
                    castSprite = cast,
                    matchEvent = Yes,
                    noMatchEvent = No,
                }
            );
    }

    static WorldText WorldLabel(string text) => new SceneObject().Add(new WorldText { Text = text });
}
