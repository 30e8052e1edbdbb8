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
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            WordsSize = { Value = rounds },
        };
}

/// <summary>The round of a game that slides a first letter onto the rest of a word: the two groups and their sounds.</summary>
abstract class AbstractSlideLoopVariables(StateMachine loop)
{
    public Variable<string> FirstLetter { get; } = loop.Declare<string>(FIRST_LETTER);
    public Variable<AudioClip> LetterAudio { get; } = loop.Declare<AudioClip>(FIRST_LETTER_AUDIO);
    public Variable<AudioClip> RemainingLettersAudio { get; } = loop.Declare<AudioClip>(REMAINING_LETTERS_AUDIO);
    public Variable<AudioClip> WordAudio { get; } = loop.Declare<AudioClip>(WORD_AUDIO);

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
            (FirstLetter.Value, LetterAudio.Value, RemainingLettersAudio.Value) = (
                first.Letters,
                first.AudioClip,
                remaining.AudioClip
            );
            WriteRemaining(remaining.Letters);
        }
        WordAudio.Value = word.Word.AudioClip;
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
    public Variable<string> RemainingLetters { get; } = loop.Declare<string>(REMAINING_LETTERS);

    protected override void WriteRemaining(string remaining) => RemainingLetters.Value = remaining;
}

/// <summary>The giraffe's round reads as the bird's does.</summary>
sealed class SlideGiraffeLoopVariables(StateMachine loop) : SlideBirdLoopVariables(loop);

/// <summary>The remaining letters one to a text, padded with a space to three places.</summary>
sealed class SlideBirdNestLoopVariables(StateMachine loop) : AbstractSlideLoopVariables(loop)
{
    public Variable<string[]> RemainingLetters { get; } = loop.Declare<string[]>(REMAINING_LETTERS);
    public Variable<bool> ShowThirdLetter { get; } = loop.Declare<bool>(SHOW_LAST_REMAINING_LETTER);

    /// <summary>The remaining letters one to a text, with a space after them when they are fewer than three.</summary>
    public static string[] Eggs(string remaining) =>
        [
            .. (remaining.Length < SlideBirdNestActivity.NEST_PLACES ? remaining + " " : remaining).Select(letter =>
                letter.ToString()
            ),
        ];

    protected override void WriteRemaining(string remaining) => RemainingLetters.Value = Eggs(remaining);
}

/// <summary>The two remaining letters one by one.</summary>
class SlideCrocLoopVariables(StateMachine loop) : AbstractSlideLoopVariables(loop)
{
    public Variable<string> FirstRemainingLetter { get; } = loop.Declare<string>(FIRST_REMAINING_LETTER);
    public Variable<string> SecondRemainingLetter { get; } = loop.Declare<string>(SECOND_REMAINING_LETTER);

    protected override void WriteRemaining(string remaining) =>
        (FirstRemainingLetter.Value, SecondRemainingLetter.Value) = (
            SlideWords.Letter(remaining, 0),
            SlideWords.Letter(remaining, 1)
        );
}

/// <summary>The same, with the third remaining letter of a longer word, or the empty text.</summary>
sealed class SlideRhinoBulldozerVariables(StateMachine loop) : SlideCrocLoopVariables(loop)
{
    public Variable<string> ThirdRemainingLetter { get; } = loop.Declare<string>(THIRD_REMAINING_LETTER);

    /// <summary>A third letter only when the rest is exactly three long.</summary>
    protected override void WriteRemaining(string remaining)
    {
        base.WriteRemaining(remaining);
        ThirdRemainingLetter.Value = remaining.Length == LongestEnding ? SlideWords.Letter(remaining, 2) : "";
    }

    const int LongestEnding = 3;
}
