/*
 * Seats the bulkiest builds on a pub chair for each sitting pastime and checks that the body
 * neither sinks into the seat, floats above it nor touches the back. The chair is measured once
 * from its mesh; the drinker's posed points are then sampled over ten seconds, and the extremes
 * are judged at the end. Chair and drinker are both left where they were built, so their points
 * can be compared directly.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class SeatingTests : EngineTest
{
    // The seat gives under the sitter a little, and the body's lowest point lies below the hips' middle.
    private const float SinksIn = 0.07f, Lifts = 0.03f;

    /// <summary>What a back that touches the chair's shows of it: the slats cut into the clothes.</summary>
    private const float BackRoom = 0.02f;

    /// <summary>A heavy man, a broad one and a heavy woman, who fill a chair most.</summary>
    public static TheoryData<int, bool, int> PastimesAndBuilds()
    {
        var cases = new TheoryData<int, bool, int>();
        for (var pastime = 0; pastime < PubClips.Sitting.Length; pastime++)
        {
            cases.Add(pastime, false, 2);
            cases.Add(pastime, false, 3);
            cases.Add(pastime, true, 2);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(PastimesAndBuilds))]
    public void A_pub_drinker_sits_on_the_seat_and_in_front_of_the_chair_back(int pastime, bool isWoman, int number)
    {
        var chair = Seats.Chair(Palette.Wine);
        var wood = chair.Components.OfType<MeshRenderer>().SelectMany(piece => piece.Mesh.Positions.Select(piece.Object.ToWorld)).ToList();
        // A height of 0.6 m parts the chair: the highest point below it is the top of the seat,
        // and what lies above is the back.
        var seat = wood.Where(point => point.Y < 0.6f).Max(point => point.Y);
        var back = wood.Where(point => point.Y > 0.6f).ToList();
        // The sitter is in front of the back, on the side of greater z, so the back's front is its
        // greatest z.
        var (backFront, backBottom, backTop) = (back.Max(point => point.Z), back.Min(point => point.Y), back.Max(point => point.Y));
        var drinker = Figure.Build(Looks.Of(isWoman, number), PubClips.Sitting[pastime]);
        Stage.Add(chair);
        Stage.Add(drinker.Object);

        var (lowest, highest, backmost, when) = (float.MaxValue, float.MinValue, float.MaxValue, "");
        for (var time = 0f; time < 10; time += 0.25f)
        {
            Seconds(0.25f);
            var body = PosedBody.Points(drinker);
            // Only points close around the middle count, or the feet on the floor would be the
            // lowest.
            var under = body.Where(point => MathF.Abs(point.X) < 0.15f && MathF.Abs(point.Z) < 0.15f).Min(point => point.Y);
            // Limited to the height of the chair's back, since the body may lean further back
            // above it.
            var behind = body.Where(point => MathF.Abs(point.X) < 0.17f && point.Y > backBottom && point.Y < backTop).Min(point => point.Z);
            (lowest, highest) = (MathF.Min(lowest, under), MathF.Max(highest, under));
            (backmost, when) = behind < backmost ? (behind, $"{time:0.00} s") : (backmost, when);
        }

        Assert.True(lowest >= seat - SinksIn, $"The body sank {seat - lowest:0.00} m into the seat");
        Assert.True(highest <= seat + Lifts, $"The body rose {highest - seat:0.00} m off the seat");
        Assert.True(backmost >= backFront + BackRoom, $"The back came within {backmost - backFront:0.00} m of the chair back at {when}");
    }
}
