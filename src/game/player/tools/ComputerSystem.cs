using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Interface.Computer;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>Sitting at the management computer: the player stands still, and the view and the screen are the computer's.</summary>
public sealed class ComputerSystem : PlayerComponent
{
    /// <summary>Set it before switching the mode on.</summary>
    public Computer TargetComputer = null!;

    public override void Enable()
    {
        base.Enable();
        PlayerControls.Take();
        UIManager.Instance.SetCrosshairState(false);

        // With a queue, the registration window turns the view itself.
        var desk = MemberManager.Instance;
        if (!desk.isAnybodyAtSequence)
        {
            VirtualCameraSwitcher.SwitchCamera(TargetComputer.virtualCamera);
        }

        TargetComputer.SetWorkingState(true);
        if (!desk.currentCustomer.Exists() || !desk.isAnybodyAtSequence)
        {
            desk.SwitchCustomerWindowWaitingState(true);
        }

        UpperFloorManager.SetBoxStateEvent.Raise();
    }

    public override void Disable(bool withoutOldDisabling)
    {
        if (!Enabled)
        {
            return;
        }

        base.Disable(withoutOldDisabling);
        PlayerControls.GiveBack();
        UIManager.Instance.DisableInfo();
        UIManager.Instance.SetCrosshairState(true);
        VirtualCameraSwitcher.SwitchMainCamera();

        // The registration chat hears of this, and hides itself.
        TargetComputer.SetWorkingState(false);
    }

    public override void OnFrame()
    {
    }
}
