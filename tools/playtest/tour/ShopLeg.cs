using BarbellStreet.Game.Core;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The estates' signs, the name editor, the computer with every tab of its shop, the inventory and the tool wheel.</summary>
public sealed class ShopLeg : TourLeg
{
    public override string Name => "shop";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.Fresh.Saved("tutoFinish", 1).WithMoney(12_000).WithPremium(25).AtLevel(2).At(10));
        BuyAndNameTheGym(player);
        Browse(player);
        player.Press(Key.I).Wait(0.3f).Shot("inventory").Click("tab_valuables").Sees(Text("txt_noItemFound")).Shot("inventory-empty");
        player.Press(Key.Escape).Press(Key.Tab).PointAt((Display.Size / 2) + new Vector2(200, -60)).Wait(0.3f);
        player.Sees(Text("item_mop")).Shot("tool-wheel").Press(Key.Escape).Sees(FreeWalking);
    }

    private static void BuyAndNameTheGym(ScriptedPlayer player)
    {
        var editor = GymNameEditing.Instance;
        var sign = Stage.FindAll<EstateManager>()[0][EstateIds.FirstGym].signBoard;
        // Once the HUD has settled: the dirt meter fades in over its first moments, as the old tenant's mess is laid out.
        player.Wait(0.5f).Shot("for-sale").WalkUpTo(sign);
        // Square in front of it at the edge of the reach, aimed at the price, so that the whole board is in view, its header too;
        // the prompt under the crosshair falls on the blank band of the panel between the price and the strip with the level.
        var board = sign.Object.GetInChildren<Collider>()!.Bounds;
        var facing = Vector3.Normalize(sign.Object.Forward with { Y = 0 });
        facing *= MathF.Sign(Vector3.Dot(facing, player.Position - board.Center));
        player.WalkTo((board.Center + (facing * 1.7f)) with { Y = 0 });
        player.LookAt(board.Center with { Y = board.Min.Y + 1.45f }).Shot("estate-sign").Press(Key.E).Wait(1.5f);
        player.Use(SystemHolder.Computer).Click("pc_rename").Sees(Text("txt_nameYourGym"));
        player.Fill(editor.inputField, "Iron Temple").Click(editor.nextButton).Click(editor.nextButton).Wait(1).Shot("name-editor");
        player.Click("btn_done").Sees(Money(5_000)).Wait(1);
    }

    private static void Browse(ScriptedPlayer player)
    {
        player.Use(SystemHolder.Computer).Wait(0.6f).Sees(Words("Iron Temple")).Shot("computer").Click("pc_music").Shot("computer-music");
        player.Click("pc_shop").DeclineOffer();
        foreach (var tab in Stage.FindAll<ShopManager>()[0].tabSystem.tabs)
        {
            player.Click(tab.button).Wait(0.2f).Shot($"shop-{tab.itemType}");
        }

        player.Click("tab_machines").Buy("item_bike1").Buy("item_bike1").Buy("item_dumbbells1").Wait(0.3f).Shot("shop-bought");
        player.Click(Shopping.CardOf("item_treadmill2").qcPaymentBtn!).Wait(0.3f).Shot("shop-premium").Click("btn_buy");
        player.Click("Exit computer").Sees(Money(2_800)).Wait(4);
    }
}
