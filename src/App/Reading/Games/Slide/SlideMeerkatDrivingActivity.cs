using Velmora.CorePlatform.Activity.DragAndDrop;
using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.Slide.SlideMeerkatDriving;

/// <summary>
/// The meerkat's cars: words that rhyme share one ending, which stands in the scene for the whole game, and each car
/// carries the first letters of one of them. Everything is written at the start; the rounds choose which word to ask.
/// </summary>
sealed class SlideMeerkatDrivingActivity : AbstractActivity<DragAndDropActivityConfig>
{
    PhonicsWordConfig[] shuffledWordList = [];

    protected override void Initialize(DragAndDropActivityConfig config)
    {
        shuffledWordList = [.. config.Words.Shuffle()];
        if (!Supports(SchemaType.FirstLetter))
            return;
        var groups = shuffledWordList.Select(word => word.GetSchema<FirstLetterSchemaRules>()).ToArray();
        gameVariables = new SlideMeerkatDrivingGameVariables(Game)
        {
            Introduction = config.IntroductionAudio,
            Completed = config.CompleteAudio,
            WordsSize = config.WordCount,
            SuffixText = groups.FirstOrDefault()?.GetRemainingLetters().Letters ?? "",
            Prefixes = [.. groups.Select(group => group.GetFirstLetter().Letters)],
        };
        _ = new SlideMeerkatDrivingLoopVariables(Loop)
        {
            LettersAudio = [.. groups.Select(group => group.GetFirstLetter().AudioClip)],
            WordsAudio = [.. shuffledWordList.Select(word => word.Word.AudioClip)],
        };
    }
}

/// <summary>The game machine's variables of the meerkat's cars: the shared ending and every word's first letters.</summary>
sealed class SlideMeerkatDrivingGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    readonly Variable<string> suffixText = game.Variable<string>(SUFFIX_TEXT);
    readonly Variable<string[]> prefixes = game.Variable<string[]>(PREFIXES);

    public string SuffixText
    {
        set => suffixText.Value = value;
    }

    public string[] Prefixes
    {
        set => prefixes.Value = value;
    }
}

/// <summary>The sounds of every word's first letters, and of every word, in the order of the prefixes.</summary>
sealed class SlideMeerkatDrivingLoopVariables(StateMachine loop)
{
    readonly Variable<AudioClip?[]> lettersAudio = loop.Variable<AudioClip?[]>(LETTERS_AUDIO_ARRAY);
    readonly Variable<AudioClip?[]> wordsAudio = loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);

    public AudioClip?[] LettersAudio
    {
        set => lettersAudio.Value = value;
    }

    public AudioClip?[] WordsAudio
    {
        set => wordsAudio.Value = value;
    }
}
