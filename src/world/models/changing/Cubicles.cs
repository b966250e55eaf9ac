/*
 * Builds the changing cubicle, bench, shower and cabinet, and registers a builder for each under
 * its item id. A builder draws the fixed model first, then adds any door, effects and clip player,
 * and last wraps the result with the game component that holds its rules. The cubicle and shower
 * share a frame size, a hinge position and a footprint, and the door's clips reach their parts by
 * the names set here. Customers use the points "Entry" and "Inside" that are added to the model on
 * the way.
 */
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Models.Changing;

/// <summary>The changing room's furniture that the player buys: changing cubicle, bench, shower and locked cabinet.</summary>
public static class Cubicles
{
    /// <summary>
    /// Half runs from the middle to the centre line of a corner post, so the frame's outer faces
    /// lie at 0.575.
    /// </summary>
    private const double Half = .55, Height = 2.1;
    private const float DoorAjar = 25;

    private static readonly Paint Chrome = Palette.Chrome.Metal();
    private static readonly Paint Slats = Palette.Pine.On(Finishes.Wood);

    /// <summary>
    /// The ids are keys and must stay spelled as the item data has them. The builders ignore their
    /// argument and make a new object on each call.
    /// </summary>
    public static void Register(ItemTemplates templates)
    {
        templates.Add("item_qubicle", _ => Locker());
        templates.Add("item_lockerBench", _ => Bench());
        templates.Add("item_shower", _ => Shower());
        templates.Add("item_lockedCabinet", _ => Cabinet());
    }

    /// <summary>
    /// The door is a model of its own, not part of the cubicle's, because the clips have to move
    /// it.
    /// </summary>
    private static SceneObject Locker()
    {
        var locker = Model.Make("Changing cubicle", m =>
        {
            Frame(m, Palette.Charcoal);
            // Laminate side panels: a grained finish smears where the row of cubicles is seen edge on.
            m.Box((Half - .02, 1.1, 0), (.03, 1.9, 1.04), Palette.Pine).MirrorX();
            m.Box((Half - .02, .16, 0), (.035, .04, 1.04), Palette.Charcoal).MirrorX();
            m.Box((0, 1.1, -Half + .02), (1.04, 1.9, .03), Palette.Cream);
            m.Box((0, .45, -.38), (1, .05, .28), Slats);
            m.Box((-.15, 1.45, -.505), (.44, .7, .015), Palette.Charcoal);
            // The mirror's front stands 0.0075 ahead of its dark backing, which shows as a border
            // 0.03 wide.
            m.Box((-.15, 1.45, -.495), (.38, .64, .01), Color.Hex(0xCFE6F0).Metal());
            m.Box((.3, 1.35, -.48), (.2, .55, .05), Palette.Orange);
            m.Box((.15, .52, -.38), (.36, .1, .22), Palette.Navy);
        });
        HangDoor(locker, Model.Make("Cubicle door", m =>
        {
            // The leaf is drawn from x = -1 to 0, so its origin is the hinge and turning the
            // object swings the door.
            m.Box((-.5, 1.1, 0), (1, 1.8, .035), Palette.Teal);
            m.Box((-.5, .36, .02), (.8, .02, .012), Palette.Teal * .7f).Repeat(4, (0, .06, 0));
            m.Sphere((-.9, 1.05, .04), .035, Chrome);
            m.Extrude((-.5, 1.5, .02), .01, Palette.OffWhite, [(-.13, -.2), (.13, -.2), (.13, .04), (.2, -.01), (.27, .09), (.11, .2),
                (.05, .2), (0, .15), (-.05, .2), (-.11, .2), (-.27, .09), (-.2, -.01), (-.13, .04)]);
        }));
        // This lamp bears the same name as the shower's water, so the door's clips can switch it
        // in the same way. It starts hidden because the door starts ajar.
        locker.Point(CabinClips.InUse, (0, 1.9, 0)).Hidden().Add(new Light { Color = Palette.Lamplight, Intensity = 0.3f, Range = 1.4f });
        locker.Add(new ClipPlayer(CabinClips.DoorOpen, CabinClips.DoorClose));
        return locker.AsPlaceable(Changing(locker, LockerCabinType.Default, (0, 0, .05)), Footprint);
    }

    private static SceneObject Bench()
    {
        var bench = Model.Make("Changing bench", m =>
        {
            // Three slats, 0.13 apart and 0.11 deep, leave gaps of 0.02.
            m.Box((0, .44, -.14), (1.5, .035, .11), Slats).Repeat(3, (0, 0, .13));
            m.Tube(.02, Palette.Charcoal, [(.62, 0, .17), (.62, .41, .17), (.62, .41, -.2)], .05).MirrorX();
            m.Rod((.62, 0, -.22), (.62, 1.7, -.22), .02, Palette.Charcoal).MirrorX();
            m.Box((0, .8, -.19), (1.5, .11, .03), Slats).Repeat(2, (0, .82, 0));
            m.Tube(.009, Chrome, [(-.5, 1.63, -.18), (-.5, 1.57, -.1), (-.5, 1.63, -.07)], .02).Repeat(5, (.25, 0, 0));
            m.Box((-.25, 1.3, -.14), (.22, .58, .04), Palette.OffWhite);
            m.Box((-.25, 1.09, -.14), (.225, .04, .045), Palette.Teal);
            m.Capsule((.3, .57, 0), (.52, .57, 0), .115, Palette.Orange);
            m.Tube(.01, Palette.Charcoal, [(.32, .66, 0), (.34, .76, 0), (.48, .76, 0), (.5, .66, 0)], .04);
        });
        // The bench has no door or clip player and passes no footprint. Its "Inside" point lies in
        // front of the seat, at z = 0.5, since nobody steps into it.
        return bench.AsPlaceable(Changing(bench, LockerCabinType.Bench, (-.2, 0, .5)));
    }

