/*
 * Checks that a button's look reacts again after it has come to rest. The constructor, which xUnit
 * runs anew for each test, shows one button, moves the pointer away and lets a second pass. A test
 * then changes one thing, runs the host and reads the face's scale or alpha.
 */
using Velmora.Look;

namespace Velmora.App.Tests.Widgets;

public sealed class ControlLookTests : GameTest
{
    readonly Button button;
    readonly ControlLook look;

    public ControlLookTests()
    {
        // A lambda cannot assign a readonly field, so the button goes through this local first.
        Button made = null!;
        Scene.Load(() =>
            new SceneObject("Screen").With(new Canvas()).Holding(Kit.WideButton("Go").At(0, 0).Out(out made))
        );
        button = made;
        look = button.Object.Get<ControlLook>();
        Host.MoveTo(new Vector2(100, 100));
        Host.Run(1);
    }

    Vector3 Scale => look.face.Transform.LocalScale;

    [Fact]
    public void A_control_left_at_rest_still_swells_under_the_pointer_and_settles_back()
    {
        Assert.Equal((Vector3.One, 1f), (Scale, look.face.Alpha));

        Host.MoveTo(button);
        Host.Run(0.5f);
        // X and Y must grow alike, or the face would be stretched.
        Assert.True(Scale.X > 1 && Scale.X == Scale.Y, $"{Scale}");

        Host.MoveTo(new Vector2(100, 100));
        Host.Run(1);
        Assert.Equal(1, Scale.X, 5);
    }

    [Fact]
    public void A_control_left_at_rest_pales_when_switched_off_and_comes_back_when_switched_on()
    {
        button.Interactable = false;
        Host.Run(0.5f);
        Assert.Equal(0.55f, look.face.Alpha, 5);

        button.Interactable = true;
        Host.Run(0.5f);
        Assert.Equal(1, look.face.Alpha, 5);
    }

    [Fact]
    public void A_face_set_to_another_size_is_brought_back_to_its_own()
    {
        // The size is changed from outside, without any pointer or switch event, so a resting look
        // has to notice the difference itself.
        look.face.Transform.LocalScale = new(1.2f, 1.2f, 1);
        Host.Run(1);
        Assert.Equal(1, Scale.X, 5);
    }
}
