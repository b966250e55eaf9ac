using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Effects;

namespace BarbellStreet.Game.Economy.Estates;

/// <summary>Restores the street's estates and completes their purchases.</summary>
public sealed class EstateManager : Component
{
    /// <summary>An estate has been paid for: its id, and whether the site changes behind a fade.</summary>
    public static Signal<string, bool> BuyEstate = new();

    public readonly List<Estate> estates = [];

    public Estate this[string id] => Find(id) ?? throw new KeyNotFoundException($"There is no estate \"{id}\".");

    public static string KeyOf(string id) => "es_" + id;

    public static bool CheckOwnership(string id) => CustomSaveSystem.Load(KeyOf(id), 0) == 1;

    public void Buy(string id, bool withFade)
    {
        if (!withFade)
        {
            Find(id)?.Buy();
            return;
        }

        // The payment is in the store already, and a save made during the fade must not keep it alone.
        if (Find(id) is not null)
        {
            CustomSaveSystem.Save(KeyOf(id), 1);
        }

        FadingSystem.SetFadeStateEvent.Raise(true, () =>
        {
            Find(id)?.Buy();
            FadingSystem.SetFadeStateEvent.Raise(false, null);
        });
    }

    protected override void OnEnable() => BuyEstate += Buy;

    protected override void OnDisable() => BuyEstate -= Buy;

    protected override void OnStart() => Run(Restore());

    private Estate? Find(string id) => estates.Find(estate => estate.settings.ID == id);

    private IEnumerable<Wait> Restore()
    {
        foreach (var estate in estates)
        {
            estate.CheckOwnership(afterBuy: false);
            yield return Wait.EndOfFrame;
        }
    }
}
