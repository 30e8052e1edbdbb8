/*
 * Runs a snail that answers to two things, stroking and feeding. Drag events reach OnDrag, which
 * adds up the distance until it makes one stroke; a tap on a leaf reaches Feed through the
 * handlers set in OnCreated. Both count what happened, make the guide cheer and say a line, while
 * the hearts belong to strokes alone. Template builds the screen and hands the component its
 * parts.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>A snail to stroke, with a finger drawn across its shell, and to feed, by tapping a leaf.</summary>
sealed class SnailPet : Toy, IHandlesDrag
{
    /// <summary>
    /// Distance that makes one stroke, in the units of the pointer's Delta.
    /// </summary>
    const float StrokeLength = 500;

    public required Guide guide;
    public required Button[] leaves;
    public required Particles hearts;
    public AudioClip? strokedLine;
    public AudioClip? fedLine;

    /// <summary>
    /// Distance since the last full stroke. It is not cleared when a drag ends, so several short
    /// rubs add up.
    /// </summary>
    float stroked;

    public int Strokes { get; private set; }
    public int Fed { get; private set; }

    protected override void OnCreated()
    {
        foreach (var leaf in leaves)
            leaf.Clicked += () => Feed(leaf);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Adds the length of the path, not how far the finger ends from its start: 300 one way and
        // 200 back make 500, a full stroke.
        stroked += pointer.Delta.Length();
        if (stroked < StrokeLength)
            return;
        // Drops whatever went over the limit, so a single long movement counts as one stroke at
        // most.
        stroked = 0;
        Strokes++;
        hearts.Play();
        guide.Cheer();
        Say(strokedLine);
    }

    /// <summary>
    /// The leaf stays in place and can be tapped again, so feeding has no limit.
    /// </summary>
    void Feed(Button leaf)
    {
        Fed++;
        leaf.Object.Pop(0.3f);
        guide.Cheer();
        Effects.Play("collect");
        Say(fedLine);
    }

    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.SnailPet), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        var size = Theme.ByShape(640f, 560f);
        // The hearts are held by the shell's target, at 0.3 of the size above its middle: 192 for
        // a size of 640.
        return Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(CoursePlace.Garden.Backdrop),
                Kit.Target("Shell")
                    .Sized(size, size * 0.8f)
                    .At(0, 40)
                    .Holding(
                        Kit.Character(Character.Snail, out var guide, size).Stretched(),
                        Kit.Group("Hearts").At(0, size * 0.3f).With(Hearts(), out var hearts)
                    ),
                Kit.Row(
                        Theme.ByShape(120f, 80f),
                        Leaf(1, out var first),
                        Leaf(2, out var second),
                        Leaf(3, out var third)
                    )
                    .At(Anchor.Bottom, 0, 150)
            )
            .With(
                new SnailPet
                {
                    guide = guide,
                    leaves = [first, second, third],
                    hearts = hearts,
                    helloLine = Voice.Line(
                        "Hello, friend! Stroke my shell with your finger, or tap a leaf to feed me."
                    ),
                    strokedLine = Voice.Line("Ooh, that tickles! I like you."),
                    fedLine = Voice.Line("Munch, munch. What a tasty leaf!"),
                }
            );
    }

    static SceneObject Leaf(int number, out Button button) =>
        Kit.Pressable($"Leaf {number}", Kit.Picture("things/leaf").Sized(200), "pop").Out(out button);

    /// <summary>
    /// Does not play when enabled and has a rate of zero, so the hearts come as a burst of 8 when
    /// OnDrag calls Play.
    /// </summary>
    static Particles Hearts() =>
        new()
        {
            PlayOnEnable = false,
            Pictures = [Picture.Load("rewards/heart")],
            Burst = 8,
            Rate = 0,
            Lifetime = (0.8f, 1.3f),
            Speed = (150, 350),
            Direction = (60, 120),
            Size = (50, 90),
            Gravity = -100,
        };
}
