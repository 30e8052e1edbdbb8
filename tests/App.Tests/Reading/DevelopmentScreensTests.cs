/*
 * Drives the app through its debug menu and its prototype state and checks the development screens
 * that these open. `Started` brings a host as far as the map; from there a test taps through the
 * menu or sends the base router straight to `PrototypeState`, and then looks at the cards, rows or
 * sub-state on show. Screens and payloads take some frames to arrive, so the tests run the app
 * until a condition holds before they read what depends on it. Each test starts and disposes its
 * own host.
 */
using Velmora.CorePlatform.Abc;
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Localisation;
using Velmora.CorePlatform.Prototype;
using Velmora.CorePlatform.Spelling;
using Velmora.CorePlatform.Video;

namespace Velmora.App.Tests.Reading;

public sealed class DevelopmentScreensTests
{
    /// <summary>
    /// The intro video is named as already played, and the wait for the map gives every test the
    /// same starting place.
    /// </summary>
    static AppHost Started()
    {
        var app = AppHost.StartedAsReading(["ONX_Intro_Video"]);
        app.AwaitMap();
        return app;
    }

    [Theory]
    [InlineData("Letters", typeof(AbcState))]
    [InlineData("Spelling course", typeof(VLSCourseState))]
    [InlineData("Prototype", typeof(PrototypeState))]
    [InlineData("Content management", typeof(ContentManagementController))]
    public void The_debug_menus_actions_open_each_development_screen(string action, Type screen)
    {
        using var app = Started();
        app.OpenDebugMenu();
        app.Tap("Open a screen ▶");
        app.Tap(action);
        app.Run(1);

        // The screen's type is known only at run time, so all components are searched and compared
        // by exact type; a derived one would not count.
        Assert.Contains(Scene.FindAll<Component>(), component => component.GetType() == screen);
    }

    [Fact]
    public void The_list_of_children_on_the_debug_menu_edits_adds_and_plays_a_child_by_pointer_and_back_goes_home()
    {
        using var app = Started();
        OpenChildren(app);
        var list = app.Find<SelectProfileView>();
        // The service starts with one child, which leaves two free cards. Inactive cards are left
        // out of both counts.
        Assert.Single(list.profilesContainer.Children, card => card.Active && card.Find<ProfileElement>() is not null);
        Assert.Equal(
            2,
            list.profilesContainer.Children.Count(card => card.Active && card.Find<EmptyProfileElement>() is not null)
        );

        // A child who has finished every course has both course buttons on, one who chose none has both off.
        foreach (var (choice, on) in new[] { (CoursePreference.Complete, true), (CoursePreference.None, false) })
        {
            // Set before the form opens, since the buttons are read as soon as it has.
            app.Child.CoursePreference = (int)choice;
            app.Tap(LocalisationDefines.Get(Keys.ParentsDashboardProfilesView.Edit));
            var toggles = app.Find<EditProfileView>().workingOn.toggleButtons;
            Assert.Equal([on, on], toggles.Select(toggle => toggle.IsOn));
            app.Use("Back");
            app.RunUntil(() => Scene.Find<SelectProfileView>() is not null, description: "the list again");
        }

        // Opens the form and leaves it without a name. That no child came of it shows further
        // down, where the two free cards have gone down to one after a single child was added.
        app.Tap(FreeCards(app).First());
        app.RunUntil(() => Scene.Find<AddProfileController>() is not null, description: "a new child's form");
        app.Use("Back");
        app.RunUntil(() => Scene.Find<SelectProfileView>() is not null, description: "the list again");
        Assert.Null(Scene.Find<AddProfileController>());

        // A child named on the form is made on the service and comes back to the list as the one who plays.
        app.Tap(FreeCards(app).First());
        app.NameChild("Leo");
        app.RunUntil(() => Scene.Find<SelectProfileView>() is not null, description: "the list with the new child");
        // The new child becomes the current one, so the tap on "Play as Mia" below really changes
        // who plays.
        Assert.Equal("Leo", app.Child.Name);
        Assert.Single(FreeCards(app));
        app.Tap("Play as Mia");

        // Must be the very course object that the app holds, not merely one that equals it.
        Assert.Same(app.ReadingCourse<OrluneDefinition>(), app.AwaitMap().Course);
        Assert.Equal("Mia", app.Child.Name);

        // Opened again because choosing a child left the list for the map, and the way back from
        // the list itself is still to be tried.
        OpenChildren(app);
        app.Use("Back");
        app.RunUntil(() => Scene.Find<HomeState>() is not null, description: "the home screen");
    }

    /// <summary>
    /// Finds the view anew on each call, so call it again after leaving the list instead of keeping
    /// an earlier result, whose cards may belong to a screen that has gone.
    /// </summary>
    static IEnumerable<Button> FreeCards(AppHost app) =>
        app.Find<SelectProfileView>()
            .profilesContainer.Children.Where(card => card.Active && card.Find<EmptyProfileElement>() is not null)
            .Select(card => card.Get<Button>());

    /// <summary>
    /// Starts from a place where the debug menu can be opened, and returns only once the list is in
    /// the scene, so callers can look for its cards at once.
    /// </summary>
    static void OpenChildren(AppHost app)
    {
        app.OpenDebugMenu();
        app.Tap("Open a screen ▶");
        app.Tap("Children");
        app.RunUntil(() => Scene.Find<SelectProfileView>() is not null, description: "the list of children");
    }

