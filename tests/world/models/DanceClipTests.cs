using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class DanceClipTests : EngineTest
{
    /// <summary>Every dance of the club, each danced by a slim and a heavy build.</summary>
    public static TheoryData<bool, int, int> Dancers()
    {
        var data = new TheoryData<bool, int, int>();
        foreach (var (isWoman, dances) in ((bool, int)[])[(true, 5), (false, 4)])
        {
            foreach (var dance in Enumerable.Range(1, dances))
            {
                // Builds 1 and 2 are the slimmest and the heaviest.
                data.Add(isWoman, dance, 1);
                data.Add(isWoman, dance, 2);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Dancers))]
    public void A_dancers_hands_stay_out_of_the_chest(bool isWoman, int dance, int build)
    {
        var dancer = Figure.Build(Looks.Of(isWoman, build), isWoman ? DanceClips.Woman : DanceClips.Man);
        Stage.Add(dancer.Object);
        dancer.Animator.SetBool(ClubNPC.StartFlag(dance), true);
        dancer.Animator.SetTrigger(ClubNPC.DanceHash);
        Seconds(1);
        var (deepest, when) = (float.MaxValue, "");
        for (var time = 0f; time < DanceClips.BeatSeconds * 4; time += FrameSeconds)
        {
            Frames();
            dancer.Animator.Pose();
            // The trunk from the chest up, as thick as the whole trunk: a hand on a hip rests below it.
            var trunk = Limbs.Whole(dancer).Single(rod => rod.Name == "trunk") with { From = dancer[Joint.Chest].Position };
            foreach (var hand in Limbs.Whole(dancer).Where(rod => rod.Name.EndsWith(" hand", StringComparison.Ordinal)))
            {
                (deepest, when) = hand.Gap(trunk) < deepest ? (hand.Gap(trunk), $"the {hand.Name} at {time:0.00} s") : (deepest, when);
            }
        }

        Assert.True(deepest >= 0, $"{-deepest:0.000} m of {when} sinks into the chest");
    }
}
