/*
 * Tests the mixer from what it outputs down to the parts that feed it. The first tests play
 * sources in a scene through Play and collect the output with Listen, which steps the host and
 * then fills buffers by hand. Others take voices straight from the mixer, in the order Take,
 * Start, LetGo, to check the limiter, silence and the reuse of voices. The rest look at how
 * DecodedSound decodes block by block and what DecodedSoundCache keeps within its budget.
 */
namespace Velmora.Engine.Tests.Audio;

public class MixerTests : HostedTest
{
    static AudioClip Chime => AudioClip.Load("effects/correct");

    /// <summary>
    /// The expected ratios: -20 decibels is 10^(-20/20) = 0.1, and at distance 8.5 a linear fall
    /// from full at 1 to nothing at 11 leaves 2.5 / 10 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0, 0.5f)]
    [InlineData(1, -20, 0, 0.1f)]
    [InlineData(1, MixerGroup.Muted, 0, 0)]
    [InlineData(1, 0, 8.5f, 0.25f)]
    public void Volume_group_and_distance_scale_what_is_heard(
        float volume,
        float decibels,
        float distance,
        float expected
    )
    {
        // Played plainly first, to learn the chime's own peak. Dividing by it below leaves only
        // the scaling under test.
        Play(new() { Clip = Chime });
        var full = Listen(1).Max();
        Assert.InRange(full, 0.1f, 0.9f);

        new SceneObject().Add<AudioListener>().Transform.Position = new(distance, 0, 0);
        Play(
            new()
            {
                Clip = Chime,
                Volume = volume,
                Group = new() { Decibels = decibels },
                SpatialBlend = 1,
                RollOff = RollOff.Linear,
                MaxDistance = 11,
            }
        );
        Assert.Equal(expected, Listen(1).Max() / full, 0.001f);
    }

    [Theory]
    [InlineData(800)]
    [InlineData(797)]
    [InlineData(3)]
    public void Many_loud_sounds_do_not_clip_in_any_size_of_buffer(int framesPerFill)
    {
        // The same chime starts in every real voice together, so the peaks line up and add up well
        // past full level.
        for (var i = 0; i < Mixer.RealVoices; i++)
            Play(new() { Clip = Chime });
        var heard = Listen(0.5f, framesPerFill);
        Assert.InRange(heard.Max(float.Abs), 0.9f, 1);
        // Staying under 1 could also be had by cutting the peaks flat. That would leave many
        // samples at the top, so fewer than one in fifty may be there.
        Assert.True(heard.Count(sample => float.Abs(sample) > 0.97f) < heard.Length / 50);
    }

    [Theory]
    [InlineData("effects/correct", 3f, 800)]
    [InlineData("effects/correct", 8f, 3)]
    [InlineData("music/sea", 4f, 512)]
    [InlineData("music/sea", 6f, 3)]
    [InlineData("effects/correct", 0.5f, 800)]
    [InlineData("music/sea", 0.5f, 3)]
    public void The_mix_is_turned_down_ahead_of_a_loud_peak_and_a_quiet_one_passes_unchanged(
        string clip,
        float gain,
        int framesPerFill
    )
    {
        // The sound on its own, and a copy of it played through the mixer, which hears it a few frames late.
        var file = AudioClip.Load(clip).File!;
        // At most a second of sound, and enough frames more for its end to come out of the mixer's
        // delay.
        var frames = (int)(float.Min(file.Seconds, 1) * Mixer.SampleRate) + Mixer.LookAheadFrames;
        var alone = new float[frames * Mixer.Channels];
        // Rendered without a mixer, so no limiter or delay touches it. It gets a decoded sound of
        // its own and shares no decoding state with the mixer's voice.
        var reference = new MixerVoice();
        reference.Begin(file, 0);
        (reference.Gain, reference.Sound) = (gain, new DecodedSound(file));
        reference.Render(alone, audible: true);

        var voice = Mixer.Current.Take(file, 0);
        voice.Gain = gain;
        Mixer.Current.Start(voice);
        var mixed = new float[alone.Length];
        for (var at = 0; at < mixed.Length; at += framesPerFill * Mixer.Channels)
            Mixer.Current.Fill(mixed.AsSpan(at, int.Min(framesPerFill * Mixer.Channels, mixed.Length - at)));
        // Drops the delay from the front of the mix and as many frames from the end of the lone
        // sound, so that equal indexes mean the same moment.
        var heard = mixed.AsSpan(Mixer.LookAheadFrames * Mixer.Channels).ToArray();
        var played = alone.AsSpan(0, heard.Length).ToArray();

        // A sound that stays under the ceiling must come through exactly, with no tolerance.
        if (played.Max(float.Abs) <= 0.98f)
        {
            Assert.Equal(played, heard);
            return;
        }
        Assert.True(heard.Max(float.Abs) <= 0.98f, "Over the ceiling");
        Assert.True(heard.Max(float.Abs) > 0.9f);
        // A peak keeps its shape: no two neighbouring samples of one channel stay level near the top.
        var flat = Enumerable
            .Range(Mixer.Channels, heard.Length - Mixer.Channels)
            .Count(i => float.Abs(heard[i]) > 0.9f && float.Abs(heard[i] - heard[i - Mixer.Channels]) < 1e-6f);
        // Silence and quiet plateaus do not count, only samples above 0.9 that repeat the one
        // before in their own channel.
        Assert.True(flat == 0, $"{flat} samples level with the one before");
        // Nowhere is the sound turned up, and the gain moves smoothly: it never falls by more than the loud part needs.
        var gains = Enumerable
            .Range(0, heard.Length)
            .Where(i => float.Abs(played[i]) > 0.01f)
            .Select(i => heard[i] / played[i])
            .ToArray();
        // A peak of 1.96 needs a gain of 0.98 / 1.96 = 0.5, and nothing may be turned down further
        // than that. Samples up to 0.01 were left out above, as dividing by them would magnify
        // rounding errors.
        Assert.InRange(gains.Min(), 0.98f / played.Max(float.Abs) - 0.001f, 1);
        Assert.InRange(gains.Max(), 0, 1.0001f);
    }

