/*
 * Holds the settings of the letter-tile game, whose second round has words and tile sets of its
 * own. ActivityConfigData copies them out and UpdateValues copies them back. The arrays are passed
 * by reference, so a config and its copy share the same pairs, and changing a pair in one changes
 * it in the other.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.DragAndDropLetter;

sealed class DragAndDropLetterActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public WordDistractorsPair[] WordDistractorsPairsFirstRound { get; set; } = [];
    public WordDistractorsPair[] WordDistractorsPairsSecondRound { get; set; } = [];
    public PhonicsWordConfig[] WordsSecondRound { get; set; } = [];
    public bool IsFirstSceneVersion { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
    public AudioClip? RecapOneAudio { get; set; }
    public AudioClip? RecapMoreAudio { get; set; }

    public override void UpdateValues(ActivityConfigData data)
    {
        base.UpdateValues(data);
        // OverrideWordRules narrows only Words, so the second round's words come back uncut.
        WordsSecondRound = data.WordsSecondRound;
        WordDistractorsPairsFirstRound = data.WordDistractorsPairsFirstRound;
        WordDistractorsPairsSecondRound = data.WordDistractorsPairsSecondRound;
        IsFirstSceneVersion = data.IsFirstSceneVersion;
        (CorrectAudio, IncorrectAudio) = (data.CorrectAudio, data.IncorrectAudio);
        (RecapOneAudio, RecapMoreAudio) = (data.RecapOneAudio, data.RecapMoreAudio);
    }

    /// <summary>
    /// One word with the parts it is broken into and the tiles offered for it.
    /// </summary>
    public sealed class WordDistractorsPair
    {
        public required PhonicsWordConfig word;

        /// <summary>The word's parts in reading order.</summary>
        public string[] wordBreakdown = [];

        /// <summary>The tiles offered. One with a dot never matches, and its dots are not shown.</summary>
        public string[] distractors = [];
    }
}
