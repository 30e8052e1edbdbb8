namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>What a kind of alien or shot is worth or, on the score board, has added up to.</summary>
readonly record struct ScoreContributor(string Name, int HowOften, int Value);

/// <summary>Contributions added up by name, in the order in which each name first came.</summary>
sealed class ScoreTally
{
    readonly OrderedDictionary<string, ScoreContributor> lines = [];

    public IReadOnlyList<ScoreContributor> Lines => lines.Values;

    public void Add(ScoreContributor contributor)
    {
        lines.TryGetValue(contributor.Name, out var line);
        lines[contributor.Name] = new(contributor.Name, line.HowOften + 1, line.Value + contributor.Value);
    }

    public override string ToString() =>
        string.Concat(lines.Values.Select(line => $"{line.Name} X {line.HowOften} : {line.Value}\n"));
}
