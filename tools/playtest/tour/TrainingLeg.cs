using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Rhythm;
using BarbellStreet.Game.Core;
using BarbellStreet.Playtest.Journeys.Activities;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>Both studios with their windows and the key game, then the outdoor gym with its chat and race, by day and by night.</summary>
public sealed class TrainingLeg : TourLeg
{
    public override string Name => "training";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StudioJourney.ClassWaiting).Wait(2);
        foreach (var room in YogaClassManager.Instance.yogaClasses.AsEnumerable().Reverse())
        {
            StudioJourney.Enter(player, room).Use(room._clockChanger).Shot($"{room.ID}-hours").Press(Key.Escape);
            // Beside the teacher and a step back, over the whole class: close in, the nearest student fills the foot of the picture.
            var (teacher, middle) = (room._teacher.Object, room.mats.Aggregate(Vector3.Zero, (sum, mat) => sum + mat.Object.Position) / room.mats.Count);
            var side = teacher.Position + teacher.Rotation.Turn(new Vector3(1.3f, 0, -0.8f));
            player.WalkTo(side).LookAt(middle + (Vector3.UnitY * 0.4f)).Shot($"{room.ID}-waiting");
            player.Use(StudioJourney.MatOf(room));
            StudioJourney.FollowTheArrows(player, () => YogaChallengeSystem.Instance._successRate > 76).Shot($"{room.ID}-class");
            player.Sees(Text("lsn_failed"), within: 20).Wait(0.3f).Shot($"{room.ID}-failed").Sees(FreeWalking);
            player.Wait(9).Use(room._realMesh.GetInChildren<YogaClassDoor>()!).Wait(0.6f);
        }

        player.Use(SystemHolder.Computer).Click("pc_groupLessons").Shot("studios").Click("Exit computer");
        player.WalkTo(StreetPlan.OutdoorGymGate.Sill + Vector3.UnitZ).Face(0, pitch: 4).Shot("outdoor-gym");
        WorkoutJourney.Challenge(player);
        player.Wait(0.5f).Shot("challenge").ClickWords("75").Sees(Text("wrk_pushHint")).Wait(2).Shot("race");
        player.SeesNo(Text("est_boxing")).Press(Key.Escape);
        player.Sees(FreeWalking).WalkTo(StreetPlan.OutdoorGymGate.Sill + Vector3.UnitZ).Face(0, pitch: 4).WaitForHour(21).DeclineOffer();
        player.Shot("outdoor-gym-night");
    }
}
