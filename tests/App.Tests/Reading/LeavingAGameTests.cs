using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;

namespace Velmora.App.Tests.Reading;

/// <summary>Games of the reading road left by their Back button while a right answer is still being shown.</summary>
public sealed class LeavingAGameTests
{
    // The meerkat's car hops along the word as it is read; the bird's last egg flies to the sign; the tortoise's orange
    // rolls into the crate's gap; the plank slides into the bridge; the meerkat's boxes go into the basket; the rhino's
    // bulldozer pushes the letter along.
    [Theory]
    [InlineData("ONX_Unit_4_Lesson_0_Game_2")]
    [InlineData("ONX_Unit_3_Lesson_2_Game_4")]
    [InlineData("ONX_Unit_3_Lesson_0_Game_3")]
    [InlineData("ONX_Unit_2_Lesson_2_Game_3")]
    [InlineData("ONX_Unit_1_Lesson_2_Game_2")]
    [InlineData("ONX_Unit_4_Lesson_2_Game_2")]
    public void What_the_game_was_still_doing_stops_with_it(string game)
    {
        using var app = AppHost.StartedAsReading();
        var course = app.ReadingCourse<OrluneDefinition>();
        var before = course
            .Units.SelectMany(unit => unit.Lessons)
            .SelectMany(lesson => lesson.OrderedPlayableContent.OfType<ContentDefinition>())
            .Select(item => item.Identifier)
            .TakeWhile(identifier => identifier != game);
        app.AddReader("Leo", CoursePreference.Onx, completed: before);
        app.OpenWorld(course);
        var definition = course.GetContentDefinition(game)!;
        app.ShowLesson(
            course.GetUnitDefinition(definition.ParentUnitIdentifier),
            course.GetLessonDefinition(definition.ParentLessonIdentifier)
        );
        app.Tap(game);
        var reader = new Reader(app);
        Assert.True(reader.AwaitRound());

        app.FrameSeconds = 1f / 60;
        reader.Player.Answer(rightly: true);
        app.RunUntil(() => !reader.IsAwaitingAnswer, description: "the answer to be judged");
        app.Tap("Back");
        app.AwaitMap();
        app.Run(3);

        Assert.False(reader.Game.IsAlive());
        Assert.Empty(app.Errors);
    }
}
