/*
 * Checks props that act over time by spawning them, letting seconds pass and reading angles or
 * active states.
 */
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Props;

namespace BarbellStreet.Tests.Game.Gym;

public sealed class PropTests : EngineTest
{
    [Fact]
    public void A_swinging_prop_swings_about_zero_and_keeps_its_other_angles()
    {
        var prop = new SceneObject("Spot") { LocalEuler = new(10, 90, 20) };
        prop.Add(new DiskoClubRotator { Y = true, rotatingAmountAngle = 30, rotationSpeed = 30 });
        Stage.Add(prop);
        Seconds(2);
        // The prop starts at a yaw of 90, yet ends at 30, within 30 degrees of zero and not of its
        // starting angle. The 10 and 20 must not change.
        Assert.True(prop.Euler.DistanceTo(new(10, 30, 20)) < 1, $"{prop.Euler}");
    }

    [Fact]
    public void Blinking_lights_have_just_that_many_off_even_when_too_many_are_asked_for()
    {
        // Each call makes five new bulbs, so the two components do not switch each other's lights.
        List<SceneObject> Bulbs() => [.. Enumerable.Range(0, 5).Select(_ => Stage.Add(new SceneObject("Bulb")))];
        var some = Spawn(new Blinking { lights = Bulbs(), lightCount = 2, blinkDelay = 0.1f });
        var all = Spawn(new Blinking { lights = Bulbs(), lightCount = 9, blinkDelay = 0.1f });
        Seconds(1);
        Assert.Equal((2, 5), (some.lights.Count(bulb => !bulb.Active), all.lights.Count(bulb => !bulb.Active)));
    }

    [Fact]
    public void The_dirt_sweep_runs_once_on_a_device()
    {
        var first = Spawn(new TemporaryDirtRemover());
        Seconds(4.8f);
        // The first sweep is still active here, so the second must be refused because one has
        // started, not because one has finished. The first ends about five seconds after its
        // start.
        var second = Spawn(new TemporaryDirtRemover());
        Frames(2);
        Assert.Equal((true, false), (first.Object.Active, second.Object.Active));
        Seconds(0.3f);
        Assert.False(first.Object.Active);
    }
}
