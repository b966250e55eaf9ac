/*
 * Builds the fans' graph on top of the common person graph: three looping cheers, each reached
 * from any state by its own trigger, and a last trigger that sends them walking.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips.Boxing;

/// <summary>How the boxing fans cheer, until they are told to leave.</summary>
public static class FanClips
{
    public static AnimatorGraph Graph { get; } = FanGraph();

    private static AnimatorGraph FanGraph()
    {
        var dipped = Pose.Standing.Shift(0, -0.1f, 0).Planted().Grip();
        var looking = Pose.Standing.Look(-10);
        Clip[] cheers =
        [
            PoseClips.Loop("Jumping", 0.7f, dipped.Arms(60, 40, 100), looking.Shift(0, 0.16f, 0).Arms(outward: 155).Legs(knee: 20)),
            PoseClips.Loop("Pumping", 0.55f, dipped.Lean(10).Arm(Side.Right, 70, 20, 120), looking.Grip().Arm(Side.Right, 165, 12)),
            PoseClips.Loop("Clapping", 0.4f, looking.Hands(new(0.3f, 1.78f, 0.25f)), looking.Grip(0).Hands(new(0.03f, 1.85f, 0.28f))),
        ];
        var graph = PersonGraph.New();
        foreach (var (i, cheer) in cheers.Index())
        {
            // Triggers count from one while the index starts at zero: Jumping answers to number 1,
            // Clapping to 3. Reordering the array changes which cheer a number plays.
            graph.AnyTo(graph.State(cheer)).When(BoxingFan.CheerTrigger + (i + 1));
        }

        graph.AnyTo(graph[PersonClips.Walk.Name]).When(BoxingFan.LeaveTrigger);
        return graph;
    }
}
