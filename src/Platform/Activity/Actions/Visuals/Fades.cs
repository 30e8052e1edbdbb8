/*
 * Fades a label's alpha or an image's colour over time. The label's fade is computed here frame by
 * frame, with its progress held in fields that are reset on entry. The colour fade is handed to an
 * animation, which the action may wait for or leave running.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class LabelCrossFadeAlpha : StateAction
{
    public Value<SceneObject> sceneObject;
    public Value<float> alpha;
    public Value<float> duration;
    public Value<float> delay;

    WorldText? label;
    float delayLeft;
    float elapsed;
    /// <summary>
    /// Null until the delay is over, which is how `Advance` knows that the fade has not begun.
    /// </summary>
    float? startAlpha;

    protected override void OnEnter()
    {
        label = sceneObject.Or(Owner)?.Find<WorldText>();
        (delayLeft, elapsed, startAlpha) = (delay.Get(), 0, null);
        // A step of zero lets a fade with no delay and no duration finish on entry, without
        // waiting for a frame.
        Advance(0);
    }

    protected override void OnFrame() => Advance(Clock.Delta);

    void Advance(float seconds)
    {
        if (!label.IsAlive())
        {
            Finish();
            return;
        }
        delayLeft -= seconds;
        if (delayLeft > 0)
            return;

        // The frame that ends the delay adds nothing to the fade: with 0.1 s left and a frame of
        // 0.3 s, the fade still starts at zero.
        elapsed += startAlpha is null ? 0 : seconds;
        startAlpha ??= label.Alpha;
        // A duration of zero is over at once, so the division below is not reached. From alpha 1
        // to 0 over 2 s, 0.5 s gives 0.75.
        var isOver = elapsed >= duration.Get() || Numeric.Approximately(startAlpha.Value, alpha.Get());
        label.Alpha = isOver ? alpha.Get() : Numeric.Lerp(startAlpha.Value, alpha.Get(), elapsed / duration.Get());
        if (isOver)
            Finish();
    }
}

/// <summary>Fades an image to a colour, and with <see cref="reset"/> back again. The fade outlasts the state.</summary>
sealed class TransitionGraphicColor : StateAction
{
    public Value<SceneObject> sceneObject;
    public Value<Color> color;
    public Value<float> duration;
    public Value<int> repeat;
    public Value<bool> reset;
    public Value<bool> waitToFinish;

    SequencedAnimation? animation;

    protected override void OnEnter()
    {
        var target = sceneObject.Or(Owner);
        if ((target?.Find<Image>() ?? (Graphic?)target?.Find<VideoImage>()) is not { } graphic)
        {
            Finish();
            return;
        }

        var originalColor = graphic.Color;
        // A fade from an earlier entry may still be playing, and two at once would both write the
        // graphic's colour.
        AbortFade();
        animation = new SequencedAnimation().ColorFade(graphic, originalColor, color.Get(), duration.Get());
        if (reset.Get())
            animation.ColorFade(graphic, color.Get(), originalColor, duration.Get());

        var repeats = int.Max(0, repeat.Get());
        Log.Info($"Colour transition repeats: {repeats}");
        // An abort finishes the action as well, so a waiting state is not held up by a fade that
        // was cut short.
        animation.Play(repeats, onAllComplete: Finisher(), onAbort: Finisher());
        if (!waitToFinish.Get())
            Finish();
    }

    void AbortFade()
    {
        if (animation is { IsPlaying: true })
            animation.Abort();
    }
}
