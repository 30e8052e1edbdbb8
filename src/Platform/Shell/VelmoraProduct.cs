using System.Reflection;
using Velmora.CorePlatform.Characters;

namespace Velmora;

/// <summary>
/// What one app hands the shared platform: its start scene, its templates, the surroundings of the screens that both
/// apps share, how its labels are set and what it is called. The host chooses the app by its variant.
/// </summary>
public abstract class VelmoraProduct
{
    /// <summary>The folder of the assets in which each app keeps the samples of its activities.</summary>
    public const string SamplesFolder = "samples";

    /// <summary>The host's variant that plays this app, which also names the folder of its own assets.</summary>
    public abstract string Variant { get; }

    /// <summary>The name of the app, for its own screens and for the window.</summary>
    public abstract string Title { get; }

    /// <summary>The app's identifier for the service and in crash reports.</summary>
    public abstract string BundleId { get; }

    /// <summary>The host's options for playing this app.</summary>
    public HostOptions Configure(HostOptions options) => options with { Variant = Variant, BundleId = BundleId };

    /// <summary>The assembly of the app's own templates and the types of its authored data.</summary>
    public Assembly Assembly => GetType().Assembly;

    /// <summary>The objects that start the app: its services, its router, its loading place and its start-up.</summary>
    internal abstract SceneObject StartScene();

    /// <summary>Plays one course activity or sample in place of the app. False when there is none of this identifier.</summary>
    internal abstract bool TryPreview(string activityIdentifier);

    /// <summary>Whether labels show the hyphen and the letter x as minus and times signs, and fractions as sums do.</summary>
    internal abstract bool TypesetsSums { get; }

    /// <summary>The backdrop of the screens that both apps share.</summary>
    internal abstract SceneObject HomeBackdrop();

    /// <summary>Who keeps a grown-up company on those screens.</summary>
    internal abstract SceneObject HomeGuide(float size);

    /// <summary>The friend on a parent's card: the app's animal, or the guide of its place in the pose given.</summary>
    internal abstract SceneObject Portrait(Place place, Character animal, string pose, float size);

    /// <summary>The first page's own place, title and friends, which start-up shows while it works.</summary>
    internal abstract SceneObject[] FrontScenery(string title);

    /// <summary>Who tells a family that the app could not start.</summary>
    internal abstract SceneObject FailureGuide();

    /// <summary>The developer tasks that the debug menu offers once start-up has read the courses.</summary>
    internal abstract IEnumerable<(string Path, Func<Task> Run)> DeveloperActions();
}
