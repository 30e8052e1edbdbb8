namespace Velmora.Workbench.Audio;

sealed class FestivalSynthesiser : ISynthesiser
{
    // A little slower than adult speech.
    const string Preamble = """
        (voice_cmu_us_slt_arctic_hts)
        (set! hts_engine_params (append hts_engine_params '(("-r" 0.92))))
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
        $"(utt.save.wave (utt.synth (Utterance Text {Quote(Plain(line))})) {Quote(wave)} 'riff)";

    // Festival reads ASCII only, and spells out anything else byte by byte.
    static string Plain(string line) =>
        string.Concat(
            line.Normalize(System.Text.NormalizationForm.FormD)
                .Select(letter =>
                    letter switch
                    {
                        '‘' or '’' => "'",
                        '–' or '—' or '…' => ", ",
                        _ => char.IsAscii(letter) ? letter.ToString() : "",
                    }
                )
        );

    static string Quote(string text) => $"\"{text.Replace("\\", "\\\\").Replace("\"", "\\\"")}\"";
}
