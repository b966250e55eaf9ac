using BarbellStreet.Game.Staff;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;

namespace BarbellStreet.Tests.World.Models;

public sealed class WorkingToolTests : EngineTest
{
    [Fact]
    public void A_cleaners_mop_sweeps_on_the_floor_and_never_sinks_into_it()
    {
        var cleaner = StaffRoster.Read().staffs.First(entry => entry.staffMissionType == StaffMissionType.Cleaner);
        var body = cleaner.aiPrefab!.Build();
        body.Require<StaffAgent>().Enabled = false;
        Stage.Add(body);
        var mop = body.Find(StaffClips.WorkingMop)!;
        mop.SetActive(true);
        var animator = body.Require<Animator>();
        animator.SetBool(StaffAI.ClearFlag, true);
        var lowest = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(2);
            animator.Pose();
            lowest.Add(mop.SelfAndDescendants().Select(part => part.Get<Renderer>()).OfType<Renderer>()
                .SelectMany(part => part.Mesh.Positions.Select(point => Vector3.Transform(point, part.Object.WorldMatrix).Y)).Min());
        }

        Assert.InRange(lowest.Min(), -0.01f, 0.03f);
        Assert.InRange(lowest.Max(), -0.01f, 0.03f);
    }
}
