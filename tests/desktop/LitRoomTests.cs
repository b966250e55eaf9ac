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
}