    [Fact]
    public void Beyond_the_real_voices_the_least_important_sound_goes_unheard()
    {
        // Sounds at volume 0 still take up the real voices, so whatever is heard below comes from
        // the one sound added.
        for (var i = 0; i < Mixer.RealVoices; i++)
            Play(new() { Clip = Chime, Volume = 0 });
        // A higher Priority number means less important: 200 gets no real voice from the sounds
        // already playing, while 10 displaces one.
        Play(new() { Clip = Chime, Priority = 200 });
        Assert.Equal(0, Listen(0.1f).Max());
        Play(new() { Clip = Chime, Priority = 10 });
        Assert.True(Listen(0.1f).Max() > 0.05f);
    }

    [Fact]
    public void A_tune_loops_without_a_gap_or_a_click_and_ends_with_its_source()
    {
        var source = Play(new() { Clip = AudioClip.Load("music/sea"), Loop = true });
        // A quarter of a second before the end, so that the half second listened to has the seam
        // in its middle.
        source.PlayPosition = source.Clip!.Length - 0.25f;
        var heard = Listen(0.5f);
        // Looks for a gap in windows of 480 samples, channels interleaved. The first window is
        // left out because it holds the start, where the mixer's delay is still silent.
        Assert.All(heard.Chunk(480).Skip(1), window => Assert.True(window.Max(float.Abs) > 0.001f));
        // A click would be a jump between neighbouring samples of one channel, so the output is
        // compared with itself one frame later.
        Assert.True(heard.Zip(heard.Skip(Mixer.Channels), (a, b) => float.Abs(a - b)).Max() < 0.02f);

        source.Object.Destroy();
        // Gives the stopped tune time to fade and the delay time to empty before silence is
        // demanded.
        Listen(0.05f);
        Assert.Equal(0, Listen(0.1f).Max(float.Abs));
    }

    [Fact]
    public void A_tune_sounds_the_same_across_its_loop_in_any_size_of_buffer()
    {
        float[] HeardThrough(int framesPerFill)
        {
            var source = Play(
                new()
                {
                    Clip = AudioClip.Load("music/sea"),
                    Loop = true,
                    Pitch = 1.1f,
                }
            );
            source.PlayPosition = source.Clip!.Length - 0.2f;
            var heard = Listen(0.4f, framesPerFill);
            // The tune must be gone before the next run, or its tail would be mixed into what that
            // run hears.
            source.Object.Destroy();
            Listen(0.1f);
            return heard;
        }

        var whole = HeardThrough(Mixer.SampleRate / 60);
        // Compared exactly: where a fill ends must not affect how the pitched cursor wraps at the
        // seam.
        Assert.Equal(whole, HeardThrough(7));
        Assert.True(whole.Max(float.Abs) > 0.01f);
    }

