/*
 * Fits a grid of lamps to the size of a room, and hangs them on cords whose length depends on the
 * room's height and the lamp's kind. The lamps are drawn into one model, and a light for each is
 * added beneath it, so whoever holds the returned object can switch them all together.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Plan;

/// <summary>An even grid of lamps under a room's ceiling.</summary>
internal static class CeilingLamps
{
    private const float Spacing = 5.5f;

    /// <summary>Lamps in a tall room hang down to this height.</summary>
    private const float HighestLamp = 4.1f;

    /// <summary>
    /// Rooms higher than 4.1 + 1.9 = 6 therefore keep their lamps above HighestLamp.
    /// </summary>
    private const float LongestCord = 1.9f;

    /// <summary>Below the slats, cells and strips that a hall's roof styles hang under its ceiling.</summary>
    private const float ShortestPanelCord = 0.3f;

    public static SceneObject Hang(Place room, RoomStyle style)
    {
        var site = room.Site;
        var (across, along) = (Count(site.Width), Count(site.Depth));
        // A pendant room 3 high gets the minimum, 0.45; one 5 high gets 0.9, and one 8 high stops
        // at 1.9. The minimums must stay below LongestCord, or Math.Clamp throws.
        var drop = Math.Clamp(site.Height - HighestLamp, style.Lamp switch { LampKind.Pendant => 0.45f, LampKind.Panel => ShortestPanelCord, _ => 0.02f }, LongestCord);
        // Row by row from the south-west, each lamp in the middle of its cell: two across a width
        // of 12 stand at 3 and 9.
        var spots = Enumerable.Range(0, across * along)
            .Select(i => room.At(site.Width * ((i % across) + 0.5) / across, site.Depth * ((i / across) + 0.5) / along)
            .Up(site.Height - drop))
            .ToList();

        var lamps = room.Root.AddChild(Model.Make("Lamps", m => spots.ForEach(spot => m.Group(spot, _ => Draw(m, style, drop))), site));
        foreach (var spot in spots)
        {
            var light =
                new Light { Color = style.LampColor, Intensity = style.LampIntensity, Range = 4.5f + MathF.Min(site.Height, HighestLamp) };
            // Lies 0.6 under the lamp's spot, below the drawn parts, of which the pendant's bulb
            // reaches lowest at about 0.34.
            lamps.AddChild("Light", spot.Up(-0.6).Position).Add(light);
        }

        return lamps;
    }

    /// <summary>
    /// A length of 12 gives 2.18, so two lamps; a length of 2 rounds to none and is raised to one.
    /// </summary>
    private static int Count(float length) => Math.Max(1, Scalar.RoundToInt(length / Spacing));

    /// <summary>
    /// The origin is the lamp's spot and the ceiling lies at drop, which is why the cords run from
    /// 0 up to it.
    /// </summary>
    private static void Draw(Model m, RoomStyle style, float drop)
    {
        var glow = style.LampColor.Glow();
        switch (style.Lamp)
        {
            case LampKind.Panel:
                m.Box((0, -.03, 0), (1.7, .07, .34), Palette.Charcoal, bevel: 0);
                m.Box((0, -.075, 0), (1.62, .03, .26), glow);
                m.Rod((.7, 0, 0), (.7, drop, 0), .008, Palette.Charcoal, sides: 4).MirrorX();
                break;
            case LampKind.Pendant:
                m.Lathe((0, -.25, 0), style.Trim, [(0, .02), (.34, 0), (.26, .14), (.07, .24), (.05, .34), (0, .34)], sides: 12);
                m.Sphere((0, -.25, 0), .13, glow, sides: 8).Scale(1.5, .7, 1.5);
                m.Rod((0, 0, 0), (0, drop, 0), .01, Palette.Charcoal, sides: 4);
                break;
            default:
                m.Disc((0, 0, 0), .3, .04, style.Trim, sides: 12);
                m.Sphere((0, -.02, 0), .26, glow, sides: 12).Scale(1, .4, 1);
                break;
        }
    }
}
