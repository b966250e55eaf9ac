using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Player;
using BarbellStreet.World.Places;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;
using static BarbellStreet.Playtest.Playing.Bookmaking;

namespace BarbellStreet.Playtest.Tour;

/// <summary>A day of a thriving gym, at the highest quality. Most of docs/pictures comes from here.</summary>
public sealed class ShowcaseLeg : TourLeg
{
    private const int Members = 30, Training = 8, TidyingRounds = 3;

    /// <summary>The level at which the boxing club is for sale, which the gym has reached.</summary>
    private const int BoxingClubLevel = 7;

    private static readonly (string Key, float X, float Z, float Yaw)[] Floor =
    [
        ("treadmill4", -10.4f, 6, 165), ("treadmill4", -10.6f, 9.2f, 165), ("crossTrainer3", -10.4f, 12, 150),
        ("benchPress2", -6.9f, 5.6f, 170), ("rower4", -7.4f, 9.2f, 110), ("squatRack4", -7, 13.6f, 180),
        ("bike3", -5.1f, 7.6f, 200), ("dumbbells3", -4.6f, 11.4f, 180), ("deadlift3", -2.9f, 8.4f, 205),
        ("latPullDown4", -2, 12, 250), ("potPlant", -13.3f, 15.3f, 0), ("potPlant", -0.7f, 15.3f, 0), ("ballRack", -12.6f, 14.4f, 130),
        ("kettlebellRack", -5.1f, 15.4f, 180), ("waterCooler", -8.9f, 15.5f, 180), ("drinksMachine", -0.7f, 2.6f, 270),
    ];

    public override string Name => "showcase";

    // As a player has it by the time the boxing club is his: the hall next door bought and the wall to it knocked through, both
    // fronts done up.
    private static StartingPoint Thriving => Floor.Aggregate(
        Restyled(
                StartingPoints.EmptyGym,
                PartType.Gym1FrontSide, PartType.Gym1Roof, PartType.Gym1Reception, PartType.Gym2FrontSide, PartType.Gym2Roof)
            .AtLevel(BoxingClubLevel).WithMoney(18_450).WithPremium(24).WithMembers(Members).Trading()
            .WithChangingRooms().WithBar().WithPool()
            .Owning(EstateIds.Boxing).Owning(EstateIds.SecondGym).Saved(PlayerController.WallBreakKey, true)
            .Saved(GymNameEditing.GymNameSaveKey,
                new GymNameAndLogoStruct { gymName = "Iron Temple", ColorR = 1, ColorG = 1, ColorB = 1, ColorA = 1, nameSize = 10 }),
        (start, item) => start.Placed("item_" + item.Key, new(new(item.X, 0, item.Z), item.Yaw)));

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(Thriving.At(10).Staged(GymLeg.DoUpBothHalls).Staged(SendInTheMembers).Staged(() => Display.Quality = Quality.High));
        var machines = Stage.FindAll<Equipment>().Where(machine => !machine.isOutdoor).ToList();
        player.WalkTo(new Vector3(-3.2f, 0, 3.2f)).Face(-30, 4);
        for (var i = 1; i <= 4; i++)
        {
            player.Wait(3).Happens(() => machines.Count(machine => machine._currentCustomer is not null) >= Training, within: 60);
            // A workout that ends on the way back may leave its weights about again, so the rounds go on until none are.
            for (var round = 0; round == 0 || (round < TidyingRounds && Tidying.WeightsAbout().Count > 0); round++)
            {
                player.MopTheHalls().PutTheWeightsBack().WalkTo(new Vector3(-3.2f, 0, 3.2f)).Face(-30, 4);
            }

            player.FaceWithTheLampsClear(-30, 4).Wait(0.6f).Shot($"showcase-gym-{i}");
        }

        AISpawner.Instance.SpawnNewcomer();
        player.WaitUntil("a newcomer", () => MemberManager.Instance.sequenceCustomers.Count > 0, Reception.NextNewcomerSeconds).Wait(10);
        // Saved, for a newcomer left at the desk holds up the queue behind, the pool's swimmers among them.
        player.MopTheHalls().Use(SystemHolder.Computer).Sees(Text("txt_idCard")).PickWantedClass(out _).Shot("showcase-desk")
            .Click("btn_saveMember").Sees(Text("txt_memberSaved")).Press(Key.Escape);
        // The name hangs over the middle of both halls' fronts, which the picture takes in with the street beyond.
        player.WalkTo(new Vector3(4, 0, -12)).Face(-36, -7).Shot("showcase-street");
        player.TearThePapers(StreetPlan.PoolHall).WalkTo(new Vector3(-24.8f, 0, 3.2f)).Face(-62, 8);
        player.WaitUntil("a swimmer in the lanes", BarAndPoolLeg.SomeoneSwims, within: BarAndPoolLeg.SwimmerWithin);
        player.Shot("showcase-pool");
        // Out through the hall next door: by now the desk's queue stands across the way to the first hall's door.
        player.WalkTo(new Vector3(-12.3f, 0, 13)).WalkTo(new Vector3(-8.8f, 0, 11)).WalkTo(new Vector3(0, 0, 8)).WalkTo(new Vector3(7, 0, 2))
            .WalkTo(new Vector3(7, 0, -3));
        FightNight(player);
        player.WalkTo(new Vector3(-10, 0, -10)).Face(45, -6).WaitForHour(22).Shot("showcase-night");
    }

    private static void FightNight(ScriptedPlayer player)
    {
        player.WalkTo(BookmakersPlace).WaitForHour(Boxing.startTime).StandAtTheTable().TakeEveryBet();
        BoxingLeg.PictureThePunches(player, "showcase-punch");
        player.Sees(Text("txt_secondFight")).Wait(0.5f).Click("btn_callItANight").Sees(FreeWalking);
    }

    private static StartingPoint Restyled(StartingPoint start, params PartType[] parts) =>
        parts.Aggregate(start, (point, part) => point.Saved($"part{part}_", 1).Saved($"part{part}_1", 1));

    private static void SendInTheMembers()
    {
        foreach (var (i, member) in CustomerContainer.Instance.customerDatas.Take(Training + 3).Index())
        {
            AISpawner.Instance.CallAfter(i / 2f, () => AISpawner.Instance.SpawnMember(member));
        }
    }
}
