/*
 * Builds the bar's working equipment: the toast machine, the shake machine and the bin. Each
 * public method draws or fetches a model, passes it through Target for its layer and solid box,
 * and then adds a controller wired to its points, clips, sounds and displays. Tuning values such
 * as the cooking time are read once, while the machine is being built. The shake machine's body
 * and its liquid are made separately but share the tank's measurements.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Models.VitaminBar;

/// <summary>The toast machines and the shake machine, which stand on a worktop, and the bar's bin.</summary>
public static class BarMachines
{
    /// <summary>
    /// The clips find the lid by this name, so the model and the clips must both use it.
    /// </summary>
    private const string Lid = "Lid";
    /// <summary>
    /// The lid's first pose and both clips use this angle, so the machine starts exactly where the
    /// opening clip ends.
    /// </summary>
    private const float LidOpen = -68, LidSeconds = 0.4f;
    private const float TankFloor = 0.44f, TankHeight = 0.4f;

    private static readonly Template Steam = new("Steam", () =>
    {
        var steam = new SceneObject("Steam");
        // A puff that rises at .45 for 1.2 seconds climbs about .54, while it grows to hide its
        // edges.
        steam.Add(new Particles
        {
            Burst = 10,
            Rate = 16,
            Duration = 1.6f,
            Lifetime = 1.2f,
            Velocity = new(0, 0.45f, 0),
            Scatter = 0.1f,
            Area = new(0.2f, 0, 0.2f),
            Size = 0.09f,
            Growth = 3,
            Softness = 1,
            Color = Color.White.WithAlpha(0.4f),
        });
        return steam;
    });

    public static ToastMachineController Toaster(string id)
    {
        var machine = Model.Make("Toast machine", m =>
        {
            m.Box((.17, .012, .15), (.04, .024, .04), Palette.Black).MirrorX().MirrorZ();
            m.Box((0, .075, 0), (.46, .11, .42), Palette.Chrome.Metal());
            m.Box((0, .135, 0), (.4, .014, .34), Palette.Black);
            m.Box((-.16, .144, 0), (.014, .006, .32), Palette.Slate).Repeat(9, (.04, 0, 0));
            m.Box((0, .17, -.2), (.36, .1, .05), Palette.Charcoal);
            m.Rod((.14, .075, .2), (.14, .075, .235), .026, Palette.Charcoal);
            m.Sphere((-.15, .075, .21), .012, Palette.Orange.Glow()).Repeat(2, (.045, 0, 0));
        });
        // The lid is drawn forwards from z = 0 and put at the back of the machine, so its origin
        // is the hinge. Closed, its ribs reach down to .199, and a toast on the lower ribs is
        // about .202 high, so the two meet.
        var lid = machine.Put(Model.Make(Lid, m =>
        {
            m.Box((0, .04, .19), (.44, .07, .37), Palette.Red.Metal());
            m.Box((-.16, 0, .19), (.022, .012, .32), Palette.Black).Repeat(9, (.04, 0, 0));
            m.Tube(.013, Palette.Charcoal, [(.17, .04, .36), (.17, .05, .45), (-.17, .05, .45), (-.17, .04, .36)], bend: .03);
        }), (0, .205, -.19));
        lid.LocalEuler = new(LidOpen, 0, 0);

        // The out variable takes the bar from inside the chip, so that the controller can hold the
        // bar and the whole display separately.
        var progress = InWorld(Chip(Icon("fire").Tinted(Palette.Orange), Bar(Palette.Orange, 16).Wide(130).As(out var cookBar)), true, 500);
        return Target(machine, new(0.5f, 0.5f, 0.44f)).Add(new ToastMachineController
        {
            id = id,
            outlinable = machine.Add(new Outline()),
            toastPoint = machine.Point("Toast's place", (0, .147, .02)),
            toastPrefab = BarFood.Toast,
            steamFX = Steam,
            anim = machine.Add(new ClipPlayer(
                new Clip(ToastMachineController.OpenClip, LidSeconds).Turn(Lid, (0, 0, 0, 0), (LidSeconds, LidOpen, 0, 0)),
                new Clip(ToastMachineController.CloseClip, LidSeconds).Turn(Lid, (0, LidOpen, 0, 0), (LidSeconds, 0, 0, 0)))),
            cookSound = Effects.Sizzle,
            doneSound = Effects.Right,
            canvas = machine.Put(progress.Hidden(), (0, .48, .1)),
            cookBar = cookBar,
            cookTime = BarAndPoolTuning.Values.cookSeconds,
        });
    }

    public static ProteinMachine Shaker(ProteinGlassGroup glasses, List<ItemData> powders, ItemData water)
    {
        var machine = ShakerBody();
        var stock =
            Column(Value().Bold().OneLine().Centered().As(out var protein), Value().Bold().OneLine().Centered().As(out var bottles));
        // Both lines fit inside the black screen, which is 15 cm high.
        machine.Put(InWorld(stock.Spaced(0).Wide(220), unitsPerMetre: 580), (0, .345, .214));
        return Target(machine, new(0.5f, 0.92f, 0.44f)).Add(new ProteinMachine
        {
            outlinable = machine.Add(new Outline()),
            liquid = machine.AddChild("Liquid").Add(new MeshRenderer { Mesh = Liquid(), Material = Finishes.Matt }),
            itemStateBox = stock,
            requiredProteinText = protein,
            requiredWaterText = bottles,
            fillRateText = WorldText.Add(machine, "", 0.11f, Palette.Green, new(0, 0.345f, 0.214f)),
            pourSound = Effects.Pour,
            usagePerUnit = BarAndPoolTuning.Values.shakesPerUnit,
            matchingProteinProducts = powders,
            waterBottleItemData = water,
            glassGroup = glasses,
        });
    }

    public static BarTrash Bin()
    {
        var bin = Litter.Can(Palette.Orange).Grounded();
        // The can brings its own clip player, which Require fetches; no lid clips are made here.
        return Target(bin, new(0.54f, 0.85f, 0.54f))
            .Add(new BarTrash { lid = bin.Require<ClipPlayer>(), outlinable = bin.Add(new Outline()) });
    }

    /// <summary>
    /// The box is centred at half its height, so the model's origin must be at its foot. The same
    /// object is returned, ready for its controller.
    /// </summary>
    private static SceneObject Target(SceneObject model, Vector3 size)
    {
        model.Layer = Layers.FoodTarget;
        model.Add(new BoxCollider { Center = new(0, size.Y / 2, 0), Size = size, Navigation = NavRole.Obstacle });
        return model;
    }

    private static SceneObject ShakerBody() => Model.Make("Shake machine", m =>
    {
        m.Box((0, .02, .02), (.48, .04, .44), Palette.Charcoal);
        m.Box((-.14, .043, .12), (.02, .006, .16), Palette.Chrome.Metal()).Repeat(8, (.04, 0, 0));
        m.Box((0, .15, -.09), (.46, .24, .22), Palette.Chrome.Metal());
        m.Box((0, .345, 0), (.48, .19, .41), Palette.Violet.Metal());
        m.Box((0, .345, .203), (.42, .15, .012), Palette.Black);
        m.Cone((0, .26, .11), (0, .21, .11), .032, .016, Palette.Chrome.Metal());
        // The glass goes .02 above the highest liquid, and its radius of .19 leaves .01 around the
        // liquid's .18.
        m.Lathe((0, TankFloor, 0), Color.Hex(0xD6F1F7).Glass(0.25f), [(.19, 0), (.19, TankHeight + .02)]);
        m.Rod((0, TankFloor, 0), (0, TankFloor + TankHeight + .02, 0), .014, Palette.Chrome.Metal());
        m.Box((0, TankFloor + .07, 0), (.24, .05, .01), Palette.Chrome.Metal()).Turn(yaw: 40);
        m.Lathe((0, TankFloor + TankHeight + .02, 0), Palette.Violet.Metal(),
            [(0, 0), (.2, 0), (.2, .03), (.05, .06), (.04, .09), (0, .09)]);
    });

    /// <summary>The tank's contents, with one shape that lets their top down to the tank's floor.</summary>
    private static Mesh Liquid()
    {
        var full = Model.Draw(m => m.Disc((0, TankFloor + TankHeight / 2, 0), .18, TankHeight, BarFood.Shake)).ToMesh();
        // The shape holds an offset for each corner, in the order of Positions, and not a new
        // position. A top corner at .84 moves by -.405 and a bottom one at .44 by -.005, so both
        // end at .435. That is just inside the casing, whose top is at .44, and an empty tank
        // shows no flat disc. At half weight the top stands at about .64.
        var emptying = full.Positions.Select(corner => Vector3.UnitY * (TankFloor - 0.005f - corner.Y));
        return new Mesh
        {
            Positions = full.Positions,
            Normals = full.Normals,
            Colors = full.Colors,
            Indices = full.Indices,
            Shapes = [new MeshShape("Empty", [.. emptying])],
        };
    }
}
