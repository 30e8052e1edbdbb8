/*
 * Checks the rules of the runner's world: speed, steering, what items do and for how long, and
 * whether the stages can be flown. Some tests feed items straight into the game controller, others
 * hold the pointer and watch where the ship goes. The stage tests compare the boxes of ship,
 * obstacles and ground tiles in world units, so they prove the layout itself and do not depend on
 * a lucky flight.
 */
using Velmora.Math.FreePlay.Freerunner;
using Velmora.Math.FreePlay.Scrolling;

namespace Velmora.App.Tests;

public sealed class RunnerWorldTests : RunnerTest
{
    [Fact]
    public void Speed_grows_with_distance_and_stage_and_only_a_boost_passes_the_cap()
    {
        (float Distance, int Level, ShipStatus Status, float Speed)[] cases =
        [
            (0, 0, ShipStatus.NORMAL, 1.5f),
            (700, 2, ShipStatus.SHIELDED, 3.55f),
            (1400, 4, ShipStatus.NORMAL, 4),
            (0, 0, ShipStatus.SLOWED, 0.375f),
            (500, 1, ShipStatus.BOOSTED, 11.6f),
        ];
        Assert.All(
            cases,
            c => Assert.Equal(c.Speed, FreerunnerGameController.SpeedAt(c.Distance, c.Level, c.Status), 0.001f)
        );
    }

    [Fact]
    public void The_ship_stops_once_it_has_crossed_the_pointer_and_ignores_the_powerup_panel()
    {
        var pilot = Playing();
        // A hold this close to the Shield button counts as the panel's, so the ship must not move
        // at all.
        App.Hold(App.PointOf("Shield") + new Vector2(0, 60));
        App.Run(0.5f);
        App.Release();
        Assert.Equal(0, pilot.Ship.Position.Y);

        App.Hold(pilot.View.GameScreenCamera.WorldToScreen(new(0, -0.5f, 0)));
        App.Run(2);
        // At or below -0.5 the ship has reached the pointer; staying above -3 shows that it
        // stopped there and did not fly on to the edge.
        Assert.InRange(pilot.Ship.Position.Y, -3, -0.5f);
    }

    [Fact]
    public void A_heart_takes_one_obstacle_a_star_takes_any_and_a_boost_takes_none()
    {
        var pilot = Playing();
        Assert.Equal((ShipStatus.NORMAL, false), After(ItemType.EXTRA_LIFE, ItemType.OBSTACLE));
        Assert.Equal(
            (ShipStatus.INVINCIBLE, false),
            After(ItemType.STAR, ItemType.OBSTACLE, ItemType.SPEED_UP, ItemType.OBSTACLE)
        );
        // The star's invincibility would otherwise carry over into the next case. The case that
        // ends the game comes last, since the ship's reset is all that is undone between them.
        pilot.Ship.Reset();
        Assert.Equal((ShipStatus.BOOSTED, true), After(ItemType.SPEED_UP, ItemType.OBSTACLE));

        (ShipStatus, bool) After(params ItemType[] items)
        {
            Array.ForEach(items, pilot.Game.HandleInteractionWithItem);
            return (pilot.Ship.Status, pilot.Game.IsGameOver);
        }
    }

