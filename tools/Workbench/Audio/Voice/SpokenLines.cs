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
        SortedDictionary<string, string> files = new(StringComparer.Ordinal);
        List<string> problems = [];
        foreach (var variant in Variants)
        {
            foreach (var (line, file) in Find(assets, sources, variant, problems))
                files.TryAdd(line, file);
        }
        return new(files, [.. problems.Distinct()]);
    }

    /// <summary>The apps, each of which reads its own folder of the assets and the shared rest.</summary>
    static readonly string[] Variants = ["maths", "reading"];

    static Dictionary<string, string> Find(string assets, string sources, string variant, List<string> problems)
    {
        using var host = new GameHost(options => options with { AssetRoot = assets, Variant = variant });
        var asked = Voice.RecordAsked();

        foreach (var file in FilesIn(sources, "*.cs"))
            AskForLiterals(File.ReadAllText(file));
        foreach (var file in FilesIn(assets, "*.yaml").Where(file => BelongsTo(assets, file, variant)))
            Try(() => AskForAuthored(new(assets, file), problems), problems);

        // Templates read their texts as they are built.
        if (Resources.LoadAll<LocalisationTable>(LocalisationDefines.TABLE_PATH) is [_, ..])
            Localiser.Initialise(LocalisationDefines.TABLE_PATH, LocalisationDefines.DEFAULT_CULTURE);

        // Under an inactive parent nothing starts to run.
        var shelf = new SceneObject("Templates").Inactive();
        // The shared templates are the maths app's too, and are built there with the data that they need.
        foreach (var path in variant == Variants[0] ? Templates.Paths : Templates.VariantPaths)
            Try(() => Templates.Get(path).Instantiate(shelf), problems, $"Template {path}: ");

        if (host.Errors.Count > 0)
        {
            problems.AddRange(host.Errors.Select(error => error.Message));
            host.ExpectError();
        }
        return asked.ToDictionary(line => line, Voice.FileOf);
    }

    static bool BelongsTo(string assets, string file, string variant)
    {
        var top = ResourceFolder.Relative(assets, file).Split('/')[0];
        return top == variant || !Variants.Contains(top);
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
