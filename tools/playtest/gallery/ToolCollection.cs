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
        var bounds = Placeable.MeshBounds(tool);
        stand.AddChild(tool).LocalPosition = -Vector3.UnitY * bounds.Min.Y;
        // A soft shadow at its foot, where the sun's shadow of a thin handle is too faint to stand it on the ground.
        stand.Add(new BlobShadow { Center = bounds.Center.Flat(), Size = Vector2.Max(new(bounds.Size.X, bounds.Size.Z), new(0.12f)) * 1.3f });
        return stand;
    });
}
