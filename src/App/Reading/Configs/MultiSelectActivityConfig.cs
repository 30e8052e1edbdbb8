/*
 * Holds the settings of a game about picking out the words with a taught sound, copies them from
 * loaded data and derives the learning word from the sound clip's name.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.MultiSelect;

sealed class MultiSelectActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    /// <summary>Pictures of words without the sound.</summary>
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];

    /// <summary>The sound being taught. The second "_"-separated part of its name spells it.</summary>
    public AudioClip? AnswerPhoneme { get; set; }
    public int WordsInRound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    public override void UpdateValues(ActivityConfigData data)
    {
        base.UpdateValues(data);
        (IncorrectWords, AnswerPhoneme, WordsInRound) = (data.IncorrectWords, data.AnswerPhoneme, data.WordsInRound);
        (CorrectAudio, IncorrectAudio) = (data.CorrectAudio, data.IncorrectAudio);
    }

    /// <summary>
    /// A clip named "a_sh_b" gives ["sh"]; a missing clip or a name without "_" gives an empty
    /// array.
    /// </summary>
    public override string[] GetLearningWords() => AnswerPhoneme?.Name.Split('_') is [_, var sound, ..] ? [sound] : [];

    public override bool GetIsAudio() => true;
}
