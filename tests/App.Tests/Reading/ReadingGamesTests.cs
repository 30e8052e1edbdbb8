/*
 * Opens each sample by name as a case of its own, answers wrongly once, then finishes it and holds
 * the stars against the game's word count.
 */
namespace Velmora.App.Tests.Reading;

/// <summary>Every sample reading game, played by pointer as a child plays it: a miss, then every round right.</summary>
public class ReadingGamesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    public static TheoryData<string> Samples => [.. ReadingSamples.Names];

    [Theory]
    [MemberData(nameof(Samples))]
    public void A_game_plays_by_pointer_with_a_miss_to_its_celebration_with_a_star_for_each_round(string sample)
    {
        Host.FrameSeconds = 0.1f;
        Assert.True(VelmoraApp.TryPreview(sample));
        var reader = new Reader(Host);
        var rounds = reader
            .Game.Game.Variable<int>(CorePlatform.Activity.StateMachineDefines.Property.WORDS_SIZE)
            .Value;

        reader.AnswerWrongly();
        // Checked between the miss and the right answers, so a star given for the miss cannot hide
        // in the final total.
        Assert.Equal(0, reader.Stars);
        reader.Finish();

        Host.RunUntil(() => Host.Sees("Play again"), description: "the celebration to end");
        Assert.Equal(rounds, reader.Stars);
    }
}
