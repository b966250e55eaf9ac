/*
 * Places static box colliders on the stage for the collision tests, and compares positions. Ground
 * and the stepped form of Stairs are built from Block, while a ramp is a single turned box. All
 * heights are measured from y = 0, the top of the ground.
 */
namespace BarbellStreet.Tests.Engine.Collisions;

/// <summary>Blocks to build a test's surroundings from.</summary>
internal static class Yard
{
    /// <summary>
    /// Takes the lowest corner, then the highest. The object sits at the middle, so moving or
    /// turning it works about the block's centre.
    /// </summary>
    public static BoxCollider Block(float x0, float y0, float z0, float x1, float y1, float z1)
    {
        var bounds = new Bounds(new(x0, y0, z0), new(x1, y1, z1));
        return Stage.Add(new SceneObject("Block", bounds.Center)).Add(new BoxCollider { Size = bounds.Size });
    }

    public static BoxCollider Ground() => Block(-80, -1, -35, 80, 0, 35);

    /// <summary>A flight 2 m wide that rises along z, from the ground to 5.5 m over 8.4 m.</summary>
    public static void Stairs(float x, float z, bool asRamp = false)
    {
        // Each step is 5.5/30 = 0.183 m high and 8.4/30 = 0.28 m deep.
        const int Steps = 30;
        const float Rise = 5.5f;
        const float Run = 8.4f;
        if (asRamp)
        {
            var slope = new Vector3(0, Rise, Run);
            var ramp = Stage.Add(new SceneObject("Ramp", new Vector3(x + 1, 0, z) + slope / 2) { Rotation = Rotations.Look(slope) });
            // Lowered by half its thickness of 0.2, so that the upper face lies on the slope
            // itself.
            ramp.Add(new BoxCollider { Size = new(2, 0.2f, slope.Length()), Center = new(0, -0.1f, 0) });
            return;
        }

        for (var step = 0; step < Steps; step++)
        {
            // Each block reaches down to the ground, which leaves no gaps under the steps.
            Block(x, 0, z + step * Run / Steps, x + 2, (step + 1) * Rise / Steps, z + (step + 1) * Run / Steps);
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
