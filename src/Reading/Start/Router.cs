using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.WelcomeBack;
using Velmora.CorePlatform.World;
using static Velmora.CorePlatform.Onboarding.BaseOnboardingState;

namespace Velmora.CorePlatform.Core;

/// <summary>The way into every screen of the reading app.</summary>
sealed class Router : BaseRouter
{
    static ContentManager Content => Singleton.Get().Content;
    static ProfileStore Profiles => Singleton.Get().Account.ProfileStore;

    VideoDefinition? readAhead;

    public override void GoToWelcomeBack() => GoToState<WelcomeBackState>();

    public override void ActivateProfileAndRedirect(int index)
    {
        if (index < 0)
        {
            GoToHome();
            return;
        }
        Profiles.ActivateProfile(index);
        if (Profiles.ActiveProfile is not { } profile)
        {
            GoToHome();
            return;
        }
        if (profile is { LastPlayedActivity: null or "" } && Content.CourseDefinitions.Count > 0)
            profile.UpdateLastPlayerActivity();

        var course =
            profile.Activities.Count > 0
                ? Content.GetCourseDefinitions().FirstOrDefault(each => profile.GetLastPlayed(each)?.Unit is not null)
                : ChosenCourse(profile);
        if (course is not null)
            GoToWorld(course);
        else
            GoToHome();
    }

    public override void GoToInitialHomeState() => GoToHome();

    /// <summary>
    /// The course of the child's choice. None and Complete name no course; the bonus shelf that None would find has no
    /// world of its own, so such a child starts at home.
    /// </summary>
    static CourseDefinition? ChosenCourse(Profile profile) =>
        (CoursePreference)profile.CoursePreference
            is CoursePreference.Abc
                or CoursePreference.Onx
                or CoursePreference.Vls
            ? profile.GetCourseDefinitionFromPreference() as CourseDefinition
            : null;

    public override void GoToInitialCourseDefinition() =>
        GoToCourseDefinition(
            Content.CourseDefinitions.Count > 0
                ? Content.CourseDefinitions[0]
                : throw new ArgumentOutOfRangeException(nameof(Content), "The catalogue holds no course.")
        );

    public override void GoToCourseDefinition(BaseCourseDefinition course) => GoToWorld((CourseDefinition)course);

    public override void ContinueOnboarding(Action? onBack)
    {
        var step = Singleton.Get().Account.UserLoggedIn ? OnboardingStates.AccountOverview : OnboardingStates.Register;
        GoToOnboarding(new(step) { OnBack = onBack });
    }

    public override void GoToOnboarding(OnboardingStateArgs? onboardingStateArgs) =>
        GoToState<Onboarding.OnboardingState, OnboardingStateArgs?>(onboardingStateArgs);

    public override void GoToParents(DashboardSubStates dashboardSubStates) =>
        GoToState<ParentsState, DashboardSubStates>(dashboardSubStates);

    public void GoToHome() => GoToState<HomeState>();

    public void GoToFreePlay(BaseCourseDefinition[] courses) =>
        GoToState<FreePlayState, FreePlayState.Args>(
            new([.. courses.Cast<CourseDefinition>()], FreePlayState.Tab.Games)
        );

    public void GoToFreePlay(BaseCourseDefinition[] courses, FreePlayState.Tab tab)
    {
        if (VisitEvent(tab) is { } visit)
            Singleton.Get().Analytics.LogEvent(visit);
        GoToState<FreePlayState, FreePlayState.Args>(new([.. courses.Cast<CourseDefinition>()], tab));
    }

    public void GoToWorld(CourseDefinition course)
    {
        if (!string.IsNullOrEmpty(course.IntroVideoID))
            PlayVideoAndContinueToWorld(course).Forget();
        else
            OpenWorld(course);
    }

    /// <summary>
    /// Starts loading what <see cref="GoToWorld"/> opens first, the course's intro video when the child has not yet
    /// seen it, while the card that opens the course plays, so that the video opens at once.
    /// </summary>
    public void ReadAheadWorld(BaseCourseDefinition course)
    {
        if (
            course is CourseDefinition { IntroVideoID: { Length: > 0 } id } reading
            && Profiles.ActiveProfile is { } profile
            && !profile.IsContentComplete(id)
        )
        {
            readAhead = reading.GetVideoDefinition(id);
            readAhead.LoadAsync().Forget();
        }
    }

    public async Task PlayVideoAndContinueToWorld(CourseDefinition course)
    {
        try
        {
            var offline = await Singleton.Get().Network.IsOffline();
            if (offline || Profiles.ActiveProfile is not { } profile || profile.IsContentComplete(course.IntroVideoID))
            {
                LetGoOfReadAhead();
                OpenWorld(course);
                return;
            }
            var video = course.GetVideoDefinition(course.IntroVideoID);
            // The player's load takes the video read ahead, and its one release lets go of it.
            readAhead = null;
            // Going back from the video leaves the child at home, on a screen that is not waiting for the video.
            CreateVideoState(video, () => RecordAndOpen().Forget(), onBack: GoToHome);

            async Task RecordAndOpen()
            {
                await AddProgressTask.Execute(new Account.Data.Activity(video.Identifier), incrementCoconuts: false);
                OpenWorld(course);
            }
        }
        catch (Exception error)
        {
            LetGoOfReadAhead();
            Log.Error($"Unable to play intro video for course {course.Identifier}, navigating straight to state.");
            Log.Error(error);
            OpenWorld(course);
        }
    }

    void LetGoOfReadAhead()
    {
        readAhead?.Release();
        readAhead = null;
    }

    /// <summary>
    /// Moves the active child's course choice past the courses that it has finished, then goes on. When the service
    /// cannot take the change, the launch goes on with the choice kept on the device.
    /// </summary>
    public void UpdateCoursePreference(Action onUpdated)
    {
        if (Profiles.ActiveProfile is not { } profile)
        {
            onUpdated();
            return;
        }
        var preference = NextCoursePreference(profile);
        if ((int)preference == profile.CoursePreference)
        {
            onUpdated();
            return;
        }
        profile.CoursePreference = (int)preference;
        Profiles.Save();
        Send().Forget();

        async Task Send()
        {
            if (!await UpdateProfileTask.Execute(profile))
                Log.Warning("The course choice stays on this device until the service takes it.");
            onUpdated();
        }
    }

    static CoursePreference NextCoursePreference(Profile profile)
    {
        var preference = (CoursePreference)profile.CoursePreference;
        if (preference == CoursePreference.None)
            return preference;
        while (preference != CoursePreference.Complete)
        {
            if (Content.GetCourseDefinitionFromPreference((int)preference) is not { } course)
                return CoursePreference.None;
            if (!profile.HasProfileCompletedCourse(course))
                return preference;
            preference++;
        }
        return preference;
    }

    void OpenWorld(CourseDefinition course) => GoToState<WorldState, WorldState.Args>(new(course));

    static string? VisitEvent(FreePlayState.Tab tab) =>
        tab switch
        {
            FreePlayState.Tab.Games => "VisitedGameRoom",
            FreePlayState.Tab.Music => "VisitedMusicRoom",
            FreePlayState.Tab.Book => "VisitedLibrary",
            FreePlayState.Tab.Rewards => "VisitedRewards",
            _ => null,
        };
}
