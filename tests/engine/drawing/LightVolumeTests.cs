/*
 * Moves a camera into a room's light volume and out again, and checks after each frame whether the
 * eye counts as indoors.
 */
namespace BarbellStreet.Tests.Engine.Drawing;

public sealed class LightVolumeTests : EngineTest
{
    [Fact]
    public void The_eye_is_indoors_in_the_frames_it_stands_in_a_room_and_never_in_the_sky_s_volume()
    {
        Spawn(new LightVolume { IsGlobal = true });
        // The room spans z from -3 to 3, so of the positions tried just -1 is inside.
        Spawn(new LightVolume { Size = new(6, 4, 6) }, new(0, 2, 0));
        var eye = Spawn(new Camera(), new(0, 1.6f, -8));
        var seen = new List<bool>();
        foreach (var z in (float[])[-8, -1, -8])
        {
            eye.Object.Position = new(0, 1.6f, z);
            Frames();
            seen.Add(LightVolume.IsEyeIndoors);
        }

        Assert.Equal([false, true, false], seen);
    }
}
