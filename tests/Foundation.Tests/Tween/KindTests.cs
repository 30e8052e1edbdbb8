/*
 * Tests the individual kinds of animation: moves in world, local and anchor space, rotation,
 * scaling, fades, and blend shapes. Some tests check what is special to moves and scalings that
 * read their start when they run, such as replaying, fast-forwarding and losing the target. Others
 * play several kinds together for one quarter-second frame and compare each property with a
 * quarter of its way.
 */
namespace Velmora.Foundation.Tests;

public sealed class KindTests : TweenTest
{
    static readonly Vector3 Step = new(10, 0, 0);

    [Fact]
    public void A_relative_move_reads_its_start_at_every_run_and_keeps_early_requests()
    {
        var move = Box.MoveRelative(Step, 2);
        // The speed is set before Play and must be kept. It cuts each two-second run to one
        // second, and two repeats make three runs of 10, so the Box is at 30 after three seconds.
        move.ChangeSpeed(2);
        move.Play(2, onAllComplete: Note("all"));
        Host.Run(3);
        Assert.Equal((30, "all"), (X, Calls));
    }

    [Fact]
    public void A_fast_forwarded_delegate_completes_once()
    {
        var move = Box.MoveTo(Step);
        Watch(move);
        move.FastForward();
        // Running past the normal end would reveal a second completion.
        Host.Run(2);
        Assert.Equal((10, "done"), (X, Calls));
    }

    [Fact]
    public void A_replayed_delegate_is_not_ended_by_its_earlier_run()
    {
        var move = Box.MoveTo(Step);
        Watch(move);
        Host.Run(0.5f);
        // The first run would have ended at 1 second. Restarted at 0.5, the move is unfinished at
        // 1.25 and completes at 1.5, with no callback from the run it replaced.
        Watch(move);
        Host.Run(0.75f);
        Assert.Equal("", Calls);
        Host.Run(0.25f);
        Assert.Equal((10, "done"), (X, Calls));
    }

    [Fact]
    public void Fast_forwarding_completes_even_when_the_target_has_just_gone()
    {
        var move = Slide();
        Watch(move);
        // While paused, the animation does not abort over its lost target, so the fast-forward
        // still finds a run to complete.
        move.Pause();
        Box.Object.Destroy();
        Host.Step();
        move.FastForward();
        Assert.Equal("done", Calls);
    }

    [Fact]
    public void A_sequence_goes_past_a_delegate_whose_target_was_lost_beforehand()
    {
        // The scaling has not begun when its target disappears. The sequence must skip it and go
        // on to the note.
        Watch(new SequencedAnimation().Wait().ScaleTo(Box, 2).Invoke(Note("after")));
        Box.Object.Destroy();
        Host.Run(2);
        Assert.Equal("after done", Calls);
    }

    [Fact]
    public void Moves_are_in_the_world_in_the_parent_or_from_the_anchors()
    {
        // The parent is centred on 1000 and 200 wide, so its right anchor lies at 1100. A move to
        // 10 therefore ends at 10 in the world, 1010 in the parent and 1110 from the anchor, and
        // the relative move adds 10 more.
        Box.Object.At(Anchor.Right).SetParent(new SceneObject().Sized(200).At(1000, 0), keepWorld: false);

        // Fast-forwarding works on an animation that was not played first, and puts it at its end
        // at once.
        float After(AbstractAnimation move)
        {
            move.FastForward();
            return Box.Position.X;
        }

        Assert.Equal(10, After(Box.MoveTo(Step)));
        Assert.Equal(1010, After(Box.MoveTo(Step, useLocalPosition: true)));
        Assert.Equal(1110, After(Box.MoveAnchorTo(Step)));
        Assert.Equal(1120, After(Box.MoveAnchorRelative(Step)));
    }

    [Fact]
    public void Angles_turn_the_whole_way_and_one_axis_scales_alone()
    {
        Box.LocalScale = new(1, 2, 3);
        // A quarter of -360 is -90. Treating the end angle as equal to 0 would leave the Box
        // unturned.
        new ParalleledAnimation().RotateLocal(Box, Vector3.Zero, new Vector3(0, 0, -360)).ScaleX(Box, 0, 1).Play();
        Host.Step();
        Assert.Equal(-90, Box.LocalAngle, 0.01f);
        Assert.Equal(new Vector3(0.25f, 2, 3), Box.LocalScale);
    }

    [Fact]
    public void Fades_touch_only_their_own_property()
    {
        var block = Box.Object.Add(new ColorBlock { Color = new(1, 0, 0) });
        var group = Box.Object.Add<CanvasGroup>();
        var image = Box.Object.Add(new BlendedImage { Shapes = [new(Picture.Load("ui/star"))] });

        new ParalleledAnimation()
            .FadeTo(block, 0)
            .Fade(group, 0, 1)
            .ColorFadeTo(image, Color.Black)
            .FadeTo(image, "_Glow", 8)
            .BlendShapeTo(image, 0)
            .Play();
        Host.Step();

        // Fading the block changes its alpha and keeps its red, and the group fades apart from it.
        Assert.Equal((new Color(1, 0, 0, 0.75f), 0.25f), (block.Color, group.Alpha));
        // The colour fade acts on the image's material, so the image's own colour stays white.
        Assert.Equal((new Color(0.75f, 0.75f, 0.75f), Color.White), (image.Material.Color, image.Color));
        Assert.Equal((2, 25), (image.Material.NumberOf(Material.IdOf("_Glow")), image.Shapes[0].Weight));
    }
}
