/*
 * Checks the things a player does with something in hand: laying floor tiles, painting walls,
 * repairing with the wrench, and carrying or drinking. Tiles and paint are stocked, chosen and
 * used by clicks on an aimed point, after which the stock must match what was laid or painted.
 * Several tests break off in the middle, by cancelling, restarting or changing tools, and check
 * that nothing is lost, spent twice or left in the hand.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Machines.Cardio;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Gym;

public sealed class ToolTests : GymTest
{
    private static readonly Vector3 OnTheWall = new(-7, 1.5f, 15.9f);

    private static TileItemData Tiles => (TileItemData)Item("tile_rubber");

    private static PaintItemData Paint => (PaintItemData)Item("paint_teal");

    private static TileBuildingSystem Tiling => Player.tileBuildingSystem;

    /// <summary>
    /// Counts floor pieces by their material, whatever laid them, so it works equally after clicks
    /// and after loading a save.
    /// </summary>
    private static int LaidPieces => Stage.FindAll<FloorTile>().Count(piece => Tiles.tileMaterials.Contains(piece.meshRenderer.Material));

    /// <summary>
    /// Both corners count, so 0 by 3 is 1 x 4 = 4 pieces and 1 by 4 is 2 x 5 = 10, the whole stock.
    /// 2 by 3 is 3 x 4 = 12: the two pieces beyond the stock show red and nothing is laid.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 3, 0, 4)]
    [InlineData(1, 4, 0, 10)]
    [InlineData(2, 3, 2, 0)]
    public void A_rectangle_is_laid_only_when_the_stock_covers_all_of_it(int east, int north, int red, int laid)
    {
        Give(Tiles, 10);
        Choose(Tiles);
        Aim(new(-6.5f, 0, 6.5f));
        Press(Key.Mouse0);
        Look(new(-6.5f + east, 0, 6.5f + north));
        Assert.Equal(red, Tiling.selectedTiles.Count(piece => piece.outline.Material == piece.unavailableMaterial));

        Press(Key.Mouse0);

        // The second click ends the selection whether or not the rectangle was laid, so a refused
        // one has to be started afresh.
        Assert.Equal((laid, 10 - laid, false), (LaidPieces, Inventory.GetCount(Tiles), Tiling.firstTileSelected));
    }

    [Fact]
    public void Looking_away_after_the_first_click_keeps_just_that_piece()
    {
        Give(Tiles, 10);
        Choose(Tiles);
        Aim(new(-6.5f, 0, 6.5f));
        Press(Key.Mouse0);

        // Looks well above the floor, where there is no piece to stretch the rectangle to.
        Look(new(-6.5f, 5, 6.5f));

        Assert.Equal(1, Tiling.selectedTileCount);
    }

    [Fact]
    public void Floors_from_a_save_with_fewer_pieces_or_unknown_sets_are_laid_as_far_as_they_go()
    {
        // Set 99 does not exist, so two of the three entries can be laid. The manager's list must
        // still have one entry for each floor piece, although the save holds fewer.
        Restart(() => CustomSaveSystem.Save("floors", new List<FloorTileSaveStruct> { new(0, 1), new(1, 99), new(2, 1) }));

        var tiling = Stage.FindAll<TilingManager>()[0];
        Assert.Equal((2, tiling.floors.Count), (LaidPieces, tiling.tiledFloors.Count));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void Paint_spreads_over_its_one_wall_even_when_the_roller_is_gone_in_mid_stroke(int stock, bool cancels)
    {
        Give(Paint, stock);
        Choose(Paint);
        Aim(OnTheWall);
        Press(Key.Mouse0);
        Seconds(0.4f);
        if (cancels)
        {
            Press(Key.Escape);
        }

        // Already at 0.4 seconds, with the paint still spreading, the roller is gone, the player
        // can walk, and one unit is spent. Cancelling at that point must neither refund the paint
        // nor stop the stroke, as the checks a second later show.
        Assert.Equal((false, true, stock - 1), (Player.paintingSystem.Enabled, Player.playerMovement.Enabled, Inventory.GetCount(Paint)));
        Seconds(1);
        Assert.Single(Stage.FindAll<PaintableWall>(), wall => wall.renderer.Material.Color == Paint.paintColor);
        Assert.Single(Stage.FindAll<PaintingManager>()[0].paintedWalls);
    }

    [Fact]
    public void A_save_while_the_paint_spreads_keeps_the_paint_that_it_spent()
    {
        Give(Paint, 5);
        Choose(Paint);
        Aim(OnTheWall);
        Press(Key.Mouse0);
        Seconds(0.4f);

        // Restarts in mid-stroke. Since the paint has already left the stock, the wall must come
        // back painted, with 4 of 5 units remaining; otherwise the unit would be lost.
        Restart();

        Assert.Single(Stage.FindAll<PaintableWall>(), wall => wall.renderer.Material == Paint.paintMaterial);
        Assert.Equal(4, Inventory.GetCount(Paint));
    }

    [Fact]
    public void The_party_wall_takes_its_neighbours_paint_and_keeps_it()
    {
        var neighbour = Player.wallBreakingSystem.materialCopiers[0].sourceMesh.mesh!;
        neighbour.Material = Paint.paintMaterial;
        // Setting the material alone tells nobody. The event carries the wall's id and the
        // paint's, and the copier answers it by passing the material on to its target meshes.
        PaintingManager.WallPaintedEvent.Raise(neighbour.Object.Require<PaintableWall>().id, Paint.ID);
        Assert.True(IsPainted());

        Restart();
        Assert.True(IsPainted());

        // Goes through Player each time, so after the restart it looks at the newly loaded wall
        // and not at the old one.
        static bool IsPainted() =>
            Player.wallBreakingSystem.materialCopiers[0].targetMeshes.TrueForAll(part => part.mesh!.Material == Paint.paintMaterial);
    }

    [Fact]
    public void A_wrench_that_is_put_away_at_once_stays_away()
    {
        Player.inventorySystem.SelectItem(Item("item_wrench"), 0, "");
        // Called in the same frame as the selection, before the wrench has come out. The wait that
        // follows is longer than the 0.2 seconds TakeTool allows, so a delayed wrench would have
        // appeared by then.
        Player.DisableCurrentPlayerComponent();
        Seconds(0.3f);

        Assert.Equal((false, true), (Player.repairSystem.Enabled, Player.HasEmptyHands));
    }

    [Fact]
    public void The_wrench_repairs_nothing_for_a_player_without_a_coin()
    {
        var machine = Place<Equipment>(Treadmill, -6, 8);
        machine.durabilityRatio = 0.5f;
        MoneySystem.SetMoneyDirect(0);
        TakeTool("item_wrench");
        Aim(machine.GetCollider().Bounds.Center);

        Press(Key.Mouse0);
        Seconds(0.2f);
        Assert.Contains(Gui.Shown<Label>(), label => label.Text == Texts.Get("not_notEnoughMoney"));
        // The refusal is shown at once, but a repair might take a while, so the condition is read
        // only after two more seconds.
        Seconds(2);
        Assert.Equal(0.5f, machine.durabilityRatio);
    }

    [Fact]
    public void The_air_freshener_goes_back_to_its_place_when_a_tool_is_chosen()
    {
        var can = Stage.FindAll<AirFreshener>()[0].Object;
        // Remembered before the can is picked up. Its parent must match exactly, its position to
        // within a millimetre.
        var place = (can.Parent, can.Position);
        Aim(can.Position + Vector3.UnitY * 0.1f, from: 1);
        Press(Key.E);
        Assert.True(can.IsWithin(Player.Object));

        TakeTool("item_mop");

        Assert.Equal((place.Parent, false), (can.Parent, Player.airFreshSystem.Enabled));
        Assert.InRange(can.Position.DistanceTo(place.Position), 0, 0.001f);
    }

    [Fact]
    public void The_hand_holds_one_thing_at_a_time_and_gives_it_back_to_its_parent()
    {
        var (hand, glass, toast) = (Player.handHoldingSystem, Stage.Add(new SceneObject("Glass")), Stage.Add(new SceneObject("Toast")));
        hand.SetHolding(glass, HandHoldableType.ProteinGlass);
        // The hand is already full, so this call must change nothing: the toast stays outside the
        // player, and the glass is still what is held.
        hand.SetHolding(toast, HandHoldableType.RawToast);
        Assert.Equal((true, false, false), (HandHoldingSystem.proteinHandHolding, toast.IsWithin(Player.Object), Player.HasEmptyHands));

        // Without destroying it, the glass goes back to the stage's root, where it was added.
        hand.RemoveHolding(withDestroy: false);

        Assert.Equal((Stage.Root, true), (glass.Parent, Player.HasEmptyHands));
    }

    [Fact]
    public void The_drinking_arm_takes_the_hands_and_gives_them_back_by_itself()
    {
        var arm = Player.drinkingArmManager;

        arm.Drink();
        // One second in, the bottle is shown, the usual arms are hidden, and the hands count as
        // full. Two seconds later this must have undone itself without another call.
        Seconds(1);
        Assert.Equal((true, false, false), (arm.bottle.IsShown, Player.playerMeshParent.IsShown, Player.HasEmptyHands));

        Seconds(2);
        Assert.Equal((false, true, true), (arm.bottle.IsShown, Player.playerMeshParent.IsShown, Player.HasEmptyHands));
    }
}
