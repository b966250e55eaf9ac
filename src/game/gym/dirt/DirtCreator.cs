using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Gym.Surfaces;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>The kind of floor that a piece of dirt belongs on.</summary>
public enum DirtSurface { Gym, LockerRoom }

/// <summary>Decides whether and where customers leave dirt, and keeps the lists and the count of all that lies about.</summary>
public sealed class DirtCreator
{
    private const float LargestClothReduction = 0.25f;
    private const float RayHeight = 3.5f, Lift = 0.001f;

    public readonly List<TrashableObject> miniTrashes = [], bigTrashes = [];
    public readonly List<CleanableObject> cleanableObjects = [];
    public readonly List<Collider> gymSurfaces = [], lockerRoomSurfaces = [];

    /// <summary>By how much the locked cabinets of each changing room lower its chance of dropped clothes.</summary>
    public readonly Dictionary<(FloorLevel, GymZoneType, Gender), float> clothSpawnPorbabilitiesByLockerRoom = [];

    public float foodProbability = 0.5f, cleanableObjectProbability = 0.5f, sweatObjectProbability = 0.5f, clothProbability = 0.5f;
    public List<Template> foodTemplates = [], cleanableObjectTemplates = [], sweatObjectTemplates = [], clothTemplates = [];

    /// <summary>Dirt that no customer leaves, but that a save may name.</summary>
    public readonly List<Template> venueTemplates = [];

    /// <summary>The point that footprints appear around.</summary>
    public SceneObject? footPrintCustomPoint;
    public LayerMask gymSurfaceLayer = LayerMask.Of(Layers.GymFloor);
    public LayerMask lockerRoomSurfaceLayer = Layers.Floors.Without(Layers.GymFloor);
    public LayerMask gymVolumeLayer = LayerMask.Of(Layers.GymVolume);

    /// <summary>The radius that must be free round a spot.</summary>
    public float minSpawnDistance = 1, nearMinSpawnDistance = 0.2f;

    /// <summary>How far a spot may be from its source, along each axis.</summary>
    public float randomDistanceRadius = 1, nearRandomDistanceRadius = 1;

    /// <summary>The count at which customers leave no more dirt, and at which the dirt meter is full.</summary>
    public int maxDirtCount = 10;
    public int TotalDirtCount;

    public float DirtLevel => (float)TotalDirtCount / maxDirtCount;

    private LayerMask Surfaces => gymSurfaceLayer | lockerRoomSurfaceLayer;

    public void CreateSweatObject(DirtSurface dirtSurface, Vector3 pos) =>
        CreateRandom(sweatObjectProbability, sweatObjectTemplates, dirtSurface, pos);

    public void CreateCloth(DirtSurface dirtSurface, Vector3 pos, FloorLevel floorLevel, Gender targetGender, GymZoneType targetZone)
    {
        var reduction = clothSpawnPorbabilitiesByLockerRoom.GetValueOrDefault((floorLevel, targetZone, targetGender));
        CreateRandom(clothProbability - Math.Clamp(reduction, 0, LargestClothReduction), clothTemplates, dirtSurface, pos);
    }

    public void CreateFood(DirtSurface dirtSurface, Vector3 pos) =>
        CreateRandom(foodProbability, foodTemplates, dirtSurface, pos, near: true);

    public void CreateCleanableObject(DirtSurface dirtSurface) =>
        CreateRandom(cleanableObjectProbability, cleanableObjectTemplates, dirtSurface, footPrintCustomPoint?.Position);

    public void ReduceClothChance(FloorLevel floor, GymZoneType zone, Gender gender, float amount)
    {
        if (gender != Gender.Unknown)
        {
            var room = (floor, zone, gender);
            clothSpawnPorbabilitiesByLockerRoom[room] = clothSpawnPorbabilitiesByLockerRoom.GetValueOrDefault(room) + amount;
        }
    }

    /// <summary>Counts a piece of dirt that has appeared.</summary>
    public void Register<T>(List<T> registry, T dirt)
    {
        registry.Add(dirt);
        TotalDirtCount++;
        GameEvents.OnDirtCreated();
    }

    public void AddSurface(FloorTile floorTile)
    {
        if (SurfacesOf(floorTile) is { } surfaces && !surfaces.Contains(floorTile.coll))
        {
            surfaces.Add(floorTile.coll);
        }
    }

    public void RemoveSurface(FloorTile floorTile) => SurfacesOf(floorTile)?.Remove(floorTile.coll);

    public Template? GetTemplateByName(string templateName) => foodTemplates
        .Concat(cleanableObjectTemplates).Concat(clothTemplates).Concat(sweatObjectTemplates).Concat(venueTemplates)
        .FirstOrDefault(template => template.Name == templateName);

    private List<Collider>? SurfacesOf(FloorTile floorTile) => floorTile.Object.Layer switch
    {
        var layer when LayerMaskExtensions.Contains(gymSurfaceLayer, layer) => gymSurfaces,
        var layer when LayerMaskExtensions.Contains(lockerRoomSurfaceLayer, layer) => lockerRoomSurfaces,
        _ => null,
    };

    /// <summary>One try, near the source or, without one, anywhere on that kind of floor.</summary>
    private void CreateRandom(float chance, List<Template> templates, DirtSurface dirtSurface, Vector3? source, bool near = false)
    {
        if (Chance.Value > chance || TotalDirtCount >= maxDirtCount || templates.Count == 0)
        {
            return;
        }

        var template = Chance.Pick(templates);
        var spot = source is { } pos
            ? GetRandomEmptyPosition(pos, new(near ? nearRandomDistanceRadius : randomDistanceRadius), near)
            : GetRandomEmptyPosition(dirtSurface == DirtSurface.Gym ? gymSurfaces : lockerRoomSurfaces);
        if (spot is { } position)
        {
            template.Spawn(position, Rotations.Yaw(Chance.Range(0, 360)));
        }
    }

    private Vector3? GetRandomEmptyPosition(List<Collider> surfaces) =>
        surfaces.Count > 0 && Chance.Pick(surfaces).Bounds is var piece ? GetRandomEmptyPosition(piece.Center, piece.Extents, false) : null;

    private Vector3? GetRandomEmptyPosition(Vector3 centre, Vector3 reach, bool near)
    {
        var candidate = centre + new Vector3(Chance.Range(-reach.X, reach.X), 0, Chance.Range(-reach.Z, reach.Z));
        var isFree = !Physics.CheckSphere(candidate, near ? nearMinSpawnDistance : minSpawnDistance, ~(Surfaces | gymVolumeLayer));

        // A spot behind a wall may lie in a room that the player cannot enter yet.
        var isInRoom = !Physics.Raycast(
            centre + Vector3.UnitY, (candidate - centre).Normalized(), out _, centre.DistanceTo(candidate), LayerMask.Of(Layers.Wall));
        return isFree && isInRoom
            && Physics.Raycast(candidate + Vector3.UnitY * RayHeight, -Vector3.UnitY, out var floor, Physics.Unlimited, Surfaces)
            ? floor.Point + Vector3.UnitY * Lift
            : null;
    }
}
