/*
 * Furnishes the pool hall and its lobby, two separate rooms. Furnish hands the hall to Poolside
 * and Walls, and the lobby to Lobby; these only place things and return nothing. Door is called on
 * its own, because its caller needs the ClipPlayer to open the leaves, and CabinetSpot only gives
 * a place and builds nothing there.
 */
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Swimming;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Swimming;

/// <summary>The pool hall round its basin, and the lobby that leads to it. The south side is left free for loungers.</summary>
public static class PoolInterior
{
    private const float SwingSeconds = 1.6f;

    public static Spot CabinetSpot(Room hall) => hall.EastWall.At(10.3, away: 0.26);

    public static void Furnish(Room hall, Room lobby)
    {
        Poolside(hall);
        Walls(hall);
        Lobby(lobby);
    }

    /// <summary>Two glazed leaves that swing into the hall, and stay open.</summary>
    public static ClipPlayer Door(Room hall)
    {
        var doorway = StreetPlan.PoolDoor;
        var door = hall.Put(new SceneObject("Pool door"), hall.EastWall.At(doorway, away: 0.08));
        door.Put(Doors.Glazed(doorway.Width / 2, doorway.Height, Palette.Navy), (-doorway.Width / 2, 0, 0)).Name = "Left";
        door.Put(Doors.Glazed(doorway.Width / 2, doorway.Height, Palette.Navy), (doorway.Width / 2, 0, 0), yaw: 180).Name = "Right";
        // The tracks find the leaves by the names set above. Both swing 105 degrees, in opposite
        // ways: the left from 0 to -105, the right from 180 to 285. The right must start from the
        // 180 it was placed with, or it would jump as the clip begins.
        return door.Add(new ClipPlayer(new Clip("Open", SwingSeconds)
            .Turn("Left", (0, 0, 0, 0), (SwingSeconds, 0, -105, 0))
            .Turn("Right", (0, 0, 180, 0), (SwingSeconds, 0, 285, 0))));
    }

    private static void Poolside(Room hall)
    {
        // One block for each lane of PoolBasin, 2 apart as its lanes are wide. Those numbers are
        // private there, so a change to the lanes has to be made here too.
        for (var lane = 0; lane < 3; lane++)
        {
            hall.Put(PoolFittings.StartingBlock(lane + 1).Solid(), hall.At(2.5, 5 + lane * 2, yaw: 90));
        }

        hall.Put(PoolFittings.LifeguardChair().Solid(), hall.At(9, 10.95, yaw: 180));
        // High and taut enough to pass over the pool's name on the far wall, seen from anywhere on the deck.
        hall.Put(PoolFittings.Pennants(15.8), hall.At(6, 8, yaw: 90).Up(4.2));
        hall.Put(PoolFittings.Pennants(15.8), hall.At(12, 8, yaw: 90).Up(4.2));
        hall.Put(Seats.ParkBench().Solid(), hall.NorthWall.At(9, away: 0.4));
        hall.Put(PoolFittings.FloatRack().Solid(), hall.NorthWall.At(2.6, away: 0.3));
        hall.Put(PoolFittings.TowelShelves().Solid(), hall.NorthWall.At(15));
        // Only three corners get a plant; the fourth, at 17.3 by 15.3, stays free.
        foreach (var corner in new[] { hall.At(0.7, 0.7), hall.At(17.3, 0.7), hall.At(0.7, 15.3) })
        {
            hall.Put(Plants.Potted(Palette.OffWhite, 2.1).Solid(), corner);
        }
    }

    private static void Walls(Room hall)
    {
        hall.Put(PoolFittings.Mural(15.8), hall.WestWall.At(8, height: 1.2));
        hall.Put(PoolFittings.Lifebuoy(), hall.NorthWall.At(7.6, height: 1.9));
        hall.Put(PoolFittings.Lifebuoy(), hall.EastWall.At(3.4, height: 1.9));
        // The clock hangs over the bench, both at 9, with the lifebuoy and the shower plate 1.4 to
        // either side.
        hall.Put(PoolFittings.PaceClock(), hall.NorthWall.At(9, height: 3.3));
        hall.Put(Decor.Poster(SwimPoster, 1.7), hall.EastWall.At(6.6, height: 2.5));
        hall.Put(Decor.Plate("shower-head", Palette.Teal, 0.7), hall.NorthWall.At(10.4, height: 1.9));
    }

    /// <summary>
    /// Each read makes a new Artwork. The hall and the lobby show the same design, at 1.7 and 1.3.
    /// </summary>
    private static Artwork SwimPoster => new("swim", "poster_swim", "poster_swimLine", Palette.Blue, Palette.OffWhite);

    private static void Lobby(Room lobby)
    {
        lobby.Put(Decor.Rug(7, 1.8, Palette.Blue), lobby.Centre);
        lobby.Put(Seats.Sofa(Palette.Navy).Solid(), lobby.NorthWall.At(4.5, away: 0.48));
        lobby.Put(Decor.Poster(SwimPoster, 1.3), lobby.NorthWall.At(4.5, height: 2.2));
        // The two plants stand 1.9 to either side of the sofa and its poster at 4.5, so move all
        // four together.
        lobby.Put(Plants.Potted(Palette.OffWhite, 1.7).Solid(), lobby.NorthWall.At(2.6, away: 0.5));
        lobby.Put(Plants.Potted(Palette.OffWhite, 1.7).Solid(), lobby.NorthWall.At(6.4, away: 0.5));
        lobby.Put(PoolFittings.TowelShelves().Solid(), lobby.SouthWall.At(3.2));
        lobby.Put(PoolFittings.FloatRack().Solid(), lobby.SouthWall.At(5.8, away: 0.3));
        lobby.Put(PoolFittings.Lifebuoy(), lobby.SouthWall.At(5.8, height: 2.4));
    }
}
