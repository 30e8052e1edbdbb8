/*
 * Holds the length of a review run and the names by which code and state machines find the same
 * variables.
 */
namespace Velmora.Math.Activity;

static class VLMActivityDefines
{
    /// <summary>
    /// Replaces the config's question count when Initialize is told of a review; SetQuestions still
    /// lowers it if fewer questions are found.
    /// </summary>
    public const int REVIEW_QUESTION_COUNT = 3;
}

static class VLMStateMachineDefines
{
    /// <summary>The names that the maths activities' machines and code share.</summary>
    public static class Property
    {
        public const string INTRODUCTION_AUDIO = "introductionAudio";
        public const string COMPLETED_AUDIO = "completeAudio";
        public const string ROUND_COMPLETED_AUDIO = "roundCompleteAudio";
        public const string REPEAT_SINGLE_QUESTION_AUDIO = "repeatSingleAudio";
        public const string REPEAT_MULTIPLE_QUESTIONS_AUDIO = "repeatMultipleAudio";
        public const string QUESTION_SKIP_AUDIO = "questionSkipAudio";
        public const string REPEAT_QUESTION_AUDIOS = "repeatQuestionAudios";
        /// <summary>
        /// VLMGameVariables only reads this one.
        /// </summary>
        public const string CURRENT_QUESTION_INDEX = "currentQuestionIndex";
        public const string REPEAT_QUESTIONS_COUNT = "RepeatQuestionsCount";
        /// <summary>
        /// Set to 1 by the default Initialize of an activity with a typed config.
        /// </summary>
        public const string QUESTION_COUNT = "questionCount";
        public const string ROUNDS = "totalRounds";
        /// <summary>
        /// Must match the name in the game machine, as SetHelpButton hands the button over through
        /// it.
        /// </summary>
        public const string HELP_BUTTON = "helpButton";
        public const string DONE_AUDIO_TIME = "doneAudioTime";
        public const string SAY_IT_AUDIO_TIME = "sayItAudioTime";
        public const string GROUPS_AUDIO_TIME = "groupsAudioTime";
        public const string CACHED_SPRITES = "cachedSprites";
        public const string CONTINUE = "CONTINUE";
    }
}
