using BarbellStreet.Game.Gym.Sign;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Opens the name editor when the tutorial asks for a name.</summary>
public sealed class FirstNaming : Component
{
    private const float Delay = 0.8f;

    protected override void OnStart() => GymNameEditing.Instance.ActivateWithDelay(Delay);
}
