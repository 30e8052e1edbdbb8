namespace ZUNO.Tween;

/// <summary>
/// Something that plays. Each run ends in either its completion or its abort callback, inside the call that ends it.
/// Callbacks are kept afterwards, so ending an idle animation calls those of its last run again.
/// </summary>
public abstract class AbstractAnimation
{
    /// <summary>The repeat count that never runs out.</summary>
    public const int Forever = -1;

    Action? onCompleteCallback;
    Action? onAbortCallback;

    public abstract bool IsValid { get; }
    public bool IsPlaying { get; protected set; }

    /// <summary>Whether a repeated play has runs left.</summary>
    public bool IsLooping { get; protected set; }
    public bool IsPaused { get; protected set; }

    /// <summary>Starts a run from the beginning, even when one is under way.</summary>
    public virtual void Play(Action? onComplete = null, Action? onAbort = null)
    {
        if (!CheckValid())
            return;
        onCompleteCallback = onComplete;
        onAbortCallback = onAbort;
        IsPlaying = true;
        IsPaused = false;
    }

    /// <summary>
    /// Plays once and then <paramref name="repeat"/> more times, or <see cref="Forever"/>. An animation that takes no
    /// time cannot repeat for ever: it logs an error and plays once.
    /// </summary>
    public void Play(int repeat, Action? onRepeat = null, Action? onAllComplete = null, Action? onAbort = null)
    {
        if (!CheckValid())
            return;
        IsLooping = repeat is > 0 or Forever;
        var starting = true;
        Play(IsLooping ? Repeat : onAllComplete, onAbort);
        starting = false;

        void Repeat()
        {
            if (starting && IsLooping && repeat == Forever)
            {
                Log.Error("Cannot repeat an animation for ever: it takes no time.");
                ClearFlags();
            }
            onRepeat?.Invoke();
            if (IsLooping)
                Play(repeat == Forever ? Forever : repeat - 1, onRepeat, onAllComplete, onAbort);
            else
                onAllComplete?.Invoke();
        }
    }

    /// <summary>Stops where it is and calls the abort callback.</summary>
    public virtual void Abort()
    {
        ClearFlags();
        onAbortCallback?.Invoke();
    }

    /// <summary>Jumps to the end, dropping any repeats, and calls the completion callback.</summary>
    public virtual void FastForward()
    {
        ClearFlags();
        onCompleteCallback?.Invoke();
    }

    public virtual void Pause()
    {
        if (!IsPlaying)
            Log.Warning("You paused an animation which isn't playing!");
        IsPaused = true;
    }

    public virtual void Resume()
    {
        if (!IsPlaying)
            Log.Warning("You resumed an animation which isn't playing!");
        IsPaused = false;
    }

    protected void NotifyAnimationComplete()
    {
        IsPlaying = IsLooping;
        onCompleteCallback?.Invoke();
    }

    protected void ClearFlags() => IsPaused = IsPlaying = IsLooping = false;

    bool CheckValid()
    {
        if (!IsValid)
            Log.Error("Cannot play animation: Invalid!");
        return IsValid;
    }
}
