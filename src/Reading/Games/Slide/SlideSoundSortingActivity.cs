using Velmora.CorePlatform.Activity.SoundSorting;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;

namespace Velmora.CorePlatform.Activity.Slide.SlideSoundSorting;

/// <summary>
/// Sorts words by their sound into two areas, each with its own sound: every round takes the next word of one side,
/// drawn at random, and both sides' lists turn by one so that their words come round in turn.
/// </summary>
sealed class SlideSoundSortingActivity : AbstractActivity<SoundSortingActivityConfig>
{
    List<PhonicsWordConfig> optionOneWords = [];
    List<PhonicsWordConfig> optionTwoWords = [];
    AudioClip?[] areaSounds = [];

    SlideSoundSortingLoopVariables loopVariables = null!;

    /// <summary>The word of the round, for the record of a miss.</summary>
    public PhonicsWordConfig? RoundWord { get; private set; }

    protected override void Initialize(SoundSortingActivityConfig config)
    {
        areaSounds = [config.OptionOneSound, config.OptionTwoSound];
        optionOneWords = [.. config.OptionOneWords.Shuffle()];
        optionTwoWords = [.. config.OptionTwoWords.Shuffle()];
        gameVariables = SlideGameVariables.For(Game, config, config.WordCount);
        loopVariables = new SlideSoundSortingLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord))
            return;
        Rotate(optionOneWords);
        Rotate(optionTwoWords);
        var side = Rng.Range(0, 2);
        // A side without words lends the round a word of the other, and stays the side to find.
        var word =
            (side == 0 ? optionOneWords : optionTwoWords).FirstOrDefault()
            ?? (side == 0 ? optionTwoWords : optionOneWords).FirstOrDefault();
        RoundWord = word;
        if (word is null)
            return;
        var hasPicture = word.Icon is not null;
        loopVariables.CorrectIndex.Value = side;
        loopVariables.CorrectWordAudio.Value = word.Word.AudioClip ?? areaSounds[side];
        loopVariables.CorrectWordIcon.Value = word.Icon;
        loopVariables.CorrectWord.Value = hasPicture ? "" : word.Word.Letters;
        loopVariables.AreaSounds.Value = areaSounds;
    }

    static void Rotate(List<PhonicsWordConfig> words)
    {
        if (words.Count == 0)
            return;
        var first = words[0];
        words.RemoveAt(0);
        words.Add(first);
    }
}

/// <summary>The round of sound sorting: the word, its picture and sound, the side it belongs to, and both sides' sounds.</summary>
sealed class SlideSoundSortingLoopVariables(StateMachine loop) : SortingLoopVariables(loop);

/// <summary>A word to be put with its sound: its letters, picture and sound, its side, both sides' sounds, the replies.</summary>
abstract class SortingLoopVariables(StateMachine loop) : CorrectWordLoopVariables(loop)
{
    public Variable<int> CorrectIndex { get; } = loop.Declare<int>(CORRECT_INDEX);
    public Variable<Picture> CorrectWordIcon { get; } = loop.Declare<Picture>(CORRECT_WORD_ICON);
    public Variable<AudioClip?[]> AreaSounds { get; } = loop.Declare<AudioClip?[]>(AREAS_AUDIO);
}