    private static SceneObject Shower()
    {
        // The side panels and the door share this paint so that they match.
        var frosted = Color.Hex(0xB5DEEA).Metal();
        var shower = Model.Make("Shower cabin", m =>
        {
            Frame(m, Chrome);
            m.Box((0, .04, 0), (1.1, .08, 1.1), Palette.OffWhite.Metal());
            m.Disc((0, .083, 0), .06, .005, Palette.Steel.Metal());
            m.Box((0, 1.08, -Half + .02), (1.04, 2, .04), Palette.Water.On(Finishes.Mosaic));
            // Frosted up to the frame's top rail, so that a raised arm or a head never shows over it.
            m.Box((Half - .02, 1.065, 0), (.02, 1.93, 1.04), frosted).MirrorX();
            m.Tube(.016, Chrome, [(0, 1.1, -.47), (0, 2.3, -.47), (0, 2.3, -.05), (0, 2.22, -.05)]);
            m.Cone((0, 2.23, -.05), (0, 2.16, -.05), .03, .15, Chrome);
            m.Rod((-.13, 1.1, -.46), (.13, 1.1, -.46), .028, Chrome);
            m.Sphere((-.15, 1.1, -.46), .035, Palette.Red.Metal());
            m.Sphere((.15, 1.1, -.46), .035, Palette.Blue.Metal());
        });
        HangDoor(shower, Model.Make("Shower door", m =>
        {
            m.Box((-.5, 1.06, 0), (1, 1.88, .02), frosted);
            m.Tube(.012, Chrome, [(-.88, .9, 0), (-.88, .9, .06), (-.88, 1.25, .06), (-.88, 1.25, 0)], .03);
        }));
        // The water starts just under the shower head, whose mouth is at 2.16; move the two
        // together.
        shower.AddChild(CabinEffects.ShowerWater()).LocalPosition = new(0, 2.14f, -0.05f);
        shower.Add(new ClipPlayer(CabinClips.DoorOpen, CabinClips.DoorClose));
        // The customer stands at 0.08, the top of the tray, so that the feet don't sink into it.
        return shower.AsPlaceable(
            new ShowerCabin
            {
                usingPos = Entry(shower),
                workPos = shower.Point("Inside", (0, .08, 0)),
                usingTime = GymTuning.Values.showerSeconds,
                showerAnimation = CabinClips.Showering,
            },
            Footprint);
    }

    private static SceneObject Cabinet()
    {
        var cabinet = Model.Make("Locked cabinet", m =>
        {
            m.Box((0, .05, -.02), (1.14, .1, .4), Palette.Charcoal);
            m.Box((0, 1, 0), (1.2, 1.8, .46), Palette.Slate.Metal());
            // One door drawn about its own middle becomes six: three across at steps of 0.385,
            // then two rows at steps of 0.88. With doors 0.35 by 0.83 the gaps are 0.035 and 0.05.
            m.Group((-.385, .56, .235), door =>
            {
                door.Box((0, 0, 0), (.35, .83, .02), Palette.Orange.Metal());
                door.Box((0, .24, .011), (.2, .014, .006), Palette.Charcoal, 0).Repeat(3, (0, .04, 0));
                door.Box((-.11, -.04, .025), (.055, .05, .025), Palette.Brass.Metal());
                door.Box((-.11, .03, .015), (.025, .1, .012), Chrome, 0);
            }).Repeat(3, (.385, 0, 0)).Repeat(2, (0, .88, 0));
        }).AsPlaceable(new DecorationObject { notDeco = true });
        cabinet.Add(new LockedCabinet());
        return cabinet;
    }

    /// <summary>
    /// A fixed box just outside the corner posts, so the space a cabin claims doesn't depend on the
    /// angle of its door.
    /// </summary>
    private static Bounds Footprint => new(new(-0.58f, 0, -0.58f), new(0.58f, (float)Height, 0.58f));

    private static void Frame(Model m, Paint paint)
    {
        // One post mirrored in x and z makes the four corners, and one rail turned four times
        // joins their tops, flush with Height.
        m.Box((Half, Height / 2, Half), (.05, Height, .05), paint).MirrorX().MirrorZ();
        m.Box((0, Height - .025, Half), (1.1, .05, .05), paint).Around(4);
    }

    /// <summary>
    /// Puts the leaf's origin on the hinge near the right front post. The name has to be
    /// CabinClips.Door, or the clips find no door to turn.
    /// </summary>
    private static void HangDoor(SceneObject cabin, SceneObject leaf) => cabin.Put(leaf, (.5, 0, Half), -DoorAjar).Name = CabinClips.Door;

    /// <summary>
    /// Half a metre in front of the cabin's front and turned about, to look back at it.
    /// </summary>
    private static SceneObject Entry(SceneObject cabin) => cabin.Point("Entry", (0, 0, 1.05), yaw: 180);

    /// <summary>
    /// Besides making the component, this adds the "Entry" and "Inside" points to the model, so
    /// call it once for each model.
    /// </summary>
    private static LockerCabin Changing(SceneObject model, LockerCabinType type, Xyz inside) => new()
    {
        cabinType = type,
        usingPos = Entry(model),
        workPos = model.Point("Inside", inside),
        usingTime = GymTuning.Values.lockerSeconds,
    };
}
