/*
 * Furnishes the vitamin bar in a given Room and hands its working parts to the caller. The
 * constructor builds the equipment, furniture and decoration under one hidden parent, Working, and
 * keeps the fridge, toasters and shaker as properties. DustSheets, PurchasePoint and LeaveRubbish
 * put their objects in the room itself, so these do not depend on whether Working is shown.
 * WaitPoints and WorkPoints give the places where customers and staff stand. Nearly all positions
 * along the west wall go through Kitchen and the shared distances, so a changed constant moves the
 * furniture and the matching stand points together.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Staff;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.VitaminBar;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.VitaminBar;

/// <summary>
/// The vitamin bar as it is found and as it works: the kitchen along the west wall, the counter before it, and a few tables.
/// </summary>
public sealed class BarInterior
{
    /// <summary>
    /// Both lengths are centred on Middle: the worktop runs from 2.3 to 7.9 and the counter from
    /// 2.6 to 7.6. Things set on them at Top must stay within those ranges.
    /// </summary>
    private const float Middle = 5.1f, KitchenLength = 5.6f, CounterLength = 5, Top = Tables.CounterHeight;

    // Along the kitchen wall, and out from it.
    private const float FridgeAt = 8.5f, ToasterAt = 7.2f, SecondToasterAt = 6.3f, ShakerAt = 4.6f, BinAt = 1.85f;
    /// <summary>
    /// Distances from the wall, in the order in which one meets them: worktop, worker, counter,
    /// queue. The fridge at 8.5 and the bin at 1.85 lie past the worktop's ends, so they stand on
    /// the floor.
    /// </summary>
    private const float WorktopOut = 0.38f, WorkerOut = 1.3f, CounterOut = 2.95f, QueueOut = 3.85f;
    private const int GlassCount = 4, WaitPointCount = 4;

    // Saves know these by their place in the list. They lie out of reach from the barricade.
    private static readonly (Func<SceneObject> Model, bool IsSmall, double East, double North)[] Rubbish =
    [
        (Litter.Cans, true, 5.4, 7.9), (Litter.Wrappers, true, 4.9, 5.3), (Litter.Papers, true, 6.4, 4.2), (Litter.Bag, false, 5, 9.1),
    ];

    private readonly Room room;

    /// <summary>
    /// The order matters: Kitchen reads the room, Put needs Working, and OfferSecondToaster needs
    /// the finished Toasters list.
    /// </summary>
    public BarInterior(Room room, ItemDataContainer items)
    {
        this.room = room;
        // First throws if the catalogue has no consumable of that type, so each food used here,
        // and each powder in the tuning values, needs an entry.
        ItemData Item(FoodType food) => items.itemDatas.First(item => item.isConsumable && item.foodType == food);

        // Nothing in this class shows it again; that is left to the caller.
        Working = room.Root.AddChild("Working bar").Hidden();
        Fridge = Put(BarFridge.Build(Item(FoodType.Toast)), Kitchen(FridgeAt, WorktopOut));
        Toasters =
        [
            Put(BarMachines.Toaster("toast1"), Kitchen(ToasterAt, WorktopOut, Top)),
            Put(BarMachines.Toaster("toast2"), Kitchen(SecondToasterAt, WorktopOut, Top)),
        ];
        var powders = BarAndPoolTuning.Values.proteinPowders.Select(Item).ToList();
        Shaker = Put(BarMachines.Shaker(Glasses(), powders, Item(FoodType.BottledWater)), Kitchen(ShakerAt, WorktopOut, Top));
        Put(BarMachines.Bin(), Kitchen(BinAt, WorktopOut));
        OfferSecondToaster();
        Counters();
        Seating();
        Posters();
    }

    /// <summary>The ids under which a save lists the bar's rubbish as cleared.</summary>
    public static IEnumerable<string> RubbishIds => Rubbish.Select((_, number) => $"BAR_{number}");

    /// <summary>Everything that comes with the purchase.</summary>
    public SceneObject Working { get; }

    public RefridgeFiller Fridge { get; }

    public List<ToastMachineController> Toasters { get; }

    public ProteinMachine Shaker { get; }

    /// <summary>
    /// Places run down the counter one unit apart, at 6.3, 5.3, 4.3 and 3.3, and 0.9 beyond its
    /// centre line. Each call builds a new list with new request points.
    /// </summary>
    public List<VitaminBarRequestPoint> WaitPoints() =>
    [
        .. Enumerable.Range(0, WaitPointCount)
            .Select(i => new VitaminBarRequestPoint { point = room.Point("Wait point", Kitchen(Middle + 1.2f - i, QueueOut).Turned(180)) }),
    ];

    /// <summary>
    /// Working places are turned round by WorkPoint, while the idle point keeps the wall's own
    /// heading and lies 2.15 out, between the worktop and the counter.
    /// </summary>
    public List<BarStaffWorkPoint> WorkPoints() =>
    [
        new(BarStaffAI.BarStaffJobType.IdlePoint, room.Point("Idle point", Kitchen(Middle, CounterOut - 0.8f))),
        WorkPoint(BarStaffAI.BarStaffJobType.Fridge, FridgeAt - 0.2f),
        WorkPoint(BarStaffAI.BarStaffJobType.ChickNRice, ToasterAt),
        WorkPoint(BarStaffAI.BarStaffJobType.ChickNRice2, SecondToasterAt),
        WorkPoint(BarStaffAI.BarStaffJobType.ProteinShake, ShakerAt),
    ];

    /// <summary>
    /// Covered shapes stand where the worktop, counter and fridge of Working are, using the same
    /// lengths and height. They have a parent of their own, which is returned so that the caller
    /// can switch them as one.
    /// </summary>
    public SceneObject DustSheets()
    {
        var sheets = room.Root.AddChild("Dust sheets");
        sheets.Put(BarFittings.Covered(CounterLength, Top).Solid(), Kitchen(Middle, CounterOut));
        sheets.Put(BarFittings.Covered(KitchenLength, Top).Solid(), Kitchen(Middle, 0.5f));
        sheets.Put(BarFittings.Covered(1, 1.8).Solid(), Kitchen(FridgeAt + 0.2f, 0.5f));
        sheets.Put(Decor.Crate(0.8).Solid(), room.At(6.2, 1.2, 20));
        sheets.Put(Decor.Crate().Solid(), room.At(7.2, 1.5, 50));
        // Same place as the first crate but raised by that crate's size of 0.8, so it rests on top
        // of it; changing one means changing the other.
        sheets.Put(Decor.Crate(), room.At(6.2, 1.2, 65).Up(0.8));
        return sheets;
    }

    /// <summary>
    /// The board starts hidden and the caller has to show it. The outline is added while the
    /// initialiser runs, so it is on the board before the component that refers to it.
    /// </summary>
    public SceneObject PurchasePoint()
    {
        var price = BarAndPoolTuning.Values.barPrice;
        var board = room.Put(BarFittings.SaleBoard("fruit-citrus", price, 1.15).Solid().Grounded().Hidden(), Kitchen(6.6f, 4.2f));
        board.Add(new VitaminBarBuyInteract { price = price, outlinable = board.Add(new Outline()) });
        return board;
    }

    /// <summary>
    /// Pairs each piece with the id of the same number, so the first gets BAR_0 and the last BAR_3.
    /// The trash components start disabled, and the caller gets them in list order to enable. Only
    /// the bag, which is not small, has holdNDestroy off.
    /// </summary>
    public List<TrashableObject> LeaveRubbish() =>
    [
        .. Rubbish.Zip(RubbishIds, (piece, id) =>
        {
            var trash = new TrashableObject { holdNDestroy = piece.IsSmall, saveID = id, Enabled = false };
            var model = room.Put(DirtTemplates.Trash(piece.Model(), trash), room.At(piece.East, piece.North));

            // Like the first gym's mess, it is laid out at every start, so the dirt saver must pass it over.
            model.Name = $"{DirtSaver.FirstGymPrefix} rubbish";
            return trash;
        }),
    ];

    /// <summary>
    /// Turns a distance along the west wall, a distance out from it and a height into a spot in the
    /// room.
    /// </summary>
    private Spot Kitchen(float along, float away, float height = 0) => room.WestWall.At(along, away, height);

    private BarStaffWorkPoint WorkPoint(BarStaffAI.BarStaffJobType job, float along) =>
        new(job, room.Point($"{job} point", Kitchen(along, WorkerOut).Turned(180)));

    /// <summary>
    /// Returns the component rather than its object, so the constructor can place a machine and
    /// keep it in one expression.
    /// </summary>
    private T Put<T>(T thing, Spot spot) where T : Component
    {
        Working.Put(thing.Object, spot);
        return thing;
    }

    /// <summary>
    /// The mat, the points and the glasses share one order: glass i starts on point i.
    /// </summary>
    private ProteinGlassGroup Glasses()
    {
        const float Gap = 0.24f;
        var mat = Working.Put(BarFittings.GlassMat(GlassCount * Gap), Kitchen(Middle - 1.1f, CounterOut - 0.1f, Top));
        // Offsets are centred on the mat: 0.36, 0.12, -0.12 and -0.36. Dividing by 2f matters,
        // since whole-number division would make 3 / 2 into 1 and shift the row. The array is
        // built at once because it is read twice, and a lazy query would make a second set of
        // points.
        var points = Enumerable.Range(0, GlassCount)
            .Select(i => mat.Point("Glass's place", (((GlassCount - 1) / 2f - i) * Gap, .008, 0))).ToArray();
        var glasses = points.Select(point => mat.Put(BarFood.Glass.Build().Object, point.LocalPosition).Require<ProteinGlass>()).ToList();
        return mat.Add(new ProteinGlassGroup { glasses = glasses, glassPoints = points, proteinGlassPrefab = BarFood.Glass });
    }

    /// <summary>
    /// The second toaster is hidden on its own, so showing Working reveals the board but not the
    /// machine. The board stands at the toaster's place, 0.1 further out, and its buyer component
    /// holds the hidden object.
    /// </summary>
    private void OfferSecondToaster()
    {
        var price = BarAndPoolTuning.Values.toastMachinePrice;
        var board = Working.Put(BarFittings.SaleBoard("toaster", price, 0.34).Solid(), Kitchen(SecondToasterAt, WorktopOut + 0.1f, Top));
        board.Add(new ToastMachineBuyer
        {
            price = price,
            toastMachine = Toasters[1].Object.Hidden(),
            outlinable = board.Add(new Outline())
        });
    }

    private void Counters()
    {
        Working.Put(Tables.Counter(KitchenLength, Palette.OffWhite, Palette.Steel.Metal()).Solid(), Kitchen(Middle, WorktopOut));
        Working.Put(BarFittings.BackWall(KitchenLength), Kitchen(Middle, 0));
        Working.Put(BarFittings.Menu("bread-slice", "item_toast", Palette.Yellow), Kitchen(Middle + 0.58f, 0, 2.3f));
        Working.Put(BarFittings.Menu("cup", "sign_shake", BarFood.Shake), Kitchen(Middle - 0.58f, 0, 2.3f));
        Working.Put(Consumables.Pack(FoodType.BottledWater), Kitchen(ShakerAt - 1.5f, WorktopOut, Top));
        Working.Put(BarFittings.FruitBowl(Palette.Yellow), Kitchen(ShakerAt - 0.7f, WorktopOut, Top));

        Working.Put(Tables.Counter(CounterLength, Palette.Leaf, Palette.Pine.On(Finishes.Wood)).Solid(), Kitchen(Middle, CounterOut));
        // The till at 7.25 and the red bowl at 2.95 sit 2.15 either side of the middle, so a
        // counter shorter than 4.3 would leave them in the air.
        Working.Put(Tables.Till(), Kitchen(Middle + 2.15f, CounterOut, Top).Turned(180));
        Working.Put(BarFittings.FruitBowl(Palette.Orange), Kitchen(Middle + 0.7f, CounterOut, Top));
        Working.Put(BarFittings.FruitBowl(Palette.Red), Kitchen(Middle - 2.15f, CounterOut, Top));
        Working.Put(new SceneObject("Kitchen light"), Kitchen(Middle, 1.6f, 2.6f))
            .Add(new Light { Color = Palette.Lamplight, Intensity = 0.35f, Range = 5 });
    }

    private void Seating()
    {
        const double TableHeight = 1.05;
        Spot[] tables = [room.At(4.9, 1.3), room.At(7.4, 1.3), room.At(7.8, 4.2, 90)];
        // Zip stops at the shorter list, so a further table needs a cushion colour too or it is
        // silently left out.
        foreach (var (spot, cushion) in tables.Zip([Palette.Orange, Palette.Teal, Palette.Yellow]))
        {
            Working.Put(Tables.RoundTable(0.42, Palette.Pine, TableHeight).Solid(), spot);
            Working.Put(BarFood.ShakeModel(), spot.Up(TableHeight).Right(0.15)).AddChild(BarFood.GlassModel());
            // Right follows the spot's own turn, so the stools of the table turned by 90 stand
            // along the other axis.
            Working.Put(Seats.Stool(cushion).Solid(), spot.Right(0.72));
            Working.Put(Seats.Stool(cushion).Solid(), spot.Right(-0.72));
        }

        Working.Put(Seats.Sofa(Palette.Orange).Solid(), room.NorthWall.At(6.2, away: 0.48));
        Working.Put(Plants.Potted(Palette.OffWhite, 1.7).Solid(), room.NorthWall.At(4.4, away: 0.45));
        Working.Put(Plants.Potted(Palette.Brick, 1.5).Solid(), room.NorthWall.At(8.2, away: 0.45));
        Working.Put(Plants.Potted(Palette.Brick, 1.7).Solid(), room.At(0.6, 0.6));
    }

    private void Posters()
    {
        Artwork fresh = new("fruit-watermelon", "poster_fresh", "poster_freshLine", Palette.Forest, Palette.Yellow);
        Artwork shake = new("cup", "poster_shake", "poster_shakeLine", Palette.Pink, Palette.OffWhite);
        // The posters hang 0.7 either side of 6.2, which is where Seating puts the sofa; move them
        // together.
        Working.Put(Decor.Poster(fresh, 1.4), room.NorthWall.At(5.5, height: 2.3));
        Working.Put(Decor.Poster(shake, 1.4), room.NorthWall.At(6.9, height: 2.3));
        Working.Put(Decor.Plate("food-apple", Palette.Red, 0.8), room.EastWall.At(2, height: 2.3));
        Working.Put(Decor.Plate("carrot", Palette.Orange, 0.8), room.EastWall.At(3.2, height: 2.3));
        Working.Put(Decor.Plate("leaf", Palette.Leaf, 0.8), room.EastWall.At(4.4, height: 2.3));
        Working.Put(Decor.Plate("fruit-citrus", Palette.Orange, 1.1), room.NorthWall.At(2.4, height: 2.4));
    }
}
