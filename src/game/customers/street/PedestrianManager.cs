namespace BarbellStreet.Game.Customers.Street;

/// <summary>The walkers of a phase of the day, and how many more come at its start to sit on the benches.</summary>
public sealed class PedestrianSpawnDensityByDayTime : SpawnDensityByDayTime
{
    public int sittingAICount;
}

/// <summary>The street's walkers. It also holds the objects under which people and loaded things are put.</summary>
public sealed class PedestrianManager : AIGroupManager<Pedestrian, PedestrianSpawnDensityByDayTime>
{
    public required SceneObject aiParentTransform, pedestrianParentTransform, equipmentParentTransform;

    protected override void SpecialSpawningOps(int neededAICount, PedestrianSpawnDensityByDayTime spawnDensityByDayTime)
    {
        Spawn(spawnDensityByDayTime.sittingAICount, walker => walker.willSit = true);
        base.SpecialSpawningOps(neededAICount, spawnDensityByDayTime);
    }
}
