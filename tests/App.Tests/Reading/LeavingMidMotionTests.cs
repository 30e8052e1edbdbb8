namespace Velmora.App.Tests.Reading;

/// <summary>
/// A game left while its answer is still being shown, as a second finger on Back leaves it, takes its motions with
/// it: none of them goes on over the game's destroyed pieces, which would be an error in the log.
/// </summary>
public class LeavingMidMotionTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Theory]
    [InlineData("SlideSnailJigsaw")]
    [InlineData("SlideMeerkatDriving")]
    [InlineData("SlideLadybirdSeesaw")]
    [InlineData("SlideRhinoBulldozer")]
    [InlineData("Unscramble")]
    public void A_game_destroyed_while_it_shows_a_right_answer_leaves_no_motion_behind(string sample)
    {
        Host.FrameSeconds = 1f / 30;
        Assert.True(VelmoraApp.TryPreview(sample));
        var reader = new Reader(Host);
        Assert.True(reader.AwaitRound());

        reader.Player.Answer(rightly: true);
        Host.RunUntil(() => !reader.IsAwaitingAnswer, 5, "the answer to be judged");
        Host.Run(0.1f);
        reader.Game.Object.Destroy();
        Host.Run(3);

        Assert.Empty(Host.Errors);
    }
}
