/*
 * Lists ready-made models with sizes and colours chosen here; none needs a step after it is built.
 * Models that take arguments are wrapped in lambdas, so that nothing is built until its exhibit is
 * asked for.
 */
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The furniture that rooms and pavements share.</summary>
public sealed class FurnitureCollection : Collection
{
    public override string Name => "furniture";

    public override int PerSheet => 8;

    /// <summary>
    /// The order makes the sheets: the eight from chair to crate, then the eight from sofa to skip.
    /// A seventeenth would be left over alone and join the second sheet, as 1 * 4 is within 8.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits() =>
    [
        new("Chair", () => Seats.Chair(Palette.Teal)), new("Office chair", () => Seats.OfficeChair(Palette.Slate)),
        new("Stool", () => Seats.Stool(Palette.Red)), new("Potted plant", () => Plants.Potted(Palette.Brick)),
        new("Till", Tables.Till), new("Litter bin", StreetProps.Bin), new("Hydrant", StreetProps.Hydrant),
        new("Crate", () => Decor.Crate()),
        new("Sofa", () => Seats.Sofa(Palette.Navy)), new("Park bench", Seats.ParkBench),
        new("Table", () => Tables.Table(1.6, 0.9, Palette.Wood)),
        new("Counter", () => Tables.Counter(2.2, Palette.Teal, Palette.OffWhite)),
        new("Shelves", () => Tables.Shelves(1.6, 4, Palette.Pine)),
        new("Door", () => Doors.Panelled(1, 2.1, Palette.Wine)), new("Glass door", () => Doors.Glazed(1, 2.1, Palette.Charcoal)),
        new("Skip", () => StreetProps.Skip(Palette.Forest)),
    ];
}
