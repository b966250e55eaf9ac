/*
 * Builds the two boxing items of the catalogue. Register gives ItemTemplates a builder for each,
 * and both the item's template and its picture are made by calling it. A builder draws the model,
 * adds an Equipment whose work time comes from BoxingPlan, declares the space it takes up, and
 * then attaches the parts that need that Equipment. The bag adds a swinging clip with sounds, the
 * cage its trainers and a sign for hiring them.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Models.Boxing;

/// <summary>The catalogue's punching bag and sparring cage.</summary>
public static class BoxingMachines
{
    private const float CageHalf = 1.5f, CageHeight = 1.9f, MatHeight = 0.1f;
    private const float BagBack = -0.35f, HookHeight = 2.3f;
    private const int TrainerLooks = 3;

    /// <summary>
    /// The builders ignore the item passed to them, since neither model depends on its entry.
    /// </summary>
    public static void Register(ItemTemplates templates)
    {
        templates.Add("item_punchingBag", _ => PunchingBag());
        templates.Add("item_boxingCage", _ => Cage());
    }

    private static SceneObject PunchingBag()
    {
        var stand = Model.Make("Punching bag", DrawStand);
        var bag = stand.Put(BoxingGear.Bag(Palette.Red), (0, HookHeight, BagBack));
        // Centred 1 below the hook and 1.1 high, it covers the same stretch as the drawn leather,
        // which hangs from 0.45 to 1.55 below the hook. It starts disabled and is handed to the
        // BoxingBagActivator below.
        var leather = bag.Add(new CapsuleCollider
        {
            Center = -Vector3.UnitY * BoxingGear.BagDrop,
            Radius = BoxingGear.BagRadius,
            Height = 1.1f,
            Navigation = NavRole.Ignored,
            Enabled = false,
        });
        // The clip finds the bag by its name, and its two blow events set off the punch sound.
        BoxingGear.ThudOnBlows(stand.Add(new ClipPlayer(Swing(bag.Name))));
        // The customer stands in front of the bag, turned half round to face it.
        var machine = new Equipment
        {
            workPos = stand.Point("Work position", (0, .02, BagBack + SparringClips.BagDistance), yaw: 180),
            workTime = BoxingPlan.Values.bagSeconds,
            useHumanoidAnimation = true,
            humanoidAnimations = [SparringClips.BagDrill],
        };
        // Leaves a small margin round the stand: the mat ends at z = 0.95 and the frame's top runs
        // at a height of 2.38.
        stand.AsPlaceable(machine, new Bounds(new(-0.6f, 0, -1.1f), new(0.6f, 2.45f, 1)));
        stand.Add(new BoxingBagActivator { activatingColliders = [leather], placeableObject = machine });
        return stand;
    }

    /// <summary>
    /// Each key is a time and three angles. The bag rests until the first blow, tips to 6 shortly
    /// after, has come back to -1 by the second, and then tips to 13. It ends at 0 as it began, so
    /// the loop has no jump, and it lasts as long as BagDrill so that bag and boxer stay in step.
    /// </summary>
    private static Clip Swing(string bag)
    {
        var (first, second, end) = (SparringClips.FirstBlow, SparringClips.SecondBlow, SparringClips.BagDrill.Length);
        return new Clip("Work", end, loops: true)
            .Turn(bag, (0, 0, 0, 0), (first, 0, 0, 0), (first + 0.15f, 6, 0, 0), (second, -1, 0, 0), (second + 0.2f, 13, 0, 0),
                (end, 0, 0, 0))
            .Event(first, SparringClips.BlowEvent)
            .Event(second, SparringClips.BlowEvent);
    }

    private static void DrawStand(Model m)
    {
        m.Box((0, .01, .15), (1.1, .02, 1.6), Palette.Slate.On(Finishes.Rubber));
        // The arm runs on to z = -0.25, past the hook at -0.35, so the short rod below has
        // something to hang from.
        m.Tube(.04, Palette.Charcoal, [(0, .04, -1), (0, 2.38, -1), (0, 2.38, BagBack + .1)], bend: .3);
        m.Tube(.035, Palette.Charcoal, [(0, .04, -1), (.52, .04, -.85), (.52, .04, -.1)], bend: .15).MirrorX();
        m.Rod((.5, .05, -.8), (0, 1.2, -1), .022, Palette.Orange).MirrorX();
        m.Disc((.42, .11, -.62), .15, .05, Palette.Black).Repeat(2, (0, .055, 0)).MirrorX();
        m.Rod((0, HookHeight, BagBack), (0, 2.38, BagBack), .018, Palette.Chrome);
    }

    private static SceneObject Cage()
    {
        var model = Model.Make("Boxing cage", DrawCage);

        // The id that a cage carries through the inventory takes the place of its condition, so it cannot wear.
        var machine = new Equipment
        {
            workPos = model.Point("Way out", (0, 0, .1)),
            workTime = BoxingPlan.Values.sparringSeconds,
            notBreakable = true,
        };
        model.AsPlaceable(machine,
            new Bounds(new(-CageHalf - 0.08f, 0, -CageHalf - 0.08f), new(CageHalf + 0.08f, CageHeight, CageHalf + 0.08f)));

        // Its boards stand proud of the machine's box, or the view's ray would never reach them.
        var sign = model.Put(HireSign(), (0, 1.25, 0));
        // One box runs right through the cage and serves both boards. Its half depth is 1.68
        // against 1.58 for the machine's bounds, so it is met first from either end. It stays
        // disabled until the cage's afterPlacementEvents are raised.
        var handle = sign.Add(new BoxCollider { Size = new(0.9f, 0.66f, (CageHalf + 0.18f) * 2), IsTrigger = true, Enabled = false });
        // Customer and trainer each stand half the sparring distance from the middle, at -x and
        // +x, and are turned towards each other.
        var apart = SparringClips.Distance / 2;
        var cage = model.Add(new BoxingCage
        {
            equipment = machine,
            boxingTrainerHireObject = sign,
            boxingTrainers = [.. Enumerable.Range(0, TrainerLooks).Select(BoxingTemplates.Trainer)],
            workPos = model.Point("Sparring position", (-apart, MatHeight, 0), yaw: 90),
        });
        // All the trainers' looks share one spot.
        Array.ForEach(cage.boxingTrainers, trainer => model.Put(trainer.Object, (apart, MatHeight, 0), yaw: -90));
        cage.afterPlacementEvents += () => handle.Enabled = true;
        sign.Add(new TrainerHiringInteract { cage = cage, outline = sign.Add(new Outline()) });
        return model;
    }

    /// <summary>A board at the front and one at the back, so that a cage against a wall still shows one.</summary>
    private static SceneObject HireSign()
    {
        const float Out = CageHalf + 0.1f;
        var sign = Model.Make("Hire sign", m => m.Group((0, 0, Out), _ =>
        {
            m.Box((0, 0, 0), (.9, .66, .04), Palette.Yellow);
            // Lettered on both faces, since the far board is seen from inside, through the net.
            m.Icon((0, .12, .022), "account-plus", .34, Palette.Charcoal);
            // The board's faces lie 0.02 either side of its middle, so 0.022 puts each icon just
            // clear of its face.
            m.Icon((0, .12, -.022), "account-plus", .34, Palette.Charcoal).Turn(yaw: 180);
            // The rods lean inwards to end close under the cage's top rail, from which the board
            // seems to hang.
            m.Rod((.3, .3, 0), (.3, .62, -.09), .008, Palette.Chrome).MirrorX();
        }).Around(2));
        // Four texts in all, one for each face of both boards. With Out at 1.6, the gaps put them
        // at 1.63 and 1.57, which is 0.01 off the faces.
        foreach (var side in (int[])[1, -1])
        {
            foreach (var (gap, outward) in ((float, bool)[])[(0.03f, true), (-0.03f, false)])
            {
                var at = new Vector3(0, -0.17f, side * (Out + gap));
                // Yaw is 0 where the text must face +z, which is the outside of the front board
                // and the inside of the back one. The text starts empty and gets its words from
                // the key.
                WorldText.Add(sign, "", 0.12f, Palette.Charcoal, at, yaw: side > 0 == outward ? 0 : 180, maxWidth: 0.8f)
                    .Localised("sign_hireTrainer");
            }
        }

        return sign;
    }

    private static void DrawCage(Model m)
    {
        const double Edge = CageHalf, Top = CageHeight, Mesh = .25;
        m.Box((0, MatHeight / 2, 0), (Edge * 2, MatHeight, Edge * 2), Palette.Charcoal);
        m.Sheet((0, MatHeight + .003, 0), (2.7, 2.7), Palette.Concrete).Turn(pitch: -90);
        // The emblem stands a clear step above the canvas, and the glove above the emblem, so that neither flickers into the other
        // when the cage is seen from across the gym.
        m.Disc((0, MatHeight + .008, 0), .9, .01, Palette.OffWhite, sides: 32);
        m.Disc((0, MatHeight + .014, 0), .8, .01, Palette.Orange, sides: 32);
        m.Icon((0, MatHeight + .027, 0), "boxing-glove", .95, Palette.OffWhite).Turn(pitch: -90);
        // Draws the side at +z only, then repeats it for the other three. Each side brings a
        // single corner post, or the corners would get two.
        m.Group((0, 0, 0), _ =>
        {
            m.Rod((Edge, 0, Edge), (Edge, Top + .04, Edge), .08, Palette.Red);
            m.Rod((-Edge, Top, Edge), (Edge, Top, Edge), .05, Palette.Charcoal);
            m.Box((0, .2, Edge), (Edge * 2, .3, .05), Palette.Charcoal, bevel: 0);
            m.Icon((-.5, .21, Edge + .027), "star", .2, Palette.Orange).Repeat(3, (.5, 0, 0));
            // Eleven uprights from -1.25 to 1.25, as the posts stand at both ends.
            m.Rod((Mesh - Edge, .3, Edge), (Mesh - Edge, Top, Edge), .005, Palette.Steel, sides: 3).Repeat(11, (Mesh, 0, 0));
            // Five wires, from 0.6 up to 1.64 in steps of 0.26. A sixth would fall on the top rail
            // at 1.9.
            m.Rod((-Edge, .6, Edge), (Edge, .6, Edge), .005, Palette.Steel, sides: 3).Repeat(5, (0, Mesh + .01, 0));
        }).Around(4);
    }
}
