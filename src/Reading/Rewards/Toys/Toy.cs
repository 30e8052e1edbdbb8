namespace Velmora.CorePlatform.Rewards.Toys;

/// <summary>A reward to play with. It speaks one line at a time, and is quiet once it is put away.</summary>
abstract class Toy : Component
{
    /// <summary>Said when the toy comes out: what to do with it.</summary>
    public AudioClip? helloLine;

    // On the toy's own object, so that it falls silent the moment the toy is put away.
    AudioSource? voice;

    public bool IsSpeaking => voice is { IsPlaying: true };

    protected override void OnFirstFrame() => Say(helloLine);

    /// <summary>Says a line in place of the one being said.</summary>
    protected void Say(AudioClip? line)
    {
        if (line is null)
            return;
        voice ??= Object.Add<AudioSource>();
        voice.Stop();
        voice.Play(line);
    }

    /// <summary>Says a line unless one is being said.</summary>
    protected void Remark(AudioClip? line)
    {
        if (!IsSpeaking)
            Say(line);
    }
}
