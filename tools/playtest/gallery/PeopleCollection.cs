/*
 * Turns a table of captions and looks into exhibits, building each figure only when its delegate
 * runs. The sixteen rows make four sheets: street clothes; gym and swimwear; cleaner, mechanic,
 * guard and bar; teacher, boxer and party.
 */
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The figure in every kind of clothes.</summary>
public sealed class PeopleCollection : Collection
{
    public override string Name => "people";

    public override int PerSheet => 4;

    /// <summary>
    /// A row added in the middle shifts the later ones across sheets. The flag given to the
    /// wardrobe must match the body: false with Looks.Man, true with Looks.Woman.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits() => new (string Name, Look Look)[]
    {
        ("Street", Looks.Man(0)), ("Street", Looks.Woman(1)), ("Street", Looks.Man(4)), ("Street", Looks.Woman(2)),
        ("Gym", Looks.Man(3, Wardrobe.Gym(false, 0))), ("Gym", Looks.Woman(0, Wardrobe.Gym(true, 1))),
        ("Swim", Looks.Man(2, Wardrobe.Swim(false, 3))), ("Swim", Looks.Woman(5, Wardrobe.Swim(true, 2))),
        ("Cleaner", Looks.Woman(1, Wardrobe.Cleaner)), ("Mechanic", Looks.Man(7, Wardrobe.Mechanic)),
        ("Guard", Looks.Man(3, Wardrobe.Guard)), ("Bar", Looks.Man(1, Wardrobe.BarStaff)),
        ("Teacher", Looks.Woman(6, Wardrobe.Teacher)), ("Boxer", Looks.Man(8, Wardrobe.Boxer(Palette.Red))),
        ("Party", Looks.Woman(4, Wardrobe.Party(true, 5))), ("Party", Looks.Man(5, Wardrobe.Party(false, 4))),
    }.Select(person => new Exhibit(person.Name, () => Figure.Build(person.Look).Object));
}
