/*
 * Checks built figures in motion and at rest: a walking foot must not slide, a thrown-about head
 * must stay near upright, skin must match the outfit shown, and the player's meshes must carry
 * matching body shapes. The motion tests advance the stage, pose the animator and only then read
 * joints, because the readings come from the pose. The other two inspect mesh data directly.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class FigureTests : EngineTest
{
    [Theory]
    [InlineData(1.1f, "Walk")]
    [InlineData(2f, "Walk")]
    [InlineData(3.6f, "Run")]
    public void A_planted_foot_stays_where_it_is_at_any_pace(float pace, string gait)
    {
        var walker = Figure.Build(Looks.Woman(0));
        Stage.Add(walker.Object);
        walker.Animator.SetBool("move", true);
        var planted = new List<float>();
        // Runs until the first planted spell after two full cycles has ended, or 400 frames have
        // passed. Stopping there keeps a second footfall out of the list, which would add a whole
        // stride to the spread.
        for (var frame = 0; frame < 400 && (planted.Count == 0 || IsPlanted()); frame++)
        {
            // The pace is never handed to the animator; the walker is only moved by it, frame by
            // frame.
            walker.Object.Position += Vector3.UnitZ * pace * FrameSeconds;
            Frames();
            walker.Animator.Pose();
            if (walker.Animator.NormalizedTime > 2 && IsPlanted())
            {
                planted.Add(walker[Joint.RightFoot].Position.Z);
            }
        }

        Assert.Equal(gait, walker.Animator.StateName());
        // Guards against a run that hardly sampled the foot, where a small spread would prove
        // nothing.
        Assert.True(planted.Count > 2);
        Assert.InRange(planted.Max() - planted.Min(), 0, 0.04f);

        // The fraction of the current cycle: 2.1 gives 0.1 and counts as planted, 2.25 gives 0.25
        // and does not.
        bool IsPlanted() => walker.Animator.NormalizedTime % 1 is > 0.08f and < 0.2f;
    }

    /// <summary>However a slapped or fleeing customer of the rival throws his body about, the head stays upright enough to read as one.</summary>
    [Theory]
    [InlineData("Spin")]
    [InlineData("Panic")]
    public void The_rivals_customers_never_tip_the_head_back_onto_the_shoulders(string state)
    {
        const float MostFromUpright = 40;
        var customer = Figure.Build(Looks.Woman(0), RivalClips.Customer);
        Stage.Add(customer.Object);
        for (var time = 0f; time < 1; time += 0.1f)
        {
            customer.Animator.Play(state, time);
            Frames(2);
            customer.Animator.Pose();
            var head = customer[Joint.Head];
            // The head's own up direction, made one long, has the cosine of its tilt as its Y: 1
            // is upright, and about 0.77 is the 40 degree limit.
            var tipped = float.RadiansToDegrees(MathF.Acos(Vector3.Normalize(head.ToWorld(Vector3.UnitY) - head.Position).Y));
            Assert.True(tipped < MostFromUpright, $"At {time:0.0} of {state} the head is tipped {tipped:0} degrees from upright");
        }
    }

    [Fact]
    public void The_skin_that_is_drawn_follows_the_outfit_that_is_shown()
    {
        var swimmer = Figure.Bare(Physique.Man, Looks.TanSkin);
        var swimwear = swimmer.AddOutfit(Wardrobe.Swim(isWoman: false, 0)).Object.Hidden();
        var suit = swimmer.AddOutfit(Wardrobe.Guard).Object;
        Stage.Add(swimmer.Object);
        // With the suit shown, skin may lie only between 0.05 and 0.12 or above 0.7, so a point at
        // 0.4 or at 0.02 fails.
        Assert.True(swimmer.Body.Mesh.Positions.All(point => point.Y is < 0.12f or > 0.7f && point.Y > 0.05f));

        suit.SetActive(false);
        swimwear.SetActive(true);
        // Swapping outfits must bring back the skin down to the soles, at height 0.
        Assert.Equal(0, swimmer.Body.Mesh.Bounds.Min.Y, 0.001f);
    }

    [Fact]
    public void Every_piece_of_the_player_has_both_shapes_and_fat_widens_the_waist()
    {
        var player = new SceneObject("Player");
        var body = PlayerBody.AddTo(player, player.AddChild("Eyes"));
        // Exactly two shapes are expected, each with one offset for every vertex of its mesh.
        Assert.All(body.OtherMeshes.Append(body.Body.Body), piece =>
            Assert.Equal([piece.Mesh.Positions.Length, piece.Mesh.Positions.Length], piece.Mesh.Shapes.Select(shape =>
                shape.Offsets.Length)));
        Assert.Contains(body.OtherMeshes, piece => piece.Mesh.Shapes[Figure.FatShape].Offsets.Any(offset => offset.Z > 0.05f));
    }
}
