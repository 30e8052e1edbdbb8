using System.Text.RegularExpressions;
using Velmora.Engine.Yaml;

namespace Velmora.Workbench.Audio;

/// <summary>Every line that the game can say.</summary>
/// <param name="Files">Each line, with the file that its clip belongs in.</param>
/// <param name="Problems">What could not be read. When there is any, lines may have been overlooked.</param>
sealed partial record SpokenLines(IReadOnlyDictionary<string, string> Files, IReadOnlyList<string> Problems)
{
    public IEnumerable<string> Missing => Files.Where(line => !File.Exists(line.Value)).Select(line => line.Key);

    /// <summary>
    /// Finds the lines written out in YAML and code, and those that are worked out while a template is built or an
    /// authored asset is loaded. Runs a host of its own, so the thread must not have one.
    /// </summary>
    public static SpokenLines Find(string assets, string sources)
    {
        using var host = new HeadlessHost(options => options with { AssetRoot = assets });
        var asked = Voice.RecordAsked();
        List<string> problems = [];

        foreach (var file in FilesIn(sources, "*.cs"))
            AskForLiterals(File.ReadAllText(file));
        foreach (var file in FilesIn(assets, "*.yaml"))
            Try(() => AskForAuthored(new(assets, file), problems), problems);

        // Templates read their texts as they are built.
        if (Resources.LoadAll<LocalisationTable>(LocalisationDefines.TABLE_PATH) is [_, ..])
            Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);

        // Under an inactive parent nothing starts to run.
        var shelf = new SceneObject("Templates").Inactive();
        foreach (var path in Templates.Paths)
            Try(() => Templates.Get(path).Instantiate(shelf), problems, $"Template {path}: ");

        if (host.Errors.Count > 0)
        {
            problems.AddRange(host.Errors.Select(error => error.Message));
            host.ExpectError();
        }
        return new(
            asked.Order(StringComparer.Ordinal).ToDictionary(line => line, Voice.FileOf),
            [.. problems.Distinct()]
        );
    }

    static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static void AskForLiterals(string code)
    {
        foreach (Match call in LiteralLine().Matches(code))
            Voice.Line(Regex.Unescape(call.Groups["text"].Value));
    }

    static void AskForAuthored(AuthoredFile file, List<string> problems)
    {
        foreach (var line in file.Sayings)
            Voice.Line(line.Text);
        foreach (var (name, video) in file.Videos)
            Try(() => AuthoredFile.Load<VideoClip>(video, name), problems);
        foreach (var (name, asset) in file.Assets.Where(asset => asset.Node is Mapping { Tag: not null }))
            Try(() => AuthoredFile.Load<Asset>(asset, name), problems);
    }

    static void Try(Action read, List<string> problems, string subject = "")
    {
        try
        {
            read();
        }
        catch (Exception error)
        {
            problems.Add(subject + error.Message);
        }
    }

    [GeneratedRegex("""\bVoice\s*\.Line\(\s*"(?<text>([^"\\]|\\.)+)"\s*\)""")]
    private static partial Regex LiteralLine();
}
