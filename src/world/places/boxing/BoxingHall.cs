/*
 * Dresses the boxing club around what ClubFloor has already placed: the ring, the betting table
 * and the spots measured from them. Furnish works through the hall corner by corner, and each step
 * puts models at spots of the room, given as metres east and north of its south-west corner or
 * along a wall. The ring and bookmaker's places come from ClubFloor, while the rest are fixed
 * numbers that must keep clear of the walkers' straight ways described there.
 */
using BarbellStreet.World.Models.Boxing;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Places.Boxing;

/// <summary>The boxing club's furnishings and lights: a dim brick hall round a bright ring.</summary>
public static class BoxingHall
{
    /// <summary>
    /// Walls deals these out in turn, so their order decides which poster hangs where.
    /// </summary>
    private static readonly Artwork[] Posters =
    [
        new("boxing-glove", "poster_rumble", "poster_rumbleLine", Palette.Red, Palette.Cream),
        new("trophy", "poster_champ", "poster_champLine", Palette.Navy, Palette.Yellow),
        new("bell", "poster_bell", "poster_bellLine", Palette.Yellow, Palette.Charcoal),
    ];

    public static void Furnish(Room club, ClubFloor floor)
    {
        Entrance(club);
        Ringside(club, floor.Ring);
        BookmakersCorner(club, floor.Bookmaker);
        TrainingCorner(club);
        Walls(club);
    }

    private static void Entrance(Room club)
    {
        var doorway = StreetPlan.BoxingClubDoor;
        foreach (var side in (int[])[-1, 1])
        {
            // The two leaves are each half the doorway wide and hang from its opposite edges. The
            // turns come to -115 and -65, so both stand 25 degrees off square to the wall, in
            // mirror image.
            var hinge = club.In(doorway).Right(side * (doorway.Width / 2)).Ahead(Wall.InnerThickness).Turned((side * 25) - 90);
            club.Put(Doors.Panelled(doorway.Width / 2, doorway.Height, Palette.Wine).Solid(), hinge);
        }

        club.Put(Decor.Rug(2, 6, Palette.Wine), club.At(9.3, 3.6, yaw: 8));
        // Fans walk from the point inside the door at (9, 2) towards the queue at (6.2, 10.8), and
        // pass about x = 8.4 at this height, some 3 m east of the posts' middle.
        club.Put(ClubFittings.Stanchions(3).Solid(), club.At(5.2, 3.8));
    }

    private static void Ringside(Room club, Spot ring)
    {
        club.Put(RingModel.Rig(), ring);
        foreach (var side in (int[])[-1, 1])
        {
            // The height counts from the hall floor, since the ring's spot lies under the canvas
            // and not on it.
            club.Point("Ring light", ring.Up(3.4).Right(side * 1.8))
                .Add(new Light { Color = Palette.OffWhite, Intensity = 0.85f, Range = 6.5f });
        }

        club.Put(ClubFittings.Bleachers(8).Solid(), club.EastWall.At(12));
        // North of the ring, opposite the steps, and 1 m out from its edge. Turned round to face
        // the ring, so the chairs' negative Ahead below moves them away from it.
        var judges = ring.Ahead(RingModel.Half + 1).Turned(180);
        club.Put(Tables.Table(2.4, .7, Palette.Walnut).Solid(), judges);
        for (var seat = -1; seat <= 1; seat++)
        {
            club.Put(Seats.Chair(Palette.Wine).Solid(), judges.Ahead(-0.7).Right(seat * 0.8));
        }
    }

