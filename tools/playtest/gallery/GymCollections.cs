/*
 * Supplies two sets of exhibits: changing-room items looked up by catalogue key, and dirt built
 * straight from its templates. Standing turns a catalogue item into a placed object, and
 * DecorationCollection uses it too.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Dirt;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The changing rooms' furniture and the trash can.</summary>
public sealed class ChangingRoomCollection : Collection
{
    public override string Name => "changing";

    /// <summary>
    /// The five items fit on one sheet of the default six.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits() =>
        from key in new[] { "item_qubicle", "item_shower", "item_lockerBench", "item_lockedCabinet", "int_trashCan" }
        let item = GameData.Items.FindByName(key)!
        select new Exhibit(item.ItemName, () => Standing(item));

    public static SceneObject Standing(ItemData item)
    {
        var placed = PlaceableObject.Build(item)!;
        // Set before the object is handed over, so that it already counts as placed when it enters
        // the scene.
        placed.isPlaced = true;
        return placed.Object;
    }
}

/// <summary>Every stain and piece of trash.</summary>
public sealed class DirtCollection : Collection
{
    public override string Name => "dirt";

    public override int PerSheet => 8;

    public override IEnumerable<Exhibit> Exhibits()
    {
        // Kinds stay together because sheets are cut in this order, eight at a time.
        Template[] templates =
        [
            .. DirtTemplates.Sweat, .. DirtTemplates.Footprints, .. DirtTemplates.Clothes, .. DirtTemplates.Food,
            DirtTemplates.OldBag, DirtTemplates.OldCarton, DirtTemplates.OldPapers, DirtTemplates.OldCans,
        ];
        return templates.Select(template => new Exhibit(template.Name, template.Build));
    }
}
