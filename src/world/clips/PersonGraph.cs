namespace BarbellStreet.World.Clips;

/// <summary>The animator graph that every person starts from.</summary>
public static class PersonGraph
{
    private const float RunAbove = 2.5f;
    private const float WalkBelow = 2.2f;

    /// <summary>The graph as <see cref="New"/> makes it, for all who add nothing. Do not add to this one.</summary>
    public static AnimatorGraph Shared { get; } = New();

    /// <summary>
    /// The states "Idle", "Walk" and "Run" (on the moving flag, at the pace travelled), "Sit" (flag "sit"), "Damage" (trigger "damage")
    /// and "CustomAnimation", which plays whatever replaces the clip "Empty". Add to it, and keep it in a static member.
    /// </summary>
    public static AnimatorGraph New(string moveFlag = "move")
    {
        var graph = new AnimatorGraph(PersonClips.Idle);
        var sit = graph.While("sit", PersonClips.Sit, fade: 0.4f);
        var walk = graph.While(moveFlag, PersonClips.Walk).AtPace(Gait.Walk.Pace);
        var run = graph.State(PersonClips.Run).AtPace(Gait.Run.Pace);
        walk.To(sit, fade: 0.4f).When("sit");
        walk.To(run).Above(Animator.Pace, RunAbove);
        run.To(graph.Entry).Unless(moveFlag);
        run.To(walk).Below(Animator.Pace, WalkBelow);
        graph.Once("damage", PersonClips.Damage, fade: 0.08f).To(run).When(moveFlag).After(0.5f);
        graph.State("CustomAnimation", PoseClips.Hold("Empty", Pose.Standing));
        return graph;
    }
}
