/*
 * Builds a dressed figure for each dance, with the animation graph of its gender, and sets it
 * dancing in the exhibit's second step. At five to a sheet the women fill the first and the men's
 * four make the second.
 */
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The women's five dances and the men's four.</summary>
public sealed class DanceCollection : Collection
{
    public override string Name => "dances";
    public override int PerSheet => 5;

    public override IEnumerable<Exhibit> Exhibits() =>
        [.. Enumerable.Range(1, 5).Select(dance => Dancer(true, dance)), .. Enumerable.Range(1, 4).Select(dance => Dancer(false, dance))];

    private static Exhibit Dancer(bool isWoman, int dance) => new(
        $"Dance {dance}",
        () => Figure.Build(Looks.Of(isWoman, dance, Wardrobe.Party(isWoman, dance)), isWoman ? DanceClips.Woman : DanceClips.Man).Object,
        body =>
        {
            // The flag says which dance, so it is up before the trigger is pulled.
            body.Require<Animator>().SetBool(ClubNPC.StartFlag(dance), true);
            body.Require<Animator>().SetTrigger(ClubNPC.DanceHash);
        });
}
