using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.Tests.World.Gym;

namespace BarbellStreet.Tests.World.Venues;

/// <summary>A game whose vitamin bar is open and bought, with three toasts in the fridge and nobody about.</summary>
public abstract class BarTest : GymTest
{
    protected BarTest()
    {
        CustomSaveSystem.Save("level", 5);
        Array.ForEach(Bar.planks, plank => Bar.BrakePlank.Raise(plank.id));
        VitaminBarManager.BarBoughtEvent.Raise();
        Fridge.FillPointsWithSaved([0, 1, 2]);
        Frames(2);
    }

    protected static VitaminBarManager Bar => SystemHolder.VitaminBarManager!;

    protected static RefridgeFiller Fridge => Bar.refridgeFiller;

    protected static ToastMachineController Toaster => Bar.toastMachineManager.toastMachines[0];

    protected static ProteinMachine Shaker => ProteinMachine.instance;

    protected static List<ProteinGlass> Glasses => Shaker.glassGroup.glasses;

    /// <summary>Stands a customer at the first free wait point with an open order.</summary>
    protected static CustomerBarRequestManager Order(CustomerRequestType type)
    {
        var customer = Visitor();
        customer.Object.Position = Bar.GetPointPosAndUse(Bar.GetAvailablePointIndex(), customer);
        customer.barRequestManager!.GiveOrder();
        customer.barRequestManager.currentRequestType = type;
        return customer.barRequestManager;
    }
}
