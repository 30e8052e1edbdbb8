/*
 * Covers the life of a child's profile: adding, choosing, editing and deleting, and the row that
 * sets a level. Most tests start their own app, work through the screens as a family would and
 * then compare the account's active child. Failures are staged by making the service unreachable
 * just before a button is pressed and restoring it for the second try. Where it matters that a
 * change was stored, the app is restarted before the comparison.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Onboarding;
using Velmora.CorePlatform.WelcomeBack;
using Velmora.Math.Account;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests.Onboarding;

public sealed class ProfileTests
{
    [Fact]
    public void Three_children_are_added_and_the_last_plays_although_a_sister_has_her_name()
    {
        using var app = AppHost.Started();
        app.Tap("Sign in");
        app.Tap("Create an account");
        app.CreateAccount("parent@example.com", "coconut-42");
        app.Tap("Add a child");

        app.NameChild("Mia", "avatar_fox");
        app.PickGrade("Kindergarten", "Add another child");
        // This name looks like markup and a format placeholder at once; the question below must
        // show it letter for letter.
        app.NameChild("<b>{1}");
        app.Find("Where should <b>{1} start?");
        app.PickGrade("Grade 1", "Add another child");
        app.NameChild("Mia", "avatar_owl");
        app.Find("Grade 3");
        // Three children fill the account, so no fourth is offered.
        Assert.False(app.Sees("Add another child"));
        app.PickGrade("Grade 3");

        app.Find<LessonsView>();
        Assert.Same(app.Course(MathGradePreference.Grade3), app.Router.CurrentCourse);
        // Two children are called Mia, so the index and the owl tell that the newest one is
        // playing. The stored course number is one above the grade: Grade 3 is 4.
        Assert.Equal(
            (2, "avatar_owl", 4),
            (app.Account.ProfileStore.ActiveProfileIndex, app.Child.Avatar, app.Child.CoursePreference)
        );
    }

    [Fact]
    public void With_one_course_a_new_child_goes_straight_to_its_map()
    {
        using var app = AppHost.Started();
        var courses = VLMSingleton.Get().Content.CourseDefinitions;
        // With a single course left there is nothing to choose, so naming the child must lead
        // directly to the map.
        courses.RemoveRange(1, courses.Count - 1);
        app.Router.GoToOnboarding(new(BaseOnboardingState.OnboardingStates.AccountOverview));
        app.Tap("Add a child");
        app.NameChild("Leo");

        Assert.Same(courses[0], app.Find<LessonsView>().courseDefinition);
        Assert.Equal(("Leo", 1), (app.Child.Name, app.Account.ChildCount));
    }

    /// <summary>
    /// The first try fails while the guest account is being made. The second starts from the same
    /// screen with the name kept, and must leave one child, Leo, on a guest account.
    /// </summary>
    [Fact]
    public void A_child_added_without_an_account_gets_a_guest_one_also_after_a_failed_try()
    {
        using var app = AppHost.Started();
        app.Router.GoToOnboarding(new(BaseOnboardingState.OnboardingStates.AccountOverview));
        app.Tap("Add a child");
        app.NameChild("Leo");

        app.Service.Connection = Connection.Unreachable;
        app.Tap("Start learning");
        app.Answer("OK");
        app.ExpectError();
        app.Service.Connection = Connection.Working;
        app.PickGrade("Grade 2", "Add another child");

        app.Find("Play as Leo");
        Assert.Equal(UserStatus.Guest, app.Account.GetUserStatus());
        Assert.True(app.Sees("Grade 2") && app.Sees("Lessons done: 0") && !app.Sees("Your account"));
    }

    [Fact]
    public void The_chooser_lists_the_oldest_first_and_hands_over_to_the_child_picked()
    {
        using var app = AppHost.Started();
        app.SignInGuest("Mia");
        // Leo is added second but dated earliest, so a list in order of adding would fail. He is
        // also the active child, which going back without a choice must not change.
        app.AddChild("Leo").CreatedAt = DateTime.UnixEpoch;
        app.Router.GoToGrades();

        app.Tap("Profile");
        Assert.Equal(["Leo", "Mia"], app.Find<WelcomeBackView>().profileList.Select(card => card.profileName.Text));
        app.Tap("Back");
        app.Find<HomeView>();
        Assert.Equal("Leo", app.Child.Name);

        app.Tap("Profile");
        app.Tap("Play as Mia");
        app.Find<HomeView>();
        Assert.Equal("Mia", app.Child.Name);
    }

    [Fact]
    public void An_edit_that_fails_can_be_saved_again_and_reaches_the_service()
    {
        using var app = AppHost.Started();
        app.SignInGuest();
        var edited = false;
        app.Router.GoToState<VLMEditProfileController, int>(0).OnEdited += () => edited = true;

        app.Fill("Name", "");
        // An empty name cannot be saved, and the only child cannot be deleted.
        Assert.False(app.CanTap("Save") || app.Sees("Delete child"));
        app.Type("Amelia");
        foreach (var button in (string[])["Avatar", "avatar_panda", "Grade 2", "Hidden"])
            app.Tap(button);
        app.Service.Connection = Connection.Unreachable;
        app.Tap("Save");
        app.Answer("OK");
        app.ExpectError();
        app.Service.Connection = Connection.Working;
        // Saving again without retyping shows that the failed try kept the edits on the screen.
        app.Tap("Save");
        app.RunUntil(() => edited);

        // The profiles on the device are removed while the app is closed, so the values compared
        // next must have come from the service.
        app.Restart(whileClosed: () => Directory.Delete(Path.Combine(app.DataFolder, "Profiles"), recursive: true));
        Assert.Equal(
            ("Amelia", "avatar_panda", 3, false),
            (app.Child.Name, app.Child.Avatar, app.Child.CoursePreference, app.Child.GameRoomVisible)
        );
    }

    /// <summary>
    /// The service is cut off at two points: before the question, which then must not appear, and
    /// after the confirmation, which must leave both children in place.
    /// </summary>
    [Fact]
    public void A_child_is_deleted_only_once_the_service_has_agreed()
    {
        using var app = AppHost.Started();
        app.SignInGuest("Mia");
        app.AddChild("Leo");
        var closed = false;
        app.Router.GoToState<VLMEditProfileController, int>(1, () => closed = true);

        app.Service.Connection = Connection.Unreachable;
        app.Tap("Delete child");
        app.Answer("OK");
        Assert.False(app.Sees("Delete"));
        app.Service.Connection = Connection.Working;
        app.Tap("Delete child");
        app.Answer("Cancel");
        app.Tap("Delete child");
        app.Find("Delete");
        app.Service.Connection = Connection.Unreachable;
        app.Answer("Delete");
        app.Answer("OK");
        app.ExpectError();
        Assert.Equal(2, app.Account.ChildCount);
        app.Service.Connection = Connection.Working;
        // Delete is answered without pressing "Delete child" again, so the question has to stay
        // open after the failure.
        app.Answer("Delete");
        app.RunUntil(() => closed);

        app.Restart();
        Assert.Equal(("Mia", 1), (app.Child.Name, app.Account.ChildCount));
    }

    /// <summary>
    /// A level past the end is brought back to the last one: 9 of 5 counts as 5. Picking a lower
    /// level takes the colour off those above it, and a reset ends at 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void The_level_row_greys_the_levels_reached_and_resets_to_the_first(int current, int reached)
    {
        using var host = new GameHost();
        var screen = SceneObject.Build(() => Kit.Screen(Layer.Screen, EditProgressElement.Template()), null);
        // State pairs the level held by the controller with the number of panels in the reached
        // colour, so that the two cannot drift apart unnoticed.
        var levels = screen.CreateChild<EditProgressController, EditProgressController.Args>(
            new(current, 5, screen.FindInChildren<EditProgressElement>()!)
        );
        (int, int) State() =>
            (
                levels.ProgressLevel,
                screen.AllInChildren<Panel>().Count(panel => panel.Color == EditProgressController.Reached)
            );

        Assert.Equal((reached, reached), State());
        host.Tap("2");
        Assert.Equal((2, 2), State());
        host.Tap("Reset level");
        Assert.Equal((1, 1), State());
    }
}
