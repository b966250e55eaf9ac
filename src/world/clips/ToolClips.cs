/*
 * Turns hand positions and angles in the player's view into the animator layers that hold and
 * swing the tools. A ToolGrip yields both a pose of the right arm and the rotation its mount needs
 * in that hand; Swing keys the two at the same times, so arm and tool move together. Hold makes a
 * looping layer from one grip and records its number, and the Add methods hang a swing on a layer,
 * played by a trigger or a flag. Both graphs are built once, by the static initialisers, and
 * LayerOf then finds a mount's layer.
 */
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Clips;

/// <summary>Where the right hand is in the view (right, up, ahead), and the Euler angles there of what it holds.</summary>
public readonly record struct ToolGrip(Xyz At, Xyz Angles)
{
    /// <summary>
    /// At is measured from the eyes, and the thumb points where the view rotation carries the up
    /// axis, so tilting the tool turns the wrist with it.
    /// </summary>
    public Pose Pose => PlayerClips.Rest.Hand(Side.Right, PlayerClips.Eyes + At, thumb: InView.Turn(Vector3.UnitY)).Grip(Side.Right, 0.85f);

    /// <summary>The rotation in the hand that gives the held thing those angles.</summary>
    public Quaternion InHand => Quaternion.Inverse(Pose.RotationOf(Joint.RightHand)) * InView;

    private Quaternion InView => Rotations.Euler(Angles);
}

/// <summary>
/// How the player holds and swings each tool. Every hold is a layer of the arms' animator that turns a mount of its name.
/// </summary>
public static class ToolClips
{
    /// <summary>
    /// Each string serves as the mount that Swing rotates and, where Hold is used, as the clip's
    /// name and the key for LayerOf too.
    /// </summary>
    public const string Wrench = "Wrench mount", Mop = "Mop mount", Trowel = "Trowel mount", Roller = "Roller mount";
    public const string Hammer = "Hammer mount", Stone = "Stone mount";
    public const string Placing = "Placing mount", Trash = "Trash mount", Box = "Box mount", Spray = "Spray mount";
    public const string Food = "Food mount", Bottle = "Bottle mount";

    /// <summary>
    /// Must stay declared above Graph: static initialisers run in textual order, and BuildGraph
    /// already writes to this dictionary.
    /// </summary>
    private static readonly Dictionary<string, int> LayerNumbers = [];

    /// <summary>The graph of the player's arms.</summary>
    public static AnimatorGraph Graph { get; } = BuildGraph();

    public static AnimatorGraph Drinking { get; } = DrinkingGraph();

    /// <summary>
    /// Throws KeyNotFoundException for a mount that never went through Hold, such as Bottle, which
    /// belongs to the separate drinking graph.
    /// </summary>
    public static int LayerOf(string mount) => LayerNumbers[mount];

    /// <summary>A clip of the right arm and of a mount in its hand.</summary>
    public static Clip Swing(string name, string mount, bool loops, params (float Time, ToolGrip Grip)[] keys) =>
        new Clip(name, MathF.Max(keys[^1].Time, 0.1f), loops)
            .Poses([.. keys.Select(key => (key.Time, key.Grip.Pose))], PoseClips.ArmJoints(Side.Right))
            .Rotate(mount, [.. keys.Select(key => (Keyframe)(key.Time, key.Grip.InHand))]);

    private static AnimatorGraph BuildGraph()
    {
        var graph = PlayerClips.NewGraph();
        AddWrench(graph);
        AddMop(graph);
        AddTrowel(graph);
        AddRoller(graph);
        AddHammer(graph);
        AddThrowing(graph);
        Hold(graph, Placing, new((.27, -.25, .5), (0, 0, 70)));
        Hold(graph, Trash, new((.29, -.11, .56), (0, 0, 0)));
        Hold(graph, Box, new((.35, -.35, .66), (0, 0, 0)));
        Hold(graph, Food, new((.2, -.22, .5), (0, 0, 0)));

        // The spray loop below starts and ends on the same grip, so it repeats without a jump;
        // halfway, at 0.2, the hand is 0.04 further left.
        var can = new ToolGrip((.22, -.21, .48), (0, -8, 0));
        Hold(graph, Spray, can).While(AirFreshSystem.animString, Swing("Spray", Spray, true,
            (0, new((.17, -.17, .55), (6, -12, 0))), (0.2f, new((.13, -.17, .55), (6, 2, 4))), (0.4f, new((.17, -.17, .55), (6, -12, 0)))),
                fade: 0.1f);
        return graph;
    }

    private static AnimatorLayer Hold(AnimatorGraph graph, string mount, ToolGrip grip)
    {
        // The count is read before the layer is added, so it is the index the new layer gets.
        // Swapping these two lines would put every number one too high.
        LayerNumbers[mount] = graph.Layers.Count;
        return graph.Layer(Swing(mount, mount, true, (0, grip)));
    }

    /// <summary>
    /// Marks the moment a swing takes effect, passing the tool as an int. Clips that loop raise it
    /// once a cycle.
    /// </summary>
    private static Clip Landing(this Clip swing, float time, ItemType tool) =>
        swing.Event(time, nameof(PlayerController.CallAnimationEvent), (int)tool);

