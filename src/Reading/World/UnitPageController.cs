using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Zuno.AudioSystem;
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>The page of one unit. It reports a tapped card and leaves the launch to the world state.</summary>
abstract class UnitPageController : Component, IHierarchyBehaviour<UnitPageController.Args>
{
    public const float LESSON_STARS_LOCAL_SCALE = 0.01f;
    public const float LESSON_STARS_LOCAL_Y_OFFSET = -20;
    public const float CONTENT_STARS_LOCAL_SCALE = 0.015f;
    public const float CONTENT_STARS_LOCAL_Y_OFFSET = 145;
    public const float MINIMUM_CONTENTCARD_ROTATION = -20;
    public const float MAXIMUM_CONTENTCARD_ROTATION = 20;

    // The effect is authored at the size of the map's own sparkles; on a page it is scaled to the button.
    const float StarsArtScale = 100;

    protected UnitDefinition unitDefinition = null!;
    protected CourseDefinition courseDefinition = null!;
    protected LessonButtonElement? currentLessonButton;
    protected LessonButtonElement? latestUnlockedLessonButton;
    protected ContentButtonElement? latestUnlockedContentButton;
    protected readonly List<ContentButtonElement> contentButtonList = [];
    protected SceneObject? stars;
    protected AudioSource audioChannel = null!;

    public sealed record Args(
        CoursePageView WorldPageView,
        UnitDefinition UnitDefinition,
        CourseDefinition CourseDefinition,
        AudioSource AudioChannel
    );

    public event ContentClickedDelegate? OnContentClicked;

    public UnitDefinition Unit => unitDefinition;
    public LessonButtonElement? CurrentLessonButton => currentLessonButton;
    public IReadOnlyList<ContentButtonElement> ContentButtons => contentButtonList;

    public virtual void Initialize(Args args) { }

    public virtual void LessonButtonClicked(LessonDefinition lesson, int unitLevel, bool playAudio) { }

    /// <summary>Opens the lesson played last or, without one, the latest that is unlocked.</summary>
    public virtual void ActivateBestLesson(LessonDefinition? lastPlayed) { }

    public void InvokeContentClicked(LessonDefinition definition, IPlayableContent playableContent) =>
        OnContentClicked?.Invoke(definition, playableContent);

    public void GoToLesson(LessonDefinition lessonDefinition) => LessonButtonClicked(lessonDefinition, 0, true);

    protected void PutStars(SceneObject on, float y, float scale)
    {
        stars.IfAlive()?.Destroy();
        stars = on.CreateChild(WORLD_STARS, worldPositionStays: true);
        stars.Transform.AnchoredPosition = new(0, y);
        stars.Transform.LocalScale = new(scale * StarsArtScale);
    }
}

/// <summary>
/// A unit's page drawn by one kind of view with one kind of lesson button: it numbers the page and lays out a button
/// for each of the unit's lessons.
/// </summary>
abstract class UnitPageController<TView, TLessonButton> : UnitPageController
    where TView : CoursePageView
{
    protected TView worldPageView = null!;
    protected readonly Dictionary<LessonDefinition, TLessonButton> lessonButtons = [];

    protected static Profile ActiveProfile => BaseSingleton.Get().Account.ProfileStore.ActiveProfile!;

    public TView View => worldPageView;
    public IReadOnlyDictionary<LessonDefinition, TLessonButton> LessonButtons => lessonButtons;

    public sealed override void Initialize(Args args)
    {
        worldPageView = (TView)args.WorldPageView;
        (unitDefinition, courseDefinition, audioChannel) = (
            args.UnitDefinition,
            args.CourseDefinition,
            args.AudioChannel
        );
        worldPageView.PlaceholderUnitName.Text = $"{unitDefinition.Level + 1}";
        CreateLessons(ActiveProfile, unitDefinition);
    }

    public abstract void CreateLessons(Profile profile, UnitDefinition unit);
}
