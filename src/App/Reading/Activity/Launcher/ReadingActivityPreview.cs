using Velmora.CorePlatform.Content;
using Velmora.Math.Activity;
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity;

/// <summary>Lets an author try one reading game by itself, straight from the shipped files. Nothing is recorded.</summary>
sealed record ReadingActivityPreview(ActivityConfig Config)
{
    static IEnumerable<ActivityDefinition> Definitions =>
        Resources.Load<ConfigurableContentDatabase>(ContentDefines.Resources.CONTENT_DATABASE) is { } database
            ? database
                .Definitions.OfType<CourseDefinition>()
                .SelectMany(course => course.Units)
                .SelectMany(unit => unit.Lessons)
                .SelectMany(lesson => lesson.Activities)
            : [];

    /// <summary>The identifiers of the courses' games.</summary>
    public static IEnumerable<string> Identifiers => Definitions.Select(activity => activity.Identifier);

    /// <summary>The course game or the sample with this identifier.</summary>
    public static ReadingActivityPreview? Find(string identifier)
    {
        var isCourse = Definitions.Any(activity => activity.Identifier == identifier);
        var configs = Resources.LoadAll<ActivityConfig>(isCourse ? "content" : ActivityPreview.SamplesFolder);
        return configs.FirstOrDefault(config => config.Identifier == identifier) is { } found ? new(found) : null;
    }

    /// <summary>Makes the game the whole scene. When it has been finished it offers to start again.</summary>
    public void Play()
    {
        var template = Templates.Get(ActivityState.TemplateKey(Config.ActivityType, Config.ActivitySubType));
        // The game starts as soon as it is made, so it is made in a scene that is already there.
        var root = Scene.Load(() => Kit.Group("Preview", new SceneObject("Audio").With(new AudioSystem())));
        var state = root.CreateChild<ActivityState, ActivityStateHardcodedArgs>(new(template, Config));
        state.OnBack += AppEvents.RequestQuit;
        state.OnComplete += () => SceneObject.Build(Finished, root);
    }

    SceneObject Finished()
    {
        var finished = Kit.Screen(
            Layer.Overlay,
            Kit.Scrim().FadesIn(),
            Kit.RoundButton("Quit", "close").At(Anchor.TopLeft, 98, -98).Out(out Button quit),
            Kit.WideButton("Play again", icon: "replay").Out(out Button again)
        );
        quit.Clicked += AppEvents.RequestQuit;
        again.Clicked += () => PlayAgain().Forget();
        return finished;
    }

    async Task PlayAgain()
    {
        await Wait.Frame;
        Play();
    }
}
