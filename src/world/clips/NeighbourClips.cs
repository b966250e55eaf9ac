/*
 * Adds two triggered gestures to a graph of its own from PersonGraph.New(), since
 * PersonGraph.Shared must stay as it is.
 */
using BarbellStreet.Game.Player.Home;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>How the neighbour takes an answer.</summary>
public static class NeighbourClips
{
    public static AnimatorGraph Graph { get; } = NewGraph();

    private static AnimatorGraph NewGraph()
    {
        var (still, pleased) = (Pose.Standing, Pose.Standing.Arm(Side.Right, 25, 12, 85).Grip(Side.Right, 1));
        var shrug = still.Look(0, toRight: 12).Arms(10, 22, 85, twistIn: -45);
        var graph = PersonGraph.New();
        // Look sets the head outright, so the key at 0.7 s brings it level between the dips of 18
        // and 14 degrees.
        graph.Once(Neighbour.NodTrigger,
            PoseClips.Once("Nod", (0, still), (0.35f, pleased.Look(18)), (0.7f, pleased), (1, pleased.Look(14)), (1.5f, still)));
        graph.Once(Neighbour.ShrugTrigger, PoseClips.Once("Shrug", (0, still), (0.4f, shrug), (1, shrug), (1.5f, still)));
        return graph;
    }
}