    [Fact]
    public void The_mixer_is_silent_only_while_nothing_is_left_to_hear()
    {
        Assert.True(Mixer.Current.IsSilent);

        var chime = Play(new() { Clip = Chime });
        Host.Step();
        Assert.False(Mixer.Current.IsSilent, "A sound that has started is heard at the next fill.");
        Listen(chime.Clip!.Length / 2);
        Assert.False(Mixer.Current.IsSilent);
        // Half the chime was already heard, so listening for its full length again goes past both
        // its end and the mixer's delay.
        Listen(chime.Clip.Length);
        Assert.True(Mixer.Current.IsSilent);

        var tune = Play(new() { Clip = AudioClip.Load("music/sea"), Loop = true });
        Listen(0.1f);
        tune.Object.Destroy();
        // Steps the game without filling. The fade happens in the fills, so the mixer still has
        // something to play.
        Host.Step();
        Assert.False(Mixer.Current.IsSilent, "A stopped tune still fades out.");
        Listen(0.1f);
        Assert.True(Mixer.Current.IsSilent);
    }

    [Fact]
    public void A_long_sound_holds_its_samples_only_as_far_as_it_has_been_decoded()
    {
        var file = AudioClip.Load("music/sea").File!;
        var (played, read) = (new DecodedSound(file), new DecodedSound(file));

        // Asking for a stretch is what decodes it, here the first second.
        Assert.False(played.DecodedAround(0, file.SampleRate, out _).IsEmpty);
        Assert.InRange(played.HeldSamples, file.SampleRate, file.SampleCount / 4);
        // Bytes gives the size of the whole sound at two bytes a sample, however little is held
        // yet. A cache can therefore charge for it up front.
        Assert.Equal(file.SampleCount * sizeof(short), played.Bytes);

        // Read all at once and then block by block, or one sample after another as it grows: the same samples, and
        // the whole sound at the end. A stretch that passes into the next block is not given straight.
        const int Block = DecodedSound.BlockSamples;
        // These two samples lie in neighbouring blocks, so no single span can hold both and the
        // result is empty.
        Assert.True(read.DecodedAround(Block - 1, Block + 1, out _).IsEmpty);
        Assert.True(read.DecodedAround(0, file.SampleCount - 1, out _).IsEmpty);
        // Adding Block - 1 before dividing rounds up, so a partly filled last block is read too.
        // Its last index is capped at the end of the sound.
        var whole = Enumerable
            .Range(0, (file.SampleCount + Block - 1) / Block)
            .SelectMany(block =>
            {
                var samples = read.DecodedAround(
                    block * Block,
                    int.Min(file.SampleCount, (block + 1) * Block) - 1,
                    out var origin
                );
                // The origin is the place in the sound of the span's first sample, which a caller
                // subtracts to index into the span.
                Assert.Equal(block * Block, origin);
                return samples.ToArray();
            })
            .ToArray();
        Assert.Equal(file.SampleCount, whole.Length);
        Assert.Equal(file.SampleCount, read.HeldSamples);
        Assert.Contains(whole, sample => sample != 0);
        // Here the other copy is read one sample after another through its indexer and decodes as
        // it goes, so the two ways of growing are compared.
        var mismatch = Enumerable
            .Range(0, file.SampleCount)
            .FirstOrDefault(i => played[i] != DecodedSound.ToLevel(whole[i]), -1);
        Assert.Equal(-1, mismatch);
        // Reading just past the end gives silence instead of throwing.
        Assert.Equal(0, played[file.SampleCount]);
    }

