namespace Velmora.CorePlatform.Activity;

/// <summary>The cues of the reading activities' introductions, in seconds before the end of the clip.</summary>
static class AudioTimingDefines
{
    /// <summary>
    /// The two cues of an introduction: the first this far before its end, and the help button's from there to this
    /// far before the end. The first may be negative for a short clip, and is given as it comes out.
    /// </summary>
    public static (float First, float SayIt) Cues(AudioClip? introduction, float first, float sayIt)
    {
        var length = introduction?.Length ?? 0;
        var cue = length - first;
        return (cue, length - sayIt - cue);
    }

    public static class UnscrambleActivityTimings
    {
        public const float DONE = 4.5f;
        public const float SAY_IT = 1.5f;
    }

    public static class ListenUpActivityTimings
    {
        public const float GROUPS = 5.5f;
        public const float SAY_IT = 1.5f;
    }

    public static class TypeWordActivityTimings
    {
        public const float DONE = 4.5f;
        public const float SAY_IT = 1.5f;
    }

    public static class WordTimingActivityTimings
    {
        /// <summary>Counted from the start of the clip.</summary>
        public const float DONE = 7.5f;
    }
}
