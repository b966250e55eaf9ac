using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Rival;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The rival's customers reeling from a slap, and what is thrown at his gym.</summary>
public sealed class RivalCollection : Collection
{
    public override string Name => "rival";

    public override int PerSheet => 5;

    public override IEnumerable<Exhibit> Exhibits() =>
    [
        .. RivalTemplates.Customers().Select((customer, number) => new Exhibit(
            $"{customer.Name}, {Moments[number % Moments.Length].Caption}", () => customer.Build().Object, body => Hold(body, number))),
        // Shown at their true sizes, a hand's stone beside a wheelie bin, so each name gives the size as well.
        new("Stone", () => SabotageModels.Stone.Build().Object, IsMeasured: true),
        new("Bag", () => SabotageModels.Bag.Build().Object, bag => bag.Require<RigidBody>().IsKinematic = true, IsMeasured: true),
        new("Can", () => SabotageModels.Can(bagsPerDay: 1).Object, IsMeasured: true),
    ];

    /// <summary>The moments of a slap, from the spin to the flight, each held still at its own point.</summary>
    private static readonly (string Caption, string State, float Time)[] Moments =
    [
        ("reeling", "Spin", 0.3f), ("fleeing", "Panic", 0.1f), ("walking in", "Walk", 0.3f), ("reeling", "Spin", 0.7f),
        ("fleeing", "Panic", 0.6f),
    ];

    private static void Hold(SceneObject body, int number)
    {
        var (animator, (_, state, time)) = (body.Require<Animator>(), Moments[number % Moments.Length]);
        animator.Play(state, time);
        animator.Speed = 0;
    }
}
