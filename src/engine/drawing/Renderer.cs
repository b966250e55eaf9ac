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
    private static readonly List<SkinnedRenderer> Running = [];

    private int runningSlot;

    /// <summary>
    /// The running ones, in the order in which they stand in <see cref="Registered{T}.All"/>: whoever looks for the people each
    /// frame need not go through every mesh of the street for them.
    /// </summary>
    public static IReadOnlyList<SkinnedRenderer> AllSkinned
    {
        get
        {
            // Their order changes only where one stops or starts, so this is one pass over them in nearly every frame.
            for (var i = 1; i < Running.Count; i++)
            {
                var (moved, at) = (Running[i], i);
                for (; at > 0 && Running[at - 1].Slot > moved.Slot; at--)
                {
                    (Running[at] = Running[at - 1]).runningSlot = at;
                }

                (Running[at] = moved).runningSlot = at;
            }

            return Running;
        }
    }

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

    protected override void OnEnable()
    {
        base.OnEnable();
        runningSlot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        var last = Running[runningSlot] = Running[^1];
        last.runningSlot = runningSlot;
        Running.RemoveAt(Running.Count - 1);
    }
}
