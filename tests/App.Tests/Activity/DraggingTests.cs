/*
 * Drags tiles between a tray, two single slots and a shelf with two places, and checks where they
 * come to rest. The constructor builds the scene, deals three tiles from a pool of three and
 * listens to the first slot, and the tests then move tiles with the Host pointer. Positions are
 * compared only after a tile has had time to glide. The events list records drops into and out of
 * the first slot alone.
 */
using Velmora.Look;
using Velmora.Math.Activity.Shared;

namespace Velmora.App.Tests.Activities;

public sealed class DraggingTests : GameTest
{
    readonly MultiValueDraggableItemPool pool = new();
    readonly BaseSlot slot = new();
    readonly BaseSlot otherSlot = new();
    readonly MultiSlot shelf = new();
    readonly MultiValueItem[] places = [new(), new()];
    readonly MultiValueDraggableItem[] tiles;
    readonly List<string> events = [];

    public DraggingTests()
    {
        Scene.Load(() =>
            Stage.Build(
                out _,
                Stage.Board(
                    Kit.Spread(
                        Theme.Gap,
                        Kit.DropSlot(slot),
                        Kit.DropSlot(otherSlot),
                        Kit.Slot(420).Holding(Kit.Spread(40, places.Select(place => Kit.ValueTile(place)))).With(shelf)
                    )
                ),
                Stage.Tray(Kit.Row(Theme.Gap).Named("Tiles")),
                Kit.Pool(pool, 3, () => Kit.DraggableTile(new()))
            )
        );
        // The scene has to be running before Deal can find the Tiles row by name.
        Host.Step();
        tiles = [Deal("1/2"), Deal("7"), Deal("9")];
        slot.OnItemDrop += () => events.Add("in");
        slot.OnItemDroppedOut += () => events.Add("out");
        // Stepping on lets the row lay out the dealt tiles, so the home positions the tests read
        // are final.
        Host.Step(2);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_tile_settles_into_a_slot_moves_with_it_and_glides_home_when_dropped_elsewhere(
        bool reparents,
        bool hasDragParent
    )
    {
        // Both positions are taken before the drag. The neighbour's is compared later to show that
        // the tray does not close the gap.
        var (tile, home, neighbour) = (tiles[0], Host.PointOf(tiles[0]), Host.PointOf(tiles[1]));
        tile.useReparentToSlot = reparents;
        tile.ActiveDraggableParent = hasDragParent ? pool.Transform : null;
        // The drop is 50 units off the centre each way, so resting at the slot's point shows that
        // the tile snaps. The slot is then moved by 90, and the tile must follow.
        Host.Carry(tile, Host.PointOf(slot) + new Vector2(50, 50));
        slot.Transform.AnchoredPosition += new Vector2(0, 90);
        AssertRestsAt(tile, Host.PointOf(slot));
        Assert.Equal(("1/2", neighbour), (slot.Value, Host.PointOf(tiles[1])));

        Host.Carry(tile, new Vector2(900, 1000));
        AssertRestsAt(tile, home);
        Assert.False(slot.IsItemSlotted);
        Assert.Equal(["in", "out"], events);
    }

    [Fact]
    public void A_filled_slot_refuses_a_drop_but_code_can_replace_its_tile()
    {
        var home = Host.PointOf(tiles[0]);
        Host.Carry(tiles[0], slot);
        Host.Carry(tiles[1], slot);
        Assert.Equal("1/2", slot.Value);

        Host.Carry(tiles[1], otherSlot);
        // The tile leaves otherSlot, and the one it replaces glides home. With events ignored,
        // neither change is reported, so only the first drop stays in the list.
        slot.AddDraggable(tiles[1], ignoreEvents: true);
        AssertRestsAt(tiles[1], Host.PointOf(slot));
        AssertRestsAt(tiles[0], home);
        Assert.False(otherSlot.IsItemSlotted);
        Assert.Equal(["in"], events);
    }

    [Fact]
    public void A_multi_slot_fills_from_its_last_place_and_reuses_a_freed_one()
    {
        Array.ForEach(tiles, tile => Host.Carry(tile, shelf));
        // The first tile takes the last place, the second takes the one before it, and the third
        // finds the shelf full and has no slot.
        Assert.Equal([places[1].Transform, places[0].Transform, null], tiles.Select(tile => tile.SlotTransform));

        // Moving tile 0 away frees the last place, which then takes the "9" that was refused
        // before.
        Host.Carry(tiles[0], slot);
        Host.Carry(tiles[2], shelf);
        Assert.Equal("9", places[1].Value);

        shelf.ClearSlot();
        // Clearing the shelf frees tiles 1 and 2 but leaves tile 0, which sits in another slot.
        Assert.Equal([true, false, false], tiles.Select(tile => tile.IsSlotted));
    }

    [Fact]
    public void A_tile_put_away_in_mid_drag_comes_back_usable()
    {
        Host.Hold(tiles[0]);
        Host.MoveTo(slot, 0.2f);
        // The tile goes back while the pointer still holds it. ReturnAll then meets a tile already
        // returned, and the release comes last; none of this may bring a tile back on screen or
        // hand one out twice.
        pool.Return(tiles[0]);
        pool.ReturnAll();
        Host.Release();
        Assert.Empty(Host.FindAll<MultiValueDraggableItem>());

        // The pool gives out the same three tiles in the same order, and with all of them out a
        // further Get throws.
        Assert.Equal(tiles, [Deal("3"), Deal("4"), Deal("5")]);
        Assert.Throws<InvalidOperationException>(pool.Get);
        Host.Carry(tiles[0], slot);
        Assert.Equal("3", slot.Value);
    }

    MultiValueDraggableItem Deal(string text)
    {
        var tile = pool.Get();
        // The tile goes under the Tiles row without keeping its world position, so that the row
        // decides where it sits.
        tile.Container.SetParent(Scene.ActiveObjects().First(found => found.Name == "Tiles"), keepWorld: false);
        tile.Set(text, innerComponentVisible: true);
        tile.SetActive(true);
        return tile;
    }

    void AssertRestsAt(Component tile, Vector2 point)
    {
        // A second is enough for a glide to end; the small tolerance absorbs rounding.
        Host.Run(1);
        Assert.InRange(Vector2.Distance(point, Host.PointOf(tile)), 0, 0.1f);
    }
}
