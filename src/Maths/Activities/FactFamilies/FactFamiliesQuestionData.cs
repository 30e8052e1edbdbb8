/*
 * Describes one fact family as it is authored: a number bond, four equations in two groups, and an
 * optional spoken question. After loading, AfterLoad replaces each equation written as a single
 * text with its separate parts, so later code can treat every blank and fixed text as a part of
 * its own.
 */
namespace Velmora.Math.Shared;

sealed class FactFamiliesQuestionData : ActivityQuestion, IAfterLoad
{
    public AudioClip? QuestionAudio { get; set; }
    public NumberBondData NumberBond { get; set; } = new("", "", "");
    public BaseQuestionAnswerPartData[] Answers1Group1 { get; set; } = [];
    public BaseQuestionAnswerPartData[] Answers2Group1 { get; set; } = [];
    public BaseQuestionAnswerPartData[] Answers1Group2 { get; set; } = [];
    public BaseQuestionAnswerPartData[] Answers2Group2 { get; set; } = [];

    /// <summary>The four equations, from top to bottom.</summary>
    public BaseQuestionAnswerPartData[][] Equations => [Answers1Group1, Answers2Group1, Answers1Group2, Answers2Group2];

    /// <summary>Lets an author write an equation as one text, with its blanks in brackets: "3 + [4] = 7".</summary>
    public void AfterLoad() =>
        (Answers1Group1, Answers2Group1, Answers1Group2, Answers2Group2) = (
            Split(Answers1Group1),
            Split(Answers2Group1),
            Split(Answers1Group2),
            Split(Answers2Group2)
        );

    /// <summary>
    /// Only an array holding one non-answer part is taken for shorthand: "3 + [4] = 7" becomes five
    /// parts, with 4 as the answer. Arrays with several parts, a lone answer part or no parts are
    /// returned unchanged.
    /// </summary>
    static BaseQuestionAnswerPartData[] Split(BaseQuestionAnswerPartData[] parts) =>
        parts is [{ IsAnswer: false } whole]
            ? [.. PartShorthand.Split(whole.TextValue).Select(PartShorthand.Parse).Select(PartOf)]
            : parts;

    static BaseQuestionAnswerPartData PartOf(PartShorthand part) =>
        new() { TextValue = part.Text, IsAnswer = part.IsAnswer };

    /// <summary>
    /// Values stay as text, and Parse throws unless it finds exactly three pieces.
    /// </summary>
    public readonly record struct NumberBondData(string LeftValue, string TopValue, string RightValue)
    {
        /// <summary>Lets an author write a bond as "3 7 4": left, top, right.</summary>
        public static NumberBondData Parse(string text) =>
            PartShorthand.Split(text) is [var left, var top, var right]
                ? new(left, top, right)
                : throw new FormatException("A bond is three numbers: left, top and right, such as '3 7 4'.");
    }
}
