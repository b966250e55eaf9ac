using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class FightClipTests : EngineTest
{
    // How far a glove's middle and any other joint keep from the middle of the other boxer's head: a head and a glove, touching.
    private const float GloveRoom = 0.16f, BodyRoom = 0.14f;

    private static readonly Vector3 HeadMiddle = new(0, 0.14f, 0.01f);

    public static TheoryData<int> EveryExchange => [.. Enumerable.Range(0, FightClips.Exchanges.Count)];

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void No_glove_sinks_into_a_head_and_no_falling_boxer_passes_through_the_other(int id)
    {
        var exchange = FightClips.Exchanges[id];
        var (attacker, defender) = (Boxer(Palette.Red, 0, 0), Boxer(Palette.Teal, FightClips.Distance, 180));
        Seconds(0.5f);
        attacker.Animator.SetTrigger(BoxingFighter.AttackTrigger + id);
        var (closestGlove, closestBody, when) = (float.MaxValue, float.MaxValue, "");
        for (var time = 0f; time < exchange.LandsAt + 3; time += FrameSeconds)
        {
            if (time >= exchange.LandsAt && time < exchange.LandsAt + FrameSeconds)
            {
                defender.Animator.SetTrigger(BoxingFighter.ContraTrigger + id);
            }

            Frames();
            foreach (var (one, other) in new[] { (attacker, defender), (defender, attacker) })
            {
                one.Animator.Pose();
                other.Animator.Pose();
                var head = other[Joint.Head].ToWorld(HeadMiddle);
                foreach (var glove in new[] { one.LeftHand, one.RightHand })
                {
                    var gap = Vector3.Distance(glove.Position, head);
                    (closestGlove, when) = gap < closestGlove ? (gap, $"{time:0.00} s") : (closestGlove, when);
                }

                foreach (var joint in Skeleton.Joints.Where(joint => joint != Joint.Head))
                {
                    closestBody = MathF.Min(closestBody, Vector3.Distance(one[joint].Position, head));
                }
            }
        }

        Assert.True(closestGlove >= GloveRoom, $"A glove came within {closestGlove:0.00} m of a head's middle at {when}");
        Assert.True(closestBody >= BodyRoom, $"A joint came within {closestBody:0.00} m of the other's head");
    }

    private static Figure Boxer(Color corner, float z, float yaw)
    {
        var boxer = Figure.Build(Looks.Man(0, Wardrobe.Boxer(corner)), FightClips.Graph);
        boxer.Object.SetPose(new Vector3(0, 0, z), Rotations.Yaw(yaw));
        boxer.Animator.SetBool(BoxingFighter.FightingFlag, true);
        Stage.Add(boxer.Object);
        return boxer;
    }
}
