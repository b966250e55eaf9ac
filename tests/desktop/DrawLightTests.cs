using BarbellStreet.Desktop.Lighting;

namespace BarbellStreet.Tests.Desktop;

/// <summary>
/// A draw takes the smallest program that holds the rooms and lamps it was told of, so the counts must cover every slot that
/// holds one, and the slots beyond them must be empty.
/// </summary>
public sealed class DrawLightTests : EngineTest
{
    [Theory]
    [InlineData(40, 0, 0)] // far from everything
    [InlineData(20, 0, 3)] // out in the street under three lamps
    [InlineData(-60, 0, 14)] // under more lamps than a draw takes
    [InlineData(2, 1, 2)] // inside a cabin in the hall, which alone decides, with the hall's lamps only
    [InlineData(3, 2, 2)] // half in the cabin: both rooms, and still the hall's lamps only
    [InlineData(4.8f, 1, 2)] // through the hall's wall: a lamp from inside and one from the street
    public void The_counts_cover_every_room_and_lamp_that_was_written(float x, int rooms, int lamps)
    {
        Spawn(new LightVolume { Size = new(10, 4, 10), Ambient = Color.White * 0.6f }, new(0, 2, 0));
        Spawn(new LightVolume { Size = new(2, 3, 2), Ambient = Color.White }, new(2, 1.5f, 0));
        Spawn(new Light { Range = 6 }, new(-3, 3, 0));
        Spawn(new Light { Range = 6 }, new(1, 3, 0));
        for (var i = 0; i < 3; i++)
        {
            Spawn(new Light { Range = 10, Intensity = 1 + i }, new(14 + (4 * i), 4, 0));
        }

        for (var i = 0; i < 20; i++)
        {
            Spawn(new Light { Range = 20, Intensity = 1 + (i * 0.1f) }, new(-80 + (2 * i), 4, 0));
        }

        var lights = new LocalLights();
        lights.Gather();
        var values = new Vector4[LocalLights.ValueCount];

        var counts = lights.Describe(new(new(x - 0.5f, 0, -0.5f), new(x + 0.5f, 2, 0.5f)), values);

        Assert.Equal((rooms, lamps), counts);
        for (var slot = 0; slot < LocalLights.RoomsPerDraw; slot++)
        {
            var isUsed = slot >= LocalLights.RoomsPerDraw - rooms;
            Assert.Equal(isUsed, values[(3 * slot) + 1].X >= 0);
        }

        for (var slot = 0; slot < LocalLights.LampsPerDraw; slot++)
        {
            var color = values[(3 * LocalLights.RoomsPerDraw) + (2 * slot) + 1];
            Assert.Equal(slot < lamps, color.X > 0);
        }
    }
}