    private static void AddWrench(AnimatorGraph graph)
    {
        var held = new ToolGrip((.24, -.22, .48), (20, -15, 12));
        // From loose to tight the wrench rolls from 80 to 30 degrees, three times a cycle. The
        // event at 0.92 comes just after the third pull, at 0.9, and the closing loose key matches
        // the first for the loop.
        ToolGrip loose = new((.2, -.1, .55), (25, 0, 80)), tight = new((.15, -.22, .55), (25, 0, 30));
        var turn = Swing("Repair", Wrench, true, (0, loose), (0.2f, tight), (0.35f, loose), (0.55f, tight), (0.7f, loose), (0.9f, tight),
            (1.05f, loose));
        Hold(graph, Wrench, held).While(RepairSystem.animString, turn.Landing(0.92f, ItemType.RepairTool), fade: 0.12f);
    }

    private static void AddMop(AnimatorGraph graph)
    {
        var held = new ToolGrip((.26, -.22, .46), (91, -6, 0));
        ToolGrip left = new((.16, -.19, .55), (84, -16, 0)), right = new((.26, -.19, .53), (84, -1, 0));
        var wipe = Swing("Mop", Mop, false, (0, held), (0.15f, left), (0.32f, right), (0.49f, left), (0.66f, right), (0.85f, held));
        Hold(graph, Mop, held).Once(CleaningSystem.animString, wipe.Landing(0.6f, ItemType.CleanTool), fade: 0.08f);
    }

    private static void AddTrowel(AnimatorGraph graph)
    {
        var held = new ToolGrip((.25, -.22, .46), (58, -18, 0));
        // The stroke runs from 0.12 to 0.3, carrying the hand 0.2 to the right while the trowel
        // yaws from -35 to 5 degrees.
        var lay = Swing("Lay", Trowel, false,
            (0, held), (0.12f, new((.1, -.2, .58), (85, -35, 0))), (0.3f, new((.3, -.24, .54), (85, 5, 0))), (0.5f, held));
        Hold(graph, Trowel, held).Once(TileBuildingSystem.animString, lay, fade: 0.05f);
    }

    private static void AddRoller(AnimatorGraph graph)
    {
        var held = new ToolGrip((.25, -.24, .48), (25, -12, 6));
        ToolGrip high = new((.14, -.04, .56), (35, -8, 0)), low = new((.14, -.27, .54), (50, -8, 0));
        var roll = Swing("Paint", Roller, false, (0, held), (0.2f, high), (0.45f, low), (0.7f, high), (0.95f, low), (1.15f, held));
        Hold(graph, Roller, held).Once(PaintingSystem.animString, roll.Landing(0.15f, ItemType.PaintTool), fade: 0.08f);
    }

    /// <summary>One swing for a trigger, and one after another for a flag that is held.</summary>
    private static void AddHammer(AnimatorGraph graph)
    {
        ToolGrip held = new((.26, -.27, .5), (5, 75, 22));
        ToolGrip raised = new((.33, -.1, .38), (0, 80, -25)), struck = new((.12, -.26, .62), (0, 75, 62));
        var layer = Hold(graph, Hammer, held);
        // Two struck keys keep the hammer still from 0.38 to 0.46, with the event at the first of
        // them, the moment of impact.
        var swing = layer.State(Swing("Swing", Hammer, false, (0, held), (0.25f, raised), (0.38f, struck), (0.46f, struck), (0.7f, held))
            .Landing(0.38f, ItemType.HammerTool));
        layer.Entry.To(swing, fade: 0.03f).When(HammerMode.animString);
        swing.To(layer.Entry, fade: 0.03f).AtEnd();
    }

    /// <summary>The hold for a stone, and the arm's follow-through once anything has left the hand.</summary>
    private static void AddThrowing(AnimatorGraph graph)
    {
        ToolGrip held = new((.27, -.17, .48), (0, 0, 0)), thrown = new((.12, -.04, .72), (50, 0, 0)),
            down = new((.1, -.5, .45), (80, 0, 0));
        Hold(graph, Stone, held);
        var swing = Swing("Throw", Stone, false, (0, held), (0.1f, thrown), (0.38f, down));
        // A layer of its own, apart from the stone's hold and without an entry in LayerNumbers.
        // The swing ends with the hand low, at -0.5, not back at the hold.
        graph.Layer(weight: 1).Once(RivalGymThrowableSabotageManager.ThrowTrigger, swing, fade: 0.03f);
    }

    private static AnimatorGraph DrinkingGraph()
    {
        // The toast reaches out at arm's length, low in the view, so that the bottle in the hand is not twice the size of hers.
        ToolGrip down = new((.25, -.42, .42), (0, 0, 0)), toast = new((.15, -.2, .62), (0, 0, -8));
        ToolGrip sip = new((.07, -.08, .3), (-85, 20, 0)), gulp = new((.07, -.01, .27), (-115, 20, 0));
        // The last key sets the clip's length at 2.5, so Hide is raised right at its end; a longer
        // clip needs that event moved too.
        var drink = Swing("Drink", Bottle, false, (0, down), (0.4f, toast), (0.9f, sip), (1.7f, gulp), (2.1f, toast), (2.5f, down))
            .Event(0, nameof(DrinkingArmManager.SetBottleState), 1)
            .Event(1, nameof(Effects.Gulp))
            .Event(2.5f, nameof(DrinkingArmManager.Hide));
        var graph = new AnimatorGraph(PoseClips.Hold("Idle", PlayerClips.Rest));
        graph.Once(DrinkingArmManager.DrinkTrigger, drink, fade: 0);
        return graph;
    }
}
