using System.Security.Cryptography;
using System.Text;

namespace Velmora.Service.Accounts;

static class Tokens
{
    const int HexDigits = 64;

    public static string New() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>What is stored in a token's place. Tokens are random, so a fast unsalted hash is enough.</summary>
    public static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
