/*
 * Holds two groups of words, each with its sound, and the answer lines for sorting between them.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.SoundSorting;

sealed class SoundSortingActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    /// <summary>
    /// An alias of the inherited Words, so changing those changes this group.
    /// </summary>
    public PhonicsWordConfig[] OptionOneWords => Words;
    public PhonicsWordConfig[] OptionTwoWords { get; set; } = [];
    public AudioClip? OptionOneSound { get; set; }
    public AudioClip? OptionTwoSound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
}
