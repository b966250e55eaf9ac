/*
 * Plays two sittings that share one note. The first starts from an empty gym, buys goods at the
 * computer, then places, tiles, paints and names, and each step counts on the stock that the ones
 * before it left. It then saves, writes down a description of the gym and kills the game. The
 * second continues and compares a new description with the note, so a further kind of saved thing
 * is covered once Describe mentions it.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.Playtest.Running;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>Ordering from the computer, placing and moving, tiling, painting and naming, all of which outlast a restart.</summary>
public sealed class BuildJourney : Journey
{
    private const string Machine = "item_treadmill1", Locker = "item_qubicle", Tiles = "tile_orange", Paint = "paint_teal";
    private const string GymAsLeft = "gym";

    /// <summary>Something of every kind that can be taken into the hand.</summary>
    public static StartingPoint WellStocked =>
        StartingPoints.FurnishedGym.Called("well-stocked").Stocked(Machine, 3).Stocked(Locker, 2).Stocked(Tiles, 20).Stocked(Paint, 5);

    public override string Name => "build";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Build), new(ComeBack)];

    private static void Build(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.WithMoney(6_000).AtLevel(2).At(10));
        Order(player);
        PlaceAndMove(player);
        LayTiles(player);
        PaintAWall(player);
        NameTheGym(player);
        // Described straight after saving, with nothing played in between, so that the note and
        // the saved game tell of the same gym.
        player.Save().Notes.Write(GymAsLeft, Describe());
        player.Kill();
    }

    /// <summary>
    /// The chain up to Expect runs before Expect's arguments are worked out, so Describe reads the
    /// gym as it is after Continue and three frames.
    /// </summary>
    private static void ComeBack(ScriptedPlayer player) =>
        player.Continue().Frames(3).Expect("the gym", player.Notes.Read<string>(GymAsLeft), Describe())
            .WalkTo(new Vector3(-8, 0, 3)).Face(40, pitch: 10).Shot("continued");

    private static void Order(ScriptedPlayer player)
    {
        player.OpenShop();
        foreach (var item in new[] { Machine, Machine, Locker, Tiles, Paint })
        {
            // Worked out before each purchase, while the count it is compared with is read after
            // Buy, so that every item, the second machine too, is checked against its own fee.
            var moneyAfter = MoneySystem.MoneyCount - Item(item).purchaseFee;
            player.Buy(item).Expect($"the money after buying {item}", moneyAfter, MoneySystem.MoneyCount).Shot($"shop-{item}");
        }

        player.Click("Exit computer").WalkTo(new Vector3(-5.5f, 0, 5)).Wait(3);
        // Two machines were bought, hence x2. Untouched paint reads %100, which one painted wall
        // later brings down to %98.
        player.Press(Key.I).Sees(Words("x2")).OpenTabOf(Paint).Sees(Words("%100"));
    }

    private static void PlaceAndMove(ScriptedPlayer player)
    {
        player.TakeFromStock(Machine).Sees(Text("eq_place")).LookAt(new Vector3(-0.3f, 0, 3.5f)).Shot("refused").Press(Key.Mouse0);
        // An unplaced preview alone would prove nothing, as placing one machine brings the next
        // into the hand. The stock tells the cases apart: of two machines one is held and one
        // remains, where a placed machine would have left 0.
        player.Check(PlacingMode.CurrentPlaceableObject is { isPlaced: false } && InStock(Machine) == 1, "the wall to refuse the machine");

        var spot = new Vector3(-3, 0, 7);
        // The 90 degrees expected below rest on this one press of R.
        player.LookAt(spot).Press(Key.R).Check(ShowsItsFront, "an arrow at the machine's front").Shot("preview")
            .PlaceAt(spot, out var first).Wait(0.1f).Shot("placed");
        player.ExpectNear("its turn", 90, first.Object.Euler.Y, 0.01)
            .ExpectNear("its distance from the aim", 0, first.Object.Position.DistanceTo(spot), 0.1);
        // Placing the first machine has taken the second out of the stock by itself, which leaves
        // 0. Escape puts that one back, making 1, and picking up the placed one makes 2.
        player.Check(PlacingMode.CurrentPlaceableObject is { isPlaced: false } && InStock(Machine) == 0, "the second preview");
        player.Press(Key.Escape).Sees(FreeWalking).Expect("the stock after cancelling", 1, InStock(Machine));

        player.WalkUpTo(first).Sees(Text("eq_addToInventory")).Shot("pick-up").Press(Key.X).Expect("the stock", 2, InStock(Machine));
        player.WalkTo(new Vector3(-6, 0, 8)).TakeFromStock(Machine).PlaceAt(new Vector3(-3, 0, 11), out _).Press(Key.Q);

        // The spot lies in the men's room, and a locker put there is expected to come out as Male
        // without being told.
        player.WalkTo(new Vector3(-10.5f, 0, 17)).TakeFromStock(Locker).PlaceAt(new Vector3(-13.1f, 0, 19.5f), out var locker);
        player.Expect("the locker's gender", Gender.Male, ((LockerCabin)locker).genderType).Face(-15, pitch: 5).Wait(1).Shot("mens-room");
    }

    private static void LayTiles(ScriptedPlayer player)
    {
        player.WalkTo(new Vector3(-6.5f, 0, 4)).TakeTool("item_buildTool").TakeFromStock(Tiles);
        // The first click fixes one corner and the second lays the tiles. The corners are 1 apart
        // across and 2 along, which takes in 2 by 3 tiles: 6 of the 50 in stock, so 44 are left.
        player.LookAt(new Vector3(-5.5f, 0, 6.5f)).Sees(Text("int_selectTile")).Press(Key.Mouse0).LookAt(new Vector3(-4.5f, 0, 8.5f));
        player.Sees(Words("6/50")).Wait(0.2f).Shot("tile-selection").Press(Key.Mouse0).Wait(0.2f).Shot("tiled");
        player.Expect("the tiles left", 44, InStock(Tiles)).Press(Key.Escape).Sees(FreeWalking);
    }

    private static void PaintAWall(ScriptedPlayer player)
    {
        player.WalkTo(new Vector3(-4, 0, 9.5f)).TakeTool("item_roller").TakeFromStock(Paint).LookAt(new Vector3(0, 2, 14));
        player.Sees(Text("int_paint")).Shot("roller").Press(Key.Mouse0).Wait(0.5f).Shot("painting").Sees(FreeWalking).Shot("painted");
        // The first Escape only closes the stock, and the roller's prompt shows again; the second
        // puts the roller away, and the prompt goes.
        player.Press(Key.I).OpenTabOf(Paint).Sees(Words("%98")).Press(Key.Escape).Sees(Text("int_paint")).Press(Key.Escape)
            .SeesNo(Text("int_paint"));
    }

    private static void NameTheGym(ScriptedPlayer player)
    {
        var editor = GymNameEditing.Instance;
        // Kept from before the picker is clicked, as the check asks only that the colour has
        // changed, not which one it has become.
        var colourBefore = editor.gymName3DText.Material.Color;
        player.Use(SystemHolder.Computer).Click("pc_rename").Fill(editor.inputField, "Iron Temple").Click(editor.nextButton)
            .Click(editor.colorPicker);
        player.Check(editor.gymName3DText.Material.Color != colourBefore, "another colour").Click("btn_done").Wait(1);
        // The player may still be at the computer after the last button, so the exit is clicked
        // only then; either way the step must end in free walking.
        if (SystemHolder.Computer.computerUsing)
        {
            player.Click("Exit computer");
        }

        player.Sees(FreeWalking);
    }

    /// <summary>What a player would compare: what stands, lies and hangs where, the sign, the stock, the money and the quality.</summary>
    private static string Describe()
    {
        var sign = GymNameEditing.Instance;
        // Tiles and walls are picked out by material: a tile counts if it wears one of the bought
        // tile's materials, a wall if it wears the bought paint. Those in other materials stay out
        // of the description.
        var laid = Stage.FindAll<FloorTile>().Where(
            piece => ((TileItemData)Item(Tiles)).tileMaterials.Contains(piece.meshRenderer.Material));
        var painted = Stage.FindAll<PaintableWall>().Where(wall => wall.renderer.Material == ((PaintItemData)Item(Paint)).paintMaterial);
        // Positions are rounded to two decimals and turns to whole degrees, which keeps tiny
        // differences after loading out of the text. Nothing is sorted, so things must also be
        // found in the same order after the restart.
        return string.Join(
            "; ",
            [
                .. Stage.FindAll<PlaceableObject>().Where(thing => thing.itemData is not null).Select(thing =>
                    $"{thing.itemData!.ID} {thing.id} {thing.Object.Position:0.00} {thing.Object.Euler:0}"),
                $"lockers {string.Join(',', GymManager.Instance.lockerCabins.Select(locker => locker.genderType))}",
                $"tiles {string.Join(',', laid.Select(piece => piece.id))}",
                $"walls {string.Join(',', painted.Select(wall => wall.id))}",
                $"sign {sign.gymName3DText.Text} {sign.gymName3DText.Material.Color.ToHex()}",
                $"logo {sign.logoParent.GetInChildren<Renderer>()?.Object.Name}",
                $"stock {InStock(Machine)} {InStock(Locker)} {InStock(Tiles)} {InStock(Paint)}",
                $"money {MoneySystem.MoneyCount}, quality {GymManager.Instance.CalculateGymQualityWithOutUI()}",
            ]);
    }
}
