/*
 * Runs particle emitters inside a hosted game and judges them by their live count and playing
 * state after set spans of game time. One test covers a single burst started through its parent,
 * the other a looping stream that is stopped.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class ParticlesTests : HostedTest
{
    [Fact]
    public void A_burst_waits_for_its_parent_to_be_played_lives_its_time_and_leaves_the_games_chance_alone()
    {
        var sparks = new Particles { Burst = 12, PlayOnEnable = false };
        var effect = new SceneObject().Holding(new SceneObject().With(sparks)).Add(new Particles());
        Rng.Seed(7);
        Host.Run(0.5f);
        Assert.False(sparks.IsPlaying);

        effect.Play();
        Host.Run(0.9f);
        Assert.Equal(12, sparks.Count);
        Host.Run(0.2f);

        Assert.False(sparks.IsPlaying);
        // A fresh generator with seed 7 gives its first value here, so the two agree only if the
        // particles drew nothing from the shared Rng.
        Assert.Equal(new SeededRandom(7).Value, Rng.Value);
    }

    [Fact]
    public void A_looping_stream_keeps_up_its_rate_and_drains_when_stopped()
    {
        var stream = new SceneObject().Add(
            new Particles
            {
                Rate = 20,
                Loop = true,
                Lifetime = 2,
            }
        );

        Host.Run(5);
        // 20 a second, each living 2 s, settles at 40. One second after the stop half have
        // expired, which leaves about 20.
        Assert.InRange(stream.Count, 39, 41);
        stream.Stop();
        Host.Run(1);

        Assert.InRange(stream.Count, 19, 21);
    }
}
