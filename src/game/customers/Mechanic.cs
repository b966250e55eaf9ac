/*
 * Works by timer: OnWorkStart halts the body and starts the animation, and EndWork, repairTime
 * seconds later, repairs the machine and frees both for other work.
 */
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Customers;

/// <summary>A repairman called to one machine, which he leaves as good as new.</summary>
public sealed class Mechanic : AI
{
    public const string WorkFlag = "work";

    public float repairTime = 5;
    public Equipment? equipment;

    public void OnWorkStart()
    {
        IsBusy = true;
        StandStill();
        Anim.SetBool(WorkFlag, true);
        CallAfter(repairTime, EndWork);
    }

    private void EndWork()
    {
        // The machine may have gone during the wait; the mechanic must be released all the same.
        if (equipment.Exists())
        {
            equipment.AutoRepair();
            equipment.IsBusy = false;
        }
        Anim.SetBool(WorkFlag, false);
        agent.Enabled = true;
        agent.ResetPath();
        Anim.Reset();
        IsBusy = false;
    }
}
