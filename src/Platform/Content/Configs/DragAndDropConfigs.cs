/*
 * Holds the settings of the drag-and-drop games. A config's values go out into an
 * ActivityConfigData, which may narrow them, and come back through UpdateValues. A field that must
 * survive that trip has to be copied in both places: the matching ActivityConfigData constructor
 * and the override here.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.DragAndDrop;

sealed class DragAndDropFailableActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio, IDecoyWords
{
    public int WordsInRound { get; set; }
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    public override void UpdateValues(ActivityConfigData data)
    {
        base.UpdateValues(data);
        (IncorrectWords, WordsInRound) = (data.IncorrectWords, data.WordsInRound);
        (CorrectAudio, IncorrectAudio) = (data.CorrectAudio, data.IncorrectAudio);
    }

    /// <summary>Its words, in the letters course too, whose words are letters.</summary>
    public override string[] GetLearningWords() => [.. Words.Select(word => word.Word.Letters)];
}

sealed class DragAndDropSpecifiedActivityConfig : ActivityConfig, ICorrectAudio
{
    public char LetterToRemove { get; set; }
    public AudioClip? CorrectAudio { get; set; }

    /// <summary>
    /// ActivityConfigData marks this game as taking each word once, so a review of one word with a
    /// count of 3 brings back Words holding that same word three times, one for each round.
    /// </summary>
    public override void UpdateValues(ActivityConfigData data)
    {
        base.UpdateValues(data);
        (LetterToRemove, CorrectAudio) = (data.LetterToRemove, data.CorrectAudio);
    }

    /// <summary>The letter that the child puts back.</summary>
    public override string[] GetLearningWords() => [$"{LetterToRemove}"];
}

sealed class DragAndDropActivityConfig : ActivityConfig;

sealed class DragAndDropWordActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
}
