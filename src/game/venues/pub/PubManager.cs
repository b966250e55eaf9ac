/*
 * Replaces the whole crowd whenever the day time changes. DayTimeChanged notes the phase and calls
 * Spawn at once if the player is outside; otherwise it leaves a flag, on which OnTriggerExit acts.
 * Spawn empties the pub and frees the places, then lets TryPlace fill them one visitor at a time.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Venues.Pub;

/// <summary>Fills the pub with as many visitors as the time of day brings. The crowd never changes before the player's eyes.</summary>
public sealed class PubManager : Component
{
    public required SceneObject pubTransform;
    public required List<Points> points;
    public required List<Prefabs> prefabs;
    public required List<SpawnDensityByDayTime> densityByDayTime;

    /// <summary>The music and the voices, shown while the player is inside.</summary>
    public required SceneObject ambience;

    public readonly List<SceneObject> _spawnedAIs = [];

    private bool _isPlayerOnThePub;
    /// <summary>
    /// Several changes during one visit still lead to a single refill at the exit, for the latest
    /// phase.
    /// </summary>
    private bool _waitingForPlayerExit;
    private DayTimeType _currentDayTime;

    public enum AIType { Sitting, Standing }

    public sealed record Points(AIType aiType, List<SpawnPoint> points);

    public sealed record Prefabs(AIType aiType, Template[] prefabs);

    protected override void OnEnable() => DayTimeManager.OnDayTimeChangedEvent += DayTimeChanged;

    protected override void OnDisable() => DayTimeManager.OnDayTimeChangedEvent -= DayTimeChanged;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            ambience.SetActive(_isPlayerOnThePub = true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        ambience.SetActive(_isPlayerOnThePub = false);
        if (_waitingForPlayerExit)
        {
            _waitingForPlayerExit = false;
            Spawn();
        }
    }

    public void DayTimeChanged(DayTimeType phase)
    {
        (_currentDayTime, _waitingForPlayerExit) = (phase, _isPlayerOnThePub);
        if (!_isPlayerOnThePub)
        {
            Spawn();
        }
    }

    public void Spawn()
    {
        ClearPub();
        // A phase without an entry counts as 0 visitors, so the pub stays empty.
        var visitors = densityByDayTime.Find(entry => entry.DayTime == _currentDayTime)?.SpawnDensity ?? 0;
        for (var i = 0; i < visitors; i++)
        {
            var rolled = Chance.Pick(Enum.GetValues<AIType>());
            // A visitor who finds no standing place is offered a seat. If that fails too, the
            // filling ends below the wanted number.
            if (!TryPlace(rolled) && !TryPlace(AIType.Sitting))
            {
                return;
            }
        }
    }

    public void ClearPub()
    {
        _spawnedAIs.ForEach(visitor => visitor.Destroy());
        _spawnedAIs.Clear();
        // The visitors are gone, so their places must be freed here, or the next Spawn would find
        // them still taken.
        points.ForEach(kind => kind.points.ForEach(place => place.state = true));
    }

    private bool TryPlace(AIType type)
    {
        // First throws when the type has no entry, so points needs one for each AIType, and
        // prefabs one for each type that has places.
        var free = points.First(kind => kind.aiType == type).points.FindAll(place => place.state);
        if (free.Count == 0)
        {
            return false;
        }

        var place = Chance.Pick(free);
        // Marked before the next draw, so that two visitors never share a place.
        place.state = false;
        var template = Chance.Pick(prefabs.First(kind => kind.aiType == type).prefabs);
        _spawnedAIs.Add(template.Spawn(place.point.Position, place.point.Rotation, pubTransform));
        return true;
    }
}

/// <summary>A place where a visitor sits or stands.</summary>
public sealed class SpawnPoint
{
    public required SceneObject point;

    /// <summary>Whether it is free.</summary>
    public bool state = true;
}
