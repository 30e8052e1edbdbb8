namespace Velmora.CorePlatform.Book;

/// <summary>
/// Each time a new page of the book comes to rest, the loudspeaker swells gently and chimes, to show a child who cannot
/// read that it reads the page; a press, or the next turn, ends it.
/// </summary>
sealed class SpeakerInvitation : Component
{
    const float Swell = 0.09f;
    const float Period = 0.9f;

    public required CurlBook book;
    public required Button speaker;
    public required AudioSource source;
    public AudioClip? chime;

    Idling? pulse;
    int invitedTo = -1;

    /// <summary>Whether the loudspeaker is asking to be pressed.</summary>
    public bool IsInviting => pulse is { Enabled: true };

    protected override void OnFirstFrame()
    {
        pulse = speaker.Object.Add<Idling>();
        (pulse.swell, pulse.period, pulse.Enabled) = (Swell, Period, false);
        speaker.Clicked += Stop;
    }

    protected override void OnFrame()
    {
        if (pulse is null)
            return;
        if (book.IsTurning || book.CurrentPaper >= book.Papers.Length)
        {
            Stop();
            return;
        }
        if (book.CurrentPaper == invitedTo)
            return;
        invitedTo = book.CurrentPaper;
        pulse.Enabled = true;
        source.PlayOnce(chime);
    }

    protected override void OnDestroyed()
    {
        if (speaker.IsAlive())
            speaker.Clicked -= Stop;
    }

    void Stop() => pulse?.Enabled = false;
}
