/*
 * Plays a short scripted clip through a video player and checks its events, its time and the
 * pixels it draws. The constructor sets the clip and target, loads them into a scene and
 * subscribes to the player and the mixer, so the events list holds player events and started
 * sounds in one order. Tests then play, seek or pause, and let Host move time on. Pictures are
 * compared byte for byte through Pixels.
 */
namespace Velmora.Engine.Tests.Video;

public class VideoPlayerTests : HostedTest
{
    readonly VideoPlayer player = new();
    readonly List<string> events = [];

    public VideoPlayerTests()
    {
        // The count splits the narration: "Look at these." is one line, "1" and "2" are spoken for
        // the two apples, and "Two apples!" follows. The mark "end" falls inside that last line,
        // just as the apples start to move.
        player.Clip = new()
        {
            Guide = "guides/tortoise",
            Actors = new()
            {
                ["apples"] = new() { Picture = Picture.Load("things/apple"), Count = 2 },
            },
            Beats = [new("Look at (show apples) these. (count apples) Two (mark end)(move apples by 200,0) apples!")],
        };
        player.Target = new VideoImage();
        Scene.Load(() =>
            new SceneObject().With(new Canvas(), player).Holding(new SceneObject().Stretched().With(player.Target))
        );
        player.Prepared += () => events.Add("prepared");
        player.Ended += () => events.Add("ended");
        player.Failed += _ => events.Add("failed");
        // Narration is noted by its text, and a sound without text, such as a tune, by its name.
        Mixer.Current.ClipStarted += clip => events.Add(clip.Text ?? clip.Name);
    }

    [Fact]
    public void It_prepares_narrates_each_line_once_and_ends()
    {
        player.Play();
        Assert.True(player.IsPlaying);
        Host.Run(player.Clip!.Length + 1);

        // The apples open the video, already in their places, since the board would otherwise be bare.
        Assert.Equal(["prepared", "Look at these.", "1", "2", "Two apples!", "ended"], events);
        // After the end the player stays on its last frame, whose index is one less than the
        // count.
        Assert.Equal((false, player.FrameCount - 1), (player.IsPlaying, player.Frame));
    }

    [Fact]
    public void A_seek_while_paused_shows_the_very_picture_that_playing_showed()
    {
        player.Play();
        // 0.3 seconds after the mark the picture differs from that of frame 10, so a seek that
        // drew nothing new would be noticed.
        Host.RunUntil(() => player.Time > player.Clip!.TimeOf("end") + 0.3);
        player.Pause();
        var (time, played) = (player.Time, Pixels());

        player.Frame = 10;
        Assert.NotEqual(played, Pixels());
        Assert.Equal(10, player.Frame);
        // Going back to the noted time must give identical bytes, so a frame may depend only on
        // its time and not on how it was reached.
        player.Time = time;
        Assert.Equal(played, Pixels());
    }

    [Fact]
    public void A_held_picture_follows_its_tint_and_size_at_once()
    {
        player.Play();
        Host.RunUntil(() => player.Time > player.Clip!.TimeOf("end") + 0.3);
        player.Pause();
        var held = Pixels();
        var image = player.Target!;

        // The player is paused, so no new video frame comes along to carry the change. Undoing it
        // must bring back the same bytes.
        image.Color = new Color(1, 0.5f, 0.5f);
        Assert.NotEqual(held, Pixels());
        image.Color = Color.White;
        Assert.Equal(held, Pixels());

        image.Transform.ExtraSize = new Vector2(-400, -200);
        Assert.NotEqual(held, Pixels());
        image.Transform.ExtraSize = default;
        Assert.Equal(held, Pixels());
    }

    [Fact]
    public void A_seek_keeps_it_playing_and_takes_up_the_line_that_is_being_spoken()
    {
        player.Play();
        // One step prepares the clip but does not reach the first line. The seek then passes over
        // that line and the counts, so none of them may appear among the events.
        Host.Step();
        player.Time = player.Clip!.TimeOf("end");
        Assert.True(player.IsPlaying);
        Host.Step(2);
        Assert.Equal(["prepared", "Two apples!"], events);
    }

    [Fact]
    public void Two_players_of_one_clip_keep_their_own_time_and_picture()
    {
        // This player has no target and shares the clip object. It runs to its end while the other
        // is paused, so any playing state kept in the clip would move the paused one.
        var hidden = new SceneObject().Add<VideoPlayer>();
        hidden.Clip = player.Clip;
        player.Play();
        hidden.Play();
        Host.Run(1);
        player.Pause();
        var (time, shown) = (player.Time, Pixels());

        Host.RunUntil(() => !hidden.IsPlaying);

        Assert.Equal((time, hidden.FrameCount - 1), (player.Time, hidden.Frame));
        Assert.Equal(shown, Pixels());
    }

    [Fact]
    public void A_tune_is_heard_from_the_start_under_the_narration_and_taken_up_again_after_a_seek()
    {
        player.Clip = new()
        {
            Music = AudioClip.Load("effects/celebrate"),
            Beats = [new("(mark later) (wait 0.5) Look at these.")],
        };
        player.Play();
        Host.Step(2);
        Assert.Equal(["prepared", "effects/celebrate"], events);

        // Sought into, the tune goes on from there with the line that is being spoken.
        player.Time = player.Clip.TimeOf("later");
        Host.Step(2);
        Assert.Equal(["prepared", "effects/celebrate", "Look at these.", "effects/celebrate"], events[..4]);
        // The seek starts the tune a second time; a third entry would mean that it was restarted
        // on a later step.
        Assert.Equal(2, events.Count(heard => heard == "effects/celebrate"));
    }

    [Fact]
    public void A_looping_video_narrates_again()
    {
        player.Loop = true;
        player.Play();
        // One second past the length is enough to end, go round and begin the first line again.
        Host.Run(player.Clip!.Length + 1);
        Assert.Equal(["ended", "Look at these."], events[^2..]);
    }

    [Fact]
    public void Without_a_clip_it_fails_and_stops()
    {
        player.Clip = null;
        // Play itself does not throw; the failure arrives as an event by the next step, and
        // "prepared" is not raised.
        player.Play();
        Host.Step();
        Assert.Equal(["failed"], events);
        Assert.False(player.IsPlaying);
    }

    byte[] Pixels()
    {
        Host.Step();
        using var picture = Host.Draw(180);
        return picture.Bytes;
    }
}
