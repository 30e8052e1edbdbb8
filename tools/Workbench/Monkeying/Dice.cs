namespace Velmora.Workbench.Monkeying;

/// <summary>The monkey's own chance, apart from the game's.</summary>
sealed class Dice(int seed)
{
    readonly SeededRandom random = new(seed);

    public Vector2 Point => new(Between(0, Screen.Width), Between(0, Screen.Height));

    public bool OneIn(int count) => Below(count) == 0;

    public int Below(int count) => random.Range(0, count);

    public float Between(float least, float most) => random.Range(least, most);

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>In a random order, in which each is as likely to come first as its weight says.</summary>
    public IEnumerable<T> Shuffle<T>(IEnumerable<T> choices, Func<T, float> weight) =>
        choices.OrderBy(choice => -MathF.Log(random.Value) / weight(choice));
}
