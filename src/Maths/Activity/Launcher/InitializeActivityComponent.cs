using Velmora.Math.Activity;

namespace Velmora.Math;

/// <summary>Plays the maths activity of a scene that has no menus and no account; as a review run when given a review config.</summary>
sealed class InitializeActivityComponent : Component
{
    public VLMAbstractActivity? abstractActivity;
    public required VLMActivityConfig config;
    public VLMActivityConfig? reviewConfig;
    public required SceneObject fakeHelpButton;

    protected override void OnFirstFrame()
    {
        var activity = abstractActivity ?? Scene.FindAll<VLMAbstractActivity>().First();
        activity.Initialize(reviewConfig ?? config, isReview: reviewConfig is not null);
        activity.SetHelpButton(fakeHelpButton);
        activity.Begin();
    }
}

/// <summary>Sets an activity up without beginning it.</summary>
sealed class TestActivity : Component
{
    public required VLMAbstractActivity abstractActivity;
    public required VLMActivityConfig config;

    protected override void OnFirstFrame() => abstractActivity.Initialize(config, isReview: false);
}
