/*
 * Looks up the player by tag once at the start, then compares the distance with availableDistance
 * in each frame to switch the light.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Gym.Props;

/// <summary>Switches the light on its object off while the player is far away.</summary>
public sealed class LightOptimize : Component
{
    public required float availableDistance;

    private Light Lightcomponent = null!;
    private SceneObject? Player;

    public float Distance { get; private set; }

    protected override void OnStart()
    {
        Lightcomponent = Object.Require<Light>();
        Player = Stage.Root.SelfAndDescendants().FirstOrDefault(other => other.Tag == Tags.Player);
        // OnFrame uses Player without a null check, so the component must not stay when no player
        // was found.
        if (Player is null)
        {
            Remove();
        }
    }

    protected override void OnFrame()
    {
        Distance = Player!.Position.DistanceTo(Object.Position);
        // At exactly the limit the light keeps its present state.
        if (Distance != availableDistance)
        {
            Lightcomponent.Enabled = Distance < availableDistance;
        }
    }
}
