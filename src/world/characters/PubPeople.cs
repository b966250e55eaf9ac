using BarbellStreet.Game.Venues.Pub;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Pub;

namespace BarbellStreet.World.Characters;

/// <summary>The pub's visitors, its landlord and its dealer.</summary>
public sealed class PubPeople
{
    /// <summary>More than the pub holds, so that nobody meets their twin.</summary>
    private const int Regulars = 26;

    private int arrivals;

    public static Figure Dealer() => Figure.Build(
        Looks.Woman(2, new(Top.Jacket, Palette.Wine * 1.2f, Bottom.Trousers, Palette.Black, Extras.Tie) { Shoes = Palette.Black }),
        PubClips.Dealer,
        "Dealer");

    public static SceneObject Landlord() => WithPint(Looks.Man(7, Wardrobe.BarStaff with { Trim = Palette.Wine }), PubClips.Landlord);

    public Template[] Visitors(AnimatorGraph[] pastimes) =>
        [.. pastimes.Select(pastime => new Template("Visitor", () => Visitor(pastime)))];

    private static SceneObject WithPint(Look look, AnimatorGraph graph)
    {
        // On the joint and not on its mount, so that a crowd that nobody sees is not posed.
        var figure = Figure.Build(look, graph);
        var pint = figure[Joint.RightHand].Put(PubFittings.Pint(), figure.RightHand.LocalPosition + new Vector3(-0.02f, 0, -0.06f));
        pint.LocalEuler = new(90, 0, 0);
        return figure.Object;
    }

    private SceneObject Visitor(AnimatorGraph pastime)
    {
        var number = arrivals++ % Regulars;
        var visitor = WithPint(Looks.Of(isWoman: number % 2 == 1, number / 2), pastime);
        visitor.Add(new CapsuleCollider { Center = Vector3.UnitY * 0.7f, Radius = 0.25f, Height = 1.4f, Navigation = NavRole.Obstacle });
        return visitor.Add(new PubAI()).Object;
    }
}
