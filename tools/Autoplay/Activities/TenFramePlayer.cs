using Velmora.Math.Activity;
using Velmora.Math.Activity.TouchToColor;

namespace Velmora.Autoplay.Activities;

sealed class TenFramePlayer : ActivityPlayer<TouchToColorActivity>
{
    public TouchTenFrameGroup Frames => Activity.Object.FindInChildren<TouchTenFrameGroup>()!;

    public override void Prepare(bool rightly)
    {
        var question = (TouchToColorQuestionData)Activity.Question;
        var (answer, start) = (question.Answer, question.StartingMark);

        // Leaving the frames as they were would not count as an answer at all.
        int[] misses = [answer + 1, answer - 1, answer + 2];
        ColourUpTo(rightly ? answer : misses.First(count => count >= 0 && count != start));
    }

    /// <summary>Colours cells, or takes them away, until there are this many.</summary>
    public void ColourUpTo(int count)
    {
        var cells = Frames.frames.SelectMany(frame => frame.Elements).ToArray();
        for (var now = Frames.ColoredElementCount; now != count; now += int.Sign(count - now))
            Host.Tap(cells[now < count ? now : now - 1]);
    }
}
