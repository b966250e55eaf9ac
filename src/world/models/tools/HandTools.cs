/*
 * Builds the things that the player holds, from simple shapes around the grip, and sets the
 * pictures that stand for five of them and the hand. Register passes functions that build a tool
 * and tilt it through Slanted. The other methods hand out a new model to be placed by the caller.
 * The air freshener differs in that it stands on its base and comes back as a component, already
 * wired to its spray and its sound.
 */
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Tools;

/// <summary>The player's tools. Each is gripped at its origin, with its working end up.</summary>
public static class HandTools
{
    // Brighter metal melts into the light background of the pictures and the tool wheel.
    private static readonly Paint Steel = Palette.Steel.Metal();

    /// <summary>
    /// The mop is drawn short so that its head is not tiny in the picture, and its roll of 150 is
    /// the usual -30 plus half a turn, which brings the head to the bottom. The hand has no model
    /// here, only an icon.
    /// </summary>
    public static void Register(ItemTemplates templates)
    {
        templates.Picture("item_wrench", () => Slanted(Wrench()));
        templates.Picture("item_mop", () => Slanted(Mop(length: .45), roll: 150));
        templates.Picture("item_buildTool", () => Slanted(Trowel()));
        templates.Picture("item_roller", () => Slanted(Roller()));
        templates.Picture("item_hammer", () => Slanted(Sledgehammer()));
        templates["item_hand"].icon = Sprite.Icon("hand-back-right", Looks.GoldenSkin);
    }

    /// <summary>
    /// The shaft ends at y .21 and the jaw's outline begins at .19, so the two overlap and show no
    /// gap. The outline is written out for both halves, so a change on one side needs its mirror on
    /// the other.
    /// </summary>
    public static SceneObject Wrench() => Model.Make("Wrench", m =>
    {
        m.Box((0, .08, 0), (.032, .26, .014), Steel);
        m.Box((0, 0, 0), (.042, .15, .026), Palette.Orange, .01);
        m.Ring((0, -.095, 0), .018, .008, Steel).Turn(pitch: 90);
        m.Extrude((0, .24, 0), .018, Steel, [(-.018, -.05), (.018, -.05), (.05, -.015), (.052, .03), (.03, .062), (.022, .06), (.022, .012),
            (0, -.002), (-.022, .012), (-.022, .06), (-.03, .062), (-.052, .03), (-.05, -.015)]);
    });

    /// <summary>How far from the end that is held the strands of a mop of that length reach, where it meets the floor.</summary>
    public static float MopReach(double length = 1) => (float)length + 0.22f;

    /// <summary>
    /// The length counts from the grip up to the head, and the shaft goes on .25 below the grip.
    /// The outer strands end at length + .2 with a radius of .022, which is where MopReach gets its
    /// .22, so change them together. At length .45 the mop reaches about .67.
    /// </summary>
    public static SceneObject Mop(double length = 1) => Model.Make("Mop", m =>
    {
        m.Rod((0, -.25, 0), (0, length, 0), .014, Palette.Pine, 8);
        m.Rod((0, -.26, 0), (0, .09, 0), .018, Palette.Teal, 8);
        m.Cone((0, length - .06, 0), (0, length + .03, 0), .02, .07, Palette.Teal);
        m.Capsule((.04, length + .03, 0), (.15, length + .2, 0), .022, Palette.OffWhite, 5).Around(11);
        m.Capsule((.02, length + .03, 0), (.06, length + .24, .03), .024, Palette.Cream, 5).Around(6);
    }, length);

    /// <summary>
    /// The thin tube steps forward to z .035, so the blade lies in front of the handle's line, as a
    /// real trowel's does.
    /// </summary>
    public static SceneObject Trowel() => Model.Make("Trowel", m =>
    {
        m.Capsule((0, -.05, 0), (0, .055, 0), .02, Palette.Orange);
        m.Tube(.006, Steel, [(0, .06, 0), (0, .11, 0), (0, .12, .035), (0, .17, .035)], .015);
        m.Extrude((0, .12, .04), .004, Steel, [(0, -.005), (.075, .03), (.008, .215), (0, .232), (-.008, .215), (-.075, .03)]);
    });

    /// <summary>A tile to lie on the trowel's blade, white so that it can take any tile set's material.</summary>
    public static SceneObject SampleTile() =>
        Model.Make("Sample tile", m => m.Box((0, 0, 0), (.6, .6, .05), Color.White));

