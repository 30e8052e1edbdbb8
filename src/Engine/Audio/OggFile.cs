using System.Buffers.Binary;

namespace Velmora.Engine;

/// <summary>What the first and last pages of an Ogg Vorbis file say, read without decoding it.</summary>
sealed record OggFile(string Folder, string Name, int SampleRate, int SampleCount)
{
    const int IdentificationOffset = 28;
    const int SampleRateOffset = 40;
    const int PageHeaderBytes = 27;
    const int LargestPageBytes = 65307;
    const byte LastPageFlag = 4;

    public OggFile(string path, int sampleRate, int sampleCount)
        : this("", path, sampleRate, sampleCount) { }

    public float Seconds => (float)SampleCount / SampleRate;

    /// <summary>
    /// Whether <see cref="Name"/> holds the words of a spoken line rather than a file name. The clip keeps those words
    /// anyway, and the name is worked out from them, so the thousands of lines that are kept need no name of their own.
    /// </summary>
    public bool IsSpoken { get; init; }

    public string Path => System.IO.Path.Combine(Folder, IsSpoken ? Voice.FileNameOf(Name) : Name);

    /// <summary>
    /// The folder is given apart from the name within it so that every file can share one string for it: the spoken
    /// lines are kept for good, and there are thousands of them.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is of another kind, or cut short.</exception>
    public static OggFile Open(string folder, string name)
    {
        using var file = File.OpenHandle(System.IO.Path.Combine(folder, name));
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        RandomAccess.Read(file, head, 0);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);
        if (!head[IdentificationOffset..].StartsWith("\u0001vorbis"u8) || sampleRate <= 0)
            throw new InvalidDataException("It is not an Ogg Vorbis file.");

        var length = RandomAccess.GetLength(file);
        Span<byte> tail = stackalloc byte[(int)long.Min(length, LargestPageBytes)];
        RandomAccess.Read(file, tail, length - tail.Length);
        var page = tail[int.Max(0, tail.LastIndexOf("OggS\0"u8))..];
        if (page.Length < PageHeaderBytes || !page.StartsWith("OggS"u8) || (page[5] & LastPageFlag) == 0)
            throw new InvalidDataException("Its end is missing.");

        return new(folder, name, sampleRate, BinaryPrimitives.ReadInt32LittleEndian(page[6..]));
    }
}
