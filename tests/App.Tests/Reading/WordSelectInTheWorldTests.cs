/*
 * Opens a game from the world map, answers rightly, lets two frames of a tenth of a second pass
 * and goes back, then checks that returning to the map has left no errors logged.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.App.Tests.Reading;

public class WordSelectInTheWorldTests
{
    [Fact]
    public void Leaving_while_the_rhino_eats_its_fruit_stops_the_fruit_with_the_game()
    {
        using var app = AppHost.StartedAsReading(["ONX_Intro_Video", "ONX_Unit_1_Lesson_1_Video"]);
        app.FrameSeconds = 0.1f;
        app.OpenWorld(app.ReadingCourse<OrluneDefinition>());
        app.Tap("ONX_Unit_1_Lesson_1_Game_1");
        var reader = new Reader(app);
        reader.AwaitRound();

        reader.Player.Answer(rightly: true);
        app.Step(2);
        app.Tap("Back");
        app.AwaitMap();

        Assert.Empty(app.Errors);
    }
}
