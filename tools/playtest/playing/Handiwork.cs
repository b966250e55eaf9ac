using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Taking tools and stock into the hand, and putting things down.</summary>
public static class Handiwork
{
    private const float WheelRadius = 200;

    public static ObjectPlacementSystem PlacingMode => GameManager.playerController.objectPlacementSystem;

    /// <summary>Whether the thing in hand shows which way its front faces.</summary>
    public static bool ShowsItsFront =>
        PlacingMode.CurrentPlaceableObject?.Object.SelfAndDescendants().Any(part => part.IsShown && part.Name.StartsWith("Arrow", StringComparison.Ordinal))
        == true;

    public static ItemData Item(string nameKey) =>
        SystemHolder.ItemDataContainer.FindByName(nameKey) ?? throw new JourneyFailure($"expected the catalogue to hold {nameKey}");

    public static int InStock(string nameKey) => SystemHolder.InventoryManager.GetCount(Item(nameKey));

    /// <summary>Opens the tool wheel, points at the tool and clicks.</summary>
    public static ScriptedPlayer TakeTool(this ScriptedPlayer player, string nameKey)
    {
        player.Press(Key.Tab);
        var entry = ToolWheel.instance.itemUIObjects.First(tool => tool.itemData == Item(nameKey));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(entry.Object.LocalEuler.Z - ToolWheel.RollAtRight));
        return player.PointAt(Display.Size / 2 + new Vector2(cos, -sin) * WheelRadius).Sees(Text(nameKey)).Press(Key.Mouse0).Wait(0.2f);
    }

    /// <summary>In the open inventory: clicks the item's tab.</summary>
    public static ScriptedPlayer OpenTabOf(this ScriptedPlayer player, string nameKey) => player.Click(TabOf(nameKey).button);

    /// <summary>Opens the inventory, unless it is open, and selects the item's oldest line.</summary>
    public static ScriptedPlayer TakeFromStock(this ScriptedPlayer player, string nameKey)
    {
        if (!UIManager.Instance.inventoryPanel!.Object.IsShown)
        {
            player.Press(Key.I);
        }

        player.OpenTabOf(nameKey);
        var card = TabOf(nameKey).container.GetAllInChildren<ItemUIObject>(shownOnly: true).Find(line => line.itemData == Item(nameKey));
        return player.Check(card is not null, $"the inventory to list {nameKey}").Click(card!.button!).Frames(2);
    }

    /// <summary>Aims the preview at a point, and clicks once it is accepted there.</summary>
    public static ScriptedPlayer PlaceAt(this ScriptedPlayer player, Vector3 point, out PlaceableObject placed)
    {
        placed = PlacingMode.CurrentPlaceableObject ?? throw new JourneyFailure("expected a preview in hand");

        // Someone may step onto the spot between the look and the click.
        for (var tries = 0; tries < 3 && !placed.isPlaced; tries++)
        {
            player.LookAt(point).WaitUntil($"room for {placed.Object.Name} at {point:0.0}", () => PlacingMode.CanPlace, 20)
                .Press(Key.Mouse0);
        }

        return player.Check(placed.isPlaced, "the click to place the preview");
    }

    /// <summary>Takes away the whole of what is left of the first gym's mess.</summary>
    public static ScriptedPlayer ClearTheMess(this ScriptedPlayer player)
    {
        var dirt = GymManager.Instance.dirtCreator;
        Stage.FindAll<GlassPaperRemover>().ForEach(paper => player.Use(paper));
        dirt.miniTrashes.ToList().ForEach(trash => player.HoldAway(trash));
        dirt.bigTrashes.ToList().ForEach(trash => player.Use(trash, FloorReach).ThrowAway());
        player.TakeTool("item_mop");
        dirt.cleanableObjects.ToList().ForEach(stain => player.Mop(stain));
        return player.Press(Key.Q);
    }

    /// <summary>From the eyes to something on the floor that lies within an arm's length on the level.</summary>
    public static float FloorReach => 2.1f;

    public static ScriptedPlayer HoldAway(this ScriptedPlayer player, TrashableObject smallTrash) =>
        player.WalkUpTo(smallTrash, FloorReach).HoldUntil(Key.E, "the trash to go", () => !smallTrash.Exists());

    /// <summary>Carries the trash in hand to the nearest can.</summary>
    public static ScriptedPlayer ThrowAway(this ScriptedPlayer player) => player.ToTheCan().Press(Key.R);

    /// <summary>Carries the trash in hand up to the nearest can, until it offers to take it.</summary>
    public static ScriptedPlayer ToTheCan(this ScriptedPlayer player) => player
        .WalkUpTo(Stage.FindAll<TrashCan>().MinBy(can => can.Object.Position.DistanceTo(player.Position))!, FloorReach)
        .Sees(Text("trash_it"));

    public static ScriptedPlayer Mop(this ScriptedPlayer player, CleanableObject stain) =>
        player.WalkUpTo(stain, FloorReach).Sees(Text("int_clear")).Press(Key.Mouse0).WaitUntil("the stain to go", () => !stain.Exists());

    private static Tab TabOf(string nameKey) =>
        SystemHolder.InventoryManager.tabSystem!.tabs.First(tab => tab.itemType == Item(nameKey).itemType);
}
