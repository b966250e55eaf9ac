/*
 * Makes an exhibit for each value of the case type, so a new type appears by itself, then adds the
 * gift box. All four fit on one default sheet.
 */
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.World.Models.Rewards;
using BarbellStreet.World.Scenes.Features.Economy;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The three reward cases and a gift box.</summary>
public sealed class RewardCollection : Collection
{
    public override string Name => "rewards";

    public override IEnumerable<Exhibit> Exhibits() => Enum.GetValues<CaseData.CaseType>()
        .Select(type => new Exhibit($"{type} case", () => CaseModels.Case(type)))
        .Append(new Exhibit("Gift box", () => RewardsFeature.GiftBox(0)));
}
