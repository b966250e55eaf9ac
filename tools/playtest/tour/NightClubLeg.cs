using BarbellStreet.Game.Core;
using BarbellStreet.Playtest.Journeys.Venues;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The night club's floor, bar and booths, and the talk with a dancer.</summary>
public sealed class NightClubLeg : TourLeg
{
    public override string Name => "night-club";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(ClubJourney.AtTheClub).Wait(22).WalkTo(new Vector3(37, 0, -17.8f));
        player.Face(180).Shot("club-floor").Face(245).Shot("club-bar").Face(118).Shot("club-booths");
        player.Use(SystemHolder.RelationshipManager!.flirtingGirls[0]).Click("n_drinkNo").Sees(Text("n_drinkNoReply")).Shot("club-talk");
    }
}
