/*
 * Turns the catalogue's bet items into gallery exhibits, each named after its item and built by
 * that item's template, which must be set.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The boxing fans' stakes.</summary>
public sealed class StakeCollection : Collection
{
    public override string Name => "stakes";

    public override int PerSheet => 4;

    public override IEnumerable<Exhibit> Exhibits() => GameData.Items.GetDatasByType(ItemType.BetItem)
        .Select(item => new Exhibit(item.ItemName, item.template!.Build));
}
