/*
 * Tells consumables apart in ItemData.foodType; Creatine, being zero, is also what any item holds
 * when none is set.
 */
namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>What a consumable is.</summary>
public enum FoodType
{
    Creatine,
    WheyProtein,
    Brotein,
    Bcaa,
    Peanuts,
    LemonProtein,
    PumpAddict,
    BottledWater,
    Muscle,
    Cheesecake,
    BlueLemon,
    TropicsOrange,
    TropicsCoconut,
    Protein,
    ProteinMilk,
    Coffee,
    Cappuccino,
    CarboyWater,
    Toast,
    DogFood,
}
