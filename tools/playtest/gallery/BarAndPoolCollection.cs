using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Swimming;
using BarbellStreet.World.Models.VitaminBar;
using BarbellStreet.World.Places.Swimming;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>What the vitamin bar and the pool make while the game runs.</summary>
public sealed class BarAndPoolCollection : Collection
{
    public override string Name => "bar-and-pool";

    // The small things of the counter on one sheet and the large ones on the next, so that neither dwarfs the other.
    public override int PerSheet => 5;

    public override IEnumerable<Exhibit> Exhibits() =>
    [
        new("Raw toast", () => BarFood.Toast.Build().Object),
        new("Cooked toast", () => BarFood.Toast.Build().Object, toast => toast.Require<ToastController>().Cook()),
        new("Glass", () => BarFood.Glass.Build().Object),
        new("Shake", () => BarFood.Glass.Build().Object, glass => glass.Require<ProteinGlass>().Fill()),
        new("Rat", () => Rats.Rat(Palette.Slate)),
        new("Toast machine", () => BarMachines.Toaster("shown").Object),
        new("Dirty water", PoolMess.DirtyWater.Build),
        new("Trash can", PoolMess.TrashBox.Build),
        new("Window paper", PoolMess.Paper.Build),
        new("Lifeguard's chair", PoolFittings.LifeguardChair),
    ];
}
