/*
 * Checks how audio configurations start, stop, fade and chain sounds on their channels. The tests
 * play a configuration, run the host for slightly longer than the sound or fade should last, then
 * look at the channels and at Calls, where the callbacks leave their names in the order they ran.
 * The last two cover sequences of configurations and one without a usable clip.
 */
using Zuno.AudioSystem;
using static Zuno.AudioSystem.AudioConfig;
using static Zuno.AudioSystem.AudioConfigSequence;

namespace Velmora.Foundation.Tests.Audio;

public class AudioConfigTests : AudioTest
{
    /// <summary>
    /// Normal gives the second play its own channel, and the later channel completes first.
    /// Override ends the first sound at once and runs its callback there and then. OneAtATime
    /// ignores the second play, whose callback never runs.
    /// </summary>
    [Theory]
    [InlineData(AudioPlayModes.Normal, 2, "", "second first")]
    [InlineData(AudioPlayModes.Override, 1, "first", "first second")]
    [InlineData(AudioPlayModes.OneAtATime, 1, "", "first")]
    public void The_play_mode_decides_what_a_second_play_does(
        AudioPlayModes mode,
        int channels,
        string atOnce,
        string inTheEnd
    )
    {
        var config = new AudioConfig { AudioClips = [Second], PlayMode = mode };
        config.Play(() => Calls.Add("first"));
        config.Play(() => Calls.Add("second"));
        Assert.Equal((channels, atOnce), (config.GetChannels().Count, string.Join(' ', Calls)));
        Host.Run(1.1f);
        Assert.Equal((0, inTheEnd), (config.GetChannels().Count, string.Join(' ', Calls)));
    }

    [Fact]
    public void Stopping_under_a_parent_resets_that_channel_for_its_next_user()
    {
        var config = new AudioConfig
        {
            AudioClips = [Second],
            Loop = true,
            VolumeScale = 0.3f,
            SpatialMode = SpatialModes.Simple3D,
        };
        var owner = new SceneObject();
        var stopped = config.Play(owner, onComplete: () => Calls.Add("stopped"));
        // Played without a parent, this one has nothing to follow in 3D and logs the warning.
        var other = config.Play();
        Assert.True(Host.HasLogged(LogKind.Warning, ": should attach to a transform for Simple3D spatial playback!"));

        config.Stop(owner, removeOnCompleteCallback: true);
        Host.Step();

        // The stopped channel goes back under the audio object with loop, volume and blend at
        // their defaults, so the next user does not inherit this configuration's settings. The
        // other channel plays on, and the removed callback stays silent.
        Assert.Equal(
            (false, 1, 0, Audio.Object),
            (stopped.Loop, stopped.Volume, stopped.SpatialBlend, stopped.Object.Parent)
        );
        Assert.Equal([other], config.GetChannels());
        Assert.Empty(Calls);
    }

    /// <summary>
    /// The volumes fit a fall from full at distance 1 to nothing at 7, measured in squares: at 5 it
    /// is (49 - 25) / (49 - 1) = 0.5 of 0.8, which is 0.4. Nearer than 1 it stays at 0.8, and at 9
    /// it is 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f)]
    [InlineData(5, 0.4f)]
    [InlineData(9, 0)]
    public void A_flat_spatial_sound_fades_with_its_squared_distance(float distance, float volume)
    {
        Audio.SetAudioListener(new SceneObject().Add<AudioListener>());
        var config = new AudioConfig
        {
            AudioClips = [Second],
            VolumeScale = 0.8f,
            SpatialMode = SpatialModes.Simple2D,
            MaxDistance = 7,
        };
        var channel = config.Play(new SceneObject().At(distance, 0));
        Host.Step();
        Assert.Equal(volume, channel.Volume, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_fades_in_and_out_and_then_completes(bool onClone)
    {
        var template = onClone ? new SceneObject().Add(new AudioSource { Loop = true }) : null;
        var music = new AudioConfig
        {
            AudioClips = [Second],
            Loop = true,
            VolumeScale = 0.8f,
            TemplateAudioSource = template,
        };
        // Nothing is playing yet, so there is nothing to fade and the callback must not run.
        music.FadeOut(1, onComplete: () => Calls.Add("never"));
        var channel = music.FadeInAndPlay(2);
        music.Callbacks.Add(channel, () => Calls.Add("completed"));
        Host.Run(2.1f);
        Assert.Equal(0.8f, channel.Volume, 0.001f);

        // A looping sound does not end by itself, so it is the fade that completes it: first the
        // fade's own callback, then the channel's.
        music.FadeOut(1, onComplete: () => Calls.Add("faded"));
        Host.Run(1.1f);
        Assert.Equal(["faded", "completed"], Calls);
        Assert.Null(music.CurrentChannel);
        // A channel cloned from a template is destroyed afterwards, while an ordinary one is kept.
        Assert.Equal(onClone, channel.IsDestroyed);
    }

    [Fact]
    public void A_sequence_plays_its_chosen_clips_one_after_another_with_their_delays()
    {
        var config = Of(AudioClip.Silence(1, "a"), AudioClip.Silence(1, "b"), AudioClip.Silence(1, "c"));
        var sequence = new AudioConfigSequence
        {
            Entries =
            [
                new()
                {
                    AudioConfig = config,
                    ClipMode = AudioClipIndexType.Constant,
                    ClipIndexConstant = 1,
                },
                new()
                {
                    AudioConfig = config,
                    ClipMode = AudioClipIndexType.Parameter,
                    ClipIndexParameter = "n",
                    ClipDelay = 0.5f,
                },
                new() { AudioConfig = Of(AudioClip.Silence(1, "only")) },
            ],
        };
        // The second entry looks up its clip index under this name, so 2 picks "c".
        sequence.SetParameter("n", 2);
        Mixer.Current.ClipStarted += clip => Note(clip.Name);

        sequence.PlaySequence(onComplete: () => Note("done"), onTimerStarted: _ => Note("timer"));
        Host.Run(4);

        // Times are in half seconds. "b" ends at 2, where the timer for the 0.5 second delay
        // starts; "c" plays from 3 to 5, and "only" from 5 to 7.
        Assert.Equal(["b 0", "timer 2", "c 3", "only 5", "done 7"], Calls);

        // Rounding to half seconds hides the small lag of individual steps.
        void Note(string what) => Calls.Add($"{what} {MathF.Round(Clock.Time * 2)}");
    }

    [Fact]
    public void A_configuration_without_clips_says_so()
    {
        // A list that holds nothing but null counts as having no clips, and the error begins with
        // the configuration's name.
        var config = new AudioConfig { Name = "Cheer", AudioClips = [null!] };
        Assert.Equal(
            "Cheer: has no audio clips!",
            Assert.Throws<InvalidOperationException>(() => config.Play()).Message
        );
    }
}
