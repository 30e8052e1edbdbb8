using System.Text.RegularExpressions;
using Velmora.Math.Activity;

namespace Velmora.Autoplay;

/// <summary>The sample activities: one for each mode, in assets/maths/samples.</summary>
static partial class Samples
{
    /// <summary>Coarse, because a sample is mostly waiting for speech to end.</summary>
    const float FrameSeconds = 0.1f;

    // Read without loading, since tests are listed before there is a host, and one faulty file must not hide the rest.
    static readonly Dictionary<string, string> PathsByName = (
        from file in Directory.GetFiles(
            Path.Combine(Repository.Assets, "maths", ActivityPreview.SamplesFolder),
            "*.yaml"
        )
        from entry in Entry().Matches(File.ReadAllText(file))
        let name = entry.Groups["name"].Value
        select (name, $"{ActivityPreview.SamplesFolder}/{Path.GetFileNameWithoutExtension(file)}/{name}")
    ).ToDictionary();

    public static IEnumerable<string> Names => PathsByName.Keys.Order(StringComparer.Ordinal);

    public static VLMActivityConfig Load(string name) => Resources.Require<VLMActivityConfig>(PathsByName[name]);

    extension(AppHost app)
    {
        /// <summary>Opens the real activity screen on a sample, in the grade whose theme it names.</summary>
        public Pupil OpenSample(string name, Action? onComplete = null) => app.OpenActivity(Load(name), onComplete);

        public Pupil OpenActivity(VLMActivityConfig config, Action? onComplete = null) =>
            app.OpenActivity(ActivityPreview.OfSample(config), onComplete);

        /// <summary>With no menu to return to, the screen simply goes when the child leaves it.</summary>
        public Pupil OpenActivity(ActivityPreview preview, Action? onComplete = null)
        {
            app.FrameSeconds = FrameSeconds;
            var router = VLMSingleton.Get().Router;
            router.CurrentCourse = preview.Course;
            var state = router.GoToState<VLMActivityState, VLMActivityConfig?>(preview.Config);
            state.OnBack += state.Object.Destroy;
            state.OnComplete += onComplete;
            app.Step();
            return new Pupil(app);
        }
    }

    [GeneratedRegex(@"^(?<name>[A-Za-z]\w*):", RegexOptions.Multiline)]
    private static partial Regex Entry();
}
