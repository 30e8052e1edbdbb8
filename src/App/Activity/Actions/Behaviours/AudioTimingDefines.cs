namespace Velmora.CorePlatform.Activity;

/// <summary>The cues of the reading activities' introductions, in seconds before the end of the clip.</summary>
static class AudioTimingDefines
{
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
