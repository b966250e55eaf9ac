/*
 * Makes one exhibit per car template, named after it, and builds the car only when the exhibit's
 * delegate runs.
 */
using BarbellStreet.World.Models.Traffic;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>Every car of the street.</summary>
public sealed class CarCollection : Collection
{
    public override string Name => "cars";

    public override int PerSheet => 4;

    public override IEnumerable<Exhibit> Exhibits() => Cars.Templates.Select(car => new Exhibit(car.Name, () => car.Build().Object));
}
