/*
 * Shows either a decoration's picture or a lock, as its Args decide, and swells while it is
 * focused. One animation field serves both directions, so a new resize first aborts the one before
 * it.
 */
using Velmora.Math.Rewards;
using Velmora.Math.Utils;

namespace Velmora.Math.Clubhouse;

/// <summary>An owned decoration, or the locked place of one that is still to be earned.</summary>
sealed class BagViewUICard : Component, IHierarchyBehaviour<BagViewUICard.Args>, IScrollableElement
{
    const float FocusSeconds = 0.35f;
    static readonly Vector3 FocusScale = new(1.25f, 1.25f, 1);

    public required Image objectImage;
    public required SceneObject background;
    public required SceneObject lockedItem;

    AbstractAnimation? focus;

    public void Initialize(Args args)
    {
        // The default Args have isEmpty set and no config, which gives a locked card without a
        // picture.
        lockedItem.Active = args.isEmpty;
        background.Active = objectImage.Object.Active = !args.isEmpty;
        objectImage.Picture = args.config?.Sprite;
    }

    public void OnFocus() => Resize(Vector3.One, FocusScale);

    public void OnDefocus() => Resize(FocusScale, Vector3.One);

    protected override void OnDestroyed() => focus.SafeAbort();

    /// <summary>
    /// Only the background is resized, so focus changes nothing visible on a locked card, whose
    /// background is inactive.
    /// </summary>
    void Resize(Vector3 from, Vector3 to)
    {
        focus.SafeAbort();
        focus = background.Transform.Scale(from, to, FocusSeconds);
        focus.Play();
    }

    public sealed class Args
    {
        public bool isEmpty = true;
        public DecorationRewardConfig? config;
    }
}
