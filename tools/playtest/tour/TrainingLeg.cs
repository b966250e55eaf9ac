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
            var middle = room.mats.Aggregate(Vector3.Zero, (sum, mat) => sum + mat.Object.Position) / room.mats.Count;
            // Before the board, as one who has come to read it stands, and not from the doorway at its side: half a step along the
            // wall away from the door, whose jamb would otherwise stand against the lens at the edge of the picture.
            var board = room._clockChanger.Object;
            var facing = Vector3.Normalize(board.Forward with { Y = 0 });
            facing *= MathF.Sign(Vector3.Dot(facing, middle - board.Position));
            var along = Vector3.Cross(facing, Vector3.UnitY);
            along *= MathF.Sign(Vector3.Dot(along, board.Position - room._realMesh.GetInChildren<YogaClassDoor>()!.Object.Position));
            StudioJourney.Enter(player, room).WalkTo((board.Position + (facing * 1.4f) + (along * 0.5f)) with { Y = player.Position.Y });
            player.Use(room._clockChanger).Shot($"{room.ID}-hours").Press(Key.Escape);
            player.WalkTo(ClassView(room, middle)).LookAt(middle + (Vector3.UnitY * 0.4f)).Shot($"{room.ID}-waiting");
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
        // Back at the gate once the evening has come, as walkers passing it in the hours between may have jostled the player aside.
        player.Sees(FreeWalking).WalkTo(StreetPlan.OutdoorGymGate.Sill + Vector3.UnitZ).WaitForHour(21).DeclineOffer();
        player.WalkTo(StreetPlan.OutdoorGymGate.Sill + Vector3.UnitZ).Face(0, pitch: 4).Shot("outdoor-gym-night");
    }

    /// <summary>
    /// Beside the teacher and a step or two back, over the whole class, where no student stands behind another: the mats lie in lanes
    /// straight away from the teacher, and from straight along a lane its two students read as one body with two heads.
    /// </summary>
    private static Vector3 ClassView(YogaClass room, Vector3 middle)
    {
        const float HalfView = 34, Step = 0.3f;
        var (teacher, students) = (room._teacher.Object, room._npcs.Select(student => student.Object.Position).ToList());
        var places = from across in Enumerable.Range(2, 8)
                     from back in Enumerable.Range(1, 6)
                     let place = teacher.Position + teacher.Rotation.Turn(new Vector3(across * Step, 0, -back * Step))
                     where NavGrid.TryFindNearest(place, 0.1f, out _)
                     let ahead = (middle - place).Flat().Yaw()
                     where students.TrueForAll(student => MathF.Abs(Scalar.DeltaAngle(ahead, (student - place).Flat().Yaw())) < HalfView)
                     select (place, apart: Apart(place, students));
        return places.OrderByDescending(view => MathF.Min(view.apart, 0.9f)).ThenBy(view => view.place.DistanceTo(teacher.Position))
            .Select(view => view.place).DefaultIfEmpty(teacher.Position + teacher.Rotation.Turn(new Vector3(1.3f, 0, -0.8f))).First();
    }

    /// <summary>How far apart, across the view, the two students nearest to covering each other stand, at the nearer one's distance.</summary>
    private static float Apart(Vector3 eye, List<Vector3> students) => students.Count < 2 ? float.MaxValue
        : (from a in students
           from b in students
           where a != b
           let near = MathF.Min(a.DistanceTo(eye), b.DistanceTo(eye))
           let turn = MathF.Abs(Scalar.DeltaAngle((a - eye).Flat().Yaw(), (b - eye).Flat().Yaw()))
           select near * MathF.Sin(float.DegreesToRadians(MathF.Min(turn, 90)))).Min();
}
