using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Building;

/// <summary>The straight flight from the second gym to the upper floor, with its landing.</summary>
internal static class Stairs
{
    private const int Steps = 30;
    private const float Tread = 0.3f;
    private const float Riser = StreetPlan.UpperLevel / Steps;
    private const float Foot = 4;

    public static void Build(Room well)
    {
        var (half, end) = ((well.Site.Width / 2) - Wall.InnerThickness, well.Site.Depth - Foot - Wall.InnerThickness);
        var flight = well.Put(Model.Make("Stairs", m =>
        {
            m.Box((0, (Riser / 2) - .015, Tread / 2), (half * 2, Riser - .03, Tread), Palette.OffWhite, bevel: 0)
                .Repeat(Steps, (0, Riser, Tread));
            m.Box((0, Riser - .015, (Tread / 2) - .015), (half * 2, .03, Tread + .03), Palette.Wood.On(Finishes.Wood))
                .Repeat(Steps, (0, Riser, Tread));
            m.Block((-half, StreetPlan.UpperLevel - .2, Steps * Tread), (half, StreetPlan.UpperLevel, end),
                Palette.Wood.On(Finishes.Planks));
            var x = half - .09;
            m.Tube(.025, Palette.Orange, [(x, 1, -.4), (x, 1, 0), (x, StreetPlan.UpperLevel + 1, Steps * Tread)]).MirrorX();
            m.Rod((x, 1.2, .35), (half, 1.12, .35), .012, Palette.Charcoal).Repeat(6, (0, Riser * 5.5, Tread * 5.5)).MirrorX();
        }), well.At(well.Site.Width / 2, Foot));

        for (var step = 0; step < Steps; step++)
        {
            var back = step == Steps - 1 ? end : (step + 1) * Tread;
            flight.AddBox(new(new(-half, 0, step * Tread), new(half, (step + 1) * Riser, back)));
        }

        // The last step runs on into the doorway, where the upper hall's floor begins.
        flight.AddBox(new(new(-half - Wall.InnerThickness, StreetPlan.UpperLevel - 0.2f, Steps * Tread),
            new(-half, StreetPlan.UpperLevel, end)));
    }
}
