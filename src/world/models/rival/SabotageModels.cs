using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Rival;

/// <summary>What is thrown at the rival gym, where it comes from, and the mess that it makes.</summary>
public static class SabotageModels
{
    public const float StoneRadius = 0.1f;

    /// <summary>How far the stone's middle stands above what it lies on.</summary>
    public const float StoneRest = StoneRadius * 0.72f;

    private const float BagScale = 0.7f;
    private const string Lid = "Lid";

    private static readonly Clip LidFlap = new Clip(RivalGymTrashCan.LidClip, 0.9f)
        .Turn(Lid, (0, 0, 0, 0), (0.12f, -80, 0, 0), (0.5f, -72, 0, 0), (0.68f, 0, 0, 0), (0.78f, -10, 0, 0), (0.9f, 0, 0, 0));

    public static Template<ThrowableStone> Stone { get; } = new("Stone", () =>
    {
        var stone = Model.Make("Stone", m =>
        {
            m.HasContactShade = false;
            // One lumpy, flat-bottomed rock, big enough in the hand that its highlight reads as a stone's and not as a ring.
            m.Sphere((0, 0, 0), StoneRadius, Palette.Concrete * .62f, sides: 4).Scale(1.35, .72, 1).Turn(8, 30).Faceted();
            m.Sphere((.05, .02, .03), StoneRadius * .75, Palette.Concrete * .76f, sides: 4).Scale(1, .8, 1.2).Turn(35, 75).Faceted();
            m.Sphere((-.06, -.01, -.03), StoneRadius * .6, Palette.Concrete * .5f, sides: 4).Turn(20, 10, 30).Faceted();
        });
        stone.Add(new BoxCollider { Size = new(StoneRadius * 2), Navigation = NavRole.Ignored });

        // Until somebody takes it, it costs the physics nothing.
        stone.Add(new RigidBody { IsKinematic = true });
        return stone.Add(new ThrowableStone
        {
            _outline = stone.Add(Highlight()),
            _name = "rv_takeStone",
            animLayerIndex = ToolClips.LayerOf(ToolClips.Stone),
            sabotageType = SabotageElements.Stone,
            _gravityInvokeTime = 0.55f,
            _throwPower = 15,
        });
    });

    public static Template<ThrowableTrash> Bag { get; } = new("Rival's trash", () =>
    {
        var bag = new SceneObject("Bag");
        bag.AddChild(Litter.Bag()).LocalScale = new(BagScale);
        bag.AddBox(new(new(-0.15f, 0, -0.15f), new(0.15f, 0.36f, 0.15f))).Navigation = NavRole.Ignored;
        bag.Add(new RigidBody());
        return bag.Add(new ThrowableTrash
        {
            _outline = bag.Add(Highlight()),
            _name = "rv_takeBag",
            animLayerIndex = ToolClips.LayerOf(ToolClips.Trash),
            sabotageType = SabotageElements.Garbage,
            _maxMagnitude = 7,
            _throwLength = 6,
            _jumpPower = 1.3f,
            _jumpDuration = 0.7f,
            _soundEffect = bag.AddChild("Thud").Add(new SoundSource { Clip = Effects.Trash, Positional = true, NearDistance = 6 }),
        });
    });

    /// <summary>The line round what can be taken: stones, the can's bags, a window to aim at, and loot once the gym has closed.</summary>
    public static Outline Highlight() => new() { Color = Palette.Yellow };

    /// <summary>The line round a customer to be slapped: never the colour of what can be carried off, so people never read as loot.</summary>
    public static Outline PersonHighlight() => new() { Color = Palette.Teal };

