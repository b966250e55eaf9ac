/*
 * Builds a shop window that can be broken. Build puts three children under one object: the whole
 * pane, a group of loose shards, and a rim of teeth with slivers lying about; the last two start
 * hidden. It then hands them, with the shards' rigid bodies and the sound, to RivalGymGlasses.
 * Sizes follow from the width and height given, and the uneven shapes and places take their
 * numbers from Grain.At.
 */
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Rival;

/// <summary>A shop window in its three states: whole, in flying shards, and a rim of teeth. It is centred on its origin.</summary>
public static class BreakableWindow
{
    /// <summary>
    /// Five shapes over rows of four make neighbours differ: the next shard in a row is one shape
    /// on and the one above is four on. With four shapes, a whole column would look alike.
    /// </summary>
    private const int ShardColumns = 4, ShardRows = 4, ShardShapes = 5;
    private const float ToothWidth = 0.3f;

    private static readonly Paint Broken = Palette.Water.Glass(0.45f);
    private static readonly Paint Glint = Color.Hex(0xE8FBFF).Glow();

    /// <summary>A pane of that size whose bottom edge is <paramref name="sill"/> metres above the ground.</summary>
    public static RivalGymGlasses Build(float width, float height, float sill)
    {
        var window = new SceneObject("Rival's window");
        var pane = window.AddChild(Pane(width, height));
        // The collider belongs to the pane and not to the window, and is far thicker than the .012
        // of glass that is drawn.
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
        // The list holds only the bodies of the 16 shards; the window's own kinematic body stays
        // out of it. Shard also hangs each piece under the hidden group as the list is filled.
        return window.Add(new RivalGymGlasses
        {
            _rbs = [.. Enumerable.Range(0, ShardColumns * ShardRows).Select(number => Shard(shattered, number, width, height))],
            _realMesh = pane,
            _shatteredMesh = shattered,
            _jaggedRim = window.AddChild(Rim(width, height, sill).Hidden()),
            _explosionForce = 150,
            _glassBreakEffect =
                window.Add(new SoundSource { Clip = Effects.GlassBreak, Positional = true, NearDistance = 8, FarDistance = 35 }),
        });
    }

