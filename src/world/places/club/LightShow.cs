/*
 * Builds the dance floor's lights and moves them in time with the music. The constructor fills
 * lists of tile materials, bars, beams, washes and turning parts, and OnFrame walks those lists
 * each frame, deriving nearly everything from one beat count. An entry's index sets its colour or
 * its phase, so the order in which the lists are filled matters. Truss is separate and static, so
 * that the caller can hang it under another parent.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Club;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Club;

/// <summary>The club's lights, moving to the beat: floor tiles, level bars, sweeping beams and the mirror ball.</summary>
public sealed class LightShow : Component
{
    public const int FloorTiles = 8;

    private const int Rings = 5, Bars = 22;
    private const float TrussHeight = 4.3f, BeamReach = 6.5f, BallTurn = 14;
    /// <summary>
    /// There are as many colours as Rings, so no two rings show the same one at once. BeamColors
    /// and WashColors pick from here by index, so reordering changes them too.
    /// </summary>
    private static readonly Color[] Colors =
        [Color.Hex(0xFF3D9E), Color.Hex(0x7A4DFF), Color.Hex(0x1FD8E8), Color.Hex(0x3050FF), Color.Hex(0xFF9A2E)];

    /// <summary>The beams sweep across the dancers' faces: pink, violet and blue, but no cyan, which turns skin green.</summary>
    private static readonly Color[] BeamColors = [Colors[0], Colors[1], Colors[3]];

    /// <summary>The lamps that light the dancers: no cyan, which turns skin green, and a little white, so that faces stay faces.</summary>
    private static readonly Color[] WashColors = [.. new[] { Colors[0], Colors[1], Colors[4] }.Select(color => Color.Lerp(color, Color.White, .25f))];

    private readonly List<Material> tiles = [];
    private readonly List<SceneObject> bars = [], beams = [], turning = [];
    private readonly List<Light> washes = [];

    /// <summary>Builds the show over a dance floor and on the wall behind the stage.</summary>
    public LightShow(SceneObject parent, Spot floor, Spot screen)
    {
        LayTiles(parent, floor);
        for (var i = 0; i < Bars; i++)
        {
            var fromMiddle = i - (Bars - 1) / 2f;
            bars.Add(parent.Put(Bar(Color.Lerp(Colors[2], Colors[0], MathF.Abs(fromMiddle) * 2 / Bars)), screen.Right(fromMiddle * .4)));
        }

        for (var i = 0; i < 8; i++)
        {
            // Even lamps hang 4 from the middle, over the sides of the 8 by 8 floor; odd ones hang
            // 4 times the root of 2, about 5.66, over its corners. The last turn faces them
            // inwards.
            var lamp = floor.Turned(i * 45).Ahead(FloorTiles / 2 * (i % 2 == 0 ? 1 : MathF.Sqrt(2))).Up(TrussHeight - .2).Turned(180);
            // The mount keeps the lamp's place and heading, so OnFrame can set the beam's own
            // angles without losing them.
            beams.Add(parent.Put(new SceneObject("Lamp mount"), lamp).AddChild(ClubFittings.Spotlight(BeamColors[i % 3], BeamReach)));
            if (i % 2 == 1)
            {
                washes.Add(parent.Put(new SceneObject("Wash"), lamp.Ahead(1.8).Up(-1.6)).Add(new Light { Range = 7.5f }));
            }
        }

        turning.Add(parent.Put(ClubFittings.MirrorBall(), floor.Up(3.7)));
        turning.Add(parent.Put(ClubFittings.Specks(), floor.Up(.035)));
        parent.Put(new SceneObject("Smoke"), screen.Ahead(3).Up(-.6)).Add(new Particles
        {
            Rate = 2.5f,
            Lifetime = 4,
            Area = new(7, .1f, .5f),
            Velocity = new(0, .05f, .3f),
            Scatter = .1f,
            Size = .7f,
            Growth = 2,
            Softness = 1,
            Color = Palette.Violet.WithAlpha(.16f),
        });
    }

    public static SceneObject Truss(SceneObject parent, Spot floor) =>
        parent.Put(ClubFittings.Truss(FloorTiles, .7), floor.Up(TrussHeight));

    protected override void OnFrame()
    {
        // Wrapping before the cast keeps the number small, so the float still holds fine fractions
        // of a beat. 960 is a multiple of 5 and of 12, so the tile and wash colours run on across
        // the wrap.
        var beats = (float)(Time.Now / DanceClips.BeatSeconds % 960);
        var (beat, pulse) = ((int)beats, 1 - beats % 1);
        for (var i = 0; i < tiles.Count; i++)
        {
            // The colours run outwards from the middle, gently enough not to flash.
            var (from, to) = (Colors[(beat + Rings - i) % Colors.Length], Colors[(beat + Rings - i + 1) % Colors.Length]);
            tiles[i].Color = Color.Lerp(from, to, beats % 1 * 3) * (.72f + .16f * pulse);
        }

        for (var i = 0; i < bars.Count; i++)
        {
            bars[i].LocalScale = new(1, .25f + .45f * Phase.Rep(beats / 4 + i * .13f) + .3f * pulse * Grain.At(i, beat), 1);
        }

        for (var i = 0; i < beams.Count; i++)
        {
            // Neighbouring beams are half a cycle apart in their sideways swing, and so cross
            // instead of moving side by side.
            beams[i].LocalEuler = new(52 + 14 * Phase.Sin(beats / 8 + i * .25f), 38 * Phase.Sin(beats / 12 + i % 2 * .5f), 0);
        }

        for (var i = 0; i < washes.Count; i++)
        {
            var step = beat / 4 + i;
            // A step lasts four beats, but the fade is done after the first. Beat 5 with lamp 1
            // gives step 2, so it goes from the third colour to the first.
            washes[i].Color = Color.Lerp(WashColors[step % 3], WashColors[(step + 1) % 3], beats % 4);
            washes[i].Intensity = .65f + .2f * pulse;
        }

        foreach (var part in turning)
        {
            part.Rotate(0, BallTurn * Time.Delta, 0);
        }
    }

    private static SceneObject Bar(Color color) => Model.Make("Level bar", m =>
    {
        m.HasContactShade = false;
        // The stack starts at the bar's origin, so scaling its height in OnFrame makes it grow
        // upwards from the foot.
        m.Sheet((0, .1, 0), (.32, .17), color.Glow()).Repeat(10, (0, .23, 0));
    }, color);

    private void LayTiles(SceneObject parent, Spot floor)
    {
        const float Middle = (FloorTiles - 1) / 2f;
        var places = Enumerable.Range(0, FloorTiles * FloorTiles)
            .Select(i => new Vector3(i % FloorTiles - Middle, .025f, i / FloorTiles - Middle));
        // The distances, counted along both axes, run from 1 to 7, and the remainder folds them
        // into five groups: 6 shares a group with 1, and 7 with 2. Sorting by key makes the place
        // in tiles equal the ring number that OnFrame counts on.
        foreach (var ring in places.GroupBy(at => (int)(MathF.Abs(at.X) + MathF.Abs(at.Z)) % Rings).OrderBy(ring => ring.Key))
        {
            var lit = Model.Make("Floor tiles", m =>
            {
                m.HasContactShade = false;
                foreach (var at in ring)
                {
                    // Four segments make the flat disc a square. It is white so that the
                    // material's colour alone tints it, and shaded brighter in the middle than at
                    // the corners.
                    m.Lathe(at, Color.White.Glow(), [(.65, 0), (0, 0)], 4).Shade(corner => corner.DistanceTo(at) < .1f ? 1.15f : .5f);
                }
            }, ring.Key);
            tiles.Add(parent.Put(lit, floor).Require<Renderer>().OwnMaterial);
        }
    }
}
