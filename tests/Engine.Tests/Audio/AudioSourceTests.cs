/*
 * Checks audio sources in a hosted scene, and voice lines against recordings written to disk. The
 * source tests start, pause or stop a sound, move time on by stepping the host, and then read
 * IsPlaying, PlayPosition or the mixer's overlap event. The voice tests put a recording, whole,
 * cut short or absent, at the path Voice gives for a line before they ask for that line, then look
 * at the clip and the log.
 */
using Velmora.Engine.Tests.Authored;

namespace Velmora.Engine.Tests.Audio;

public class AudioSourceTests : HostedTest
{
    readonly AudioSource source;

    /// <summary>
    /// The clip lasts one second, and the frame counts and positions expected below are worked out
    /// from that.
    /// </summary>
    public AudioSourceTests() => source = new SceneObject().Add(new AudioSource { Clip = AudioClip.Silence(1) });

    /// <summary>
    /// At pitch 2 the one-second clip is over in half a second, 30 frames at 60 a second. A time
    /// scale of 0 still gives 60 frames, because sound ignores it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(2, 1, 30)]
    [InlineData(1, 0, 60)]
    public void It_plays_from_the_call_until_its_clip_has_run_out_in_unscaled_time(
        float pitch,
        float timeScale,
        int frames
    )
    {
        (source.Pitch, Clock.Scale) = (pitch, timeScale);
        source.Play();
        Assert.True(source.IsPlaying);
        Host.Step(frames - 1);
        Assert.True(source.IsPlaying);
        Host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Two_lines_at_once_are_reported_but_not_one_that_follows_a_destroyed_speaker()
    {
        List<string?> talkedOver = [];
        Mixer.Current.SpeechOverlapped += (one, _) => talkedOver.Add(one.Text);
        var (first, second) = (Voice.Line("Let's go!"), Voice.Line("Watch the big party!"));
        source.Play(first);
        Host.Step();

        // The first line is cut off with its object, so the second one starts with nobody left to
        // talk over.
        source.Object.Destroy();
        var next = new SceneObject().Add<AudioSource>();
        next.Play(second);
        next.PlayOnce(AudioClip.Load("effects/pop"));
        Host.Step(2);
        Assert.Empty(talkedOver);

        // Now the second line is still running. The event's first argument is the line being
        // talked over, hence second.Text.
        next.PlayOnce(first);
        Host.Step();
        Assert.Equal([second.Text], talkedOver);
    }

    [Fact]
    public void Play_goes_on_after_a_pause_and_starts_afresh_after_a_stop()
    {
        source.Play();
        Host.Run(0.5f);
        source.Pause();
        Host.Run(2);
        Assert.False(source.IsPlaying);
        source.Play();
        // The two seconds spent paused do not count.
        Assert.Equal(0.5f, source.PlayPosition, 0.001f);

        source.Pause();
        source.Stop();
        source.Play();
        Assert.Equal(0, source.PlayPosition);
    }

    [Fact]
    public void A_loop_ends_with_its_current_round_and_a_finished_sound_is_not_revived()
    {
        source.Loop = true;
        source.Play();
        Host.Run(2.5f);
        source.Loop = false;
        // This makes 2.9 seconds, still inside the third round; the next 0.2 passes its end at 3.
        Host.Run(0.4f);
        Assert.True(source.IsPlaying);
        Host.Run(0.2f);
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_outlast_the_clip_but_not_their_object()
    {
        source.Play();
        source.PlayOnce(AudioClip.Silence(3));
        // The clip ended after one second, so only the three-second one-shot keeps the source
        // playing.
        Host.Run(2);
        Assert.True(source.IsPlaying);
        source.Object.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Starting_sounds_allocates_nothing_once_warm()
    {
        var chime = AudioClip.Load("effects/correct");
        // The cast drops part of a frame; two more make sure that both sounds have ended before
        // the next round.
        var framesEach = (int)(chime.Length * 60) + 2;
        void PlayThrough()
        {
            source.Play(chime);
            source.PlayOnce(chime, 0.5f);
            Host.Step(framesEach);
            Assert.False(source.IsPlaying);
        }
        PlayThrough();
        PlayThrough();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var sound = 0; sound < 5; sound++)
            PlayThrough();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

public class VoiceTests : AuthoredTest
{
    static readonly byte[] Recording = File.ReadAllBytes(
        Path.Combine(Repository.Assets, "audio/effects/celebrate.ogg")
    );

    [Fact]
    public void Equal_lines_share_the_clip_that_is_named_after_their_words()
    {
        Record("Well done!", Recording);
        var clip = Voice.Line(" Well\n  done! ");
        Assert.Same(clip, Voice.Line("Well done!"));
        Assert.Equal(Path.GetFullPath(Voice.FileOf("Well done!")), Path.GetFullPath(clip.File!.Path));
        using var decoder = new NVorbis.VorbisReader(new MemoryStream(Recording));
        Assert.Equal(decoder.TotalTime.TotalSeconds, clip.Length, 0.001);
        Assert.Empty(Host.Logged);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_missing_or_cut_off_clip_is_a_warning_and_still_takes_time(int? bytes)
    {
        // Null leaves no file at all, 0 writes an empty one and 5000 breaks off partway.
        if (bytes is { } length)
            Record("Count the shells.", Recording[..length]);
        Assert.InRange(Voice.Line("Count the shells.").Length, 0.8f, 1.6f);
        Assert.True(Host.HasLogged(LogKind.Warning, "Count the shells."));
    }

    static void Record(string line, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Voice.FileOf(line))!);
        File.WriteAllBytes(Voice.FileOf(line), bytes);
    }
}
