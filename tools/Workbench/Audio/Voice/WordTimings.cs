namespace Velmora.Workbench.Audio;

/// <summary>One word of a line as it is written, and when it is heard in the line's clip, in seconds.</summary>
sealed record SpokenWord(string Text, float Start, float End);

/// <summary>A spoken line's words, timed within its clip, which lasts <paramref name="Length"/> seconds.</summary>
sealed record TimedLine(string Line, float Length, IReadOnlyList<SpokenWord> Words)
{
    /// <summary>For each word, the moment from the clip's start at which a book lights it.</summary>
    public float[] HighlightDelays => [.. Words.Select(word => word.Start)];

    /// <summary>
    /// Says the line as the voice command records it, and times each of its words (split at spaces, as a book's page
    /// text is) from the synthesiser's own segments: from the start of its first sound to the end of its last, less
    /// the silence that the clip's trimming takes from the start. A word that is not said at all, such as a dash,
    /// takes no time, at the end of the word before it.
    /// </summary>
    /// <exception cref="WorkbenchException">The synthesiser read the line as a different number of words.</exception>
    public static TimedLine Of(FestivalSynthesiser synthesiser, string line)
    {
        var said = synthesiser.SpeakTimed([line])[0];
        var clip = said.Wave.Trimmed(out var cut);
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The synthesiser is given the line with its numbers spelt out, and takes each part between spaces as a token.
        var tokens = words.Select(word =>
            Speakable.From(word).Split(' ', StringSplitOptions.RemoveEmptyEntries).Length
        );
        if (tokens.Sum() != said.Tokens.Count)
            throw new WorkbenchException(
                $"\"{line}\" was read as {said.Tokens.Count} tokens, not the {tokens.Sum()} that its words make."
            );

        List<SpokenWord> timed = [];
        var next = 0;
        foreach (var (word, count) in words.Zip(tokens))
        {
            var sounds = said.Tokens.Skip(next).Take(count).SelectMany(token => token).ToArray();
            next += count;
            var after = timed.Count > 0 ? timed[^1].End : 0;
            timed.Add(
                sounds.Length == 0
                    ? new(word, after, after)
                    : new(word, Within(sounds[0].Start - cut), Within(sounds[^1].End - cut))
            );
        }
        return new(line, clip.Seconds, timed);

        float Within(float time) => float.Clamp(time, 0, clip.Seconds);
    }
}
