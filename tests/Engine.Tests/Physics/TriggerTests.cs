/*
 * Checks when box triggers report contact and what area a box covers. Box makes an object with a
 * Reporter and a trigger, and the Reporter writes each meeting and parting into the shared story.
 * A contact is told to both sides, so a full pass gives four lines. Tests step or run the host,
 * since contacts are found while it advances.
 */
namespace Velmora.Engine.Tests.Physics;

public sealed class TriggerTests : HostedTest
{
    readonly List<string> story = [];

    [Fact]
    public void Both_sides_hear_once_of_a_body_passing_through_whatever_its_depth()
    {
        Box("rock", 0);
        // At 6 units a second the ship goes from -3 to 3 in the one second run, straight through
        // the rock. The depth of 50 set next must make no difference.
        var ship = Box("ship", -3).Object.Add(new KinematicBody { Velocity = new(6, 0) });
        ship.Transform.Position += new Vector3(0, 0, 50);

        Host.Run(1);

        Assert.Equal(["rock meets ship", "ship meets rock", "rock leaves ship", "ship leaves rock"], story);
        Assert.Equal(3, ship.Position.X, 0.01f);

        ship.MoveTo(Vector2.Zero);
        // MoveTo has not moved the body yet; the new place takes effect in the steps that follow.
        Assert.Equal(3, ship.Position.X, 0.01f);
        Host.Step(2);
        Assert.Equal("ship meets rock", story[^1]);
    }

    /// <summary>
    /// Two unit boxes touch when their centres are closer than 0.5 + 0.5, so 1.1 misses. Scale -1.5
    /// reaches 0.75 + 0.5 = 1.25, and a 45 degree turn about 0.71 + 0.5 = 1.21. At (1, 1) the
    /// turned box misses along the diagonal, 1.41 against 1.21, though upright bounds would
    /// overlap. Scale zero touches nothing.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 0, 1, 0, false)]
    [InlineData(1.1f, 0, -1.5f, 0, true)]
    [InlineData(1.1f, 0, 1, 45, true)]
    [InlineData(1.0f, 1, 1, 45, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void A_box_follows_scale_and_turn(float x, float y, float scale, float angle, bool touches)
    {
        Box("still", 0);
        Box("other", 0).Object.At(x, y).Scaled(scale).Turned(angle);

        Host.Run(0.1f);

        Assert.Equal(touches, story.Count > 0);
    }

    [Fact]
    public void A_box_fits_its_picture_until_it_is_given_a_size_and_a_clone_keeps_that()
    {
        var sprite = new Sprite { Picture = Picture.Load("ui/star"), UnitsPerWorldUnit = 64 };
        var box = new SceneObject().Scaled(0.5f).With(sprite).Add<BoxTrigger>();
        Assert.Equal(Rect.Around(default, Vector2.One), box.Bounds);

        (box.Size, box.Offset) = (new(4, 2), new(2, 0));

        // Size and offset are local: halved by the scale they give a 2 by 1 box centred on (1, 0).
        Assert.Equal(new Rect(0, -0.5f, 2, 1), box.Object.Clone().Get<BoxTrigger>().Bounds);
    }

    [Fact]
    public void A_shot_that_is_used_up_by_one_target_does_not_reach_a_second()
    {
        var shot = Box("shot", 0);
        // Both targets overlap the shot, 0.8 being less than 1. Destroying it in the first meeting
        // must cancel the second, yet first still hears its own side.
        shot.Entered += _ => shot.Object.Destroy();
        Box("first", -0.8f);
        Box("second", 0.8f);

        Host.Run(0.1f);

        Assert.Equal(["shot meets first", "first meets shot"], story);
    }

    [Fact]
    public void A_box_on_a_screen_that_is_being_replaced_touches_nothing_on_the_new_one()
    {
        var oldScreen = new SceneObject("old screen");
        Box("alien", 0).Object.SetParent(oldScreen);
        Host.Step();

        oldScreen.Destroy();
        Box("boat", 0);
        Host.Step();

        Assert.Empty(story);
        Assert.False(oldScreen.IsAlive());
    }

    [Fact]
    public void Switching_a_box_off_ends_its_contacts_and_switching_it_on_renews_them()
    {
        Box("bucket", 0);
        var item = Box("item", 0).Object;

        foreach (var active in (bool[])[true, false, true])
        {
            item.Active = active;
            Host.Run(0.1f);
        }

        Assert.Equal(
            ["bucket meets item", "bucket leaves item", "bucket meets item"],
            story.Where(line => line.StartsWith("bucket", StringComparison.Ordinal))
        );
    }

    BoxTrigger Box(string name, float x) =>
        new SceneObject(name).Sized(1).At(x, 0).With(new Reporter(story)).Add<BoxTrigger>();

    sealed class Reporter(List<string> story) : Component, ITriggerHandler
    {
        public void OnTriggerEntered(BoxTrigger other) => story.Add($"{Object} meets {other.Object}");

        public void OnTriggerLeft(BoxTrigger other) => story.Add($"{Object} leaves {other.Object}");
    }
}
