using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Activities.Outdoor;

/// <summary>The outdoor gym's crowd and hours, both of which are included, and the length of a race.</summary>
public sealed record OutdoorTuning(
    int maxAICount, int maxSpawnCount, int maxWorkoutCount, int workStartHour, int workEndHour, int pushCountToWin);

/// <summary>Brings visitors to the outdoor gym by the hour, no two of them alike.</summary>
public sealed class OutdoorGymManager : Component
{
    private const float SecondsBetweenArrivals = 1.5f;
    private const int FewestWorkouts = 2, VisitorIds = 999;

    public static Signal<OutdoorGymAI> RemoveAIEvent = new();

    public readonly List<OutdoorGymAI> currentGymAIs = [];
    public required OutdoorTuning tuning;
    public required SceneObject spawnPoint, gymPoint, destroyPoint;

    /// <summary>A visitor's look id is its template's place in this list.</summary>
    public required IReadOnlyList<Template<OutdoorGymAI>> gymAIPrefabs;

    /// <summary>The machines that visitors train on. The player's race machine must not be among them.</summary>
    public required List<Equipment> equipments;

    protected override void OnEnable()
    {
        DayTimeManager.OnHourPassed += OnHourPassed;
        RemoveAIEvent += RemoveAI;
    }

    protected override void OnDisable()
    {
        DayTimeManager.OnHourPassed -= OnHourPassed;
        RemoveAIEvent -= RemoveAI;
    }

    private void OnHourPassed()
    {
        if (Sky.Hour >= tuning.workStartHour && Sky.Hour <= tuning.workEndHour)
        {
            Run(SpawnOps());
        }
    }

    private IEnumerable<Wait> SpawnOps()
    {
        var freeLooks = Enumerable.Range(0, gymAIPrefabs.Count).Except(currentGymAIs.Select(visitor => visitor.skinID)).ToList();
        var staying = currentGymAIs.Count(visitor => visitor.currentCustomerState != OutdoorAIState.Destroy);
        for (var left = Math.Min(tuning.maxAICount - staying, tuning.maxSpawnCount); left > 0 && freeLooks.Count > 0; left--)
        {
            var look = Chance.Pick(freeLooks);
            freeLooks.Remove(look);
            var parent = SystemHolder.PedestrianManager.pedestrianParentTransform;
            var visitor = gymAIPrefabs[look].Spawn(spawnPoint.Position, Quaternion.Identity, parent);
            (visitor.skinID, visitor.id) = (look, Chance.Range(0, VisitorIds));
            currentGymAIs.Add(visitor);
            visitor.GoToGym(gymPoint.Position, Chance.Range(FewestWorkouts, tuning.maxWorkoutCount));
            yield return Wait.Seconds(SecondsBetweenArrivals);
        }
    }

    private void RemoveAI(OutdoorGymAI visitor) => currentGymAIs.Remove(visitor);
}
