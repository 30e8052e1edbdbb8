using System.Globalization;

namespace Velmora.Workbench.Audio;

/// <summary>
/// Makes the sounds of letter groups, as a teacher says them: never a letter's name. A group of one sound is cut from
/// a word that holds it, at the synthesiser's own times for its segments: a sound that can be held is held for about
/// half a second, and a stop is kept short with the least of the vowel after it. A rime or a half, such as "at", is
/// said as it sounds.
/// </summary>
sealed class LetterSounds
{
    const float Held = 0.5f;
    const float HeldCore = 0.6f;
    const float HeldSpare = 0.15f;
    const float LeastTempo = 0.11f;
    const float FadeIn = 0.04f;
    const float FadeOut = 0.1f;
    const float LeastVowel = 0.045f;
    const float StopFadeOut = 0.03f;

    enum Manner
    {
        /// <summary>Held: a vowel, or a consonant such as /m/ or /s/ that can go on.</summary>
        Held,

        /// <summary>Over at once, so it needs a little of the vowel after it to be heard.</summary>
        Stop,

        /// <summary>Two sounds together that end in one that can be heard alone, as /ks/.</summary>
        Cluster,
    }

    // For each sound, a word in which it is clear, and how to say it alone.
    static readonly Dictionary<string, (string Carrier, Manner Manner)> Carriers = new()
    {
        ["ae"] = ("cat", Manner.Held),
        ["eh"] = ("bed", Manner.Held),
        ["ih"] = ("sit", Manner.Held),
        ["aa"] = ("hot", Manner.Held),
        ["ah"] = ("cup", Manner.Held),
        ["iy"] = ("bee", Manner.Held),
        ["uw"] = ("moon", Manner.Held),
        ["er"] = ("her", Manner.Held),
        ["f"] = ("fan", Manner.Held),
        ["l"] = ("lap", Manner.Held),
        ["m"] = ("jam", Manner.Held),
        ["n"] = ("fan", Manner.Held),
        ["r"] = ("rat", Manner.Held),
        ["s"] = ("sun", Manner.Held),
        ["v"] = ("van", Manner.Held),
        ["z"] = ("zip", Manner.Held),
        ["sh"] = ("ship", Manner.Held),
        ["th"] = ("thin", Manner.Held),
        ["ng"] = ("sing", Manner.Held),
        ["b"] = ("bat", Manner.Stop),
        ["k"] = ("cat", Manner.Stop),
        ["d"] = ("dog", Manner.Stop),
        ["g"] = ("gap", Manner.Stop),
        ["hh"] = ("hat", Manner.Stop),
        ["jh"] = ("jam", Manner.Stop),
        ["p"] = ("pan", Manner.Stop),
        ["t"] = ("tap", Manner.Stop),
        ["w"] = ("wig", Manner.Stop),
        ["y"] = ("yes", Manner.Stop),
        ["ch"] = ("chip", Manner.Stop),
        ["k w"] = ("queen", Manner.Stop),
        ["k s"] = ("six", Manner.Cluster),
        ["n t"] = ("ant", Manner.Cluster),
        ["l f"] = ("elf", Manner.Cluster),
        ["ng k"] = ("ink", Manner.Cluster),
        // The long vowels of a silent e, from the middle of a word that has one.
        ["ey"] = ("cake", Manner.Held),
        ["ay"] = ("kite", Manner.Held),
        ["ow"] = ("bone", Manner.Held),
        // Blends: two sounds run together, with no vowel after them.
        ["f r"] = ("frog", Manner.Cluster),
        ["k r"] = ("crab", Manner.Cluster),
        ["d r"] = ("drum", Manner.Cluster),
        ["f l"] = ("flag", Manner.Cluster),
        ["p l"] = ("plug", Manner.Cluster),
        ["s l"] = ("sled", Manner.Cluster),
        ["s n"] = ("snack", Manner.Cluster),
        ["s t"] = ("stick", Manner.Cluster),
        ["s w"] = ("swim", Manner.Cluster),
        ["m p"] = ("lamp", Manner.Cluster),
        ["n d"] = ("hand", Manner.Cluster),
    };

    readonly DirectoryInfo work = Directory.CreateTempSubdirectory("velmora-letters");

    /// <summary>Makes a clip for each sound, by its media name (such as "words/letters/m"), at the lines' loudness.</summary>
    /// <param name="clipOf">The file that a sound's clip belongs in.</param>
    public static void Make(
        IReadOnlyList<string> sounds,
        Func<string, string> clipOf,
        float level,
        int rate,
        int quality
    )
    {
        var maker = new LetterSounds();
        try
        {
            var groups = sounds.ToDictionary(sound => sound, sound => Phones.Of(sound[(sound.LastIndexOf('/') + 1)..]));
            var (cut, said) = (
                groups.Where(group => IsCut(group.Value)).ToList(),
                groups.Where(group => !IsCut(group.Value)).ToList()
            );
            var carriers = maker.Synthesise(cut.Select(group => CarrierOf(group.Value).Carrier).Distinct(), []);
            var saidAloud = maker.Synthesise(
                said.Select(group => Path.GetFileName(group.Key)).Distinct(),
                said.Select(group => (Path.GetFileName(group.Key), group.Value))
            );
            Parallel.ForEach(
                groups,
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                group =>
                {
                    var sound = IsCut(group.Value)
                        ? maker.Cut(carriers[CarrierOf(group.Value).Carrier], group.Value)
                        : Waveform.ReadWave(saidAloud[Path.GetFileName(group.Key)].Wave);
                    sound.Trimmed().Levelled(level).SaveOgg(clipOf(group.Key), rate, quality);
                }
            );
        }
        finally
        {
            maker.work.Delete(recursive: true);
        }
    }

