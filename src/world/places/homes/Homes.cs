using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Models.Furniture.HomeFurniture;

namespace BarbellStreet.World.Places.Homes;

/// <summary>The two homes' interiors: the cosy house that the player starts with, and the finer town house.</summary>
public sealed class Homes
{
    /// <summary>Who lies beside the player in the partner scene until the one who has come home takes her place.</summary>
    private static readonly Look Partner = Looks.Woman(5, Wardrobe.Party(true, 5));

    private readonly SceneObject nightLights;

    public Homes(Street street, TeleportDoor secondHomeDoor)
    {
        nightLights = street.NightLights;
        House = FurnishHouse(street.House);
        SecondHome = FurnishTownHouse(street.SecondHome, secondHomeDoor);
    }

    public Home House { get; }

    public Home SecondHome { get; }

    private Home FurnishHouse(Room room)
    {
        // The fridge stands in the corner, so that the kitchen, not the fridge, meets the bedroom's end of the room.
        room.Put(Fridge(Palette.Cream).Solid(), room.SouthWall.At(.45));
        room.Put(Kitchen(4, Palette.Teal * 0.9f, Palette.Pine.On(Finishes.Wood)).Solid(), room.SouthWall.At(2.05));
        room.Put(Plants.Potted(Palette.Brick, 1.6).Solid(), room.SouthWall.At(3.75).Ahead(.35));
        DiningTable(room, room.At(1.9, 2.7), Tables.RoundTable(.55, Palette.Pine), Palette.Yellow, [0]);

        room.Put(Television(1.2, Palette.Wood).Solid(), room.WestWall.At(5.8));
        SittingCorner(room, room.At(1.9, 5.8, yaw: -90), Palette.Brick, Palette.Sand, Palette.Wood);
        room.Put(Painting(.9, .6), room.WestWall.At(3, height: 1.7));

        room.Put(Closet(3, Palette.Wood).Solid(), room.EastWall.At(4.2));
        room.Put(Bookcase(1.2, Palette.Wood).Solid(), room.EastWall.At(6.3));
        room.Put(Plants.Potted(Palette.Brick).Solid(), room.At(6.4, 7.4));
        room.Put(Decor.Rug(1.2, 2.6, Palette.Forest), room.At(5, 5.6));
        room.Put(Decor.Rug(2, 1.8, Palette.Brick), room.At(8.1, 6.3));
        room.Put(Seats.Sofa(Palette.Forest, seats: 1).Solid(), room.At(8, 6.9, yaw: 200));
        room.Put(Tables.RoundTable(.28, Palette.Wood, height: .5).Solid(), room.At(7.1, 6.6));
        room.Put(Decor.FramedPlate("arm-flex", Palette.Orange, Palette.Wood), room.EastWall.At(1.8, height: 1.7));
        HangCurtains(room, Palette.Yellow);

        var bed = Bedroom(room, room.SouthWall.At(7.9), Bed(1.6, Palette.Wood, Palette.Blue, 1.1), Palette.Wood, Palette.Cream);
        return new Home(room, new TeleportDoor(room, StreetPlan.HouseDoor, Palette.Red), bed, (1.6, Palette.Blue), room.SouthWall.At(4.9),
            Partner);
    }

