namespace Velmora.CorePlatform.FreePlay;

/// <summary>
/// What a locked card says when it is tapped: what opens it, spoken and written on a note over the shelves, which goes
/// once it has been said.
/// </summary>
sealed class LockedNotice : Component
{
    const float ShownAfterSpeaking = 2.5f;

    public static AudioClip GamesClosed => Voice.Line("The games are closed for now. Ask a grown-up to open them.");

    public static AudioClip PresentClosed => Voice.Line("Finish more steps to open this present.");

    public required Label text;

    AudioSource? voice;
    float shownFor;

    /// <summary>The words on the note while it shows.</summary>
    public string? Shown => Object.Active ? text.Text : null;

    public void Tell(AudioClip? line)
    {
        line ??= PresentClosed;
        text.Text = line.Text ?? "";
        Object.Active = true;
        Object.Pop(0.08f);
        voice ??= Object.Parent!.Add<AudioSource>();
        voice.Stop();
        voice.Play(line);
        shownFor = line.Length + ShownAfterSpeaking;
    }

    protected override void OnFrame()
    {
        shownFor -= Clock.UnscaledDelta;
        if (shownFor > 0)
            return;
        Object.Active = false;
    }
}
