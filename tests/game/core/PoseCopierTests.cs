/*
 * Checks that a pose copied from one figure is pasted on to another with as many limbs, and is
 * refused with an error when the number differs.
 */
using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Tests.Game.Core;

public sealed class PoseCopierTests : EngineTest
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void A_pose_is_pasted_only_on_to_the_same_build(int limbs, float height)
    {
        var (source, target) = (Figure(1), Figure(limbs));
        // A yaw of 90 degrees turns Forward.X to 1, so height / 2 fits both cases: 2 gives 1 when
        // the pose is pasted, and 0 gives 0 when the target keeps its own.
        source.Object.Children[0].SetPose(new(0, 2, 0), Rotations.Yaw(90));

        source.CopyPose();
        target.PastePose();

        Assert.Equal(height, target.Object.Children[0].Position.Y, 0.001f);
        Assert.Equal(height / 2, target.Object.Children[0].Forward.X, 0.001f);
        if (limbs > 1)
        {
            TakeError("Clipboard data is not a valid pose data!");
        }
    }

    private static PoseCopier Figure(int limbs)
    {
        var body = Stage.Root.AddChild("Body");
        for (var i = 0; i < limbs; i++)
        {
            body.AddChild("Limb");
        }

        return body.Add(new PoseCopier());
    }
}
