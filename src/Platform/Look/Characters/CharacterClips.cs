using Velmora.Look;

namespace Velmora.CorePlatform.Characters;

/// <summary>What every reading character does, fitted to where its joints lie and how it moves.</summary>
static class CharacterClips
{
    const float BreathSeconds = 3.6f;
    const float BlinkSeconds = 0.16f;

    // Hidden pupils show a picture with nothing in it rather than none: a part that comes and goes changes how many
    // things are drawn, and so shifts every part of the scene drawn after it against those of the frame before, which
    // are then drawn again.
    const string NoPupils = "characters/nothing";

    // Parts only slide as it breathes: a slide costs far less to draw than a turn or a swell.
    public static MotionClip Breathing(CharacterShape shape) =>
        new MotionClip(GuideRig.Idle, BreathSeconds)
            .On("figure")
            .Y(shape.Hover, shape.Hover * 1.8f, shape.Hover)
            .On("head")
            .Y(0, -5, 0)
            .On("arm-front")
            .Y(0, -3, 0)
            .On("arm-back")
            .Y(0, -3, 0)
            .On("tail")
            .Y(0, -2, 0);

    public static MotionClip Blinking(Func<string, string> art) =>
        new MotionClip(CharacterRig.Blink, BlinkSeconds)
            .On("eyes")
            .Show((0, art("eyes-closed")), (BlinkSeconds, null))
            .On("pupils")
            .Show((0, NoPupils), (BlinkSeconds, null));

    public static MotionClip Cheering(CharacterShape shape, Func<string, string> art) =>
        Beaming(new MotionClip(GuideRig.Cheer, 1.3f), art)
            .On("figure")
            .Y(shape.Hover, 60, shape.Hover, 40, shape.Hover, shape.Hover)
            .On("shadow")
            .Scale(1, 0.75f, 1, 0.85f, 1, 1)
            .On("arm-front")
            .Angle(0, -shape.Raise, -shape.Raise * 0.8f, -shape.Raise, -shape.Raise * 0.9f, 0)
            .On("arm-back")
            .Angle(0, shape.Raise, shape.Raise * 0.8f, shape.Raise, shape.Raise * 0.9f, 0)
            .On("head")
            .Angle(0, 6, -3, 6, 0)
            .On("tail")
            .Angle(0, 10, -10, 10, -10, 0);

    // Thoughtful, never sad: the head tips, the eyes look up and a hand goes to the chin.
    public static MotionClip Thinking(CharacterShape shape, Func<string, string> art) =>
        new MotionClip(GuideRig.Think, 1.5f)
            .On("arm-front")
            .Angle(0, (0.3f, shape.Raise), (1.2f, shape.Raise), 0)
            .On("head")
            .Angle(0, (0.35f, -7), (1.2f, -7), 0)
            .On("eyes")
            .Show((0.05f, art("eyes-thinking")), (1.4f, null))
            .On("pupils")
            .Show((0.05f, NoPupils), (1.4f, null))
            .On("mouth")
            .Show((0.05f, art("mouth-hmm")), (1.4f, null));

    public static MotionClip Waving(CharacterShape shape) =>
        new MotionClip(GuideRig.Wave, 1.6f)
            .On("arm-back")
            .Angle(0, shape.Raise, shape.Raise * 0.7f, shape.Raise, shape.Raise * 0.7f, shape.Raise, 0)
            .On("head")
            .Angle(0, 5, 5, 0);

    public static MotionClip Dancing(CharacterShape shape, Func<string, string> art) =>
        Beaming(new MotionClip(GuideRig.Dance, 1.2f), art)
            .On("figure")
            .Y(shape.Hover, 36, shape.Hover, 36, shape.Hover)
            .Angle(-6, 6, -6)
            .On("arm-front")
            .Angle(-shape.Raise, -shape.Raise * 0.55f, -shape.Raise)
            .On("arm-back")
            .Angle(shape.Raise * 0.55f, shape.Raise, shape.Raise * 0.55f)
            .On("tail")
            .Angle(-10, 10, -10, 10, -10);

    public static MotionClip Talking(Func<string, string> art) =>
        new MotionClip(GuideRig.Talk, 0.36f).On("mouth").Show((0, art("mouth-open")), (0.2f, art("mouth-smile")));

    static MotionClip Beaming(MotionClip clip, Func<string, string> art) =>
        clip.On("eyes")
            .Show((0, art("eyes-happy")))
            .On("pupils")
            .Show((0, NoPupils))
            .On("mouth")
            .Show((0, art("mouth-open")));
}
