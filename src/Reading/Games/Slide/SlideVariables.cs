using Velmora.CorePlatform.Phonics;
using static Velmora.CorePlatform.Activity.Slide.SlideDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The game machine's variables of the slide games.</summary>
sealed class SlideGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    /// <summary>The view of a game of these words, which runs the given number of rounds.</summary>
    public static SlideGameVariables For(StateMachine game, ActivityConfig config, int rounds) =>
        new(game)
        {
            Introduction = config.IntroductionAudio,
            Completed = config.CompleteAudio,
            WordsSize = rounds,
        };
}

/// <summary>The round of a game that slides a first letter onto the rest of a word: the two groups and their sounds.</summary>
abstract class AbstractSlideLoopVariables(StateMachine loop)
{
    readonly Variable<string> firstLetter = loop.Variable<string>(FIRST_LETTER);
    readonly Variable<AudioClip> letterAudio = loop.Variable<AudioClip>(FIRST_LETTER_AUDIO);
    readonly Variable<AudioClip> remainingLettersAudio = loop.Variable<AudioClip>(REMAINING_LETTERS_AUDIO);
    readonly Variable<AudioClip> wordAudio = loop.Variable<AudioClip>(WORD_AUDIO);

    public string FirstLetter
    {
        set => firstLetter.Value = value;
    }

    public AudioClip? LetterAudio
    {
        set => letterAudio.Value = value!;
    }

    public AudioClip? RemainingLettersAudio
    {
        set => remainingLettersAudio.Value = value!;
    }

    public AudioClip? WordAudio
    {
        set => wordAudio.Value = value!;
    }

    /// <summary>
    /// Writes the round's word: cut by the schema into its first letters and the rest, which the game writes as it shows
    /// them; without a schema, only its sound.
    /// </summary>
    public void Write(PhonicsWordConfig word, SchemaType? cutBy)
    {
        (PhonicsPair, PhonicsPair)? groups = cutBy switch
        {
            SchemaType.FirstLetter => FirstAndRest(word.GetSchema<FirstLetterSchemaRules>()),
            SchemaType.Split => Halves(word.GetSchema<SplitSchemaRules>()),
            _ => null,
        };
        if (groups is var (first, remaining))
        {
            (FirstLetter, LetterAudio, RemainingLettersAudio) = (first.Letters, first.AudioClip, remaining.AudioClip);
            WriteRemaining(remaining.Letters);
        }
        WordAudio = word.Word.AudioClip;
    }

    protected abstract void WriteRemaining(string remaining);

    static (PhonicsPair, PhonicsPair) FirstAndRest(FirstLetterSchemaRules rules) =>
        (rules.GetFirstLetter(), rules.GetRemainingLetters());

    static (PhonicsPair, PhonicsPair) Halves(SplitSchemaRules rules) =>
        (rules.GetFirstLetters(), rules.GetRemainingLetters());
}

/// <summary>The remaining letters as one text.</summary>
class SlideBirdLoopVariables(StateMachine loop) : AbstractSlideLoopVariables(loop)
{
    readonly Variable<string> remainingLetters = loop.Variable<string>(REMAINING_LETTERS);

    public string RemainingLetters
    {
        set => remainingLetters.Value = value;
    }

    protected override void WriteRemaining(string remaining) => RemainingLetters = remaining;
}

/// <summary>The giraffe's round reads as the bird's does.</summary>
sealed class SlideGiraffeLoopVariables(StateMachine loop) : SlideBirdLoopVariables(loop);

/// <summary>The remaining letters one to a text, padded with a space to three places.</summary>
sealed class SlideBirdNestLoopVariables(StateMachine loop) : AbstractSlideLoopVariables(loop)
{
    readonly Variable<string[]> remainingLetters = loop.Variable<string[]>(REMAINING_LETTERS);
    readonly Variable<bool> showThirdLetter = loop.Variable<bool>(SHOW_LAST_REMAINING_LETTER);

    public string[] RemainingLetters
    {
        set => remainingLetters.Value = value;
    }

    public bool ShowThirdLetter
    {
        set => showThirdLetter.Value = value;
    }

    /// <summary>The remaining letters one to a text, with a space after them when they are fewer than three.</summary>
    public static string[] Eggs(string remaining) =>
        [
            .. (remaining.Length < SlideBirdNestActivity.NEST_PLACES ? remaining + " " : remaining).Select(letter =>
                letter.ToString()
            ),
        ];

    protected override void WriteRemaining(string remaining) => RemainingLetters = Eggs(remaining);
}

/// <summary>The two remaining letters one by one.</summary>
class SlideCrocLoopVariables(StateMachine loop) : AbstractSlideLoopVariables(loop)
{
    readonly Variable<string> firstRemainingLetter = loop.Variable<string>(FIRST_REMAINING_LETTER);
    readonly Variable<string> secondRemainingLetter = loop.Variable<string>(SECOND_REMAINING_LETTER);

    public string FirstRemainingLetter
    {
        set => firstRemainingLetter.Value = value;
    }

    public string SecondRemainingLetter
    {
        set => secondRemainingLetter.Value = value;
    }

    protected override void WriteRemaining(string remaining) =>
        (FirstRemainingLetter, SecondRemainingLetter) = (
            SlideWords.Letter(remaining, 0),
            SlideWords.Letter(remaining, 1)
        );
}

/// <summary>The same, with the third remaining letter of a longer word, or the empty text.</summary>
sealed class SlideRhinoBulldozerVariables(StateMachine loop) : SlideCrocLoopVariables(loop)
{
    readonly Variable<string> thirdRemainingLetter = loop.Variable<string>(THIRD_REMAINING_LETTER);

    public string ThirdRemainingLetter
    {
        set => thirdRemainingLetter.Value = value;
    }

    /// <summary>A third letter only when the rest is exactly three long.</summary>
    protected override void WriteRemaining(string remaining)
    {
        base.WriteRemaining(remaining);
        ThirdRemainingLetter = remaining.Length == LongestEnding ? SlideWords.Letter(remaining, 2) : "";
    }

    const int LongestEnding = 3;
}
