/*
 * Holds the maths app's managers beside the platform's own and gives typed access to them.
 * OnCreated fills them in once the base has run; before that the properties are null in spite of
 * their types.
 */
using Velmora.Math.Activity;
using Velmora.Math.Content;
using Velmora.Math.FreePlay;
using Velmora.Math.Rewards;

namespace Velmora.Math.Core;

/// <summary>The maths app's service holder.</summary>
sealed class VLMSingleton : BaseSingleton
{
    public VLMRouter Router => (VLMRouter)BaseRouter;
    public VLMContentManager Content { get; set; } = null!;
    public MarkedQuestionManager MarkedQuestionManager { get; set; } = null!;
    public DecorationRewardManager DecorationReward { get; set; } = null!;
    public FreeplayShopManager FreeplayShopManager { get; set; } = null!;

    /// <summary>Null only outside the maths app's start scene.</summary>
    public static new VLMSingleton Get() => (BaseSingleton.Get() as VLMSingleton)!;

    protected override void OnCreated()
    {
        base.OnCreated();
        // One object under two names: replacing only one would leave platform and maths code with
        // different content.
        BaseContent = Content = new VLMContentManager();
        MarkedQuestionManager = new MarkedQuestionManager();
        DecorationReward = new DecorationRewardManager();
        FreeplayShopManager = new FreeplayShopManager();
    }
}
