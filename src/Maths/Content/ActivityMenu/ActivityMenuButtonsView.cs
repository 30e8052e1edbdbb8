using Velmora.CorePlatform.World;
using Velmora.Math.Utils;

namespace Velmora.Math.ActivityMenu;

/// <summary>The places of a lesson's cards: a fixed card for the first item, and a container for each numbered one.</summary>
sealed class ActivityMenuButtonsView : Component
{
    public sealed class ShowAnimation : IClonedWithOwner
    {
        public SimpleAnimatorTrigger appearAnimationTrigger = new("ActivityAppear") { duration = 0.15f };
        public string activitiesCountParamName = "ActivitiesCount";
    }

    public required ContentButtonElement contentButtonTemplate;
    public required ContentButtonElement videoButton;
    public Transform[] contentButtonContainers = [];

    /// <summary>What stands in the place of each item, the first included, until it gets its card.</summary>
    public SceneObject[] lockedPlaces = [];
    public required Animator animator;
    public ShowAnimation showAnimation = new();
    public required SimpleAnimatorTrigger disappearAnimationTrigger;

    int contentButtonChildCount;
    bool hasFirstCard;

    public ContentButtonElement? CreateContentButton(int contentIndex)
    {
        if (contentIndex > 0 && contentButtonChildCount >= contentButtonContainers.Length)
        {
            Log.Error(
                "Unable to Create Content Button. All available button positions are taken "
                    + $"({contentButtonChildCount}buttons are spawned out of a max of {contentButtonContainers.Length})"
            );
            return null;
        }
        hasFirstCard |= contentIndex == 0;
        var card =
            contentIndex == 0
                ? videoButton
                : Instantiator.Instantiate(
                    contentButtonTemplate,
                    contentButtonContainers[contentButtonChildCount++].Object
                );
        card.Transform.LocalScale = Vector3.One;
        card.Object.Active = true;
        lockedPlaces.ElementAtOrDefault(contentIndex)?.Active = false;
        return card;
    }

    /// <summary>Each numbered card appears when the animation next makes its container grow.</summary>
    public async Task PlayAppearAnimation(int activitiesCount)
    {
        videoButton.Object.Active = false;
        ActivateOnScaleChange[] reveals = [.. contentButtonContainers.Select(RevealOf)];
        foreach (var reveal in reveals)
        {
            reveal.SetObjectsActive(false);
            reveal.Enabled = false;
        }
        animator.Set(showAnimation.activitiesCountParamName, activitiesCount - 1);
        await showAnimation.appearAnimationTrigger.StartAnimation(animator, waitForDuration: true);
        if (!this.IsAlive())
            return;
        videoButton.Object.Active = hasFirstCard;
        foreach (var reveal in reveals)
            reveal.Enabled = true;
    }

    /// <summary>Ends the appear animation. A slow frame can step over a container's growth, and its card must still show.</summary>
    public void RevealAll()
    {
        foreach (var container in contentButtonContainers)
            RevealOf(container).SetObjectsActive(true);
    }

    public Task PlayDisappearAnimation() => disappearAnimationTrigger.StartAnimation(animator, waitForDuration: true);

    protected override void OnCreated() => contentButtonTemplate.Object.Active = false;

    static ActivateOnScaleChange RevealOf(Transform container) =>
        container.Object.Find<ActivateOnScaleChange>()
        ?? container.Object.Add(new ActivateOnScaleChange { useScaleUp = true, activateChildren = true });
}
