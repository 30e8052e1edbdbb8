/*
 * Gives pooled tiles and slots a common base with a text value, copying and clearing, and names a
 * concrete pool type for each kind of item.
 */
using Velmora.Math.Activity.Unscramble;

namespace Velmora.Math.Activity.Shared;

abstract class BaseItem : Component, IPooleableItem
{
    /// <summary>Without one, the item's own object.</summary>
    public SceneObject? container;

    public virtual SceneObject Container => container ?? Object;
    public abstract string? Value { get; }

    public abstract void CloneValuesTo(BaseItem baseItem);

    public abstract void Clear();

    /// <summary>
    /// Acts on the container, so a draggable is shown or hidden together with the home that holds
    /// its place.
    /// </summary>
    public void SetActive(bool active) => Container.Active = active;
}

sealed class BaseItemPool : PreCreatedPool<BaseItem>;

sealed class BaseSlotPool : PreCreatedPool<BaseSlot>;

sealed class MultiValueItemPool : PreCreatedPool<MultiValueItem>;

sealed class MultiValueDraggableItemPool : PreCreatedPool<MultiValueDraggableItem>;
