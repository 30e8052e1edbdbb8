namespace Velmora.CorePlatform.Activity;

/// <summary>What the character says in a reading game where its config gives no line of its own.</summary>
static class ReadingLines
{
    public static AudioClip Praise() =>
        OneOf(Voice.Line("Yes! You found it!"), Voice.Line("That's right. Well done!"), Voice.Line("Great reading!"));

    public static AudioClip Hint() =>
        OneOf(Voice.Line("Not that one. Listen again."), Voice.Line("Good try! Listen once more."));

    public static AudioClip Recap(int count) =>
        count == 1 ? Voice.Line("Let's try one word again.") : Voice.Line("Let's try some of those words again.");

    public static AudioClip Finished() => Voice.Line("You did it! Every word is done.");

    static AudioClip OneOf(params ReadOnlySpan<AudioClip> lines) => lines[Rng.Range(0, lines.Length)];
}
