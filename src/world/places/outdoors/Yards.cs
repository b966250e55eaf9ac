using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The fences, gates and lamps of the two places that have no roof.</summary>
internal static class Yards
{
    public static void Fence(Place yard, Opening gate, Color iron, string sign, string icon, Color board)
    {
        var outside = yard.In(gate).Turned(180);
        var fence = yard.Root.AddChild(Model.Make("Fence", m =>
        {
            foreach (var wall in yard.Walls)
            {
                foreach (var run in wall.Solid(wall.Whole))
                {
                    var start = wall.At(run.Left, -wall.Thickness) with { Yaw = wall.Yaw % 180 == 0 ? 0 : -90 };
                    m.Group(start, _ => StreetProps.Railings(m, run.Width, run.Height, iron));
                }
            }

            m.Group(outside, _ =>
            {
                m.Box(((gate.Width / 2) + .1, 1.9, 0), (.2, 3.8, .2), Palette.Wood.On(Finishes.Wood)).MirrorX();
                m.Group((0, 3.35, .06), _ => FacadeParts.Fascia(m, sign, icon, gate.Width + 1.6, .7, board, Palette.OffWhite));
            });
        }, yard.Site));
        foreach (var wall in yard.Walls)
        {
            wall.AddColliders(fence);
        }
    }

    /// <summary>
    /// A lamp in each corner, leaning towards the middle. They reach less far than the street's, so that each leaves its own pool of
    /// light and the yard between them keeps the night's dark, as the street does.
    /// </summary>
    public static void Light(Street street, Place yard)
    {
        const double Inset = 0.6;
        const float Reach = 6.5f;
        foreach (var east in (double[])[Inset, yard.Site.Width - Inset])
        {
            foreach (var north in (double[])[Inset + 3, yard.Site.Depth - Inset - 3])
            {
                Pavements.Lamp(street, yard.At(east, north).Facing(yard.Site.Centre), Reach);
            }
        }
    }
}
