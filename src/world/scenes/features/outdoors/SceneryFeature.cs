/*
 * Builds the street's self-running scenery and the gym's television when Add is called. Each part
 * follows one pattern: make a model, put it at a spot worked out from the street plan or a room,
 * then attach the component that drives it. Things that should glow at night hang under
 * street.NightLights, while solid pieces hang under street.Outdoors or a hall. Add asks for
 * GameScreens while it wires the television, so the screens must be there before it runs.
 */
using BarbellStreet.Game.Gym.Props;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Outdoors;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Outdoors;

/// <summary>What moves, blinks, flickers and sounds by itself, and the gym's television.</summary>
public static class SceneryFeature
{
    /// <summary>
    /// Handed to LightOptimize as availableDistance for the two unsteady lamps; their light Range
    /// of 6 is a separate setting.
    /// </summary>
    private const float LampReach = 45;

    /// <summary>
    /// The television's steps depend on each other: the set must exist before its notice can be
    /// looked up, and BuildingPages must have returned the panel and note before NoWebVideo is
    /// given them.
    /// </summary>
    public static void Add(GameContext game)
    {
        var street = game.Street;
        foreach (var hall in (Room[])[street.FirstGym, street.SecondGym, street.UpperHall])
        {
            Fans(hall);
        }

        // This is the set in the hall, while BuildingPages.Television below yields the manager and
        // the panel for the screens. NoWebVideo then gets the notices from both.
        var set = street.FirstGym.Put(TelevisionSet(), street.FirstGym.WestWall.At(10.25, 0, 2.5));
        var television = game.AddManager(BuildingPages.Television(out var panel, out var note));
        // The panel becomes a sibling of the Music element, so Music must already have a parent
        // here; without one this line throws.
        game.Need<GameScreens>().Music.Parent!.AddChild(panel);
        // The notice is reached through the Television component's loadingText object, so
        // TelevisionSet must keep a LocalizedText on that object.
        var notice = set.Require<Television>().loadingText.Require<LocalizedText>();
        game.AddManager(new NoWebVideo { television = television, screenNotices = [notice], panelNote = note });

        // Only X survives from the block's centre: Y becomes the top of the roof and Z a fixed
        // 1.5, so the fruit follows the block if it moves along the street or changes height.
        var fruit = street.Outdoors.Put(Model.Make("Giant orange", GiantOrange),
            NorthSide.BarBlock.Centre with { Y = NorthSide.BarBlock.Top, Z = 1.5f });
        fruit.Add(new RotationLoop { Y = true, rotationSpeed = 25 });
        AdvertisingScreen(street, new(new(7.5f, 0, StreetPlan.SouthFront - 1.2f), -10));
        // The half turn reverses Ahead and Right for ClubLights. Without it the bulbs, which go a
        // little ahead of the front, would end up behind it.
        ClubLights(street.NightLights, street.NightClub.In(StreetPlan.NightClubDoor).Turned(180));

        Lamp(street, street.Pub.In(StreetPlan.PubDoor).Ahead(-1).Up(2.4), Palette.Orange).Add(new LightFlicker());
        // LightFlickering here and LightFlicker on the pub's lamp are two different components, so
        // a change to one leaves the other lamp as it is.
        Lamp(street, new(new(StreetPlan.Market.West - 1, 2.8f, -21)), Palette.Water).Add(new LightFlickering());
        Ambience(game);
    }

    private static void Ambience(GameContext game)
    {
        // Both loops start playing at once at volume 0, so neither is heard until its volume is
        // raised, and StreetAmbience receives sources that need no separate start.
        SoundSource Loop(SoundClip clip) => game.AddManager(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = 0 });

