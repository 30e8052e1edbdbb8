/*
 * Turns the positions of three dropdowns into a date and back to their defaults. On creation it
 * remembers the authored positions, hooks up the handlers, fills the lists and trims the days.
 * After that, each change of month or year runs UpdateDays, which rebuilds the day list only when
 * its length has to change.
 */
namespace ZUNO.Forms.Fields;

/// <summary>A <see cref="DateOfBirth"/> from three dropdowns, which offers only the days that the chosen month has.</summary>
public sealed class DateOfBirthDropdownField : AbstractFormField
{
    public required Dropdown dayDropdown;
    public required Dropdown monthDropdown;
    public required Dropdown yearDropdown;

    /// <summary>The colour of a caption once its dropdown has been changed.</summary>
    public Color onValueChangedColor = Color.Black;

    Color originalCaptionColor;
    int currentYear;
    (int Day, int Month, int Year) defaults;

    /// <summary>
    /// Years run backwards from the current one, so position 0 is this year and position 30 is
    /// thirty years ago.
    /// </summary>
    public int GetYear() => currentYear - yearDropdown.Value;

    public int GetMonth() => monthDropdown.Value + 1;

    public int GetDay() => dayDropdown.Value + 1;

    public override object GetValue() => new DateOfBirth(GetYear(), GetMonth(), GetDay());

    /// <summary>
    /// The tuple assigns from left to right, so the day comes last, after any change that year and
    /// month make to its list.
    /// </summary>
    public override void SetDefaultValue() =>
        (yearDropdown.Value, monthDropdown.Value, dayDropdown.Value) = (defaults.Year, defaults.Month, defaults.Day);

    protected override void OnCreated()
    {
        base.OnCreated();
        originalCaptionColor = dayDropdown.caption.Color;
        defaults = (dayDropdown.Value, monthDropdown.Value, yearDropdown.Value);
        foreach (var dropdown in (Dropdown[])[dayDropdown, monthDropdown, yearDropdown])
            dropdown.Changed += _ => dropdown.caption.Color = onValueChangedColor;
        monthDropdown.Changed += _ => UpdateDays();
        yearDropdown.Changed += _ => UpdateDays();

        monthDropdown.Offer(DateOfBirthUtils.Months);
        dayDropdown.Offer(AsTexts(DateOfBirthUtils.Days));
        yearDropdown.Offer(AsTexts(DateOfBirthUtils.Years));
        // Must precede UpdateDays, which needs it to work out the year.
        currentYear = Clock.LocalNow.Year;
        UpdateDays();
    }

    static IEnumerable<string> AsTexts(IEnumerable<int> numbers) => numbers.Select(number => $"{number}");

    void UpdateDays()
    {
        // A month dropdown that still shows its placeholder offers January's days.
        var days = DateTime.DaysInMonth(GetYear(), int.Max(1, GetMonth()));
        // The list starts at 1 without gaps, so an equal count means equal days.
        if (dayDropdown.options.Count == days)
            return;
        var chosen = dayDropdown.Value;
        dayDropdown.WithdrawAll();
        dayDropdown.Offer(AsTexts(DateOfBirthUtils.Days.Take(days)));
        // With day 31 chosen (position 30), a change to April gives 30 days, and the choice falls
        // back to position 0, day 1.
        dayDropdown.SetSilently(chosen < days ? chosen : 0);
        if (chosen >= days)
            dayDropdown.caption.Color = originalCaptionColor;
    }
}
