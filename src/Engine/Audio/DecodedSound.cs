using NVorbis;

namespace Velmora.Engine;

/// <summary>
/// A file's samples in mono, decoded only as far as they have been played, so that starting a long
/// tune costs no more than starting a click. Used on the device's thread alone.
/// </summary>
sealed class DecodedSound(OggFile file)
{
    const int ChunkSamples = 2048;

    readonly short[] samples = new short[file.SampleCount];
    VorbisReader? reader;
    int decoded;

    public OggFile Source => file;
    public int Bytes => samples.Length * sizeof(short);

    /// <summary>Why decoding stopped early. The rest of the sound is then silence.</summary>
    public Exception? Failure { get; private set; }

    public float this[int index]
    {
        get
        {
            if ((uint)index >= samples.Length)
                return 0;
            while (index >= decoded)
                DecodeChunk();
            return ToLevel(samples[index]);
        }
    }

    /// <summary>
    /// All the samples, decoded at least through the given one. Those past where decoding stopped early are silence.
    /// </summary>
    public ReadOnlySpan<short> DecodedThrough(int index)
    {
        while (decoded <= index && decoded < samples.Length)
            DecodeChunk();
        return samples;
    }

    public static float ToLevel(short sample) => sample / 32768f;

    void DecodeChunk()
    {
        try
        {
            reader ??= new VorbisReader(new MemoryStream(File.ReadAllBytes(file.Path)));
            var channels = reader.Channels;
            Span<float> chunk = stackalloc float[ChunkSamples];
            var frames = reader.ReadSamples(chunk[..(ChunkSamples / channels * channels)]) / channels;
            for (var frame = 0; frame < frames && decoded < samples.Length; frame++)
            {
                var sum = 0f;
                foreach (var sample in chunk.Slice(frame * channels, channels))
                    sum += sample;
                samples[decoded++] = (short)(sum / channels * short.MaxValue);
            }
            if (frames == 0)
                decoded = samples.Length;
        }
        catch (Exception exception)
        {
            // Nothing may escape into the device's callback, whatever a damaged file makes the decoder throw.
            Failure = exception;
            decoded = samples.Length;
        }

        if (decoded == samples.Length)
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
        var sound = oldestFirst.Find(cached => cached.Source == file) ?? new DecodedSound(file);
        if (!oldestFirst.Remove(sound))
            Bytes += sound.Bytes;
        oldestFirst.Add(sound);

        while (Bytes > budget)
        {
            Bytes -= oldestFirst[0].Bytes;
            oldestFirst.RemoveAt(0);
        }
        return sound;
    }
}
