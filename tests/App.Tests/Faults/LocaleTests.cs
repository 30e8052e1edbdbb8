/*
 * Plays the same two lessons twice, once under American English at UTC and once under another
 * culture far from UTC, and compares the texts shown, the sounds heard and the activities
 * recorded.
 */
using System.Globalization;
using Velmora.CorePlatform.Account.Data;

namespace Velmora.App.Tests.Faults;

public sealed class LocaleTests
{
    [Theory]
    [InlineData("de-DE", 14)]
    [InlineData("tr-TR", -12)]
    public void A_lesson_looks_sounds_and_is_recorded_the_same_anywhere(string culture, int hoursFromUtc) =>
        Assert.Equal(PlayALesson("en-US", 0), PlayALesson(culture, hoursFromUtc));

    static List<string> PlayALesson(string culture, int hoursFromUtc)
    {
        // Set before the app starts, so its start already runs under the culture being tested.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        using var app = AppHost.Started(options => options with { WallClock = new ZonedClock(hoursFromUtc) });
        var playthrough = new Playthrough(app, report: _ => { });
        var course = app.Course(MathGradePreference.GradeK);
        playthrough.Begin();
        app.OpenGrade(course);
        app.TapLesson(course.Lessons[0]);
        new Viewer(app).Watch();
        playthrough.PlayLesson(course.Lessons[1]);
        // The texts are copied here because they are those of the finished lesson, before the
        // playthrough is ended.
        List<string> seen = [.. app.Texts];
        playthrough.End();
        return [.. seen, .. app.Heard, .. app.Child.Activities.Select(activity => activity.Identifier)];
    }

    sealed class ZonedClock(int hoursFromUtc) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursFromUtc), null, null);

        /// <summary>
        /// The clock stands at 11:00 UTC on the last day of a year. At +14 hours it is 01:00 in the
        /// new year, at -12 it is 23:00 the day before, so local dates differ in every case.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new(2026, 12, 31, 11, 0, 0, TimeSpan.Zero);
    }
}
