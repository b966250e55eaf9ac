using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Venues.Bar.Fridge;

/// <summary>The marker of one place in the fridge, shown while that place is empty.</summary>
public sealed class RefridgeFillPoint : BarFixture
{
    public int pointID;

    private static bool HasToast => SystemHolder.InventoryManager.HasConsumable(FoodType.Toast) > 0;

    public override string GetInfo() => Texts.Get(HasToast ? "int_fill" : "int_noCookable");

    public override void Use()
    {
        if (HasToast)
        {
            Play(SoundType.Paper);
            RefridgeFiller.FillPointEvent.Raise(pointID);
        }
    }
}
