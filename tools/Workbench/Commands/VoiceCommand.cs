/*
 * Keeps the recorded speech in step with what the apps say. Run finds the spoken lines,
 * synthesises clips for those that lack one, deletes clips that no line uses, makes the missing
 * letter sounds and adds words to the pronunciations. Existing clips are left as they are, so a
 * second run has little to do. With --timings none of this happens: the command only prints when
 * the words of one line are heard. Words and sounds are read through a GameHost set to the reading
 * words' variant.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Audio;
using Velmora.Workbench.Check;

namespace Velmora.Workbench.Commands;

static partial class VoiceCommand
{
    /// <summary>
    /// These three settings are shared by the spoken lines and the letter sounds, which keeps both
    /// at one loudness and format.
    /// </summary>
    const float Level = -18;
    const int SampleRate = 22050;
    const int Quality = 0;
    const int BatchSize = 12;

    public static Command Create()
    {
        Option<bool> keepUnused = new("--keep-unused") { Description = "Leave the clips that nothing says any more." };
        Option<string> timings = new("--timings")
        {
            Description =
                "Make nothing, but print when each word of this line is heard in its clip, as a book's page needs.",
        };
        var command = new Command("voice", "Make a clip for every spoken line that lacks one, and remove unused clips.")
        {
            keepUnused,
            timings,
        };
        command.SetAction(parsed =>
        {
            // This choice comes first, so --keep-unused has no effect together with --timings.
            if (parsed.GetValue(timings) is { } line)
                PrintTimings(TimedLine.Of(new FestivalSynthesiser(), line));
            else
                Run(new FestivalSynthesiser(), parsed.GetValue(keepUnused));
        });
        return command;
    }

    static void PrintTimings(TimedLine timed)
    {
        Console.WriteLine($"\"{timed.Line}\" lasts {timed.Length:0.000} s.");
        foreach (var word in timed.Words)
            Console.WriteLine($"{word.Start, 8:0.000} {word.End, 8:0.000}  {word.Text}");
        // The invariant culture keeps the decimal mark a point. A comma would run into the
        // separator between the delays.
        var delays = string.Join(
            ", ",
            timed.HighlightDelays.Select(delay => delay.ToString("0.###", CultureInfo.InvariantCulture))
        );
        Console.WriteLine($"wordHighlightDelays: [{delays}]");
    }

    static int Run(FestivalSynthesiser synthesiser, bool keepUnused)
    {
        var lines = SpokenLines.Find(Repository.Assets, Path.Combine(Repository.Root, "src"));
        // Listed before any clip is made, so that the count printed below is of the lines that
        // lacked one at the start.
        var missing = lines.Missing.ToList();
        // A batch goes to the synthesiser in one call, and batches run side by side. Thirty lines
        // make batches of 12, 12 and 6.
        Parallel.ForEach(
            missing.Chunk(BatchSize),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            batch =>
            {
                // Speech is matched to its line by position alone, so Speak has to give its
                // results in the order of the batch.
                foreach (var (line, speech) in batch.Zip(synthesiser.Speak(batch)))
                    speech.Trimmed().Levelled(Level).SaveOgg(lines.Files[line], SampleRate, Quality);
            }
        );

        // Nothing is deleted while there are problems with the lines. A line that could not be
        // read is absent from the list, and its clip would wrongly look unused.
        var unused = keepUnused || lines.Problems.Count > 0 ? [] : Unused(lines);
        unused.ForEach(File.Delete);
        Console.WriteLine($"{lines.Files.Count} lines: made {missing.Count} clips and removed {unused.Count}.");

        var (sounds, unreadable) = LetterSoundsNamed();
        var unmade = sounds.Where(sound => !File.Exists(LetterSoundFile(sound))).ToList();
        LetterSounds.Make(unmade, LetterSoundFile, Level, SampleRate, Quality);
        Console.WriteLine($"{sounds.Count} letter sounds: made {unmade.Count} clips.");
        var added = Pronunciations.Add(Repository.Assets, CutSoundBySound());
        Console.WriteLine($"{Pronunciations.Name}: added {added} words from the synthesiser's lexicon.");

        // Problems do not undo the work above. They go to the error stream and make the exit code
        // 1.
        string[] problems = [.. lines.Problems, .. unreadable];
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        return problems.Length == 0 ? 0 : 1;
    }

    /// <summary>The reading words that carry a sound-by-sound cut, which the check compares with how they are said.</summary>
    static string[] CutSoundBySound()
    {
        using var host = new GameHost(options =>
            options with
            {
                AssetRoot = Repository.Assets,
                Variant = WordCheck.Variant,
            }
        );
        // The words are gathered into an array while the host is still open. The findings are
        // thrown away because LetterSoundsNamed reads the same words and reports them. One-letter
        // words are left out, as are words without a letters schema.
        string[] words =
        [
            .. WordCheck
                .Read(Repository.Assets, new Findings())
                .Where(word => word.Word.Letters.Length > 1 && word.HasSchema<LettersSchemaRules>())
                .Select(word => word.Word.Letters),
        ];
        if (host.Errors.Count > 0)
            host.ExpectError();
        return words;
    }

    /// <summary>The sounds that the reading words' letter groups need, and what could not be read.</summary>
    static (List<string> Sounds, IReadOnlyList<string> Problems) LetterSoundsNamed()
    {
        using var host = new GameHost(options =>
            options with
            {
                AssetRoot = Repository.Assets,
                Variant = WordCheck.Variant,
            }
        );
        var findings = new Findings();
        // Many words share a sound, so repeats are dropped. Reading fills the findings as it goes,
        // which is why their problems are returned only after this list is complete.
        List<string> sounds =
        [
            .. WordCheck
                .Read(Repository.Assets, findings)
                .SelectMany(word => word.Schemas)
                .SelectMany(WordCheck.SoundsOf)
                .Select(sounded => sounded.Sound)
                .Concat(GameSounds())
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];
        // The sounds that are still to be made are missing from the words that they were looked for in.
        if (host.Errors.Count > 0)
            host.ExpectError();
        return (sounds, findings.Problems);
    }

    /// <summary>
    /// The letter-group sounds that the games name for themselves, beyond their words' groups: the sound that a multi
    /// select asks for and the sounds of sound sorting's two beds, such as a blend that no word is cut at. They are read
    /// from the files as written, since a game whose sound is still to be made cannot be loaded.
    /// </summary>
    static IEnumerable<string> GameSounds() =>
        ((string[])["content", "samples"])
            .Select(folder => Path.Combine(Repository.Assets, WordCheck.Variant, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories))
            .SelectMany(File.ReadLines)
            .Select(line => GameSound().Match(line))
            .Where(match => match.Success)
            .Select(match => match.Groups["sound"].Value);

    /// <summary>
    /// Matches a whole line with a bare value, such as "answerPhoneme: words/letters/sh", and
    /// captures "words/letters/sh". A quoted value, a capital or digit in the sound's name, or a
    /// comment after it prevents a match.
    /// </summary>
    [GeneratedRegex(
        @"^\s*(answerPhoneme|optionOneSound|optionTwoSound):\s*(?<sound>words/(phonetic|letters)/[a-z_]+)\s*$"
    )]
    private static partial Regex GameSound();

    /// <summary>
    /// The sound's name is also its path, so "words/letters/sh" is kept at
    /// audio/words/letters/sh.ogg in the variant's folder.
    /// </summary>
    static string LetterSoundFile(string sound) =>
        Path.Combine(Repository.Assets, WordCheck.Variant, "audio", sound + ".ogg");

    static List<string> Unused(SpokenLines lines)
    {
        // Creating the folder first lets the listing work when there are no clips yet. Only files
        // directly inside it are considered, and the lines' paths are made full to compare with
        // FullName.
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
