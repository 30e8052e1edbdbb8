using NVorbis;

namespace Velmora.Engine;

/// <summary>
/// A file's samples in mono, decoded only as far as they have been played, so that starting a long
/// tune costs no more than starting a click. The samples are held only as far as they are decoded, too: a narration
/// left after a few seconds never takes the memory of its whole length. They are kept in blocks of a couple of seconds,
/// each made as decoding reaches it and kept, so that a growing tune leaves no copies of itself behind as garbage:
/// every copy made the collector run over the whole heap sooner. Played on the device's thread, which may hand the
/// rest of the decoding to a pool thread with <see cref="DecodeRestAside"/>; the two then take turns a chunk at a time.
/// </summary>
sealed class DecodedSound(OggFile file)
{
    const int ChunkSamples = 2048;

    /// <summary>
    /// How far ahead of what is asked for the sound is decoded at least, once it has to be: about a second of a tune.
    /// Decoding then goes on to the end of the block that this reaches, which is made whole at once anyway, so that a
    /// tune is decoded a block at a time, a few milliseconds every two seconds, well within one fill. Each time the
    /// decoder comes back to the sound its tables have to be fetched again, which costs a fraction of a millisecond.
    /// </summary>
    const int StepSamples = 32 * 1024;

    /// <summary>The loudest sample kept, just short of full scale either way.</summary>
    const float Loudest = 0.99999994f;

    /// <summary>About two seconds of a tune; a shorter sound takes only the room that it needs.</summary>
    public const int BlockSamples = 64 * 1024;

    readonly short[]?[] blocks = new short[]?[(file.SampleCount + BlockSamples - 1) / BlockSamples];

    // Held by whichever thread decodes: the reader, the blocks ahead of what is decoded, and the failure are its.
    readonly Lock turn = new();
    VorbisReader? reader;

    // Raised only once the samples below it are in their block, so that a reader on another thread sees them.
    volatile int decoded;

    public OggFile Source => file;

    /// <summary>The most that it holds, once it has been decoded to its end.</summary>
    public int Bytes => file.SampleCount * sizeof(short);

    /// <summary>Why decoding stopped early. The rest of the sound is then silence.</summary>
    public Exception? Failure { get; private set; }

    public float this[int index]
    {
        get
        {
            if ((uint)index >= file.SampleCount)
                return 0;
            if (index >= decoded)
                DecodeThrough(index);
            return blocks[index / BlockSamples] is { } block ? ToLevel(block[index % BlockSamples]) : 0;
        }
    }

    /// <summary>How many samples have been decoded so far, from the start.</summary>
    public int DecodedSamples => decoded;

    /// <summary>How many samples it holds so far.</summary>
    public int HeldSamples
    {
        get
        {
            var held = 0;
            foreach (var block in blocks)
                held += block?.Length ?? 0;
            return held;
        }
    }

    /// <summary>
    /// The block that holds the samples from one to another, decoded at least through the last, and the index of its
    /// first sample in the sound. Empty when they lie in two blocks, or where decoding stopped early; those past the
    /// end of the sound, which lie past the end of its last block, are silence.
    /// </summary>
    public ReadOnlySpan<short> DecodedAround(int first, int last, out int origin)
    {
        origin = 0;
        if (file.SampleCount == 0)
            return default;
        (first, last) = (int.Clamp(int.Min(first, last), 0, file.SampleCount - 1), int.Max(first, last));
        origin = first / BlockSamples * BlockSamples;
        if (decoded <= last)
        {
            // A good stretch ahead at a time: the decoder then runs on with its tables at hand, rather than coming
            // back to them cold at every fill. Filling the block that is reached holds no more than it already does,
            // and the next block is made only once the sound is played into it.
            var ahead = int.Min(last + StepSamples, file.SampleCount - 1);
            DecodeThrough(int.Min((ahead / BlockSamples + 1) * BlockSamples, file.SampleCount) - 1);
        }
        if (int.Min(last, file.SampleCount - 1) / BlockSamples != first / BlockSamples)
            return default;
        return blocks[first / BlockSamples];
    }

    /// <summary>The decoding of the rest on a pool thread, once <see cref="DecodeRestAside"/> has started it.</summary>
    public Task? Aside { get; private set; }

