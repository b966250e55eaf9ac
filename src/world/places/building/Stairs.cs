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

    /// <summary>Where the upper hall's doorway opens onto the stairs, measured from the landing's wall.</summary>
    private static readonly float Head = StreetPlan.StairHead.Sill.Z - StreetPlan.Stairwell.South - Foot;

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
            Landing(m, half, end);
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

    /// <summary>
    /// What the upper hall's doorway looks onto: the rail running on along the landing's far wall, a lit sign that points down the
    /// flight, and a lamp over it.
    /// </summary>
    private static void Landing(Model m, double half, double end)
    {
        const float Level = StreetPlan.UpperLevel;
        var (wall, x) = (half - .02, half - .09);
        m.Tube(.025, Palette.Orange, [(x, Level + 1, Steps * Tread), (x, Level + 1, end - .12), (x - .12, Level + 1, end - .12)], bend: 0);
        m.Rod((x, Level + 1, Head - .6), (wall, Level + 1, Head - .6), .012, Palette.Charcoal).Repeat(2, (0, 0, 1.2));
        m.Box((wall - .015, Level + 1.75, Head), (.03, .62, .62), Palette.Orange, bevel: .01);
        m.Icon((wall - .035, Level + 1.75, Head), "stairs-down", .46, Palette.OffWhite.Glow()).Turn(yaw: -90);
        m.Box((wall - .04, Level + 2.75, Head), (.08, .08, 1.1), Palette.Charcoal);
        m.Box((wall - .08, Level + 2.71, Head), (.02, .04, 1.0), Palette.Lamplight.Glow());

        // The landing's end wall, which is what the doorway shows from most of the hall: the rail runs on across it above a
        // teal dado, with an extinguisher at hand, so that it reads as the top of a stairwell and not as a blank wall.
        var back = end - .02;
        m.Tube(.025, Palette.Orange, [(x - .12, Level + 1, end - .12), (-x, Level + 1, end - .12)], bend: 0);
        m.Rod((-x * .6, Level + 1, end - .12), (-x * .6, Level + 1, back), .012, Palette.Charcoal).Repeat(3, (x * .6, 0, 0));
        m.Box((0, Level + .45, back - .01), (half * 2, .9, .02), (Palette.Teal * 0.8f).On(Finishes.Plaster), bevel: 0);
        m.Box((0, Level + .91, back - .012), (half * 2, .04, .024), Palette.Orange, bevel: 0);
        m.Box((wall - .01, Level + .45, (Steps * Tread + end) / 2), (.02, .9, end - (Steps * Tread)), (Palette.Teal * 0.8f).On(Finishes.Plaster),
            bevel: 0);
        m.Group((-half + .35, Level, back - .14), _ =>
        {
            m.Capsule((0, .35, 0), (0, .72, 0), .08, Palette.Red.Metal(), 12);
            m.Rod((0, .8, 0), (0, .86, 0), .025, Palette.Charcoal);
            m.Tube(.012, Palette.Charcoal, [(0, .84, 0), (.08, .86, .02), (.1, .6, .04)], bend: .05);
            m.Box((0, .55, .08), (.09, .12, .005), Palette.OffWhite, 0);
            m.Box((0, .6, -.1), (.06, .1, .04), Palette.Charcoal);
        });
        m.Box((0, Level + 1.6, back - .015), (.7, .7, .03), Palette.Orange, bevel: .01);
        m.Icon((0, Level + 1.6, back - .035), "stairs-down", .52, Palette.OffWhite.Glow()).Turn(yaw: 180);
        m.Box((0, Level + 2.75, back - .04), (1.1, .08, .08), Palette.Charcoal);
        m.Box((0, Level + 2.71, back - .08), (1.0, .04, .02), Palette.Lamplight.Glow());
    }
}
