using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>The card of one item of a lesson. It cannot be pressed until its owner unlocks it.</summary>
sealed class ContentButtonElement : Component
{
    const float TurnSeconds = 0.3f;

    public Transform? antTransform;
    public Image? vehicleImage;
    public Transform? waterDropContainer;
    public required Button button;

    /// <summary>The card's face, whose image carries its colour.</summary>
    public required Transform contentCard;
    public required Image icon;

    /// <summary>A picture for a card whose label takes the icon's place.</summary>
    public Image? illustration;
    public required Label text;
    public Animator? animator;
    public required SceneObject complete;
    public SceneObject? nextStepMarker;

    AbstractAnimation? contentCardAnimation;
    bool isUnlocked;

    /// <summary>Raised once by the unlock animation, after which its subscribers are dropped.</summary>
    public event Action? OnUnlockCard;

    /// <summary>Raised by the change animation, when the card is to show its new content.</summary>
    public event Action? OnRefreshCard;

    public Button Button => button;
    public Transform? WaterDropContainer => waterDropContainer;

    public void SetContentButtonIcon(Picture? sprite) => icon.Picture = sprite;

    public void SetContentButtonIconColor(Color color) => icon.Color = color;

    public void SetContentButtonIconScale(Vector3 scale) => icon.Transform.LocalScale = scale;

    public void SetContentButtonText(string contentText) => text.Text = contentText;

    public void SetContentButtonTextColor(Color color) => text.Color = color;

    public void SetContentCardColor(Color color)
    {
        if (contentCard.Object.Find<Image>() is { } image)
            image.Color = color;
        else
            Log.Error("The content card image component is missing");
    }

    public void SetContentButtonUnlocked(bool isUnlocked)
    {
        button.Interactable = this.isUnlocked = isUnlocked;
        animator?.Set(WORLD_ANIM_CONTENT_UNLOCKED, isUnlocked);
    }

    public void SetContentButtonComplete(bool isComplete)
    {
        complete.Active = isComplete;
        nextStepMarker?.Active = !isComplete;
    }

    public void SetIconRotation(float rotation)
    {
        contentCardAnimation.SafeAbort();
        contentCardAnimation = contentCard.RotateLocal(
            contentCard.LocalRotation.ToEuler(),
            new Vector3(0, 0, rotation),
            TurnSeconds,
            Ease.Bounce.InOut
        );
        contentCardAnimation.Play();
    }

    public void SetCarColour() => vehicleImage?.Picture = WorldUtils.GetRandomCarColour();

    public void SetRandomOffset(float xMin, float xMax, float yMin, float yMax) =>
        antTransform?.AnchoredPosition = new(Rng.Range(xMin, xMax), Rng.Range(yMin, yMax));

    /// <summary>Mirrors the card, so that its pot or car faces the other way; its picture, words and star still read.</summary>
    public void FlipContentButton()
    {
        Transform?[] parts =
        [
            Transform,
            waterDropContainer,
            complete.Transform,
            icon.Transform,
            illustration?.Transform,
            text.Transform,
        ];
        foreach (var part in parts)
            part?.LocalScale *= new Vector3(-1, 1, 1);
    }

    public void HideContentCard() => animator?.SetTrigger(WORLD_ANIM_CONTENT_CHANGE);

    public void AnimEventUnlockContentCard()
    {
        var subscribers = OnUnlockCard;
        OnUnlockCard = null;
        subscribers?.Invoke();
    }

    public void AnimEventRefreshContentCard() => OnRefreshCard?.Invoke();

    /// <summary>Removes every listener of <see cref="OnRefreshCard"/>, for a card that is given to another item.</summary>
    public void ClearRefreshListeners() => OnRefreshCard = null;

    protected override void OnCreated() => button.Interactable = isUnlocked;

    protected override void OnDestroyed() => contentCardAnimation.SafeAbort();
}
