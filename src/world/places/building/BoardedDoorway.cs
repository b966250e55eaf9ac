/*
 * Builds the barricade in a doorway: six slanted planks, a starter with the sign and hammer, and
 * separate boxes that bar the way. All of it hangs from one frame at the threshold, with z
 * pointing towards whoever comes to break in. The constructor makes the parts in their first
 * state, and exposes them so that other code can show, hide or break them. Each plank is already
 * cut into three pieces that lie still under one whole collider until they are needed.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Tools;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Places.Building;

/// <summary>Planks nailed across a doorway, with the sledgehammer that leans against them and a sign that names the level.</summary>
public sealed class BoardedDoorway
{
    /// <summary>
    /// Plank numbers the places from -1 and Piece takes -1 and 1 for the outer ends, so another
    /// count needs changes in both.
    /// </summary>
    private const int PiecesInPlank = 3;
    private const float Overhang = 0.25f, PlankHeight = 0.26f, PlankThickness = 0.045f, Depth = 0.45f;

    /// <summary>From the lowest up: the height of each plank's middle, and its slant.</summary>
    private static readonly (float Height, float Roll)[] Boards =
        [(0.3f, 3), (0.72f, -5), (1.12f, 4), (1.55f, -3), (1.95f, 6), (2.34f, -2)];

    /// <param name="sill">The middle of the threshold, level with the wall and facing whoever comes to break in.</param>
    public BoardedDoorway(Room room, Spot sill, Opening doorway, WoodBreakZoneType zone)
    {
        var frame = room.Put(new SceneObject($"{zone} barricade"), sill);
        // Reaches from the wall, z = 0, out to 0.45, and 0.25 past the doorway on both sides. A
        // doorway 2.4 wide gives 2.9, which is also the planks' length.
        var front = Bounds.Around(new(0, doorway.Height / 2, Depth / 2), new(doorway.Width + 2 * Overhang, doorway.Height, Depth));

        // Has to exist before the next line, since Plank hangs its planks here.
        PlanksParent = frame.AddChild("Planks");
        Planks = [.. Boards.Select((_, number) => Plank(number, front.Size.X, zone))];

        EnterBlock = frame.AddChild("Block");
        // This box lies behind the threshold, from z = -0.2 to 0, so it does not overlap the two
        // in front.
        EnterBlock.AddBox(Bounds.Around(front.Center.WithZ(-0.1f), front.Size.WithZ(0.2f))).Navigation = NavRole.Obstacle;

        StarterBlock = frame.AddChild("Hammer's distance").Hidden();
        StarterBlock.Layer = Layers.OnlyPlayer;
        // The same box as the starter's, but for the player alone and left out of navigation.
        StarterBlock.AddBox(front).Navigation = NavRole.Ignored;

        Starter = frame.AddChild("Starter");
        Starter.AddBox(front).Navigation = NavRole.Obstacle;
        var (sign, level) = Sign(Starter);
        // The sign is made first because the component needs its board and number. Both sign and
        // hammer are children of the starter, so they come and go with it.
        Starter.Add(new WoodBreakStarter { zoneType = zone, levelText = level, levelSign = sign });
        var hammer = Starter.Put(HandTools.Sledgehammer(), (.8, .88, .16));
        (hammer.LocalEuler, hammer.LocalScale) = (new(167, 0, 6), new(1.6f));
    }

    public SceneObject PlanksParent { get; }

    public BreakableWoodPlank[] Planks { get; }

    public SceneObject Starter { get; }

    /// <summary>Keeps the player at a swing's distance while the starter is away.</summary>
    public SceneObject StarterBlock { get; }

    /// <summary>
    /// A child of the frame and not of the starter or the planks, so hiding either of those leaves
    /// it standing.
    /// </summary>
    public SceneObject EnterBlock { get; }

    private static (SceneObject Board, Label Number) Sign(SceneObject starter)
    {
        var board = starter.Put(Model.Make("Closed sign", m =>
        {
            m.Box((0, 0, 0), (1.04, .5, .02), Palette.Charcoal);
            m.Box((0, 0, .004), (.98, .44, .02), Palette.Yellow);
            m.Icon((.33, 0, .016), "hammer", .26, Palette.Charcoal);
            m.Beam((.42, .24, 0), (0, .52, 0), .01, .01, Palette.Sand).MirrorX();
        }), (-.1, 1.45, .15));
        board.LocalEuler = new(0, 0, 3);
        // The number's label is caught on its way into the row and handed back, so that the
        // starter can change it without rebuilding the sign.
        var level =
            Row(Text("txt_level").Tinted(Palette.Charcoal).Bold().OneLine(), Value().Tinted(Palette.Charcoal).Bold().As(out var number));
        // At 190 units to the metre, 120 units are about 0.63 m. Centred on -0.14, the text ends
        // near 0.18, just short of the hammer icon.
        board.Put(InWorld(level.Spaced(8).Justified(Align.Center).Wide(120), unitsPerMetre: 190), (-.14, 0, .018));
        return (board, number);
    }

    /// <summary>A stretch of a plank with ragged ends that fit its neighbours'; the outer ones carry the nails.</summary>
    private static SceneObject Piece(double length, int place, Color wood) => Model.Make("Plank piece", m =>
    {
        var (x, y) = (length / 2, PlankHeight / 2);
        // A break has the same offsets whether it is a right or a left end, so the right edge of
        // one piece follows the left edge of the next. Outer ends are cut straight.
        Xy[] End(double at, bool isBreak) =>
            isBreak ? [(at - .07, -y), (at + .06, -y / 3), (at - .04, y / 3), (at + .08, y)] : [(at, -y), (at, y)];
        // The left end is reversed so that the outline runs round the piece without crossing
        // itself.
        m.Extrude((0, 0, 0), PlankThickness, wood.On(Finishes.Wood), [.. End(x, place < 1), .. End(-x, place > -1).Reverse()]);
        if (place != 0)
        {
            m.Rod((place * (x - .12), -.06, 0), (place * (x - .12), -.06, .03), .016, Palette.Slate).Repeat(2, (0, .12, 0));
        }
    }, (length, place, wood));

    private BreakableWoodPlank Plank(int number, float length, WoodBreakZoneType zone)
    {
        // Every other plank stands 0.02 further out, because slanted neighbours overlap. With a
        // length of 2.9, the lowest two pass each other at one end, and level faces would flicker
        // there.
        var plank = PlanksParent.Point("Plank", (0, Boards[number].Height, .075 + number % 2 * .02));
        // The slants are mirrored for zones other than the bar, so the doorways do not look alike.
        plank.LocalEuler = new(0, 0, Boards[number].Roll * (zone == WoodBreakZoneType.Bar ? 1 : -1));
        var (wood, step) = (Color.Lerp(Palette.Pine, Palette.Walnut, Grain.At(number, (int)zone) * 0.7f), length / PiecesInPlank);
        foreach (var place in Enumerable.Range(-1, PiecesInPlank))
        {
            var piece = plank.Put(Piece(step, place, wood), (place * step, 0, 0));
            piece.Layer = Layers.IgnoreRaycast;
            // Off at first, as the whole plank's collider serves until it breaks. Each box is 0.1
            // shorter than its piece, so neighbours do not start out overlapping when switched on.
            piece.Add(new BoxCollider { Size = new(step - 0.1f, PlankHeight, 0.06f), Enabled = false, Navigation = NavRole.Ignored });
            piece.Add(new RigidBody { IsKinematic = true, Mass = 2 });
        }

        plank.Add(new BoxCollider { Size = new(length, PlankHeight, PlankThickness), Navigation = NavRole.Ignored });
        plank.Add(new Outline());
        return plank.Add(new BreakableWoodPlank { zoneType = zone });
    }
}
