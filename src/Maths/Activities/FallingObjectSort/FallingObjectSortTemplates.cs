/*
 * Builds the screen of the balloon game in three layers: the written problem, the sky with its
 * balloons, and the confetti. Sky creates the balloons and the marker transforms that tell
 * FallingObjects where to bring them in, accept taps, take them out and show the answer. Activity
 * then gives the same stream to the activity, which fills it, and to the graph, which starts and
 * resets it.
 */
using static Velmora.Math.Activity.FallingObjectSort.FallingObjectsOnScreenEquation;

namespace Velmora.Math.Activity.FallingObjectSort;

static class FallingObjectSortTemplates
{
    const float CruisingHeight = 184;
    const float OffScreen = 130;
    const float DigitSize = 104;

    /// <summary>
    /// One balloon is made per colour, so six labels fit at once: the answer and up to five
    /// distractors.
    /// </summary>
    static readonly string[] BalloonColours = ["red", "blue", "gold", "leaf", "violet", "pink"];

    /// <summary>
    /// The CanvasGroup sits on the sky itself, so fading it dims the balloons and leaves the
    /// problem and confetti alone.
    /// </summary>
    [Template("FallingObjectSortActivity")]
    static SceneObject Activity() =>
        Stage
            .Build(
                out _,
                Problem(out var problem),
                Sky(out var stream).With(new CanvasGroup(), out var sky),
                Kit.Group("Confetti").With(Confetti(), out var confetti)
            )
            .Playing(
                new FallingObjectSortActivity { fallingObjects = stream, onScreenEquation = problem },
                graph => FallingObjectSortGraph.Flow(graph, stream, sky, confetti)
            );

    static SceneObject Sky(out FallingObjects stream)
    {
        FallingObjectData[] balloons = [.. BalloonColours.Select(Balloon)];
        // Balloons enter 130 units left of the screen and leave 130 units beyond its right edge,
        // so they come and go unseen. The tap line and exit are compared by horizontal position
        // alone, so their height of 0 has no effect. At a speed of 220 and a delay of 1.4 seconds,
        // balloons follow each other about 308 units apart.
        return Kit.Group("Sky", balloons.Select(balloon => balloon.Container.Object))
            .Stretched()
            .Holding(
                Kit.Group("Entry").At(Anchor.Left, -OffScreen, CruisingHeight).Out(out Transform entry),
                Kit.Group("Tap line").At(Anchor.Left, OffScreen + Theme.Margin, 0).Out(out Transform tapLine),
                Kit.Group("Exit").At(Anchor.Right, OffScreen, 0).Out(out Transform exit),
                Kit.Group("Answer place").At(0, CruisingHeight).Out(out Transform answerPlace)
            )
            .With(
                new FallingObjects
                {
                    fallingObjects = balloons,
                    spawnTransform = entry,
                    despawnTransform = exit,
                    minPositionTransformToInteract = tapLine,
                    showCorrectElementTransform = answerPlace,
                    maxSpawnPositionYOffset = 40,
                    spawnDelayBetweenElements = 1.4f,
                    movementSpeed = 220,
                    useRandomize = true,
                },
                out stream
            );
    }

    static FallingObjectData Balloon(string colour)
    {
        var face = Kit.Picture($"balloons/{colour}")
            .Holding(Kit.Number("", 88).Sized(176, 130).At(0, 38).Out(out Label number));
        // The stream disables all the buttons while it is paused or a tap is waiting, and the
        // balloons should keep their colour then. The bobbing belongs to the face inside, while
        // the stream moves the outer transform, so the two motions do not overwrite each other.
        var balloon = Kit.Pressable($"Balloon {colour}", face.Bobs(6, 3).PopsIn(), "pop")
            .Set<ControlLook>(look => look.palesWhenDisabled = false);
        return new(balloon.Transform, balloon.Get<Button>(), number);
    }

    static SceneObject Problem(out FallingObjectsOnScreenEquation problem)
    {
        // Two rows of a number and a sign, besides the first row, which has a number only.
        FallingObjectEquationData[] rows = [new(Digits(), Digits()), new(Digits(), Digits())];
        var first = Digits();
        // The column has its own rule and question mark, placed from RuleRise so that the mark
        // sits below the rule.
        var column = Kit.Board(
            480,
            0,
            Kit.Panel(new(Theme.Ink) { Radius = PanelStyle.Round })
                .Sized(ColumnWidth + 80, 8)
                .At(Anchor.Bottom, 0, RuleRise),
            Kit.Number("?", 88).Tinted(Theme.LinkInk).At(Anchor.Bottom, ColumnWidth / 2 - 6, RuleRise - 56)
        );
        // The wide board for a problem on one line; both boards are built here and handed to the
        // component.
        var line = Kit.Board(720, 240).At(0, 210);
        return Kit.Group("Problem", column.Pivoted(Anchor.Bottom).At(0, 0), line, first.Object)
            .Holding(rows.SelectMany(row => new[] { row.NumberText.Object, row.SignPrefixText.Object }))
            .At(Anchor.Bottom, 0, Theme.Margin)
            .With(
                new FallingObjectsOnScreenEquation
                {
                    firstRowNumberText = first,
                    equationTexts = rows,
                    verticalBackground = column,
                    horizontalBackground = line,
                },
                out problem
            );

        // Each call makes a new label, so no two places share one.
        static Label Digits() => Kit.Number("", DigitSize).Sized(RowHeight, 2 * RowHeight).Get<Label>();
    }

    /// <summary>
    /// It does not play by itself, because the graph first moves it to the tapped balloon. The 40
    /// pieces start in every direction.
    /// </summary>
    static Particles Confetti() =>
        new()
        {
            PlayOnEnable = false,
            Colors = [Tone.Gold.Dark, Tone.Danger.Dark, Tone.Go.Light, Tone.Navigation.Light],
            Burst = 40,
            Lifetime = (0.8f, 1.3f),
            Direction = (0, 360),
            Speed = (250, 650),
            Size = (20, 34),
            Spin = (-400, 400),
            Gravity = 700,
        };
}
