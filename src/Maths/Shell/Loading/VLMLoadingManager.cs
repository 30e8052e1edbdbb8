/*
 * Supplies the maths loading overlay. The manager creates the controller, which has its view pick
 * a background for the router's current course at the start and again whenever the activity menu
 * or the clubhouse raises ChangeLoadingScreen.
 */
using Velmora.Math.ActivityMenu;
using Velmora.Math.Clubhouse;

namespace Velmora.Math.Core;

sealed class VLMLoadingManager : LoadingManager
{
    protected override BaseLoadingController CreateController(string viewResourcePath) =>
        Object.CreateChild<VLMLoadingController, string>(viewResourcePath);
}

/// <summary>An overlay that shows a scene from the grade that the child is working in.</summary>
sealed class VLMLoadingController : BaseLoadingController
{
    public override void Initialize(string viewResourcePath)
    {
        base.Initialize(viewResourcePath);
        ShowRandomObject();
        // Both subscriptions are undone in OnDestroyed; otherwise the events would go on calling a
        // destroyed controller.
        ActivityMenuState.ChangeLoadingScreen += ShowRandomObject;
        ClubhouseState.ChangeLoadingScreen += ShowRandomObject;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ActivityMenuState.ChangeLoadingScreen -= ShowRandomObject;
        ClubhouseState.ChangeLoadingScreen -= ShowRandomObject;
    }

    /// <summary>
    /// A missing singleton, router or course passes null, which brings up the default background.
    /// </summary>
    void ShowRandomObject() =>
        (loadingView as VLMLoadingView)?.ShowBackgroundOf(VLMSingleton.Get()?.Router?.CurrentCourse?.Identifier);
}
