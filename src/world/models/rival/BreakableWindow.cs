using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Rival;

/// <summary>A shop window in its three states: whole, in flying shards, and a rim of teeth. It is centred on its origin.</summary>
public static class BreakableWindow
{
    private const int ShardColumns = 4, ShardRows = 4, ShardShapes = 5;
    private const int TeethOnASide = 5;

    private static readonly Paint Broken = Color.Hex(0xA6D8EE).Glass(0.42f);
    private static readonly Paint Edge = Color.Hex(0xF2FCFF).Glass(0.9f);

    public static RivalGymGlasses Build(float width, float height)
    {
        var window = new SceneObject("Rival's window");
        var pane = window.AddChild(Pane(width, height));
        pane.Add(new BoxCollider { Size = new(width, height, 0.08f) });
        var shattered = window.AddChild("Shards").Hidden();
        shattered.Put(ComicWord.Build("rv_crash", Palette.Yellow, Palette.Black, size: 1.3f, seconds: 1.1f), (0, height / 2, .8));
        shattered.Add(new Particles
        {
            Burst = 90,
            Lifetime = 0.9f,
            Scatter = 2.6f,
            Gravity = 7,
            Area = new(width, height, 0),
            Glows = true,
            OtherColor = Palette.Water,
        });

        // A stone knows what it has struck by the rigid body.
        window.Add(new RigidBody { IsKinematic = true });
        return window.Add(new RivalGymGlasses
        {
            _rbs = [.. Enumerable.Range(0, ShardColumns * ShardRows).Select(number => Shard(shattered, number, width, height))],
            _realMesh = pane,
            _shatteredMesh = shattered,
            _jaggedRim = window.AddChild(Rim(width, height).Hidden()),
            _explosionForce = 150,
            _glassBreakEffect =
                window.Add(new SoundSource { Clip = Effects.GlassBreak, Positional = true, NearDistance = 8, FarDistance = 35 }),
        });
    }

    private static SceneObject Pane(float width, float height) => Model.Make("Pane", m =>
    {
        m.HasContactShade = false;
        m.Box((0, 0, 0), (width, height, .012), Palette.Water.Glass(.26f), bevel: 0);
        m.Box((-.55, .4, .012), (.12, .9, .004), Color.White.Glass(.35f), bevel: 0).Turn(roll: 35);
        m.Box((-.5, .12, .012), (.05, .8, .004), Color.White.Glass(.35f), bevel: 0).Turn(roll: 35);
        m.Icon((0, 0, .014), "lightning-bolt", .8, Palette.Yellow, depth: .004);
    }, (width, height));

    private static RigidBody Shard(SceneObject shattered, int number, float width, float height)
    {
        var shape = number % ShardShapes;
        var shard = Model.Make("Shard", m =>
        {
            m.HasContactShade = false;
            m.Extrude((0, 0, 0), .012, Broken, [(-.24, -.2 + (shape * .04)), (.25 - (shape * .03), -.17), (.16 - (shape * .08), .28)]);
        }, shape);
        var (across, up) = (((number % ShardColumns) + 0.5f) / ShardColumns, ((number / ShardColumns) + 0.5f) / ShardRows);
        shattered.Put(shard, ((across - 0.5f) * width, (up - 0.5f) * height, 0)).LocalEuler = new(0, 0, number * 67);
        shard.Add(new BoxCollider { Size = new(0.26f, 0.26f, 0.03f), Navigation = NavRole.Ignored });
        return shard.Add(new RigidBody
        {
            Mass = 0.7f + (Grain.At(number, 2) * 1.6f),
            AngularVelocity = new Vector3(Grain.At(number, 3) - 0.5f, Grain.At(number, 4) - 0.5f, Grain.At(number, 5) - 0.5f) * 14,
        });
    }

    private static SceneObject Rim(float width, float height) => Model.Make("Teeth", m =>
    {
        m.HasContactShade = false;
        for (var side = 0; side < 4; side++)
        {
            var (length, away) = side % 2 == 0 ? (width, height / 2) : (height, width / 2);
            for (var tooth = 0; tooth < TeethOnASide; tooth++)
            {
                var (from, step) = (length * ((tooth / (double)TeethOnASide) - .5), length / TeethOnASide);
                Xy tip = (from + (step * Grain.At(tooth, side + 7)), -away + .1 + (Grain.At(side, tooth) * .42));
                var glass = Broken.Shade(0.8f + (0.45f * Grain.At(tooth + 11, side)));
                m.Extrude((0, 0, side * .002), .012, glass, [(from, -away), (from + step, -away), tip]).Turn(roll: side * 90);

                // The fresh edges catch the light, so each tooth reads as a sharp piece of glass and not a flat cut-out.
                var front = .008 + (side * .002);
                foreach (var foot in (double[])[from, from + step])
                {
                    m.Beam((foot, -away, front), (tip.X, tip.Y, front), .014, .014, Edge).Turn(roll: side * 90);
                }
            }
        }
    }, (width, height));
}
