using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Vending;

/// <summary>Which of a compartment's items are in stock, in the form in which it is saved.</summary>
public sealed class FoodGroupItemState
{
    public List<bool> itemStates = [];
}

/// <summary>One compartment of a vending machine. Each of its items that is shown is a unit in stock.</summary>
public sealed class FoodGroup : Component
{
    public required FoodType foodType;
    public required IReadOnlyList<SceneObject> foodItems;

    public int FulledCount => foodItems.Count;

    public int CountActiveObjects() => foodItems.Count(static item => item.Active);

    public bool IsFull() => CountActiveObjects() >= FulledCount;

    public void RemoveFood() => foodItems.LastOrDefault(static item => item.Active)?.SetActive(false);

    public void AddFood()
    {
        if (IsFull())
        {
            Log.Info("Yiyecek stoğu full!");
            return;
        }
        foodItems.First(static item => !item.Active).SetActive(true);
    }

    public FoodGroupItemState GetState() => new() { itemStates = [.. foodItems.Select(static item => item.Active)] };

    /// <summary>Items of which the record says nothing are out of stock.</summary>
    public void SetState(FoodGroupItemState? state)
    {
        for (var i = 0; i < foodItems.Count; i++)
        {
            foodItems[i].SetActive(state?.itemStates?.ElementAtOrDefault(i) == true);
        }
    }
}
