using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>The space of a studio, which must be clear of machines before the studio can be fitted out.</summary>
public sealed class YogaBuyTrigger(Bounds area)
{
    private readonly List<Collider> _triggeredGameObjects = [];

    public void StartChecking()
    {
        _triggeredGameObjects.Clear();
        Physics.OverlapBox(area.Center, area.Extents, _triggeredGameObjects);
    }

    public bool CheckIsAvailable() =>
        !_triggeredGameObjects.Exists(static collider => collider.Exists() && collider.Object.Get<Equipment>() is not null);
}
