using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Playtest.Tour;

/// <summary>A busy gym: the doors, the queue, the desk's pages, a refusal, and the people on the machines.</summary>
public sealed class DeskLeg : TourLeg
{
    public override string Name => "desk";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(Crowds.BusyGym.Staged(SendInACrowd)).WalkTo(new Vector3(-7, 0, -4.5f)).Face(0).Shot("entrance");
        player.OpenPage("txt_registration").Sees(Text("txt_waitingCustomer")).Shot("waiting").Press(Key.Escape);
        player.WaitUntil("a queue", () => MemberManager.Instance.sequenceCustomers.Count >= 4, Reception.NextNewcomerSeconds);
        // Across the line, as one coming in at the door sees it: from its head, those behind stand in each other's shadow.
        player.WalkTo(new Vector3(-7.3f, 0, 0.8f)).LookAt(new Vector3(-9.6f, 1.2f, 3.6f)).WaitForAClearView()
            .Shot("queue");

        player.Use(SystemHolder.Computer).Sees(Text("txt_idCard")).Click("btn_saveMember").Sees(Text("fill_all_member_data"))
            .Shot("no-pick");
        player.Click($"{MembershipType.VIP} class").Click("btn_saveMember").Wait(0.5f).Shot("refused").Wait(3);
        // Once the new member has said goodbye and turned to the changing room, while the notice of the registration still shows.
        player.PickWantedClass(out _).Shot("id-card").Click("btn_saveMember").Sees(Text("txt_memberSaved")).Wait(1.4f)
            .Sees(Text("txt_memberSaved")).Shot("registered").Press(Key.Escape);
        player.OpenPage("txt_members").Wait(0.3f).Shot("members").Press(Key.Escape).OpenPage("txt_vipTitle").Shot("vip").Press(Key.Escape);

        player.WalkTo(new Vector3(-5, 0, 3.2f)).Happens(() => GymManager.Instance.GymAvailableCapacity <= 4, within: 60);
        player.Face(-12, pitch: 6).WaitForAClearView(noneBehindAnother: true).Shot("busy-gym");
    }

    private static void SendInACrowd()
    {
        for (var i = 0; i < 14; i++)
        {
            var member = CustomerContainer.Instance.customerDatas[i];
            AISpawner.Instance.CallAfter(i * 1.5f, () => AISpawner.Instance.SpawnMember(member));
        }
        for (var i = 0; i < 5; i++)
        {
            AISpawner.Instance.CallAfter(12 + i * 2, () => AISpawner.Instance.SpawnNewcomer());
        }
    }
}
