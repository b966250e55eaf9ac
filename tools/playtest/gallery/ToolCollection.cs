using BarbellStreet.Playtest.Playing;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Tools;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The player's tools.</summary>
public sealed class ToolCollection : Collection
{
    public override string Name => "tools";

    public override int PerSheet => 2;

    public override IEnumerable<Exhibit> Exhibits() =>
    [
        Upright("Wrench", HandTools.Wrench), Upright("Trowel", HandTools.Trowel), Upright("Roller", HandTools.Roller),
        Upright("Air freshener", () => HandTools.Freshener().Object),
        Upright("Hammer", HandTools.Sledgehammer), Upright("Mop", () => HandTools.Mop()),
    ];

    private static Exhibit Upright(string name, Func<SceneObject> build) => new(name, () =>
    {
        var (stand, tool) = (new SceneObject(name), build());
        stand.AddChild(tool).LocalPosition = -Vector3.UnitY * Placeable.MeshBounds(tool).Min.Y;
        return stand;
    });
}
