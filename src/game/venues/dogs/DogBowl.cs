/*
 * Counts the portions in a bowl and shows them. Changes go through SetFilling, which clamps the
 * count and then updates the visible level and the sign for an empty bowl. The player fills it
 * through Use, and Fill raises bowlIsFilled, on which a dog that is looking for food searches
 * again. The dog takes a portion with Consume at the end of its meal.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>A bowl of food or water. One item from the inventory fills it with three portions.</summary>
public sealed class DogBowl : Component, IUsableInteractable
{
    public required Type type;
    public int maxFillCount = 3;

    /// <summary>The visible levels: entry k stands for k + 1 portions.</summary>
    public required List<SceneObject> fills;
    public int currentFilling;
    public Signal bowlIsFilled = new();
    public required SceneObject needResourceCanvas;
    public required DogTypeAndConsumingPoint[] dogTypesAndConsumingPoints;
    public required ItemData itemType;
    public required Outline outline;

    public enum Type { Food, Water }

    public Type GetBowlType() => type;
    public bool IsFull() => currentFilling >= maxFillCount;
    /// <summary>
    /// A full bowl cannot be used, so no item is spent on it.
    /// </summary>
    public bool IsInteractable() => !IsFull();
    public void Interact(bool state) => outline.Enabled = state;
    public string GetInfo() => Texts.Get(IsFull() ? "dg_full" : "dg_fill");

    /// <summary>
    /// For a breed without an entry, Find gives a default struct whose point is null, so callers
    /// must expect null.
    /// </summary>
    public SceneObject? GetConsumingPointByDogType(DogType dogType) =>
        Array.Find(dogTypesAndConsumingPoints, entry => entry.dogType == dogType).consumingPoint;

    public void Use()
    {
        // The stock is checked only here. Fill itself takes the item without asking whether there
        // is one.
        if (SystemHolder.InventoryManager.HasConsumable(type == Type.Food ? FoodType.DogFood : FoodType.BottledWater) > 0)
        {
            Fill();
        }
    }

    public void Fill()
    {
        if (!IsFull())
        {
            // Fills to the top whatever is left: one item takes the bowl from 0 or from 2 to 3.
            // The count must be set before the signal, because listeners look for bowls with a
            // filling above 0.
            SetFilling(maxFillCount);
            SoundManager.instance.Play_PooledSfx(SoundType.Interact, Object.Position);
            bowlIsFilled.Raise();
            InventoryManager.UseInventoryEvent.Raise(itemType, "");
        }
    }

    public void Consume() => SetFilling(currentFilling - 1);

    public void LoadFromSave(int filling) => SetFilling(filling);

    public void CheckIfNeedResources() => needResourceCanvas.SetActive(currentFilling == 0);

    public void ActAccordingToFillAmount()
    {
        foreach (var (level, fill) in fills.Index())
        {
            // Shows one level at a time: 3 portions show entry 2 alone. An empty bowl compares
            // with -1, so no level shows.
            fill.SetActive(level == currentFilling - 1);
        }
    }

    protected override void OnCreate() => SetFilling(currentFilling);

    private void SetFilling(int portions)
    {
        // Keeps the count in range: a portion taken from an empty bowl leaves 0, and a saved 5
        // becomes 3 with the default maximum.
        currentFilling = Math.Clamp(portions, 0, maxFillCount);
        ActAccordingToFillAmount();
        CheckIfNeedResources();
    }

    /// <summary>Where a dog of that breed stands to reach the bowl.</summary>
    public readonly record struct DogTypeAndConsumingPoint(DogType dogType, SceneObject consumingPoint);
}