    [Fact]
    public void A_tune_played_a_fill_at_a_time_is_decoded_a_whole_block_at_a_time()
    {
        const int Block = DecodedSound.BlockSamples;
        const int Step = 683;
        var file = AudioClip.Load("music/sea").File!;
        var sound = new DecodedSound(file);
        var stops = new List<int>();
        for (var at = 0; at < file.SampleCount; at += Step)
        {
            // Two samples past the step and one before it, as an interpolating reader needs
            // neighbours on both sides. On the first turn the stretch therefore starts at -1,
            // which must be accepted.
            var (before, last) = (sound.DecodedSamples, int.Min(at + Step + 2, file.SampleCount - 1));
            // An empty answer is allowed only where the stretch crosses from one block into
            // another.
            Assert.False(sound.DecodedAround(at - 1, last, out _).IsEmpty && at / Block == last / Block);
            // Notes the total each time it grows, so the list shows where decoding paused.
            if (sound.DecodedSamples != before)
                stops.Add(sound.DecodedSamples);
            // Room may be held for the block being read and one more: while last is in block 0,
            // that is two blocks.
            Assert.True(
                sound.HeldSamples <= (last / Block + 2) * Block,
                $"At {at} it holds {sound.HeldSamples} samples, more than a block ahead."
            );
        }

        var blocks = (file.SampleCount + Block - 1) / Block;
        Assert.True(blocks > 3);
        // The totals must go up one block at a time and finish at the sound's end. A sound of
        // three and a half blocks would stop at 1, 2, 3 and 3.5 blocks.
        Assert.Equal(Enumerable.Range(1, blocks).Select(block => int.Min(block * Block, file.SampleCount)), stops);
    }

    [Fact]
    public void A_tune_that_loops_is_decoded_whole_aside_and_reads_the_same_meanwhile()
    {
        var mixer = Mixer.Current;
        var file = AudioClip.Load("music/sea").File!;
        var voice = mixer.Take(file, 0);
        voice.Gain = 0.1f;
        mixer.Start(voice);
        var buffer = new float[Mixer.SampleRate / 60 * Mixer.Channels];
        mixer.Fill(buffer);
        var sound = voice.Sound!;
        // One fill of a sound that does not loop decodes only its beginning, and no task is
        // started for the rest.
        Assert.InRange(sound.DecodedSamples, 1, file.SampleCount / 2);
        Assert.Null(sound.Aside);

        // Once it loops the rest is decoded on another thread, while the device goes on reading it.
        voice.Loop = true;
        mixer.Fill(buffer);
        var aside = sound.Aside;
        Assert.NotNull(aside);
        var alone = new DecodedSound(file);
        // Reads the entire sound while the task may still be decoding it. A second, private copy
        // says what each sample should be.
        var mismatch = Enumerable.Range(0, file.SampleCount).FirstOrDefault(i => sound[i] != alone[i], -1);
        // Waited for here rather than awaited: a test that went on on another thread would leave its loop behind on this one.
        SpinWait.SpinUntil(() => aside.IsCompleted);
        Assert.True(aside.IsCompletedSuccessfully, aside.Exception?.ToString());

        Assert.Equal(-1, mismatch);
        // Once the task is done the sound is complete, both in what was decoded and in what is
        // held.
        Assert.Equal((file.SampleCount, file.SampleCount), (sound.DecodedSamples, sound.HeldSamples));
        voice.IsStopped = true;
        mixer.LetGo(voice);
    }

    [Fact]
    public void The_decode_cache_keeps_the_most_recent_sounds_within_its_budget()
    {
        // At two bytes a sample, each of these 1000-sample sounds costs 2000 bytes, so the budget
        // holds exactly two.
        var cache = new DecodedSoundCache(budget: 4000);
        OggFile a = new("a", 8000, 1000),
            b = new("b", 8000, 1000),
            c = new("c", 8000, 1000);
        var (first, second) = (cache.Get(a), cache.Get(b));
        // Using a again leaves b as the least recently used, so b is the one that must make way
        // for c.
        cache.Get(a);
        cache.Get(c);
        Assert.Same(first, cache.Get(a));
        // A different object shows that b was dropped and made anew. It pushes out another sound
        // in turn, so the total stays at 4000.
        Assert.NotSame(second, cache.Get(b));
        Assert.Equal(4000, cache.Bytes);
    }

    [Fact]
    public void A_voice_is_lent_again_only_once_the_game_and_the_mixer_have_both_let_go_of_it()
    {
        var mixer = Mixer.Current;
        var file = Chime.File!;
        var buffer = new float[Mixer.SampleRate / 60 * Mixer.Channels];

        // The game stops a sound, which the mixer still fades out.
        var fading = Started(0);
        mixer.Fill(buffer);
        fading.IsStopped = true;
        mixer.LetGo(fading);
        // Letting go is not enough while the mixer is still fading the voice, so a different one
        // must be lent.
        Assert.NotSame(fading, Started(0));
        // A sixtieth of a second is longer than the fade, so this fill ends the mixer's hold on
        // the voice.
        mixer.Fill(buffer);
        Assert.Same(fading, mixer.Take(file, 0));

        // The mixer has played a sound to its end, ahead of the game's clock, which still holds it.
        var ended = Started(file.Seconds - 0.01f);
        // Only 0.01 seconds of the sound are left and the fill covers about 0.017, so the mixer
        // finishes with it here.
        mixer.Fill(buffer);
        Assert.NotSame(ended, mixer.Take(file, 0));
        mixer.LetGo(ended);
        Assert.Same(ended, mixer.Take(file, 0));

        MixerVoice Started(float from)
        {
            var voice = mixer.Take(file, from);
            voice.Gain = 0.5f;
            mixer.Start(voice);
            return voice;
        }
    }

