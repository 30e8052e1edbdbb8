namespace Velmora.CorePlatform.Activity;

/// <summary>The names that the reading activities' machines and code share.</summary>
static class StateMachineDefines
{
    public static class Property
    {
        public const string INTRODUCTION_AUDIO = "introductionAudio";
        public const string COMPLETED_AUDIO = "completeAudio";
        public const string ROUND_COMPLETED_AUDIO = "roundCompleteAudio";
        public const string RECAP_ONE_AUDIO = "recapOneAudio";
        public const string RECAP_MORE_AUDIO = "recapMoreAudio";
        public const string CURRENT_WORD_INDEX = "currentWordIndex";
        public const string WORDS_SIZE = "wordsSize";
        public const string SUFFIX_TEXT = "suffixText";
        public const string PREFIXES = "prefixes";
        public const string WAIT_TIME = "waitTime";
        public const string ROUNDS = "totalRounds";
        public const string IS_FIRST_SCENE_VERSION = "isCatSceneVersion";
        public const string WORDS_IN_ROUND = "wordsInRound";
        public const string INSTANCES_OF_WORDS = "instancesOfWords";
        public const string ANSWERS_TO_END_ROUND = "answersToEndRound";
        public const string ARE_CORRECT_ANSWERS_SEQUENTIAL = "areCorrectAnswersSequential";
        public const string HELP_BUTTON = "helpButton";
        public const string DONE_AUDIO_TIME = "doneAudioTime";
        public const string SAY_IT_AUDIO_TIME = "sayItAudioTime";
        public const string GROUPS_AUDIO_TIME = "groupsAudioTime";
    }

    public static class Event
    {
        public const string INITIALIZE = "Initialize";
        public const string HELP = "Help";
    }
}
