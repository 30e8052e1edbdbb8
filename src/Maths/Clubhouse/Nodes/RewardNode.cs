/*
 * Holds one place in the room where a decoration can be tried, kept or dropped. Initialize builds
 * the stored decoration from its config; each later choice builds a temporary one on the same
 * holder and hides the stored one. OnSave then promotes the temporary decoration and updates
 * ContentsUID, while OnCancel destroys it and shows the stored one again. The marker button is
 * handled apart from this: Enable and Disable fade it, OnSelected and OnDeselected move it.
 */
using Velmora.Math.Rewards;
using static Velmora.Math.Clubhouse.ClubhouseDefines.Nodes;

namespace Velmora.Math.Clubhouse;

/// <summary>A spot for one decoration.</summary>
sealed class RewardNode : ClubhouseNode
{
    public List<DecorationRewardType> rewardTypes = [];
    public required SceneObject decorationHolder;
    public bool isLeftFacing;

    /// <summary>Where the marker waits while the spot is selected, so that it does not hide what is tried there.</summary>
    public Vector3 markerAside;

    DecorationReward? tempDecoration;
    DecorationReward? storedDecoration;
    bool isRewardActive;
    /// <summary>
    /// Tells a choice of nothing, which also leaves tempDecoration null, from no choice at all.
    /// </summary>
    bool isChoicePending;
    AbstractAnimation? step;

    public override string UID => REWARD_NODE_ID_PREFIX + uID;
    public List<DecorationRewardType> RewardTypes => rewardTypes;
    public bool IsLeftFacing => isLeftFacing;

    Color MarkerColor => isRewardActive ? REWARD_NODE_VISIBLE_COLOR : REWARD_NODE_NOT_ACTIVE_COLOR;

    public void Initialize(DecorationRewardConfig? decorationConfig)
    {
        storedDecoration = Create(decorationConfig);
        ContentsUID = storedDecoration?.Identifier ?? "";
        StartHidden(REWARD_NODE_INVISIBLE_COLOR);
    }

    /// <summary>Keeps the spot for a decoration that cannot be shown just now, until something else is chosen.</summary>
    public void Reserve(string identifier) => ContentsUID = identifier;

    public override void Enable() => FadeMarkerIn(REWARD_NODE_VISIBLE_COLOR, REWARD_NODE_VISIBLE_COLOR);

    public override void Enable(bool isActive)
    {
        isRewardActive = isActive && IsInitialized;
        FadeMarkerIn(MarkerColor, MarkerColor);
    }

    public override void Disable()
    {
        // The fade comes before the flag is cleared, because MarkerColor reads it and an active
        // marker would otherwise fade from the wrong colour.
        FadeMarkerOut(MarkerColor, MarkerColor);
        isRewardActive = false;
    }

    public override void OnSelected() => MoveMarker(markerAside, scale: 0.6f);

    public override void OnDeselected() => MoveMarker(Vector3.Zero, scale: 1);

    public void OnNewSelectionMade(SelectionUICard.Args args)
    {
        // The stored decoration is only hidden, not destroyed, so that OnCancel can bring it back.
        storedDecoration?.Object.Active = false;
        tempDecoration?.Object.Destroy();
        tempDecoration = Create(args.config);
        isChoicePending = true;
        decorationHolder.Pop();
    }

    public override void OnSave()
    {
        // With no choice pending tempDecoration is null, and going on would destroy the stored
        // decoration or wipe a reserved identifier.
        if (!isChoicePending)
            return;
        storedDecoration?.Object.Destroy();
        (storedDecoration, tempDecoration, isChoicePending) = (tempDecoration, null, false);
        ContentsUID = storedDecoration?.Identifier ?? "";
    }

    public override void OnCancel()
    {
        tempDecoration?.Object.Destroy();
        (tempDecoration, isChoicePending) = (null, false);
        storedDecoration?.Object.Active = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        step.SafeAbort();
    }

    /// <summary>
    /// Returns null for a missing config and also for a config without a room template; the spot
    /// then stays empty.
    /// </summary>
    DecorationReward? Create(DecorationRewardConfig? config)
    {
        if (config?.RoomTemplate is not { } template)
            return null;
        var decoration = template.Instantiate<DecorationReward>(decorationHolder);
        decoration.Initialize(new() { Config = config });
        decoration.Transform.LocalScale = FacingScale(isLeftFacing);
        return decoration;
    }

    void MoveMarker(Vector3 to, float scale)
    {
        var marker = nodeButton.Transform;
        step.SafeAbort();
        // Starts from where the marker is now, so a move broken off halfway turns back without a
        // jump.
        step = new ParalleledAnimation()
            .MoveLocal(marker, marker.LocalPosition, to, MarkerSeconds, Ease.Quad.Out)
            .Scale(marker, marker.LocalScale, new Vector3(scale, scale, 1), MarkerSeconds, Ease.Quad.Out);
        step.Play();
    }
}
