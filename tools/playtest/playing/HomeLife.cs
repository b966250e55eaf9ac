/*
 * Takes the scripted player in and out of homes and through a night's sleep. Entering and leaving
 * both go through Pass, which picks the door by its side and its distance from a given point, then
 * waits for free walking to return.
 */
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.World.Places;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Going home, sleeping and going out again.</summary>
public static class HomeLife
{
    /// <summary>Walks to the house and goes in.</summary>
    public static ScriptedPlayer EnterHouse(this ScriptedPlayer player) => player.Pass(StreetPlan.HouseDoor.Sill, isExit: false);

    public static ScriptedPlayer EnterSecondHome(this ScriptedPlayer player) => player.Pass(StreetPlan.SecondHomeDoor.Sill, isExit: false);

    /// <summary>
    /// Measures from the player, so the same call serves either home.
    /// </summary>
    public static ScriptedPlayer LeaveHome(this ScriptedPlayer player) => player.Pass(player.Position, isExit: true);

    public static HouseBed NearestBed(this ScriptedPlayer player) => Nearest(Stage.FindAll<HouseBed>(), player.Position);

    /// <summary>Inside a home, at night.</summary>
    public static ScriptedPlayer SleepAtHome(this ScriptedPlayer player) => player
        .WalkUpTo(player.NearestBed(), FloorReach).Sees(Text("bed_sleep")).Press(Key.E)
        .WaitUntil("the morning", () => Sky.Hour == DayTimeManager.MorningHour).Sees(FreeWalking);

    private static ScriptedPlayer Pass(this ScriptedPlayer player, Vector3 near, bool isExit)
    {
        var door = Nearest(Stage.FindAll<DoorInteract>().Where(side => side.isExit == isExit), near);
        // Free walking has to stop first; otherwise the last check could be met before the passage
        // has begun.
        return player.Use(door).SeesNo(FreeWalking).Sees(FreeWalking);
    }

    /// <summary>
    /// MinBy gives null for an empty sequence despite the !, so callers need at least one match.
    /// </summary>
    private static T Nearest<T>(IEnumerable<T> things, Vector3 point) where T : Component =>
        things.MinBy(thing => thing.Object.Position.DistanceTo(point))!;
}
