using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.World.Models.Dirt;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>Every stain and piece of trash.</summary>
public sealed class DirtCollection : Collection
{
    public override string Name => "dirt";

    public override int PerSheet => 8;

    public override IEnumerable<Exhibit> Exhibits()
    {
        Template[] templates =
        [
            .. DirtTemplates.Sweat, .. DirtTemplates.Footprints, .. DirtTemplates.Clothes, .. DirtTemplates.Food,
            DirtTemplates.OldBag, DirtTemplates.OldCarton, DirtTemplates.OldPapers, DirtTemplates.OldCans,
        ];
        // The first gym's own mess is named apart for the saves; to the player it is just old.
        return templates.Select(template => new Exhibit(template.Name.Replace(DirtSaver.FirstGymPrefix + " ", "Old "), template.Build));
    }
}
