/*
 * Holds the settings of the game that sorts words between two sounds. The first sound's words are
 * the shared Words array under another name, so narrowing Words in a review cuts the first group
 * to one word and leaves OptionTwoWords whole.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.SoundSorting;

sealed class SoundSortingActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public PhonicsWordConfig[] OptionOneWords => Words;
    public PhonicsWordConfig[] OptionTwoWords { get; set; } = [];
    public AudioClip? OptionOneSound { get; set; }
    public AudioClip? OptionTwoSound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    public override void UpdateValues(ActivityConfigData data)
    {
        base.UpdateValues(data);
        OptionTwoWords = data.OptionTwoWords;
        (OptionOneSound, OptionTwoSound) = (data.OptionOneSound, data.OptionTwoSound);
        (CorrectAudio, IncorrectAudio) = (data.CorrectAudio, data.IncorrectAudio);
    }

    /// <summary>The letters of the first bed's sound.</summary>
    public override string[] GetLearningWords() =>
        LetterSounds.LettersOf(OptionOneSound) is { } letters ? [letters] : [];

    /// <summary>
    /// SetDefault reads this into the IsAudio of the flat copy.
    /// </summary>
    public override bool GetIsAudio() => true;
}
