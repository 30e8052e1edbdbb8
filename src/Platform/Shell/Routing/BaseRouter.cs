using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Exceptions;
using Velmora.CorePlatform.Onboarding;
using Velmora.CorePlatform.Parents;

namespace Velmora.CorePlatform.Core;

/// <summary>
/// Keeps exactly one current screen state under the root, with modals beside it. There is no history: going back is
/// always a transition that the caller passes along.
/// </summary>
abstract partial class BaseRouter : Component
{
    Component? state;
    SceneObject? root;

    public AppUrlConfig UrlConfig { get; set; } = null!;
    public Component? State => state;
    public ModalController? LatestModal { get; private set; }

    protected SceneObject Root => root ?? throw new InvalidOperationException("The router has not been initialized.");

    public void Initialize(SceneObject root)
    {
        if (this.root is not null)
            throw new AlreadyInitializedException(GetType());
        this.root = root;
        LoadUrlConfig();
    }

    public T GoToState<T>()
        where T : Component, new() => Root.OverwriteChild<T>(ref state);

    public T GoToState<T>(Action onBack)
        where T : Component, IBackEvent, new() => WithBack(GoToState<T>(), onBack);

    public T GoToState<T, TArgs>(TArgs args)
        where T : Component, IHierarchyBehaviour<TArgs>, new() => Root.OverwriteChild<T, TArgs>(ref state, args);

    public T GoToState<T, TArgs>(TArgs args, Action onBack)
        where T : Component, IHierarchyBehaviour<TArgs>, IBackEvent, new() =>
        WithBack(GoToState<T, TArgs>(args), onBack);

    /// <summary>Each button runs its own action and then closes its modal. Before start-up has ended, nothing is shown.</summary>
    public void OpenModalUnderRoot(ModalArgs modalArgs)
    {
        if (root is null)
            return;
        ModalController? modal = null;
        foreach (var button in modalArgs.Buttons ?? [])
            button.Action += () => modal.IfAlive()?.Object.Destroy();
        LatestModal = modal = root.CreateChild<ModalController, ModalArgs>(modalArgs);
    }

    /// <summary>Makes a slot's child the active one and opens the first screen. A negative index keeps the active child.</summary>
    public abstract void ActivateProfileAndRedirect(int index);

    public abstract void GoToInitialHomeState();

    public abstract void GoToInitialCourseDefinition();

    public abstract void GoToCourseDefinition(BaseCourseDefinition course);

    public abstract void GoToWelcomeBack();

    /// <summary>Opens the onboarding at the step that suits the stored user.</summary>
    public abstract void ContinueOnboarding(Action? onBack);

    /// <summary>Without arguments, the welcome pages open.</summary>
    public abstract void GoToOnboarding(BaseOnboardingState.OnboardingStateArgs? onboardingStateArgs);

    /// <summary>Opens the parental gate, and behind it the dashboard at a tab.</summary>
    public abstract void GoToParents(DashboardSubStates dashboardSubStates);

    protected override void OnCreated() => LoadUrlConfig();

    static T WithBack<T>(T entered, Action onBack)
        where T : IBackEvent
    {
        entered.OnBack += onBack;
        return entered;
    }

    void LoadUrlConfig() => UrlConfig = Resources.Require<AppUrlConfig>(ApplicationURLDefines.CONFIG);
}
