/*
 * Furnishes the night club and splits it in two: what hangs under the club itself stays in place,
 * while lamps, staff, guests and the light show hang under LightsAndMusic, which starts hidden and
 * is shown for opening hours. The constructor creates that object before the rest, because the
 * Lamp and Person helpers put their things under it. Shell, Stage, Bar and Booths then fill the
 * room, and Entrance builds the double door and returns the player for its clips. Positions are
 * spots measured from the walls or from the dance floor's middle.
 */
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Club;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Places.Club;

/// <summary>The inside of the night club: a lit dance floor before the stage, the bar to the west and booths to the east.</summary>
public sealed class ClubInterior
{
    /// <summary>
    /// Counter, counter lights and back bar all take this length, and the stools' places below
    /// assume it: the outermost stand at 3.5, half a metre inside the ends.
    /// </summary>
    private const double BarLength = 8;

    private readonly Room club;

    public ClubInterior(Room club)
    {
        // The field has to be set first, since DanceFloor and the building methods read it.
        this.club = club;
        club.Lamps.SetActive(false);
        LightsAndMusic = club.Put(new SceneObject("Lights and music"), DanceFloor).Hidden();
        LightsAndMusic.Add(new LightShow(LightsAndMusic, DanceFloor, club.SouthWall.At(9, away: .08, height: 1.2)));
        // The truss goes under the club's root and not under the lights, so it still hangs there
        // when the show is hidden.
        LightShow.Truss(club.Root, DanceFloor);
        Shell();
        Stage();
        Bar();
        Booths();
        Door = Entrance();
    }

    /// <summary>Shown while the club is open. The people who work there hang under it too.</summary>
    public SceneObject LightsAndMusic { get; }

    public ClipPlayer Door { get; }

    /// <summary>The doorway, facing the street.</summary>
    public Spot Outside => club.In(StreetPlan.NightClubDoor).Turned(180);

    /// <summary>The middle of the counter, facing the guests.</summary>
    public Spot Counter => club.WestWall.At(9, away: 1.9);

    /// <summary>
    /// The light show, the black base and the dance points are all laid out from this spot, so
    /// moving it moves them together.
    /// </summary>
    private Spot DanceFloor => club.At(9.5, 7.6);

    /// <summary>
    /// The dance points' grid, and how far each may be off it, in metres: two neighbours with their arms flung out stay clear of
    /// each other.
    /// </summary>
    private const double Pitch = 2, Shift = .3;

    /// <summary>
    /// A loose grid with room to walk between; each point faces more or less the middle. Every other row stands half a pitch
    /// aside, so that one who talks to the player across the floor has nobody dancing straight behind her, whose arms would
    /// show on both sides of her.
    /// </summary>
    public List<SceneObject> DancePoints() =>
    [
        .. from i in Enumerable.Range(0, 16)
           let aside = i / 4 % 2 == 0 ? -0.25 : 0.25
           let spot = DanceFloor.Right((i % 4 - 1.5 + aside) * Pitch + Grain.At(i, 1) * Shift - Shift / 2)
               .Ahead((i / 4 - 1.5) * Pitch + Grain.At(i, 2) * Shift - Shift / 2)
           select club.Point("Dance point", spot.Facing(DanceFloor.Ahead(1).Position).Turned(Grain.At(i, 3) * 70 - 35)),
    ];

    private void Lamp(Spot spot, Color color, float intensity, float range) =>
        LightsAndMusic.Put(new SceneObject("Lamp"), spot).Add(new Light { Color = color, Intensity = intensity, Range = range });

    /// <summary>
    /// Whoever is placed through here disappears with the lights when the club closes. The graph
    /// may be null, as it is for the guard, who has no animation of his own.
    /// </summary>
    private void Person(Look look, AnimatorGraph? graph, Spot spot) => LightsAndMusic.Put(Figure.Build(look, graph).Object, spot);

