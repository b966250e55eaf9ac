/*
 * Shows either the second toast machine or this purchase stand, never both, by setting the two
 * objects from IsPaid at start and on delivery; hasSecondToastMachine reads the saved flag without
 * needing an instance.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Venues.Bar.Toast;

/// <summary>Sells the second toast machine, and stands in its place until then.</summary>
public sealed class ToastMachineBuyer() : PremiumPurchase(BoughtKey, "ToastMachine")
{
    public const string BoughtKey = "newToastM";

    public required SceneObject toastMachine;

    public static bool hasSecondToastMachine => CustomSaveSystem.Load(BoughtKey, false);

    public override string GetInfo() => Texts.Get("est_buy", ": " + PriceText);

    protected override void OnStart() => Deliver();

    protected override void Deliver()
    {
        toastMachine.SetActive(IsPaid);
        Object.SetActive(!IsPaid);
    }
}
