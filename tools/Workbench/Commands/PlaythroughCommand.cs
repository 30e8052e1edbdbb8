/*
 * Plays through the courses from start to finish in a running app, then through free play,
 * printing progress to the console. Run takes the maths grades, either the one asked for or the
 * whole table, and RunReading takes the reading app's three courses. Each opens one app and keeps
 * it for the whole journey, so a later course starts from where the earlier one left the app.
 */
using System.CommandLine;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Commands;

static class PlaythroughCommand
{
    /// <summary>
    /// The keys are also the only values that --grade accepts, so the lookup in the action finds
    /// its entry. A grade added here is played by default as well.
    /// </summary>
    static readonly Dictionary<string, MathGradePreference> Grades = new()
    {
        ["K"] = MathGradePreference.GradeK,
        ["1"] = MathGradePreference.Grade1,
        ["2"] = MathGradePreference.Grade2,
        ["3"] = MathGradePreference.Grade3,
    };

    public static Command Create()
    {
        Option<string> grade = new("--grade") { Description = "Play only this grade." };
        grade.AcceptOnlyFromAmong([.. Grades.Keys]);
        Option<bool> reading = new("--reading") { Description = "Play the reading app's course instead." };
        var command = new Command(
            "playthrough",
            "Play the courses and free play through the menus, as a new child would."
        )
        {
            grade,
            reading,
        };
        command.Validators.Add(given =>
        {
            // The grade option has no default, so a value that is not null means it was given.
            if (given.GetValue(reading) && given.GetValue(grade) is not null)
                given.AddError("The reading app has no grades: give --grade or --reading.");
        });
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(reading))
                RunReading();
            else
                Run(parsed.GetValue(grade) is { } only ? [Grades[only]] : [.. Grades.Values]);
        });
        return command;
    }

    static void RunReading()
    {
        using var app = AppHost.Started(options => options with { Variant = VelmoraApp.ReadingVariant });
        var reading = app.ReadingCourse<OrluneDefinition>();
        var letters = app.ReadingCourse<AbcDefinition>();
        var spelling = app.ReadingCourse<VLSDefinition>();
        var playthrough = new ReadingPlaythrough(app, Console.WriteLine);
        // The order matters: Begin opens the first course, MoveOn leads from a finished course to
        // the next, and End closes the last one. The spelling course is played with PlayLessons
        // instead of Play.
        playthrough.Begin(reading, "Reading");
        playthrough.Play(reading);
        playthrough.MoveOn(letters);
        playthrough.Play(letters);
        playthrough.MoveOn(spelling);
        playthrough.PlayLessons(spelling);
        playthrough.End(spelling);
        new FreePlayPlayer(app, Console.WriteLine).PlayEveryShelf();
    }

    static void Run(MathGradePreference[] grades)
    {
        using var app = AppHost.Started();
        var playthrough = new Playthrough(app, Console.WriteLine);
        playthrough.Begin();
        foreach (var grade in grades)
            playthrough.Play(app.Course(grade));
        playthrough.End();
        app.TourFreePlay();
        Console.WriteLine("Played both games, shopped and decorated.");
    }
}
