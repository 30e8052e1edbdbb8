/*
 * Runs a developer's menu whose buttons each open a test sub-screen. Initialize makes the view and
 * wires its buttons, so it must run before View is used. The GoTo methods share the one field
 * subState, which OverwriteChild takes by reference to replace the screen before it.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Prototype;

static class PrototypeDefines
{
    /// <summary>
    /// These paths are constants because the templates name them in their attributes, while
    /// PrototypeState creates by the same ones; SNAIL, for example, is "Prototype/Snail".
    /// </summary>
    public static class Resources
    {
        public const string BASE = "Prototype/";
        public const string PROTOTYPE_VIEW = BASE + "PrototypeView";
        public const string SNAIL = BASE + "Snail";
        public const string VECTOR = BASE + "Vector";
        public const string ACTIVITY_LOAD_TEST = BASE + "ActivityLoadTest";
    }
}

/// <summary>A developer's screen that shows one test sub-screen at a time, chosen by its buttons.</summary>
sealed class PrototypeState : Component, IHierarchyBehaviour
{
    /// <summary>
    /// Null until a first sub-screen is opened.
    /// </summary>
    Component? subState;
    PrototypeView prototypeView = null!;

    public PrototypeView View => prototypeView;
    public Component? SubState => subState;

    public void Initialize()
    {
        prototypeView = Object.CreateChild<PrototypeView>(PrototypeDefines.Resources.PROTOTYPE_VIEW);
        prototypeView.BackButton.Clicked += BaseSingleton.Get().BaseRouter.GoToInitialHomeState;
        prototypeView.skeletonButton.Clicked += GoToSkeleton;
        prototypeView.svgButton.Clicked += GoToSVG;
        prototypeView.activityLoadTestButton.Clicked += GoToActivityLoadTest;
        prototypeView.contentManagementButton.Clicked += GoToContentManagement;
    }

    public void GoToSkeleton() => Object.OverwriteChild<SnailTest>(ref subState, PrototypeDefines.Resources.SNAIL);

    public void GoToSVG() => Object.OverwriteChild<VectorTest>(ref subState, PrototypeDefines.Resources.VECTOR);

    public void GoToActivityLoadTest() =>
        Object.OverwriteChild<ActivityLoadTest>(ref subState, PrototypeDefines.Resources.ACTIVITY_LOAD_TEST);

    /// <summary>
    /// Needs no path, unlike the others, as the controller is created by type alone.
    /// </summary>
    public void GoToContentManagement() => Object.OverwriteChild<ContentManagementController>(ref subState);
}
