using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Player;

/// <summary>Switches the modes of free walking off and on, for whatever takes over the player for a while.</summary>
public static class PlayerControls
{
    /// <summary>Whether a long activity is going on: a workout, a race, a class or a game of cards.</summary>
    public static bool AreKept => Time.Frame <= GameManager.playerController.KeptUntilFrame;

    public static void SetTaken(bool isTaken) => (isTaken ? Take : (Action)GiveBack)();

    public static void Take()
    {
        foreach (var mode in GameManager.playerController.FreeWalkingModes)
        {
            mode.Disable(false);
        }
    }

    /// <summary>For each frame of a long activity: takes the modes again if a window that came and went has given them back.</summary>
    public static void Keep()
    {
        GameManager.playerController.KeptUntilFrame = Time.Frame + 1;
        if (GameManager.playerController.playerMovement.Enabled)
        {
            Take();
        }
    }

    public static void GiveBack()
    {
        foreach (var mode in GameManager.playerController.FreeWalkingModes)
        {
            mode.Enable();
        }
    }
}
