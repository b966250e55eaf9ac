using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Core;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Soak;

/// <summary>Both studios hold classes under their teachers. No student and no outdoor visitor stays on into the small hours.</summary>
public sealed class TrainingWatch : Watch
{
    private const int EmptyBy = 3;

    public override StartingPoint Arrange(StartingPoint start) => start.Saved(
        YogaSaveManager.YogaRoomsSaveKey,
        ClassData.Read().studios.Select(studio => new YogaRoomSaveStruct { id = studio.ID, bought = true, trainerBought = true, clocks = [10, 20] }).ToList());

    public override void Look(ScriptedPlayer player)
    {
        if (Sky.Hour == EmptyBy && Sky.Minute == 0)
        {
            var outdoors = SystemHolder.OutdoorGymManager;
            player.Expect("the students at night", 0, Stage.FindAll<YogaNPC>().Count);
            player.Expect("the outdoor visitors at night", 0, outdoors.currentGymAIs.Count);
            player.Check(outdoors.equipments.TrueForAll(machine => machine.IsAvailable()), "every outdoor machine to be free at night");
        }
    }
}