        game.AddManager(new StreetAmbience
        {
            day = Loop(Surroundings.Day),
            night = Loop(Surroundings.Night),
        });
    }

    private static void Fans(Room hall)
    {
        // In the middle of a bay of the roof, below it, so that the blades turn clear of every style's beams. In a tall hall they hang
        // well down, so that seen from the floor by the front the ring of blades shows against the ceiling between two beams, not
        // along the next one.
        var height = hall.Site.Height > 4.5f ? 3.0 : hall.Site.Height - 0.8;
        // Length from the fan's origin to the ceiling. A hall 4 high puts the fan at 3.2 with a
        // drop of 0.8; one 6 high puts it at 3 with a drop of 3.
        var drop = hall.Site.Height - height;
        // Fractions of the hall's width, so a hall 12 wide gets its fans at 3.96 and 8.04.
        foreach (var east in (double[])[0.33, 0.67])
        {
            // The builder captures drop, which differs between halls, and drop is also passed to
            // Make, as color is for the club's beams.
            hall.Put(Model.Make("Ceiling fan", m =>
            {
                // The pairs are radius and height. The profile starts at -.1 and ends at drop +
                // .1, so the stem's top lands exactly at drop, which is the ceiling.
                m.Lathe((0, -.1, 0), Palette.Charcoal, [(0, -.04), (.13, 0), (.13, .14), (.025, .22), (.025, drop + .1)], sides: 10);
                // Dark walnut blades on black irons, which stand out from bare steel, light timber and the lit cells alike.
                m.Group((0, 0, 0), _ =>
                {
                    // The blade runs from .125 to .975 out from the axis, so its inner end just
                    // meets the motor, whose radius is .13. The group's roll pitches it before
                    // Around makes four of them.
                    m.Box((0, 0, .55), (.17, .015, .85), Palette.Walnut.On(Finishes.Wood));
                    // The iron spans .09 to .39 and lies under the blade, overlapping both motor
                    // and blade so that no gap shows between them.
                    m.Box((0, -.014, .24), (.06, .014, .3), Palette.Charcoal);
                }).Turn(roll: 12).Around(4);
            }, drop), hall.At(hall.Site.Width * east, Ceilings.MiddleOfBay(hall.Site, 0)).Up(height)).Add(new CeilingFan { speed = 140 });
        }
    }

    private static SceneObject TelevisionSet()
    {
        // Depth grows from the wall towards the viewer: bracket to .04, casing from .04 to .1,
        // idle screen at .102, icon at .105, and later the picture and text at .11. Equal depths
        // would make the flat layers flicker through each other.
        var set = Model.Make("Television", m =>
        {
            m.Box((0, 0, .07), (1.7, 1, .06), Palette.Black.Metal());
            m.Box((0, 0, .02), (.4, .3, .04), Palette.Slate);
            m.Sheet((0, 0, .102), (1.62, .92), Palette.Navy.Glow());
            m.Icon((0, .22, .105), "heart-pulse", .36, Palette.Teal.Glow());
        });
        var programme = new Artwork("run-fast", "poster_run", "poster_runLine", Palette.Teal, Palette.OffWhite);
        var view =
            set.AddChild(Model.Make("Picture", m => m.Picture((0, 0, .11), (1.62, .92), Billboards.Backlit(programme.Wide("Programme")))));
        // Large enough to read from the desk across the hall, in two lines under the picture if need be.
        const float Letters = 0.2f;
        // The rectangle is measured in text units, so its 0.44 metres, room for two lines of 0.2,
        // must be converted with the same Letters size that the text was made with.
        var loading = WorldText.Add(set, "", Letters, Palette.OffWhite, new(0, -0.2f, 0.11f), maxWidth: 1.5f).Localised("txt_videoLoading");
        (loading.Wraps, loading.Rect.Height) = (true, 0.44f * WorldText.UnitsPerMetre(Letters));
        // Picture and notice both start hidden, which leaves the navy screen and its icon showing
        // until one of them is revealed.
        set.Add(new Television { view = view.Hidden(), loadingText = loading.Object.Hidden() });
        return set;
    }

    private static void GiantOrange(Model m)
    {
        // The rod starts .1 below the roof and ends at .6, inside the fruit, whose underside is at
        // .5, so neither joint shows a gap.
        m.Rod((0, -.1, 0), (0, .6, 0), .07, Palette.Steel);
        m.Sphere((0, 1.4, 0), .9, Palette.Orange.NightGlow());
        // Scaling flattens the ball into a leaf with half-sizes of .42, .063 and .21.
        m.Sphere((.4, 2.35, 0), .42, Palette.Leaf, sides: 6).Scale(1, .15, .5).Turn(roll: 20);
        m.Tube(.07, Palette.OffWhite, [(0, 2.1, 0), (-.15, 3, 0), (-.7, 3.2, 0)], bend: .2);
    }

    private static void AdvertisingScreen(Street street, Spot spot)
    {
        var pylon = street.Outdoors.Put(Model.Make("Screen pylon", m =>
        {
            m.Box((0, 1.5, 0), (.3, 3, .25), Palette.Slate);
            m.Box((0, 3.9, 0), (3.8, 2, .3), Palette.Charcoal);
        }), spot);
        // Only the post is solid, up to 3. The cabinet overhangs it by far and has no collider, so
        // navigation avoids just the foot.
        pylon.AddBox(new(new(-0.15f, 0, -0.15f), new(0.15f, 3, 0.15f))).Navigation = NavRole.Obstacle;
        Artwork[] adverts =
        [
            new("food-apple", "sign_market", "screen_market", Palette.Forest, Palette.OffWhite),
            new("glass-cocktail", "sign_nightClub", "screen_nightClub", Palette.Violet * 0.7f, Palette.OffWhite),
            new("diamond-stone", "sign_pawnShop", "poster_pawnLine", Palette.Navy, Palette.Yellow),
        ];
        // Twelve lines .153 apart run from 3.06 to 4.743. With their height of .09 they cover
        // 3.015 to 4.788, just inside the picture's 3.0 to 4.8, and .18 keeps them in front of its
        // .16.
        var lines = Model.Make("Scan lines", m => m.Sheet((0, 3.06, .18), (3.6, .09), Color.White.Glow()).Repeat(12, (0, .153, 0)));
        // Each advert's colour is its ground moved 30% towards white, so a channel of 0.2 becomes
        // 0.44. The light hangs under NightLights and not under the pylon, so its place is worked
        // out from spot.
        pylon.AddChild(Model.Make("Screen", m => m.Picture((0, 3.9, .16), (3.6, 1.8), Finishes.Glowing))).Add(new Billboard
        {
            Adverts = [.. adverts.Select(art => new AdvertList(art.Wide(art.Headline), Color.Lerp(art.Ground, Color.White, 0.3f)))],
            scanLines = pylon.AddChild(lines),
            MainLight = street.NightLights.AddChild("Screen light", spot.Ahead(2).Up(3).Position).Add(new Light { Range = 6 }),
        });
    }

    private static void ClubLights(SceneObject night, Spot door)
    {
        // The offset is half of the eleven gaps, 11 * .88 / 2 = 4.84, which centres the row on the
        // door. Changing the count or the spacing means changing it too.
        var bulbs = Enumerable.Range(0, 12)
            .Select(i => night.Put(Model.Make("Bulb", m => m.Sphere((0, 0, 0), .09, Palette.Yellow.Glow(), sides: 6)), door.Ahead(.36)
            .Up(6).Right(i * .88 - 4.84)));
        night.Add(new Blinking { lights = [.. bulbs], lightCount = 4, blinkDelay = 0.25f });

        // Both beams share this material and bring their own colour. The shading by height leaves
        // about a third of the strength halfway up, since 0.5 to the power 1.6 is about 0.33.
        var haze = new Material("Beam") { Glow = 1, SeeThrough = true, AddsLight = true };
        foreach (var (side, color) in new[] { (-1, Palette.Pink), (1, Palette.Teal) })
        {
            // An open cone that widens as it climbs and fades out before its end, so that it reads as light in the air and not as a
            // spire; round enough that its edges, which it shows edge on, thin away softly.
            var beam = Model.Make("Searchlight",
                m => m.Lathe((0, 0, 0), color.WithAlpha(0.13f).On(haze), [(.15, 0), (.7, 12), (1.6, 32)], sides: 16)
                    .Shade(p => MathF.Pow(1 - Math.Clamp(p.Y / 32, 0, 1), 1.6f)), color);
            // Side sets both place and speed: the beam at -7.5 gets a speed of 8 and the one at
            // 7.5 gets 14, so the two do not swing in step.
            night.Put(beam, door.Ahead(-1).Right(side * 7.5).Up(SouthSide.ClubBlock.Height))
                .Add(new DiskoClubRotator { Z = true, rotatingAmountAngle = 24, rotationSpeed = 11 + (side * 3) });
        }
    }

    /// <summary>
    /// Uses only the spot's position, not its heading, and returns the lamp so that the caller can
    /// add the flicker of its choice.
    /// </summary>
    private static SceneObject Lamp(Street street, Spot spot, Color color)
    {
        var lamp = street.NightLights.AddChild("Unsteady lamp", spot.Position);
        lamp.Add(new Light { Color = color, Range = 6 });
        lamp.Add(new LightOptimize { availableDistance = LampReach });
        return lamp;
    }
}