    private static SceneObject Pane(float width, float height) => Model.Make("Pane", m =>
    {
        m.HasContactShade = false;
        m.Box((0, 0, 0), (width, height, .012), Palette.Water.Glass(.26f), bevel: 0);
        // The streaks keep their size and place whatever the pane measures. This one reaches about
        // .86 to the side and .8 up from the middle, so a pane smaller than about 1.7 by 1.6 would
        // not contain it.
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
            m.Extrude((0, 0, 0), .008, Broken, [(-.24, -.2 + (shape * .04)), (.25 - (shape * .03), -.17), (.16 - (shape * .08), .28)]).Scale(.6);
            // The glint follows the edge from the outline's first point to its third. Its numbers
            // are those points already multiplied by the .6 of the Scale above, as -.24 * .6 =
            // -.144, so the two lines must change together.
            m.Beam((-.144, -.12 + (shape * .024), .005), (.096 - (shape * .048), .168, .005), .005, .005, Glint);
        }, shape);
        // Places the shards in a grid from the bottom left, at the middle of their cells. Number 6
        // is column 2, row 1, which gives .625 and .375, so it sits at .125 of the width and -.125
        // of the height from the centre.
        var (across, up) = (((number % ShardColumns) + 0.5f) / ShardColumns, ((number / ShardColumns) + 0.5f) / ShardRows);
        shattered.Put(shard, ((across - 0.5f) * width, (up - 0.5f) * height, 0)).LocalEuler = new(0, 0, number * 67);
        shard.Add(new BoxCollider { Size = new(0.16f, 0.16f, 0.03f), Navigation = NavRole.Ignored });
        return shard.Add(new RigidBody
        {
            Mass = 0.7f + (Grain.At(number, 2) * 1.6f),
            AngularVelocity = new Vector3(Grain.At(number, 3) - 0.5f, Grain.At(number, 4) - 0.5f, Grain.At(number, 5) - 0.5f) * 14,
        });
    }

    private static SceneObject Rim(float width, float height, float sill) => Model.Make("Teeth", m =>
    {
        m.HasContactShade = false;
        for (var side = 0; side < 4; side++)
        {
            // Every side is worked out as if it were the bottom edge and then rolled into place by
            // side * 90, so the odd sides swap width and height.
            var (length, away) = side % 2 == 0 ? (width, height / 2) : (height, width / 2);
            // Rounds to whole teeth that fill the side exactly: a length of 2 gives 7 teeth of
            // about .29. A short side still gets four.
            var teeth = Math.Max(4, (int)MathF.Round(length / ToothWidth));
            var step = length / teeth;
            for (var tooth = 0; tooth < teeth; tooth++)
            {
                // A tooth starts a tenth of a step early and is 1.2 steps wide, so it overlaps the
                // next by a fifth of a step and no gap shows along the frame.
                var from = (length * ((tooth / (double)teeth) - .5)) - (step * .1);
                var to = from + (step * 1.2);

                // Mostly short stubs, now and then a long dagger: the rim of a pane that a stone has gone through.
                var reach = .04 + (Math.Pow(Grain.At(tooth, side + 7), 2.2) * .42);
                // The tip lies between a quarter and three quarters of the step, so teeth lean
                // either way. The power in the reach keeps most of them short: a grain of .5 gives
                // about .13, and 1 gives .46.
                Xy tip = (from + (step * (.25 + (.5 * Grain.At(tooth + 3, side)))), -away + reach);
                Xy foot = ((from + to) / 2, -away);
                var (lit, dim) = (Broken.Shade(1.1f + (.25f * Grain.At(tooth + 11, side))), Broken.Shade(.75f));
                // Each side lies .002 before the last, so that teeth crossing at the corners do
                // not share a plane and flicker.
                var front = side * .002;
                m.Extrude((0, 0, front), .008, lit, [(from, -away), foot, tip]).Turn(roll: side * 90);
                m.Extrude((0, 0, front), .008, dim, [foot, (to, -away), tip]).Turn(roll: side * 90);

                // The fresh edge towards each tooth's point catches the light.
                m.Beam(((from + tip.X) / 2, (-away + tip.Y) / 2, front + .006), (tip.X, tip.Y, front + .006), .008, .006, Glint).Turn(roll: side * 90);
            }
        }

        // The first lot lies on the sill, the others on the ground at either side of the wall,
        // which is sill below the pane's bottom edge. The last numbers are seeds, spaced wider
        // than the counts so that no two lots repeat the same slivers.
        Scatter(m, (0, -.5 * height, 0), width - .3, .14, 5, 0);
        Scatter(m, (0, (-.5 * height) - sill, .55), width, .9, 9, 20);
        Scatter(m, (0, (-.5 * height) - sill, -.6), width, .8, 6, 40);
    }, (width, height, sill));

    /// <summary>Flat slivers of glass lying about on the sill and the ground, <paramref name="deep"/> metres out from the wall.</summary>
    private static void Scatter(Model m, Xyz at, double wide, double deep, int count, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            var (size, shape) = (.05 + (Grain.At(seed + i, 30) * .09), Grain.At(seed + i, 31));
            Xy[] sliver = [(-size, -size * .4), (size * (.3 + shape), -size * .5), (size * (shape - .5), size * (.6 + shape))];
            // Slivers spread half of wide and deep to each side of the given point. Each lies
            // .0005 higher than the one before, which keeps overlapping ones from flickering.
            var spot = at.Vector + new Vector3((float)((Grain.At(seed + i, 32) - .5) * wide), .004f + (i * .0005f), (float)((Grain.At(seed + i, 33) - .5) * deep));
            m.Group(spot, _ =>
            {
                m.Extrude((0, 0, 0), .006, Broken.Shade(.9f + (.4f * shape)), sliver);
                m.Beam((sliver[0].X, sliver[0].Y, .004), (sliver[2].X, sliver[2].Y, .004), .014, .006, Glint);
            }).Turn(pitch: -90, yaw: Grain.At(seed + i, 34) * 360);
        }
    }
}
