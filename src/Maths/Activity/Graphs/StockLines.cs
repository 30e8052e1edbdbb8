namespace Velmora.Math.Activity;

/// <summary>What the guide says where a config gives no line of its own.</summary>
static class StockLines
{
    public static AudioClip Praise() =>
        OneOf(
            Voice.Line("Yes! You worked it out!"),
            Voice.Line("That's the right answer. Well done!"),
            Voice.Line("You found it! Great thinking!"),
            Voice.Line("Super! You solved it!")
        );

    public static AudioClip Hint() =>
        OneOf(Voice.Line("Not quite. Look closely, and try again."), Voice.Line("Good try. Listen once more."));

    public static AudioClip EmptyBox() => Voice.Line("Tap the keys to put your answer in the box first.");

    public static AudioClip Skip() => Voice.Line("That one is tricky. Let me show you the answer.");

    /// <summary>Authored line n announces n questions; more questions than lines share the last.</summary>
    public static AudioClip Recap(int count, AudioClip[]? authored) =>
        authored is [_, ..] ? authored[int.Clamp(count, 1, authored.Length) - 1]
        : count == 1 ? Voice.Line("Let's try one question again.")
        : Voice.Line("Let's try some of those questions again.");

    /// <summary>Line n says n. Ask for them while a template is built, or their clips will not be recorded.</summary>
    public static AudioClip[] Numbers(int largest) =>
        [.. Enumerable.Range(0, largest + 1).Select(number => Voice.Line($"{number}"))];

    static AudioClip OneOf(params ReadOnlySpan<AudioClip> lines) => lines[Rng.Range(0, lines.Length)];
}
