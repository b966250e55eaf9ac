/*
 * Gives each studio a teacher and two class hours in the save, then follows the classes and the
 * night. Arrange writes the save, Begin hooks the pay of each class, and Look checks attendance
 * and the emptying. The pay goes into MoneyWatch.Expected, a total that StaffWatch also adjusts,
 * so a class counted twice or missed would upset it.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Soak;

/// <summary>Both studios hold classes under their teachers. No student and no outdoor visitor stays on into the small hours.</summary>
public sealed class TrainingWatch : Watch
{
    private const int FirstClass = 10, EmptyBy = 3;

    private bool hasSeenClass, hasSeenMorning;

    public override StartingPoint Arrange(StartingPoint start) => start.Saved(() =>
    {
        var studios = ClassData.Read().studios;
        var rooms = studios.Select(studio =>
            new YogaRoomSaveStruct { id = studio.ID, bought = true, trainerBought = true, clocks = [FirstClass, 20] });
        CustomSaveSystem.Save(YogaSaveManager.YogaRoomsSaveKey, rooms.ToList());
        // Raises the saved level to what the first studio asks for, and leaves a higher one as it
        // is: 3 against 5 gives 5, 8 against 5 stays 8.
        CustomSaveSystem.Save(XPLevelSystem.LevelKey, Math.Max(CustomSaveSystem.Load(XPLevelSystem.LevelKey, 1), studios[0].level));
    });

    /// <summary>A class that was saved while it ran is paid as its studio is restored, which is after this.</summary>
    public override void Begin()
    {
        var saved = CustomSaveSystem.Load(YogaSaveManager.YogaRoomsSaveKey, new List<YogaRoomSaveStruct>());
        foreach (var room in YogaClassManager.Instance.yogaClasses)
        {
            room.OnEnd += () => MoneyWatch.Expected += PayOf(room);
            if (saved.Exists(record => record.id == room.ID && record.remainingTime >= YogaClass.RunningSession))
            {
                // The pay is added by the component's OnCreate instead of here, so the expected
                // total does not rise ahead of the studio's restoring.
                room._realMesh.Add(new PaidOnShowing(room));
            }
        }
    }

    public override void Look(ScriptedPlayer player)
    {
        hasSeenMorning |= Sky.Hour == FirstClass - 1;
        hasSeenClass |= YogaClassManager.Instance.yogaClasses.TrueForAll(room => room.isStarted);
        // Judged during hour 12, and only if this watch saw hour 9. A launch at 11 may have come
        // too late for the class at 10, so it passes. One frame with all the studios started
        // together is enough.
        player.Check(hasSeenClass || !hasSeenMorning || Sky.Hour != FirstClass + 2, "both studios to have held their morning class");
        if (Sky.Hour == EmptyBy && Sky.Minute == 0)
        {
            var outdoors = SystemHolder.OutdoorGymManager;
            player.Expect("the students at night", 0, Stage.FindAll<YogaNPC>().Count);
            player.Expect("the outdoor visitors at night", 0, outdoors.currentGymAIs.Count);
            player.Check(outdoors.equipments.TrueForAll(machine => machine.IsAvailable()), "every outdoor machine to be free at night");
        }
    }

    /// <summary>
    /// The cast drops any fraction: a multiplier of 1.255 pays 125.
    /// </summary>
    private static int PayOf(YogaClass room) => (int)(room.moneyMultiplier * 100);

    private sealed class PaidOnShowing(YogaClass room) : Component
    {
        protected override void OnCreate() => MoneyWatch.Expected += PayOf(room);
    }
}
