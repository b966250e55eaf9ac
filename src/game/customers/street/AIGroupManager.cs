using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;

namespace BarbellStreet.Game.Customers.Street;

/// <summary>Keeps as many cars or walkers about as the phase of the day asks for. Those too many go when they finish a path.</summary>
public abstract class AIGroupManager<TAgent, TDensity> : Component where TAgent : PathAI where TDensity : SpawnDensityByDayTime
{
    /// <summary>One entry for each phase of the day.</summary>
    public required List<TDensity> spawnDensities;

    public required List<Template<TAgent>> aiTemplates;
    public required SceneObject temporarySpawnPoint;

    public readonly List<TAgent> currentAIs = [];

    public bool onDecreaseStage { get; private set; }

    protected override void OnEnable() => DayTimeManager.OnDayTimeChangedEvent += SpawnCheck;

    protected override void OnDisable() => DayTimeManager.OnDayTimeChangedEvent -= SpawnCheck;

    /// <summary>Removes an agent that has finished its path if there are too many, and says whether it did.</summary>
    public bool RemovesSurplus(TAgent agent)
    {
        if (!onDecreaseStage)
        {
            return false;
        }

        DestroyAI(agent);
        return true;
    }

    public void DestroyAI(TAgent agent)
    {
        if (agent.Exists())
        {
            currentAIs.Remove(agent);
            agent.StopArrivalChecks();
            agent.Object.Destroy();
            onDecreaseStage = DensityOf(SystemHolder.DayTimeManager.currentDayTime).SpawnDensity < currentAIs.Count;
        }
    }

    protected void Spawn(int neededAICount, Action<TAgent>? prepare = null)
    {
        for (var i = 0; i < neededAICount; i++)
        {
            var parent = SystemHolder.PedestrianManager.pedestrianParentTransform;
            var agent = Chance.Pick(aiTemplates).Spawn(temporarySpawnPoint.Position, Quaternion.Identity, parent);
            currentAIs.Add(agent);
            prepare?.Invoke(agent);
            agent.StartPathFollow();
        }
    }

    protected virtual void SpecialSpawningOps(int neededAICount, TDensity spawnDensityByDayTime)
    {
        if (neededAICount > 0)
        {
            AIPathManager.ResetDelays.Raise(currentAIs[0].aiType);
        }
    }

    private TDensity DensityOf(DayTimeType dayTime) => spawnDensities.First(entry => entry.DayTime == dayTime);

    private void SpawnCheck(DayTimeType dayTime)
    {
        var density = DensityOf(dayTime);
        var needed = density.SpawnDensity - currentAIs.Count;
        onDecreaseStage = needed < 0;
        if (!onDecreaseStage)
        {
            Spawn(needed);
            SpecialSpawningOps(needed, density);
        }
    }
}
