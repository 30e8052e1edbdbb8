/*
 * Photographs number lines and grids: one demonstration stopped part way, and samples missed three
 * times, as marked and as revealed. The third miss is prepared and submitted separately, so that
 * the marked picture can be taken before the wait for Reveal.
 */
using Velmora.Math.Activity.NumberLine;

namespace Velmora.Workbench.Gallery;

static class LineAndGridScreens
{
    [Screen("number-line-demo")]
    static void Demonstration(AppHost app)
    {
        app.OpenSample("NumberLineForward");
        // The moment in the demonstration is chosen by time alone, so a change to its pace moves
        // the picture.
        app.Run(7.3f);
    }

    [Screen("missed-number-line", "NumberLineCountJumps")]
    [Screen("missed-number-line-skipping", "NumberLineSkipCounting")]
    [Screen("missed-number-grid", "NumberGridFromAStart")]
    [Screen("missed-number-grid-fill-in", "NumberGridFillIn")]
    [Screen("missed-multiplication-grid", "MultiplicationGridToggle")]
    static IEnumerable<string> Missed(AppHost app, string sample)
    {
        var pupil = app.OpenSample(sample);
        pupil.AnswerWrongly();
        pupil.AnswerWrongly();
        pupil.Player.Prepare(rightly: false);
        pupil.Player.Submit(rightly: false);
        app.Run(1);
        yield return "marked";
        app.RunUntil(() => pupil.Activity.Loop.CurrentState == "Reveal");
        // A NumberLineActivity gets 6.5 seconds after Reveal begins, and other activities 2.5.
        app.Run(pupil.Activity is NumberLineActivity ? 6.5f : 2.5f);
        yield return "revealed";
    }
}
