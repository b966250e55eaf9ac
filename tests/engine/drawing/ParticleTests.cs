/*
 * Checks how many particles are alive after time has passed without anyone collecting them, for a
 * steady stream and for a burst.
 */
namespace BarbellStreet.Tests.Engine.Drawing;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void A_stream_that_nobody_watched_is_in_full_flow_and_dies_away_when_stopped()
    {
        var steam = Spawn(new Particles { Rate = 100, Lifetime = 1 });
        Seconds(30);
        // A rate of 100 with a lifetime of 1 s keeps about 100 alive; half a second after the stop
        // about half are left.
        Assert.InRange(Living(steam), 85, 115);

        steam.Stop();
        Seconds(0.5f);
        Assert.False(steam.IsPlaying);
        Assert.InRange(Living(steam), 35, 65);
        Seconds(1);
        Assert.Equal(0, Living(steam));
    }

    [Fact]
    public void A_burst_is_not_saved_up_for_whoever_looks_later()
    {
        var sparks = Spawn(new Particles { Burst = 20, Lifetime = 1 });
        Seconds(2);
        Assert.Equal(0, Living(sparks));

        sparks.Play();
        // Counted without a frame in between, so Play gives its burst at once.
        Assert.Equal(20, Living(sparks));
    }

    private static int Living(Particles emitter)
    {
        var living = new List<Particle>();
        emitter.Collect(living);
        return living.Count;
    }
}
