/*
 * Registers three comfort items by name and draws their models. Each entry given to the templates
 * builds a model and joins it to the component that makes it work: a speaker, an air conditioner
 * or a pool chair. The speaker and the lounger become ordinary placeables, while the cooler
 * becomes a wall placeable and so has its back at z = 0.
 */
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Items;

/// <summary>The speaker, the air conditioner and the pool lounger.</summary>
public static class Comforts
{
    /// <summary>
    /// Given to the pool chair as its usingTime.
    /// </summary>
    private const float LoungingSeconds = 20;
    private const float MusicNear = 8, MusicFar = 28;

    /// <summary>
    /// The names are the keys under which the items are added, so they must match what asks for
    /// them.
    /// </summary>
    public static void Register(ItemTemplates templates)
    {
        templates.Add("item_speaker", _ =>
        {
            var box = SpeakerBox();
            // The sound source is put on the box first, because the Speaker component is handed a
            // reference to it.
            var source = box.Add(new SoundSource { Positional = true, NearDistance = MusicNear, FarDistance = MusicFar });
            source.Channel = SoundChannel.Direct;
            return box.AsPlaceable(new Speaker { audioSource = source });
        });
        templates.Add("item_airConditioner", _ => Cooler().AsWallPlaceable(new AirConditioner()));
        templates.Add("item_poolLounger", _ =>
        {
            var lounger = Lounger();
            return lounger.AsPlaceable(new PoolChair { workPos = lounger.Point("Lying place"), usingTime = LoungingSeconds });
        });
    }

    private static SceneObject SpeakerBox() => Model.Make("Speaker", m =>
    {
        // Draws one round driver on the cabinet's front at z = .2, its disc .003 proud. Heights
        // and radii must keep drivers apart: those at .36 and .76 with radius .16 leave .08
        // between them.
        void Driver(double height, double radius)
        {
            m.Ring((0, height, .2), radius, .014, Palette.Orange, sides: 16).Turn(pitch: 90);
            m.Rod((0, height, .19), (0, height, .203), radius, Palette.Slate, sides: 16);
            m.Sphere((0, height, .2), radius * .36, Palette.Black).Scale(1, 1, .6);
        }

        m.Box((0, .025, 0), (.52, .05, .48), Palette.Black);
        m.Box((0, .67, 0), (.44, 1.24, .4), Palette.Charcoal);
        m.Box((.225, .67, 0), (.02, 1.16, .34), Palette.Wood.On(Finishes.Wood)).MirrorX();
        Driver(.36, .16);
        Driver(.76, .16);
        Driver(1.1, .075);
        m.Sheet((0, .12, .202), (.12, .016), Palette.Teal.Glow());
    });

    private static SceneObject Cooler() => Model.Make("Air conditioner", m =>
    {
        m.HasContactShade = false;
        m.Profile((0, 0, 0), 1.1, Palette.OffWhite, [(0, -.18), (.14, -.18), (.25, -.06), (.25, .14), (.21, .18), (0, .18)]);
        // The end caps use the same outline, about .005 larger, and cover the body's ends at .55.
        m.Profile((.56, 0, 0), .03, Palette.Steel, [(0, -.185), (.145, -.185), (.255, -.06), (.255, .145), (.215, .185), (0, .185)])
            .MirrorX();
        // The outlet lies on the body's lower slope, from (.14, -.18) to (.25, -.06). That leans
        // about 42 degrees from upright, with its middle near this position.
        m.Box((0, -.122, .197), (1, .12, .006), Palette.Charcoal).Turn(pitch: 42);
        m.Box((0, -.15, .19), (1, .008, .06), Palette.Chrome).Turn(pitch: 25).Repeat(3, (0, .032, .026));
        m.Icon((.4, .05, .252), "snowflake", .14, Palette.Blue);
        m.Sheet((-.38, .05, .252), (.18, .09), Palette.Charcoal);
        // A fixed text painted on the model, .002 before its dark panel; it shows no live value.
        m.Letters((-.38, .05, .254), "19°", .05, Palette.Water.Glow());
    });

    private static SceneObject Lounger() => Model.Make("Pool lounger", m =>
    {
        // Draws stripes and side rails from z = 0 towards +z, .15 for each stripe, so the caller's
        // group sets where it hinges and which way it runs.
        void Cushion(int stripes)
        {
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                m.Box((0, .03, .075 + (stripe * .15)), (.62, .07, .15), stripe % 2 == 0 ? Palette.Teal : Palette.OffWhite);
            }

            m.Box((.33, -.02, stripes * .075), (.05, .06, stripes * .15), Palette.Pine.On(Finishes.Wood)).MirrorX();
        }

        var wood = Palette.Pine.On(Finishes.Wood);
        m.Group((0, .3, -.35), _ => Cushion(9));
        // The backrest shares the seat's hinge at z = -.35. The half turn sends it towards -z and
        // the pitch raises it, and the headrest inside the group moves with it.
        m.Group((0, .3, -.35), _ =>
        {
            Cushion(5);
            m.Capsule((-.17, .11, .6), (.17, .11, .6), .06, Palette.Orange);
        }).Turn(pitch: -32, yaw: 180);
        // Two legs, at z = .85 and -.3, are mirrored to make four.
        m.Box((.33, .13, .85), (.05, .26, .06), wood).Repeat(2, (0, 0, -1.15)).MirrorX();
        // The prop leans up to .55 at z = -.8, where it meets the raised backrest, so it depends
        // on that pitch.
        m.Beam((.33, 0, -.92), (.33, .55, -.8), .05, .05, wood).MirrorX();
    });
}
