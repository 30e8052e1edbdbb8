namespace Velmora.Math.Rewards;

/// <summary>Presents a newly earned decoration. It stays on screen until its parent goes.</summary>
sealed class DecorationRewardUnlockedController
    : Component,
        IHierarchyBehaviour<DecorationRewardUnlockedController.Args>
{
    const int PollMilliseconds = 100;
    const int LeastMilliseconds = 5000;

    DecorationRewardUnlockedView? view;
    bool isFirstUnlocked;
    LoadHandle<Template>? rewardOperation;

    public void Initialize(Args args)
    {
        rewardOperation = args.Reward?.UnlockAnimation?.Load();
        if (rewardOperation is not null)
            Show(rewardOperation, args.Reward!, args.IsFirstUnlockedReward).Forget();
    }

    /// <summary>Lasts as long as the child should look. Without a reward to show it ends at once.</summary>
    public async Task Animate()
    {
        if (rewardOperation is null)
            return;
        while (!rewardOperation.IsDone)
            await Wait.Milliseconds(PollMilliseconds);
        await Wait.Milliseconds(PollMilliseconds);
        await Wait.Milliseconds(int.Max(LeastMilliseconds, (int)(GetAudioDelay() * 1000)));
    }

    protected override void OnDestroyed() => rewardOperation?.Release();

    float GetAudioDelay() => isFirstUnlocked ? view!.GetFirstUnlockAudioDuration() : 0;

    async Task Show(LoadHandle<Template> load, DecorationRewardConfig reward, bool isFirst)
    {
        if (await load is not { } template || !this.IsAlive())
            return;

        view = template.Instantiate(Object).Get<DecorationRewardUnlockedView>();
        view.Present(reward);
        isFirstUnlocked = isFirst;
        if (isFirst)
            view.PlayFirstUnlocked();
        else
            view.Announce(reward.UnlockAudio);
    }

    public sealed class Args
    {
        /// <summary>Null when the decoration's config could not be loaded.</summary>
        public required DecorationRewardConfig? Reward { get; init; }
        public bool IsFirstUnlockedReward { get; init; }
    }
}
