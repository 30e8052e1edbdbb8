namespace Velmora.Math.FreePlay;

/// <summary>Shows and tells how a game is played, before a child's first go and whenever help is asked for.</summary>
sealed class VLMFreePlayOnboardingState : Component, IHierarchyBehaviour<VLMFreePlayOnboardingState.Args>
{
    public sealed record Args(
        Action? OnBack,
        string MenuPath,
        FreePlayActivityType ActivityType = FreePlayActivityType.FREERUNNER
    );

    Args args = null!;
    VLMFreePlayOnboardingView freePlayView = null!;

    public void Initialize(Args args)
    {
        this.args = args;
        freePlayView = Object.CreateChild<VLMFreePlayOnboardingView>(args.MenuPath);
        freePlayView.BackButton.Clicked += () =>
            VLMSingleton.Get().Router.GoToFreeplayActivityMenu(args.OnBack, freePlayView.activityType.MenuPath);
        SetupController();
    }

    public void SetupController() =>
        Object.FindInChildren<VLMFreePlayOnboardingController>()!.Initialize(new(freePlayView, args.ActivityType));
}
