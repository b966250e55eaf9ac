using BarbellStreet.Game.Staff;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class WorkingToolTests : EngineTest
{
    [Fact]
    public void A_cleaners_mop_sweeps_on_the_floor_and_never_sinks_into_it()
    {
        var (body, mop) = MoppingCleaner();
        var animator = body.Require<Animator>();
        var lowest = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(2);
            animator.Pose();
            lowest.Add(Heights(mop).Min());
        }

        Assert.InRange(lowest.Min(), -0.01f, 0.03f);
        Assert.InRange(lowest.Max(), -0.01f, 0.03f);
    }

    /// <summary>The mop is held at the chest: a handle that ran up past the neck would end in the cleaner's cheek.</summary>
    [Fact]
    public void A_cleaner_holds_the_mop_below_the_neck()
    {
        var (body, mop) = MoppingCleaner();
        var (animator, neck) = (body.Require<Animator>(), body.Find(nameof(Joint.Head))!);
        var highest = float.MinValue;
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(2);
            animator.Pose();
            var handleEnd = Heights(mop).Max();
            highest = MathF.Max(highest, handleEnd - neck.Position.Y);
        }

        Assert.True(highest < 0, $"The mop's handle ends {highest:0.000} m above the neck");
    }

    /// <summary>A cleaner on the stage with the working mop in hand, at work.</summary>
    private static (SceneObject Body, SceneObject Mop) MoppingCleaner()
    {
        var cleaner = StaffRoster.Read().staffs.First(entry => entry.staffMissionType == StaffMissionType.Cleaner);
        var body = cleaner.aiPrefab!.Build();
        body.Require<StaffAgent>().Enabled = false;
        Stage.Add(body);
        var mop = body.Find(StaffClips.WorkingMop)!;
        mop.SetActive(true);
        body.Require<Animator>().SetBool(StaffAI.ClearFlag, true);
        return (body, mop);
    }

    /// <summary>The heights of every point of the mop's meshes, as they stand in the world.</summary>
    private static IEnumerable<float> Heights(SceneObject mop) =>
        mop.SelfAndDescendants().Select(part => part.Get<Renderer>()).OfType<Renderer>()
            .SelectMany(part => part.Mesh.Positions.Select(point => Vector3.Transform(point, part.Object.WorldMatrix).Y));

    /// <summary>Hanging at the side, the wrench must not point in across the thigh, however stout the legs in front of it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mechanic_carries_his_wrench_beside_his_leg_and_not_across_it_standing_or_walking(bool walking)
    {
        // Half the width of its jaw, which faces the leg as it hangs.
        const float Inward = 0.055f;
        var mechanic = StaffRoster.Read().staffs.First(entry => entry.staffMissionType == StaffMissionType.Mechanic);
        var body = mechanic.aiPrefab!.Build();
        body.Require<NavAgent>().Enabled = false;
        Stage.Add(body);
        var worker = (StaffAI)body.Require<StaffAgent>();
        worker.fixObject.SetActive(true);
        worker.animator.SetBool(StaffAgent.WalkFlag, walking);
        var furthestIn = float.MinValue;
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(2);
            worker.animator.Pose();
            var hand = MathF.Abs(body.ToLocal(worker.fixObject.Parent!.Position).X);
            var wrench = worker.fixObject.SelfAndDescendants().Select(part => part.Get<Renderer>()).OfType<Renderer>()
                .SelectMany(part => part.Mesh.Positions.Select(point => body.ToLocal(Vector3.Transform(point, part.Object.WorldMatrix))));
            furthestIn = MathF.Max(furthestIn, hand - wrench.Min(point => MathF.Abs(point.X)));
        }

        Assert.True(furthestIn <= Inward, $"The wrench reached {furthestIn:0.000} m in from the hand, across the thigh");
    }
}
