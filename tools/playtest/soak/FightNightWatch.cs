/*
 * Gives the player the boxing estate and checks the fight night twice a day, an hour after its
 * start and an hour before the next. Begin must set lastHour first, because Look checks only when
 * the hour has turned since the previous look.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.World.Models.People;
using static BarbellStreet.Playtest.Playing.Bookmaking;

namespace BarbellStreet.Playtest.Soak;

/// <summary>The fight night that nobody attends begins every evening, and is gone with all its people by the next morning.</summary>
public sealed class FightNightWatch : Watch
{
    private int lastHour;

    public override StartingPoint Arrange(StartingPoint start) => start.Owning(EstateIds.Boxing);

    public override void Begin() => lastHour = Sky.Hour;

    public override void Look(ScriptedPlayer player)
    {
        var hasTurned = Sky.Hour != lastHour;
        lastHour = Sky.Hour;
        if (hasTurned && Sky.Hour == Boxing.startTime + 1)
        {
            player.Check(Boxing.fightState == BoxingFightState.Bet && Boxing.betManager.fans.Count > 0, "the evening's fans to come");
        }
        else if (hasTurned && Sky.Hour == Boxing.startTime - 1)
        {
            player.Expect("last night's event", BoxingFightState.NotStarted, Boxing.fightState);
            // The count covers the whole stage, so a StraightWalker left anywhere fails it.
            player.Expect("the fans and boxers left", 0, Stage.FindAll<StraightWalker>().Count);
        }
    }
}
