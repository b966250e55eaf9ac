namespace BarbellStreet.Engine.Drawing;

/// <summary>Draws a mesh at its object while it is enabled.</summary>
public abstract class Renderer : Registered<Renderer>
{
    private Material? ownMaterial;
    private float[]? shapeWeights;

    public required Mesh Mesh { get; set; }

    /// <summary>The material in use, which other renderers may share.</summary>
    public required Material Material { get; set; }

    /// <summary>The material in use, after making it a copy that no other renderer has.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    public bool CastsShadow { get; set; } = true;

    /// <summary>The last frame in which the window drew it. Rules must not depend on this.</summary>
    public long DrawnFrame { get; set; } = long.MinValue;

    /// <summary>The weight of one of the mesh's shapes: 100 is the whole shape, and more goes beyond it.</summary>
    public float GetShapeWeight(int shape) => shape < shapeWeights?.Length ? shapeWeights[shape] : 0;

    public void SetShapeWeight(int shape, float weight)
    {
        if (!(shape < shapeWeights?.Length))
        {
            Array.Resize(ref shapeWeights, shape + 1);
        }

        shapeWeights[shape] = weight;
    }
}

/// <summary>A rigid mesh.</summary>
public sealed class MeshRenderer : Renderer;

/// <summary>A mesh whose vertices follow joints.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>The joints, posed for this frame: asking for them is what makes the <see cref="Poser"/> do that work.</summary>
    public required SceneObject[] Joints
    {
        get
        {
            Poser?.Pose();
            return field;
        }
        init;
    }

    /// <summary>The animator of the joints, if it poses them only on demand.</summary>
    public Animator? Poser { get; set; }

    /// <summary>For each joint, the way from the mesh's space into the joint's, in the pose in which the mesh was modelled.</summary>
    public required Matrix4x4[] BindPoses { get; init; }
}