    private Home FurnishTownHouse(Room room, TeleportDoor door)
    {
        room.Put(Kitchen(6, Palette.Navy, Palette.OffWhite.On(Finishes.Marble)).Solid(), room.SouthWall.At(2));
        room.Put(Fridge(Palette.Chrome).Solid(), room.SouthWall.At(4.25));
        room.Put(Decor.Rug(3.4, 2.8, Palette.Navy), room.At(2.6, 3.4));
        DiningTable(room, room.At(2.6, 3.4), Tables.Table(2.1, 1, Palette.Walnut), Palette.Cream, [-.5, .5], atTheEnds: 1.3);

        room.Put(Fireplace().Solid(), room.WestWall.At(8));
        room.Put(Painting(1.5, .9), room.WestWall.At(8, height: 2.2));
        room.Put(Bookcase(1.3, Palette.Walnut).Solid(), room.WestWall.At(6));
        room.Put(Bookcase(1.3, Palette.Walnut).Solid(), room.WestWall.At(10));
        SittingCorner(room, room.At(2.5, 8, yaw: -90), Palette.Forest, Palette.Wine, Palette.Walnut);

        room.Put(Television(2, Palette.Walnut).Solid(), room.EastWall.At(8.2));
        SittingCorner(room, room.At(11.6, 8.2, yaw: 90), Palette.Cream, Palette.Navy, Palette.Walnut);
        room.Put(Closet(5, Palette.Walnut).Solid(), room.EastWall.At(4.4));
        room.Put(Decor.Rug(1.6, 6.5, Palette.Wine), room.At(7, 6.2));
        // Those beside the door stand back against the wall, out of the way in and out of the view of whoever comes in, where a
        // leaf at the view's edge looked like a sliver through the floor.
        foreach (var (east, north) in new[] { (5.4, 10.45), (8.6, 10.45), (5.7, .6), (8.3, .6) })
        {
            room.Put(Plants.Potted(Palette.OffWhite, 1.6).Solid(), room.At(east, north));
        }

        HangCurtains(room, Palette.Wine);
        var bed = Bedroom(room, room.SouthWall.At(11.2), Bed(2, Palette.Walnut, Palette.Wine, 1.45), Palette.Walnut, Palette.Sand);
        return new Home(room, door, bed, (2, Palette.Wine), room.SouthWall.At(7), Partner);
    }

    private SceneObject Bedroom(Room room, Spot head, SceneObject bed, Color wood, Color rug)
    {
        var aside = bed.ModelBounds().Extents.X + .3;
        foreach (var side in (double[])[aside, -aside])
        {
            LitAfterDark(room.Put(Nightstand(wood).Solid(), head.Right(side)), NightstandShade, reach: 2.6f);
        }

        room.Put(Decor.Rug(aside * 2.4, 2.2, rug), head.Ahead(1.9));
        room.Put(Painting(1.2, .6), head.Up(2.05));
        return room.Put(bed, head);
    }

    /// <summary>A sofa behind a low table, which stands at the spot.</summary>
    private void SittingCorner(Room room, Spot table, Color sofa, Color rug, Color wood)
    {
        room.Put(Decor.Rug(2.8, 2, rug), table.Ahead(-.2));
        room.Put(Tables.Table(1.1, .55, wood, height: .4).Solid(), table);
        var seat = room.Put(Seats.Sofa(sofa).Solid(), table.Ahead(-1.3));
        // A hand's breadth clear of the sofa's arm, so that its pole never seems to stand in it, whatever the sofa's width.
        var aside = seat.ModelBounds().Extents.X + FloorLamp().ModelBounds().Extents.X + .3;
        LitAfterDark(room.Put(FloorLamp().Solid(), table.Ahead(-1.4).Right(aside)), FloorLampShade, reach: 3.4f);
    }

    /// <summary>A home's own lamps are switched on in the evening, and leave warm pools in the dimmer room.</summary>
    private void LitAfterDark(SceneObject lamp, Vector3 shade, float reach) =>
        nightLights.AddChild("Lamp light", lamp.ToWorld(shade)).Add(new Light { Color = Palette.Lamplight, Intensity = 1.1f, Range = reach });

    /// <summary>A chair on each side at each of the places along the table, and, this far out, one at each end.</summary>
    /// <remarks>Three a side left a hand's breadth between the chairs, and seen along the table they stood as one block.</remarks>
    private static void DiningTable(Room room, Spot middle, SceneObject table, Color cushions, double[] places, double atTheEnds = 0)
    {
        room.Put(table.Solid(), middle);
        room.Put(Plants.Potted(Palette.OffWhite, .35), middle.Up(Tables.TableHeight));
        foreach (var along in places)
        {
            room.Put(Seats.Chair(cushions).Solid(), middle.Right(along).Ahead(-.7));
            room.Put(Seats.Chair(cushions).Solid(), middle.Right(along).Ahead(.7).Turned(180));
        }

        if (atTheEnds > 0)
        {
            room.Put(Seats.Chair(cushions).Solid(), middle.Right(atTheEnds).Turned(-90));
            room.Put(Seats.Chair(cushions).Solid(), middle.Right(-atTheEnds).Turned(90));
        }
    }

    private static void HangCurtains(Room room, Color cloth)
    {
        foreach (var window in room.NorthWall.Openings.Where(opening => opening.IsWindow))
        {
            room.Put(Curtains(window, cloth), room.NorthWall.At(window));
        }
    }
}
