using Velmora.Math.Activity.Shared;
using Velmora.Math.Activity.Unscramble;

namespace Velmora.Look;

static partial class Kit
{
    /// <summary>
    /// Makes any widget draggable. The result is its home, to be placed or laid out; the object inside, with the
    /// <see cref="DragMotion"/> and the given components, is what moves.
    /// </summary>
    public static SceneObject Draggable(SceneObject face, params Component[] components)
    {
        var (width, height) = (face.Transform.Width, face.Transform.Height);
        var home = Group($"{face.Name} home").Sized(width, height);
        foreach (var item in components.OfType<BaseItem>())
            item.container = home;
        return home.Holding(
            Target(face.Name)
                .Sized(width, height)
                .Holding(face.Stretched())
                .With(new Canvas { Mode = CanvasMode.Nested }, out var lift)
                .With(new CanvasGroup(), out var group)
                .With(components)
                .With(
                    new DragMotion
                    {
                        home = home.Transform,
                        lift = lift,
                        group = group,
                    }
                )
        );
    }

    /// <summary>A draggable number, sign, stacked fraction or picture, on a kit tile or on a backing of its own.</summary>
    public static SceneObject DraggableTile(
        MultiValueDraggableItem item,
        float width = Theme.TileSize,
        float height = Theme.TileSize,
        SceneObject? backing = null
    ) => Draggable(ValueFace(item, width, height, backing), item);

    /// <summary>The same, fixed in place.</summary>
    public static SceneObject ValueTile(
        MultiValueItem item,
        float width = Theme.TileSize,
        float height = Theme.TileSize,
        SceneObject? backing = null
    ) => ValueFace(item, width, height, backing).With(item);

    /// <summary>A fixed part of an equation, with nothing behind it.</summary>
    public static SceneObject ValuePart(
        MultiValueItem item,
        float width = Theme.TileSize,
        float height = Theme.TileSize
    ) => ValueTile(item, width, height, Group("No backing"));

    public static SceneObject DropSlot(BaseSlot slot, float width = Theme.TileSize, float height = Theme.TileSize) =>
        Slot(width, height).With(slot);

    /// <summary>An object that carries the pool and holds its hidden instances.</summary>
    public static SceneObject Pool<T>(PreCreatedPool<T> pool, int count, Func<SceneObject> make)
        where T : Component, IPooleableItem
    {
        var holder = Group("Pool", Enumerable.Range(0, count).Select(_ => make().Inactive())).With(pool);
        pool.FetchInstances();
        return holder;
    }

    /// <summary>A kit tile that draws a bar between the two lines of a stacked fraction.</summary>
    public static SceneObject FractionTile(float width = Theme.TileSize, float height = Theme.TileSize)
    {
        var face = Tile("", width, height).Out(out Tile tile);
        tile.label.LineHeight = 1.15f;
        tile.label.Object.Holding(
                Panel(new(Theme.Ink) { Radius = PanelStyle.Round }).Named("Fraction bar").Sized(0, 6).Out(out Panel bar)
            )
            .With(new FractionBar { label = tile.label, bar = bar });
        return face;
    }

    static SceneObject ValueFace(MultiValueItem item, float width, float height, SceneObject? backing)
    {
        var face = FractionTile(width, height).Out(out Tile tile);
        (item.textComponent, item.imageComponent) = (tile.label, tile.image);
        if (backing is null)
            return face;
        face.Get<Panel>().Enabled = false;
        face.Holding(backing.Stretched());
        backing.SendToBack();
        return face;
    }
}
