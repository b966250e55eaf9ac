using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Interface.Developer;

/// <summary>What a <see cref="PoseTest"/> tries.</summary>
public enum PoseTestType { Equipment, SelfServiceMachine }

/// <summary>Put on a customer by hand: Return makes it use a free machine or a vending machine, to look at the pose.</summary>
public sealed class PoseTest : Component
{
    public PoseTestType poseTestType;
    public Equipment? equipment;
    public SelfServiceMachine? selfServiceMachine;

    protected override void OnFrame()
    {
        if (!Input.Down(Key.Return))
        {
            return;
        }

        if (poseTestType == PoseTestType.SelfServiceMachine)
        {
            selfServiceMachine?.StartUsing(Object.Require<Customer>());
        }
        else if (equipment?.IsAvailable() == true)
        {
            equipment.StartWorking(Object.Require<Customer>(), forPlayer: false);
        }
    }
}
