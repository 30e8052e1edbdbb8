/*
 * Furnishes each reward spot of the room at a wide and a narrower screen shape, 16:9 and 4:3. For
 * each spot it tries the last card, checks that the spot stands above the strip, and submits
 * before going on to the next.
 */
using Velmora.Math.Clubhouse;
using Velmora.Math.Rewards;

namespace Velmora.App.Tests.Clubhouse;

public class RoomLayoutTests
{
    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void Every_spot_can_be_furnished_in_either_shape_and_stays_clear_of_the_strip(int screenWidth)
    {
        using var app = AppHost.Started(options => options with { ScreenSize = new(screenWidth, 1080) });
        app.SignInGuest();
        app.GrantDecorations();
        app.Router.GoToClubhouse(null);
        app.Tap("Decorate");
        var spots = app.Clubhouse.Nodes.OfType<RewardNode>().ToArray();
        foreach (var spot in spots)
        {
            app.Select(spot);
            // The last card holds a piece, whereas card 0 would empty the spot.
            app.TryCard(app.Cards.Length - 1);
            Assert.True(spot.Transform.Position.Y > app.Clubhouse.SelectionUI.Transform.WorldRect.Max.Y);
            app.Tap("Submit");
            app.Run(0.4f);
        }

        var placed = app.FindAll<DecorationReward>();
        Assert.Equal(spots.Length, placed.Count);
        // Distinct and sorted, the placed types must equal the whole enum, so a type without a
        // spot fails here.
        Assert.Equal(
            Enum.GetValues<DecorationRewardType>(),
            placed.Select(each => each.Config!.RewardType).Distinct().Order()
        );
    }
}
