using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Interface.Computer;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Reports the first customer's arrival, the player's visit to the computer and the first decision at the desk.</summary>
public sealed class RegisterMemberTutorial() : TutorialScript(TutorialType.RegisterFirstMembers)
{
    public void FirstCustomerEntered() => Report(ObjectiveType.WaitCustomers);

    public void FirstCustomerRegistered()
    {
        // A player who has sat at the computer since before this chapter never opened it.
        Report(ObjectiveType.GoComputer);
        Report(ObjectiveType.RegisterCustomer);
    }

    protected override void Begin()
    {
        ReportOnce(Computer.Computer.ComputerStateChanged, static isOn => isOn, ObjectiveType.GoComputer);
        Once(MemberManager.MemberRegisteredEvent, FirstCustomerRegistered);
        Once(DeskQueue.AddCustomerToSequenceEvent, FirstCustomerEntered);
        if (MemberManager.Instance.isAnybodyAtSequence)
        {
            FirstCustomerEntered();
        }
    }
}
