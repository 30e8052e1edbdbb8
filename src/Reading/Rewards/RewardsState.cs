using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;

namespace Velmora.CorePlatform.Rewards;

/// <summary>A reward that the child has earned, to play with for as long as it likes; the back button ends it.</summary>
sealed class RewardsState : Component, IHierarchyBehaviour<RewardDefinition>, IBackEvent
{
    RewardsView? rewardView;
    SceneObject? reward;
    RewardDefinition rewardDefinition = null!;

    public event Action? OnBack;

    public RewardsView? View => rewardView;

    /// <summary>The toy, once it is loaded.</summary>
    public SceneObject? Reward => reward;

    public void Initialize(RewardDefinition rewardDefinition)
    {
        this.rewardDefinition = rewardDefinition;
        Load().Forget();
    }

    async Task Load()
    {
        LoadingManager.Instance.Create(rewardDefinition);
        try
        {
            await rewardDefinition.LoadAsync();
            if (!this.IsAlive())
                return;
            // The toy comes first, so that the back button lies over it.
            var key = RewardsDefines.Resources.BASE + rewardDefinition.ActivityType;
            if (Templates.Find(key) is { } toy)
                reward = toy.Instantiate(Object);
            else
                Log.Error($"RewardsState: there is no reward {key} for {rewardDefinition.Identifier}.");
            rewardView = Object.CreateChild<RewardsView>(RewardsDefines.Resources.REWARDS_VIEW);
            rewardView.BackButton.Clicked += () => OnBack?.Invoke();
        }
        finally
        {
            LoadingManager.Instance.Destroy(rewardDefinition);
        }
    }

    protected override void OnDestroyed() => rewardDefinition?.Release();
}

/// <summary>What lies over every reward: the way out.</summary>
sealed class RewardsView : Component
{
    public required Button backButton;

    public Button BackButton => backButton;

    [Template(RewardsDefines.Resources.REWARDS_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject View() =>
        Kit.Screen(Layer.Overlay, Kit.BackButton().Out(out Button back)).With(new RewardsView { backButton = back });
}
