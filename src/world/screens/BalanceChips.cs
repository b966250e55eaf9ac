/*
 * Shows the money and premium balances as two chips. Build creates the labels and the component
 * that writes to them, which listens for balance changes only while it is enabled.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>Both balances, for windows that ask for money while the display is hidden.</summary>
public sealed class BalanceChips(Label money, Label premium) : Component
{
    public static SceneObject Build() =>
        Row(Chip(Amount(Icons.Money).As(out var money)), Chip(Amount(Icons.Premium).As(out var premium)))
            .With(new BalanceChips(money, premium));

    protected override void OnEnable()
    {
        GameEvents.OnMoneyUpdatedEvent += Refresh;
        // Changes made while this was disabled were not heard, so the texts are brought up to date
        // at once.
        Refresh();
    }

    protected override void OnDisable() => GameEvents.OnMoneyUpdatedEvent -= Refresh;

    private void Refresh()
    {
        money.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.MoneyCount);
        premium.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.QcCount);
    }
}
