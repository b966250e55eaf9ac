using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places;

/// <summary>The bricked-up archway between the two gyms.</summary>
public sealed class PartyWall
{
    public const float Thickness = 2 * Wall.InnerThickness;

    internal PartyWall(Street street)
    {
        var gap = StreetPlan.PartyWallGap;
        Spot = street.FirstGym.In(gap);
        street.FirstGym.Put(Model.Make("Steel frame", m =>
        {
            m.Box(((gap.Width / 2) + .08, gap.Height / 2, 0), (.2, gap.Height, Thickness + .1), Palette.Charcoal).MirrorX();
            m.Box((0, gap.Height + .12, 0), (gap.Width + .6, .28, Thickness + .12), Palette.Charcoal);
        }), Spot);
        Filling = street.FirstGym.Put(Model.Make("Party wall", m =>
            m.Box((0, gap.Height / 2, 0), (gap.Width, gap.Height, Thickness), Palette.Brick.On(Finishes.Brick), bevel: 0)).Solid(), Spot);
        Filling.Layer = Layers.Wall;
    }

    /// <summary>The middle of the wall's foot, facing the first gym.</summary>
    public Spot Spot { get; }

    /// <summary>The wall in one piece, which keeps the player and the customers out until it is broken.</summary>
    public SceneObject Filling { get; }
}
