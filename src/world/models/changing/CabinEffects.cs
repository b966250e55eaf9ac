/*
 * Builds the hidden steam and running water that a cabin shows while in use. Shower water is a
 * steam object with falling drops and a looping sound added, so showing or hiding that one object
 * governs the lot.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Changing;

/// <summary>What runs behind a cabin's door. The door's clips show it while the door is shut.</summary>
internal static class CabinEffects
{
    public static SceneObject ShowerWater()
    {
        var water = Steam(new(0.7f, 0.1f, 0.7f));
        water.Add(new Particles
        {
            Rate = 70,
            Lifetime = 0.45f,
            Velocity = -Vector3.UnitY * 2.2f,
            Scatter = 0.35f,
            Area = new(0.2f, 0, 0.2f),
            Gravity = 5,
            Size = 0.022f,
            Color = Color.Hex(0xD6F1FF, 0.8f),
        });
        // PlayOnEnable ties the sound to the object's being shown, so no separate call starts it.
        water.Add(new SoundSource
        {
            Clip = Effects.RunningWater,
            Loop = true,
            PlayOnEnable = true,
            Positional = true,
            Volume = 0.35f,
            FarDistance = 9,
        });
        return water;
    }

    public static SceneObject Steam(Vector3 area)
    {
        // The name is the link to the door's clips, and the object must start hidden because the
        // door starts open. An area of zero lets the steam rise from a single point.
        var steam = new SceneObject(CabinClips.InUse).Hidden();
        steam.Add(new Particles
        {
            Rate = 4,
            Lifetime = 2,
            Velocity = Vector3.UnitY * 0.35f,
            Scatter = 0.12f,
            Area = area,
            Size = 0.3f,
            Growth = 2.2f,
            Softness = 1,
            Color = Color.White.WithAlpha(0.25f),
        });
        return steam;
    }
}
