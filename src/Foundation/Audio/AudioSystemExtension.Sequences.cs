/*
 * Chains configurations through their completions: PlaySequenceAtIndex starts one step and gives
 * Next as its completion, and Next calls it again with the following index. Nothing else records
 * the position, so the chain lives in the pending completion or delay timer. Stopping a step's
 * configuration normally moves on to the next step; stopping it with its completion removed, or
 * stopping the timer, ends the chain without onComplete.
 */
using ZUNO.Utils;

namespace Zuno.AudioSystem;

public static partial class AudioSystemExtension
{
    public static AudioConfig? PlaySequence(
        this IReadOnlyList<AudioConfig> audioConfigs,
        float volume = 1,
        SceneObject? parent = null,
        Func<int, int>? getClipId = null,
        Func<int, float>? getClipDelay = null,
        Action? onComplete = null,
        Action<AudioConfig, int>? onEachConfigPlayed = null,
        Action<Timer>? onTimerStarted = null
    ) =>
        PlaySequenceAtIndex(
            audioConfigs,
            0,
            volume,
            parent,
            getClipId,
            getClipDelay,
            onComplete,
            onEachConfigPlayed,
            onTimerStarted
        );

    public static AudioConfig? PlaySequence(
        this AudioConfigSequence compositeConfig,
        float volume = 1,
        SceneObject? parent = null,
        Action? onComplete = null,
        Action<AudioConfig, int>? onEachConfigPlayed = null,
        Action<Timer>? onTimerStarted = null
    ) =>
        compositeConfig.AudioConfigs.PlaySequence(
            volume,
            parent,
            compositeConfig.GetClipIndex,
            compositeConfig.GetClipDelay,
            onComplete,
            onEachConfigPlayed,
            onTimerStarted
        );

    /// <summary>
    /// Plays each step when the one before completes, after its delay. Gives the configuration that started at once, if
    /// any. Each delay's timer is handed to <paramref name="onTimerStarted"/>, so that the caller can stop it.
    /// </summary>
    public static AudioConfig? PlaySequenceAtIndex(
        this IReadOnlyList<AudioConfig> configs,
        int index,
        float volume = 1,
        SceneObject? parent = null,
        Func<int, int>? getClipId = null,
        Func<int, float>? getClipDelay = null,
        Action? onComplete = null,
        Action<AudioConfig, int>? onEachConfigPlayed = null,
        Action<Timer>? onTimerStarted = null
    )
    {
        // With no delay function, or a delay of zero or less, the step plays within this call. The
        // delay is asked for before the end is checked: after two steps, index 2 is asked for too,
        // so getClipDelay must accept it, and a positive answer there puts off onComplete.
        if (getClipDelay?.Invoke(index) is not (> 0 and var delay))
            return PlayStep();
        var timer = Timer.SetTimeout(delay, () => PlayStep());
        onTimerStarted?.Invoke(timer);
        return null;

        AudioConfig? PlayStep()
        {
            // An empty list ends here on the first call, so onComplete can run before the caller
            // gets its null.
            if (index >= configs.Count)
            {
                onComplete?.Invoke();
                return null;
            }
            var config = configs[index];
            onEachConfigPlayed?.Invoke(config, index);
            // The volume given stands in place of the configuration's own VolumeScale.
            config.Play(volume, parent, getClipId?.Invoke(index) ?? AudioConfig.RANDOM_CLIP, Next);
            return config;
        }

        void Next() =>
            PlaySequenceAtIndex(
                configs,
                index + 1,
                volume,
                parent,
                getClipId,
                getClipDelay,
                onComplete,
                onEachConfigPlayed,
                onTimerStarted
            );
    }
}
