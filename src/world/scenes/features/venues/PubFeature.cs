/*
 * Builds the pub's interior and card table and sets up the manager of its visitors. Add reads the
 * plan, places the table, then gives the manager spawn points and visitor prefabs, both keyed by
 * sitting or standing. Ambience makes the sound object that the manager receives along with them.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.Game.Venues.Pub;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Places.Pub;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Venues;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes.Features.Venues;

/// <summary>The pub with its crowd and its card table.</summary>
public static class PubFeature
{
    private const float MusicLevel = 0.3f, VoicesLevel = 0.3f;

    public static void Add(GameContext game)
    {
        var (room, plan, people) = (game.Street.Pub, DataFiles.Read<PubPlan>("pub"), new PubPeople());
        var pub = new PubInterior(room);
        room.Put(CardTable.Build(new CardTableScreen(game.Need<GameScreens>()), plan), pub.CardTable);

        // Makes one named point in the room for each spot, in the same order; an empty list gives
        // no points.
        List<SpawnPoint> Places(List<Spot> spots) =>
            spots.ConvertAll(spot => new SpawnPoint { point = room.Point("Visitor's place", spot) });
        // The two lists match by AIType, so a further kind of visitor needs an entry in both.
        room.Volume("Crowd", Layers.IgnoreRaycast).Add(new PubManager
        {
            pubTransform = room.Root.AddChild("Visitors"),
            points = [new(PubManager.AIType.Sitting, Places(pub.SittingRoom)), new(PubManager.AIType.Standing, Places(pub.StandingRoom))],
            prefabs =
            [
                new(PubManager.AIType.Sitting, people.Visitors(PubClips.Sitting)),
                new(PubManager.AIType.Standing, people.Visitors(PubClips.Standing)),
            ],
            densityByDayTime = plan.densityByDayTime,
            ambience = room.Put(Ambience(), room.Centre),
        });
    }

    /// <summary>
    /// The object is hidden, and its murmur has PlayOnEnable, so the voices start with the object
    /// being shown and not with its building.
    /// </summary>
    private static SceneObject Ambience()
    {
        var ambience = new SceneObject("Ambience").Hidden();
        ambience.Add(new SoundSource { Clip = Voices.Murmur, Loop = true, PlayOnEnable = true, Volume = VoicesLevel });
        // The music has a source of its own, so its level is set apart from the voices and its
        // clips can change without cutting the murmur.
        ambience.Add(new NightClubMusicManager { musics = Music.Pub, audioSource = ambience.Add(new SoundSource { Volume = MusicLevel }) });
        return ambience;
    }
}
