/*
 * Picks one purposeful move for the open screen and plays it. TryOne takes a name and an action
 * from Choose, notes the name and runs the action, which drives the app through Reader, Pupil,
 * Viewer or AppHost itself. Choose tests the screens in a fixed order and the first match wins, so
 * moving a test changes which trick a screen gets. The tests also draw from the dice as they go.
 * Only the taste for the parent area, drawn at construction, is kept here between calls.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents;
using Velmora.CorePlatform.Phonics;
using Velmora.CorePlatform.Video;
using Velmora.Math.Account;
using Velmora.Math.Activity;
using Velmora.Math.Lessons;

namespace Velmora.Workbench.Monkeying;

/// <summary>What chance alone would hardly ever manage, borrowed from the players.</summary>
sealed class Tricks(AppHost app, Dice dice, Action<string> note, bool reading = false)
{
    public const string Email = "parent@example.com";
    public const string Password = "coconut-42";
    const int MostMisses = 15;

    public static readonly MathGradePreference[] Grades =
    [
        MathGradePreference.GradeK,
        MathGradePreference.Grade1,
        MathGradePreference.Grade2,
        MathGradePreference.Grade3,
    ];

    readonly bool lovesTheParentArea = dice.OneIn(3);

    /// <summary>The reading course's videos and games, lesson by lesson, in the order in which they open.</summary>
    public static IEnumerable<ContentDefinition> ReadingItems =>
        from unit in ReadingCourse.Units
        from lesson in unit.Lessons
        from item in lesson.OrderedPlayableContent.OfType<ContentDefinition>()
        select item;

    static OrluneDefinition ReadingCourse =>
        BaseSingleton.Get().BaseContent.GetDefinitionByType<OrluneDefinition>()
        ?? throw new InvalidOperationException("The reading app has no reading course.");

    /// <summary>False when no trick suits the screen.</summary>
    public bool TryOne()
    {
        // Choose only decides, apart from a short wait at home. The trick itself runs below, where
        // its failures can be caught.
        if (Choose() is not var (name, trick))
            return false;
        // Noted before the trick runs, so that the trace names it even when it fails.
        note(name);
        try
        {
            trick();
        }
        // The players expect a tidy screen and may well give up. A failure within a frame is the game's own.
        catch (Exception error) when (error.StackTrace?.Contains($"{nameof(GameLoop)}.{nameof(GameLoop.Step)}") != true)
        {
            note($"give up: {error.GetType().Name}");
            // A trick that was cut short may leave an input held down, which would spoil the next
            // move.
            InputFeed.ReleaseAll();
        }
        // Also true after giving up, or when the trick found nothing to do: false means only that
        // none was chosen.
        return true;
    }

    (string Name, Action Trick)? Choose()
    {
        if (Scene.Find<ParentsGateView>() is not null && app.CanTap("Birth year"))
            return ("pass the gate", app.PassGate);
        // Fields that cannot be tapped now are left out, and with none left the search goes on
        // below.
        if (Scene.FindAll<TextInputField>().FindAll(field => field.takesKeyboard && app.CanTap(field)) is [_, ..] form)
            return ("fill the form", () => Fill(form));
        // The dice come first, so one time in four the wait in StaysAtHome is skipped too and the
        // tests below get their turn.
        if (!dice.OneIn(4) && StaysAtHome())
        {
            // With the taste for it, 3/4 x 3/4 = 9/16 of the calls at home lead to the parent area
            // and 3/16 to an activity. Without it, 3/4 lead to an activity.
            return lovesTheParentArea && !dice.OneIn(4)
                ? (
                    "go to the parent area",
                    () => app.OpenParentArea(dice.Pick("Account", "Profiles", "Profiles", "Content"))
                )
                : ("go to an activity of some kind", reading ? OpenAnyGame : OpenAnyKind);
        }
        // The tests below are for screens that can be left; without a way back there is no trick.
        if (!app.CanTap("Back"))
            return null;
        if (Reader.Playing is { } game && !Reader.IsOverIn(game))
        {
            // Draws 0 to 11: 0 finishes, 1 misses a run, 2 to 8 answer once and 9 to 11 only wait.
            // A single answer is wrong one time in three.
            return dice.Below(12) switch
            {
                < 1 => ("finish the game", () => new Reader(app).Finish()),
                < 2 => ("miss one round after another", MissRounds),
                < 9 => ("answer the round", () => new Reader(app).Answer(rightly: !dice.OneIn(3))),
                _ => ("wait for the round", () => new Reader(app).AwaitRound()),
            };
        }
        // An activity with no questions yet, or one that is complete, falls through to the tests
        // below.
        if (Scene.Find<VLMAbstractActivity>() is { QuestionCount: > 0, IsComplete: false })
        {
            return dice.Below(12) switch
            {
                < 1 => ("finish the activity", () => new Pupil(app).Finish()),
                < 2 => ("miss one question after another", MissQuestions),
                < 9 => ("answer, and meddle with the feedback", Answer),
                _ => ("wait for the question", () => new Pupil(app).AwaitQuestion()),
            };
        }
        // Matches exactly one video view. With its play button showing, or on half of the other
        // draws, no trick is offered.
        if (app.FindAll<VideoPlayerView>() is [var video])
            return video.PlayButtonImage.Active || dice.OneIn(2)
                ? null
                : ("watch the video", () => new Viewer(app).Watch());
        if (app.Sees<LessonsView>())
            return ("find a lesson", () => app.TapLesson(dice.Pick(app.Router.CurrentCourse!.Lessons)));
        if (
            app.World?.Map is not null
            && app.CurrentPage?.Unit.Lessons.Where(lesson => app.CanTap(lesson.Identifier)).ToArray() is [_, ..] open
        )
            return ("find a lesson", () => app.Tap(dice.Pick(open).Identifier));
        return null;
    }

    // A card that has just been tapped takes a moment to open.
    bool StaysAtHome()
    {
        if (app.Sees<HomeView>())
            app.Run(HomeMenuCard.PlaySeconds);
        // Looked at again, because the wait may have let a tapped card open and take the app away
        // from home.
        return app.Sees<HomeView>() && app.CanTap("Parents");
    }

    // The kind is drawn first, so that the rare ones get as many visits as the common ones.
    void OpenAnyKind()
    {
        // Only completed activities are candidates. If 40 of them are of one kind and 2 of
        // another, each kind still has an even chance.
        var kinds =
            from grade in Grades
            let owner = app.Course(grade)
            from candidate in owner.Lessons
            from item in candidate.Activities
            where app.Child.IsActivityCompleted(item)
            group (owner, candidate, item) by item.ActivityType into kind
            select kind.ToList();
        if (kinds.ToList() is not [_, ..] open)
            return;
        var (course, lesson, activity) = dice.Pick(dice.Pick(open).ToArray());
        // The order matters: the lesson is looked for within the opened grade, and the activity
        // within the opened lesson.
        app.OpenGrade(course);
        app.OpenLesson(lesson);
        app.TapItem(activity);
    }

    // On the map of the reading course: a lesson, then one of its cards that is open.
    void OpenAnyGame()
    {
        // As in OpenAnyKind, only completed games count, and the kind is drawn before the game.
        var kinds = ReadingItems
            .OfType<ActivityDefinition>()
            .Where(app.Child.IsContentComplete)
            .GroupBy(game => game.ActivityType)
            .ToList();
        if (kinds is not [_, ..])
            return;
        var game = dice.Pick(dice.Pick(kinds).ToArray());
        app.OpenCourse(ReadingCourse);
        app.ShowLesson(
            ReadingCourse.GetUnitDefinition(game.ParentUnitIdentifier),
            ReadingCourse.GetLessonDefinition(game.ParentLessonIdentifier)
        );
        app.Tap(game.Identifier);
    }

    void MissRounds()
    {
        var reader = new Reader(app);
        // The draw is 0 to 14 and zero still plays, so this misses 1 to 15 rounds, or fewer if no
        // further round comes.
        for (var left = dice.Below(MostMisses); left >= 0 && reader.AwaitRound(); left--)
            reader.AnswerWrongly();
    }

    // Counted, because a review has no lives to lose.
    void MissQuestions()
    {
        var pupil = new Pupil(app);
        // Again 1 to 15 misses, cut short once the dialog about lives is showing.
        for (var left = dice.Below(MostMisses); left >= 0 && !LivesModalController.IsShowing; left--)
            pupil.AnswerWrongly();
    }

    void Answer()
    {
        var (pupil, rightly) = (new Pupil(app), !dice.OneIn(3));
        if (!pupil.AwaitQuestion())
            return;
        // Both steps must get the same choice, or the answer submitted would not be the one
        // prepared.
        pupil.Player.Prepare(rightly);
        pupil.Player.Submit(rightly);
    }

    void Fill(List<TextInputField> form)
    {
        foreach (var field in form)
        {
            // The object's name both finds the field and tells what to type. Names that mention
            // neither a password nor an email get a child's name, one of them long. The known
            // address is typed two times in three.
            var name = field.Object.Name;
            bool Asks(string what) => name.Contains(what, StringComparison.OrdinalIgnoreCase);
            app.Fill(
                name,
                Asks("password") ? Password
                    : Asks("email") ? dice.Pick(Email, Email, "other@example.com")
                    : dice.Pick("Leo", "Ava", "Maximiliana-Josephine")
            );
        }
        // Zero to three presses, so a form may be left unsent or be sent repeatedly.
        for (var presses = dice.Below(4); presses > 0; presses--)
            app.Press(Key.Enter);
    }
}
