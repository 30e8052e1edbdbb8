namespace Velmora.Math.Clubhouse;

/// <summary>A place in the room, with the marker by which it is selected.</summary>
class ClubhouseNode : Component
{
    protected const float MarkerSeconds = 0.25f;

    /// <summary>Part of the stored layout: changing it empties the place in every child's room.</summary>
    public int uID;
    public required Button nodeButton;
    public required Graphic nodeButtonBackground;
    public required Graphic nodeButtonIcon;

    AbstractAnimation? fade;

    public virtual string UID => ClubhouseDefines.Nodes.CLUBHOUSE_NODE_ID_PREFIX + uID;
    public string ContentsUID { get; protected set; } = "";
    public Button NodeButton => nodeButton;
    public Vector3 Position => Transform.LocalPosition;
    public bool IsInitialized { get; protected set; }

    public virtual void Enable() { }

    public virtual void Enable(bool isActive) { }

    public virtual void Disable() { }

    public virtual void OnSelected() { }

    public virtual void OnDeselected() { }

    public virtual void OnSave() { }

    public virtual void OnCancel() { }

    protected override void OnDestroyed() => fade.SafeAbort();

    protected void StartHidden(Color invisible)
    {
        nodeButton.Interactable = false;
        nodeButtonBackground.Color = nodeButtonIcon.Color = invisible;
        IsInitialized = true;
    }

    protected void FadeMarkerIn(Color background, Color icon) =>
        Fade((background.WithAlpha(0), background), (icon.WithAlpha(0), icon), () => nodeButton.Interactable = true);

    protected void FadeMarkerOut(Color background, Color icon)
    {
        nodeButton.Interactable = false;
        Fade((background, background.WithAlpha(0)), (icon, icon.WithAlpha(0)), null);
    }

    void Fade((Color From, Color To) background, (Color From, Color To) icon, Action? onComplete)
    {
        if (!IsInitialized)
            return;
        // Left to finish, a fade-in would make a marker tappable that has since been hidden.
        fade.SafeAbort();
        fade = new ParalleledAnimation()
            .ColorFade(nodeButtonBackground, background.From, background.To, MarkerSeconds)
            .ColorFade(nodeButtonIcon, icon.From, icon.To, MarkerSeconds);
        fade.Play(onComplete);
    }
}