    /// <summary>
    /// Decodes the rest of the sound on a pool thread, once. A tune that loops is decoded whole as it comes round
    /// anyway and holds all its samples from then on, so doing it at once leaves the device's thread only the mixing
    /// while a screen is left alone, rather than decoding for the whole of the tune's first time round. A chunk at a
    /// time, so that the device's thread never waits for more than one.
    /// </summary>
    public void DecodeRestAside() =>
        Aside ??= Task.Factory.StartNew(
            static sound => ((DecodedSound)sound!).DecodeRest(),
            this,
            CancellationToken.None,
            TaskCreationOptions.DenyChildAttach,
            TaskScheduler.Default
        );

    public static float ToLevel(short sample) => sample / 32768f;

    void DecodeRest()
    {
        while (decoded < file.SampleCount)
            lock (turn)
                if (decoded < file.SampleCount)
                    DecodeChunk();
    }

    void DecodeThrough(int last)
    {
        lock (turn)
            while (decoded <= last && decoded < file.SampleCount)
                DecodeChunk();
    }

    // Mono, as most sounds are: clipped and converted many samples at a time.
    static void Convert(ReadOnlySpan<float> decoded, Span<short> into)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var (highest, lowest, scale) = (
                new Vector<float>(Loudest),
                new Vector<float>(-Loudest),
                new Vector<float>(short.MaxValue)
            );
            for (; i + 2 * Vector<float>.Count <= decoded.Length; i += 2 * Vector<float>.Count)
            {
                var low = Vector.ConvertToInt32(
                    Vector.Min(highest, Vector.Max(lowest, new Vector<float>(decoded[i..]))) * scale
                );
                var high = Vector.ConvertToInt32(
                    Vector.Min(highest, Vector.Max(lowest, new Vector<float>(decoded[(i + Vector<float>.Count)..])))
                        * scale
                );
                Vector.Narrow(low, high).CopyTo(into[i..]);
            }
        }
        for (; i < decoded.Length; i++)
            into[i] = (short)(float.Clamp(decoded[i], -Loudest, Loudest) * short.MaxValue);
    }

    void DecodeChunk()
    {
        try
        {
            // Clipped here, with the rest of the conversion, in place of sample by sample in the decoder.
            reader ??= new VorbisReader(new MemoryStream(File.ReadAllBytes(file.Path))) { ClipSamples = false };
            var channels = reader.Channels;
            Span<float> chunk = stackalloc float[ChunkSamples];
            var frames = reader.ReadSamples(chunk[..(ChunkSamples / channels * channels)]) / channels;
            frames = int.Min(frames, file.SampleCount - decoded);
            if (frames == 0)
                decoded = file.SampleCount;
            // A chunk may end in the next block.
            for (var done = 0; done < frames; )
            {
                var (at, within) = (decoded / BlockSamples, decoded % BlockSamples);
                var block = blocks[at] ??= new short[int.Min(BlockSamples, file.SampleCount - at * BlockSamples)];
                var count = int.Min(frames - done, block.Length - within);
                var into = block.AsSpan(within, count);
                if (channels == 1)
                    Convert(chunk.Slice(done, count), into);
                else
                    for (var frame = 0; frame < count; frame++)
                    {
                        var sum = 0f;
                        foreach (var sample in chunk.Slice((done + frame) * channels, channels))
                            sum += float.Clamp(sample, -Loudest, Loudest);
                        into[frame] = (short)(sum / channels * short.MaxValue);
                    }
                (done, decoded) = (done + count, decoded + count);
            }
        }
        catch (Exception exception)
        {
            // Nothing may escape into the device's callback, whatever a damaged file makes the decoder throw.
            Failure = exception;
            decoded = file.SampleCount;
        }

        if (decoded >= file.SampleCount)
        {
            reader?.Dispose();
            reader = null;
        }
    }
}

/// <summary>The most recently played sounds, up to a number of bytes.</summary>
sealed class DecodedSoundCache(int budget)
{
    readonly List<DecodedSound> oldestFirst = [];

    public int Bytes { get; private set; }

    public DecodedSound Get(OggFile file)
    {
        // Looked for by hand: a search that captured the file would allocate on the device's thread at every start.
        var at = oldestFirst.Count - 1;
        while (at >= 0 && oldestFirst[at].Source != file)
            at--;
        DecodedSound sound;
        if (at >= 0)
        {
            sound = oldestFirst[at];
            oldestFirst.RemoveAt(at);
        }
        else
        {
            sound = new DecodedSound(file);
            Bytes += sound.Bytes;
        }
        oldestFirst.Add(sound);

        while (Bytes > budget)
        {
            Bytes -= oldestFirst[0].Bytes;
            oldestFirst.RemoveAt(0);
        }
        return sound;
    }
}
