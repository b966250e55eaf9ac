using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Playtest.Tour;

/// <summary>
/// Nobody in a picture stands inside a placed machine or piece of furniture, unless that is what they are using: walkers keep
/// round them, and nobody waits on their ground.
/// </summary>
public static class Footprints
{
    /// <summary>How far inside the box the feet must be, so that a walker passing close by does not count.</summary>
    private const float Inside = 0.05f;

    /// <summary>Feet further than this above or below the box are on another floor.</summary>
    private const float Storey = 0.3f;

    public static void Check(ScriptedPlayer player, string label)
    {
        var boxes = Stage.FindAll<PlaceableObject>()
            .Where(static item => item.isPlaced)
            .Select(static item => (Item: item, Box: item.Object.Get<BoxCollider>()))
            .Where(static placed => placed.Box is { Navigation: NavRole.Obstacle, IsTrigger: false })
            .ToList();
        foreach (var person in People())
        {
            foreach (var (item, box) in boxes)
            {
                if (!Uses(person, item))
                {
                    var feet = item.Object.ToLocal(person.Position) - box!.Center;
                    var half = box.Size / 2;
                    var depth = MathF.Min(half.X - MathF.Abs(feet.X), half.Z - MathF.Abs(feet.Z));
                    player.Check(depth <= Inside || MathF.Abs(feet.Y) > half.Y + Storey,
                        $"{person.Name} at {person.Position:0.00} to stand clear of {item.Object.Name} in \"{label}\"");
                }
            }
        }
    }

    /// <summary>Everyone with a body who moves by themselves: customers, staff, passers-by and visitors, but not the player.</summary>
    private static IEnumerable<SceneObject> People() => Stage.FindAll<Animator>()
        .Select(static animator => animator.Object)
        .Where(static body => body.GetInParents<PlaceableObject>() is null && body.Get<CharacterController>() is null)
        .Distinct();

    // A customer who is using anything stands where that puts them, on a machine, a lounger or a seat.
    private static bool Uses(SceneObject person, PlaceableObject item) =>
        person.Get<Customer>() is { IsWorking: true }
        || item is Equipment machine && (machine._currentCustomer?.Object == person || machine._currentOutdoorGymAI?.Object == person);
}
