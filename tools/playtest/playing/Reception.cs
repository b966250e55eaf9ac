using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Doors;

namespace BarbellStreet.Playtest.Playing;

/// <summary>The daily round of running the gym: the doors and the desk.</summary>
public static class Reception
{
    /// <summary>Two game hours, the longest that the street stays empty while newcomers are owed, and the walk in.</summary>
    public const float NextNewcomerSeconds = 140;

    public static GymDoorInteract DoorSwitch => Stage.FindAll<GymDoorInteract>().First(it => it.door == GymManager.Instance.doors[0]);

    public static ScriptedPlayer OpenDoors(this ScriptedPlayer player) => player.WorkDoors("int_gymDoor_open", open: true);

    public static ScriptedPlayer CloseDoors(this ScriptedPlayer player) => player.WorkDoors("int_gymDoor_close", open: false);

    public static ScriptedPlayer WaitForApplicant(this ScriptedPlayer player) =>
        player.WaitUntil("a customer at the desk", () => MemberManager.Instance.Applicant is not null, NextNewcomerSeconds);

    /// <summary>From free walking: waits behind the desk for a customer, and uses the computer.</summary>
    public static ScriptedPlayer AttendDesk(this ScriptedPlayer player) =>
        player.WalkUpTo(SystemHolder.Computer).WaitForApplicant().Use(SystemHolder.Computer);

    /// <summary>On the registration page: hears the applicant out, and picks the class that it asks for.</summary>
    public static ScriptedPlayer PickWantedClass(this ScriptedPlayer player, out Customer applicant)
    {
        player.WaitForApplicant();
        applicant = MemberManager.Instance.Applicant!.customer;
        var wanted = applicant.Record!.wantingMembershipClass;
        return player.Sees(Text("txt_iWantToRegister", MembershipSettings.NameOf(wanted))).Sees(Text("txt_idCard"))
            .Click($"{wanted} class");
    }

    public static ScriptedPlayer Register(this ScriptedPlayer player, out Customer member) =>
        player.PickWantedClass(out member).Click("btn_saveMember").Sees(Text("txt_memberSaved"));

    /// <summary>From free walking: uses the computer and opens a page, also when a waiting customer has brought up another.</summary>
    public static ScriptedPlayer OpenPage(this ScriptedPlayer player, string titleKey)
    {
        player.Use(SystemHolder.Computer).Wait(0.2f);
        var back = MemberManager.Instance.window.backButton;
        return (back.IsClickable() ? player.Click(back) : player).Click(titleKey);
    }

    private static ScriptedPlayer WorkDoors(this ScriptedPlayer player, string prompt, bool open) =>
        player.WalkUpTo(DoorSwitch).Sees(Text(prompt)).Press(Key.E)
            .Expect("the doors are open", open, GymManager.Instance.CurrentGymState());
}
