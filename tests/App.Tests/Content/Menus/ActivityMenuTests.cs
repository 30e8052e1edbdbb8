/*
 * Exercises the activity menu of a maths lesson: locked and finished cards, what gets recorded and
 * earned, the lock after losing all lives, and lost or slow connections. Most tests start with
 * Open, which signs in a guest with the given items completed and enters lesson K_1, holding
 * Watch, Dots and MoreDots in that order. They then tap cards, while Viewer, Pupil and
 * FinishActivity play through what opens. Results are read from the screen, from the child's
 * Completed list and from the requests that reached App.Service, whose Connection is switched
 * partway to imitate network trouble.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Connectivity;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Counting;
using Velmora.Math.ActivityMenu;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests.Menus;

public sealed class ActivityMenuTests : MenuTest
{
    /// <summary>
    /// Sorted by name, so expected lists are alphabetical and not in menu order.
    /// </summary>
    string[] Cards => [.. App.FindAll<ContentButtonElement>().Select(card => card.Object.Name).Order()];
    /// <summary>
    /// Counts the recordings sent since the app started, not just the latest ones.
    /// </summary>
    int Recordings => App.Service.Requests.Count(request => request.EndsWith("/activities.json"));
    /// <summary>
    /// The loading view can be in the scene while it is transparent, so its alpha decides. Without
    /// a view, null == 1 is false.
    /// </summary>
    static bool IsLoading => Scene.Find<VLMLoadingView>()?.canvasGroup.Alpha == 1;

    /// <summary>
    /// Lesson_0 and Lesson_2_ have no usable number, zero in one and a trailing underscore in the
    /// other, and both get the colour of Lesson_1.
    /// </summary>
    [Theory]
    [InlineData("Lesson_1", "#379fa4ff")]
    [InlineData("Lesson_7", "#88b661ff")]
    [InlineData("Lesson_11", "#f2bf30ff")]
    [InlineData("Lesson_13", "#4399ceff")]
    [InlineData("Lesson_0", "#379fa4ff")]
    [InlineData("Lesson_2_", "#379fa4ff")]
    public void A_lessons_colour_follows_its_number(string identifier, string colour) =>
        Assert.Equal(colour, ActivityMenuDefines.Colors.OfLesson(identifier).ToString());

    /// <summary>
    /// Goes through the enum itself, so a new activity type without a picture fails here.
    /// </summary>
    [Fact]
    public void Every_kind_of_activity_has_a_picture() =>
        Assert.All(Enum.GetValues<VLMActivityType>(), type => Assert.NotNull(Picture.Find(type.Emblem().ArtName)));

    [Fact]
    public void Cards_stop_at_the_first_locked_item_and_the_hand_points_at_what_is_next()
    {
        // MoreDots is marked completed although Dots before it is not. The gap still stops the
        // cards: Watch and Dots get one each, and the third item shows as locked.
        Open("Watch", "MoreDots");

        Assert.Equal(["Dots", "Watch"], Cards);
        Assert.Single(App.FindAll("Locked"));
        var (video, next) = (
            App.Find("Watch").Get<ContentButtonElement>(),
            App.Find("Dots").Get<ContentButtonElement>()
        );
        Assert.Equal((true, false), (video.complete.Active, video.nextStepMarker!.Active));
        // Dots is the second item but carries the number 1, since the video before it is not
        // counted.
        Assert.Equal((false, true, "1"), (next.complete.Active, next.nextStepMarker!.Active, next.text.Text));
        Assert.Contains("The first lesson.", App.Heard);
    }

    [Fact]
    public void Leaving_records_nothing_a_replayed_video_earns_nothing_and_a_replayed_activity_earns_again()
    {
        Open();
        App.Tap("Watch");
        new Viewer(App).Leave();
        // Leaving the video must lead back to the menu before the empty list is checked.
        App.Find("Watch");
        Assert.Empty(Completed);

        for (var round = 0; round < 2; round++)
        {
            // Once watched, the video leads straight on into Dots, so FinishActivity follows
            // without another tap on a card.
            App.Tap("Watch");
            new Viewer(App).Watch();
            FinishActivity();
        }
        Assert.Equal("15", App.Find<ActivityMenuView>().CoconutsText.Text);
        Assert.Equal(["Watch", "Dots"], Completed);
        // Three recordings are the first viewing of Watch and both rounds of Dots; the second
        // viewing sends none. Completed lists Dots once although it was recorded twice, and no
        // hold on the video's asset is left behind.
        Assert.Equal((3, 0), (Recordings, AssetCatalogue.HoldCount("Watch")));
    }

    [Fact]
    public void The_last_activity_of_a_course_leads_to_its_map()
    {
        App.SignInGuest();
        var course = App.Course(MathGradePreference.Grade1);
        App.Router.GoToCourseDefinition(course);
        App.OpenLesson(course.Lessons[0]);
        // This is the course's one activity, so finishing it finishes the course as well.
        App.Tap("Grade_1_Dots");
        FinishActivity();

        Assert.Same(course, App.Find<LessonsView>().courseDefinition);
    }

    [Fact]
    public void Out_of_lives_the_timer_follows_the_real_lock_and_the_review_lifts_it()
    {
        Open("Watch");
        App.Tap("Dots");
        new Pupil(App).LoseAllLives();
        App.Run(40);
        App.Tap("Wait");
        App.Run(10);
        // About 50 seconds have passed since the lives ran out, 40 of them before Wait was tapped.
        // A timer that started at Wait instead of at the lock would show some 40 seconds more than
        // this range.
        Assert.InRange(IconFreezeActivityTimer.RemainingTime, 108, 111);
        Assert.True(App.Sees(LivesController.ConvertSecondsToMinutes(IconFreezeActivityTimer.RemainingTime)));

        // Tapping the locked activity offers the review. Finishing that opens MoreDots and removes
        // the timer.
        App.Tap("Dots");
        App.Tap("Review");
        FinishActivity();
        App.Find("MoreDots");
        Assert.False(App.Sees<IconFreezeActivityTimer>());
    }

    [Theory]
    [InlineData("Dots")]
    [InlineData("Watch")]
    public void A_locked_activity_leaves_a_working_menu_whether_it_is_tapped_or_follows_the_video(string tapped)
    {
        Open("Watch");
        // Locks Dots directly, without playing it. The two cases then meet the lock in different
        // ways: by tapping Dots, or by watching the video that leads on to it.
        ActivityFreezeManager.SaveTimeFrozenActivity(true, "Dots");
        App.Tap(tapped);
        if (tapped == "Watch")
            new Viewer(App).Watch();
        App.Tap("Wait");
        App.Tap("Back");

        App.Find<LessonsView>();
    }

    [Fact]
    public void Offline_an_item_that_is_not_downloaded_waits_for_the_connection_and_back_still_works()
    {
        Open();
        App.Service.Connection = Connection.Unreachable;
        App.Tap("Watch");
        TapInDialog("OK");
        App.Step();
        Assert.True(App.CanTap("Back"));

        App.Tap("Watch");
        App.Find("Try again");
        App.Service.Connection = Connection.Working;
        // The connection is checked at intervals, so more than one interval has to pass before Try
        // again can succeed.
        App.Run(NetworkManager.OFFLINE_PING_INTERVAL_DURATION + 1);
        App.Tap("Try again");
        App.Find<VideoPlayerView>();
    }

    [Fact]
    public void A_lost_connection_asked_about_an_item_closes_with_the_lesson_and_opens_nothing_once_it_is_back()
    {
        Open();
        App.Service.Connection = Connection.Unreachable;
        App.Tap("Watch");
        App.Find("Try again");

        // A second finger had pressed the menu's Back, which the dialog now covers.
        App.Find<ActivityMenuState>().ReturnBack();
        App.Service.Connection = Connection.Working;
        App.Run(NetworkManager.OFFLINE_PING_INTERVAL_DURATION + 1);

        Assert.False(App.Sees<ModalView>());
        // Leaving the lesson drops the request too: the returning connection must not start the
        // video that had been asked for.
        Assert.Empty(App.FindAll<VideoPlayerState>());
        Assert.Empty(App.Errors);
    }

    [Theory]
    [InlineData("Watch")]
    [InlineData("MoreDots", "Watch", "Dots")]
    public void A_stalled_video_records_nothing_and_brings_the_menu_back(string item, params string[] done)
    {
        Open(done);
        App.Service.Connection = Connection.Slow;
        App.Service.DelaySeconds = 29;
        ((ActivityMenuState)App.Router.State!).HandleContentClicked(K.GetContentDefinition(item)!).Forget();
        // Replies take 29 seconds, so after 21 the dialog dismissed below can come only from
        // giving up on the download, not from an answer.
        App.Run(21);
        App.Service.Connection = Connection.Working;
        TapInDialog("OK");
        App.Run(3);

        Assert.True(App.CanTap(item));
        Assert.Equal(done, Completed);
    }

    [Fact]
    public void An_activity_that_cannot_be_fetched_after_its_video_is_not_recorded()
    {
        Open();
        App.Tap("Watch");
        var viewer = new Viewer(App);
        // The video has already opened, so cutting the connection here hits the download of Dots
        // that follows it.
        App.Service.Connection = Connection.Unreachable;
        viewer.Watch();
        TapInDialog("OK");

        App.Find("Dots");
        App.ExpectError();
        // The video was watched to its end and counts, while Dots never opened and does not.
        Assert.Equal(["Watch"], Completed);
    }

    [Fact]
    public void After_its_discovery_video_an_activity_loads_behind_the_overlay()
    {
        Open("Watch", "Dots", "Discover");
        // Discover is already completed, yet its video still plays before MoreDots.
        App.Tap("MoreDots");
        var viewer = new Viewer(App);
        // The connection slows down after the video has opened, so the wait behind the overlay
        // belongs to the activity.
        App.Service.Connection = Connection.Slow;
        viewer.Watch();
        App.Run(2);
        Assert.True(IsLoading);

        new Pupil(App).AwaitQuestion();
        Assert.False(IsLoading);
    }

    [Theory]
    [InlineData("Dots", false)]
    [InlineData("MoreDots", true)]
    public void After_its_discovery_video_an_activity_opens_on_its_board_with_the_guide_in_its_corner(
        string activity,
        bool hasVideo
    )
    {
        Open("Watch", "Dots", "Discover");
        App.Tap(activity);
        if (hasVideo)
            new Viewer(App).Watch();
        // As the activity first comes on screen, before its first question.
        var view = App.Find<CountingView>();
        // Coming from its video, the activity starts with the board up and the guide at normal
        // size. Without one, the board is still hidden and the guide stands at one and a half
        // times that size.
        Assert.Equal(hasVideo, view.board.Active);
        Assert.Equal(hasVideo ? 1 : 1.5f, view.stage.guide.Transform.LocalScale.X);
    }

    /// <summary>
    /// Signs in first, because the cards depend on what the child has completed. Lessons[1] is K_1,
    /// and the two seconds let the menu settle.
    /// </summary>
    void Open(params string[] completed)
    {
        App.SignInGuest(completed: completed);
        App.Router.GoToCourseDefinition(K);
        App.OpenLesson(K.Lessons[1]);
        App.Run(2);
    }

    /// <summary>
    /// Looks the button up first, then gives the dialog 0.4 seconds, four frames at the rate
    /// MenuTest sets, before tapping.
    /// </summary>
    void TapInDialog(string button)
    {
        App.Find(button);
        App.Run(0.4f);
        App.Tap(button);
    }
}
