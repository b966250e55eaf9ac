/*
 * Furnishes the pub's room and gathers the places where guests can sit or stand. The constructor
 * does all the work: each corner's method puts its furniture and lights into the room, and most
 * add spots to SittingRoom or StandingRoom as they go, so both lists are filled once it returns.
 * Places are worked out as Spots from a wall or from the room, and everything near a piece of
 * furniture is measured from that piece's own spot. Ahead of a wall's spot therefore means into
 * the room.
 */
using BarbellStreet.Game.Gym.Props;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Pub;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Places.Pub;

/// <summary>The inside of the pub: the bar to the west, the fire to the east, and the card table facing the door.</summary>
public sealed class PubInterior
{
    private const double BarLength = 6.4;

    private static readonly Color Firelight = Color.Hex(0xFF9A48);
    private static readonly Artwork[] Posters =
    [
        new("hops", "poster_ale", "poster_aleLine", Palette.Brick, Palette.Cream),
        new("bullseye-arrow", "poster_darts", "poster_dartsLine", Palette.Navy, Palette.Sand),
        new("guitar-acoustic", "poster_folk", "poster_folkLine", Palette.Wine, Palette.Pine),
    ];

    private readonly Room pub;

    public PubInterior(Room pub)
    {
        this.pub = pub;
        Timbers();
        Bar();
        Fireside();
        CardCorner();
        GamesCorner();
        Entrance();
        Table(pub.At(3.4, 11.2, 90), chairs: 2);
        Table(pub.At(11.2, 10.8, 20), chairs: 4);
        Table(pub.At(9.3, 6.9, 50), chairs: 3);
        Table(pub.At(11.8, 3.6, 10), chairs: 3);
        // Out in the room, clear of the bar: nearer to it, the drinker on its bar side stood just out of the view of everyone who came
        // in, with only the glass in her hand held out into it.
        Barrel(pub.At(6, 8, 70));
        Barrel(pub.At(4.6, 4.9, 100));
    }

    /// <summary>
    /// Holds the two armchairs by the fire first and then the twelve chairs in the order of the
    /// tables, each spot facing the way its sitter does. Moving calls in the constructor changes
    /// that order.
    /// </summary>
    public List<Spot> SittingRoom { get; } = [];

    /// <summary>
    /// Filled with three places at the bar, two by the dartboard and two at each barrel, nine in
    /// all.
    /// </summary>
    public List<Spot> StandingRoom { get; } = [];

    /// <summary>It faces the player's seat.</summary>
    public Spot CardTable => pub.SouthWall.At(7, away: 2.1);

    private void Lamp(Spot spot, float intensity, float range) =>
        pub.Point("Lamp", spot).Add(new Light { Color = Palette.Lamplight, Intensity = intensity, Range = range });

    private void Sconce(Wall wall, double along)
    {
        pub.Put(PubFittings.Sconce(), wall.At(along, height: 2.2));
        // The light hangs 0.6 in front of the fitting, so it falls back on the wall as well as
        // into the room.
        Lamp(wall.At(along, away: .6, height: 2.2), .8f, 3.4f);
    }

    private void Timbers()
    {
        var (site, oak) = (pub.Site, (Palette.Walnut * .8f).On(Finishes.Wood));
        pub.Root.AddChild(Model.Make("Timbers", m =>
        {
            // The middle of a beam is half its 0.26 height below the ceiling, so its top meets the
            // ceiling. Further beams follow every 3.25 to the north.
            m.Box(pub.At(site.Width / 2, 1.6).Up(site.Height - .13).Position, (site.Width, .26, .24), oak).Repeat(4, (0, 0, 3.25));
            foreach (var wall in pub.Walls)
            {
                wall.Band(m, 3.15f, 3.22f, .05, oak);
            }
        }));
        // These lie 0.15 north of the beam lines at 4.85 and 8.1. A beam reaches 0.12 from its
        // middle, so the strings hang 3 cm clear of its side, level with its underside.
        foreach (var north in (double[])[5, 8.25])
        {
            pub.Put(PubFittings.Festoon(site.Width - .4), pub.At(site.Width / 2, north).Up(site.Height - .26));
        }
    }

