using BarbellStreet.Game.Activities.Workout;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Playtest.Playing;

/// <summary>The player's own workout.</summary>
public static class Lifting
{
    public static WorkoutController Bar => SystemHolder.WorkoutSystem.workoutController;

    /// <summary>Walks up to a machine, does a whole workout on it and comes back.</summary>
    public static ScriptedPlayer WorkOut(this ScriptedPlayer player, Equipment machine) =>
        player.GetOn(machine).Lift(FreeWalking.IsThere);

    public static ScriptedPlayer GetOn(this ScriptedPlayer player, Equipment machine) =>
        player.WalkUpTo(machine).Sees(Text("int_workout")).Press(Key.Return).Sees(Text("wrk_pushHint"));

    /// <summary>Presses Space whenever the marker is seen to enter the zone.</summary>
    public static ScriptedPlayer Lift(this ScriptedPlayer player, Func<bool> until, int framesPerSecond = 60)
    {
        var (zone, wasOutside) = (default(WorkoutUIZone), false);
        return player.React(Cue, until, framesPerSecond);

        Key? Cue()
        {
            var enters = IsMarkerInZone() && wasOutside && zone == Bar._currentTapZone;
            (zone, wasOutside) = (Bar._currentTapZone, !IsMarkerInZone());
            return enters ? Key.Space : null;
        }
    }

    /// <summary>Whether the marker is drawn over the zone, or within that many pixels of it.</summary>
    public static bool IsMarkerInZone(float margin = 0)
    {
        if (!Bar.panel.IsShown)
        {
            return false;
        }

        var zone = Bar._currentTapZone!.Object.Rect.ScreenRect;
        return MathF.Abs(Bar.slider.Handle!.ScreenRect.Center.X - zone.Center.X) <= (zone.Width / 2) + margin;
    }
}
