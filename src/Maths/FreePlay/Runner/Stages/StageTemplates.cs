/*
 * Builds the stages from strips of pictures. Each template lists its strips from far to near, made
 * by Band for joined tiles or by Props and Drifting for spaced pictures, and hands them to Stage.
 * Stage puts the elements in the scene and, through Strip.ToLayer, gives the same objects to a
 * BackgroundLayer each. The order of the strips matters beyond the picture, since StageEnvironment
 * derives a layer's speed from its index.
 */
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.FreerunnerStageResources;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>
/// Each stage is one still, opaque backdrop with narrow bands and single props sliding over it, which keeps it cheap to
/// draw in software. Heights are those of a picture's bottom edge, in world units.
/// </summary>
static class StageTemplates
{
    /// <summary>
    /// Band and Stage add this themselves, whereas Props and Drifting take whole paths, so that
    /// they can also show pictures from other folders.
    /// </summary>
    const string Art = "runner/stages/";
    /// <summary>
    /// Just under the lower edge of the default view, so that a picture standing here leaves no gap
    /// below it.
    /// </summary>
    const float Floor = -Camera.DefaultHalfHeight - 0.02f;
    const float LeftEdge = -9.2f;
    /// <summary>
    /// Band passes this as a negative gap, so each tile covers the seam with the one before.
    /// </summary>
    const float BandOverlap = 0.04f;
    /// <summary>
    /// The first tile becomes the start element, which leaves three to go round.
    /// </summary>
    const int BandTiles = 4;

    [Template(ISLAND)]
    static SceneObject Island() =>
        Stage(
            "Island",
            ShipType.Island,
            Drifting(("props/cloud-1", 2.4f, 1), ("props/cloud-2", 1, 0.8f), ("props/cloud-1", 3.2f, 0.7f)),
            Band("island/far", -1.5f),
            Band("island/waves", -2.9f),
            Props((7, 12), (Art + "sky/balloon", 0.8f, 0.8f), ("props/island", -2.5f, 0.7f)),
            Props((3.5f, 7), ("props/palm", -3.9f, 0.6f), ("props/bush", -3.75f, 0.8f), ("props/palm", -3.9f, 0.45f)),
            Band("island/sand", Floor)
        );

    /// <summary>
    /// Shares its ship form with Island, so ChangeShipType has nothing to swap between the two.
    /// </summary>
    [Template(JUNGLE)]
    static SceneObject Jungle() =>
        Stage(
            "Jungle",
            ShipType.Island,
            Band("jungle/far", -3.6f),
            Props((3.5f, 6), (Art + "jungle/trunk", -4.4f, 1), (Art + "jungle/trunk", -3.8f, 0.9f)),
            Band("jungle/bushes", -4.3f),
            Props((5, 9), ("things/butterfly", -2.4f, 0.4f), ("props/fern", -4.1f, 1)),
            Band("jungle/canopy", 3.4f),
            Band("jungle/floor", Floor)
        );

    [Template(SKY)]
    static SceneObject Sky() =>
        Stage(
            "Sky",
            ShipType.Sky,
            Drifting((Art + "sky/balloon", 1.2f, 0.7f), ("props/cloud-2", 2.6f, 0.7f), (Art + "sky/balloon", -0.8f, 1)),
            Props((7, 11), (Art + "sky/isle", -2.6f, 1), (Art + "sky/isle", -0.6f, 0.6f)),
            Band("sky/far", Floor),
            Props((4, 8), ("props/cloud-1", -3.6f, 1), ("props/cloud-2", 3.6f, 1)),
            Band("sky/near", Floor)
        );

    /// <summary>
    /// The bubbles are held by the stage itself and belong to no strip, so ScrollLayer does not
    /// move them.
    /// </summary>
    [Template(UNDERSEA)]
    static SceneObject Undersea() =>
        Stage(
                "Undersea",
                ShipType.Undersea,
                Drifting((Art + "undersea/shoal", 2, 0.8f), (Art + "undersea/whale", -0.4f, 1.1f)),
                Band("undersea/far", -4.3f),
                Props((8, 12), (Art + "undersea/shoal", -2, 1), (Art + "undersea/shoal", 2.6f, 1)),
                Props((2, 5), (Art + "undersea/kelp", -4.3f, 1), (Art + "undersea/kelp", -4.3f, 0.7f)),
                Band("undersea/floor", Floor)
            )
            .Holding(
                RunnerKit
                    .Stream("runner/particles/bubble", rate: 3, size: (16, 44), speed: (160, 260), lifetime: 5)
                    .Set<Particles>(bubbles => bubbles.Direction = (115, 135))
                    .Sized(24, 0)
                    .At(4, Floor)
            );

