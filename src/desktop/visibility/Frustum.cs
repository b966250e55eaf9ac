/*
 * Tests a box against the six clip planes, so a box outside near a frustum corner may still pass.
 */
namespace BarbellStreet.Desktop.Visibility;

/// <summary>The six planes round what a view can see.</summary>
public readonly struct Frustum(in Matrix4x4 worldToClip)
{
    /// <summary>
    /// Vectors multiply from the left, so each clip coordinate is a dot product with a column;
    /// transposing makes those columns readable as rows.
    /// </summary>
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);

    public bool Sees(in Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        // Inside means -w <= x, y, z <= w, z included.
        return Reaches(columns.W + columns.X, centre, reach) && Reaches(columns.W - columns.X, centre, reach)
            && Reaches(columns.W + columns.Y, centre, reach) && Reaches(columns.W - columns.Y, centre, reach)
            && Reaches(columns.W + columns.Z, centre, reach) && Reaches(columns.W - columns.Z, centre, reach);
    }

    /// <summary>
    /// Tests the corner farthest along the plane's normal: centre -3 with reach 4 gives 1, so it
    /// passes. Only the sign matters, so planes stay unnormalized.
    /// </summary>
    private static bool Reaches(Vector4 plane, Vector4 centre, Vector4 reach) =>
        Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
}
