using Velmora.Look;

namespace Velmora.CorePlatform.Characters;

/// <summary>
/// The skeleton that all the reading characters share. Each is a folder of parts drawn on the same square, with the
/// same clip names as the guides, plus the poses that its look blends between.
/// </summary>
static class CharacterRig
{
    public const float Size = 440;
    public const string Blink = "blink";
    public const string LookAhead = "look-ahead";
    public const string LookLeft = "look-left";
    public const string LookRight = "look-right";
    public const string LookUp = "look-up";
    public const string LookDown = "look-down";

    // The talking mouth has track 1; the look and the blink come over whatever the body does.
    public const int LookTrack = 2;
    public const int BlinkTrack = 3;

    // How far the pupils, the eyes, the mouth and the head slide at the edge of the look, in drawing units.
    const float PupilReach = 8;
    const float EyeReach = 3;
    const float FaceReach = 3;
    const float HeadReach = 4;

    /// <summary>The art folder of an animal.</summary>
    public static string Folder(Character character) => $"characters/{character.ToString().ToLowerInvariant()}";

    public static CharacterShape ShapeOf(Character character) =>
        character switch
        {
            Character.Crocodile => new((222, 252), (164, 282), (282, 282), (262, 372), (222, 128)),
            Character.Giraffe => new((220, 196), (178, 300), (262, 300), (262, 372), (222, 92)),
            Character.Bird => new((220, 244), (146, 286), (294, 286), (252, 352), (220, 154), Raise: 60),
            Character.Rhino => new((220, 250), (150, 288), (290, 288), (282, 372), (220, 150)),
            Character.Meerkat => new((220, 214), (184, 276), (256, 276), (250, 380), (220, 130)),
            Character.Tortoise => new((230, 235), (178, 268), (274, 268), (165, 360), (260, 128))
            {
                Borrows = "guides/tortoise",
                Own = ["eyes-open", "pupils"],
            },
            Character.Bee => new((220, 236), (150, 262), (290, 262), (220, 380), (220, 154), Raise: 40, Hover: 10),
            Character.Ant => new((220, 232), (168, 282), (272, 282), (262, 330), (220, 146)),
            // Its legs spread from the sides of its body, and its thread runs up from the top of its head.
            Character.Spider => new((220, 262), (150, 286), (290, 286), (220, 140), (220, 190), Raise: 30, Hover: 6),
            Character.Snail => new((300, 250), (300, 250), (300, 250), (150, 360), (306, 120)) { HasLimbs = false },
            _ => new((220, 222), (164, 286), (276, 286), (220, 300), (220, 146), Raise: 80),
        };

    public static Rig Of(Character character)
    {
        var shape = ShapeOf(character);
        var art = Art(character, shape);
        var limb = shape.HasLimbs ? art : _ => "";
        return new Rig(Folder(character), Size, Size)
            .Part("shadow", joint: (220, 420), picture: art("shadow"))
            .Bone("figure", (220, 420))
            .Part("tail", "figure", shape.Tail, art("tail"))
            .Part("arm-back", "figure", shape.LimbBack, limb("arm-back"))
            .Part("body", "figure", (220, 420), art("body"))
            .Part("arm-front", "figure", shape.LimbFront, limb("arm-front"))
            .Part("head", "figure", shape.Head, art("head"))
            .Part("eyes", "head", shape.Eyes, art("eyes-open"))
            .Part("pupils", "eyes", shape.Eyes, art("pupils"))
            .Part("mouth", "head", shape.Eyes, art("mouth-smile"))
            .Animated(
                CharacterClips.Breathing(shape),
                CharacterClips.Blinking(art),
                CharacterClips.Cheering(shape, art),
                CharacterClips.Thinking(shape, art),
                CharacterClips.Waving(shape),
                CharacterClips.Dancing(shape, art),
                CharacterClips.Talking(art),
                new MotionClip(LookAhead, 0),
                Looking(LookLeft, -1, 0),
                Looking(LookRight, 1, 0),
                Looking(LookUp, 0, 1),
                Looking(LookDown, 0, -1)
            );
    }

    /// <summary>The animator's graph: the look follows "x" and "y", and the "Blink" trigger shuts the eyes.</summary>
    public static void Face(AnimatorGraph graph, Blend2D look)
    {
        graph.State("Look").Blends(look, LookTrack).On(BlinkBehaviour.BLINK, "Blink");
        graph.State("Blink").Plays(Blink, BlinkTrack).Then("Look");
    }

    public static Blend2D LookOf(Rig rig) =>
        new(
            "look",
            LookAtInputBehaviour.X,
            LookAtInputBehaviour.Y,
            (0, 0, rig.AnimationNamed(LookAhead)!),
            (-1, 0, rig.AnimationNamed(LookLeft)!),
            (1, 0, rig.AnimationNamed(LookRight)!),
            (0, 1, rig.AnimationNamed(LookUp)!),
            (0, -1, rig.AnimationNamed(LookDown)!)
        );

    // Only slides: a character looks about for as long as it is on the screen.
    static MotionClip Looking(string name, float x, float y) =>
        new MotionClip(name, 0)
            .On("head")
            .X(x * HeadReach)
            .On("eyes")
            .X(x * EyeReach)
            .Y(y * EyeReach)
            .On("pupils")
            .X(x * PupilReach)
            .Y(y * PupilReach * 0.8f)
            .On("mouth")
            .X(x * FaceReach)
            .Y(y * FaceReach * 0.5f);

    static Func<string, string> Art(Character character, CharacterShape shape) =>
        shape.Borrows is { } other
            ? name => shape.Own.Contains(name) ? $"{Folder(character)}/{name}" : $"{other}/{name}"
            : name => name;
}
