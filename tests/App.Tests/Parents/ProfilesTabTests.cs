/*
 * Walks the Profiles tab of the parent area as a parent would: adding, editing, choosing and
 * deleting children, and viewing or resetting their progress. Most checks read the row of cards
 * through Cards, which turns the dashboard into a short string, and then look at the active child
 * or the stored profiles. The base class supplies the guest with Mia, and its WhileOffline wraps a
 * step that must fail with a message and work when repeated.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.Math.LearnerProgress;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests.Parents;

public sealed class ProfilesTabTests : ParentAreaTest
{
    const string Add = "Add a child";

    /// <summary>
    /// Names come first and a plus follows for each empty slot, so one child in three slots reads
    /// "Mia + +". The second of running lets the dashboard settle before its cards are read.
    /// </summary>
    string Cards
    {
        get
        {
            app.Find<ParentsDashboardProfilesView>();
            app.Run(1);
            return string.Join(
                ' ',
                [
                    .. app.FindAll<ProfileElement>().Select(card => card.nameText.Text),
                    .. app.FindAll<EmptyProfileElement>().Select(_ => "+"),
                ]
            );
        }
    }

    [Fact]
    public void Children_are_added_edited_chosen_and_deleted()
    {
        app.OpenParentArea("Profiles");
        Assert.Equal("Mia + +", Cards);
        app.Tap(Add);
        app.NameChild("Leo", "avatar_fox");
        // The second argument leads straight on to naming the next child, so Ada is added without
        // a return to the dashboard.
        app.PickGrade("Grade 1", "Add another child");
        app.NameChild("Ada");
        app.PickGrade("Grade 3");
        app.Find<LessonsView>();
        Assert.Equal("Ada", app.Child.Name);
        Assert.Same(app.Course(MathGradePreference.Grade3), app.Router.CurrentCourse);

        app.Tap("Back");
        app.OpenParentArea("Profiles");
        Assert.Equal("Mia Leo Ada", Cards);
        app.Tap(app.CardOf("Leo").editButton);
        app.Fill("Name", "Leon");
        app.Press(Key.Enter);
        app.Tap(app.CardOf("Leon").continueButton);
        app.Find<HomeView>();
        Assert.Equal("Leon", app.Child.Name);

        app.OpenParentArea("Profiles");
        app.Tap(app.CardOf("Mia").editButton);
        app.Tap("Delete child");
        app.Answer("Delete");
        app.Find(Add);
        Assert.Equal("Leon Ada +", Cards);

        // Restarting shows that the edits were stored and not just displayed. The names are
        // sorted, so this says nothing about which slot holds whom.
        app.Restart();
        Assert.Equal(
            ["Ada", "Leon"],
            app.Account.ProfileStore.Profiles.OfType<Profile>().Select(child => child.Name).Order()
        );
    }

    // Each begins with the service: a check of the connection, or the request itself.
    [Theory]
    [InlineData(Add)]
    [InlineData("Edit")]
    [InlineData("Reset all progress")]
    public void A_screen_asked_for_as_the_parent_area_goes_is_not_opened_into_its_remains(string button)
    {
        app.OpenParentArea("Profiles");
        // The reset button is on the progress screen, which has to be opened before the connection
        // turns slow.
        if (button == "Reset all progress")
            app.Tap("Progress");
        app.Service.Connection = Connection.Slow;
        if (button == "Edit")
            app.Tap(app.CardOf("Mia").editButton);
        else
            app.Tap(button);
        if (button == "Reset all progress")
            app.Answer("Reset");
        // One frame sends the request but leaves its answer outstanding, so that the dashboard can
        // go away in between.
        app.Step();

        // A second finger had pressed the dashboard's Back as the first lifted.
        app.Router.GoToInitialHomeState();
        // Running a second past the delay lets the late answer arrive, which is when a screen
        // would wrongly open.
        app.Run(app.Service.DelaySeconds + 1);

        Assert.True(app.Sees<HomeView>());
        Assert.Empty(app.FindAll<AddProfileController>());
        Assert.Empty(app.FindAll<BaseEditProfileController>());
        Assert.Empty(app.FindAll<VLMLearnerProgressView>());
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Cards_stand_in_order_of_age_and_each_acts_on_its_own_slot()
    {
        var mia = app.Child;
        // Leo is added second but dated a day before Mia, so he is shown first. Display order and
        // slot order now differ, and a card that acted by its position would pick the wrong child.
        app.AddChild("Leo").CreatedAt = mia.CreatedAt.AddDays(-1);
        app.OpenParentArea("Profiles");
        Assert.Equal("Leo Mia +", Cards);

        app.Tap("Play as Mia");

        Assert.Same(mia, app.Child);
    }

    [Fact]
    public void With_one_course_there_is_no_picker_and_a_namesake_becomes_the_active_child()
    {
        var courses = VLMSingleton.Get().Content.CourseDefinitions;
        app.OpenParentArea("Profiles");
        // Leaves just the first course, so naming the child leads directly to the lessons with no
        // grade to pick.
        courses.RemoveRange(1, courses.Count - 1);

        app.Tap(Add);
        app.NameChild("Mia");

        app.Find<LessonsView>();
        // Index 1 proves that the new Mia is active, since the name alone could not tell her from
        // the first one in slot 0.
        Assert.Equal(
            (1, courses[0].IntPreference),
            (app.Account.ProfileStore.ActiveProfileIndex, app.Child.CoursePreference)
        );
    }

    [Fact]
    public void Offline_each_step_says_so_and_can_be_taken_again()
    {
        app.OpenParentArea("Profiles");
        WhileOffline(() => app.Tap("Edit"));
        WhileOffline(() => app.Tap(Add));
        app.Tap(Add);
        app.Find<AddProfileView>();
        WhileOffline(() => app.NameChild("Leo"));
        // The name typed offline is still in the form, so Next alone repeats the step.
        app.Tap("Next");

        app.RunUntil(() => app.CanTap("Start learning"));
        // Leaving at the grade step adds nobody: the cards still show Mia and two free slots.
        app.Press(Key.Escape);
        Assert.Equal("Mia + +", Cards);
        Assert.True(app.CanTap(Add));
    }

    [Fact]
    public void Progress_is_shown_and_its_reset_keeps_the_coconuts_and_can_be_tried_again()
    {
        app.OpenParentArea("Profiles");
        app.Tap("Progress");
        var shown = app.Find<VLMLearnerProgressView>();

        WhileOffline(Reset);
        app.ExpectError();
        Reset();
        // A successful reset replaces the progress view. Waiting for the old one to go keeps the
        // next Find from being satisfied by it.
        app.RunUntil(() => !shown.IsAlive());
        app.Find<VLMLearnerProgressView>();
        app.Tap("Back");
        Assert.Equal("Mia + +", Cards);

        app.Restart();
        Assert.Empty(app.Child.Activities);
        // The 100 coconuts are those the base constructor gave, so the reset removed the
        // activities alone.
        Assert.Equal(100, app.Child.Coconuts);

        void Reset()
        {
            app.Tap("Reset all progress");
            app.Answer("Reset");
        }
    }

    [Fact]
    public void The_about_link_returns_to_the_same_childs_progress_whether_the_gate_is_passed_or_not()
    {
        app.AddChild("Leo");
        app.OpenParentArea("Profiles");
        app.Tap(app.CardOf("Leo").learnerProgressButton);

        app.Tap("About the lessons");
        // A failed gate comes back to the progress screen, where the link can be tapped again. The
        // single link at the end therefore belongs to the second attempt.
        app.FailGate();
        Assert.Empty(OpenedLinks);
        app.Tap("About the lessons");
        app.PassGate();

        Assert.Contains("Leo", app.Find<VLMLearnerProgressView>().ProfileTitle.Text);
        Assert.Equal([app.Router.UrlConfig.learningProgramUrl], OpenedLinks);
    }
}
