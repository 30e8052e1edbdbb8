/*
 * Starts the app on a tablet-sized screen, records a run of lessons as completed, restarts it and
 * checks that the cards of the last chosen lesson and of the one after it, with the hand on the
 * latter, lie within the screen's width.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests.Menus;

public sealed class TabletMapTests
{
    [Theory]
    [InlineData((int)MathGradePreference.GradeK)]
    [InlineData((int)MathGradePreference.Grade2)]
    public void After_a_restart_the_tablet_map_shows_the_last_lesson_chosen_and_the_next_with_its_hand(int gradeNumber)
    {
        var grade = (MathGradePreference)gradeNumber;
        using var app = AppHost.Started(options => options with { ScreenSize = HostOptions.TabletScreen });
        var course = app.Course(grade);
        // The range 1..5 takes the lessons at indices 1 to 4, so index 4 is the last one done and
        // index 5 the next to play.
        var done = course.Lessons[1..5].SelectMany(lesson => lesson.Items).Select(item => item.Identifier);
        app.SignInGuest(completed: done, grade: grade).LastSelectedLesson = course.Lessons[4].Identifier;
        app.Restart();
        // Cards are matched to lessons with ==, so the course is read again from the restarted
        // app.
        course = app.Course(grade);
        app.OpenGrade(course);
        app.Run(2);

        var cards = app.Find<LessonsView>().LessonCards;
        var (chosen, next) = (Card(course.Lessons[4]), Card(course.Lessons[5]));
        var hand = next.currentMarks[^1];
        Assert.True(app.Sees(hand));
        foreach (var shown in (SceneObject[])[chosen.Button.Object, next.Button.Object, hand])
        {
            // Position is checked from left to right; a box at X 900 and 200 wide needs a screen
            // at least 1100 wide.
            var box = shown.Transform.WorldRect;
            Assert.True(box.X >= 0 && box.X + box.Width <= HostOptions.TabletScreen.X, $"{shown.Name} at {box}");
        }

        LessonCard Card(Math.Content.VLMLessonDefinition lesson) =>
            cards.Single(card => card.TargetLessonDefinition == lesson);
    }
}
