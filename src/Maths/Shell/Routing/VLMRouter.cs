/*
 * Turns each navigation request of the maths app into a change of state, packing what the target
 * screen needs into that state's arguments. The ways into the grades screen and into a course
 * first set up the rewards of the active profile. The course shortcuts pick from the loaded list
 * by position and pass through GoToCourseDefinition to GoToLessonState, which records the current
 * course. Services are fetched from the singleton at each call, so it must exist, and its content
 * must be loaded, before a course is opened.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.WelcomeBack;
using Velmora.Math.ActivityMenu;
using Velmora.Math.Clubhouse;
using Velmora.Math.Content;
using Velmora.Math.FreePlay;
using Velmora.Math.Grades;
using Velmora.Math.Lessons;
using Velmora.Math.Onboarding;
using Velmora.Math.Parents;
using static Velmora.CorePlatform.Onboarding.BaseOnboardingState;

namespace Velmora.Math.Core;

/// <summary>The way into every screen of the maths app.</summary>
sealed class VLMRouter : BaseRouter
{
    /// <summary>The course being played: that of the lesson map that was opened last.</summary>
    public VLMCourseDefinition? CurrentCourse { get; set; }

    /// <summary>
    /// Read afresh on each use, so the order of the content manager's list decides what the
    /// shortcuts below open.
    /// </summary>
    static List<BaseCourseDefinition> Courses => VLMSingleton.Get().Content.CourseDefinitions;
    static VLMCourseDefinition[] MathCourses => [.. VLMSingleton.Get().Content.GetVLMCourseDefinition()];

    public override void ActivateProfileAndRedirect(int index)
    {
        // A negative index activates nothing and carries on with the profile that is already
        // active; GoToGrades throws if there is none.
        if (index >= 0)
        {
            var store = VLMSingleton.Get().Account.ProfileStore;
            store.ActivateProfile(index);
            if (store.ActiveProfile is { LastPlayedActivity: null or "" } profile && Courses.Count > 0)
                profile.UpdateLastPlayerActivity();
        }
        GoToGrades();
    }

    public override void GoToInitialHomeState() => GoToGrades();

    /// <summary>
    /// The shortcuts rely on list positions: 0 is the initial course, 1 grade 2, 2 grade K and 3
    /// grade 3. Reordering the courses would redirect them, and a list too short for the position
    /// throws.
    /// </summary>
    public override void GoToInitialCourseDefinition() => GoToCourseDefinition(Courses[0]);

    public void GoToGrade2CourseDefinition() => GoToCourseDefinition(Courses[1]);

    public void GoToGradeKCourseDefinition() => GoToCourseDefinition(Courses[2]);

    public void GoToGrade3CourseDefinition() => GoToCourseDefinition(Courses[3]);

    public override void GoToCourseDefinition(BaseCourseDefinition course)
    {
        // Calling GoToLessonState directly skips this set-up, so come through here unless the
        // rewards are already prepared.
        VLMSingleton.Get().DecorationReward.SetupRewardsForActiveProfile();
        GoToLessonState((VLMCourseDefinition)course);
    }

    public void GoToGrades()
    {
        var services = VLMSingleton.Get();
        // Checked first, so that a missing profile throws before anything is stored or refreshed.
        var profile =
            services.Account.ProfileStore.ActiveProfile
            ?? throw new InvalidOperationException("The grades screen needs an active profile.");
        // Written before the state changes, so the value is in the store by the time the grades
        // screen opens.
        KeyValueStore.Set(GradeMenuDefines.LastCourseKey(profile), profile.LastCourseSelected);
        services.DecorationReward.SetupRewardsForActiveProfile();
        services.FreeplayShopManager.RefreshPurchases();
        GoToState<GradesState>();
    }

    public void GoToLessonState(VLMCourseDefinition course)
    {
        GoToState<LessonState, LessonState.Args>(new(course));
        // Opening a lesson map is the only thing in this class that sets the current course; the
        // activity menu takes its course as an argument and leaves this alone.
        CurrentCourse = course;
    }

    public void GoToActivityMenuState(VLMCourseDefinition course, VLMLessonDefinition lesson) =>
        GoToState<ActivityMenuState, ActivityMenuState.Args>(new(course, lesson));

    public override void GoToWelcomeBack() => GoToState<WelcomeBackState>();

    public override void ContinueOnboarding(Action? onBack)
    {
        var step = BaseSingleton.Get().Account.UserLoggedIn
            ? OnboardingStates.AccountOverview
            : OnboardingStates.Register;
        GoToOnboarding(new(step) { OnBack = onBack });
    }

    /// <summary>
    /// Null is a valid argument: start-up passes it when nobody is logged in or the account has no
    /// child.
    /// </summary>
    public override void GoToOnboarding(OnboardingStateArgs? onboardingStateArgs) =>
        GoToState<VLMOnboardingState, OnboardingStateArgs?>(onboardingStateArgs);

    public override void GoToParents(DashboardSubStates dashboardSubStates) =>
        GoToState<VLMParentsState, DashboardSubStates>(dashboardSubStates);

    public void GoToFreeplay(Action? onBack) => GoToState<VLMFreePlayState, VLMFreePlayState.Args>(new(onBack));

    public void GoToFreeplayActivityMenu(Action? freeplayActivityMenuOnBack, string menuPath) =>
        GoToState<FreePlayActivityMenuState, FreePlayActivityMenuState.Args>(new(freeplayActivityMenuOnBack, menuPath));

    public void GoToFreeplayOnboarding(Action? freeplayOnboardingOnBack, string menuPath) =>
        GoToState<VLMFreePlayOnboardingState, VLMFreePlayOnboardingState.Args>(new(freeplayOnboardingOnBack, menuPath));

    public void GoToFreeplayShop(Action? freeplayShopOnBack, string menuPath) =>
        GoToState<FreePlayShopState, FreePlayShopState.Args>(new(freeplayShopOnBack, menuPath));

    public void GoToClubhouse(Action? freePlayStateOnBack) =>
        GoToState<ClubhouseState, ClubhouseState.Args>(new(MathCourses, freePlayStateOnBack));

    /// <summary>
    /// A null course list falls back to the maths courses that GoToClubhouse passes; an empty list
    /// is kept as it is.
    /// </summary>
    public void GoToClubhouseBag(
        VLMCourseDefinition[]? courses,
        Action? freePlayStateOnBack,
        IReadOnlyDictionary<string, ByteColor> wallColours
    ) =>
        GoToState<ClubhouseBagState, ClubhouseBagState.Args>(
            new(courses ?? MathCourses, freePlayStateOnBack, wallColours)
        );
}
