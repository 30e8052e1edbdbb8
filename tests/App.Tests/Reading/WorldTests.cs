/*
 * Plays the reading app's world map as a child would, by tapping lessons, cards and buttons, and
 * checks what opens, what is recorded and paid, and what is heard. WorldTests and PlaylistTests
 * use the small course written by their base class, while GardenVideoTests starts the app on its
 * own and opens the garden course. The identifiers given at the start are items already completed,
 * and they decide which lessons and cards are open. Time passes in simulated frames, so a tap is
 * given time with Run, RunUntil or AwaitMap before its result is checked.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.Core.Connectivity;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;

namespace Velmora.App.Tests.Reading;

public sealed class WorldTests : WorldTest
{
    /// <summary>
    /// With Hello completed, lesson L_0 is finished, so L_1 is the newest lesson and Watch its only
    /// open card.
    /// </summary>
    public WorldTests()
        : base("Hello") { }

    /// <summary>
    /// Its Map is null while a video or game has taken the map's place, so tests look it up again
    /// after coming back.
    /// </summary>
    WorldState World => App.World!;
    OrluneDefinition Course => App.ReadingCourse<OrluneDefinition>();

    [Fact]
    public void The_map_opens_on_the_first_unit_at_its_newest_lesson_with_only_the_video_open()
    {
        App.OpenWorld(Course);

        Assert.Equal(0, World.Map!.View.ScrollBehaviour.CurrentPage);
        Assert.Equal(["Watch", "Game_1", "Game_2"], App.WorldCards);
        Assert.Equal((true, false, false), (App.IsOpen("Watch"), App.IsOpen("Game_1"), App.IsOpen("Game_2")));
        // Nothing has been tapped yet: opening the map on L_1 is enough to have its name spoken.
        Assert.Contains("at, as in cat.", App.Heard);
        Assert.False(App.CanTap("L_2"));
    }

    [Fact]
    public void A_watched_video_is_recorded_on_the_device_and_the_service_and_opens_the_card_after_it()
    {
        App.OpenWorld(Course);
        // Read after the map has opened, so the comparison below covers the video alone: one more
        // request to the service and no coconuts.
        var before = (Recordings, App.Child.Coconuts);

        Watch("Watch");

        Assert.Equal(["Hello", "Watch"], Completed);
        Assert.Equal((before.Recordings + 1, before.Coconuts), (Recordings, App.Child.Coconuts));
        Assert.True(App.IsOpen("Game_1"));
        Assert.False(App.IsOpen("Game_2"));
        Assert.True(App.Card("Watch").complete.Active);
    }

    [Fact]
    public void A_card_plays_its_game_in_place_of_the_map_and_its_end_is_recorded_and_paid_for()
    {
        App.OpenWorld(Course);
        // Game_1 stays shut until the video before it is completed. The coconuts are counted only
        // afterwards, so the sum below is the game's pay alone.
        Watch("Watch");
        var coconuts = App.Child.Coconuts;

        var state = Launch("Game_1");
        // The map is removed while the game runs, not merely covered by it.
        Assert.Null(World.Map);
        Assert.Equal("Game_1", state.Config!.Identifier);

        App.Tap("Done");
        App.AwaitMap();
        Assert.Equal(["Hello", "Watch", "Game_1"], Completed);
        Assert.Equal(coconuts + AddProgressTaskCoconuts, App.Child.Coconuts);
        Assert.True(App.IsOpen("Game_2"));
        Assert.Empty(App.FindAll<ActivityState>());
    }

    [Fact]
    public void Only_the_game_pays_and_the_device_and_the_service_still_agree_after_a_restart()
    {
        App.OpenWorld(Course);
        var before = App.Child.Coconuts;
        // Device and service must agree at the start, or their agreement later would say nothing
        // about the payment.
        Assert.Equal(before, OnService().Coconuts);

        Watch("Watch");
        Launch("Game_1");
        App.Tap("Done");
        App.AwaitMap();
        // Two items were finished but the amount is added once, as the video earns nothing.
        Assert.Equal(
            (before + AddProgressTaskCoconuts, before + AddProgressTaskCoconuts),
            (App.Child.Coconuts, OnService().Coconuts)
        );

        App.Restart();
        // Fetched after the restart, so that it is the store of the account now in use. All three
        // counts must still include the one payment.
        var store = App.Account.ProfileStore;
        Assert.Equal(["Hello", "Watch", "Game_1"], Completed);
        Assert.Equal(
            (before + AddProgressTaskCoconuts, before + AddProgressTaskCoconuts, before + AddProgressTaskCoconuts),
            (App.Child.Coconuts, store.RuntimeCoconuts, OnService().Coconuts)
        );
    }

    /// <summary>
    /// Asks the service for the family's profiles instead of reading the device's copy. Single
    /// throws unless exactly one profile has the child's identifier.
    /// </summary>
    CorePlatform.Account.Data.Profile OnService() =>
        App.Finish(CorePlatform.Core.Tasks.GetProfilesTask.Request(App.Account.UserStore.User!))!
            .Single(child => child.Id == App.Child.Id);

    [Fact]
    public void Going_back_from_content_records_nothing_and_reopens_the_lesson_played_last()
    {
        App.OpenWorld(Course);
        App.Tap("L_0");
        App.Run(1);
        App.Tap("Hello");
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any());
        // Counted once the video is on screen, so that requests sent while opening it are not
        // mistaken for a recording.
        var recordings = Recordings;

        new Viewer(App).Leave();
        App.AwaitMap();

        Assert.Equal(recordings, Recordings);
        // L_1 is the newest lesson, yet the map returns to L_0: the lesson played last goes before
        // the newest one.
        Assert.Equal(["Hello"], App.WorldCards);
    }

    [Fact]
    public void What_was_opened_last_is_still_known_after_a_restart_in_which_the_service_signs_the_family_in()
    {
        App.OpenWorld(Course);
        // Puts the newest completion and the last opened item in different lessons: Watch is
        // completed in L_1, then Hello is opened in L_0 and left unfinished.
        Watch("Watch");
        App.Tap("L_0");
        App.Run(1);
        App.Tap("Hello");
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any());
        new Viewer(App).Leave();
        App.AwaitMap();
        Assert.Equal(["Hello"], App.WorldCards);

        // The service knows the newest completion, in the lesson after this one, and not what was opened since.
        App.Restart();

        // Had the service's newest completion replaced the device's memory, this would be "Watch".
        Assert.Equal("Hello", App.Child.LastPlayedActivity);
        Assert.Equal("Hello", App.Child.GetLastPlayed(Course)!.Content!.Identifier);
    }

    [Fact]
    public void Finishing_a_units_last_item_opens_the_map_on_the_next_unit()
    {
        App.OpenWorld(Course);
        Watch("Watch");
        // The order matters, since Game_2 opens only when Game_1 is completed, and L_2 only when
        // all of L_1 is.
        foreach (var game in (string[])["Game_1", "Game_2"])
        {
            Launch(game);
            App.Tap("Done");
            App.AwaitMap();
        }
        App.Tap("L_2");
        App.Run(1);
        App.Tap("Silent");
        App.AwaitMap();
        // A video with nothing to watch leaves the lesson played last as it was.
        Assert.Equal(["Watch", "Game_1", "Game_2"], App.WorldCards);
        // The map came back on L_1, so L_2 has to be opened again to reach Game_3, which the
        // clipless video has unlocked by counting as completed.
        App.Tap("L_2");
        App.Run(1);
        Launch("Game_3");
        App.Tap("Done");
        App.AwaitMap();

        // Pages count from zero, so 1 is the second unit, whose only lesson holds the card Later.
        Assert.Equal(1, World.Map!.View.ScrollBehaviour.CurrentPage);
        Assert.Equal(["Later"], App.WorldCards);
        // Two lessons and the unit are finished here; the course is not, and only the spelling course asks for a review.
        Assert.Equal(
            [("LessonCompleted", 2), ("StepCompleted", 1), ("CourseCompleted", 0), ("FirstVLSLesson", 0)],
            ((string[])["LessonCompleted", "StepCompleted", "CourseCompleted", "FirstVLSLesson"]).Select(name =>
                (
                    name,
                    App.Logged.Count(entry =>
                        entry.Message.StartsWith($"Engagement: {name} ", StringComparison.Ordinal)
                    )
                )
            )
        );
        Assert.Equal(0, ((SimulatedDevice)App.Loop.Options.Device).ReviewPrompts);
    }

    [Fact]
    public void A_lesson_splits_its_label_at_its_slash_and_tapped_again_keeps_its_cards_and_says_nothing()
    {
        App.OpenWorld(Course);
        var pages = World.Map!.pageControllers.Cast<WorldPageController>().ToArray();
        var split = pages[0].LessonButtons.Single(pair => pair.Key.Identifier == "L_2").Value;
        // For "ap/ag" the single label is hidden and two labels, one for each half, are shown
        // instead.
        Assert.Equal(
            (false, true, "ap", "ag"),
            (split.text.Object.Active, split.splitTextBackground.Active, split.topText.Text, split.bottomText.Text)
        );

        // Copies the elements, so that the later comparison is with the cards as they were and not
        // with the page's own list.
        ContentButtonElement[] cards = [.. pages[0].ContentButtons];
        // The name was already spoken when the map opened, so only an unchanged count can show
        // that the second tap was silent.
        var named = App.Heard.Count(line => line == "at, as in cat.");
        App.Tap("L_1");
        App.Run(1);
        Assert.Equal(cards, pages[0].ContentButtons);
        Assert.Equal(named, App.Heard.Count(line => line == "at, as in cat."));
    }

    [Fact]
    public void Offline_a_card_whose_lesson_is_not_on_the_device_asks_for_the_connection_and_plays_once_it_is_back()
    {
        App.OpenWorld(Course);
        // Cut only after the map has opened, so that the tapped card is the first to need the
        // connection.
        App.Service.Connection = Connection.Unreachable;

        App.Tap("Watch");
        App.RunUntil(() => App.Sees<ModalView>(), description: "the lost connection");
        // The map must stay in place behind the message, with no video begun.
        Assert.NotNull(World.Map);
        Assert.Empty(App.FindAll<VideoPlayerState>());

        App.Service.Connection = Connection.Working;
        // Waits one second longer than the interval between connection checks, so that the app can
        // notice the connection before the child tries again.
        App.Run(NetworkManager.OFFLINE_PING_INTERVAL_DURATION + 1);
        App.Tap("Try again");
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any(), description: "the video");
        Assert.Equal("Watch", App.Find<VideoPlayerState>().Identifier);
        Assert.False(App.Sees<ModalView>());
    }

    [Fact]
    public void A_second_tap_while_the_first_waits_for_the_connection_opens_nothing_more()
    {
        App.OpenWorld(Course);
        // A slow connection keeps the first tap waiting, so the second one arrives before anything
        // has opened.
        App.Service.Connection = Connection.Slow;

        App.Tap("Watch");
        App.Tap("Watch");
        App.RunUntil(() => App.FindAll<VideoPlayerView>().Any(), description: "the video");
        // Runs past the service's delay, so that a video opened late by the second tap would be
        // there to be counted.
        App.Run(App.Service.DelaySeconds + 1);

        Assert.Single(App.FindAll<VideoPlayerState>());
    }

    [Fact]
    public void Leaving_the_map_while_a_tapped_card_waits_for_the_connection_leaves_no_overlay_behind()
    {
        App.OpenWorld(Course);
        App.Service.Connection = Connection.Slow;

        App.Tap("Watch");
        App.Tap(World.Map!.View.BackButton);
        // The answer for the tapped card arrives during this run, when the map has already been
        // left.
        App.Run(App.Service.DelaySeconds + 1);

        Assert.True(App.Sees<HomeView>());
        // A loading view may still exist; what must not remain is one that blocks input over the
        // home screen.
        Assert.DoesNotContain(App.FindAll<LoadingView>(), overlay => overlay.canvasGroup.BlocksInput);
    }

    [Fact]
    public void An_item_of_no_kind_that_the_map_can_play_brings_the_map_back_rather_than_an_empty_screen()
    {
        App.OpenWorld(Course);

        // Called directly because no card of the course leads to such an item. The returned task
        // is not awaited, since the frames run below are what carry it forward.
        _ = World.HandleContentClicked(Course.GetLessonDefinition("L_1"), new Unplayable());
        App.RunUntil(
            () => World.Map is not null && !App.FindAll<LoadingView>().Any(overlay => overlay.canvasGroup.BlocksInput),
            description: "the map back, and no overlay over it"
        );

        App.ExpectError("Activity Nowhere cannot be played here.");
        Assert.Null(World.Content);
        // As after going back from content: at the lesson played last.
        Assert.Equal(["Hello"], App.WorldCards);
    }

    /// <summary>
    /// Says it is an activity but is not an activity's config, so it passes as playable content
    /// until the map tries to play it.
    /// </summary>
    sealed record Unplayable(string Identifier = "Nowhere") : IPlayableContent
    {
        public ContentType ContentType => ContentType.Activity;
    }

    [Fact]
    public void A_lessons_name_falls_silent_when_a_card_takes_the_maps_place()
    {
        App.OpenWorld(Course);
        App.Tap("L_0");
        App.Run(0.5f);
        // Proves that the name is sounding halfway through, since otherwise its absence after the
        // tap would mean nothing.
        Assert.Contains(
            Scene.FindAll<AudioSource>(),
            source => source is { IsPlaying: true, Clip.Text: "Hello there." }
        );

        App.Tap("Hello");
        // Stops as soon as the map is gone and not after a fixed time, in which the clip could
        // have ended by itself.
        App.RunUntil(() => World.Map is null);

        Assert.DoesNotContain(
            Scene.FindAll<AudioSource>(),
            source => source is { IsPlaying: true, Clip.Text: "Hello there." }
        );
    }

    [Fact]
    public void The_strip_lights_the_marker_of_the_page_shown_and_the_ladybird_rides_to_it()
    {
        App.OpenWorld(Course);
        var view = World.Map!.View;
        var strip = view.ProgressBarBehaviour;
        // Markers are taken in child order, so a marker's index is also that of its page.
        WorldProgressBarElement[] markers =
        [
            .. strip.contentsContainer.Object.Children.Select(marker => marker.Get<WorldProgressBarElement>()),
        ];
        float Centre(Transform shown) => shown.WorldRect.Center.X;

        // The map opens on page 0, so going to 1 first makes each tap a real turn. The buttons are
        // named from one: index 1 is "Page 2".
        foreach (var page in (int[])[1, 0])
        {
            App.Tap($"Page {page + 1}");
            App.Run(2);
            Assert.Equal(WorldDefines.Colors.WORLD_CIRCLE_ACTIVE, markers[page].circleIcon.Color);
            Assert.NotEqual(WorldDefines.Colors.WORLD_CIRCLE_ACTIVE, markers[1 - page].circleIcon.Color);
            // Compares the horizontal centres to two decimals, as the ladybird only has to stand
            // in line with the marker.
            Assert.Equal(Centre(markers[page].circleIcon.Transform), Centre(strip.ladybirdIndicator), 2);
        }
        var board = strip.Object.FindChild("StripBoard")!.Transform.WorldRect;
        // The board has to span all markers at their spacing, two times the spacing here, with one
        // unit allowed for rounding.
        Assert.True(board.Width >= markers.Length * strip.buttonLayoutGroup.spacing - 1);
        Assert.False(board.Overlaps(view.BackButton.Transform.WorldRect));
    }

    [Fact]
    public void A_page_that_arrives_as_the_child_leaves_for_home_is_not_named_over_the_home_screen()
    {
        App.OpenWorld(Course);
        App.Tap("Page 2");
        App.Run(2);
        App.ForbidsOverlappingSpeech = true;
        // Points as fractions of the screen: the finger travels right from 30 to 90 percent of the
        // width, far enough to turn back a page.
        var (left, right) = (Screen.Size * new Vector2(0.3f, 0.5f), Screen.Size * new Vector2(0.9f, 0.5f));

        // One finger turns the map back to the first page while another presses Back, and both lift together.
        InputFeed.PressPointer(left, pointer: 1);
        // The step between lets the app see the press before the movement; without it the two
        // would fall in one frame and might not be read as a drag.
        App.Step();
        InputFeed.MovePointer(right, pointer: 1);
        InputFeed.PressPointer(App.PointOf(World.Map!.View.BackButton), pointer: 2);
        App.Step();
        // Both releases come before the next frame, so the turn of the page and the way home begin
        // together. The first page would otherwise speak its lesson's name over the home screen.
        InputFeed.ReleasePointer(App.PointOf(World.Map!.View.BackButton), pointer: 2);
        InputFeed.ReleasePointer(right, pointer: 1);
        App.Run(2);

        Assert.True(App.Sees<HomeView>());
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void A_reused_card_drops_the_refresh_of_its_previous_item()
    {
        App.OpenWorld(Course);
        var card = App.Card("Watch");
        var earlier = 0;
        // Stands for whatever listened to this card while it showed Watch.
        card.OnRefreshCard += () => earlier++;

        App.Tap("L_0");
        App.Run(1);

        // The same element now shows another item, so cards are reused and not rebuilt. Anything
        // tied to the earlier item must therefore be cleared, or the count below would rise.
        Assert.Same(card, App.Card("Hello"));
        Assert.Equal(0, earlier);
        Assert.Equal(WorldUtils.GetVideoIcon(), card.icon.Picture);
    }

    /// <summary>
    /// Taken from the task that pays, so the expected sums follow if the amount changes.
    /// </summary>
    const int AddProgressTaskCoconuts = CorePlatform.Core.Tasks.AddProgressTask.CoconutsPerActivity;
}

public sealed class PlaylistTests : WorldTest
{
    /// <summary>
    /// All of L_0 and L_1 is completed, which opens L_2, the lesson with the clipless video
    /// followed by a game.
    /// </summary>
    public PlaylistTests()
        : base("Hello", "Watch", "Game_1", "Game_2") { }

    [Fact]
    public void A_video_without_a_clip_in_a_playlist_counts_as_watched_and_the_next_item_starts()
    {
        var world = App.OpenWorld(App.ReadingCourse<OrluneDefinition>());
        App.Tap("L_2");
        App.Run(1);
        var lesson = App.ReadingCourse<OrluneDefinition>().GetLessonDefinition("L_2");
        // Set after the lesson is open and before its card is tapped, so that the tap starts the
        // playlist's first item.
        BaseSingleton.Get().Playlist.SetPlaylist(lesson);

        App.Tap("Silent");
        // Nothing taps Game_3; only the playlist can start it once the video has counted as
        // watched.
        App.RunUntil(() => App.FindAll<ActivityState>().Any());

        Assert.Contains("Silent", Completed);
        Assert.Equal("Game_3", App.Find<ActivityState>().Config!.Identifier);
        Assert.Null(world.Map);
    }
}

/// <summary>The flower garden's own video, opened over a map that may be busy.</summary>
public sealed class GardenVideoTests : IDisposable
{
    /// <summary>
    /// Completing the intro opens the first lesson, whose video card the test taps. xUnit makes a
    /// new instance for each test, so the app is not shared.
    /// </summary>
    readonly AppHost app = AppHost.StartedAsReading(["ABC_Intro_Video"]);

    public GardenVideoTests()
    {
        app.FrameSeconds = 0.1f;
        app.OpenWorld(Course);
    }

    AbcDefinition Course => app.ReadingCourse<AbcDefinition>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_card_tapped_on_a_slow_line_opens_nothing_once_the_video_has_been_opened()
    {
        (app.Service.Connection, app.Service.DelaySeconds) = (Connection.Slow, 3);
        // The connection check for this card takes three seconds, so it is still waiting when the
        // garden's own video is opened by the next tap.
        app.Tap("ABC_Unit_1_Lesson_1_Video");
        app.Tap("Video");
        // Ten seconds outlast the delay, so the card's answer has come by now and would have
        // opened a second player.
        app.Run(10);

        Assert.Single(app.FindAll<VideoPlayerState>());
        new Viewer(app).Leave();
        app.Run(2);
        // Leaving the garden's video must not uncover or start the one from the card, and the map
        // must take taps again.
        Assert.Empty(app.FindAll<VideoPlayerState>());
        Assert.True(app.CanTap("ABC_Unit_1_Lesson_1_Video"));
    }
}
