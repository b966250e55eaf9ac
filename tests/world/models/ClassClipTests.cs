/*
 * Fills the class studio's mats with students, starts the late half a set number of beats after
 * the rest, and looks for the smallest gap between the limbs of any two of them over sixteen
 * beats. The gap is kept with a description of its limbs, mats and moment, so a failing run names
 * the worst clash. The stage has to be advanced and each student posed before the limbs are
 * measured.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Gym;
using static BarbellStreet.Game.Activities.Classes.Students.YogaNPCDatas;

namespace BarbellStreet.Tests.World.Models;

public sealed class ClassClipTests : EngineTest
{
    /// <summary>
    /// Seconds in one beat at 124 beats a minute, about 0.48, and the least gap allowed between two
    /// students' limbs, in metres.
    /// </summary>
    private const float Beat = 60f / 124, Room = 0.1f;

    /// <summary>
    /// A student who lies down and gets up again starts the moves afresh, out of step with the rest; so half the class, on every
    /// other mat, starts this many beats late.
    /// </summary>
    [Theory]
    [InlineData(GroupSessionTypes.Dance, 0)]
    [InlineData(GroupSessionTypes.Dance, 2)]
    [InlineData(GroupSessionTypes.Dance, 4)]
    [InlineData(GroupSessionTypes.Dance, 6)]
    [InlineData(GroupSessionTypes.Dance, 8)]
    [InlineData(GroupSessionTypes.Dance, 12)]
    [InlineData(GroupSessionTypes.Crunch, 0)]
    [InlineData(GroupSessionTypes.Crunch, 2)]
    public void Students_on_neighbouring_mats_keep_their_limbs_out_of_each_other_in_step_or_out_of_it(GroupSessionTypes kind, int beatsLate)
    {
        var mats = ClassStudio.MatPlaces.ToList();
        // Distinct and the lane count below compare East exactly, so mats of one row must share
        // the very same value.
        List<double> rows = [.. mats.Select(mat => mat.East).Distinct().Order()];
        var dancers = mats.Index().Select(mat =>
        {
            var dancer = Figure.Build(Looks.Of(isWoman: mat.Index % 2 == 0, mat.Index), ClassClips.StudentGraph(kind));
            dancer.Object.SetPose(new Vector3((float)mat.Item.North, 0, (float)mat.Item.East), Rotations.Yaw(180));
            Stage.Add(dancer.Object);
            // The lane is the number of mats in the same row with a smaller North. Row index plus
            // lane gives a chequerboard: row 1, lane 0 sums to 1 and starts late, while row 1,
            // lane 1 sums to 2 and starts on time.
            var lane = mats.Count(other => other.East == mat.Item.East && other.North < mat.Item.North);
            return (dancer, isLate: (rows.IndexOf(mat.Item.East) + lane) % 2 == 1);
        }).ToList();
        Frames();
        dancers.Where(one => !one.isLate).ToList().ForEach(one => one.dancer.Animator.SetTrigger(animKey_OnStart));
        Seconds(beatsLate * Beat);
        dancers.Where(one => one.isLate).ToList().ForEach(one => one.dancer.Animator.SetTrigger(animKey_OnStart));

        // Requiring the lower index first takes each pair once and keeps a student from being
        // measured against himself.
        var pairs = (from one in dancers.Index() from other in dancers.Index() where one.Index < other.Index select (one, other)).ToList();
        var (closest, what) = (float.MaxValue, "");
        for (var time = 0f; time < Beat * 16; time += FrameSeconds)
        {
            Frames();
            dancers.ForEach(one => one.dancer.Animator.Pose());
            foreach (var (one, other) in pairs)
            {
                foreach (var (mine, theirs) in
                         from mine in Limbs.Whole(one.Item.dancer) from theirs in Limbs.Whole(other.Item.dancer) select (mine, theirs))
                {
                    var gap = mine.Gap(theirs);
                    (closest, what) = gap < closest
                        ? (gap, $"the {mine.Name} on mat {one.Index} and the {theirs.Name} on mat {other.Index} at {time:0.00} s")
                        : (closest, what);
                }
            }
        }

        Assert.True(closest >= Room, $"Only {closest:0.00} m lay between {what}");
    }
}
