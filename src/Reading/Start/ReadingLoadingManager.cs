using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.World;

namespace Velmora.CorePlatform.Core;

/// <summary>The reading app's overlays, each of which shows the place of the course that is loading.</summary>
sealed class ReadingLoadingManager : LoadingManager
{
    string? requested;

    /// <summary>
    /// The place of the content asked for last, when its name tells its course; otherwise that of the course whose map
    /// is open, and the savannah road of the home screen when none is.
    /// </summary>
    public CoursePlace Place =>
        requested is { } name && NamesACourse(name)
            ? CoursePlaces.Of(name)
            : Scene.Find<WorldState>()?.Course switch
            {
                AbcDefinition => CoursePlace.Garden,
                VLSDefinition => CoursePlace.Park,
                _ => CoursePlace.Savannah,
            };

    protected override void Requested(string? identifier) => requested = identifier;

    protected override BaseLoadingController CreateController(string viewResourcePath) =>
        Object.CreateChild<ReadingLoadingController, string>(viewResourcePath);

    static bool NamesACourse(string name) => name.Contains("ABC") || name.Contains("ONX") || name.Contains("VLS");
}

/// <summary>An overlay that, each time it appears, stands in the place of the course being loaded.</summary>
sealed class ReadingLoadingController : BaseLoadingController
{
    public override void SetActive(bool isActive)
    {
        if (
            isActive
            && loadingView is ReadingLoadingView view
            && Object.Parent?.Get<ReadingLoadingManager>() is { } manager
        )
            view.Show(manager.Place);
        base.SetActive(isActive);
    }
}
