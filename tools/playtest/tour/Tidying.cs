using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Playtest.Tour;

/// <summary>What a keeper does before showing a place off: mops the mud that walkers brought in, and tears off what covers a window.</summary>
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