    /// <summary>A wheeled bin in the rival's colours.</summary>
    public static RivalGymTrashCan Can(int bagsPerDay)
    {
        var can = Model.Make("Rival's trash can", m =>
        {
            m.Profile((0, 0, 0), .74, Palette.Red * .85f, [(-.26, .08), (.26, .08), (.35, 1), (-.35, 1)]);
            m.Box((0, .98, 0), (.82, .08, .78), Palette.Red * .7f);
            m.Sphere((0, 1, 0), .3, Palette.Black, sides: 6).Scale(1.1, .25, 1).Faceted();
            // The wheels turn on an axle under the back, close against the sides.
            m.Rod((-.3, .13, -.24), (.3, .13, -.24), .022, Palette.Steel);
            m.Rod((.27, .13, -.24), (.335, .13, -.24), .13, Palette.Black).MirrorX();
            m.Rod((.335, .13, -.24), (.345, .13, -.24), .045, Palette.Steel).MirrorX();
            m.Box((.28, .04, .2), (.08, .08, .08), Palette.Black).MirrorX();
            m.Icon((0, .58, .32), "trash-can", .42, Palette.OffWhite).Turn(pitch: 6);
        }).Solid().Grounded();
        can.Put(Model.Make(Lid, m => m.Box((0, .04, .4), (.84, .09, .82), Palette.Charcoal, bevel: .03)), (0, 1.03, -.4));
        can.Add(new ClipPlayer(LidFlap));
        return can.Add(new RivalGymTrashCan
        {
            _outline = can.Add(Highlight()),
            _trash = Bag,
            _spawnPos = can.Point("Inside", (0, .8, 0)),
            maxTrashCount = bagsPerDay,
        });
    }

    /// <summary>Makes a floor one on which bags burst.</summary>
    public static void Soil(SceneObject floor)
    {
        var cloud = floor.AddChild("Stink").Hidden();
        cloud.Put(ComicWord.Build("rv_splat", Palette.Green, Palette.Black, size: 1.1f, seconds: 1.2f), (0, 1.2, 0));
        Func<SceneObject>[] scraps = [Litter.Cans, Litter.Bottle, Litter.Papers, Litter.Wrappers, Peel, FishBones, Peel, FishBones];

        // A throwable knows what it has struck by the rigid body.
        floor.Add(new RigidBody { IsKinematic = true });
        floor.Add(new RivalGymFloor
        {
            _smokeExplosionParticle = cloud.Add(new Particles
            {
                Burst = 26,
                Lifetime = 1.8f,
                Velocity = Vector3.UnitY * 1.1f,
                Scatter = 1.9f,
                Drag = 2,
                Size = 0.4f,
                Growth = 2.4f,
                Softness = 1,
                Color = Palette.Leaf.WithAlpha(0.6f),
                OtherColor = Palette.Yellow.WithAlpha(0.4f),
            }),
            _trashParts = [.. scraps.Select(model => new Template("Scrap", () => Scrap(model())))],
            _jumpPower = 1.5f,
            yValue = 4.6f,
            deactivateTriggerTime = 0.25f,
        });
    }

    private static SceneObject Scrap(SceneObject model)
    {
        model.Add(new BoxCollider
        {
            Center = new(0, 0.04f, 0),
            Size = new(0.3f, 0.08f, 0.3f),
            IsTrigger = true,
            Navigation = NavRole.Ignored
        });
        model.Add(new RigidBody { AngularVelocity = new(4, 3, 2) });
        return model;
    }

    private static SceneObject Peel() => Model.Make("Banana peel", m =>
    {
        m.Tube(.028, Palette.Yellow, [(0, .16, 0), (0, .04, .05), (0, .03, .19)], bend: .06).Around(4);
        m.Rod((0, .14, 0), (.01, .22, 0), .016, Palette.Walnut);
    });

    private static SceneObject FishBones() => Model.Make("Fish bones", m =>
    {
        m.Rod((0, .03, -.16), (0, .03, .12), .01, Palette.OffWhite);
        m.Box((0, .03, -.09), (.15, .012, .016), Palette.OffWhite, 0).Repeat(4, (0, 0, .05));
        m.Cone((0, .03, .11), (0, .03, .26), .075, .01, Palette.Steel, sides: 6).Scale(1, .4, 1);
        m.Cone((0, .03, -.14), (0, .03, -.25), .005, .08, Palette.Steel, sides: 4).Scale(1, .2, 1);
    });
}
