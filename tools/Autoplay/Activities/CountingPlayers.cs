/*
 * Plays three counting activities. For dots, the number tapped is itself the answer. For the other
 * two, things are tapped first and a bottom key then gives the answer, so a mistake lies in the
 * key alone.
 */
using Velmora.Math.Activity.Counting;
using Velmora.Math.Activity.CountingDots;
using Velmora.Math.Activity.CountingShells;
using Velmora.Math.Activity.TouchToCount;

namespace Velmora.Autoplay.Activities;

sealed class CountingDotsPlayer : ActivityPlayer<CountingDotsActivity>
{
    public override void Prepare(bool rightly)
    {
        var answer = Activity.CurrentQuestion.Answer;
        // Lighting none would not be judged.
        var miss = answer > 1 ? answer - 1 : answer + 1;
        foreach (var dot in Activity.table.Dots.Take(rightly ? answer : miss))
            Host.Tap(dot);
    }
}

sealed class CountingShellsPlayer : ActivityPlayer<CountingShellsActivity>
{
    public override void Prepare(bool rightly)
    {
        foreach (var shell in Activity.table.Dots.SkipLast(1))
            Host.Tap(shell);
        Host.Tap(Activity.bottomKeys.KeyFor(Activity.CurrentQuestion.Answer, rightly));
    }
}

sealed class TouchToCountPlayer : ActivityPlayer<TouchToCountActivity>
{
    public override void Prepare(bool rightly)
    {
        var question = Activity.CurrentQuestion;
        var things = Activity.table.Dots;
        // A subtraction taps what is taken away: of 7 things with answer 4, the first 4 are
        // skipped and 3 tapped.
        foreach (var thing in question.IsSubtraction ? things.Skip(question.AnswerToInt(0)) : things.SkipLast(1))
            Host.Tap(thing);
        Host.Tap(Activity.bottomKeys.KeyFor(question.AnswerToInt(0), rightly));
    }
}

static class BottomKeysExtensions
{
    /// <summary>
    /// Takes the first key that equals the answer, or the first that differs; First throws if there
    /// is none.
    /// </summary>
    public static Button KeyFor(this BottomKeys keys, int answer, bool rightly) =>
        keys.keys.Where((_, index) => (keys.Values[index] == answer) == rightly).First();
}
