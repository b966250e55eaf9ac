/*
 * Builds the pool's moving water from two see-through sheets, a falling stream and bursts of foam.
 * Surface stacks the two sheets as children and lets one looping clip push them round in small
 * circles, so the children's names must match the names in the clip. Web draws the light on both
 * sheets, and its pattern has to tile because Layer repeats the texture across the pool. Stream
 * and Splash stand apart from this and share only the foam colour.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Swimming;

/// <summary>The pool's water: its rippling surface, the stream that fills it, and its splashes.</summary>
public static class PoolWater
{
    private const int Cells = 5;
    private const float Drift = 0.35f, DriftSeconds = 9;

    private static readonly Color Foam = Color.Hex(0xEAFBFF, 0.85f);

    private static readonly Material Deep = new("Water")
    {
        SeeThrough = true,
        Gloss = 1,
        Glow = 0.45f,
        Texture = Textures.Picture("Water", 256, 256,
            (u, v) => Color.Lerp(Color.Hex(0x0F9BD7, 0.6f), Color.Hex(0x7FE3F5, 0.68f), Web(u, v, 0.4f))),
    };

    /// <summary>
    /// Web gets u and v swapped here, so these lines do not lie along those of the deeper sheet,
    /// and the smaller width makes them thinner.
    /// </summary>
    private static readonly Material Glints = new("Glints")
    {
        SeeThrough = true,
        Glow = 1,
        Texture = Textures.Picture("Glints", 256, 256, (u, v) => Color.White.WithAlpha(0.5f * Web(v, u, 0.12f) * Grain.Cloud(u, v, 4, 4))),
    };

    /// <summary>
    /// The names pick out the children that Surface adds. Whole numbers of turns bring both sheets
    /// back to their start when the clip loops, and the minus sends the glints round the other way,
    /// twice as fast.
    /// </summary>
    private static readonly Clip Ripple = new Clip("Ripple", DriftSeconds, loops: true)
        .Linear().Shift("Deep", Circling(1)).Shift("Glints", Circling(-2));

    /// <summary>Two webs of light that drift over each other. They reach under the deck, which hides their edges.</summary>
    public static SceneObject Surface(Vector2 size)
    {
        var surface = new SceneObject("Water");
        surface.AddChild(Layer("Deep", Deep, size, span: 3.2f));
        surface.Put(Layer("Glints", Glints, size, span: 2.3f), (0, .012, 0));
        surface.Add(new ClipPlayer(Ripple) { PlayOnEnable = true });
        return surface;
    }

    /// <summary>What pours from the mouth of <see cref="PoolFittings.Spout"/>, in the spout's space.</summary>
    public static SceneObject Stream()
    {
        // The first point lies within the spout's flared mouth, at z .68 to .75, so these points
        // have to move if the outlet does.
        var stream = Model.Make("Running water", m => m.Tube(.06, Color.Hex(0xA8E6FA).Glass(0.65f),
            [(0, .72, .7), (0, .5, .95), (0, 0, 1.2), (0, -.7, 1.4), (0, -1.5, 1.55)], bend: .3));
        stream.Point("Mouth", (0, .7, .72)).Add(new Particles
        {
            Rate = 130,
            Lifetime = 0.6f,
            Velocity = new(0, -0.8f, 1.4f),
            Scatter = 0.3f,
            Gravity = 9,
            Size = 0.06f,
            Growth = 2.2f,
            Softness = 0.6f,
            Color = Foam,
            OtherColor = Palette.Water,
        });
        stream.Add(new SoundSource { Clip = Effects.RunningWater, Loop = true, PlayOnEnable = true, Positional = true, FarDistance = 14 });
        return stream;
    }

    public static Particles Splash() => new()
    {
        PlayOnEnable = false,
        Lifetime = 0.65f,
        Velocity = new(0, 1.7f, 0),
        Scatter = 1,
        Area = new(0.5f, 0, 0.5f),
        Gravity = 6,
        Size = 0.08f,
        Softness = 0.5f,
        Color = Foam,
    };

    /// <summary>
    /// Walks a circle in 33 keys, which makes 32 equal steps with the last key on top of the first.
    /// With one turn, step 8 falls at 2.25 of the 9 seconds, a quarter of the way round.
    /// </summary>
    private static Keyframe[] Circling(int turns) =>
    [
        .. from step in Enumerable.Range(0, 33)
           let share = step / 32f
           select (Keyframe)(share * DriftSeconds, Drift * Phase.Sin(share * turns), 0f, Drift * Phase.Cos(share * turns)),
    ];

    /// <summary>A level sheet on which the texture repeats every <paramref name="span"/> metres.</summary>
    private static SceneObject Layer(string name, Material material, Vector2 size, float span)
    {
        // The margin of 0.77 metres leaves 0.385 on each side, just over the drift of 0.35, so the
        // edge never slides inside the asked size. Dividing by the span and scaling back by it
        // keeps the size: 10 metres at span 3.2 give 3.37 units, then 10.77 metres.
        var sheet = Model.Make(name, m => m.Sheet((0, 0, 0), (size + new Vector2(Drift * 2.2f)) / span, material).Turn(pitch: -90), size);
        sheet.LocalScale = new(span);
        return sheet;
    }

    /// <summary>1 on the wavy borders between scattered cells, falling to 0 at that distance from them.</summary>
    private static float Web(float u, float v, float width)
    {
        // Adding Cells keeps the coordinates above zero, even for the neighbour one cell back,
        // since the casts below cut towards zero and a negative remainder would break the wrap.
        var point = new Vector2(u + 0.03f * Phase.Sin(v * 4), v + 0.03f * Phase.Sin(u * 3)) * Cells + new Vector2(Cells);
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)point.X + neighbour % 3 - 1, (int)point.Y + neighbour / 3 - 1);
            // The remainders make cell 9 the same as cell 4, so opposite edges of the picture
            // meet. The next line reads the old nearest on its right side: from 0.3 and 0.7, a
            // distance of 0.2 gives 0.2 and 0.3.
            var distance = Vector2.Distance(point, new(x + Grain.At(x % Cells, y % Cells), y + Grain.At(y % Cells + 9, x % Cells)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        // On a border the two nearest points are equally far, which gives 1. At width 0.4 a gap of
        // 0.1 gives 0.75 squared, about 0.56, and a gap of 0.4 or more gives 0.
        return MathF.Pow(1 - Scalar.Clamp01((second - nearest) / width), 2);
    }
}