    [Theory]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(144)]
    public void Effects_last_as_long_at_any_frame_rate_and_twice_as_long_after_the_first_bonus(int framesPerSecond)
    {
        // Set before the run starts, so that every frame of it has this length.
        App.FrameSeconds = 1f / framesPerSecond;
        var pilot = Playing();
        AssertLasts(10, () => pilot.Game.HandleInteractionWithItem(ItemType.SNOW_FLAKE));
        AssertLasts(2, pilot.Game.ResumePlay);
        AssertLasts(0.2f, () => pilot.Game.HandleInteractionWithItem(ItemType.REMOVEALL));
        AssertLasts(20, () => pilot.Game.HandleInteractionWithItem(ItemType.STAR));
        // The order of these calls matters: the same ResumePlay lasts 2 seconds before the bonus
        // and 4 after it.
        AssertLasts(4, pilot.Game.ResumePlay);

        // Within the frame in which the time runs out.
        void AssertLasts(float seconds, Action start)
        {
            start();
            var lasted = SecondsUntil(() => pilot.Ship.Status == ShipStatus.NORMAL);
            // The end is noticed only at a frame boundary, so up to one frame more is allowed. At
            // 50 frames a second, 10 seconds may measure as 9.999 to 10.021.
            Assert.InRange(lasted, seconds - 0.001f, seconds + App.FrameSeconds + 0.001f);
        }
    }

    // Speed and timing do not enter into it: no obstacle that the table allows can touch a ship held against one edge.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_stage_keeps_a_lane_that_no_obstacle_can_enter(int stage)
    {
        App.SignInGuest();
        var pilot = Pilot.Launch(App, stage);
        pilot.AwaitGo();
        var camera = pilot.View.GameScreenCamera;
        // The space the ship takes up when held at the top edge and at the bottom edge. One of the
        // two being free is enough.
        Rect[] lanes = [SweptHolding(0.99f), SweptHolding(0.01f)];

        var table = pilot.Game.StageEnvironment.StageSpawnConfig!.ItemSpawnData;
        // The list is built once here, because the items are gone through again below and a lazy
        // query would instantiate them anew each time.
        var items = table.Select(entry => (Entry: entry, Item: entry.SpawnTemplate.Instantiate<LevelItem>())).ToList();
        // The stage's table must hold each item type exactly once; a missing or doubled entry
        // fails.
        Assert.Equal(Enum.GetValues<ItemType>(), items.Select(each => each.Item.Type).Order());
        // Items that are not obstacles contribute no reach, and an obstacle contributes one for
        // each of its looks.
        var reaches = items.SelectMany(each =>
            (each.Item as ObstacleItem)?.obstacleMeshData.Select(look => Reach(each.Entry, look)) ?? []
        );
        Assert.Contains(lanes, lane => !reaches.Any(lane.Overlaps));

        Rect SweptHolding(float height)
        {
            App.Hold(Screen.Size * new Vector2(0.3f, height));
            // Gives the ship time to arrive at the edge, so that the way there is not counted as
            // part of the lane.
            App.Run(1.2f);
            var body = pilot.Ship.Object.Get<BoxTrigger>();
            var swept = body.Bounds;
            // The ship may still move a little while held, so its box is widened over sixty frames
            // to cover all of that movement.
            for (var frame = 0; frame < 60; frame++, App.Step())
                swept = swept.Union(body.Bounds);
            App.Release();
            return swept;
        }

        Rect Reach(SpawnData entry, ObstacleMeshData look)
        {
            var bottom = camera.FlightBottom + look.ObstacleOffset.Y;
            // The obstacle's own height is taken off, so that the spawn fractions place its lower
            // edge. With flight from -4 to 4, a height of 2 and no offset, the span is 6, and
            // fractions 0.5 to 1 reach from -1 up to 4.
            var span = camera.FlightTop - camera.FlightBottom - look.ObstacleBounds.Y;
            return Rect.Between(
                new(-20, bottom + span * entry.MinYSpawnPosition),
                new(20, bottom + span * entry.MaxYSpawnPosition + look.ObstacleBounds.Y)
            );
        }
    }

    [Fact]
    public void A_careful_pilot_goes_round_all_four_stages_with_items_in_single_file_and_no_gap_in_the_ground()
    {
        var pilot = Playing();
        List<(string, ShipType)> seen = [];
        pilot.FlyUntil(
            () =>
            {
                // True once per level, as the count runs one ahead after each entry: level 0 adds
                // the first, level 1 the second. Level 4 adds the fifth, the return to the island,
                // just before the flight ends.
                if (seen.Count == pilot.Game.Level)
                    seen.Add((pilot.Stage.Split('_')[^1], pilot.Ship.Visual.ShipType));
                var boxes = pilot.Ahead.ConvertAll(item => item.Object.Get<BoxTrigger>().Bounds);
                // Neighbours in the list must not overlap sideways, which also requires the list
                // to run from left to right.
                Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.True(pair.First.Right < pair.Second.Left));

                var layer = pilot.Game.StageEnvironment.backgroundLayers[^1];
                var view = pilot.View.GameScreenCamera.View;
                var covered = view.Left;
                // Walks the tiles from left to right and extends the covered stretch only if the
                // next one begins within it. For a view from 0 to 10, tiles -2 to 6 and 6 to 12
                // cover up to 12; if the second began at 7, the stretch would stay at 6 and the
                // check would fail.
                foreach (
                    var tile in layer
                        .layerElements.Append(layer.hangerAreaElement!)
                        .Select(tile => tile.WorldRect)
                        .OrderBy(tile => tile.Left)
                )
                    covered = tile.Left <= covered ? float.Max(covered, tile.Right) : covered;
                Assert.True(covered >= view.Right);
                return pilot.Game.Level == 4;
            },
            limit: 600
        );
        Assert.Equal(
            [
                ("Island", ShipType.Island),
                ("Jungle", ShipType.Island),
                ("Sky", ShipType.Sky),
                ("Undersea", ShipType.Undersea),
                ("Island", ShipType.Island),
            ],
            seen
        );
    }

    [Fact]
    public void The_wheels_stay_on_the_ground_at_any_height()
    {
        var pilot = Playing();
        foreach (var height in (float[])[0.99f, 0.01f])
        {
            App.Hold(Screen.Size * new Vector2(0.3f, height));
            App.Run(1.5f);
            App.Release();
            // Lets the ship and its legs settle after the release before they are measured, once
            // near the top and once near the bottom.
            App.Run(1);
            Assert.All(
                pilot.Ship.Object.AllInChildren<ExtendableShipLeg>(),
                leg => Assert.Equal(leg.floorYPosition, leg.extendableParts[^1].Transform.Position.Y, 0.1f)
            );
        }
    }

    [Fact]
    public void A_scrolled_picture_wraps_round()
    {
        // Red on the left half and blue on the right, so that a shift by half a picture swaps the
        // two colours.
        const string Halves = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
              <rect width="10" height="10" fill="#f00"/><rect x="10" width="10" height="10" fill="#00f"/>
            </svg>
            """;
        SceneObject.Build(() =>
            Look.Kit.Screen(
                Look.Layer.Debug,
                new SceneObject()
                    .Stretched()
                    .With(new ShadedImage { Picture = Picture.FromSvg("halves", Halves) }, new BackgroundScroll())
            )
        );
        var scroll = App.Find<BackgroundScroll>();
        scroll.Initialize();
        // Dividing by the frame time makes a single step move the picture by 1.5 widths. One whole
        // width changes nothing if it wraps, and the half left over puts blue on the left and red
        // on the right.
        scroll.ScrollBackground(new(1.5f / Clock.SmoothedDelta, 0));

        using var frame = App.Draw();
        Assert.Equal((255, 255), (frame.GetPixel(100, 100).Blue, frame.GetPixel(frame.Width - 100, 100).Red));
    }
}