    private void Bar()
    {
        // The spot faces east into the room, so Ahead is the guests' side, Right runs south, and
        // the landlord stands at a negative Ahead, between counter and shelves.
        var counter = pub.WestWall.At(6.2, away: 1.9);
        var (top, oak) = (counter.Up(Tables.CounterHeight), (Palette.Wood * .85f).On(Finishes.Wood));
        pub.Put(Tables.Counter(BarLength, Palette.Forest, oak).Solid(), counter);
        // Ends 0.1 short of the counter at both ends, since half of BarLength is 3.2; change the
        // two together.
        pub.Put(Model.Make("Foot rail", m => m.Rod((-3.1, .2, .42), (3.1, .2, .42), .025, Palette.Brass.Metal())), counter);
        var shelves = pub.Put(PubFittings.BackBar(BarLength).Solid(), pub.WestWall.At(6.2));
        WorldText.Add(shelves, "", .32f, Palette.Brass * 1.15f, new(0, 2.72f, .36f), maxWidth: 5).Localised("sign_pub");
        pub.Put(PubFittings.Taps(), top.Right(-1.3));
        pub.Put(PubFittings.Taps(), top.Right(1.5));
        pub.Put(Tables.Till(), top.Right(-2.7).Turned(180));
        pub.Put(PubPeople.Landlord(), counter.Ahead(-.85));
        // These distances and those of the standing places below depend on each other: stools at
        // -2.1, -0.3 and 2.5 leave gaps in which the drinkers at -1.2, 0.6 and 1.6 stand, 0.9 from
        // the nearest stool.
        foreach (var along in (double[])[-2.1, -.3, 2.5])
        {
            pub.Put(Seats.Stool(Palette.Wine * 1.3f).Solid(), counter.Right(along).Ahead(.8));
            pub.Put(PubFittings.Pint(), top.Right(along + .1).Ahead(.18));
        }

        StandingRoom.AddRange([counter.Right(-1.2).Ahead(.8).Turned(130), counter.Right(.6).Ahead(.8).Turned(100)]);
        // Turned back north towards the drinker at 0.6, who looks south, so the two face each
        // other a metre apart.
        StandingRoom.Add(counter.Right(1.6).Ahead(.85).Turned(-110));
        pub.Put(PubFittings.Barrel().Solid(), pub.At(.7, .7));
        pub.Put(PubFittings.Barrel().Solid(), pub.At(1.5, .6));
        pub.Put(Decor.Crate().Solid(), pub.At(.6, 1.6, 12));
        pub.Put(Decor.Poster(Posters[0]), pub.WestWall.At(11.2, height: 2));
        Sconce(pub.WestWall, 10.1);
        Sconce(pub.WestWall, 2.2);
        Lamp(counter.Right(-1.6).Up(2.4), .6f, 4.5f);
        Lamp(counter.Right(1.6).Up(2.4), .6f, 4.5f);
    }

    private void Fireside()
    {
        var hearth = pub.EastWall.At(7.2);
        pub.Put(PubFittings.Fireplace(pub.Site.Height).Legible().Solid(), hearth);
        // The first and last keys have the same scale, and the last falls at the clip's full
        // length of 0.9, so the loop closes without a jump.
        var flicker = new Clip("Flicker", .9f, loops: true)
            .Scale("Flames", (0, 1, 1, 1), (.2f, .96f, 1.14f, 1), (.4f, 1.03f, .9f, 1), (.65f, .98f, 1.08f, 1), (.9f, 1, 1, 1));
        var fire = pub.Point("Fire", hearth.Ahead(.32).Up(.2));
        fire.AddChild(PubFittings.Flames());
        fire.Add(new ClipPlayer(flicker) { PlayOnEnable = true });
        // At 9 a second, each living 0.9 seconds, about eight sparks are in the air at once, and
        // each climbs some 0.7.
        fire.Add(new Particles
        {
            Rate = 9,
            Lifetime = .9f,
            Velocity = new(0, .8f, 0),
            Scatter = .15f,
            Area = new(.7f, .1f, .1f),
            Size = .025f,
            Color = Firelight,
            Glows = true,
        });
        // Stands well out from the hearth, apart from the flames, to light the rug and the
        // armchairs. Its strength is left to the flicker, between 0.85 and 1.2.
        var glow = pub.Point("Firelight", hearth.Ahead(1.1).Up(.7));
        glow.Add(new Light { Color = Firelight, Range = 5 });
        glow.Add(new LightFlicker { MinLightIntensity = .85f, MaxLightIntensity = 1.2f, AccelerateTime = .25f });
        pub.Put(Decor.Rug(3.2, 1.9, Palette.Wine), hearth.Ahead(2));
        foreach (var side in (int[])[-1, 1])
        {
            // The hearth faces west, so Right is north. The northern chair gets yaw 270 - 115 =
            // 155 and the southern one 385, which is 25: they face each other across the rug, both
            // turned a little towards the fire.
            var armchair = hearth.Ahead(2.1).Right(side * 1.35).Turned(-side * 115);
            pub.Put(Seats.Sofa(Color.Hex(0x9A5530), seats: 1).Solid(), armchair);
            // Back in the deep seat, against the cushion, with the knees at its front edge: a chair's place, so much nearer the
            // front of the seat, left the drinker perched on its lip.
            SittingRoom.Add(armchair.Ahead(-.05));
            pub.Put(PubFittings.Candle(), hearth.Ahead(.52).Right(side).Up(1.545));
            Sconce(pub.EastWall, 7.2 + side * 2.2);
        }

        pub.Put(Decor.Poster(Posters[0]), pub.EastWall.At(11, height: 2));
        pub.Put(Decor.Poster(Posters[1]), pub.EastWall.At(3.2, height: 2));
    }

