using BarbellStreet.Desktop.Lighting;

namespace BarbellStreet.Tests.Desktop;

public sealed class LitRoomTests : EngineTest
{
    [Theory]
    [InlineData(0, true)] // in a room lit as rooms are
    [InlineData(10, false)] // in a gloomy tunnel, darker than the street
    [InlineData(12.5f, true)] // in a small bright booth inside that tunnel, which wins
    [InlineData(20, false)] // out in the street
    public void Only_an_eye_in_a_room_brighter_than_the_street_counts_as_in_a_lit_room(float x, bool isLit)
    {
        Spawn(new LightVolume { Size = new(6, 4, 6), Ambient = Color.White * 0.8f }, new(0, 2, 0));
        Spawn(new LightVolume { Size = new(8, 6, 6), Ambient = Color.White * 0.4f }, new(11, 3, 0));
        Spawn(new LightVolume { Size = new(2, 3, 2), Ambient = Color.White }, new(12.5f, 1.5f, 0));
        var lights = new LocalLights();
        lights.Gather();

        Assert.Equal(isLit, lights.IsInLitRoom(new(x, 1.6f, 0), outdoorFill: 0.6f));
    }

    [Theory]
    [InlineData(0, true)] // by day, lit as the day outside
    [InlineData(0.4f, true)] // at dusk, still brighter than the street
    [InlineData(1, false)] // after dark, dimmer than the street
    public void A_room_that_the_daylight_reaches_into_is_dimmer_after_dark(float night, bool isLit)
    {
        Spawn(new LightVolume { Size = new(8, 6, 6), Ambient = Color.White * 0.8f, AfterDark = Color.White * 0.05f }, new(0, 3, 0));
        var lights = new LocalLights();
        lights.Gather(night);

        Assert.Equal(isLit, lights.IsInLitRoom(new(0, 1.6f, 0), outdoorFill: 0.6f));
    }

    [Theory]
    [InlineData(4, 3, 1, true)] // its own lamp shines overhead
    [InlineData(4, 3, 0, false)] // the lamp is switched off
    [InlineData(-6, 3, 1, false)] // the lamp is across the hall, out of its reach
    [InlineData(4, 4.5f, 1, false)] // a lamp above the roof lights the street, not the room
    public void A_room_dim_in_its_fill_is_lit_where_its_own_lamps_shine(float lampX, float lampY, float intensity, bool isLit)
    {
        Spawn(new LightVolume { Size = new(20, 4, 6), Ambient = Color.White * 0.15f }, new(0, 2, 0));
        Spawn(new Light { Intensity = intensity, Range = 4 }, new(lampX, lampY, 0));
        var lights = new LocalLights();
        lights.Gather();

        Assert.Equal(isLit, lights.IsInLitRoom(new(4, 1.6f, 0), outdoorFill: 0.6f));
    }
}
