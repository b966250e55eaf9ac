using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>A cabinet that makes the customers of its changing room drop fewer clothes.</summary>
public sealed class LockedCabinet : Component, IPlacementState
{
    private const float Reduction = 0.025f;

    public Gender genderType = Gender.Unknown;
    public GymZoneType gymZone;
    public FloorLevel floorLevel;

    // The room that was given the reduction, which a fixer's correction must not confuse with the room it has to be taken from.
    private (FloorLevel Floor, GymZoneType Zone, Gender Gender)? reduced;

    public void Place(int placingLayer, FloorLevel floor)
    {
        genderType = ChangingRoom.GenderOf(placingLayer);
        Restore(placingLayer, floor);
    }

    /// <summary>Takes what a save does not hold from the floor that it stands on.</summary>
    public void Restore(int floorLayer, FloorLevel floor)
    {
        floorLevel = floor;
        gymZone = ChangingRoom.ZoneOf(floorLayer);
        DecreaseProbability();
    }

    public void WriteTo(PlacedObjectSaveStruct record) => record.genderType = genderType;

    public void ReadFrom(PlacedObjectSaveStruct record) => genderType = record.genderType;

    public void DecreaseProbability()
    {
        IncreaseProbability();
        reduced = (floorLevel, gymZone, genderType);
        GymManager.Instance.dirtCreator.ReduceClothChance(floorLevel, gymZone, genderType, Reduction);
    }

    public void IncreaseProbability()
    {
        if (reduced is var (floor, zone, gender))
        {
            GymManager.Instance.dirtCreator.ReduceClothChance(floor, zone, gender, -Reduction);
            reduced = null;
        }
    }

    protected override void OnEnable() => GymManager.Instance.cabinets.Add(this);

    protected override void OnStart() => DecreaseProbability();

    protected override void OnDisable() => GymManager.Instance.cabinets.Remove(this);

    protected override void OnDestroy() => IncreaseProbability();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.FixerCollider && other.Object.Get<LockedCabinetFixer>() is { } fixer)
        {
            (genderType, gymZone) = (fixer.gender, fixer.zone);
        }
    }
}