    /// <summary>A single sound, or sounds with no vowel to say them with, is cut from a word.</summary>
    static bool IsCut(string[] phones) => phones.Length == 1 || !Phones.HaveVowel(phones);

    static (string Carrier, Manner Manner) CarrierOf(string[] phones) =>
        Carriers.TryGetValue(string.Join(' ', phones), out var carrier)
            ? carrier
            : throw new WorkbenchException($"There is no word to cut the sound /{string.Join(' ', phones)}/ from.");

    /// <summary>Says each word, with the given pronunciations, and keeps its recording and its segments.</summary>
    Dictionary<string, Spoken> Synthesise(IEnumerable<string> words, IEnumerable<(string Word, string[] Phones)> said)
    {
        var spoken = words
            .Select(word => new Spoken(word, Path.Combine(work.FullName, $"{Guid.NewGuid():N}")))
            .ToList();
        if (spoken.Count == 0)
            return [];
        var script = Path.Combine(work.FullName, $"{Guid.NewGuid():N}.scm");
        File.WriteAllLines(
            script,
            [
                FestivalSynthesiser.Preamble,
                .. said.Select(word =>
                    $"(lex.add.entry '({FestivalSynthesiser.Quote(word.Word)} nil ((({string.Join(' ', word.Phones)}) 1))))"
                ),
                """
                (define (segments u file)
                  (let ((fd (fopen file "w")))
                    (mapcar
                      (lambda (s) (format fd "%s %f %f\n" (item.name s) (item.feat s "segment_start") (item.feat s "end")))
                      (utt.relation.items u 'Segment))
                    (fclose fd)))
                """,
                .. spoken.Select(word =>
                    $"(set! u (utt.synth (Utterance Text {FestivalSynthesiser.Quote(word.Word)})))"
                    + $" (utt.save.wave u {FestivalSynthesiser.Quote(word.Wave)} 'riff)"
                    + $" (segments u {FestivalSynthesiser.Quote(word.Segments)})"
                ),
            ]
        );
        ExternalProgram.Run("festival", ["--batch", script]);
        return spoken.ToDictionary(word => word.Word);
    }

    Waveform Cut(Spoken carrier, string[] phones)
    {
        var segments = carrier.ReadSegments();
        var first = Enumerable
            .Range(0, segments.Length - phones.Length + 1)
            .FirstOrDefault(i => segments.Skip(i).Take(phones.Length).Select(s => s.Phone).SequenceEqual(phones), -1);
        if (first < 0)
            throw new WorkbenchException($"\"{carrier.Word}\" was not said with /{string.Join(' ', phones)}/ in it.");
        var (start, end) = (segments[first].Start, segments[first + phones.Length - 1].End);
        var length = end - start;

        // The steadiest middle of the sound, unless that is too short to be stretched so far.
        var core = float.Min(length, float.Max(length * HeldCore, LeastTempo * (Held + HeldSpare)));

        string[] shaping = CarrierOf(phones).Manner switch
        {
            Manner.Held =>
            [
                "trim",
                Seconds(start + (length - core) / 2),
                Seconds(core),
                "tempo",
                "-s",
                Seconds(float.Max(core / (Held + HeldSpare), LeastTempo)),
                "trim",
                "0",
                Seconds(Held),
                "fade",
                "q",
                Seconds(FadeIn),
                "0",
                Seconds(FadeOut),
            ],
            Manner.Stop =>
            [
                "trim",
                Seconds(start),
                Seconds(length + LeastVowel),
                "fade",
                "q",
                "0",
                "0",
                Seconds(StopFadeOut),
            ],
            _ => ["trim", Seconds(start), Seconds(length), "fade", "q", "0", "0", Seconds(StopFadeOut)],
        };
        var shaped = Path.Combine(work.FullName, $"{Guid.NewGuid():N}.wav");
        ExternalProgram.Run("sox", [carrier.Wave, shaped, .. shaping]);
        return Waveform.ReadWave(shaped);
    }

    static string Seconds(float seconds) => seconds.ToString("0.####", CultureInfo.InvariantCulture);

    sealed record Spoken(string Word, string Stem)
    {
        public string Wave => Stem + ".wav";
        public string Segments => Stem + ".txt";

        public (string Phone, float Start, float End)[] ReadSegments() =>
            [
                .. File.ReadAllLines(Segments)
                    .Select(line => line.Split(' '))
                    .Select(parts =>
                        (
                            parts[0],
                            float.Parse(parts[1], CultureInfo.InvariantCulture),
                            float.Parse(parts[2], CultureInfo.InvariantCulture)
                        )
                    ),
            ];
    }
}
