using System.Buffers.Binary;

namespace Velmora.Engine;

/// <summary>What the first and last pages of an Ogg Vorbis file say, read without decoding it.</summary>
sealed record OggFile(string Path, int SampleRate, int SampleCount)
{
    const int IdentificationOffset = 28;
    const int SampleRateOffset = 40;
    const int PageHeaderBytes = 27;
    const int LargestPageBytes = 65307;
    const byte LastPageFlag = 4;

    public float Seconds => (float)SampleCount / SampleRate;

    /// <exception cref="InvalidDataException">The file is of another kind, or cut short.</exception>
    public static OggFile Open(string path)
    {
        using var file = File.OpenHandle(path);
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

        return new(path, sampleRate, BinaryPrimitives.ReadInt32LittleEndian(page[6..]));
    }
}
