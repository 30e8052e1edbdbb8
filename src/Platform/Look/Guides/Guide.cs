/*
 * Plays a guide's voice clips one at a time and moves its skeleton to match. Say replaces the
 * queue, and on each frame SayNext starts the next clip once the voice is silent. Gestures and
 * idling share the skeleton's default track, while the mouth has a track of its own and so can
 * talk during a gesture.
 */
namespace Velmora.Look;

/// <summary>A grade's character. It has one voice, so whatever it is given to say never talks over something else.</summary>
sealed class Guide : Component
{
    const int MouthTrack = 1;

    public required Skeleton skeleton;
    public required AudioSource voice;

    readonly Queue<AudioClip> toSay = [];

    public bool IsSpeaking => voice.IsPlaying || toSay.Count > 0;

    /// <summary>Breaks off what it was saying, and says these one after another.</summary>
    public void Say(params ReadOnlySpan<AudioClip?> lines)
    {
        Hush();
        foreach (var line in lines)
        {
            if (line is not null)
                toSay.Enqueue(line);
        }
        SayNext();
    }

    public void Hush()
    {
        toSay.Clear();
        voice.Stop();
    }

    public void Cheer() => Perform(GuideRig.Cheer);

    public void Think() => Perform(GuideRig.Think);

    public void Wave() => Perform(GuideRig.Wave);

    protected override void OnCreated() => skeleton.Completed += Rest;

    protected override void OnFrame()
    {
        // Comes before the voice is read, so that a following clip has had its chance to start
        // before the mouth is stopped.
        SayNext();
        var (speaking, talking) = (voice.IsPlaying, skeleton.AnimationOn(MouthTrack) is not null);
        if (speaking && !talking)
            skeleton.Play(GuideRig.Talk, loop: true, MouthTrack);
        else if (!speaking && talking)
            skeleton.ClearTrack(MouthTrack);
    }

    protected override void OnDisabled() => toSay.Clear();

    void Perform(string animation) => skeleton.Play(animation);

    void Rest(string finished)
    {
        // A gesture that plays once must be listed here, or the guide won't go back to idling
        // after it.
        if (finished is GuideRig.Cheer or GuideRig.Think or GuideRig.Wave)
            skeleton.Play(GuideRig.Idle, loop: true);
    }

    void SayNext()
    {
        if (toSay.Count > 0 && !voice.IsPlaying && toSay.TryDequeue(out var line))
            voice.Play(line);
    }
}