    [Fact]
    public void The_prototypes_buttons_swap_one_sub_screen_for_another_and_back_goes_home()
    {
        using var app = Started();
        var prototype = BaseSingleton.Get().BaseRouter.GoToState<PrototypeState>();
        app.Run(1);

        foreach (
            var (button, screen) in (ValueTuple<string, Type>[])
                [
                    ("Skeleton", typeof(SnailTest)),
                    ("Vector art", typeof(VectorTest)),
                    ("Load the games", typeof(ActivityLoadTest)),
                    ("Content", typeof(ContentManagementController)),
                ]
        )
        {
            app.Tap(button);
            app.Run(0.5f);
            Assert.IsType(screen, prototype.SubState);
            // The sub-screen's object has to hang under the prototype, and just once.
            Assert.Single(prototype.Object.Children, child => child == prototype.SubState!.Object);
            // Looks through the whole tree below the prototype for a second copy of the screen.
            Assert.Single(prototype.Object.AllInChildren<Component>(), c => c.GetType() == screen);
        }
        // The snail's screen was the first of the four, so a swap that left old screens behind
        // would still show it here.
        Assert.Empty(prototype.Object.AllInChildren<SnailTest>());

        app.Use("Back");
        Assert.NotNull(Scene.Find<HomeState>());
    }

    [Fact]
    public void The_load_test_builds_every_game_of_the_app_one_a_frame()
    {
        using var app = Started();
        var prototype = BaseSingleton.Get().BaseRouter.GoToState<PrototypeState>();
        prototype.GoToActivityLoadTest();
        var test = (ActivityLoadTest)prototype.SubState!;
        app.Step();
        // After a single frame there must be games left to build, which shows that the work is
        // spread over frames.
        Assert.False(test.IsDone);

        app.RunUntil(() => test.IsDone);
        // The two names matter because the check of all lines below would also pass on an empty
        // list.
        Assert.Contains("WordSearchActivity: built", test.Lines);
        Assert.Contains("SeeAndSpellActivity: built", test.Lines);
        Assert.All(test.Lines, line => Assert.EndsWith(": built", line));
    }

    [Fact]
    public void Content_management_lists_the_reading_courses_payloads_in_order_with_what_each_has_to_download()
    {
        using var app = Started();
        var screen = BaseSingleton.Get().BaseRouter.GoToState<PrototypeState>();
        screen.GoToContentManagement();
        var definitions = app.ReadingCourse<OrluneDefinition>().GetContentDefinitions();
        // Rows arrive while the app runs, so the test waits for one per payload before comparing
        // their order.
        app.RunUntil(() => Rows(app).Length == definitions.Length, limit: 600);

        Assert.Equal(definitions.Select(definition => definition.Identifier), Rows(app).Select(row => row.Object.Name));
        var first = definitions[0];
        // The row reads as the identifier, a colon and the download size, asked here of the same
        // definition.
        Assert.Equal($"{first.Identifier}: {app.Finish(first.DownloadSize())}", Label(Rows(app)[0]));
        // The spelling course has payloads of its own, and none of them may appear in this list.
        Assert.Empty(
            app.ReadingCourse<VLSDefinition>()
                .GetContentDefinitions()
                .Select(d => d.Identifier)
                .Intersect(Rows(app).Select(row => row.Object.Name))
        );
    }

    [Fact]
    public void Deleting_a_payload_clears_its_cache_after_the_question_and_leaves_its_row_as_it_was()
    {
        using var app = Started();
        var video = app.ReadingCourse<OrluneDefinition>().GetContentDefinitions()[0];
        // Downloaded first, so that there is a cache to clear and the check after the deletion can
        // tell a difference.
        app.Finish(video.DownloadAsync());
        Assert.True(app.Finish(video.IsDownloaded()));
        var prototype = BaseSingleton.Get().BaseRouter.GoToState<PrototypeState>();
        prototype.GoToContentManagement();
        var controller = (ContentManagementController)prototype.SubState!;
        app.RunUntil(() => app.CanTap(video.Identifier), limit: 600);
        // Taken while the payload is on the device. The same text is expected after the deletion,
        // so the row is not written anew when its payload goes.
        var before = Label(Rows(app)[0]);

        // The first round cancels: the question has to close and the payload stay. Only the second
        // round deletes.
        app.Tap(video.Identifier);
        app.Tap(LocalisationDefines.Get(Keys.DeleteContentModal.Cancel));
        app.Run(0.5f);
        Assert.Null(controller.Modal);
        Assert.True(app.Finish(video.IsDownloaded()));

        app.Tap(video.Identifier);
        app.Run(0.5f);
        Assert.True(app.Sees(LocalisationDefines.Get(Keys.DeleteContentModal.Title)));
        app.Tap(LocalisationDefines.Get(Keys.DeleteContentModal.Delete));
        app.Run(0.5f);
        Assert.Null(controller.Modal);
        Assert.False(app.Finish(video.IsDownloaded()));
        Assert.Equal(before, Label(Rows(app)[0]));
    }

    /// <summary>
    /// Matches only when exactly one view is in the scene. Otherwise the result is empty, which
    /// lets `RunUntil` ask for the rows before the screen has been built.
    /// </summary>
    static Button[] Rows(AppHost app) =>
        app.FindAll<ContentManagementView>() is [var view]
            ? [.. view.contentContainer.Object.Children.Where(row => row.Active).Select(row => row.Get<Button>())]
            : [];

    static string Label(Button row) => row.Object.FindInChildren<Label>()!.Text;
}
