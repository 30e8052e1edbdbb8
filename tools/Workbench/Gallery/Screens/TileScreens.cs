namespace Velmora.Workbench.Gallery;

static class TileScreens
{
    /// <summary>A question as it is asked, a wrong try, and the answer being shown after the last.</summary>
    [Screen("see-saw", "SeeSawExactWeights")]
    [Screen("see-saw-typed", "SeeSawSeveralSteps")]
    [Screen("unscramble", "UnscrambleReorder")]
    static IEnumerable<string> Missed(AppHost app, string sample)
    {
        var pupil = app.OpenSample(sample);
        pupil.AwaitQuestion();
        yield return "asked";
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        pupil.Player.Prepare(rightly: false);
        pupil.Player.Submit(rightly: false);
        app.Run(1.1f);
        yield return "wrong";
        app.RunUntil(() => pupil.Activity.Loop.CurrentState == "Reveal");
        app.Run(2.5f);
        yield return "revealed";
    }
}
