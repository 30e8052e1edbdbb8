/*
 * Alters one question of a maths sample in memory and expects a given problem to be found. Every
 * test hands SpoiledSample.AssertFound the sample's name, a change to apply to the question and a
 * part of the problem's text.
 */
using Velmora.Math.Activity.PlaceValue;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Workbench;

public sealed class ColumnAndBondRulesTests : GameTest
{
    [Theory]
    [InlineData("PlaceValueText", 354, "The answer is 345")]
    [InlineData("PlaceValuePicture", 41, "The answer is 14")]
    [InlineData("PlaceValueTwoStep", 7, "The answer is 34")]
    [InlineData("PlaceValueStartingNumber", 900, "already the answer")]
    public void A_wrong_number_to_build_is_found(string sample, int answer, string problem) =>
        SpoiledSample.AssertFound<PlaceValueEquation>(sample, question => question.Answer = answer, problem);

    /// <summary>
    /// Only Numbers is replaced; the spoken line stays as the sample has it. So 52 and 18 are
    /// refused because the line does not say 18.
    /// </summary>
    [Theory]
    [InlineData(new[] { 17, 52 }, "The answer must be from 0")]
    [InlineData(new[] { 52, 5, 17 }, "more digits")]
    [InlineData(new[] { 52, 1, 1, 1 }, "The count of numbers")]
    [InlineData(new[] { 52, 18 }, "does not say 18")]
    public void A_sum_that_the_board_cannot_show_or_the_line_does_not_say_is_found(int[] numbers, string problem) =>
        SpoiledSample.AssertFound<RegroupingData>(
            "RegroupingScissorsAndTape",
            question => question.Numbers = numbers,
            problem
        );

    /// <summary>
    /// Brackets mark the blank. The fact 2 + 5 = 7 is true, yet it is refused because it is not one
    /// of this bond's four.
    /// </summary>
    [Theory]
    [InlineData("[4] + 3 = 7", "given twice")]
    [InlineData("[2] + 5 = 7", "not one of this bond's four facts")]
    [InlineData("3 [+] 4 = 7", "no key for the blank [+]")]
    public void A_fact_outside_the_family_or_the_keyboard_is_found(string fact, string problem) =>
        SpoiledSample.AssertFound<FactFamiliesQuestionData>(
            "FactFamiliesOneDigit",
            question =>
            {
                question.Answers1Group1 = [new() { TextValue = fact }];
                // The fact is replaced after the sample was loaded, so the load step is run again
                // by hand over the new text.
                question.AfterLoad();
            },
            problem
        );

    /// <summary>
    /// Number and picture are set together to part the faults: 4 agrees with dots/4 but not with
    /// the parts, 3 disagrees with dots/4, and 3 agrees with ten-frames/3 but cannot be keyed in.
    /// </summary>
    [Theory]
    [InlineData("4", "dots/4", "does not solve")]
    [InlineData("3", "dots/4", "does not show 3")]
    [InlineData("3", "ten-frames/3", "No key enters")]
    public void A_wrong_whole_is_found(string whole, string picture, string problem) =>
        SpoiledSample.AssertFound<NumberBondPair>(
            "NumberBondPictures",
            pair => (pair.Number, pair.NumberImage) = (whole, Picture.Load(picture)),
            problem
        );

    /// <summary>
    /// Splitting at spaces gives one part for "7" and three for "1 2 4", one row on each side of
    /// the only count allowed, two.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("1 2 4")]
    public void A_bond_without_two_parts_is_found(string parts) =>
        SpoiledSample.AssertFound<NumberBondPair>(
            "NumberBondPictures",
            pair => pair.NumberBreakdown = parts.Split(' '),
            "The number of parts must be from 2 to 2"
        );
}
