using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Spelling;
using Zuno.AudioSystem;
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>The lesson whose card was tapped, and the card's item.</summary>
delegate void ContentClickedDelegate(LessonDefinition lesson, IPlayableContent playableContent);

/// <summary>The map of a reading course, with one page for each unit.</summary>
sealed partial class WorldController : Component, IHierarchyBehaviour<WorldController.Args>
{
    public WorldView worldView = null!;
    public WorldScrollBehaviour worldScrollBehaviour = null!;
    public WorldProgressBarBehaviour worldProgressBarBehaviour = null!;
    public UnitPageController[] pageControllers = [];
    public LastPlayed? lastPlayed;
    public bool shouldUseLatestUnlockedContent;

    SceneObject worldPageControllerContainer = null!;
    AudioSource audioChannel = null!;

    /// <param name="ShouldUseLatestUnlockedContent">Open at the newest unlocked lesson, not at the one played last.</param>
    public sealed record Args(CourseDefinition Course, LastPlayed? LastPlayed, bool ShouldUseLatestUnlockedContent);

    public event ContentClickedDelegate? OnPageContentClicked;

    public WorldView View => worldView;

    public void Initialize(Args args)
    {
        var course = args.Course;
        shouldUseLatestUnlockedContent = args.ShouldUseLatestUnlockedContent;
        worldView = Object.CreateChild<WorldView>(ViewOf(course));
        worldScrollBehaviour = worldView.ScrollBehaviour;
        worldProgressBarBehaviour = worldView.ProgressBarBehaviour;
        if (course is AbcDefinition && worldView.CourseVideoButton is { } video)
            video.Clicked += () => PlayIntroVideo(course);
        audioChannel = AudioSystem.Instance!.GetFreeChannel();
        AddPages(course);
        worldView.BackButton.Clicked += () =>
        {
            audioChannel.IfAlive()?.Stop();
            Singleton.Get().Router.GoToHome();
        };
        worldView.AddMarkers(course.Units.Length);
        worldProgressBarBehaviour.Initialize(course);
        worldScrollBehaviour.Initialize(page => this.IfAlive()?.ActivatePage(page));

        lastPlayed = args.LastPlayed;
        if (StartPage(course) is { } page)
            worldScrollBehaviour.GoToPage(page, forceInstant: true);

        foreach (var layer in worldView.ParallaxBehaviours)
        {
            layer.contentsContainer = worldScrollBehaviour.ContentsContainer;
            layer.UpdateScalarValues();
            worldScrollBehaviour.UpdateParallaxLayers += layer.UpdateParallaxLayer;
        }
    }

    /// <summary>A lesson's name is not left speaking over the item that takes the map's place.</summary>
    protected override void OnDestroyed() => audioChannel.IfAlive()?.Stop();

    public void AddPages(CourseDefinition course)
    {
        worldPageControllerContainer = Object.CreateChild("PageControllers");
        pageControllers = new UnitPageController[course.Units.Length];
        foreach (var (index, unit) in course.Units.Index())
        {
            var page = worldView.CreatePage(course);
            UnitPageController.Args args = new(page, unit, course, audioChannel);
            UnitPageController controller =
                course is VLSDefinition
                    ? worldPageControllerContainer.CreateChild<VLSWorldPageController, UnitPageController.Args>(args)
                    : worldPageControllerContainer.CreateChild<WorldPageController, UnitPageController.Args>(args);
            pageControllers[index] = controller;
            controller.OnContentClicked += (lesson, item) => OnPageContentClicked?.Invoke(lesson, item);
        }
    }

    public void ActivatePage(int pageID) =>
        pageControllers[pageID].ActivateBestLesson(shouldUseLatestUnlockedContent ? null : lastPlayed?.Lesson);

    /// <summary>
    /// The unit of what was played last or, when that finished its unit and the latest unlocked is wanted, the next
    /// unit. A unit is finished by its last item only when nothing else in it is left to play: where every lesson is
    /// open, a child may come to the last one first. None when the course does not know the lesson.
    /// </summary>
    int? StartPage(CourseDefinition course)
    {
        if (lastPlayed is not { Lesson: { } lesson, Unit: { } unit })
            return 0;
        var isUnitFinished =
            shouldUseLatestUnlockedContent
            && IsLastOf(lesson, lastPlayed.Content)
            && unit.Lessons.LastOrDefault() is { } last
            && IsLastOf(last, lastPlayed.Content)
            && unit.Level < course.Units.Length - 1
            && BaseSingleton.Get().Account.ProfileStore.ActiveProfile?.IsUnitComplete(unit) != false;
        return course.Units.Any(each => each.Lessons.Any(other => other.Identifier == lesson.Identifier))
            ? unit.Level + (isUnitFinished ? 1 : 0)
            : null;
    }

    static bool IsLastOf(LessonDefinition lesson, ContentDefinition? content) =>
        content is not null && lesson.OrderedPlayableContent.LastOrDefault()?.Identifier == content.Identifier;

    static string ViewOf(CourseDefinition course) =>
        course switch
        {
            OrluneDefinition => ONX_WORLD_STATE_VIEW,
            AbcDefinition => ABC_WORLD_STATE_VIEW,
            VLSDefinition => VLS_WORLD_STATE_VIEW,
            _ => throw new ArgumentException($"{course.Identifier} has no world view.", nameof(course)),
        };

    /// <summary>The course's video over the map, which stops saying the name of a lesson.</summary>
    void PlayIntroVideo(CourseDefinition course)
    {
        var router = Singleton.Get().Router;
        if (course.IntroVideoID == "" || router.IsPlayingOver)
            return;
        audioChannel.IfAlive()?.Stop();
        router.CreateVideoState(course.GetVideoDefinition(course.IntroVideoID), null);
    }
}
