using Velmora.CorePlatform.Activity;

namespace Velmora.CorePlatform.Spelling;

static class VLSCourseDefines
{
    public static class Resources
    {
        public const string BASE = "VLSCourse/";
        public const string VLSCOURSE_VIEW = BASE + "VLSCourseView";
    }
}

/// <summary>
/// A bare screen of the spelling course that hosts one game, given as an activity object that is ready and its config.
/// Nothing is recorded when the game ends: the screen comes back.
/// </summary>
sealed class VLSCourseState : Component, IHierarchyBehaviour
{
    VLSCourseView vlsCourseView = null!;

    public VLSCourseView View => vlsCourseView;

    public void Initialize()
    {
        vlsCourseView = Object.CreateChild<VLSCourseView>(VLSCourseDefines.Resources.VLSCOURSE_VIEW);
        vlsCourseView.BackButton.Clicked += BaseSingleton.Get().BaseRouter.GoToInitialHomeState;
    }

    public ActivityState CreateActivityState(Template abstractActivity, ActivityConfig activityConfig)
    {
        var state = Object.CreateChild<ActivityState, ActivityStateHardcodedArgs>(
            new(abstractActivity, activityConfig)
        );
        vlsCourseView.Object.Active = false;
        state.OnBack += () => HandleContentClosed(state.Object, false);
        state.OnComplete += () => HandleContentClosed(state.Object, true);
        return state;
    }

    public void HandleContentClosed(SceneObject? content, bool wasCompleted)
    {
        vlsCourseView.Object.Active = true;
        content.IfAlive()?.Destroy();
    }
}

/// <summary>The spelling course's bare screen: the park, and the way back.</summary>
sealed class VLSCourseView : Component
{
    public required Button backButton;

    public Button BackButton => backButton;

    [Template(VLSCourseDefines.Resources.VLSCOURSE_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View() =>
        Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("backdrops/park")),
                Kit.Sign("Spelling", 520),
                Kit.BackButton().Out(out Button back)
            )
            .With(new VLSCourseView { backButton = back });
}
