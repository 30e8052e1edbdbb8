/*
 * Counts the holders of each overlay and shows or hides it when the count leaves or returns to
 * zero. Create goes through Show, which builds a controller on a path's first use and keeps it for
 * later ones; Destroy lowers the count. While a progress source is attached, OnFrame passes its
 * value to the controller. Content is turned into a view path first, so different contents with
 * the same path share one overlay and one count.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.CorePlatform.Core.Exceptions;

namespace Velmora.CorePlatform.Core;

/// <summary>
/// The loading and input-blocking overlays, by the path of their view. Each shows for as long as any caller holds it,
/// so pair every <c>Create</c> with one <c>Destroy</c>.
/// </summary>
class LoadingManager : Component
{
    static readonly HostLocal<LoadingManager?> instance = new();
    static readonly Lock padlock = new();

    readonly Dictionary<string, LoadingAction> loadingActions = [];

    /// <summary>
    /// Takes the remembered manager if it is alive, else one found in the scene, else a new one,
    /// and remembers the result. The lock keeps two callers from each creating one.
    /// </summary>
    public static LoadingManager Instance
    {
        get
        {
            lock (padlock)
            {
                return instance.Value =
                    instance.Value.IfAlive()
                    ?? Scene.Find<LoadingManager>()
                    ?? new SceneObject(nameof(LoadingManager)).Add<LoadingManager>();
            }
        }
    }

    /// <summary>
    /// The match is case-sensitive, and a null identifier gets the general view.
    /// </summary>
    public static string ConvertIdentifierToResourcePath(string? identifier) =>
        identifier?.Contains("VLS", StringComparison.Ordinal) == true
            ? CoreDefines.Resources.VLS_LOADING_VIEW
            : CoreDefines.Resources.LOADING_VIEW;

    /// <summary>
    /// Null and empty become the default path, so that calls without an argument all meet at the
    /// same dictionary key.
    /// </summary>
    public static void ParseViewResourcePath([NotNull] ref string? viewResourcePath)
    {
        if (string.IsNullOrEmpty(viewResourcePath))
            viewResourcePath = CoreDefines.Resources.LOADING_VIEW;
    }

    public void Create(IIdentified? content) =>
        Show(ConvertIdentifierToResourcePath(content?.Identifier), content?.Identifier);

    public void Create(string? viewResourcePath = null) => Show(viewResourcePath, null);

    /// <summary>Told of each request before its overlay shows, with the name of the content loaded, if any.</summary>
    protected virtual void Requested(string? identifier) { }

    void Show(string? viewResourcePath, string? identifier)
    {
        Requested(identifier);
        ParseViewResourcePath(ref viewResourcePath);
        if (!loadingActions.TryGetValue(viewResourcePath, out var action))
            loadingActions[viewResourcePath] = action = new(CreateController(viewResourcePath));
        // Hides the bar on each request, even for an overlay already held; AssignGetProgress with
        // a source shows it again.
        action.Controller.ShowProgressBar(false);
        // Only the first holder shows the overlay. After two calls to Create, one Destroy leaves
        // the count at 1 and the overlay up.
        if (++action.Count == 1)
            action.Controller.SetActive(true);
    }

    public void AssignGetProgress(IIdentified? content, Func<float>? updateProgress) =>
        AssignGetProgress(ConvertIdentifierToResourcePath(content?.Identifier), updateProgress);

    /// <summary>Attaches or detaches a source that is polled every frame. Ignored before the overlay's first use.</summary>
    public void AssignGetProgress(string? viewResourcePath, Func<float>? updateProgress)
    {
        ParseViewResourcePath(ref viewResourcePath);
        if (!loadingActions.TryGetValue(viewResourcePath, out var action))
            return;
        // Null stops the polling and hides the bar.
        action.UpdateProgress = updateProgress;
        action.Controller.ShowProgressBar(updateProgress is not null);
    }

    public void Destroy(IIdentified? content) => Destroy(ConvertIdentifierToResourcePath(content?.Identifier));

    public void Destroy(string? viewResourcePath = null)
    {
        ParseViewResourcePath(ref viewResourcePath);
        if (!loadingActions.TryGetValue(viewResourcePath, out var action))
            Log.Warning($"The LoadingManager does not contain a controller with the view \"{viewResourcePath}\"");
        else if (action.Count > 0 && --action.Count == 0)
            action.Controller.SetActive(false);
    }

    protected virtual BaseLoadingController CreateController(string viewResourcePath) =>
        Object.CreateChild<LoadingController, string>(viewResourcePath);

    protected override void OnCreated()
    {
        // A manager made by Instance passes, because it is not remembered until after it has been
        // added.
        if (instance.Value.IsAlive() && instance.Value != this)
            throw new AlreadyInitializedException(typeof(LoadingManager));
    }

    protected override void OnFrame()
    {
        // A source is polled until it is replaced or detached, whatever the count. It must not
        // request a new view path, since adding to the dictionary during this loop throws.
        foreach (var action in loadingActions.Values)
        {
            if (action.UpdateProgress is { } progress)
                action.Controller.SetFillAmount(progress());
        }
    }

    sealed class LoadingAction(BaseLoadingController controller)
    {
        public BaseLoadingController Controller => controller;
        public int Count { get; set; }
        public Func<float>? UpdateProgress { get; set; }
    }
}