    private static void BookmakersCorner(Room club, Spot bookmaker)
    {
        var mat = club.Put(Decor.Rug(2, 1.4, Palette.Orange), bookmaker);
        mat.Put(Model.Make("Footprints", m => m.Icon((0, .018, 0), "shoe-print", .7, Palette.OffWhite).Turn(pitch: -90, yaw: 180)));
        // ClubFloor sets the bookmaker 1.2 behind the table, so going 1.2 ahead brings the light
        // back over the table's middle.
        club.Point("Table light", bookmaker.Ahead(1.2).Up(2.6)).Add(new Light { Color = Palette.Lamplight, Intensity = 0.6f, Range = 5 });
        Headline(club, club.WestWall.At(11.5, height: 3), "sign_bets", width: 4.2f, height: 1.2f, Palette.Green);
        // The 11.5 repeats ClubFloor's RingNorth, which keeps the counter and the sign above it
        // behind the bookmaker. If the ring's line moves, these must be moved by hand. The till's
        // place is counted from the counter, so it follows.
        club.Put(Tables.Counter(3, Palette.Wine, Palette.Walnut.On(Finishes.Wood)).Solid(), club.WestWall.At(11.5, away: 0.4))
            .Put(Tables.Till(), (.8, Tables.CounterHeight, 0));
        club.Put(ClubFittings.PopcornCart().Solid(), club.At(2, 16.2, yaw: 135));
        club.Put(Seats.Sofa(Palette.Wine).Solid(), club.WestWall.At(6.5, away: 0.5));
    }

    private static void TrainingCorner(Room club)
    {
        const float BeamHeight = 2.45f;
        // The frame and the bags share this spot, so the corner moves as one.
        var middle = club.At(15.3, 3);
        club.Put(Decor.Rug(4.4, 3, Palette.Navy), middle);
        club.Put(Model.Make("Bag frame",
            m => m.Tube(.05, Palette.Charcoal, [(-2, 0, 0), (-2, BeamHeight, 0), (2, BeamHeight, 0), (2, 0, 0)])), middle);
        foreach (var (i, color) in new[] { Palette.Red, Palette.Walnut, Palette.Blue }.Index())
        {
            // Three colours give offsets of -1.2, 0 and 1.2, inside the posts at -2 and 2. A
            // fourth would land at 2.4, outside the frame.
            club.Put(BoxingGear.Bag(color).Solid(), middle.Right((i - 1) * 1.2).Up(BeamHeight));
        }

        club.Put(ClubFittings.Lockers(6).Solid(), club.WestWall.At(2.6));
        club.Put(Seats.ParkBench().Solid(), club.SouthWall.At(3.8, away: 0.5));
    }

    private static void Walls(Room club)
    {
        Headline(club, club.NorthWall.At(10, height: 4.7), "sign_boxingClub", width: 9, height: 1.5f, Palette.Red);
        Headline(club, club.EastWall.At(4.6, height: 4.4), "sign_fightNight", width: 6, height: 1.2f, Palette.Yellow);
        club.Put(Tables.Shelves(2.4, 4, Palette.Walnut.On(Finishes.Wood)).Solid(), club.NorthWall.At(5.2))
            .AddChild(ClubFittings.Trophies());
        Spot[] places =
        [
            club.NorthWall.At(3.2, height: 3.2), club.NorthWall.At(16, height: 3), club.NorthWall.At(13, height: 2.4),
            club.EastWall.At(15.8, height: 2.9),
            club.EastWall.At(7.2, height: 2.6), club.EastWall.At(3.5, height: 2.6), club.WestWall.At(7.4, height: 2.4),
            club.WestWall.At(5.6, height: 2.4), club.WestWall.At(15, height: 2.6),
        ];
        foreach (var (i, place) in places.Index())
        {
            // The posters repeat after three: the seventh place has i = 6, and 6 % 3 = 0 gives it
            // the glove again.
            club.Put(Decor.Poster(Posters[i % Posters.Length], height: 1.8), place);
        }

        foreach (var north in (double[])[1.2, 8])
        {
            // The hall is 18 wide, so a string of 17.8 hung at its middle, 9, stops 0.1 short of
            // either wall.
            club.Put(ClubFittings.Bunting(17.8), club.At(9, north).Up(5.3));
        }
    }

    /// <summary>
    /// The letters take 55% of the board's height, so 1.5 gives 0.825, and their line stops 0.3
    /// short of both edges. They stand 0.1 in front of the board, and Localised ties them to the
    /// key's text.
    /// </summary>
    private static void Headline(Room club, Spot spot, string key, float width, float height, Color color)
    {
        var board = club.Put(ClubFittings.Marquee(width, height), spot);
        WorldText.Add(board, "", height * 0.55f, color, Vector3.UnitZ * 0.1f, maxWidth: width - 0.6f).Localised(key);
    }
}
