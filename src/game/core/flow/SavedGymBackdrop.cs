using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Core.Flow;

/// <summary>
/// The saved gym as the main screen shows it: the papers that are gone, the mess that is left, the doors' sign and the machines,
/// read from the save without loading it. It is a look only: the trash and machines in it are pictures with no rules, and
/// <see cref="TakeDown"/> leaves the scene as it was built, so that Continue loads into the same gym as ever.
/// </summary>
public sealed class SavedGymBackdrop : Component
{
    private readonly List<Renderer> hiddenRenderers = [];
    private readonly List<(GymDoor Door, bool WasOpen)> changedDoors = [];
    private readonly Dictionary<Template, (SceneObject? Drawn, bool IsPlaceable)> looks = [];
    private SceneObject? pictures;

    /// <summary>Each part whose saved value cannot be read keeps the look that the scene was built with.</summary>
    public void Show()
    {
        TakeDown();
        pictures = new SceneObject("Saved gym's look");
        if (CustomSaveSystem.TryPeek<List<string>?>(TrashSaver.SaveKey, null, out var cleared))
        {
            HideTornPapers(cleared ?? []);
            PictureTheMess(cleared ?? []);
        }

        if (CustomSaveSystem.TryPeek(SaveSystem.DoorStateKey, false, out var open))
        {
            ShowDoors(open);
        }

        if (CustomSaveSystem.TryPeek<PlacedObjectListWrapper?>(PlacementSaver.SaveKey, null, out var placed))
        {
            PictureTheMachines(placed?.placedObjects ?? []);
        }

        Stage.Root.AddChild(pictures);
    }

    public void TakeDown()
    {
        hiddenRenderers.FindAll(renderer => renderer.Object.Exists()).ForEach(renderer => renderer.Enabled = true);
        hiddenRenderers.Clear();
        changedDoors.ForEach(change => change.Door.SetState(change.WasOpen));
        changedDoors.Clear();
        pictures?.Destroy();
        pictures = null;
    }

    private void HideTornPapers(List<string> cleared)
    {
        foreach (var paper in Stage.FindAll<GlassPaperController>())
        {
            if (paper.firstGym && paper.Object.Get<TrashableObject>() is { } trash && cleared.Contains(trash.saveID))
            {
                var drawn = paper.Object.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled);
                drawn.ForEach(renderer => renderer.Enabled = false);
                hiddenRenderers.AddRange(drawn);
            }
        }
    }

    private void ShowDoors(bool open)
    {
        var gym = GymManager.Instance;
        changedDoors.AddRange(gym.doors.Select(door => (door, door.state)));
        gym.SetGymDoorsStates(open);
        foreach (var door in gym.doors)
        {
            door.SettleLeaves();
        }
    }

    /// <summary>The first gym's trash and footprints that play would spread again, as <see cref="FirstGymTrashManager"/> does.</summary>
    private void PictureTheMess(List<string> cleared)
    {
        var mess = FirstGymTrashManager.Instance;
        foreach (var (i, (spawnPoint, template)) in mess.trashes.Index())
        {
            if (!cleared.Contains(FirstGymTrashManager.TrashId(i)) && LookOf(template).Drawn is { } drawn)
            {
                Picture(drawn, spawnPoint.Position, spawnPoint.Rotation, spawnPoint.Scale);
            }
        }

        foreach (var (i, point) in mess.footprintSpawnPoints.Index())
        {
            if (!cleared.Contains(FirstGymTrashManager.FootprintId(i)) && LookOf(mess.footprintTemplate).Drawn is { } drawn)
            {
                Picture(drawn, point.Position, point.Rotation, drawn.LocalScale);
            }
        }
    }

    /// <summary>The items that <see cref="PlacementSaver"/> would place, where it would place them.</summary>
    private void PictureTheMachines(List<PlacedObjectSaveStruct> records)
    {
        foreach (var record in records)
        {
            if (record is not null && SystemHolder.ItemDataContainer.GetItemByID(record.ItemID)?.template is { } template
                && LookOf(template) is { IsPlaceable: true, Drawn: { } drawn })
            {
                var rotation = Rotations.FromStored(record.RotX, record.RotY, record.RotZ, record.RotW);
                Picture(drawn, new(record.PosX, record.PosY, record.PosZ), rotation, drawn.LocalScale);
            }
        }
    }

    private void Picture(SceneObject drawn, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var look = DrawnPartsOf(drawn)!;
        look.SetPose(position, rotation);
        look.LocalScale = scale;
        pictures!.AddChild(look);
    }

    /// <summary>
    /// What a copy of the template draws. Each template is built once, and its copy is let go without any of its components having
    /// been called.
    /// </summary>
    private (SceneObject? Drawn, bool IsPlaceable) LookOf(Template template)
    {
        if (!looks.TryGetValue(template, out var look))
        {
            var built = template.Build();
            looks[template] = look = (DrawnPartsOf(built), built.Get<PlaceableObject>() is not null);
        }

        return look;
    }

    private static SceneObject? DrawnPartsOf(SceneObject built)
    {
        if (!built.Active)
        {
            return null;
        }

        var look = new SceneObject(built.Name) { LocalRotation = built.LocalRotation, LocalScale = built.LocalScale, Layer = built.Layer };
        look.LocalPosition = built.LocalPosition;
        foreach (var renderer in built.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            look.Add(new MeshRenderer { Mesh = renderer.Mesh, Material = renderer.Material, CastsShadow = renderer.CastsShadow });
        }

        foreach (var child in built.Children)
        {
            if (DrawnPartsOf(child) is { } part)
            {
                look.AddChild(part);
            }
        }

        return look.Components.Count > 0 || look.Children.Count > 0 ? look : null;
    }
}
