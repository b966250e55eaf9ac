using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Playtest.Tour;

/// <summary>A gym that has been done up, and its changing rooms with every cabin in use.</summary>
public sealed class GymLeg : TourLeg
{
    private const int Training = 4;

    public override string Name => "gym";

    public override void Play(ScriptedPlayer player)
    {
        // Done up as a player leaves it by then: the bar's and the pool's planks broken, the wall to the hall next door knocked
        // through, both halls painted and tiled, members training.
        var start = StartingPoints.FurnishedGym.WithBar().WithPool().Trading().WithMembers(Training)
            .Owning(EstateIds.SecondGym).Saved(PlayerController.WallBreakKey, true)
            .Placed("item_lockedCabinet", new(new(-8.9f, 0, 16.4f)), Gender.Male);
        player.Begin(start.At(11).Staged(DoUpBothHalls).Staged(SendIn).Staged(SendInTheMembers));
        player.WalkTo(new Vector3(-7, 0, 1.2f))
            .Happens(() => GymManager.Instance.equipments.Count(machine => !machine.IsAvailable()) >= Training, within: 90);
        player.MopTheHalls().WalkTo(new Vector3(-7, 0, 1.2f)).Face(5, pitch: 8).Shot("gym-done-up");
        player.WalkTo(new Vector3(-10.5f, 0, 16.6f)).Face(0, pitch: 6).Shot("changing-room");
        // Back from each cabin's door, beyond the reach of its leaf when it swings open, which a view inside it cuts down to its handle.
        player.WalkTo(new Vector3(-12.4f, 0, 20.8f)).Face(0, pitch: 13).Shot("sauna");
        player.WalkTo(new Vector3(-8.5f, 0, 20.8f)).Face(0, pitch: 15).Shot("spa");
        player.WalkTo(new Vector3(-10.5f, 0, 20.5f)).Face(140, pitch: 4).Shot("showers").Face(-130, pitch: 4).Shot("cubicles");
        player.Press(Key.Tab).Wait(0.3f).Shot("tool-wheel").Press(Key.Escape);
    }

    internal static void DoUpBothHalls()
    {
        DoUp(StreetPlan.FirstGym);
        DoUp(StreetPlan.SecondGym);
    }

    private static void DoUp(Site hall)
    {
        const float LobbyDepth = 5;
        foreach (var piece in Stage.FindAll<FloorTile>().Where(piece => hall.Bounds.Contains(piece.Object.Position)))
        {
            piece.SetMaterial(
                ((TileItemData)Handiwork.Item(piece.Object.Position.Z < LobbyDepth ? "tile_planks" : "tile_rubber")).tileMaterials);
        }

        foreach (var wall in Stage.FindAll<PaintableWall>().Where(wall => hall.Bounds.Contains(wall.Object.Position)))
        {
            var isAtTheBack = wall.Object.Forward.Z < -0.5f;
            wall.renderer.Material = ((PaintItemData)Handiwork.Item(isAtTheBack ? "paint_teal" : "paint_white")).paintMaterial;
        }

        // The bricked-up opening's plaster takes the paint of the wall around it, as it does when the player paints.
        GameManager.playerController.wallBreakingSystem.CopyMaterials();
    }

    private static void SendIn()
    {
        const float WholeTour = 300;
        var gym = GymManager.Instance;
        var (sauna, spa, shower, locker) = (gym.saunaCabins[0], gym.spaCabins[0], gym.showerCabins[0], gym.lockerCabins[1]);
        sauna.usingTime = spa.usingTime = shower.usingTime = locker.usingTime = WholeTour;
        sauna.StartUsing(Man(0), sauna.GetSittingPoint()!);
        spa.StartUsing(Man(1));
        shower.StartUsing(Man(2));
        locker.StartUsing(Man(3));
    }

    private static void SendInTheMembers()
    {
        foreach (var (i, member) in CustomerContainer.Instance.customerDatas.Index())
        {
            AISpawner.Instance.CallAfter(i / 2f, () => AISpawner.Instance.SpawnMember(member));
        }
    }

    private static Customer Man(int number)
    {
        var member = AISpawner.Instance.SpawnMember(Crowds.Member(number * 2));
        member.GetCurrentBehaviorTree!.Enabled = false;
        member.ChangeClothes();
        return member;
    }
}
