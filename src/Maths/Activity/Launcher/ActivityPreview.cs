/*
 * Finds an activity's config by identifier and plays it as a scene of its own. Find looks through
 * the course definitions first and falls back to the samples; either way the result pairs the
 * config with a course, which decides the place. Play loads a scene made of the activity, an audio
 * system and an overlay. The overlay carries the component that initialises and begins the
 * activity on its first frame.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Content;
using Zuno.AudioSystem;

namespace Velmora.Math.Activity;

/// <summary>Lets an author try one activity by itself, straight from the shipped files. Nothing is recorded.</summary>
/// <param name="Course">The course that the activity is in, or for a sample the one whose theme it names.</param>
sealed record ActivityPreview(VLMActivityConfig Config, VLMCourseDefinition Course)
{
    public const string SamplesFolder = VelmoraProduct.SamplesFolder;

    static IEnumerable<VLMCourseDefinition> Courses =>
        Resources
            .Require<ConfigurableContentDatabase>(ContentDefines.Resources.CONTENT_DATABASE)
            .Definitions.Cast<VLMCourseDefinition>();

    static IEnumerable<VLMActivityDefinition> Definitions =>
        Courses.SelectMany(course => course.Lessons).SelectMany(lesson => lesson.Activities);

    /// <summary>The identifiers of all the courses' activities.</summary>
    public static IEnumerable<string> Identifiers => Definitions.Select(activity => activity.Identifier);

    /// <summary>The course activity or the sample with this identifier.</summary>
    public static ActivityPreview? Find(string identifier)
    {
        // Whether a definition exists decides which folder is searched, so a sample that shares
        // its identifier with a course activity is not reached from here.
        var definition = Definitions.FirstOrDefault(activity => activity.Identifier == identifier);
        var configs = Resources.LoadAll<VLMActivityConfig>(definition is null ? SamplesFolder : "content");
        if (configs.FirstOrDefault(config => config.Identifier == identifier) is not { } found)
            return null;
        if (definition is null)
            return OfSample(found);
        // Must come before the config is handed out, as a course config gets its kind from its
        // definition. Samples have no definition and skip this.
        definition.SupplyKind(found);
        return new(
            found,
            Courses.First(course => course.Lessons.Any(lesson => lesson.Activities.Contains(definition)))
        );
    }

    /// <summary>
    /// Takes the first course whose usual subtype matches the sample's, and throws if there is
    /// none.
    /// </summary>
    public static ActivityPreview OfSample(VLMActivityConfig sample) =>
        new(sample, Courses.First(course => course.UsualSubType == sample.ActivitySubType));

    /// <summary>Makes the activity the whole scene. When it has been finished it offers to start again.</summary>
    public void Play()
    {
        // Set before the template is fetched, because ActivityGraphs.Playing reads the current
        // place's tune while it puts an activity together.
        Places.Current = Places.Of(Course.CoursePreferenceIdentifier);
        // The config's own template is optional; the default path is tried when it is missing.
        var template =
            Templates.Find(Config.GetActivityToLoadPath()) ?? Templates.Get(Config.GetActivityToLoadDefaultPath());
        Scene.Load(() =>
        {
            var activity = template.Instantiate<VLMAbstractActivity>();
            var overlay = Overlay(activity);
            return Kit.Group("Preview", new SceneObject("Audio").With(new AudioSystem()), activity.Object, overlay);
        });
    }

    SceneObject Overlay(VLMAbstractActivity activity)
    {
        var overlay = Kit.Screen(
            Layer.Overlay,
            Kit.RoundButton("Quit", "close").At(Anchor.TopLeft, 98, -98).Out(out Button quit),
            Kit.HelpButton().Out(out SceneObject help),
            ProgressStars.Bar().Out(out Transform bar),
            Kit.Group(
                    "Finished",
                    Kit.Scrim().FadesIn(),
                    Kit.WideButton("Play again", icon: "replay").Out(out Button again)
                )
                .Stretched()
                .Inactive()
                .Out(out SceneObject finished)
        );
        // Puts the panel behind its siblings, so its scrim does not cover the quit button.
        finished.SendToBack();
        quit.Clicked += AppEvents.RequestQuit;
        again.Clicked += () => PlayAgain().Forget();
        // Swaps the help button for the panel that offers another go.
        activity.OnComplete += () => (finished.Active, help.Active) = (true, false);
        return overlay.With(
            new Core.InitializeActivityComponent
            {
                abstractActivity = activity,
                config = Config,
                fakeHelpButton = help,
                progressBarContainer = bar,
            }
        );
    }

    /// <summary>
    /// Waits a frame so that the scene is not replaced from inside the click of a button that
    /// belongs to it. Play then builds a new activity from the same config and course.
    /// </summary>
    async Task PlayAgain()
    {
        await Wait.Frame;
        Play();
    }
}
