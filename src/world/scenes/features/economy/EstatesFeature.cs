using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Scenes.Features.Economy;

/// <summary>
/// The four estates of <c>estates.json</c>, each with its sign and a closed way in. To act on a purchase:
/// <code>game.Need&lt;EstateManager&gt;()[EstateIds.Boxing].buyMomentActions += ...;</code>
/// </summary>
public static class EstatesFeature
{
    // The board stands close to the wall, clear of the passers-by who walk beside it, and its nearer post nearly a metre clear of
    // the doorway: the way in stays wide, and the lanterns and columns beside the doors stand between the post and the door rather
    // than in the post's way.
    private const float SignFromDoor = 2, SignFromWall = 0.22f;

    public static void Add(GameContext game)
    {
        var street = game.Street;
        var manager = game.AddManager(new EstateManager());
        Estate Offer(string id, Room room, Opening door) => AddEstate(manager, id, room, door);

        Shut(Offer(EstateIds.FirstGym, street.FirstGym, StreetPlan.FirstGymDoor), street.FirstGym, StreetPlan.FirstGymDoor);
        Shut(Offer(EstateIds.SecondGym, street.SecondGym, StreetPlan.SecondGymDoor), street.SecondGym, StreetPlan.SecondGymDoor);
        Shut(Offer(EstateIds.Boxing, street.BoxingClub, StreetPlan.BoxingClubDoor), street.BoxingClub, StreetPlan.BoxingClubDoor);
        manager[EstateIds.Boxing].settings.RequiredLevel = GameData.Settings.boxingClubLevel;

        var homeDoor = game.Share(new TeleportDoor(street.SecondHome, StreetPlan.SecondHomeDoor, Palette.Blue));
        var home = Offer(EstateIds.SecondHome, street.SecondHome, StreetPlan.SecondHomeDoor);
        home.activateOnOwnership.Add(homeDoor.Entrance.Object.Hidden());

        manager[EstateIds.SecondGym].buyMomentActions += game.Need<GymManager>().CheckHasGym2;
        manager[EstateIds.SecondGym].buyMomentActions += game.Player.CheckWallBreaking;
    }

    private static Spot Outside(Room room, Opening door) => room.In(door).Turned(180).Ahead(Wall.OuterThickness);

    private static Estate AddEstate(EstateManager manager, string id, Room room, Opening door)
    {
        var sign = ForSaleSign.Build();
        room.Put(sign.Object, Outside(room, door).Ahead(SignFromWall).Right((door.Width / 2) + SignFromDoor));
        var estate = manager.Object.Add(new Estate { settings = GameData.Estates.Single(settings => settings.ID == id), signBoard = sign });
        manager.estates.Add(estate);
        return estate;
    }

    private static void Shut(Estate estate, Room room, Opening door)
    {
        var shutter = room.Put(Doors.Shutter(door.Width + 0.2, door.Height), Outside(room, door).Ahead(0.1));
        shutter.AddBox(shutter.ModelBounds()).Navigation = NavRole.Obstacle;
        estate.disactivateOnOwnership.Add(shutter);
    }
}
