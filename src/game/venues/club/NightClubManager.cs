/*
 * Runs the club's night from two static signals. Opening switches door, lights and canvases, then
 * starts a routine that spawns the dancers one after another and sends each to a dance point of
 * their own. Closing stops that routine, sends the dancers home, waits for the last call and only
 * then shuts the door. Until that moment spawned stays true, so an opening signal raised while
 * they leave does nothing.
 */
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>Opens the night club and lets its dancers in, and sends them home and shuts the door when the night ends.</summary>
public sealed class NightClubManager : Component
{
    public const string OpenClip = "open", CloseClip = "close";

    private const float SecondsBetweenDancers = 0.5f;
    private const float LastCallSeconds = 5;
    private const int WomensDances = 5, MensDances = 4;

    /// <summary>Of the spawn points and the close points, only this many are used.</summary>
    private const int UsedPoints = 2;

    public static Signal OpenEvent = new();
    public static Signal CloseEvent = new();

    public required ClipPlayer doorAnim;
    public required List<Template<ClubNPC>> npcPrefabs;

    /// <summary>Dancers for whom no dance point is left stay at home.</summary>
    public required List<SceneObject> closePoints, dancePoints, spawnPoints;
    public required SceneObject stuckTrigger, openingTimeCanvas, lightsAndMusic;
    public List<ClubNPC> spawnedNpcs = [];

    /// <summary>The club is open.</summary>
    public bool spawned;

    private Routine? spawningCor;

    protected override void OnEnable()
    {
        OpenEvent += Open;
        CloseEvent += Close;
    }

    protected override void OnDisable()
    {
        OpenEvent -= Open;
        CloseEvent -= Close;
    }

    /// <summary>
    /// The upper bound is left out of the draw: with five points the index is 0 or 1. The list must
    /// hold at least one point.
    /// </summary>
    private static Vector3 AnyOf(List<SceneObject> points) => points[Chance.Range(0, Math.Min(UsedPoints, points.Count))].Position;

    private void Open()
    {
        if (!spawned)
        {
            SetOpen(true);
            spawningCor = Run(LetDancersIn());
        }
    }

    private void Close() => Run(SendDancersHome());

    private void SetOpen(bool state)
    {
        // Door and sound play only on a real change, so closing a club that is already shut stays
        // silent.
        if (state != spawned)
        {
            doorAnim.Play(state ? OpenClip : CloseClip);
            SoundManager.instance.Play_PooledSfx(state ? SoundType.DoorOpen : SoundType.DoorClose, doorAnim.Object.Position);
        }

        spawned = state;
        stuckTrigger.SetActive(!state);
        openingTimeCanvas.SetActive(!state);
        lightsAndMusic.SetActive(state);
    }

    private IEnumerable<Wait> LetDancersIn()
    {
        // A copy, because points are struck off as they are taken and dancePoints is needed whole
        // for the next opening.
        List<SceneObject> free = [.. dancePoints];
        var nextName = 0;
        // Never more dancers than points, so free still has an entry at each pick.
        foreach (var template in npcPrefabs.Take(dancePoints.Count))
        {
            var npc = template.Spawn(AnyOf(spawnPoints), Quaternion.Identity);
            spawnedNpcs.Add(npc);
            var point = Chance.Pick(free);
            free.Remove(point);
            npc.GoDance(point, Chance.Range(1, (npc.gender == Gender.Female ? WomensDances : MensDances) + 1));
            yield return Wait.Seconds(SecondsBetweenDancers);
            yield return Wait.EndOfFrame;
            // Until she gets her name here, FemaleClubNPC.IsInteractable refuses her. Only women
            // move nextName on, so they take the names in list order, and the list needs at least
            // as many names as there are women.
            if (npc is FemaleClubNPC { Girl: var girl })
            {
                girl.girlName = MemberManager.Instance.names.femaleNameList[nextName++];
                RelationshipManager.AddFlirtingGirlEvent.Raise(girl);
            }
        }
    }

    private IEnumerable<Wait> SendDancersHome()
    {
        // Must come before the loop: a dancer added to spawnedNpcs while it is being walked
        // through would make the loop throw.
        spawningCor?.Stop();
        foreach (var npc in spawnedNpcs.Where(npc => npc.Exists()))
        {
            npc.Close(AnyOf(closePoints));
            // A hooked dancer does not set off, so there is no gap to keep before the next one.
            if (!npc.hooked)
            {
                yield return Wait.Seconds(SecondsBetweenDancers);
            }
        }

        RelationshipManager.RemoveFlirtingGirlsEvent.Raise();
        spawnedNpcs = [];
        yield return Wait.Seconds(LastCallSeconds);
        SetOpen(false);
    }
}
