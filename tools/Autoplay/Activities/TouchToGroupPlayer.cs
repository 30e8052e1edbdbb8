/*
 * Drags up to three dots to points 0, 1/3 and 2/3 along a line in the area, then types the answer,
 * one too high for a mistake.
 */
using Velmora.Math.Activity.TouchToGroup;

namespace Velmora.Autoplay.Activities;

sealed class TouchToGroupPlayer : ActivityPlayer<TouchToGroupActivity>
{
    public override void Prepare(bool rightly)
    {
        var area = Activity.dots.Area;
        foreach (var (index, dot) in Activity.dots.Dots.Take(3).Index())
            Host.Drag(dot, Vector2.Lerp(area.Min, new(area.Left, area.Top), index / 3f));
        Host.EnterAnswer($"{Activity.CurrentQuestion.Answer + (rightly ? 0 : 1)}");
    }
}
