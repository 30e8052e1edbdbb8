/*
 * Runs a toy as a damped spring driven by drag events and a frame loop. Dragging sets the drop
 * directly, and once the finger lifts, the frame step integrates velocity until both values snap
 * to zero. Both paths go through Hang, which limits the drop and places spider and thread
 * together, so the two stay joined. The template builds the scene and supplies the heights that
 * Hang needs from its first call.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>
/// A spider on its thread: dragged down, the thread stretches; let go, it bounces back up and swings to rest, waving
/// its legs when it was pulled far.
/// </summary>
sealed class StretchySpider : Toy, IHandlesDrag
{
    public const float MaxDrop = 520;
    const float HintGlide = 220;
    const float Springiness = 40;
    /// <summary>
    /// Below the critical value of 2 * sqrt(40), about 12.6, so the spider swings past its resting
    /// place instead of creeping back to it.
    /// </summary>
    const float Damping = 5;

    public required SceneObject spider;
    public required SceneObject thread;
    public required Guide guide;
    public required DragHint hint;
    public float restY;
    public float anchorY;
    public AudioClip? boingLine;

    bool isDragged;
    float velocity;

    /// <summary>How far below its resting place the spider hangs.</summary>
    public float Drop { get; private set; }

    /// <summary>
    /// Exact comparison with zero works because OnFrame sets both values to 0 once the swing is
    /// small.
    /// </summary>
    public bool IsAtRest => !isDragged && Drop == 0 && velocity == 0;

    public void OnDragStart(PointerEvent pointer)
    {
        isDragged = true;
        // Drops the speed left from an earlier bounce, so the next release starts from standstill.
        velocity = 0;
        hint.Stop();
    }

    /// <summary>
    /// Y grows upwards, so a downward move has a negative delta and adds to the drop.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => Hang(Drop - pointer.Delta.Y);

    public void OnDragEnd(PointerEvent pointer)
    {
        isDragged = false;
        // Drop still holds the pulled distance here; only pulls beyond about 173 count.
        if (Drop > MaxDrop / 3)
        {
            Say(boingLine);
            guide.Cheer();
        }
    }

    protected override void OnCreated() => Hang(0);

    protected override void OnFrame()
    {
        if (isDragged || IsAtRest)
            return;
        var delta = Clock.Delta;
        // Velocity changes before position, and the new velocity moves the spider in the same
        // frame; swapping the two steps would feed energy into the swing.
        velocity += (-Springiness * Drop - Damping * velocity) * delta;
        var drop = Drop + velocity * delta;
        // Settled: close enough and slow enough to stop for good.
        if (float.Abs(drop) < 1 && float.Abs(velocity) < 10)
            (drop, velocity) = (0, 0);
        Hang(drop);
    }

    void Hang(float drop)
    {
        Drop = float.Clamp(drop, -MaxDrop / 3, MaxDrop);
        var y = restY - Drop;
        spider.Transform.AnchoredPosition = spider.Transform.AnchoredPosition with { Y = y };
        // With anchorY 540 and restY 180, a drop of 520 gives y -340, length 880 and a thread
        // centred at 100.
        var length = anchorY - y;
        thread.Transform.Height = length;
        thread.Transform.AnchoredPosition = thread.Transform.AnchoredPosition with { Y = anchorY - length / 2 };
    }

    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.StretchySpider), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        var anchorY = Engine.Screen.Height / 2f;
        const float restY = 180;
        return Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(CoursePlace.Garden.Backdrop),
                Kit.Target("Air").Stretched(),
                Kit.Panel(Thread).Named("Thread").Sized(10, 100).Out(out SceneObject thread),
                Kit.Character(Character.Spider, out var guide, 360).At(0, restY).Out(out SceneObject spider),
                // Its finger on the spider, gliding down the way to pull it.
                Kit.Picture("ui/pointing-hand").Sized(140, 175).At(60, restY - 100).Out(out SceneObject hand)
            )
            .With(new DragHint { hand = hand, glide = new(0, -HintGlide) }, out var hint)
            .With(
                new StretchySpider
                {
                    spider = spider,
                    thread = thread,
                    guide = guide,
                    hint = hint,
                    restY = restY,
                    anchorY = anchorY,
                    helloLine = Voice.Line("Hi! I am hanging on my thread. Pull me down, then let me go!"),
                    boingLine = Voice.Line("Boing! Up I bounce!"),
                }
            );
    }

    static readonly PanelStyle Thread = new(Color.Hex(0xffffff))
    {
        Radius = 4,
        OutlineWidth = 2,
        Outline = Color.Hex(0x86a9bf),
    };
}
