using BarbellStreet.Playtest.Playing;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Tools;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The player's tools, each put down as it would be left.</summary>
public sealed class ToolCollection : Collection
{
    public override string Name => "tools";

    public override int PerSheet => 2;

    public override IEnumerable<Exhibit> Exhibits() =>
    [
        Set("Wrench", HandTools.Wrench, Lying), Set("Trowel", HandTools.Trowel, OnItsBlade), Set("Roller", HandTools.Roller, Lying),
        Set("Air freshener", () => HandTools.Freshener().Object, Quaternion.Identity),
        Set("Hammer", HandTools.Sledgehammer, HeadDown), Set("Mop", () => HandTools.Mop(), HeadDown),
    ];

    /// <summary>Flat on the floor, as a small tool is put down: stood on its end, it would hang its shadow off to the side.</summary>
    private static Quaternion Lying => Rotations.Euler(-90, 0, 0);

    /// <summary>
    /// Face down on its blade, with the handle raised on its neck, as a trowel is put down. Face up, the blade hung a hand's breadth
    /// over the floor, and its shadow there broke into grey streaks.
    /// </summary>
    private static Quaternion OnItsBlade => Rotations.Euler(90, 0, 0);

    /// <summary>Stood on its head, as a mop or a sledgehammer is left: the tools are built with the head up, as held.</summary>
    private static Quaternion HeadDown => Rotations.Euler(180, 0, 0);

    private static Exhibit Set(string name, Func<SceneObject> build, Quaternion turn) => new(name, () =>
    {
        var (stand, tool) = (new SceneObject(name), build());
        stand.AddChild(tool).LocalRotation = turn;
        // Stood on the floor over its own middle: a tool's handle, where it is held, is where it is built round.
        var bounds = Placeable.MeshBounds(tool);
        tool.LocalPosition = new(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z);
        return stand;
    });
}
