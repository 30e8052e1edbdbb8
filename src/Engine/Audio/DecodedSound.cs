using NVorbis;

namespace Velmora.Engine;

/// <summary>
/// A file's samples in mono, decoded only as far as they have been played, so that starting a long
/// tune costs no more than starting a click. The samples are held only as far as they are decoded, too: a tune or a
/// narration left after a few seconds never takes the memory of its whole length. Used on the device's thread alone.
/// </summary>
sealed class DecodedSound(OggFile file)
{
    const int ChunkSamples = 2048;

    /// <summary>
    /// How far ahead of what is asked for the sound is decoded, once it has to be: about a second of a tune, which takes
    /// a few milliseconds, well within one fill. Each time the decoder comes back to the sound its tables have to be
    /// fetched again, which costs a fraction of a millisecond: decoding half a second at a time cost a few percent more.
    /// </summary>
    const int StepSamples = 32 * 1024;

    /// <summary>The loudest sample kept, just short of full scale either way.</summary>
    const float Loudest = 0.99999994f;

    /// <summary>Room for the first second or so; it doubles as decoding reaches its end.</summary>
    const int FirstSamples = 32 * 1024;

    short[] samples = new short[int.Min(file.SampleCount, FirstSamples)];
    VorbisReader? reader;
    int decoded;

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
            while (index >= decoded)
                DecodeChunk();
            return (uint)index < samples.Length ? ToLevel(samples[index]) : 0;
        }
    }

    /// <summary>
    /// The samples from the first, decoded at least through the given one. Those past where decoding stopped early,
    /// and those past the end of the span, are silence.
    /// </summary>
    public ReadOnlySpan<short> DecodedThrough(int index)
    {
        if (decoded > index)
            return samples;
        // A good stretch ahead at a time: the decoder then runs on with its tables at hand, rather than coming back to
        // them cold at every fill.
        var through = int.Min(index + StepSamples, file.SampleCount - 1);
        while (decoded <= through && decoded < file.SampleCount)
            DecodeChunk();
        return samples;
    }

    public static float ToLevel(short sample) => sample / 32768f;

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
            if (decoded + frames > samples.Length && samples.Length < file.SampleCount)
                Array.Resize(ref samples, int.Min(file.SampleCount, int.Max(2 * samples.Length, decoded + frames)));
            frames = int.Min(frames, samples.Length - decoded);
            if (channels == 1)
                Convert(chunk[..frames], samples.AsSpan(decoded, frames));
            else
                for (var frame = 0; frame < frames; frame++)
                {
                    var sum = 0f;
                    foreach (var sample in chunk.Slice(frame * channels, channels))
                        sum += float.Clamp(sample, -Loudest, Loudest);
                    samples[decoded + frame] = (short)(sum / channels * short.MaxValue);
                }
            decoded += frames;
            if (frames == 0)
                decoded = file.SampleCount;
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
