using Velmora.CorePlatform.Activity.Review;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.Math.Activity;
using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// Lets an author try one reading game, or a unit review, by itself, straight from the shipped files. Nothing is
/// recorded.
/// </summary>
sealed record ReadingActivityPreview(ContentConfig Config)
{
    static IEnumerable<LessonDefinition> Lessons =>
        Resources.Load<ConfigurableContentDatabase>(ContentDefines.Resources.CONTENT_DATABASE) is { } database
            ? database
                .Definitions.OfType<CourseDefinition>()
                .SelectMany(course => course.Units)
                .SelectMany(unit => unit.Lessons)
            : [];

    static IEnumerable<ActivityDefinition> Definitions => Lessons.SelectMany(lesson => lesson.Activities);

    // The courses' unit reviews, which an author tries as a game is tried.
    static IEnumerable<string> Reviews =>
        Lessons.SelectMany(lesson => lesson.Reviews).Select(review => review.Identifier);

    /// <summary>The identifiers of the courses' games.</summary>
    public static IEnumerable<string> Identifiers => Definitions.Select(activity => activity.Identifier);

    /// <summary>The course game or the sample with this identifier.</summary>
    public static ReadingActivityPreview? Find(string identifier)
    {
        var isCourse = Definitions.Any(activity => activity.Identifier == identifier) || Reviews.Contains(identifier);
        var folder = isCourse ? "content" : VelmoraProduct.SamplesFolder;
        ContentConfig[] configs =
        [
            .. Resources.LoadAll<ActivityConfig>(folder),
            .. Resources.LoadAll<ReviewConfig>(folder),
        ];
        return configs.FirstOrDefault(config => config.Identifier == identifier) is { } found ? new(found) : null;
    }

    /// <summary>Makes the game the whole scene. When it has been finished it offers to start again.</summary>
    public void Play()
    {
        // The game starts as soon as it is made, so it is made in a scene that is already there.
        var root = Scene.Load(() => Kit.Group("Preview", new SceneObject("Audio").With(new AudioSystem())));
        IBackEvent state;
        if (Config is ActivityConfig game)
        {
            var template = Templates.Get(ActivityState.TemplateKey(game.ActivityType, game.ActivitySubType));
            var played = root.CreateChild<ActivityState, ActivityStateHardcodedArgs>(new(template, game));
            played.OnComplete += () => SceneObject.Build(Finished, root);
            state = played;
        }
        else
        {
            var review = root.CreateChild<ReviewState, ReviewConfig>((ReviewConfig)Config);
            review.OnComplete += () => SceneObject.Build(Finished, root);
            state = review;
        }
        state.OnBack += AppEvents.RequestQuit;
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
