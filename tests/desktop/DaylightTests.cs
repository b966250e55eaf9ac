/*
 * Checks the sky and light that Daylight.At gives for an hour and a sun. Under places a sun for
 * the hour, and the tests compare the results for night, twilight and noon mostly as ratios of
 * Brightness, so they hold the hours in relation to each other rather than to fixed colours. The
 * engine started by EngineTest must be running, as Under spawns its sun into the scene.
 */
using BarbellStreet.Desktop.Lighting;

namespace BarbellStreet.Tests.Desktop;

public sealed class DaylightTests : EngineTest
{
    [Theory]
    [InlineData(6)] // dawn, the sun 11 degrees below the horizon
    [InlineData(19.5f)] // dusk, as far below on the other side
    public void About_dawn_and_dusk_the_sky_is_between_night_and_day_with_a_glow_and_few_stars(float hour)
    {
        var (night, twilight, noon) = (Under(2), Under(hour), Under(12));

        Assert.InRange(Brightness(twilight.Zenith), Brightness(night.Zenith) * 2, Brightness(noon.Zenith) * 0.6f);
        Assert.InRange(twilight.Stars, 0.05f, 0.5f);
        Assert.Equal(1, night.Stars);
        Assert.True(twilight.Twilight > 0.5f, $"a glow of {twilight.Twilight} on the horizon");
        Assert.Equal(0, noon.Twilight);
        Assert.Equal(0, night.Twilight);
    }

    [Fact]
    public void The_street_at_dawn_lies_in_a_cool_light_dimmer_than_the_night_and_the_day()
    {
        var (night, dawn, noon) = (Under(2), Under(6), Under(12));

        Assert.True(dawn.FromAbove.B > dawn.FromAbove.R * 1.4f, $"a cool light, not {dawn.FromAbove}");
        Assert.True(Brightness(dawn.FromAbove) < Brightness(night.FromAbove), "dimmer than the night's");
        Assert.True(Brightness(dawn.FromAbove) < Brightness(noon.FromAbove) * 0.65f, "well dimmer than the day's");
        Assert.True(Brightness(dawn.Direct) < Brightness(night.Direct) * 0.5f, "the moon fading");
    }

    /// <summary>The sky under the game's sun, which stands at 281 degrees at midnight and goes back 15 degrees an hour.</summary>
    private Daylight Under(float hour)
    {
        var sun = Spawn(new Light { Intensity = 1 }, Vector3.Zero);
        // At 6 this gives 191 degrees, 11 past the horizon at 180; at 19.5 it gives -11.5, as much
        // below 0; at noon it gives 101, nearly overhead.
        sun.Object.LocalEuler = new(281 - (hour * 15), 0, 0);
        return Daylight.At(hour, sun);
    }

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
}
