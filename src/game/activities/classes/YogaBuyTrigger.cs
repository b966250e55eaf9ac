using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>The space of a studio, which must be clear of machines before the studio can be fitted out.</summary>
public sealed class YogaBuyTrigger(Bounds area)
{
    private readonly List<Collider> found = [];

    public void StartChecking()
    {
        found.Clear();
        Physics.OverlapBox(area.Center, area.Extents, found);
    }

    public bool CheckIsAvailable() => !found.Exists(static collider => collider.Exists() && collider.Object.Get<Equipment>() is not null);
}
