namespace Velmora.Workbench.Gallery;

static class RevealScreens
{
    /// <summary>A wrong answer as it is marked, and then the answer that is shown after the last try.</summary>
    [Screen("reveal-place-value", "PlaceValueStartingNumber")]
    [Screen("reveal-regrouping", "RegroupingCarriedRow")]
    [Screen("reveal-fact-families", "FactFamiliesSeveralDigits")]
    [Screen("reveal-number-bond", "NumberBondPictures")]
    static IEnumerable<string> Reveal(AppHost app, string sample)
    {
        var pupil = app.OpenSample(sample);
        for (var tried = 1; tried < pupil.Player.Tries; tried++)
            pupil.AnswerWrongly();
        pupil.Player.Prepare(rightly: false);
        pupil.Player.Submit(rightly: false);
        app.Run(1);
        yield return "wrong";
        app.RunUntil(() => pupil.Activity.Loop.CurrentState == "Reveal");
        app.Run(1);
        yield return "shown";
    }
}
