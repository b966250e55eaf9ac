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
        for (var frame = 0; frame < 400 && (planted.Count == 0 || IsPlanted()); frame++)
        {
            walker.Object.Position += Vector3.UnitZ * pace * FrameSeconds;
            Frames();
            walker.Animator.Pose();
            if (walker.Animator.NormalizedTime > 2 && IsPlanted())
            {
                planted.Add(walker[Joint.RightFoot].Position.Z);
            }
        }

        Assert.Equal(gait, walker.Animator.StateName());
        Assert.True(planted.Count > 2);
        Assert.InRange(planted.Max() - planted.Min(), 0, 0.04f);

        bool IsPlanted() => walker.Animator.NormalizedTime % 1 is > 0.08f and < 0.2f;
    }

    [Fact]
    public void The_skin_that_is_drawn_follows_the_outfit_that_is_shown()
    {
        var swimmer = Figure.Bare(Physique.Man, Looks.TanSkin);
        var swimwear = swimmer.AddOutfit(Wardrobe.Swim(isWoman: false, 0)).Object.Hidden();
        var suit = swimmer.AddOutfit(Wardrobe.Guard).Object;
        Stage.Add(swimmer.Object);
        Assert.True(swimmer.Body.Mesh.Positions.All(point => point.Y is < 0.12f or > 0.7f && point.Y > 0.05f));

        suit.SetActive(false);
        swimwear.SetActive(true);
        Assert.Equal(0, swimmer.Body.Mesh.Bounds.Min.Y, 0.001f);
    }

    [Fact]
    public void Every_piece_of_the_player_has_both_shapes_and_fat_widens_the_waist()
    {
        var player = new SceneObject("Player");
        var body = PlayerBody.AddTo(player, player.AddChild("Eyes"));
        Assert.All(body.OtherMeshes.Append(body.Body.Body), piece =>
            Assert.Equal([piece.Mesh.Positions.Length, piece.Mesh.Positions.Length], piece.Mesh.Shapes.Select(shape =>
                shape.Offsets.Length)));
        Assert.Contains(body.OtherMeshes, piece => piece.Mesh.Shapes[Figure.FatShape].Offsets.Any(offset => offset.Z > 0.05f));
    }
}
