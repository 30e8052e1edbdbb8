/*
 * Carries the counts and optional audio clips that activity configs share, and reports the
 * Activity content type and the engine reference "Base" unless a subclass overrides them.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Activity;

/// <summary>The root of every activity's config, maths and reading alike.</summary>
class BaseActivityConfig : ContentConfig, IPlayableContent
{
    public int WordCount { get; set; }
    public int Rounds { get; set; }
    public AudioClip? IntroductionAudio { get; set; }
    public AudioClip? CompleteAudio { get; set; }
    public AudioClip? RoundCompleteAudio { get; set; }

    public virtual ContentType ContentType => ContentType.Activity;
    public virtual string ActivityEngineReference => "Base";
}
