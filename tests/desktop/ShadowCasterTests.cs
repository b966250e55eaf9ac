/*
 * Draws a shadow map of two machines, makes one change to the scene or the sun, and asks whether
 * the map still holds. Gather collects the casters for a sun, Begin and Show record them as the
 * map's contents, and AreShown compares the latest gathering with that record. The scene must be
 * refreshed before each gathering, or the change would not reach it.
 */
using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Lighting;
using BarbellStreet.Desktop.Rendering;

namespace BarbellStreet.Tests.Desktop;

/// <summary>The sun's shadow map of things at rest is kept until it would show something else.</summary>
public sealed class ShadowCasterTests : EngineTest
{
    /// <summary>
    /// One tilted square, shared by the placed objects, so that a rebuilt mesh can differ from it
    /// as an object while holding the same data.
    /// </summary>
    private static readonly Mesh Block = new()
    {
        Positions = [new(-1, 0, -1), new(1, 0, -1), new(1, 2, 1), new(-1, 2, 1)],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Colors = [Color.White, Color.White, Color.White, Color.White],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public enum Change { None, SunMoves, MachinePlaced, MachineRemoved, MachineSwitchedOff, MachineMoved, MachineRebuilt, MovedMachineSettles, SeeThroughPlaced }

    [Theory]
    [InlineData(Change.None, true)]
    [InlineData(Change.SunMoves, false)]
    [InlineData(Change.MachinePlaced, false)]
    [InlineData(Change.MachineRemoved, false)]
    [InlineData(Change.MachineSwitchedOff, false)]
    [InlineData(Change.MachineMoved, false)]
    [InlineData(Change.MachineRebuilt, false)]
    [InlineData(Change.MovedMachineSettles, false)]
    [InlineData(Change.SeeThroughPlaced, true)] // glass casts no shadow
    public void The_map_is_kept_only_while_nothing_in_it_changes(Change change, bool isKept)
    {
        var machine = Place(new(3, 0, 0));
        Place(new(-3, 0, 0));
        var (scene, casters, sun) = (new DrawableSet(new MeshCache(null!)), new ShadowCasters(), Sun(new(0.3f, -1, 0.2f)));
        scene.Refresh();
        DrawMap(scene, casters, sun);
        Seconds(1);
        scene.Refresh();
        casters.Gather(scene.Running, sun, Smallest, moving: false);
        // The map must hold before the change, or the rows that expect false could pass without
        // the change having done anything.
        Assert.True(casters.AreShown(sun));

        switch (change)
        {
            case Change.SunMoves:
                // A slight turn, from 0.3 to 0.31 in x, is already enough to need a new map.
                sun = Sun(new(0.31f, -1, 0.2f));
                break;
            case Change.MachinePlaced:
                Place(new(0, 0, 3));
                break;
            case Change.MachineRemoved:
                machine.Object.Destroy();
                break;
            case Change.MachineSwitchedOff:
                machine.Enabled = false;
                break;
            case Change.MachineMoved:
                machine.Object.Position += Vector3.UnitZ;
                break;
            case Change.MachineRebuilt:
                // The new mesh reuses the same arrays, so equal contents alone must not keep the
                // map.
                machine.Mesh = new() { Positions = Block.Positions, Normals = Block.Normals, Colors = Block.Colors, Indices = Block.Indices };
                break;
            case Change.MovedMachineSettles:
                // A map drawn while it moved leaves it out; once it rests it belongs in the map.
                machine.Object.Position += Vector3.UnitX;
                // The map is redrawn straight after the move, and the second of rest that follows
                // makes the machine a caster the map lacks.
                Frames();
                scene.Refresh();
                DrawMap(scene, casters, sun);
                Seconds(1);
                break;
            case Change.SeeThroughPlaced:
                Spawn(new MeshRenderer { Mesh = Block, Material = new("glass") { SeeThrough = true } }, new(0, 0, 3));
                break;
        }

        Frames();
        scene.Refresh();
        casters.Gather(scene.Running, sun, Smallest, moving: false);
        // Only DrawMap calls Show, so the last gathering is compared with the earlier map and does
        // not replace it.
        Assert.Equal(isKept, casters.AreShown(sun));
    }

    /// <summary>
    /// Passed to each gathering, so that a different size limit cannot be what changes the casters.
    /// </summary>
    private const float Smallest = 0.1f;

    private static MeshRenderer Place(Vector3 position) =>
        Spawn(new MeshRenderer { Mesh = Block, Material = new("stone") }, position);

    private static void DrawMap(DrawableSet scene, ShadowCasters casters, in Viewpoint sun)
    {
        casters.Gather(scene.Running, sun, Smallest, moving: false);
        casters.Begin(sun);
        casters.Show();
    }

    /// <summary>
    /// The eye stands 100 back from the origin along the light. With depths from 0 to 300, the
    /// machines near the origin lie well inside the view.
    /// </summary>
    private static Viewpoint Sun(Vector3 direction)
    {
        var rotation = Rotations.Look(Vector3.Normalize(direction));
        return new(-rotation.Turn(Vector3.UnitZ) * 100, rotation, 0, 1) { OrthographicSize = 20, Near = 0, Far = 300 };
    }
}
