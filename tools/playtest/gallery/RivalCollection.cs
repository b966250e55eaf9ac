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
        .. RivalTemplates.Customers().Select(customer => new Exhibit(
            customer.Name, () => customer.Build().Object, body => body.Require<Animator>().SetTrigger(RivalGymCustomer.DamageTrigger))),
        new("Stone", () => SabotageModels.Stone.Build().Object),
        new("Bag", () => SabotageModels.Bag.Build().Object, bag => bag.Require<RigidBody>().IsKinematic = true),
        new("Can", () => SabotageModels.Can(bagsPerDay: 1).Object),
    ];
}
