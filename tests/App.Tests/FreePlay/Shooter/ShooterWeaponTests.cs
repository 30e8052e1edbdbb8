/*
 * Checks what the shooter's weapons hit, score and use up. A test stocks a powerup through
 * StartWith, fires through the Gunner and lets time pass until the shots are gone. The outcome is
 * then read from the run's bullet score text, where "Squid X 3 : 9" stands for 3 hits worth 9
 * points, and from the stock on the controls and in the shop.
 */
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.ClearTheScreen;

namespace Velmora.App.Tests.FreePlay.Shooter;

public sealed class ShooterWeaponTests : ShooterTest
{
    /// <summary>
    /// The second pull comes 0.4 seconds after the first, too early to fire, and the guest owns
    /// neither squids nor boomerangs. One hit by one ball is therefore all that may be scored, and
    /// the service must not be asked to consume anything.
    /// </summary>
    [Fact]
    public void A_second_pull_within_the_fire_period_and_an_empty_stock_fire_nothing()
    {
        var gunner = Start();
        gunner.PullTrigger();
        App.Run(0.4f);
        gunner.Fire();
        gunner.Fire(ShootType.Squid);
        gunner.Fire(ShootType.Boomerang);
        App.Run(4);

        Assert.Equal("Normal ball X 1 : 1\n", gunner.Run.DetailedBulletsScoreText);
        Assert.DoesNotContain(App.Service.Requests, request => request.Contains("consume"));
    }

    /// <summary>
    /// A ball stops at its first alien, a squid gets through three, and the bottle and the firework
    /// take all four. Points per hit rise from 1 to 4 in the order of the rows. Balls and bottles
    /// need no stock, so their rows buy a squid merely to satisfy StartWith.
    /// </summary>
    [Theory]
    [InlineData((int)ShootType.Standard, (int)Powerup.Squid, "Normal ball X 1 : 1\n")]
    [InlineData((int)ShootType.SodaBottle, (int)Powerup.Squid, "Soda bottle X 4 : 8\n")]
    [InlineData((int)ShootType.Squid, (int)Powerup.Squid, "Squid X 3 : 9\n")]
    [InlineData((int)ShootType.FireWorks, (int)Powerup.Firework, "Firework X 4 : 16\n")]
    public void Each_straight_shot_gets_its_own_way_along_a_row_of_four(int kind, int stock, string scored)
    {
        var gunner = StartWith((Powerup)stock, 1);
        // Columns arrive at about 0, 20, 40 and 80 seconds, so after 81 seconds a row holds four
        // aliens.
        App.Run(81);

        gunner.Fire((ShootType)kind);
        App.RunUntil(() => gunner.Shots.Count == 0, limit: 6);

        Assert.Equal(scored, gunner.Run.DetailedBulletsScoreText);
    }

    [Fact]
    public void A_shot_that_lands_after_the_game_is_over_scores_nothing()
    {
        var gunner = Start();
        gunner.Fire();
        // The game is ended directly while the ball is still in the air, so its landing falls
        // after the end.
        Scene.Find<PlayerController>()!.GameOver();
        App.RunUntil(() => gunner.Shots.Count == 0);

        Assert.Equal(0, gunner.Run.Score);
    }

    [Fact]
    public void A_shooting_star_bounces_about_the_screen_for_twelve_seconds()
    {
        var gunner = StartWith(Powerup.ShootingStar, 1);
        gunner.Fire(ShootType.ShootingStar);
        var star = Assert.Single(gunner.Shots);
        // The loop makes 23 checks and covers 11.5 seconds; the 0.6 after it pass the 12-second
        // mark, when the star must be gone. How often it hits depends on its bounces, so only the
        // start of the score text is compared.
        for (var seconds = 0.0; seconds < 11.5; seconds += 0.5)
        {
            App.Run(0.5f);
            Assert.True(Camera.Main.View.Contains(star.Transform.Position.XY()));
        }
        App.Run(0.6f);

        Assert.Empty(gunner.Shots);
        Assert.StartsWith("ShootingStar X ", gunner.Run.DetailedBulletsScoreText);
    }

    [Fact]
    public void One_boomerang_gives_three_throws()
    {
        var gunner = StartWith(Powerup.Boomerang, 1);
        gunner.Fire(ShootType.Boomerang);
        var boomerang = Assert.Single(gunner.Shots).Object.Parent!.Get<BulletControllerBoomerang>();
        Assert.Equal("0", gunner.Controls.BoomerangsAmount.Text);
        // This pull comes while the boomerang is still out and must neither throw nor count as one
        // of the three.
        gunner.Fire(ShootType.Boomerang);

        // Throws two and three wait for the catch and go along other rows, so that they meet fresh
        // aliens. Three hits at 6 points make the 18 below.
        foreach (var row in (float[])[2.5f, -2.5f])
        {
            App.RunUntil(() => boomerang.State == BoomerangState.heldByPlayer, limit: 8);
            gunner.SteerTo(row);
            gunner.Fire(ShootType.Boomerang);
        }
        App.RunUntil(() => !boomerang.IsAlive(), limit: 6);
        gunner.Fire(ShootType.Boomerang);

        Assert.Empty(gunner.Shots);
        Assert.Equal("Boomerang X 3 : 18\n", gunner.Run.DetailedBulletsScoreText);
        Assert.Equal(0, App.Shop.GetOwnedPowerupCount(Powerup.Boomerang));
    }

    /// <summary>
    /// The label on the controls drops to 1 at once in both cases. The shop's own count follows the
    /// service: 1 when the slow answer arrives, still 2 when nothing gets through.
    /// </summary>
    [Theory]
    [InlineData(Connection.Slow, 1)]
    [InlineData(Connection.Unreachable, 2)]
    public void Spending_a_shot_never_comes_between_the_child_and_the_controls(Connection line, int stillOwned)
    {
        var gunner = StartWith(Powerup.Squid, 2);
        App.Service.Connection = line;
        App.Hold("Up");
        gunner.Fire(ShootType.Squid);
        // Up is let go right after the shot. If spending held back input, the release would be
        // missed and the boat would drift from this height during the 200 frames, which are 10
        // game seconds.
        App.Release();
        var height = gunner.Height;

        for (var frame = 0; frame < 200; frame++)
        {
            Assert.True(App.CanTap("Ball"));
            App.Step();
        }

        Assert.Equal(height, gunner.Height);
        Assert.Equal("1", gunner.Controls.SquidsAmount.Text);
        Assert.Equal(stillOwned, App.Shop.GetOwnedPowerupCount(Powerup.Squid));
    }
}
