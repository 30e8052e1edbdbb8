/*
 * On the scene's first frame, hands one activity its config and help button and then starts it,
 * taking the first activity found when none is assigned.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Review;

namespace Velmora.CorePlatform.Core;

/// <summary>Plays the reading activity of a scene that has no menus and no account.</summary>
sealed class InitializeActivityComponent : Component
{
    public AbstractActivity? abstractActivity;
    public required ActivityConfig config;
    public ReviewConfig? reviewConfig;
    public required SceneObject fakeHelpButton;

    protected override void OnFirstFrame()
    {
        var activity = abstractActivity ?? Scene.FindAll<AbstractActivity>().First();
        if (reviewConfig is null)
            activity.Initialize(config);
        else
            activity.Initialize(reviewConfig);
        // Comes after Initialize, which in the generic AbstractActivity replaces the GameVariables
        // that this call fills.
        activity.SetHelpButton(fakeHelpButton);
        activity.Begin();
    }
}
