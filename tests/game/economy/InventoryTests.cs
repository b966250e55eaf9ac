/*
 * Checks how the inventory merges, counts and uses up its lines. A small text script is turned
 * into static events, which the spawned InventoryManager handles, so it must be spawned before the
 * first step.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;

namespace BarbellStreet.Tests.Game.Economy;

public sealed class InventoryTests : EngineTest
{
    private static readonly ItemData Bench = new() { ID = "bench", itemType = ItemType.Equipment };

    /// <summary>The steps are "+" a plain add, "+cN" a custom add, "+N" a counted add, and "-ID" the use of a line.</summary>
    [Theory]
    [InlineData("+c100 +c100 +c73", "benchc100 x2, benchc73 x1", 2)]
    [InlineData("+c3 +", "benchc3 x2", 2)]
    [InlineData("+ +c3", " x1, benchc3 x1", 1)]
    [InlineData("+20 +20 -", " x39", 39)]
    [InlineData("+c100 -", "benchc100 x1", 1)]
    [InlineData("+c100 +c73 +c73 -benchc100", "benchc73 x2", 2)]
    [InlineData("-", "", 0)]
    public void Lines_merge_by_item_and_custom_value(string steps, string lines, int countOfTheOldest)
    {
        var inventory = Spawn(new InventoryManager());

        foreach (var step in steps.Split(' '))
        {
            // The narrower patterns stand first, because ['+', ..] matches them as well.
            switch (step)
            {
                case "+":
                    InventoryManager.AddToInventoryEvent.Raise(Bench);
                    break;
                case ['+', 'c', .. var value]:
                    InventoryManager.AddToInventoryWithCustomEvent.Raise(Bench, int.Parse(value));
                    break;
                case ['+', .. var count]:
                    InventoryManager.AddToInventoryWithCustomCountEvent.Raise(Bench, int.Parse(count));
                    break;
                default:
                    // A lone "-" passes an empty id, which uses the plain line (20 + 20 - 1 = 39)
                    // and leaves a custom line or an empty inventory as it is.
                    InventoryManager.UseInventoryEvent.Raise(Bench, step[1..]);
                    break;
            }
        }

        Assert.Equal(
            lines, string.Join(", ", inventory.inventory.LinesOf(ItemType.Equipment).Select(line => $"{line.customItemID} x{line.count}")));
        Assert.Equal(countOfTheOldest, inventory.GetCount(Bench));
    }
}
