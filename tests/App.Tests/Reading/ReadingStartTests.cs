/*
 * Follows what the reading app opens at launch: a course's intro video, its world or the home
 * screen, depending on the child's choice and progress. Most tests set a state, restart the same
 * host and look at which scene state is there. Choose stores a choice on the device and on the
 * service, so that the restart finds it in both. Tests that count requests note the number just
 * before the restart and look at later ones, which keeps their own set-up out. WithoutSpelling
 * supplies a catalogue that lacks the course a child has chosen.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;

namespace Velmora.App.Tests.Reading;

public sealed class ReadingStartTests
{
    const string IntroVideo = "ONX_Intro_Video";

    [Fact]
    public void A_new_reader_sees_the_courses_intro_video_once_then_its_world_and_it_is_recorded()
    {
        using var app = AppHost.StartedAsReading();

        new Viewer(app).Watch();
        app.RunUntil(() => Scene.Find<WorldState>() is not null, description: "the world to open");
        Assert.Contains(app.Child.Activities, activity => activity.Identifier == IntroVideo);
        // Watching the intro video is recorded as an activity but earns no coconuts.
        Assert.Equal(0, app.Child.Coconuts);

        app.Restart();
        Assert.NotNull(Scene.Find<WorldState>());
        // The record made at the first launch is what keeps the video from playing again.
        Assert.Null(Scene.Find<VideoPlayerState>());
    }

    [Fact]
    public void A_child_who_chose_the_letters_sees_the_gardens_video_then_the_garden_at_its_first_letter()
    {
        using var app = AppHost.StartedAsReading();
        Choose(app, CoursePreference.Abc);

        app.Restart();
        new Viewer(app).Watch();
        app.RunUntil(() => Scene.Find<WorldState>() is not null, description: "the garden to open");

        Assert.Contains(app.Child.Activities, activity => activity.Identifier == "ABC_Intro_Video");
        // Ss stands for the first letter's place on the map, so a garden opened further along
        // would not pass.
        Assert.True(app.Sees("ABCWorldView") && app.Sees("Ss"));

        // The garden's own button plays its video again, over the map, which is there after it.
        app.Tap("Video");
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the garden's video again");
        Assert.Equal("ABC_Intro_Video", Scene.Find<VideoPlayerState>()!.Identifier);
        // The video is already recorded by now, yet the button must play it to its end again.
        new Viewer(app).Watch();
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is null, description: "the video to end");
        Assert.True(app.Sees("ABCWorldView") && app.Sees("Ss"));
    }

    [Fact]
    public void Going_back_from_the_intro_video_opens_a_home_screen_that_takes_taps()
    {
        using var app = AppHost.StartedAsReading();
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video");

        app.Use("Back");
        app.RunUntil(() => Scene.Find<HomeState>() is not null, description: "the home screen");
        app.Tap("Reading");

        // A second video proves that the tap was taken; a home screen that is drawn but dead would
        // run out the wait.
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video again");
    }

    [Fact]
    public void Offline_the_world_opens_at_once_without_the_video()
    {
        using var app = AppHost.StartedAsReading();
        app.RunUntil(() => Scene.Find<VideoPlayerState>() is not null, description: "the intro video");
        app.Use("Back");
        app.RunUntil(() => Scene.Find<HomeState>() is not null, description: "the home screen");
        // Cut off once home is reached, since the start and the first video need the service.
        app.Service.Connection = Connection.Unreachable;

        app.Tap("Reading");
        app.RunUntil(() => Scene.Find<WorldState>() is not null, description: "the world to open");

        Assert.NotNull(Scene.Find<WorldState>());
        Assert.Null(Scene.Find<VideoPlayerState>());
        // An unseen video must not count as seen, or it would be passed over at a later launch.
        Assert.DoesNotContain(app.Child.Activities, activity => activity.Identifier == IntroVideo);
    }

    [Theory]
    [InlineData((int)CoursePreference.None)]
    [InlineData((int)CoursePreference.Complete)]
    public void A_child_whose_choice_has_no_world_starts_at_home_and_keeps_its_choice(int choice)
    {
        using var app = AppHost.StartedAsReading();
        Choose(app, (CoursePreference)choice);
        // Taken after Choose, whose own update also goes to the service.
        var requests = app.Service.Requests.Count;

        app.Restart();

        Assert.NotNull(Scene.Find<HomeState>());
        Assert.Empty(app.Errors);
        Assert.Equal(choice, app.Child.CoursePreference);
        // No update may be sent: having no world to open is no reason to change the child's
        // choice.
        Assert.DoesNotContain(app.Service.Requests.Skip(requests), request => request.Contains("PATCH"));
    }

    [Fact]
    public void A_child_who_has_finished_the_letters_moves_on_to_reading_and_plays_once_the_service_has_it()
    {
        using var app = AppHost.StartedAsReading();
        Choose(app, CoursePreference.Abc);
        var letters = app.ReadingCourse<AbcDefinition>();
        ContentDefinition[] everything =
        [
            .. letters.GetActivityDefinitions<ContentDefinition>(),
            .. letters.GetVideoDefinitions(),
            .. letters.GetReviewDefinitions(),
        ];
        // Finishes each piece before the next is sent, so the letters are complete by the time of
        // the restart.
        foreach (var content in everything)
            app.Finish(AddProgressTask.Execute(new(content.Identifier), isLoadingManagerEnabled: false));
        var requests = app.Service.Requests.Count;

        app.Restart();

        // The move to reading happens during the launch, with nothing tapped.
        Assert.Equal((int)CoursePreference.Onx, app.Child.CoursePreference);
        Assert.Contains(
            app.Service.Requests.Skip(requests),
            request => request.Contains("PATCH") && request.Contains("profiles/")
        );
        Assert.Empty(app.Errors);
        // What was played last is in the garden, and that is where the child goes on.
        Assert.Same(app.ReadingCourse<AbcDefinition>(), app.AwaitMap().Course);
        // A second launch finds the new choice in place and has nothing left to move.
        app.Restart();
        Assert.Equal((int)CoursePreference.Onx, app.Child.CoursePreference);
        // Goes to the first PATCH since the count, steps over it and allows no other, so the two
        // launches together send one update.
        Assert.DoesNotContain(
            app.Service.Requests.Skip(requests).SkipWhile(request => !request.Contains("PATCH")).Skip(1),
            request => request.Contains("PATCH")
        );
    }

    [Fact]
    public void A_choice_of_a_course_missing_from_the_catalogue_becomes_none_and_the_launch_goes_on()
    {
        using var assets = WithoutSpelling();
        using var app = AppHost.StartedAsReading(assets: assets);
        Choose(app, CoursePreference.Vls);

        app.Restart();

        app.ExpectError("Unable to find a course definition corresponding with preference");
        // The choice falls back to None, which has no world, and so the launch ends at home.
        Assert.Equal((int)CoursePreference.None, app.Child.CoursePreference);
        Assert.NotNull(Scene.Find<HomeState>());
    }

    [Fact]
    public void When_the_service_refuses_the_new_choice_the_launch_goes_on_with_the_one_on_the_device()
    {
        using var assets = WithoutSpelling();
        using var app = AppHost.StartedAsReading(assets: assets);
        Choose(app, CoursePreference.Vls);
        // Set after Choose, whose own update would otherwise be refused and fail its assertion.
        app.Service.Refuses = request => request.Method == HttpMethod.Patch;

        app.Restart();

        // The refusal takes the standard error path: the address, the status and the empty answer.
        app.ExpectError("Unable to find a course definition corresponding with preference");
        app.ExpectError("profiles/1.json");
        app.ExpectError("503");
        app.ExpectError();
        Assert.Contains(app.Service.Requests, request => request.Contains("PATCH"));
        // The device keeps None though the service turned it down, so the launch does not hang on
        // the answer.
        Assert.Equal((int)CoursePreference.None, app.Child.CoursePreference);
        Assert.NotNull(Scene.Find<HomeState>());
    }

    // The shipped courses but the spelling one, so that a child's choice of it names a course that is not there.
    static TempFolder WithoutSpelling()
    {
        // The caller owns the folder and disposes of it after the host that runs on it.
        var assets = new TempFolder();
        assets.CopyShipped("reading/content");
        assets.Write(
            "reading/content/ContentDatabase.yaml",
            "!ConfigurableContentDatabase\ndefinitions: [content/orlune/OrluneDefinition, content/abc/AbcDefinition]"
        );
        return assets;
    }

    // On the device and the service, which gives its profiles back at the next start.
    static void Choose(AppHost app, CoursePreference choice)
    {
        app.Child.CoursePreference = (int)choice;
        app.Account.ProfileStore.Save();
        // A set-up that did not reach the service stops the test here, before the restart could
        // bring back the old choice.
        Assert.True(app.Finish(UpdateProfileTask.Execute(app.Child)));
    }
}
