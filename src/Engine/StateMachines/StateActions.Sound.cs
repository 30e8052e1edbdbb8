namespace Velmora.Engine.StateMachines;

public static partial class StateActions
{
    /// <summary>Plays a clip and waits for its end; leaving the state cuts it off. Without a clip it finishes at once.</summary>
    public static StateAction Say(Value<AudioClip> clip) => new Sounding(clip, waits: true);

    /// <inheritdoc cref="Say(Value{AudioClip})"/>
    public static StateAction Say(Func<AudioClip?> clip) => new Sounding(clip, waits: true);

    /// <summary>Starts a clip and finishes at once. It plays to its end unless the machine's object goes first.</summary>
    public static StateAction PlaySound(Value<AudioClip> clip) => new Sounding(clip, waits: false);

    /// <inheritdoc cref="PlaySound(Value{AudioClip})"/>
    public static StateAction PlaySound(string path) => PlaySound(AudioClip.Load(path));

    sealed class Sounding(Value<AudioClip> clip, bool waits) : StateAction
    {
        AudioSource? source;

        protected override void OnEnter()
        {
            source ??= Owner.Add<AudioSource>();
            source.PlayOnce(clip.Get());
            OnFrame();
        }

        protected override void OnFrame()
        {
            if (!waits || !source!.IsPlaying)
                Finish();
        }

        protected override void OnExit()
        {
            if (waits)
                source.IfAlive()?.Stop();
        }
    }
}
