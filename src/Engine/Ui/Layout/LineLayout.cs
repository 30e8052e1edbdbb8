namespace Velmora.Engine;

public sealed class RowLayout() : LineLayout(Axis.Horizontal);

public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>
/// Children one after another. Each keeps its own size unless it has a <see cref="LayoutElement"/> or the group sizes
/// it. Short of room, they shrink from their preferred towards their least length; spare room goes to the flexible.
/// </summary>
public abstract class LineLayout(Axis along) : LayoutGroup
{
    public float spacing;

    /// <summary>Sizes text and nested groups to the width that they ask for.</summary>
    public bool sizesWidths;
    public bool sizesHeights;

    /// <summary>Makes every child as tall as the row, or as wide as the column.</summary>
    public bool stretchesAcross;
    public bool reversed;

    protected override SizeWish Measure(Axis axis)
    {
        var start = axis == along ? spacing * int.Max(0, Children.Count - 1) : 0;
        var (min, preferred, flexible) = (start, start, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            var wish = WishOf(Children[i], axis);
            (min, preferred, flexible) =
                axis == along
                    ? (min + wish.Min, preferred + wish.Preferred, flexible + wish.Flexible)
                    : (
                        float.Max(min, wish.Min),
                        float.Max(preferred, wish.Preferred),
                        float.Max(flexible, wish.Flexible)
                    );
        }
        var edges = padding.Total.Along(axis);
        return new(min + edges, preferred + edges, flexible);
    }

    protected override void Arrange(Axis axis)
    {
        if (axis == along)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    void ArrangeAlong()
    {
        var total = Wish(along);
        var room = Transform.Size.Along(along);
        var fullness = total.Preferred > total.Min ? Numeric.InverseLerp(total.Min, total.Preferred, room) : 1;
        var share = total.Flexible > 0 ? float.Max(0, room - total.Preferred) / total.Flexible : 0;
        var used = float.Lerp(total.Min, total.Preferred, fullness) + share * total.Flexible;
        var offset = StartOffset(along, used - padding.Total.Along(along));
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[reversed ? Children.Count - 1 - i : i];
            var wish = WishOf(child, along);
            var length = wish.Min + (wish.Preferred - wish.Min) * fullness + share * wish.Flexible;
            PlaceChild(child, along, offset, length);
            offset += length + spacing;
        }
    }

    void ArrangeAcross(Axis axis)
    {
        var room = InnerSize.Along(axis);
        for (var i = 0; i < Children.Count; i++)
        {
            var wish = WishOf(Children[i], axis);
            var length = stretchesAcross
                ? room
                : float.Max(wish.Min, wish.Flexible > 0 ? room : float.Min(room, wish.Preferred));
            PlaceChild(Children[i], axis, StartOffset(axis, length), length);
        }
    }

    SizeWish WishOf(SceneObject child, Axis axis)
    {
        var isSized =
            (axis == Axis.Horizontal ? sizesWidths : sizesHeights)
            || Handlers.On<LayoutElement>(child)?.On(axis) is not (null or (null, null, null));
        var size = child.Transform.Size.Along(axis);
        return isSized ? Layouts.WishOf(child, axis) : new(size, size);
    }
}