    private void Shell()
    {
        club.Root.AddChild(Model.Make("Neon strips", m =>
        {
            foreach (var wall in club.Walls)
            {
                wall.Band(m, 4.45f, 4.5f, .04, Palette.Pink.Glow());
                wall.Band(m, .16f, .19f, .04, Palette.Violet.Glow());
            }

            // The base is 8.3 square under 8 by 8 tiles, which leaves a dark border of 0.15. Its
            // top lies 0.015 above the floor's spot, just under the tiles at 0.025, so the two do
            // not flicker through each other.
            m.Box(DanceFloor.Position, (LightShow.FloorTiles + .3, .03, LightShow.FloorTiles + .3), Palette.Black);
        }));
        club.Put(ClubFittings.Neon("heart-outline", Palette.Pink, Palette.Teal), club.NorthWall.At(4.5, height: 2.7));
        club.Put(ClubFittings.Neon("music", Palette.Teal, Palette.Pink), club.NorthWall.At(13.5, height: 2.7));
        foreach (var east in (double[])[4.5, 13.5])
        {
            var table = club.At(east, 14.3);
            club.Put(Tables.RoundTable(.42, Palette.Charcoal, 1.05).Solid(), table);
            club.Put(ClubFittings.Cocktail(Palette.Yellow), table.Right(.15).Up(1.05));
            // The plants mirror each other about the room's middle line at 9, as the tables do:
            // 0.8 and 17.2 add up to 18.
            club.Put(Plants.Potted(Palette.Black, 1.8).Solid(), club.At(east < 9 ? .8 : 17.2, 15.2));
            Lamp(table.Up(2.4), Palette.Pink, .6f, 5);
        }
    }

    private void Stage()
    {
        // The distance from the wall is half the stage's depth of 2.6, so its back edge meets the
        // wall; change the two together.
        var stage = club.SouthWall.At(9, away: 1.3);
        club.Put(ClubFittings.Stage(9.4, 2.6).Solid(), stage);
        club.Put(ClubFittings.Decks(), stage.Ahead(.7).Up(ClubFittings.StageHeight));
        club.Put(ClubFittings.SpeakerStack().Solid(), stage.Right(5.5).Turned(-15));
        club.Put(ClubFittings.SpeakerStack().Solid(), stage.Right(-5.5).Turned(15));
        // The front face lies 0.045 from the wall, behind the level bars at 0.08 and the lettering
        // at 0.1. A thicker screen would swallow them.
        var screen = club.Put(Model.Make("Screen", m => m.Box((0, 2.5, .02), (9.2, 3.6, .05), Palette.Black)), club.SouthWall.At(9));
        WorldText.Add(screen, "", .75f, Color.White, new(0, 3.85f, .1f), maxWidth: 7).Localised("sign_nightClub");
        var outfit = new Outfit(Top.TShirt, Palette.OffWhite, Bottom.Trousers, Palette.Black, Extras.Cap | Extras.Sunglasses);
        Person(Looks.Man(5, outfit with { Trim = Palette.Pink }), DanceClips.Deejay, stage.Up(ClubFittings.StageHeight));
        Lamp(stage.Ahead(1.8).Up(2.8), Palette.Water, .9f, 6);
    }

    private void Bar()
    {
        club.Put(Tables.Counter(BarLength, Palette.Navy, Palette.Charcoal.Metal()).Solid(), Counter);
        club.Put(ClubFittings.CounterLights(BarLength), Counter);
        club.Put(ClubFittings.BackBar(BarLength).Solid(), club.WestWall.At(9));
        club.Put(ClubFittings.Neon("glass-cocktail", Palette.Yellow, Palette.Pink), club.WestWall.At(9, height: 3.5));
        // The stools leave a gap from -1.7 to 2.6, so the middle of the counter, where Counter
        // points, stays free to walk up to.
        foreach (var along in (double[])[-3.5, -2.6, -1.7, 2.6, 3.5])
        {
            club.Put(Seats.Stool(Palette.Pink).Solid(), Counter.Right(along).Ahead(.75));
            club.Put(ClubFittings.Cocktail(along < 0 ? Palette.Teal : Palette.Orange), Counter.Right(along + .1).Up(Tables.CounterHeight));
        }

        // Counter faces the guests, so a negative Ahead puts the barman behind it, between the
        // counter and the back bar.
        Person(Looks.Man(2, Wardrobe.BarStaff with { Trim = Palette.Black }), DanceClips.Bartender, Counter.Ahead(-.85).Right(-1.2));
        Lamp(Counter.Right(-2).Ahead(.6).Up(2.5), Palette.Lamplight, .6f, 5);
        Lamp(Counter.Right(1.6).Ahead(1.2).Up(2.4), Palette.Lamplight, .8f, 5);
    }

