namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>A page that can lead out of the app, which always takes the parental gate again.</summary>
abstract class DashboardTab : Component, IHierarchyBehaviour
{
    /// <summary>The one screen that is open over the page.</summary>
    protected Component? subState;

    protected static BaseRouter Router => BaseSingleton.Get().BaseRouter;
    protected static AppUrlConfig Urls => Router.UrlConfig;

    public abstract void Initialize();

    public void HandleParentGate(Action onSuccess) => ParentsGateController.Guard(Object, ref subState, onSuccess);

    protected Action GatedLink(string url) => () => HandleParentGate(() => Links.Open(url));
}
