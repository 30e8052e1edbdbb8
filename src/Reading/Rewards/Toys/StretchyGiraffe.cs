using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>A giraffe whose neck grows as the child drags upwards, and shrinks back slowly when let go.</summary>
sealed class StretchyGiraffe : Toy, IHandlesDrag
{
    public const float MaxStretch = 440;
    const float ShrinkPerSecond = 160;

    public required SceneObject head;
    public required SceneObject neck;
    public required SceneObject collar;
    public required DragHint hint;
    public required Image mouth;
    public required Picture smile;
    public required Picture open;
    public AudioClip? tallLine;
    public AudioClip? shortLine;
    public float headRestY;
    public float neckBottomY;

    bool isDragged;
    bool hasBeenTall;

    public float Stretch { get; private set; }

    public void OnDragStart(PointerEvent pointer)
    {
        isDragged = true;
        hint.Stop();
    }

    public void OnDrag(PointerEvent pointer) => StretchTo(Stretch + pointer.Delta.Y);

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    protected override void OnFrame()
    {
        if (!isDragged && Stretch > 0)
            StretchTo(Stretch - ShrinkPerSecond * Clock.Delta);
    }

    void StretchTo(float stretch)
    {
        var was = Stretch;
        Stretch = float.Clamp(stretch, 0, MaxStretch);
        head.Transform.AnchoredPosition = head.Transform.AnchoredPosition with { Y = headRestY + Stretch };
        var height = float.Max(0, Stretch + NeckOverlap);
        neck.Active = height > 0;
        neck.Transform.Height = height;
        neck.Transform.AnchoredPosition = neck.Transform.AnchoredPosition with { Y = neckBottomY + height / 2 };
        // The collar runs the neck's outline on over the foot of the head's own neck, which has none, up to where the
        // head's outline starts, so that the sides run unbroken into the head; it never reaches down over the body.
        var foot = headRestY + Stretch + HeadNeckFoot;
        var (top, bottom) = (foot + CollarReach, float.Max(foot, headRestY + BodyTop));
        collar.Active = neck.Active && top > bottom;
        collar.Transform.Height = float.Max(0, top - bottom);
        collar.Transform.AnchoredPosition = collar.Transform.AnchoredPosition with { Y = (top + bottom) / 2 };
        mouth.Picture = Stretch > MaxStretch / 2 ? open : smile;
        if (Stretch >= MaxStretch && was < MaxStretch)
        {
            hasBeenTall = true;
            Say(tallLine);
        }
        else if (Stretch == 0 && was > 0 && hasBeenTall)
        {
            hasBeenTall = false;
            Remark(shortLine);
        }
    }

    // The head's own neck reaches this far below where the body's ends, so a neck only shows once they part.
    const float NeckOverlap = -40;

    const float Size = 560;
    const float HintX = 40;
    const float HintLift = 100;
    const float HintGlide = 220;
    const float Scale = Size / CharacterRig.Size;

    // As wide as the foot of the head's own neck, so that their sides meet.
    const float NeckWidth = 84 * Scale;

    // From the giraffe's middle, in its pictures: the foot of the head's own neck, whose outline stops a little above
    // it, and the top of the body, whose outline runs across it.
    const float HeadNeckFoot = (CharacterRig.Size / 2 - 304) * Scale;
    const float CollarReach = 16 * Scale;

    // The head's neck is a little wider at its foot than the stretched one: the collar's sides cover its edges.
    const float CollarOut = 1.5f * Scale;
    const float BodyTop = (CharacterRig.Size / 2 - 247) * Scale;

    // The spotted coat's picture is this many times as tall as it is wide: taller than the longest neck.
    const float NeckArtAspect = 480f / 104;

    [Template(RewardsDefines.Resources.BASE + nameof(RewardType.StretchyGiraffe), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        var folder = CharacterRig.Folder(Character.Giraffe);
        SceneObject Part(string name) => Kit.Picture($"{folder}/{name}").Sized(Size);
        var groundY = -Engine.Screen.Height / 2 + Size / 2 + 30;
        var neckBottomY = groundY + (CharacterRig.Size / 2 - 270) * Scale;
        return Kit.Screen(
                Layer.Activity,
                Kit.Backdrop(CoursePlace.Savannah.Backdrop),
                Kit.Target("Sky").Stretched(),
                // The spots stay put as the neck grows, so that more of them show the further it stretches.
                Kit.Group(
                        "Neck",
                        // Its rounded ends lie past the mask, so that only its sides show, running on from the body
                        // behind which it starts into the head's own neck in front of it.
                        Kit.Panel(Neck).Stretched(0, -Neck.Radius, 0, -Neck.Radius),
                        Kit.Picture("rewards/giraffe-neck")
                            .Sized(NeckWidth, NeckWidth * NeckArtAspect)
                            .At(Anchor.Bottom, 0, NeckWidth * NeckArtAspect / 2)
                    )
                    .With(new Mask())
                    .Sized(NeckWidth, 0)
                    .At(12 * Scale, neckBottomY)
                    .Inactive()
                    .Out(out SceneObject neck),
                Kit.Group("Giraffe", Part("shadow"), Part("tail"), Part("arm-back"), Part("body"), Part("arm-front"))
                    .Sized(Size)
                    .At(0, groundY),
                Kit.Group(
                        "Head",
                        Part("head"),
                        Part("eyes-open"),
                        Part("pupils"),
                        Part("mouth-smile").Out(out Image mouth)
                    )
                    .Sized(Size)
                    .At(0, groundY)
                    .Out(out SceneObject head),
                Kit.Group(
                        "Collar",
                        Kit.Panel(Outline).Stretched(0, 0, NeckWidth - Neck.OutlineWidth, 0),
                        Kit.Panel(Outline).Stretched(NeckWidth - Neck.OutlineWidth, 0, 0, 0)
                    )
                    .Sized(NeckWidth, 0)
                    .At(12 * Scale, groundY)
                    .Inactive()
                    .Out(out SceneObject collar),
                // Its finger on the head, gliding up the way to drag it.
                Kit.Picture("ui/pointing-hand").Sized(140, 175).At(HintX, groundY + HintLift).Out(out SceneObject hand)
            )
            .With(new DragHint { hand = hand, glide = new(0, HintGlide) }, out var hint)
            .With(
                new StretchyGiraffe
                {
                    head = head,
                    neck = neck,
                    collar = collar,
                    hint = hint,
                    mouth = mouth,
                    smile = Picture.Load($"{folder}/mouth-smile"),
                    open = Picture.Load($"{folder}/mouth-open"),
                    headRestY = groundY,
                    neckBottomY = neckBottomY,
                    helloLine = Voice.Line("Hello! Drag up, up, up, and watch my neck grow!"),
                    tallLine = Voice.Line("Wow! I am so tall, I can touch the clouds!"),
                    shortLine = Voice.Line("Back down again. Stretch me once more!"),
                }
            );
    }

    // Darkest at the top, where it runs into the foot of the head's own neck, and as light at the bottom as the body
    // it comes out of, so that neither join shows a step in colour.
    static readonly PanelStyle Neck = new(Color.Hex(0xf1a83a), Color.Hex(0xfbd37a))
    {
        Radius = 30,
        OutlineWidth = Theme.Stroke,
        Outline = Color.Hex(0xa3621c),
    };

    static readonly PanelStyle Outline = new(Neck.Outline);
}
