/*
 * Brings the app to the activity screens that the gallery draws. Methods with several pictures are
 * iterators: each yield names the state just reached, and the code after it runs only when the
 * next name is asked for. StopMidQuestion also serves CourseTours, which gives it a course's
 * activity instead of a sample.
 */
using Velmora.Look;
using Velmora.Math.Activity;

namespace Velmora.Workbench.Gallery;

static class ActivityScreens
{
    [EverySample]
    static void MidQuestion(AppHost app, string sample) => StopMidQuestion(app, app.OpenSample(sample));

    /// <summary>The second question, with its answer worked out but not yet judged.</summary>
    public static void StopMidQuestion(AppHost app, Pupil pupil)
    {
        pupil.AnswerRightly();
        pupil.Player.Prepare(rightly: true);
        app.Run(1);
    }

    [Screen("lives")]
    static IEnumerable<string> Lives(AppHost app)
    {
        var pupil = app.OpenSample("CountingShells");
        pupil.AnswerWrongly();
        pupil.Player.Prepare(rightly: false);
        pupil.Player.Submit(rightly: false);
        app.Run(0.6f);
        yield return "hint";
        pupil.LoseAllLives();
        SceneObject.Build(() => Kit.Screen(Layer.Screen, Kit.Backdrop(Places.Current)));
        var definition = new VLMActivityDefinition { Identifier = "CountingShells" };
        app.Run(1);
        yield return "out";
        app.Tap("Wait");
        // The first modal has to be gone before the next is spawned.
        app.RunUntil(() => !LivesModalController.IsShowing);
        LivesController.SpawnBoostLivesModal(isContinueWaiting: true, definition, 0);
        app.Run(1);
        yield return "locked";
    }

    /// <summary>
    /// One method serves four themes, each attribute passing its own. Only Island goes on past the
    /// party to the coconuts.
    /// </summary>
    [Screen("celebration-beach", VLMActivitySubType.Island)]
    [Screen("celebration-sea", VLMActivitySubType.None)]
    [Screen("celebration-valley", VLMActivitySubType.Dino)]
    [Screen("celebration-mountains", VLMActivitySubType.Mountain)]
    static IEnumerable<string> Celebration(AppHost app, VLMActivitySubType theme)
    {
        var config = Samples.Load("CountingDots");
        config.ActivitySubType = theme;
        app.OpenActivity(config).Finish();
        app.Run(3);
        yield return "party";
        if (theme != VLMActivitySubType.Island)
            yield break;
        app.Tap("Skip");
        app.Run(1.5f);
        yield return "coconuts";
    }

    /// <summary>
    /// Stands for a whole family of screens: it gives one attribute per sample, so CountingDots
    /// becomes "activity-CountingDots" and its name is passed to the method.
    /// </summary>
    sealed class EverySampleAttribute() : ScreenAttribute("activity")
    {
        public override IEnumerable<ScreenAttribute> Screens =>
            Samples.Names.Select(sample => new ScreenAttribute($"{Name}-{sample}", sample));
    }
}
