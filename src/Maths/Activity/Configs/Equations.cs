/*
 * Holds the authored questions as plain data, in classes that differ mainly in the form of their
 * answers: a number, texts, pictures, or texts paired with numbers. Texts and arrays start empty
 * rather than null, while audio clips and pictures may be null.
 */
namespace Velmora.Math.Shared;

class BaseEquation : ActivityQuestion
{
    public string Equation { get; set; } = "";
    public AudioClip? EquationAudio { get; set; }
}

class EquationWithAnswer : BaseEquation
{
    public int Answer { get; set; }
    public AudioClip? AnwerAudio { get; set; }
}

class EquationWithAnswers : BaseEquation
{
    public string[] Answer { get; set; } = [];
    public string[] Distractors { get; set; } = [];
    public AudioClip? AnwerAudio { get; set; }
}

class EquationWithPictureAnswers : BaseEquation
{
    public Picture[] Answer { get; set; } = [];
    public Picture[] Distractors { get; set; } = [];
    public AudioClip? AnwerAudio { get; set; }
}

/// <summary>
/// Parse fills StringValue only: "7 - 2" gives that text, no picture, the number 0, and an
/// inherited Equation that stays empty.
/// </summary>
sealed class MultipleChoiceEquation() : BaseEquation
{
    public MultipleChoiceEquation(string value, Picture? image, int number)
        : this() => (StringValue, PictureContent, NumberValue) = (value, image, number);

    public string StringValue { get; set; } = "";
    public Picture? PictureContent { get; set; }
    public int NumberValue { get; set; }

    /// <summary>Lets an author write a question without a picture as its text alone.</summary>
    public static MultipleChoiceEquation Parse(string text) => new(text, null, 0);
}

sealed class NumberStringValuePair()
{
    public NumberStringValuePair(string value, int number)
        : this() => (StringValue, NumberValue) = (value, number);

    public string StringValue { get; set; } = "";
    /// <summary>
    /// Parse gives "12" the number 12 but "1/2" the number 0, so 0 may also mean that the text is
    /// not a whole number.
    /// </summary>
    public int NumberValue { get; set; }

    /// <summary>Lets an author write a whole number once, for both the text and the value.</summary>
    public static NumberStringValuePair Parse(string text) =>
        new(text, int.TryParse(text, out var number) ? number : 0);
}

/// <summary>
/// Not a BaseEquation, since its Equation is an object and not a string; code that handles
/// BaseEquation does not cover it.
/// </summary>
class NumericallyRelatedEquationWithAnswers : ActivityQuestion
{
    public MultipleChoiceEquation Equation { get; set; } = new();
    public AudioClip? EquationAudio { get; set; }
    public NumberStringValuePair[] Answers { get; set; } = [];
    public NumberStringValuePair[] Distractors { get; set; } = [];
    public AudioClip? AnswerAudio { get; set; }
}
