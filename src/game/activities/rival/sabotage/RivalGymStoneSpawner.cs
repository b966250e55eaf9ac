namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>Lays out the day's stones in front of the rival gym.</summary>
public sealed class RivalGymStoneSpawner : Component
{
    /// <summary>The stones that have broken a window today.</summary>
    public int throwedStoneCount;
    public required Template<ThrowableStone> _throwableStone;
    public required List<SceneObject> _stoneSpawnPlaces;

    public void SpawnStones()
    {
        foreach (var place in _stoneSpawnPlaces.SkipLast(throwedStoneCount))
        {
            var stone = _throwableStone.Spawn(place.Position, Quaternion.Identity, place);
            RivalGymTutorialManager.Instance!.OpenStonesOutline(stone._outline!);
        }
    }
}
