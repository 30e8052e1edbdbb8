namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>The names of the variables and events of the group sorting game and its graphs.</summary>
static class GroupSortingDefines
{
    public const string WORD = "word";
    public const string WORD_AUDIO = "wordAudio";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string REPEAT_SINGLE_WORD_AUDIO = "repeatSingleWordAudio";
    public const string REPEAT_MULTIPLE_WORDS_AUDIO = "repeatMultipleWordsAudio";
    public const string ROUND_COMPLETE_AUDIO = "roundCompleteAudio";
    public const string ROUNDS = "rounds";

    /// <summary>What the game tells the loop machine of a tap on a panel.</summary>
    public static class Events
    {
        public const string CORRECT_ANSWER = "CORRECT_ANSWER";
        public const string INCORRECT_ANSWER = "INCORRECT_ANSWER";
    }
}
