using System.Security.Cryptography;
using System.Text;

namespace Velmora.Workbench.Monkeying;

/// <summary>What the monkey did and what came of it. Two runs with one fingerprint went the same way.</summary>
sealed class Trace
{
    const int RecentLines = 25;
    const int FingerprintDigits = 12;

    readonly List<string> lines = [];

    public int Actions => lines.Count;
    public IEnumerable<string> Recent => lines.TakeLast(RecentLines);

    public void Add(float time, string place, string action) =>
        lines.Add(FormattableString.Invariant($"{time, 8:F2}  {place}: {action}"));

    public string Fingerprint(AppHost app)
    {
        var story = string.Join('\n', [.. lines, .. app.Heard, .. app.Service.Requests]);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(story)))[..FingerprintDigits];
    }
}
