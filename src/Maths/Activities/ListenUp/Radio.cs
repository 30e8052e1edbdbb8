namespace Velmora.Math.Activity.ListenUp;

/// <summary>Shows what there is to see of a question. Its speaker throbs while the guide talks, and asks again when tapped.</summary>
sealed class Radio : Component
{
    const float Throb = 0.05f;
    const float ThrobsPerSecond = 2;

    public required QuestionBoard display;
    public required Button speaker;

    /// <summary>Fills the display when a question is only spoken.</summary>
    public required Picture sound;

    Guide guide = null!;
    float beat;

    public void Show(string text, Picture? picture) =>
        display.Show(text, text.Length == 0 ? picture ?? sound : picture);

    protected override void OnFirstFrame() => guide = Object.FindInParents<Stage>()!.guide;

    protected override void OnFrame()
    {
        if (beat == 0 && !guide.IsSpeaking)
            return;
        beat += ThrobsPerSecond * Clock.Delta;
        if (beat >= 1)
            beat = 0;
        speaker.Object.Scaled(1 + Throb * MathF.Sin(beat * MathF.PI));
    }
}