    /// <summary>
    /// The name serves three ends: it names the object, in lower case it is the folder of the
    /// backdrop, and it selects the spawn config. Renaming a stage means changing all of these
    /// together. The layers share one end marker at LeftEdge.
    /// </summary>
    static SceneObject Stage(string name, ShipType ship, params Strip[] strips) =>
        Kit.Group(
                name,
                Kit.Screen(-1, Kit.Backdrop(Picture.Load($"{Art}{name.ToLowerInvariant()}/backdrop"))),
                Kit.Group("End").At(LeftEdge, 0).Out(out Transform end)
            )
            .Holding(strips.Select(strip => Kit.Group("Layer", strip.Elements)))
            .Holding(RunnerKit.OpeningCurtain())
            .With(
                new StageEnvironment
                {
                    scrollMovemetDriver = new((0, 0), (1, 1)),
                    backgroundLayers = [.. strips.Select(strip => strip.ToLayer(end))],
                    stageSpawnConfig = FreerunnerSpawnConfig.Named(name),
                    stageShipType = ship,
                    collectableHighscoreIcon = Picture.Load("runner/items/coin"),
                }
            );

    /// <summary>One picture that meets itself at both ends.</summary>
    static Strip Band(string art, float bottom) =>
        new([.. Enumerable.Range(0, BandTiles).Select(_ => Element((Art + art, bottom, 1)))], -BandOverlap);

    /// <summary>Pictures that take turns, with enough of them that none is seen to appear.</summary>
    static Strip Props(Between gap, params (string Art, float Bottom, float Scale)[] props)
    {
        // Enough to span from LeftEdge to its mirror image at the smallest gap, and two more. A
        // minimum of 3.5 gives 18.4 / 3.5 = 5.26, rounded up to 6, so 8 elements. Picture widths
        // are left out, which only makes the row longer. The minimum must be above zero, so
        // overlapping strips cannot be made here.
        var count = 2 + (int)MathF.Ceiling(-2 * LeftEdge / gap.Min);
        return new([.. Enumerable.Range(0, count).Select(i => Element(props[i % props.Length]))], gap);
    }

    /// <summary>Distant props that also sink as the ship climbs.</summary>
    static Strip Drifting(params (string Art, float Bottom, float Scale)[] props) =>
        Props((3, 6), props) with
        {
            Drifts = true,
        };

    // A drifting element settles about the middle of the screen, so the height belongs to the picture inside it.
    static SceneObject Element((string Art, float Bottom, float Scale) prop)
    {
        var picture = RunnerKit.Sprite(prop.Art, scale: prop.Scale).Pivoted(Anchor.Bottom).At(0, prop.Bottom);
        var width = picture.Get<Sprite>().PreferredSize.X;
        // The left side starts on LeftEdge, so a width of 4 puts the centre at -7.2. StackElements
        // then moves all but the first of a strip. BackgroundLayer measures by the width set here,
        // not by the picture inside.
        return Kit.Group("Element", picture).Sized(width, 0).At(LeftEdge + width / 2, 0);
    }

    sealed record Strip(SceneObject[] Elements, Between Gap, bool Drifts = false)
    {
        /// <summary>
        /// The first element is split off as the start element, so an empty strip throws and a
        /// strip of one has nothing left to go round.
        /// </summary>
        public BackgroundLayer ToLayer(Transform end) =>
            new()
            {
                scrollEndPosition = end,
                hangerAreaElement = Elements[0].Transform,
                layerElements = [.. Elements.Skip(1).Select(element => element.Transform)],
                minimumSpacing = Gap.Min,
                maximumSpacing = Gap.Max,
                canScrollHorizontally = true,
                canScrollVertically = Drifts,
            };
    }
}