    [Fact]
    public void A_mixer_on_its_own_thread_never_lends_a_voice_that_is_still_held()
    {
        var mixer = Mixer.Current;
        var file = Chime.File!;
        // A fixed seed repeats the same choices in each run, though how the two threads interleave
        // still varies.
        var random = new Random(7);
        var stop = false;
        var device = new Thread(() =>
        {
            var buffer = new float[256 * Mixer.Channels];
            while (!Volatile.Read(ref stop))
                mixer.Fill(buffer);
        });
        device.Start();

        List<MixerVoice> held = [];
        HashSet<MixerVoice> made = [];
        for (var round = 0; round < 20000; round++)
        {
            // Random starting points make some voices end almost at once and others much later, so
            // the mixer lets go of them at varied moments.
            var voice = mixer.Take(file, (float)random.NextDouble() * file.Seconds);
            // The rule under test: a voice this thread has not let go of must not be handed out
            // again.
            Assert.DoesNotContain(voice, held);
            made.Add(voice);
            voice.Gain = 0.1f;
            mixer.Start(voice);
            held.Add(voice);
            // Up to eight voices are held at a time. From then on each round gives one back,
            // picked at random, not the oldest.
            if (held.Count < 8)
                continue;
            var letGo = held[random.Next(held.Count)];
            held.Remove(letGo);
            // Either stopped by the game, or left to play out.
            letGo.IsStopped = random.Next(2) == 0;
            mixer.LetGo(letGo);
        }
        // The device thread must have ended before this one calls Fill below, so that only one
        // thread fills at a time.
        Volatile.Write(ref stop, true);
        device.Join();

        // Once everything has stopped and faded, each voice has come back exactly once.
        foreach (var voice in held)
        {
            voice.IsStopped = true;
            mixer.LetGo(voice);
        }
        var rest = new float[Mixer.SampleRate / 10 * Mixer.Channels];
        // Stops as soon as the mixer is silent. The bound, ten seconds of sound, keeps a voice
        // that will not end from hanging the test.
        for (var fill = 0; fill < 100 && !mixer.IsSilent; fill++)
            mixer.Fill(rest);
        Assert.True(mixer.IsSilent);
        // Takes back as many voices as were made, up to 256. Being among those made shows that
        // they were reused, and being distinct shows that none was returned twice.
        var lent = Enumerable.Range(0, int.Min(made.Count, 256)).Select(_ => mixer.Take(file, 0)).ToList();
        Assert.Subset(made, lent.ToHashSet());
        Assert.Equal(lent.Count, lent.Distinct().Count());
    }

    /// <summary>
    /// Gives each source a new object, so that destroying one ends only that sound.
    /// </summary>
    static AudioSource Play(AudioSource source)
    {
        new SceneObject().Add(source).Play();
        return source;
    }

    /// <summary>Plays frames, and fills a frame's worth of sound after each, in pieces as a device might ask for it.</summary>
    float[] Listen(float seconds, int framesPerFill = Mixer.SampleRate / 60) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * 60))
                .SelectMany(_ =>
                {
                    // The step comes before the fill, so that what the game has just started or
                    // stopped is in this frame's sound.
                    Host.Step();
                    var buffer = new float[Mixer.SampleRate / 60 * Mixer.Channels];
                    // Pieces start anew with each frame, so the last may be shorter than
                    // framesPerFill, and the total stays one frame's worth whatever the size.
                    for (var at = 0; at < buffer.Length; at += framesPerFill * Mixer.Channels)
                        Mixer.Current.Fill(
                            buffer.AsSpan(at, int.Min(framesPerFill * Mixer.Channels, buffer.Length - at))
                        );
                    return buffer;
                }),
        ];
}
