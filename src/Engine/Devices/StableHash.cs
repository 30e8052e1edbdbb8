using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine;

/// <summary>A 32-bit hash of a text that is the same in every run and on every device, and never zero.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        var hash = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
        return hash == 0 ? 1 : hash;
    }
}
