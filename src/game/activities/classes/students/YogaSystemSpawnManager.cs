using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;

namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>Brings a studio one student for each of its mats: on foot, or straight from a saved game.</summary>
public sealed class YogaSystemSpawnManager : SingletonBehaviour<YogaSystemSpawnManager>
{
    private const float SecondsBetweenStudents = 1;

    public required IReadOnlyList<Template<YogaNPC>> _crunchPrefabs, _dancePrefabs;
    public required SceneObject _spawnPoint, _endPoint;

    public Vector3 GetEndPoint => _endPoint.Position;

    public void SpawnNpcs(YogaClass room, GroupSessionTypes type) => Run(SpawnNpcCoroutine(room, type));

    /// <summary>The students of a session that was running, who only get up and leave.</summary>
    public void SpawnIfIsStartedSaved(YogaClass room, GroupSessionTypes type)
    {
        foreach (var (index, student) in CreateNewNPCs(room, type).Index())
        {
            student.OnStartedSaveWorks(room.mats[index].Object, index);
        }
    }

    public void SpawnNpcsInstantly(YogaClass room, GroupSessionTypes type, float remainingTime)
    {
        foreach (var student in CreateNewNPCs(room, type))
        {
            student.TeleportToYogaClass(room, remainingTime);
        }
    }

    protected override void OnEnable() => DayTimeManager.SleepEvent += StopAllRoutines;

    protected override void OnDisable() => DayTimeManager.SleepEvent -= StopAllRoutines;

    private IEnumerable<Wait> SpawnNpcCoroutine(YogaClass room, GroupSessionTypes type)
    {
        foreach (var student in CreateNewNPCs(room, type))
        {
            student.OnSpawn(room);
            yield return Wait.Seconds(SecondsBetweenStudents);
        }
    }

    /// <summary>Makes each student only when asked for it. Looks are drawn without putting back, so that a class has no twins.</summary>
    private IEnumerable<YogaNPC> CreateNewNPCs(YogaClass room, GroupSessionTypes type)
    {
        var looks = new List<Template<YogaNPC>>();
        for (var i = 0; i < room.mats.Count; i++)
        {
            looks.AddRange(looks.Count > 0 ? [] : type == GroupSessionTypes.Dance ? _dancePrefabs : _crunchPrefabs);
            var look = Chance.Pick(looks);
            looks.Remove(look);
            yield return CreateNewNPC(look);
        }
    }

    private YogaNPC CreateNewNPC(Template<YogaNPC> look) =>
        look.Spawn(_spawnPoint.Position, _spawnPoint.Rotation, SystemHolder.PedestrianManager.aiParentTransform);
}
