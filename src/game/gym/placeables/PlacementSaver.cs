/*
 * Turns the placed objects in the scene into a list of records under one save key, and builds the
 * objects again from such records. Save walks the tree and has RecordOf fill a record for each
 * object; Load hands each record to Restore. Components that implement IPlacementState write and
 * read their own fields, so an object's record goes out and comes back through the same
 * components.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Placeables;

/// <summary>Saves what the player has placed, and puts it back.</summary>
public sealed class PlacementSaver : SaveManager
{
    public const string SaveKey = "placedObjects";
    private const int LayerCount = 32;

    /// <summary>Creates the placed object that a record describes, or gives null when the catalogue cannot.</summary>
    public static PlaceableObject? Restore(PlacedObjectSaveStruct record)
    {
        if (SystemHolder.ItemDataContainer.GetItemByID(record.ItemID) is not { } item || PlaceableObject.Build(item) is not { } placed)
        {
            Log.Warning($"PLACEMENT LOAD: ItemID {record.ItemID} bulunamadı veya prefab'ı eksik!");
            return null;
        }

        // OnStart turns anything not marked as placed into a preview and draws a new id where
        // there is none, so both are set while the object is still detached.
        placed.isPlaced = true;
        placed.id = record.CustomID;
        // Layers run from 0 to 31: a stored 31 is kept, while 32 or -1 becomes 0.
        placed.Object.Layer = record.Layer is >= 0 and < LayerCount ? record.Layer : 0;
        placed.Object.SetPose(
            new(record.PosX, record.PosY, record.PosZ), Rotations.FromStored(record.RotX, record.RotY, record.RotZ, record.RotW));
        foreach (var state in placed.Object.Components.OfType<IPlacementState>())
        {
            state.ReadFrom(record);
        }

        (SystemHolder.PedestrianManager?.equipmentParentTransform ?? Stage.Root).AddChild(placed.Object);
        return placed;
    }

    public override void Save()
    {
        var _saveData = new PlacedObjectListWrapper();
        foreach (var placed in PlaceableObject.InTreeOrder())
        {
            // Skips the preview in hand, and scene objects without item data, which would have no
            // ID to be rebuilt from.
            if (placed is { isPlaced: true, itemData: { } item })
            {
                _saveData.placedObjects.Add(RecordOf(placed, item));
            }
        }

        CustomSaveSystem.Save(SaveKey, _saveData);
    }

    public override void Load()
    {
        // With nothing saved the loop runs over an empty list.
        foreach (var record in CustomSaveSystem.Load<PlacedObjectListWrapper?>(SaveKey, null)?.placedObjects ?? [])
        {
            Restore(record);
        }
    }

    private static PlacedObjectSaveStruct RecordOf(PlaceableObject placed, ItemData item)
    {
        var record = new PlacedObjectSaveStruct { ItemID = item.ID, CustomID = placed.id };
        record.SetPose(placed.Object.Position, placed.Object.Rotation);
        foreach (var state in placed.Object.Components.OfType<IPlacementState>())
        {
            state.WriteTo(record);
        }

        return record;
    }
}
