/*
 * Plays a sample choice game to its two outcomes and yields a picture name at each. Two plain
 * misses come first, then a third that is taken apart so the run can stop in the Reveal state;
 * right answers follow, up to Praise. Both stops share the local function Answer.
 */
namespace Velmora.Workbench.Gallery;

static class ChoiceScreens
{
    /// <summary>The answer being shown after three misses, and the last question being praised.</summary>
    [Screen("choice-review", "ReviewPictures")]
    [Screen("choice-stories", "ReviewStories")]
    [Screen("choice-select", "SelectSeveralAnswers")]
    [Screen("choice-listen", "ListenUpTexts")]
    [Screen("choice-fractions", "ListenUpFractions")]
    [Screen("choice-balloons", "FallingObjectsColumnSum")]
    static IEnumerable<string> Outcomes(AppHost app, string sample)
    {
        var pupil = app.OpenSample(sample);
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        Answer(rightly: false, until: "Reveal", linger: 1);
        yield return "reveal";
        pupil.AnswerRightly();
        Answer(rightly: true, until: "Praise", linger: 1.1f);
        yield return "praise";

        // Prepares and submits one answer, waits for the loop to enter the named state, then
        // lingers so the picture falls inside that state and not on its first frame.
        void Answer(bool rightly, string until, float linger)
        {
            pupil.Player.Prepare(rightly);
            pupil.Player.Submit(rightly);
            app.RunUntil(() => pupil.Activity.Loop.CurrentState == until);
            app.Run(linger);
        }
    }
}
