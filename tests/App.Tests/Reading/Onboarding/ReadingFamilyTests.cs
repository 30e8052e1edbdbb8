/*
 * Walks a family through the account screens on the two small courses of ReadingShelf. Both tests
 * start the app, register a parent and add readers, then go on by tapping through the views,
 * checking what they show as well as the stored child. The order counts: views are found again
 * after a restart or a rebuild, and waits stand between an action and a check that depends on it.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.LearnerProgress;
using Velmora.CorePlatform.Parents.Dashboard;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.CorePlatform.WelcomeBack;

namespace Velmora.App.Tests.Reading.Onboarding;

public sealed class ReadingFamilyTests : ReadingShelf
{
    const string Email = "parent@example.com";
    const string Password = "coconut-42";

    [Fact]
    public void A_family_signs_in_on_an_empty_device_and_next_time_picks_a_reader_whose_road_opens()
    {
        using var app = Start();
        app.Register(Email, Password);
        app.AddReader("Mia", CoursePreference.Abc, completed: [Game("ABC", 1)]);
        app.AddReader("Leo", CoursePreference.Onx);
        // With the data folder emptied between runs, the readers listed after signing in cannot
        // come from files kept there.
        app.Restart(whileClosed: () =>
            Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories).ForEach(File.Delete)
        );

        app.SignIn(Email, Password);
        app.Find("Play as Leo");
        // Sorted, so the order of the cards is free. Mia has one unit done because its only game,
        // ABC_U1_L1_A1, was completed.
        Assert.Equal(
            [("Leo", "Play as Leo", "Reading", "Units done: 0"), ("Mia", "Play as Mia", "Letters", "Units done: 1")],
            app.FindAll<AccountOverviewProfileElement>()
                .Select(card => (card.ChildName!.Text, card.NameText.Text, card.ClassText.Text, card.StepText.Text))
                .Order()
        );
        app.Tap("Play as Mia");
        app.Find<HomeView>();

        // This restart keeps the data folder, so the app opens on the welcome back view without
        // signing in.
        app.Restart();
        app.Find<WelcomeBackView>();
        app.Tap("Play as Leo");

        Assert.Equal(CoursePreference.Onx, OpenedWorld(app));
        Assert.Equal("Leo", app.Child.Name);
    }

    [Fact]
    public void A_parent_moves_a_reader_to_the_letters_and_resets_the_units_it_has_done()
    {
        using var app = Start();
        app.Register(Email, Password);
        app.AddReader("Leo", CoursePreference.Abc);
        app.AddReader("Mia", CoursePreference.Onx, completed: [Game("ONX", 1), Game("ABC", 2)]);
        Singleton.Get().Router.GoToHome();

        app.OpenParentArea("Content");
        app.Find<ContentUnitElement>();
        Assert.Equal(["1", "1", "2", "2"], app.FindAll<ContentUnitElement>().Select(row => row.title.Text).Order());
        // The list ends with Profiles so that Mia's card is on screen for the step after the loop.
        foreach (var tab in (string[])["Account", "Help", "Home", "Profiles"])
        {
            app.Tap(tab);
            app.Run(0.5f);
            if (tab == "Home")
                Assert.Equal(3, app.Find<ParentsDashboardHomeView>().Object.AllInChildren<Skeleton>().Count);
            // The pages' guides are the reading games' animals; none of the maths guides strays in.
            Assert.DoesNotContain(
                app.FindAll<Image>(),
                image => image.Picture?.ArtName.StartsWith("guides/", StringComparison.Ordinal) == true
            );
        }
        app.Tap(app.CardOf("Mia").editButton);
        Assert.Equal([false, true], Toggles(app));
        app.Tap("Letters");
        // The tap alone changes the preference; Enter then saves, and the view must have closed
        // before the cards are used again.
        Assert.Equal((int)CoursePreference.Abc, app.Child.CoursePreference);
        app.Press(Key.Enter);
        app.RunUntil(() => !app.Sees<EditProfileView>(), description: "the change to be saved");

        app.Tap(app.CardOf("Mia").learnerProgressButton);
        var view = app.Find<LearnerProgressView>();
        // ONX has unit 1 done and ABC unit 2, untouched by the change of course; the third row is
        // empty, as the shelf writes no such course.
        Assert.Equal(
            ("1✓ 2", "1 2✓", ""),
            (Steps(view.OnxProgressView), Steps(view.AbcProgressView), Steps(view.VlsProgressView))
        );
        Assert.True(app.Sees("Coming soon"));
        app.Tap("Reset all progress");
        app.Answer("Reset");

        // The reset replaces the view. Comparing with the old reference keeps the checks below off
        // stale rows.
        app.RunUntil(() => Scene.Find<LearnerProgressView>() is { } rebuilt && rebuilt != view);
        view = app.Find<LearnerProgressView>();
        Assert.Equal(("1 2", "1 2"), (Steps(view.OnxProgressView), Steps(view.AbcProgressView)));
        Assert.Equal(2, app.FindAll<Label>().Count(label => label.Text == "Nothing played yet"));
        Assert.False(app.Sees("Reset all progress"));
        Assert.Empty(app.Account.ProfileStore.Profiles[1]!.Activities);
    }

    static bool[] Toggles(AppHost app) =>
        [.. app.Find<EditProfileView>().workingOn.toggleButtons.Select(toggle => toggle.IsOn)];

    static string Steps(LearnerProgressCourseView row) => LearnerProgressTests.StepsOf(row);
}
