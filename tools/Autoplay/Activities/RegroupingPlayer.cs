/*
 * Solves column addition and subtraction, either as one typed answer or column by column from the
 * ones upward. A mistake in columns is made in the ones alone.
 */
using Velmora.Math.Activity.Regrouping;
using Velmora.Math.Shared;

namespace Velmora.Autoplay;

sealed class RegroupingPlayer : ActivityPlayer<RegroupingActivity>
{
    Regrouping Board => Activity.regrouping;
    int[] Numbers => ((RegroupingData)Activity.Question).Numbers;
    bool IsAddition => Activity.Config.RegroupingType == RegroupingActivityType.Addition;

    public override void Prepare(bool rightly)
    {
        var answer = IsAddition ? Numbers.Sum() : Numbers[0] - Numbers[1..].Sum();
        if (!Board.UsesSeparatedColumns)
        {
            Host.EnterAnswer($"{answer}", rightly);
            return;
        }
        var columns = $"{answer}".Length;
        var carry = 0;
        for (var column = 0; column < columns; column++)
        {
            if (column > 0)
                Host.Tap(Board.nextFieldButton);
            // An addition entry includes its carry: 27 + 15 enters 12, then 1 + 2 + 1 = 4.
            // Subtraction takes the digit from the finished answer, so its carry stays 0.
            var entry = IsAddition ? carry + Numbers.Sum(number => DigitOf(number, column)) : DigitOf(answer, column);
            carry = entry / 10;
            if (Board.UsesScissorsAndTape && MustBorrow(column))
                Host.Carry(Board.subtractionScissorsItem, Board.Groups[column + 1].equationItems[0]);
            Host.EnterAnswer($"{(rightly || column > 0 ? entry : entry ^ 1)}");
        }
    }

    static int DigitOf(int number, int column) => number / (int)double.Pow(10, column) % 10;

    bool MustBorrow(int column)
    {
        var nextWorth = (int)double.Pow(10, column + 1);
        // Compares everything up to this column, so chained borrows count: in 300 - 125 the tens
        // must borrow, as 0 is less than 25.
        return Numbers[0] % nextWorth < Numbers[1..].Sum(number => number % nextWorth);
    }
}