    /// <summary>The roller with its sleeve as a child, which is white so that it can take any paint's colour.</summary>
    public static SceneObject Roller()
    {
        // The wire's last stretch runs along y .29 from x .135 to -.115, and the sleeve is put at
        // the same height to turn on it. Move one and the other must follow.
        var roller = Model.Make("Roller", m =>
        {
            m.Capsule((0, -.06, 0), (0, .07, 0), .019, Palette.Charcoal);
            m.Tube(.006, Steel, [(0, .07, 0), (0, .17, 0), (.135, .2, 0), (.135, .29, 0), (-.115, .29, 0)], .02);
        });
        var sleeve = roller.Put(Model.Make("Sleeve", m => m.Rod((-.11, 0, 0), (.11, 0, 0), .04, Color.White, 12)), (0, .29, 0));
        // Teal is what shows until another colour is set, and it colours the sleeve alone, because
        // the sleeve is a model of its own.
        sleeve.Require<Renderer>().OwnMaterial.Color = Palette.Teal;
        return roller;
    }

    public static SceneObject Sledgehammer() => Model.Make("Sledgehammer", m =>
    {
        m.Rod((0, -.12, 0), (0, .5, 0), .018, Palette.Pine, 8);
        m.Rod((0, -.13, 0), (0, .1, 0), .022, Palette.Red, 8);
        m.Box((0, .48, 0), (.22, .095, .095), Palette.Slate.Metal(), .018);
    });

    /// <summary>It stands on its base and sprays ahead.</summary>
    public static AirFreshener Freshener()
    {
        // The label's radius is .041 against the can's .04, just enough to stay visible, and the
        // flower sits at that same distance, front and back.
        var can = Model.Make("Air freshener", m =>
        {
            m.Lathe((0, 0, 0), Palette.Violet.Metal(), [(0, 0), (.04, 0), (.04, .18), (.02, .205), (0, .205)], 12);
            m.Disc((0, .1, 0), .041, .09, Palette.OffWhite, 12);
            m.Group((0, .1, .041), flower => flower.Sphere((.014, 0, 0), .009, Palette.Pink, 5).Around(5)).Turn(pitch: 90).MirrorZ();
            m.Disc((0, .22, 0), .014, .035, Palette.OffWhite);
            m.Rod((0, .228, 0), (0, .228, .022), .005, Palette.Red);
        });
        // The point lies at the nozzle's height, a little ahead of its tip at z .022. The sound is
        // on the same object as the particles, so enabling that object starts the hiss too.
        var cloud = can.Point("Spray", (0, .228, .03)).Hidden();
        cloud.Add(new Particles
        {
            Rate = 70,
            Lifetime = 0.6f,
            Velocity = Vector3.UnitZ * 3.5f,
            Scatter = 0.5f,
            Drag = 2,
            Size = 0.04f,
            Growth = 8,
            Softness = 1,
            Color = Color.Hex(0xE9DEFF, 0.4f),
        });
        // The box is .18 wide, more than twice the can, which makes so small a thing easier to
        // point at. As a trigger it does not push anything away.
        can.Add(new BoxCollider { Center = Vector3.UnitY * 0.13f, Size = new(0.18f, 0.28f, 0.18f), IsTrigger = true });
        can.Add(new Outline());
        var hiss = cloud.Add(new SoundSource { Clip = Effects.Spray, PlayOnEnable = true, Volume = 0.6f });
        return can.Add(new AirFreshener { sprayParticle = cloud, sound = hiss });
    }

    /// <summary>
    /// Starting the outline at -.07 puts the hand round the middle of the body, which ends at .06
    /// where the shoulder begins. The label stands .001 proud of the glass.
    /// </summary>
    public static SceneObject BeerBottle() => Model.Make("Beer bottle", m =>
    {
        m.Lathe((0, -.07, 0), Color.Hex(0x6B3A12).Metal(), [(0, 0), (.032, 0), (.032, .13), (.013, .18), (.013, .24), (0, .24)], 10);
        m.Disc((0, 0, 0), .033, .07, Palette.Cream, 10);
    });

    /// <summary>
    /// The tilt goes on the tool inside a plain parent, so the picture's own root stays unturned.
    /// </summary>
    private static SceneObject Slanted(SceneObject tool, float roll = -30)
    {
        var picture = new SceneObject(tool.Name);
        picture.AddChild(tool).LocalEuler = new(0, 20, roll);
        return picture;
    }
}
