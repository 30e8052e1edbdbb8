/*
 * Checks that waiting activities allocate no memory and that activities, once left, can be
 * collected.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Workbench.Bench;

namespace Velmora.App.Tests.Activities;

public sealed class ActivityMemoryTests
{
    [Theory]
    [InlineData("MagnifyPicture")]
    [InlineData("ReviewStories")]
    [InlineData("SeeAndSpellColumn")]
    [InlineData("SeeAndSpellSplit")]
    [InlineData("TenFramesColour")]
    public void A_waiting_activity_allocates_nothing(string sample) =>
        Assert.Equal(0, MemoryBench.SteadyBytes(MemoryBench.BytesWhileWaiting(sample)));

    [Fact]
    public void Nothing_holds_on_to_an_activity_that_was_left()
    {
        using var app = AppHost.Started();
        app.FrameSeconds = 0.1f;
        app.SignInGuest();
        var course = app.Course(MathGradePreference.Grade1);
        // One activity of each type keeps the run short while still covering every type in the
        // course.
        var oneOfEachKind = course
            .Lessons.SelectMany(lesson => lesson.Activities)
            .DistinctBy(each => each.ActivityType);

        var left = oneOfEachKind.Select(activity => MemoryBench.Visit(app, course, activity)).ToList();
        GC.Collect();

        // Without this check an empty selection would let the next line pass without testing
        // anything.
        Assert.NotEmpty(left);
        // Collected targets give null, which OfType drops, so a failure lists the type names of
        // the activities still held.
        Assert.Empty(left.Select(activity => activity.Target?.GetType().Name).OfType<string>());
    }
}
