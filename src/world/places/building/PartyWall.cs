/*
 * Closes the gap between the two gyms and supplies what is needed to break it open. The
 * constructor sets the steel frame and the solid filling at one spot; the frame is an object of
 * its own, so it does not depend on the filling. BuildBlocks and BuildHammerSign are called
 * separately, and each returns a hidden object at that same spot for the caller to show. The
 * filling and the blocks share one plaster material, by which Plastered finds them.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Building;

/// <summary>The bricked-up opening between the two gyms: in one piece, and as the blocks that the hammer knocks out.</summary>
public sealed class PartyWall
{
    private const float Thickness = 2 * Wall.InnerThickness;
    private const int Courses = 8;
    private const float BlockLength = 0.75f;

    private static readonly Opening Gap = StreetPlan.PartyWallGap;
    /// <summary>
    /// Plastered compares with this very material, so whatever should take the wall paint must be
    /// drawn with it. A renderer that has been given another material is no longer found.
    /// </summary>
    private static readonly Material Plaster = Finishes.Plaster.Tinted(Palette.Cream);

    private readonly Room gym;

    internal PartyWall(Street street)
    {
        gym = street.FirstGym;
        Spot = gym.In(Gap);
        gym.Put(Model.Make("Steel frame", m =>
        {
            m.Box(((Gap.Width / 2) + .08, Gap.Height / 2, 0), (.2, Gap.Height, Thickness + .1), Palette.Charcoal).MirrorX();
            m.Box((0, Gap.Height + .12, 0), (Gap.Width + .6, .28, Thickness + .12), Palette.Charcoal);
        }), Spot);
        Filling = gym.Put(Model.Make("Party wall", DrawFilling).Solid(), Spot);
        Filling.Layer = Layers.Wall;
    }

    /// <summary>The middle of the wall's foot, facing the first gym.</summary>
    public Spot Spot { get; }

    /// <summary>The wall in one piece, which keeps the player and the customers out until it is broken.</summary>
    public SceneObject Filling { get; }

    /// <summary>The renderers under an object that take the paint of the walls around.</summary>
    public static IEnumerable<Renderer> Plastered(SceneObject wall) =>
        wall.GetAllInChildren<Renderer>().Where(part => part.Material == Plaster);

    public DestructibleWall BuildBlocks()
    {
        const float Course = 0.4f;
        var wall = gym.Put(new SceneObject("Blocks"), Spot).Hidden();
        // Odd courses shift by half a block, so that joints do not line up: course 0 has them at
        // 0, 0.75 and so on to 6 from the left edge, course 1 at 0.375 to 6.375. The query is lazy
        // and Block puts objects into the scene, so it must be run once only, as the list of
        // fragments does.
        var blocks =
            from course in Enumerable.Range(0, Courses)
            let joints = Enumerable.Range(0, 9).Select(i => ((i + (course % 2 / 2f)) * BlockLength) - (Gap.Width / 2))
            from patch in new Patch(-Gap.Width / 2, course * Course, Gap.Width / 2, (course + 1) * Course).Cut(joints, [])
            select Block(wall, patch);
        return wall.Add(new DestructibleWall { fragments = [.. blocks], dust = gym.Root.AddChild("Wall dust").Add(Dust()) });
    }

    /// <summary>Hangs from the lintel on both sides. Its trigger covers the wall.</summary>
    public SceneObject BuildHammerSign()
    {
        var sign = gym.Put(Model.Make("Hammer sign", m => m.Group((0, 1.75, .17), _ =>
        {
            m.Rod((.3, .3, 0), (.5, 1.45, 0), .008, Palette.Steel).MirrorX();
            m.Box((0, 0, 0), (.86, .86, .03), Palette.Charcoal).Turn(roll: 45);
            // The yellow board is smaller than the dark one and stands 0.006 further out, which
            // leaves a dark rim; the icon lies in front of both.
            m.Box((0, 0, .006), (.78, .78, .03), Palette.Yellow.Glow()).Turn(roll: 45);
            m.Icon((0, 0, .026), "hammer", .66, Palette.Charcoal);
        }).MirrorZ()), Spot).Hidden();
        sign.AddBox(new(new(-Gap.Width / 2, 0.05f, -0.25f), new(Gap.Width / 2, Gap.Height, 0.25f))).IsTrigger = true;
        return sign;
    }

    private static void DrawFilling(Model m)
    {
        m.Box((0, Gap.Height / 2, 0), (Gap.Width, Gap.Height, Thickness - .02), Palette.Brick.On(Finishes.Brick), bevel: 0);
        Xy[] plaster =
        [
            (-3, 3.2), (-3, .9), (-2.3, 1.1), (-1.9, .7), (-1.2, .85), (-.9, .5), (-.2, .65), (.2, .45), (1.3, .5), (1.6, .8), (2.1, .9),
            (2.2, 1.4), (3, 1.7), (3, 3.2), (1.4, 3.2), (1.1, 2.7), (.5, 2.8), (.1, 2.55), (-.5, 2.9), (-.7, 3.2),
        ];
        // The outline is in fixed numbers, 6 wide and up to 3.2, while the brick box follows Gap,
        // so a new gap size means new points. The extra depth keeps plaster and brick faces from
        // coinciding.
        m.Extrude((0, 0, 0), Thickness + .01, Plaster, plaster);
    }

    private static WallFragment Block(SceneObject wall, Patch patch)
    {
        var size = new Vector3(patch.Width, patch.Height, Thickness);
        // The plaster's ragged lower edge is drawn by chance from the block's own place. With a
        // grain of 0.5 the limit is 0.75: a block whose foot is at 0.4 stays bare, one at 0.8 is
        // plastered.
        var isPlastered = patch.Bottom > 0.3f + (Grain.At((int)(patch.Left * 8), (int)(patch.Top * 8)) * 0.9f);
        var block = wall.Put(Model.Make("Block", m =>
        {
            m.Box((0, 0, 0), size - new Vector3(0, 0, 0.01f), Palette.Brick.On(Finishes.Brick), bevel: .015);
            if (isPlastered)
            {
                // The brick is 0.01 thinner than the block, so the sheet lies 0.005 clear of it on
                // both sides.
                m.Sheet((0, 0, Thickness / 2), (size.X - .012, size.Y - .012), Plaster).MirrorZ();
            }
        }, (size, isPlastered)), (patch.Centre.X, patch.Centre.Y, 0));
        block.Add(new BoxCollider { Size = size, Navigation = NavRole.Obstacle });
        // The body starts kinematic, so the block holds its place in the wall until other code
        // releases it.
        return block.Add(new WallFragment
        {
            body = block.Add(new RigidBody { IsKinematic = true, Mass = 12 }),
            outline = block.Add(new Outline())
        });
    }

    private static Particles Dust() => new()
    {
        PlayOnEnable = false,
        Burst = 40,
        Lifetime = 1.3f,
        Velocity = Vector3.Zero,
        Scatter = 1.8f,
        Area = Vector3.One,
        Gravity = 0.8f,
        Drag = 2.5f,
        Size = 0.35f,
        Growth = 2.5f,
        Softness = 1,
        Color = Palette.Cream.WithAlpha(0.4f),
        OtherColor = Palette.Brick.WithAlpha(0.35f),
    };
}
