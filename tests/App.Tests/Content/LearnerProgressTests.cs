/*
 * Checks the progress screens of the maths and reading apps: the numbered steps and their ticks,
 * the reset button, the child's avatar and the notes on unfinished units. The maths tests sign a
 * guest in, replace the course's lessons through SetLessons and then open the screen, so that it
 * is built from the short lessons. StepsOf flattens a row into text such as "1✓ 2" and serves both
 * test classes. The avatar tests work on the loaded list alone, without opening a screen.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.LearnerProgress;
using Velmora.Math.Content;
using Velmora.Math.LearnerProgress;

namespace Velmora.App.Tests;

public sealed class LearnerProgressTests : IDisposable
{
    const string Reset = "Reset all progress";

    readonly AppHost app = AppHost.Started();

    public void Dispose() => app.Dispose();

    // A lesson is written as the letters of its activities, or as a dash when it has none.
    [Theory]
    [InlineData("a bc de f", "", "1 2", false)]
    [InlineData("- bc de -", "bcd", "1✓ 2", true)]
    [InlineData("ab cd ef", "ef", "0 1 2✓", true)]
    [InlineData("- ab - cd - -", "ab", "1✓ 2✓ 3 4", true)]
    public void Steps_are_the_lessons_between_the_opening_and_the_ending(
        string lessons,
        string done,
        string steps,
        bool canReset
    )
    {
        // Each letter becomes the identifier of a completed activity, matching the identifiers
        // that SetLessons gives out.
        app.SignInGuest(completed: [.. done.Select(letter => $"{letter}")]);
        SetLessons(lessons);

        VLMSingleton.Get().Router.GoToState<VLMLearnerProgressController, int>(0);

        // A lesson at either end with at most one activity is left out: "a bc de f" leaves bc and
        // de as 1 and 2. In "ab cd ef" the ends have two activities each, so all three stay and
        // counting starts at 0. An empty lesson takes a tick after a finished one but not after an
        // unfinished one: "- ab - cd - -" with ab done gives "1✓ 2✓ 3 4".
        Assert.Equal(steps, StepsOf(app.Find<VLMLearnerProgressView>().Grade2ProgressView));
        // Reset is offered once something has been completed, even if no lesson is finished.
        Assert.Equal(canReset, app.Sees(Reset));
    }

    [Fact]
    public void The_buttons_are_reported_and_a_reset_only_once_it_is_confirmed()
    {
        // Mia takes slot 0 and Leo slot 1, so the 1 passed to GoToState below must open Leo's
        // progress.
        app.SignInGuest("Mia");
        app.AddChild("Leo");
        SetLessons("- - -");
        // Collects the callbacks in the order they arrive, so the final comparison checks both
        // their order and their number.
        List<string> raised = [];
        var screen = VLMSingleton
            .Get()
            .Router.GoToState<VLMLearnerProgressController, int>(1, () => raised.Add("back"));
        screen.OnAboutClicked += () => raised.Add("about");
        screen.OnResetClicked += slot => raised.Add($"reset {slot}");
        Assert.NotNull(app.Find<VLMLearnerProgressView>().Avatar.Picture);
        Assert.True(app.Sees("Leo's progress"));

        // Cancel goes first: had it raised a reset too, the list would hold "reset 1" twice.
        foreach (var choice in (string[])["Cancel", "Reset"])
        {
            app.Tap(Reset);
            app.Run(0.3f);
            Assert.True(app.SeesText("Reset all of Leo's progress?"));
            app.Tap(choice);
        }
        app.Tap("About the lessons");
        app.Tap("Back");

        Assert.Equal(["reset 1", "about", "back"], raised);
    }

    /// <summary>
    /// The match is case-sensitive, so "Owl" does not find avatar_owl. A stored null gives no
    /// avatar.
    /// </summary>
    [Theory]
    [InlineData("avatar_owl", "avatar_owl")]
    [InlineData("", "avatar_tortoise")]
    [InlineData("Owl", null)]
    [InlineData(null, null)]
    public void An_avatar_is_the_first_whose_name_contains_the_stored_one(string? stored, string? picture) =>
        Assert.Equal(picture, AvatarListConfig.Load().GetAvatar(stored)?.Name);

    [Fact]
    public void Every_avatar_is_found_again_by_the_name_that_a_profile_keeps_for_it()
    {
        var list = AvatarListConfig.Load();
        Assert.InRange(list.AvatarsLength, 8, int.MaxValue);
        // GetAvatar takes the first avatar whose name contains the stored one. A name contained in
        // that of an earlier avatar would bring back the wrong picture, and this check would fail.
        Assert.All(list.avatars, avatar => Assert.Same(avatar, list.GetAvatar(AvatarListConfig.NameOf(avatar))));
    }

    /// <summary>
    /// Replaces the lessons of each maths course in the running app, so call it before the screen
    /// opens. "- ab" becomes an empty lesson followed by one with activities a and b. Progress goes
    /// by identifier, so a letter used twice would count as done in both places.
    /// </summary>
    static void SetLessons(string lessons)
    {
        foreach (var course in VLMSingleton.Get().Content.GetAllDefinitionsByType<VLMCourseDefinition>())
            course.Lessons =
            [
                .. lessons
                    .Split(' ')
                    .Select(letters => new VLMLessonDefinition
                    {
                        Activities =
                        [
                            .. letters
                                .Trim('-')
                                .Select(letter => new Math.Activity.VLMActivityDefinition { Identifier = $"{letter}" }),
                        ],
                    }),
            ];
    }

    /// <summary>
    /// Inactive steps are skipped, so the text holds just what the row shows.
    /// </summary>
    internal static string StepsOf(LearnerProgressCourseView row) =>
        string.Join(
            ' ',
            row.StepContent.Children.Where(step => step.Active)
                .Select(step => step.Get<LearnerStepView>())
                .Select(step => step.Number.Text + (step.tick.Active ? "✓" : ""))
        );
}

/// <summary>
/// Runs the reading app, whose content and router come from the CorePlatform singleton instead of
/// VLMSingleton.
/// </summary>
public sealed class ReadingProgressTests : IDisposable
{
    readonly AppHost app = AppHost.StartedAsReading();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0, "Nothing played yet", "")]
    [InlineData(1, "No unit finished yet: 1 lesson played", "1 of 7")]
    [InlineData(2, "No unit finished yet: 2 lessons played", "2 of 7")]
    public void Before_a_unit_is_finished_the_row_counts_the_lessons_played_and_the_unit_shows_its_share(
        int played,
        string note,
        string firstUnit
    )
    {
        var services = CorePlatform.Core.Singleton.Get();
        // The expected texts depend on the shipped content: this unit must have seven lessons, and
        // the course eight units.
        var unit = services.BaseContent.GetDefinitionByType<CorePlatform.Content.OrluneDefinition>()!.Units[0];
        // A lesson counts as played when its items are all completed, so those of the first
        // lessons are handed in together. With zero played, Take yields nothing and the guest
        // starts fresh.
        app.SignInGuest(
            completed: unit.Lessons.Take(played).SelectMany(lesson => lesson.Items).Select(item => item.Identifier)
        );

        services.Router.GoToState<LearnerProgressController, int>(0);
        var row = app.Find<LearnerProgressView>().OnxProgressView;

        Assert.Equal(note, row.Description.Text);
        Assert.Equal(
            firstUnit,
            row.StepContent.Children.First(step => step.Active).Get<LearnerStepView>().Lessons!.Text
        );
        // Eight numbers without a tick show that playing one or two lessons finishes no unit.
        Assert.Equal("1 2 3 4 5 6 7 8", LearnerProgressTests.StepsOf(row));
    }
}
