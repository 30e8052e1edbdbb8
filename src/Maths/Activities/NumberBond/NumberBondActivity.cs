/*
 * Turns the configured pairs into bonds, decides which number of each is blank and publishes the
 * current one through the loop variables. Initialize makes the keyboard, draws the questions,
 * binds the variables and fills in those that hold for the whole activity. LoopStart then copies
 * in the bond, pictures and blank of the current question, which NumberBondGraph reads.
 */
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;
using static Velmora.Math.Shared.NumberBondPair;

namespace Velmora.Math.Activity.NumberBond;

/// <summary>The child enters the missing number of a bond. A bond is always held as left part, whole, right part.</summary>
sealed class NumberBondActivity : GraphActivity<NumberBondActivityConfig, NumberBondLoopVariables>
{
    /// <summary>
    /// These are positions in BondPair, in BondImagePair and among the tiles of the graph, so the
    /// three must keep the same order.
    /// </summary>
    public const int Left = 0;
    public const int Whole = 1;
    public const int Right = 2;

    public required SceneObject keyboardCanvas;

    NumberBondQuestionData[] questionsData = [];

    public NumberBondQuestionData CurrentBond => questionsData[currentQuestionDataIndex];

    /// <summary>
    /// Random has no arm of its own and reaches the last one, where the range covers Left and
    /// Whole.
    /// </summary>
    public static int GetTargetBondPairIndex(NumberBondPair pair) =>
        pair.NumberBondType switch
        {
            TargetEntryType.LeftPart => Left,
            TargetEntryType.WholeNumber => Whole,
            TargetEntryType.RightPart => Right,
            _ => Rng.Range(Left, Whole + 1),
        };

    public static string[] GetBondPair(NumberBondPair pair) => WithWhole(pair.NumberBreakdown, pair.Number);

    /// <summary>
    /// Empty unless there is a picture of the whole and at least one of a part. The graph then
    /// finds no picture at any position and the tiles get text only.
    /// </summary>
    public static Picture[] GetBondImagePair(NumberBondPair pair) =>
        pair is { NumberImage: { } whole, NumberImageBreakdown: [_, ..] parts } ? WithWhole(parts, whole) : [];

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        // The base call comes first, and CurrentBond then follows currentQuestionDataIndex.
        loopVariables.TargetBondPairIndex.Value = CurrentBond.TargetIndex;
        loopVariables.BondPair.Value = CurrentBond.BondPair;
        loopVariables.BondImagePair.Value = CurrentBond.BondImagePair;
    }

    protected override void Initialize(NumberBondActivityConfig config)
    {
        var keyboard = KeyboardFactory.InitializeKeyboard(
            config.KeyboardType,
            keyboardCanvas,
            config.ImageKeyboardSprites
        );
        SetQuestions();

        // loopVariables is used from here on, so Bind has to come before the assignments below.
        Bind(new NumberBondGameVariables(Game), new NumberBondLoopVariables(Loop));
        loopVariables.IncorrectWholeResponseAudio.Value = config.IncorrectWholeAudio;
        loopVariables.IncorrectLeftResponseAudio.Value = config.IncorrectLeftAudio;
        loopVariables.IncorrectRightResponseAudio.Value = config.IncorrectRightAudio;
        TimeCues();
        loopVariables.UseImageKeyboard.Value = KeyboardUtilities.IsImageKeyboard(config.KeyboardType);
        // Either cast gives null when the keyboard is of another type; BaseKeyboard holds it
        // whatever its type.
        loopVariables.Keyboard.Value = keyboard as TypeOnScreenKeyboard;
        loopVariables.ImageKeyboard.Value = keyboard as BaseTypeOnScreenImageKeyboard;
        loopVariables.BaseKeyboard.Value = keyboard;
        loopVariables.KeyboardSubmitButton.Value = keyboard.SubmitButton?.Object;
    }

    /// <summary>
    /// Puts the whole after the first part: parts 3 and 4 with whole 7 become 3, 7, 4.
    /// </summary>
    static T[] WithWhole<T>(T[] parts, T whole) => [.. parts.Take(Whole), whole, .. parts.Skip(Whole)];

    // The blanks are drawn here, once, so that a question keeps its blank in the recap.
    void SetQuestions()
    {
        // The same shuffled array goes to the base class and into questionsData, so one index
        // finds the matching entry in both.
        var pairs = GetShuffledQuestions(Config.BondPairs);
        SetQuestions(pairs);
        questionsData =
        [
            .. pairs.Select(pair => new NumberBondQuestionData(
                GetBondPair(pair),
                GetBondImagePair(pair),
                GetTargetBondPairIndex(pair)
            )),
        ];
    }

    public readonly record struct NumberBondQuestionData(string[] BondPair, Picture[] BondImagePair, int TargetIndex);
}
