/*
 * Fixes the player's place and gaze once, then changes only display settings between shots, so the
 * pictures can be compared.
 */
using BarbellStreet.Playtest.Journeys;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Tour;

/// <summary>One view of the street at each quality, and without shadows.</summary>
public sealed class QualityLeg : TourLeg
{
    public override string Name => "quality";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StreetJourney.Trader.At(11)).Wait(30).WalkTo(new Vector3(-13, 0, StreetPlan.NorthKerb + 0.6f)).Face(105, -3);
        foreach (var quality in Enum.GetValues<Quality>())
        {
            Display.Quality = quality;
            player.Shot($"quality-{quality}".ToLowerInvariant());
        }

        // Comes after the loop, so this shot keeps the last quality set, the one with the highest
        // enum value.
        Display.ShadowDistance = 0;
        player.Shot("quality-no-shadows");
    }
}
