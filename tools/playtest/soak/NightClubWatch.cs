using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Club;

namespace BarbellStreet.Playtest.Soak;

/// <summary>The night club has one full crowd in the dead of night, and by mid-morning it is shut and every dancer has gone.</summary>
public sealed class NightClubWatch : Watch
{
    private const int DeadOfNight = 2, MidMorning = 10;

    private int hour = -1;

    public override void Look(ScriptedPlayer player)
    {
        if (Sky.Hour == hour)
        {
            return;
        }

        hour = Sky.Hour;
        if (hour is DeadOfNight or MidMorning)
        {
            var (club, isNight) = (Stage.FindAll<NightClubManager>()[0], hour == DeadOfNight);
            player.Expect("the club being open", isNight, club.spawned);
            player.Expect("the dancers", isNight ? club.npcPrefabs.Count : 0, Stage.FindAll<ClubNPC>().Count);
            player.Expect("the partners", Stage.FindAll<FlirtingGirl>().Count, SystemHolder.RelationshipManager!.flirtingGirls.Count);
        }
    }
}
