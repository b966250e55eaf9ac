using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Playtest.Tour;

/// <summary>
/// What a keeper does before showing a place off: mops the mud that walkers brought in, puts back the weights that they left about,
/// and tears off what covers a window.
/// </summary>
public static class Tidying
{
    /// <summary>New mud may come in while the player mops, so the rounds go on a few times.</summary>
    private const int Rounds = 4;

    private const float ToastFading = 3;

    /// <summary>Mops every stain on the floors of the halls, with the mop from the wheel, and puts it away again.</summary>
    public static ScriptedPlayer MopTheHalls(this ScriptedPlayer player)
    {
        var dirt = GymManager.Instance.dirtCreator;
        Site[] halls = [StreetPlan.FirstGym, StreetPlan.SecondGym];
        List<CleanableObject> Left() =>
            [.. dirt.cleanableObjects.Where(stain => stain.Exists() && halls.Any(hall => hall.Bounds.Contains(stain.Object.Position)))];

        if (Left().Count == 0)
        {
            return player;
        }

        for (var round = 0; round < Rounds && Left() is [_, ..] stains; round++)
        {
            player.TakeTool("item_mop");
            foreach (var stain in stains.Where(stain => stain.Exists()))
            {
                player.Mop(stain);
            }
        }

        // Long enough for the toasts of the experience earned to fade before a picture.
        return player.Press(Key.Q).Check(Left().Count == 0, "the halls' floors to be clean").Wait(ToastFading);
    }

    /// <summary>
    /// Puts in order every machine of the halls whose weights a user left lying about, holding the key at each as a keeper does. A gym
    /// without a mechanic gets such a machine every few workouts, and it shows its "Out of place" notice until somebody sees to it.
    /// </summary>
    public static ScriptedPlayer PutTheWeightsBack(this ScriptedPlayer player)
    {
        var knocked = WeightsAbout();
        foreach (var machine in knocked)
        {
            player.WalkUpTo(machine).HoldUntil(Key.E, "the machine to be in order", () => machine.TransformFixed, within: 4);
        }

        return knocked.Count == 0 ? player : player.Wait(ToastFading);
    }

    /// <summary>The machines of the halls whose weights are not where they belong.</summary>
    public static List<Equipment> WeightsAbout()
    {
        Site[] halls = [StreetPlan.FirstGym, StreetPlan.SecondGym];
        return GymManager.Instance.equipments
            .FindAll(machine => !machine.TransformFixed && halls.Any(hall => hall.Bounds.Contains(machine.Object.Position)));
    }

    /// <summary>Tears off every sheet of newspaper that still covers a window of a room.</summary>
    public static ScriptedPlayer TearThePapers(this ScriptedPlayer player, Site room)
    {
        var window = room.Bounds.Grown(0.5f);
        foreach (var paper in Stage.FindAll<GlassPaperRemover>().Where(paper => !paper.used && window.Contains(paper.Object.Position)).ToList())
        {
            player.Use(paper).Check(paper.used, "the paper to come off");
        }

        return player;
    }
}
