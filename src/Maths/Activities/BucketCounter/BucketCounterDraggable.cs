namespace Velmora.Math.Activity.BucketCounter;

/// <summary>One thing that can be taken out of the bucket. It only reports its drags: the input machine moves it.</summary>
sealed class BucketCounterDraggable : Component, IHandlesDrag, ITriggerHandler
{
    public required Image raycastedImage;
    public required BoxTrigger dropArea;
    public SceneObject? overSlotIndicator;
    public Picture? preBeginDragSprite;
    public Vector3 preBeginDragScale = Vector3.One;

    /// <summary>Armed by its first contact with the bucket, which it makes merely by appearing there.</summary>
    public bool isActive;
    public bool isOverDelete;
    public bool isVisible;

    Picture? defaultSprite;
    Vector3 defaultScale;

    public event Action<BucketCounterDraggable>? OnBeginDragging;
    public event Action<BucketCounterDraggable>? OnEndDragging;

    public void Initialize()
    {
        if (defaultSprite is null)
            (defaultSprite, defaultScale) = (raycastedImage.Picture, Transform.LocalScale);
        SetPreInitialDragVisuals();
    }

    public void ResetDraggable() => SetPreInitialDragVisuals();

    public void SetPreInitialDragVisuals() =>
        (raycastedImage.Picture, Transform.LocalScale) = (preBeginDragSprite, preBeginDragScale);

    public void SetDefaultVisuals() => (raycastedImage.Picture, Transform.LocalScale) = (defaultSprite, defaultScale);

    public void SetIsOverSlot(bool isOver) => overSlotIndicator?.Active = isOver;

    public void OnDragStart(PointerEvent pointer)
    {
        raycastedImage.ReceivesPointer = false;
        OnBeginDragging?.Invoke(this);
        SetDefaultVisuals();
    }

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer)
    {
        // The triggers lag a physics step behind, which is all that a quick flick takes.
        isOverDelete = dropArea.Bounds.Contains(pointer.Position);
        raycastedImage.ReceivesPointer = true;
        OnEndDragging?.Invoke(this);
        SetIsOverSlot(false);
    }

    public void OnTriggerEntered(BoxTrigger other)
    {
        if (other != dropArea)
            return;
        isOverDelete = true;
        if (isActive)
            SetIsOverSlot(true);
        isActive = true;
    }

    public void OnTriggerLeft(BoxTrigger other)
    {
        if (other != dropArea)
            return;
        isOverDelete = false;
        SetIsOverSlot(false);
    }

    protected override void OnEnabled() => raycastedImage.ReceivesPointer = true;

    protected override void OnDisabled() => raycastedImage.ReceivesPointer = false;
}
