namespace Velmora.Workbench.Audio;

sealed class FestivalSynthesiser : ISynthesiser
{
    // A little slower than adult speech, and with the words that its dictionary gets wrong.
    internal const string Preamble = """
        (voice_cmu_us_slt_arctic_hts)
        (set! hts_engine_params (append hts_engine_params '(("-r" 0.92))))
        (lex.add.entry '("dino" nil (((d ay) 1) ((n ow) 0))))
        (lex.add.entry '("mei" nil (((m ey) 1))))
        (lex.add.entry '("priya" nil (((p r iy) 1) ((y ax) 0))))
        """;

    public IReadOnlyList<Waveform> Speak(IReadOnlyList<string> lines)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-voice");
        try
        {
            var script = Path.Combine(folder.FullName, "lines.scm");
            var waves = lines.Select((_, index) => Path.Combine(folder.FullName, $"{index}.wav")).ToArray();
            File.WriteAllLines(script, [Preamble, .. lines.Zip(waves, Command)]);
            ExternalProgram.Run("festival", ["--batch", script]);
            return [.. waves.Select(Waveform.ReadWave)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static string Command(string line, string wave) =>
        $"(utt.save.wave (utt.synth (Utterance Text {Quote(Speakable.From(line))})) {Quote(wave)} 'riff)";

    internal static string Quote(string text) => $"\"{text.Replace("\\", "\\\\").Replace("\"", "\\\"")}\"";
}
