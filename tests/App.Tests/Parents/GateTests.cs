/*
 * Drives the parents' gate through a hosted app, entering birth dates as a user would and
 * collecting what the gate raises. Open subscribes to OnAccepted and OnDenied and writes them into
 * the shared outcomes list, so a test calls it first and then compares the list in order. The date
 * tests beside it check the picker and the age rule, and one covers the device page. The second
 * class repeats a caret check in both apps.
 */
using Velmora.CorePlatform.Parents;

namespace Velmora.App.Tests.Parents;

public sealed class GateTests : IDisposable
{
    readonly AppHost app = AppHost.Started();
    readonly List<string> outcomes = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_January_birthday_passes_without_touching_the_month_and_only_after_a_pause()
    {
        Open();
        app.Choose("Day", "3");
        app.Choose("Year", $"{Clock.LocalNow.Year - 30}");

        app.Tap("Continue");
        Assert.False(app.CanTap("Back"));
        Assert.Empty(outcomes);
        // Acceptance comes after a pause: the list is still empty right after the tap, and 0.6
        // seconds of running is enough to fill it.
        app.Run(0.6f);

        Assert.Equal(["accepted"], outcomes);
    }

    [Fact]
    public void An_incomplete_date_and_then_a_childs_year_use_up_both_tries()
    {
        Open();

        // The bare Continue spends the first try. Three digits submit nothing; the fourth
        // completes 2020 and submits without a tap, which spends the second.
        app.Tap("Continue");
        app.Fill("Birth year", "202");
        Assert.Empty(outcomes);
        app.Type("0");

        Assert.Equal(["denied"], outcomes);
    }

    [Fact]
    public void The_leap_day_of_a_common_year_is_no_date()
    {
        Open();
        app.Choose("Month", "February");
        // Integer division rounds down to a multiple of four, so one less is never a leap year:
        // 2025 / 4 * 4 - 1 = 2023.
        app.Choose("Year", $"{Clock.LocalNow.Year / 4 * 4 - 1}");
        var picker = app.Find<DatePicker>();
        // As the picker offers it while the current year is a leap year.
        picker.dayDropdown.Offer("29");
        app.Choose("Day", "29");

        Assert.Equal(DateTime.MinValue, picker.GetSelectedDateTime());
    }

    [Fact]
    public void A_gate_that_is_closed_during_its_pause_accepts_nobody()
    {
        Open();
        app.Fill("Birth year", "1985");

        app.Router.GoToOnboarding(null);
        app.Run(1);

        Assert.Empty(outcomes);
    }

    /// <summary>
    /// One day less than the minimum age fails and one day more than the maximum fails, while both
    /// exact ends pass. Ages are counted in days, so a minus in days means a later birth.
    /// </summary>
    [Theory]
    [InlineData(ParentsDefines.MIN_AGE, -1, false)]
    [InlineData(ParentsDefines.MIN_AGE, 0, true)]
    [InlineData(ParentsDefines.MAX_AGE, 0, true)]
    [InlineData(ParentsDefines.MAX_AGE, 1, false)]
    public void Both_ends_of_the_age_window_are_inside_it(int years, int days, bool passes) =>
        Assert.Equal(
            passes,
            ParentsGateController.ValidateDateOfBirth(
                Clock.LocalNow.Date.AddDays(-years * ParentsDefines.DAYS_OF_YEAR - days)
            )
        );

    [Fact]
    public void The_device_page_copies_what_it_shows()
    {
        app.SignInGuest();
        app.Router.GoToState<DeviceInfoController>();

        app.Tap("Copy");

        var lines = Clipboard.Text.Split(" \n");
        Assert.Equal(5, lines.Length);
        Assert.All(lines, line => Assert.True(app.Sees(line.Split(": ", 2)[1])));
    }

    void Open()
    {
        var gate = app.Router.GoToState<ParentsGateController>();
        gate.OnAccepted += () => outcomes.Add("accepted");
        gate.OnDenied += () => outcomes.Add("denied");
    }
}

/// <summary>The gate as each app shows it.</summary>
public sealed class GateInBothAppsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_of_the_empty_year_field_blinks_before_its_hint_and_the_hint_goes_at_the_first_digit(
        bool reading
    )
    {
        using var host = reading ? AppHost.StartedAsReading() : AppHost.Started();
        BaseRouter router = reading ? CorePlatform.Core.Singleton.Get().Router : host.Router;
        router.GoToState<ParentsGateController>();
        host.Run(1);
        var year = host.Find<TextInputField>(field => field.Object.Name == "Birth year");
        var hint = year.placeholder!.Get<Label>();

        // The caret is three units wide, drawn from the start of the typed line.
        Assert.True(year.IsFocused && hint.Object.ActiveInScene);
        Assert.True(
            hint.Transform.WorldRect.Left > year.label.Transform.WorldRect.Left + 3,
            $"The hint starts at {hint.Transform.WorldRect.Left}, under the caret at {year.label.Transform.WorldRect.Left}."
        );
        host.Type("1");
        Assert.False(hint.Object.ActiveInScene);
    }
}
