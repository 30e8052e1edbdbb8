using System.CommandLine;
using Velmora.Workbench.Audio;

namespace Velmora.Workbench.Commands;

static class VoiceCommand
{
    const float Level = -18;
    const int SampleRate = 22050;
    const int Quality = 0;
    const int BatchSize = 12;

    public static Command Create()
    {
        Option<bool> keepUnused = new("--keep-unused") { Description = "Leave the clips that nothing says any more." };
        var command = new Command("voice", "Make a clip for every spoken line that lacks one, and remove unused clips.")
        {
            keepUnused,
        };
        command.SetAction(parsed => Run(new FestivalSynthesiser(), parsed.GetValue(keepUnused)));
        return command;
    }

    static int Run(ISynthesiser synthesiser, bool keepUnused)
    {
        var lines = SpokenLines.Find(Repository.Assets, Path.Combine(Repository.Root, "src"));
        var missing = lines.Missing.ToList();
        Parallel.ForEach(
            missing.Chunk(BatchSize),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            batch =>
            {
                foreach (var (line, speech) in batch.Zip(synthesiser.Speak(batch)))
                    speech.Trimmed().Levelled(Level).SaveOgg(lines.Files[line], SampleRate, Quality);
            }
        );

        var unused = keepUnused || lines.Problems.Count > 0 ? [] : Unused(lines);
        unused.ForEach(File.Delete);
        Console.WriteLine($"{lines.Files.Count} lines: made {missing.Count} clips and removed {unused.Count}.");
        foreach (var problem in lines.Problems)
            Console.Error.WriteLine(problem);
        return lines.Problems.Count == 0 ? 0 : 1;
    }

    static List<string> Unused(SpokenLines lines)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Assets, "audio", "voice"));
        return
        [
            .. folder
                .EnumerateFiles()
                .Select(file => file.FullName)
                .Except(lines.Files.Values.Select(Path.GetFullPath)),
        ];
    }
}
