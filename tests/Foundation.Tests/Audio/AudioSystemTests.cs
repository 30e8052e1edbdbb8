/*
 * Tests the audio system: its pool of 32 channels, completion callbacks, and fades. The base class
 * builds one AudioSystem on its own scene object plus a one-second silent clip, and tests collect
 * what the callbacks report in Calls. FillPool occupies the whole pool, and Host moves time on so
 * that clips end, fades advance and the pool is repaired.
 */
using Zuno.AudioSystem;

namespace Velmora.Foundation.Tests.Audio;

public abstract class AudioTest : HostedTest
{
    protected AudioTest() => Audio = new SceneObject("Audio").Add<AudioSystem>();

    protected AudioSystem Audio { get; }
    protected AudioClip Second { get; } = AudioClip.Silence(1);
    protected List<string> Calls { get; } = [];
}

public class AudioSystemTests : AudioTest
{
    [Fact]
    public void There_is_one_system_and_it_repairs_its_pool()
    {
        var second = new SceneObject("Other").Add<AudioSystem>();
        Host.ExpectError("You should only have 1 AudioSystem in your game! Other");
        second.Object.Destroy();
        Audio.Object.Children[0].Destroy();
        // One channel is destroyed and another is disabled, two different kinds of damage. After
        // two frames the pool must again hold 32 usable channels, named and ordered as before.
        Audio.Object.Children[1].Get<AudioSource>().Enabled = false;
        Host.Step(2);

        Assert.Same(Audio, AudioSystem.Instance);
        Assert.Equal(
            Enumerable.Range(0, 32).Select(n => $"Channel {n}"),
            FillPool().Select(channel => channel.Object.Name)
        );
    }

    [Fact]
    public void A_full_pool_gives_up_its_least_important_channel_or_else_its_last()
    {
        var channels = FillPool();
        Assert.Null(Audio.GetFreeChannel(guaranteed: false));
        Assert.True(Host.HasLogged(LogKind.Warning, "Too many sounds on going"));

        // Channel 2 has the raised priority number but loops, so it is passed over and the last
        // channel is taken, although that one loops too.
        channels[31].Loop = channels[2].Loop = true;
        channels[2].Priority = 250;
        Assert.Same(channels[31], Audio.Play(Second));
        // A higher number means less important, and on a tie the earlier channel goes: 5, not 9.
        // Each takeover runs the callback of the sound it displaces.
        channels[5].Priority = channels[9].Priority = 200;
        Assert.Same(channels[5], Audio.Play(Second));
        Assert.Equal(["Channel 31", "Channel 5"], Calls);
    }

    [Fact]
    public void A_channel_that_its_completion_restarts_is_not_handed_out()
    {
        var first = Audio.Play(Second, onComplete: _ => Audio.Play(Second));
        first.Stop();
        // The callback has started a new sound on the same channel, so the search must not return
        // it even though its first sound has ended.
        Assert.NotSame(first, Audio.GetFreeChannel(guaranteed: true));
        Assert.True(first.IsPlaying);
    }

    [Fact]
    public void Completions_wait_for_focus_and_may_stop_and_start_other_sounds()
    {
        AppEvents.RunsInBackground = false;
        AppEvents.RaiseFocus(false);
        Audio.Play(Second, onComplete: _ => Calls.Add("oldest"));
        var dropped = Audio.Play(Second, onComplete: _ => Calls.Add("dropped"));
        Audio.Play(
            Second,
            onComplete: channel =>
            {
                Calls.Add("newest");
                // Completions run from the newest sound to the oldest, so this stop comes before
                // "dropped" has its turn, and removing its callback keeps it silent.
                Audio.Stop(dropped, removeOnCompleteCallback: true);
                Audio.Play(channel, _ => Calls.Add("again"));
            }
        );
        Host.Run(2);
        Assert.Empty(Calls);

        AppEvents.RaiseFocus(true);
        Host.Run(2);
        Assert.Equal(["newest", "oldest", "again"], Calls);
    }

    [Fact]
    public void A_fade_follows_scaled_time_and_completes_once()
    {
        var channel = Audio.Play(Second, loop: true);
        Audio.Fade(channel, 0, 1, 2, () => Calls.Add("faded"));
        // The channel is already fading, so this second fade is ignored and its callback is not
        // called.
        Audio.Fade(channel, 1, 0, 0, () => Calls.Add("never"));
        Host.Run(1);
        Clock.Scale = 0;
        Host.Run(5);
        Assert.Equal(0.5f, channel.Volume, 0.02f);
        Clock.Scale = 1;
        Host.Run(2);
        Assert.Equal(1, channel.Volume);
        Assert.Equal(["faded"], Calls);
    }

    [Fact]
    public void A_fade_out_leaves_the_next_sound_on_its_channel_alone()
    {
        var channel = Audio.Play(Second);
        channel.FadeOut(0.2f, autoStop: true, () => Calls.Add("faded"));
        Audio.Stop(channel);
        Assert.Same(channel, Audio.Play(Second));
        // The run outlasts the 0.2 second fade, so a fade still alive would have lowered the new
        // sound or stopped it.
        Host.Run(0.5f);
        Assert.Equal((true, 1), (channel.IsPlaying, channel.Volume));
        Assert.Equal(["faded"], Calls);
    }

    /// <summary>
    /// The collection expression runs the query at once, so all 32 sounds are playing, in channel
    /// order, when the array is returned.
    /// </summary>
    AudioSource[] FillPool() =>
        [
            .. Enumerable
                .Range(0, 32)
                .Select(_ => Audio.Play(Second, onComplete: channel => Calls.Add(channel.Object.Name))),
        ];
}
