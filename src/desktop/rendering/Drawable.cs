using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>What the window keeps about one renderer from frame to frame.</summary>
internal sealed class Drawable(Renderer renderer, MeshCache meshes) : IDisposable
{
    public const int MostJoints = 64;

    // How far a pose may take a figure out of the box in which it was modelled.
    private const float PoseReach = 0.6f;
    private const float SecondsToRest = 0.5f;

    private GpuMesh? mesh;
    private GpuMesh? shaped;
    private float[] shapeWeights = [];
    private int poseVersion;
    private double movedAt = double.NegativeInfinity;

    public Renderer Renderer => renderer;
    public Mesh? Source { get; private set; }
    /// <summary>Uploaded when it is first asked for.</summary>
    public GpuMesh Mesh => mesh ??= meshes.Get(Source!);

    /// <summary>In the world.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The largest of its three scales.</summary>
    public float Scale { get; private set; }

    /// <summary>A mirrored object's triangles run the other way round.</summary>
    public bool IsMirrored { get; private set; }

    public bool IsForeground { get; set; }
    public bool IsSkinned { get; } = renderer is SkinnedRenderer;
    public bool IsAtRest => !IsSkinned && Time.RealNow - movedAt > SecondsToRest;

    /// <summary>Catches up with the renderer's mesh and pose.</summary>
    public void Refresh()
    {
        IsForeground = false;
        if (Source != renderer.Mesh)
        {
            Dispose();
            (Source, mesh, shaped, shapeWeights) = (renderer.Mesh, null, null, new float[renderer.Mesh.Shapes.Count]);
            Measure();
        }
        else if (poseVersion != renderer.Object.PoseVersion | FollowShapeWeights())
        {
            movedAt = Time.RealNow;
            Measure();
        }
    }

    /// <summary>Gives the shader the renderer's joints, if it has any, and writes its matrix into the first three values.</summary>
    public void Place(ShaderProgram shader, Span<Vector4> values)
    {
        FollowShapeWeights();
        WriteColumns(renderer.Object.WorldMatrix, values);
        if (renderer is SkinnedRenderer skinned)
        {
            Span<Vector4> joints = stackalloc Vector4[3 * Math.Min(skinned.Joints.Length, MostJoints)];
            for (var i = 0; i < joints.Length / 3; i++)
            {
                WriteColumns(skinned.BindPoses[i] * skinned.Joints[i].WorldMatrix, joints[(3 * i)..]);
            }

            shader.SetJoints(joints);
        }
    }

    public void Dispose() => shaped?.Dispose();

    private static void WriteColumns(in Matrix4x4 matrix, Span<Vector4> into)
    {
        var columns = Matrix4x4.Transpose(matrix);
        (into[0], into[1], into[2]) = (columns.X, columns.Y, columns.Z);
    }

    private void Measure()
    {
        ref readonly var matrix = ref renderer.Object.WorldMatrix;
        poseVersion = renderer.Object.PoseVersion;
        Bounds = renderer.Mesh.Bounds.Grown(IsSkinned ? PoseReach : 0).Transformed(matrix);
        Scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
        IsMirrored = matrix.GetDeterminant() < 0;
    }

    /// <summary>Reshapes the mesh if the weights have changed since, and says whether they had.</summary>
    private bool FollowShapeWeights()
    {
        var hasChanged = false;
        for (var i = 0; i < shapeWeights.Length; i++)
        {
            hasChanged |= shapeWeights[i] != renderer.GetShapeWeight(i);
            shapeWeights[i] = renderer.GetShapeWeight(i);
        }

        if (hasChanged)
        {
            mesh = shaped ??= meshes.Copy(Source!);
            shaped.Reshape(Source!.Shapes, shapeWeights);
        }

        return hasChanged;
    }
}
