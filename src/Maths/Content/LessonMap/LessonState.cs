/*
 * Runs the map of one grade's lessons, from its creation to the move to another screen. Initialize
 * stores the course, creates the view and then wires the cards and buttons, which need both. A
 * pick goes through OnLessonSelected, which either opens the lesson's activity menu or plays a
 * video on top of the map. The busy flag and the view's input blocker keep other picks out
 * meanwhile. Routines that wait check that the map is still there before they speak or leave it.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Video;
using Velmora.Math.Account;
using Velmora.Math.Content;
using Velmora.Math.Grades;

namespace Velmora.Math.Lessons;

/// <summary>The map of one grade's lessons.</summary>
sealed partial class LessonState : Component, IHierarchyBehaviour<LessonState.Args>
{
    public const string LESSON_END_VIDEO = "LessonCard(VideoEnd)";

    const int LESSON_SELECT_AUDIO_DELAY = 500;
    const int ZoomHoldMilliseconds = 1000;

    /// <summary>How long the camera takes to glide to a picked lesson, and again to zoom in on it.</summary>
    public const float CameraSeconds = 0.45f;

    /// <summary>From the tap on a lesson to its menu: the glide, the zoom and the hold on the zoomed boat.</summary>
    public const float OpeningSeconds = 2 * CameraSeconds + ZoomHoldMilliseconds / 1000f;

    /// <summary>
    /// Static, so it outlasts one map. FinishGrade sets it before the outro starts, and a later
    /// finish then skips the video.
    /// </summary>
    static readonly HostLocal<bool> autoPlayAppOutroVideoWatchedThisSession = new();

    LessonsView lessonsView = null!;
    VLMCourseDefinition course = null!;
    /// <summary>
    /// Set from an accepted pick until its lesson or video routine returns. It also silences a
    /// welcome that is still waiting.
    /// </summary>
    bool busy;

    public sealed record Args(VLMCourseDefinition Course);

    static VLMSingleton Services => VLMSingleton.Get();
    static Profile Profile => Services.Account.ProfileStore.ActiveProfile!;

    AnimatedScrollView Camera => lessonsView.AnimatedScrollAnimator;

    public void Initialize(Args args)
    {
        course = args.Course;
        Places.Current = Places.Of(course.CoursePreferenceIdentifier);
        // The course's preference is part of the resource name, so each grade needs a view
        // resource of its own.
        lessonsView = Object.CreateChild<LessonsView>(
            LessonDefines.Resources.LESSON_VIEW + course.CoursePreferenceIdentifier,
            worldPositionStays: true
        );
        SetupLessonButtons();
        AddBackButtonListener();
        AddFreePlayButtonListener(args);
        lessonsView.CoconutsText.Text = $"{Services.Account.ProfileStore.RuntimeCoconuts}";
        PlayLessonSelectAudio().Forget();
    }

    public void AddBackButtonListener() =>
        lessonsView.BackButton.Clicked += () => Leave(Services.Router.GoToInitialHomeState);

    public void AddFreePlayButtonListener(Args args)
    {
        var router = Services.Router;
        lessonsView
            .FreePlayButton
            ?.Clicked += () => Leave(() => router.GoToFreeplay(() => router.GoToLessonState(args.Course)));
    }

    public async Task PlayLessonSelectAudio()
    {
        await Wait.Milliseconds(LESSON_SELECT_AUDIO_DELAY);
        if (this.IsAlive() && !busy)
            lessonsView.guide.Say(Welcome());
    }

    public async Task OnLessonSelected(LessonCard card)
    {
        if (busy || card.TargetLessonDefinition is not { } lesson)
            return;
        busy = true;
        DisableButtonInput();
        StateExit();
        if (card.cardType == LessonCard.CardType.lesson)
            await OpenLesson(card, lesson);
        else
            await PlayVideo(card, lesson);
        busy = false;
    }

    public bool IsFirstPlay() => Profile.IsFistPlay(course);

    /// <summary>
    /// A replay of a lesson before the furthest one fails the second test, and a lesson without
    /// activities fails the last.
    /// </summary>
    public static bool IsLastSelectedLessonFurthestProgressedAndRecentlyCompleted(VLMCourseDefinition course) =>
        course.TryGetLessonDefinition(Profile.LastSelectedLesson ?? "", out var lesson)
        && lesson == Profile.GetLastProgressedLesson(course)
        && Profile.IsLessonComplete(lesson)
        && lesson.Activities.Any(activity => activity.Identifier == Profile.LastCompletedActivity);

    public void DisableButtonInput() => lessonsView.InputBlocker.IfAlive()?.Active = true;

    public void EnableButtonInput() => lessonsView.InputBlocker.IfAlive()?.Active = false;

    public void StateExit() => lessonsView.guide.Hush();

    /// <summary>
    /// The first-visit clip is used only if the course has one. The lesson-complete clip needs the
    /// furthest lesson to be the one just finished and the course to be still incomplete; otherwise
    /// the label is spoken. The result is null when the chosen clip is not set.
    /// </summary>
    AudioClip? Welcome()
    {
        if (course.FirstSelectAudio is { } first && IsFirstPlay())
            return first;
        return Profile.IsCourseComplete(course) || !IsLastSelectedLessonFurthestProgressedAndRecentlyCompleted(course)
            ? course.LabelAudio
            : course.LessonCompleteAudio;
    }

    void Leave(Action transition)
    {
        DisableButtonInput();
        StateExit();
        transition();
    }

    async Task OpenLesson(LessonCard card, VLMLessonDefinition lesson)
    {
        // Stored before the first wait, so the map centres on this lesson when it is next opened,
        // even if the zoom is cut short. PlayVideo stores nothing here.
        Profile.LastSelectedLesson = lesson.Identifier;
        await Camera.CenterOnItem(card.Ship);
        if (!this.IsStaying())
            return;
        Effects.Play("whoosh");
        await Camera.ZoomIn();
        if (!this.IsStaying())
            return;
        await card.PlayZoomAnimation();
        await Wait.Milliseconds(ZoomHoldMilliseconds);
        if (this.IsStaying())
            Services.Router.GoToActivityMenuState(course, lesson);
    }

    async Task PlayVideo(LessonCard card, VLMLessonDefinition lesson)
    {
        // Read before the video plays, because the card may be gone afterwards. The object's name
        // alone marks the closing video, so renaming the object would keep the grade from
        // finishing.
        var endsTheGrade = card.Object.Name == LESSON_END_VIDEO;
        lessonsView.BackgroundAudio.Stop();
        if (lesson.Videos is [var video, ..])
        {
            LoadingManager.Instance.Create(video);
            await VideoPlayerUtils.PlayVideo(Object, video);
        }
        if (endsTheGrade && this.IsAlive())
            await FinishGrade();
        if (!this.IsAlive())
            return;
        lessonsView.BackgroundAudio.Play();
        EnableButtonInput();
        // This button's listener goes through Leave, which blocks input again and goes home.
        if (endsTheGrade)
            lessonsView.BackButton.Click();
    }

    async Task FinishGrade()
    {
        // The last course in the list decides. While it is incomplete, the next grade is selected,
        // and the limit keeps Grade3 at Grade3.
        if (!Profile.IsCourseComplete(Services.Content.GetVLMCourseDefinition()[^1]))
            Profile.LastCourseSelected = int.Min(course.IntPreference + 1, (int)MathGradePreference.Grade3);
        else if (!autoPlayAppOutroVideoWatchedThisSession.Value)
        {
            autoPlayAppOutroVideoWatchedThisSession.Value = true;
            await GradeVideoDefinition.Play(GradeMenuDefines.GradeVideoType.APP_OUTRO, Object);
        }
    }
}
