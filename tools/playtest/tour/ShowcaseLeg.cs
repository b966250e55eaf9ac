using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Sign;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;

namespace BarbellStreet.Playtest.Tour;

/// <summary>A thriving gym, inside and from the street. The pictures in docs/pictures come from here.</summary>
public sealed class ShowcaseLeg : TourLeg
{
    private const int Members = 30;

    private static readonly (string Key, float X, float Z, float Yaw)[] Floor =
    [
        ("treadmill4", -11.6f, 6.6f, 135), ("treadmill4", -11.6f, 9.2f, 135), ("crossTrainer3", -11.6f, 11.8f, 135),
        ("benchPress2", -8.2f, 6.4f, 150), ("rower4", -8.6f, 9.6f, 135), ("squatRack4", -7, 13.6f, 180),
        ("bike3", -5.4f, 7.6f, 200), ("dumbbells3", -5.2f, 10.8f, 180), ("deadlift3", -2.4f, 8.4f, 215),
        ("latPullDown4", -2, 12, 250), ("potPlant", -13.3f, 15.3f, 0), ("potPlant", -0.7f, 15.3f, 0), ("ballRack", -12.6f, 14.4f, 130),
        ("kettlebellRack", -5.1f, 15.4f, 180), ("waterCooler", -8.9f, 15.5f, 180), ("drinksMachine", -0.7f, 2.6f, 270),
    ];

    public override string Name => "showcase";

    private static StartingPoint Thriving => Floor.Aggregate(
        Restyled(StartingPoints.EmptyGym, PartType.Gym1FrontSide, PartType.Gym1Roof, PartType.Gym1Reception)
            .AtLevel(6).WithMoney(18_450).WithPremium(24).WithMembers(Members).Trading().WithChangingRooms().WithBar().WithPool()
            .Saved(GymNameEditing.GymNameSaveKey,
                new GymNameAndLogoStruct { gymName = "Iron Temple", ColorR = 1, ColorG = 1, ColorB = 1, ColorA = 1, nameSize = 10 }),
        (start, item) => start.Placed("item_" + item.Key, new(new(item.X, 0, item.Z), item.Yaw)));

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(Thriving.At(10).Staged(GymLeg.DoUp).Staged(SendInTheMembers));
        player.WalkTo(new Vector3(-6.4f, 0, 3.9f)).Face(-8, 3).Happens(() => GymManager.Instance.GymAvailableCapacity <= 1, within: 90);
        for (var i = 1; i <= 4; i++)
        {
            player.Wait(5).Shot($"showcase-gym-{i}");
        }

        AISpawner.Instance.SpawnNewcomer();
        player.WaitUntil("a newcomer", () => MemberManager.Instance.sequenceCustomers.Count > 0, Reception.NextNewcomerSeconds).Wait(10);
        player.Use(SystemHolder.Computer).Sees(Text("txt_idCard")).PickWantedClass(out _).Shot("showcase-desk").Press(Key.Escape);
        player.WalkTo(new Vector3(-0.5f, 0, -10.2f)).Face(-50, -7).Shot("showcase-street");
        Sky.TimeOfDay = 20.9f;
        player.WalkTo(new Vector3(-15.5f, 0, -10.4f)).Face(58, -7).WaitForHour(21).Wait(3).Shot("showcase-night");
    }

    private static StartingPoint Restyled(StartingPoint start, params PartType[] parts) =>
        parts.Aggregate(start, (point, part) => point.Saved($"part{part}_", 1).Saved($"part{part}_1", 1));

    private static void SendInTheMembers()
    {
        foreach (var (i, member) in CustomerContainer.Instance.customerDatas.Take(Members / 2).Index())
        {
            AISpawner.Instance.CallAfter(i, () => AISpawner.Instance.SpawnMember(member));
        }
    }
}
