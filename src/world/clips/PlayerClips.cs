using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>The clips of the player's arms in view, and the words for posing them.</summary>
public static class PlayerClips
{
    private const float StrideSeconds = 0.72f;

    /// <summary>
    /// Where the view is on the arms' figure: lower and further back than its eyes, which brings the hands into the picture.
    /// </summary>
    public static Vector3 Eyes => new(0, 1.62f, -0.06f);

    /// <summary>Hands at ease, just under the edge of the view.</summary>
    public static Pose Rest { get; } = Pose.Standing.InView(Side.Right, 0.27f, -0.44f, 0.42f).InView(Side.Left, -0.27f, -0.44f, 0.42f);

    /// <summary>
    /// Puts a hand at a point measured from the view (right, up, ahead); (0.24, -0.2, 0.52) is a good place to hold a tool.
    /// </summary>
    public static Pose InView(this Pose pose, Side side, float right, float up, float ahead, Vector3? thumb = null) =>
        pose.Hand(side, Eyes + new Vector3(right, up, ahead), thumb: thumb);

    /// <summary>
    /// Layer 0 stands, or walks on "move" with step events; layer 1 throws a punch on "punch". Tools add layers of their own.
    /// </summary>
    public static AnimatorGraph NewGraph()
    {
        var graph = new AnimatorGraph(PoseClips.Hold("Idle", Rest));
        graph.While("move", Walk());
        graph.Layer(weight: 1).Once("punch", Punch(), fade: 0.06f);
        return graph;
    }

    private static Clip Walk()
    {
        var stride = Rest.InView(Side.Right, 0.25f, -0.29f, 0.5f).InView(Side.Left, -0.29f, -0.5f, 0.3f).Grip(0.6f);
        return PoseClips.Loop("Walk", StrideSeconds, stride, stride.Mirrored())
            .Event(StrideSeconds * 0.1f, PersonClips.StepEvent)
            .Event(StrideSeconds * 0.6f, PersonClips.StepEvent);
    }

    private static Clip Punch()
    {
        var guard = Rest.Grip().InView(Side.Left, -0.2f, -0.16f, 0.44f).InView(Side.Right, 0.26f, -0.17f, 0.38f);
        var blow = guard.Lean(8, -28).InView(Side.Left, -0.26f, -0.26f, 0.34f).InView(Side.Right, 0.05f, -0.09f, 0.75f, -Vector3.UnitX);
        return PoseClips.Once("Punch", (0, guard), (0.05f, guard), (0.14f, blow), (0.2f, blow), (0.36f, guard), (0.55f, Rest));
    }
}
