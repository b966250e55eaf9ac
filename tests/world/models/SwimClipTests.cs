using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class SwimClipTests : EngineTest
{
    /// <summary>
    /// From the side of the pool a straight arm swung over the water stands up out of it like a post: over the water the elbow
    /// leads and the hand stays low, and the feet kick at the surface.
    /// </summary>
    [Fact]
    public void A_swimmers_hands_and_feet_stay_low_over_the_water_through_the_crawl()
    {
        const float Highest = 0.5f;
        var swimmer = Figure.Build(Looks.Of(isWoman: true, 3), CustomerClips.Graph);
        Stage.Add(swimmer.Object);
        swimmer.Animator.SetTrigger(CustomerSwimManager.JumpToSwimAnimID);
        Seconds(CustomerSwimManager.JumpSeconds + 0.5f);
        var (highest, what) = (float.MinValue, "");
        for (var i = 0; i < 240; i++)
        {
            Frames();
            swimmer.Animator.Pose();
            var back = swimmer[Joint.Chest].Position.Y;
            foreach (var end in (Joint[])[Joint.LeftHand, Joint.RightHand, Joint.LeftFoot, Joint.RightFoot])
            {
                var above = swimmer[end].Position.Y - back;
                (highest, what) = above > highest ? (above, $"{end}") : (highest, what);
            }
        }

        Assert.True(highest <= Highest, $"The {what} rises {highest:0.00} m above the back");
    }
}
