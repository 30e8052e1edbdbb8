/*
 * Holds a date of birth as three plain numbers, and supplies the day, month and year lists that
 * dropdowns offer.
 */
namespace ZUNO.Forms.Fields;

public readonly record struct DateOfBirth(int Year, int Month, int Day)
{
    /// <summary>
    /// The record checks nothing itself, so 31 April is refused only here, with an
    /// ArgumentOutOfRangeException.
    /// </summary>
    public DateTime ToDateTime() => new(Year, Month, Day);
}

/// <summary>The options of the three dropdowns of a date of birth.</summary>
public static class DateOfBirthUtils
{
    const int YearsOffered = 100;

    public enum Month
    {
        January = 1,
        Febuary,
        March,
        April,
        May,
        June,
        July,
        August,
        September,
        October,
        November,
        December,
    }

    public static IReadOnlyList<int> Days { get; } = [.. Enumerable.Range(1, 31)];
    /// <summary>
    /// Ordered by value, so the name at index 0 belongs to month 1.
    /// </summary>
    public static IReadOnlyList<string> Months { get; } = Enum.GetNames<Month>();

    /// <summary>From this year backwards.</summary>
    public static IReadOnlyList<int> Years =>
        [.. Enumerable.Range(0, YearsOffered).Select(ago => Clock.LocalNow.Year - ago)];
}
