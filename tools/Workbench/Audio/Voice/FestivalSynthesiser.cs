using System.Globalization;

namespace Velmora.Workbench.Audio;

/// <summary>A recording, and for each token of its text the start and end of each word that was said for it.</summary>
sealed record TimedSpeech(Waveform Wave, IReadOnlyList<(float Start, float End)[]> Tokens);

sealed class FestivalSynthesiser : ISynthesiser
{
    // A little slower than adult speech, and with the words that its dictionary gets wrong.
    internal const string Preamble = """
        (voice_cmu_us_slt_arctic_hts)
        (set! hts_engine_params (append hts_engine_params '(("-r" 0.92))))
        (lex.add.entry '("dino" nil (((d ay) 1) ((n ow) 0))))
        (lex.add.entry '("mei" nil (((m ey) 1))))
        (lex.add.entry '("priya" nil (((p r iy) 1) ((y ax) 0))))
        (lex.add.entry '("sh" nil (((sh) 1))))
        (lex.add.entry '("ch" nil (((ch) 1))))
        (lex.add.entry '("th" nil (((th) 1))))
        (lex.add.entry '("ck" nil (((k) 1))))
        """;

    // For each token of the text, a line with the start of each of its spoken words' first segment and its end.
    const string WordTimes = """
        (define (word_times u file)
          (let ((fd (fopen file "w")) (token (utt.relation.first u 'Token)))
            (while token
              (mapcar
                (lambda (w)
                  (if (item.relation w 'Word)
                    (format fd "%f %f "
                      (item.feat w "R:SylStructure.daughter1.daughter1.segment_start")
                      (item.feat w "word_end"))))
                (item.daughters token))
              (format fd "\n")
              (set! token (item.next token)))
            (fclose fd)))
        """;

    public IReadOnlyList<Waveform> Speak(IReadOnlyList<string> lines) =>
        [.. SpeakTimed(lines).Select(said => said.Wave)];

    /// <summary>
    /// Says each line as <see cref="Speak"/> does, and keeps the times of the words in the very same recording.
    /// </summary>
    public IReadOnlyList<TimedSpeech> SpeakTimed(IReadOnlyList<string> lines)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-voice");
        try
        {
            var script = Path.Combine(folder.FullName, "lines.scm");
            var stems = lines.Select((_, index) => Path.Combine(folder.FullName, $"{index}")).ToArray();
            File.WriteAllLines(script, [Preamble, WordTimes, .. lines.Zip(stems, Command)]);
            ExternalProgram.Run("festival", ["--batch", script]);
            return
            [
                .. stems.Select(stem => new TimedSpeech(Waveform.ReadWave(stem + ".wav"), ReadTimes(stem + ".txt"))),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static string Command(string line, string stem) =>
        $"(set! u (utt.synth (Utterance Text {Quote(Speakable.From(line))})))"
        + $" (utt.save.wave u {Quote(stem + ".wav")} 'riff)"
        + $" (word_times u {Quote(stem + ".txt")})";

    static List<(float Start, float End)[]> ReadTimes(string file) =>
        [
            .. File.ReadAllLines(file)
                .Select(line =>
                    line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(time => float.Parse(time, CultureInfo.InvariantCulture))
                        .Chunk(2)
                        .Select(pair => (pair[0], pair[1]))
                        .ToArray()
                ),
        ];

    internal static string Quote(string text) => $"\"{text.Replace("\\", "\\\\").Replace("\"", "\\\"")}\"";
}