    private void Booths()
    {
        string[] signs = ["star-outline", "lightning-bolt-outline", "weather-night"];
        foreach (var (index, sign) in signs.Index())
        {
            // The booths' middles fall at 4.4, 8.2 and 12 along the wall. The sofa stands 0.5 off
            // it, which the neon sign below takes back with Ahead(-.5) to hang on the wall.
            var booth = club.EastWall.At(4.4 + index * 3.8, away: .5);
            club.Put(Seats.Sofa(index == 1 ? Palette.Teal : Palette.Wine * 1.5f, seats: 4).Solid(), booth);
            club.Put(Tables.RoundTable(.5, Palette.Charcoal, .55).Solid(), booth.Ahead(1.25));
            club.Put(ClubFittings.Cocktail(Palette.Pink), booth.Ahead(1.2).Right(.2).Up(.55));
            club.Put(ClubFittings.Neon(sign, index == 1 ? Palette.Yellow : Palette.Teal, Palette.Violet), booth.Ahead(-.5).Up(2.6));
            // The same even-index test goes to both the look and the clothes, and must, so that
            // body and outfit match.
            var guest = Figure.Build(Looks.Of(index % 2 == 0, index + 7, Wardrobe.Party(index % 2 == 0, index + 3)), DanceClips.Seated);
            LightsAndMusic.Put(guest.Object, booth.Ahead(.12).Right(index == 1 ? .9 : -.35));
            Lamp(booth.Ahead(1).Up(2.2), Palette.Violet, .8f, 4.5f);
        }
    }

    private ClipPlayer Entrance()
    {
        const float Seconds = 1, Swing = 100;
        var half = StreetPlan.NightClubDoor.Width / 2;
        var door = club.Put(new SceneObject("Door"), Outside);
        // The names come from NightClubManager, so that the game can ask for the clips by the same
        // constants.
        var (open, close) = (new Clip(NightClubManager.OpenClip, Seconds), new Clip(NightClubManager.CloseClip, Seconds));
        foreach (var side in (int[])[-1, 1])
        {
            var hinge = door.Point($"Hinge {side}", (side * half, 0, -.05));
            // Both leaves are the same model, which reaches from its hinge to one side. The right
            // one is turned by 180 so that it too reaches towards the middle.
            var leaf = hinge.Put(Doors.Panelled(half, StreetPlan.NightClubDoor.Height, Palette.Wine), yaw: side < 0 ? 0 : 180);
            // The leaves have colliders but are left out of navigation, so a shut door does not
            // cut the route through the doorway.
            leaf.AddBox(leaf.ModelBounds()).Navigation = NavRole.Ignored;
            // The clip finds its hinge by name, so the two names must differ. The left hinge turns
            // to 100 and the right to -100; the closing clip starts from exactly these angles, so
            // the leaves do not jump.
            open.Turn(hinge.Name, (0, 0, 0, 0), (Seconds, 0, -side * Swing, 0));
            close.Turn(hinge.Name, (0, 0, -side * Swing, 0), (Seconds, 0, 0, 0));
            club.Put(ClubFittings.Rope(), Outside.Right(side * 1.35).Ahead(1));
        }

        // This lamp is put up directly and not through Lamp, so it stays lit while the club's own
        // lights are hidden.
        club.Point("Porch light", Outside.Ahead(1.2).Up(2.6)).Add(new Light { Color = Palette.Lamplight, Intensity = .7f, Range = 4.5f });
        Person(Looks.Man(3, Wardrobe.Guard), null, Outside.Right(2).Ahead(.6));
        return door.Add(new ClipPlayer(open, close));
    }
}
