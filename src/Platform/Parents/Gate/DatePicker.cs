namespace Velmora.CorePlatform.Parents;

enum MonthOfYear
{
    January = 1,
    February,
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

sealed class DatePicker : Component
{
    const int YearsOffered = 101;

    public required Dropdown dayDropdown;
    public required Dropdown monthDropdown;
    public required Dropdown yearDropdown;

    int selectedMonth;

    public void Initialise()
    {
        monthDropdown.WithdrawAll();
        monthDropdown.Offer(Enum.GetNames<MonthOfYear>());
        monthDropdown.Changed += HandleMonthChanged;
        yearDropdown.WithdrawAll();
        yearDropdown.Offer(Enumerable.Range(0, YearsOffered).Select(age => $"{Clock.LocalNow.Year - age}"));
        HandleMonthChanged(0);
    }

    /// <summary>Offers the month's days. A day already chosen stays chosen if the month has it.</summary>
    public void HandleMonthChanged(int month)
    {
        selectedMonth = month + 1;
        var (day, days) = (dayDropdown.Value, DateTime.DaysInMonth(Clock.LocalNow.Year, selectedMonth));
        dayDropdown.WithdrawAll();
        dayDropdown.Offer(Enumerable.Range(1, days).Select(number => $"{number}"));
        if (day < days)
            dayDropdown.SetSilently(day);
    }

    /// <summary>The earliest date there is, when what is shown is incomplete or is no day of the calendar.</summary>
    public DateTime GetSelectedDateTime() =>
        int.TryParse(yearDropdown.caption.Text, out var year)
        && int.TryParse(dayDropdown.caption.Text, out var day)
        && day <= DateTime.DaysInMonth(year, selectedMonth)
            ? new DateTime(year, selectedMonth, day)
            : DateTime.MinValue;
}

/// <summary>Scrolls an opened list as far down as its choice lies among the options, and marks that choice.</summary>
sealed class DatePickerDropdown : Component, IHandlesPress
{
    public const string DROPDOWN_LIST_NAME = Dropdown.ListName;

    public required Dropdown dropdown;

    /// <summary>A mark inside the list's item, for a list whose toggles have none of their own.</summary>
    public Graphic? itemBackgroundImage;

    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer) => ShowChoice().Forget();

    async Task ShowChoice()
    {
        await Wait.Frame;
        if (!dropdown.IsAlive() || !dropdown.IsOpen || dropdown.Value < 0)
            return;
        var list = dropdown
            .Object.Children.First(child => child.Name == DROPDOWN_LIST_NAME)
            .FindInChildren<ScrollView>()!;
        list.Fraction = new(0, 1 - (float)dropdown.Value / int.Max(1, dropdown.options.Count - 1));
        var item = list.content.Object.Children[dropdown.Value + 1];
        item.Children.FirstOrDefault(child => child.Name == itemBackgroundImage?.Object.Name)?.Active = true;
    }
}
