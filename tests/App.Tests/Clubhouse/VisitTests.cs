/*
 * Follows visits to the clubhouse outside decorating: the paid first welcome, the certificates of
 * finished courses and the bag of owned and locked pieces. Coconuts are compared both in the
 * running app and on the service, since a payment has to reach the two alike. Tests that need the
 * welcome sign in without the completed intro, while the others skip it.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Clubhouse;

namespace Velmora.App.Tests.Clubhouse;

public class VisitTests : ClubhouseTest
{
    /// <summary>
    /// Counts matching lines over all that was heard so far, so a repeated welcome in a later visit
    /// raises it to 2.
    /// </summary>
    int Welcomes => App.Heard.Count(line => line.StartsWith("Welcome to your very own clubhouse"));

    [Fact]
    public void Only_the_first_visit_is_welcomed_and_earns_five_coconuts()
    {
        App.SignInGuest();
        Enter();
        Assert.Equal("0", App.Clubhouse.CoconutsText.Text);
        // Gives the welcome time to end, as the coconuts are paid only after it.
        App.Run(12);
        Assert.Equal("5", App.Clubhouse.CoconutsText.Text);

        Enter();
        App.Run(12);
        Assert.Equal((1, 5, 5), (Welcomes, Store.RuntimeCoconuts, OnService().Coconuts));
    }

    [Fact]
    public void Leaving_during_the_welcome_stops_it_and_pays_that_child_once()
    {
        App.SignInGuest();
        // Leaves one second into each of two visits, so a payment made per visit would add up to
        // 10 instead of 5.
        for (var visit = 0; visit < 2; visit++)
        {
            Enter();
            var voice = App.Clubhouse.Guide.voice;
            var welcome = App.Clubhouse.FirstEntryAudio;
            App.Run(1);
            App.Tap("Back");
            App.Step(2);
            // The voice may be saying something else by now, so only the welcome clip counts as a
            // failure.
            Assert.False(voice.IsPlaying && voice.Clip == welcome);
        }
        // Switches to another child and lets the welcome's full time pass. A payment that arrived
        // late and went to the current child would show up as Leo's.
        App.AddChild("Leo");
        App.Run(12);

        Assert.Equal((5, 0, 0), (OnService().Coconuts, OnService("Leo").Coconuts, Store.RuntimeCoconuts));
    }

    [Fact]
    public void A_finished_course_hangs_its_certificate_with_the_childs_name()
    {
        var course = App.Course(MathGradePreference.Grade1);
        var activities = course
            .Lessons.SelectMany(lesson => lesson.Activities)
            .Select(each => each.Identifier)
            .ToArray();
        // A function rather than a variable, because each visit has to look its frame up again.
        CertificateNode Frame() =>
            App.Clubhouse.Nodes.OfType<CertificateNode>().Single(each => each.CourseIdentifier == course.Identifier);
        // Leaves out just the course's last activity, so that completing it below is what makes
        // the frame tappable.
        App.SignInGuest(completed: [Intro, .. activities[..^1]]);
        Enter();
        Assert.False(App.CanTap(Frame().NodeButton));

        Complete(activities[^1]);
        Enter();
        App.Tap(Frame().NodeButton);
        App.Run(1);
        var overlay = App.Clubhouse.CertificateUI;
        Assert.True(App.Sees(overlay.certificateName));
        Assert.Equal(
            ("Mia", Frame().CertificateSprite),
            (overlay.certificateName.Text, overlay.certificateImage.Picture)
        );

        App.Tap("Close");
        App.Tap("Decorate");
        App.Run(1);
        Assert.False(App.Sees(overlay.certificateName));
        // In edit mode even an earned certificate cannot be opened.
        Assert.False(App.CanTap(Frame().NodeButton));
    }

    [Fact]
    public void The_bag_shows_what_is_owned_then_locked_places_between_the_rooms_walls()
    {
        EnterOwning(ShellChair, "Grade_K_PineappleLamp");
        App.Tap("Decorate");
        App.Decorate(App.Wall("NODE_D1"), card: 3);
        var paint = App.Wall("NODE_D1").ColorOptions[3];
        App.Tap("Done");
        App.Tap("Bag");

        var beach = App.Find<ClubhouseBagViewUI>(panel => panel.headerText.Text == "Numbers & Counting");
        var bag = App.Find<ClubhouseBagView>();
        Assert.Equal(paint, bag.RightWall.Color);
        Assert.NotEqual(paint, bag.LeftWall.Color);
        // The two owned pieces come first and unlocked, followed by nine locked places, eleven
        // cards in all.
        Assert.Equal([false, false, .. Enumerable.Repeat(true, 9)], beach.Cards.Select(card => card.lockedItem.Active));

        App.Tap(beach.rightArrowButton);
        App.Run(1);
        // The arrow moves the focus from the first card to the second, which is then drawn a
        // quarter larger.
        Assert.Equal([1, 1.25f], beach.Cards.Take(2).Select(card => card.background.Transform.LocalScale.X));

        App.Tap("Back");
        Assert.Equal(paint, App.Wall("NODE_D1").targetImage.Color);
    }

    [Fact]
    public void Grades_without_a_course_are_coming_soon()
    {
        App.SignInGuest();
        // Hands over a single course, so one panel has content and the other three must say that
        // they are coming soon.
        App.Router.GoToClubhouseBag(
            [App.Course(MathGradePreference.Grade2)],
            null,
            new Dictionary<string, ByteColor>()
        );
        App.Find<ClubhouseBagViewUI>();

        Assert.Equal(
            [
                ("Elementary Math", false),
                ("Numbers & Counting", true),
                ("Math Fundamentals", true),
                ("Core Math", true),
            ],
            App.FindAll<ClubhouseBagViewUI>()
                .Select(panel => (panel.headerText.Text, panel.comingSoonText.Object.Active))
        );
    }
}