    private void CardCorner()
    {
        var alcove = pub.Put(PubFittings.CardsAlcove().Legible().Solid(), pub.SouthWall.At(7));
        WorldText.Add(alcove, "", .42f, Palette.Brass * 1.2f, new(0, 2.4f, .1f), maxWidth: 2.5f).Localised("sign_blackjack");
        // Rug, stools and lamp are measured from CardTable, so they follow when its spot moves;
        // the alcove and the sconces keep to 7 along the wall and have to be moved with it.
        pub.Put(Decor.Rug(4.2, 3.2, Palette.Wine), CardTable.Ahead(.1));
        foreach (var side in (int[])[-1, 1])
        {
            pub.Put(Seats.Stool(Palette.Wine * 1.3f).Solid(), CardTable.Ahead(.9).Right(side * 1.2));
            Sconce(pub.SouthWall, 7 + side * 2.6);
        }

        Lamp(CardTable.Ahead(.4).Up(2.2), .45f, 3.5f);
    }

    private void GamesCorner()
    {
        pub.Put(PubFittings.Dartboard(), pub.SouthWall.At(11.8, height: 1.85));
        // The two stand on either side of the dartboard's 11.8 and look towards each other.
        StandingRoom.AddRange([pub.At(10.7, 1.7, 120), pub.At(12.7, 1.5, -100)]);
        var piano = pub.SouthWall.At(3.2);
        pub.Put(PubFittings.Piano().Solid(), piano);
        pub.Put(PubFittings.Candle(), piano.Ahead(.2).Right(.5).Up(1.3));
        pub.Put(Decor.Poster(Posters[2], 1), piano.Up(2.2));
        pub.Put(Plants.Potted(Palette.Brick, 1.6).Solid(), pub.At(13.3, .7));
    }

    private void Entrance()
    {
        var (door, inside) = (StreetPlan.PubDoor, pub.In(StreetPlan.PubDoor));
        pub.Put(Decor.Rug(1.7, 3.6, Palette.Forest), inside.Ahead(2.2));
        foreach (var side in (int[])[-1, 1])
        {
            // Each leaf is half the doorway wide and hangs at its own side. The turn of -90 sets
            // it square to the doorway, and 12 degrees either way, giving -78 and -102, mirrors
            // the pair.
            var hinge = inside.Right(side * door.Width / 2).Ahead(.15).Turned(side * 12 - 90);
            pub.Put(Doors.Panelled(door.Width / 2, door.Height, Palette.Wine), hinge);
            pub.Put(Plants.Potted(Palette.Brass, 1.4).Solid(), inside.Right(side * 1.7).Ahead(.55));
        }
    }

    private void Table(Spot middle, int chairs)
    {
        pub.Put(Tables.RoundTable(.55, Palette.Wood * .85f).Solid(), middle);
        pub.Put(PubFittings.Candle(), middle.Up(Tables.TableHeight));
        pub.Put(PubFittings.Pint(), middle.Right(.25).Ahead(.12).Up(Tables.TableHeight));
        for (var i = 0; i < chairs; i++)
        {
            // Turning first and then stepping back keeps each chair facing the table. Three chairs
            // stand at 0, 120 and 240 degrees from the spot's own yaw; with none, the loop does
            // not run and nothing is divided by zero.
            var seat = middle.Turned(360.0 * i / chairs).Ahead(-.88);
            pub.Put(Seats.Chair(Palette.Wine * 1.2f).Solid(), seat);
            SittingRoom.Add(seat);
        }
    }

    private void Barrel(Spot middle)
    {
        pub.Put(PubFittings.Barrel().Solid(), middle);
        pub.Put(PubFittings.Candle(), middle.Up(PubFittings.BarrelHeight));
        // Both drinkers step back from the barrel after turning, so they face it, 140 degrees
        // apart around it.
        StandingRoom.AddRange([middle.Turned(-70).Ahead(-.75), middle.Turned(70).Ahead(-.75)]);
    }
}
