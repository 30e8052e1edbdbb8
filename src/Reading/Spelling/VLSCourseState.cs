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

/// <summary>The spelling course's screen: a corner of the town park, and the way back.</summary>
sealed class VLSCourseView : Component
{
    public required Button backButton;

    public Button BackButton => backButton;

    // Where the things of the park stand on the grass, behind the path.
    const float Grass = -390;

    [Template(VLSCourseDefines.Resources.VLSCOURSE_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View() =>
        Kit.Screen(
                Layer.Screen,
                Kit.Backdrop(Picture.Load("backdrops/park")),
                Standing("tree", Theme.ByShape(-800f, -600f), 260, 350, 1.2f),
                Standing("lamp", Theme.ByShape(-620f, -450f), 120, 430, 0.8f),
                Standing("signpost", Theme.ByShape(-470f, -330f), 220, 260, 0.8f),
                // Left of the bench that the park's picture has by the path.
                Standing("fountain", Theme.ByShape(-160f, -60f), 340, 310, 1.3f),
                Standing("lamp", Theme.ByShape(420f, 350f), 120, 430, 0.8f),
                Standing("tree", Theme.ByShape(800f, 600f), 260, 350, 1.1f),
                Standing("flowerbed", Theme.ByShape(-560f, -420f), 340, 130, 0.8f, -50),
                Standing("bench-blue", Theme.ByShape(600f, 460f), 300, 160, 0.9f, -40),
                Kit.Sign("Spelling", 520),
                Kit.BackButton().Out(out Button back)
            )
            .With(new VLSCourseView { backButton = back });

    // A picture of the park whose foot stands on the grass, or a little nearer the path.
    static SceneObject Standing(string name, float x, float width, float height, float scale, float lower = 0)
    {
        var (w, h) = (width * scale, height * scale);
        return Kit.Picture($"world/park/{name}").Sized(w, h).At(x, Grass + lower + h / 2);
    }
}
