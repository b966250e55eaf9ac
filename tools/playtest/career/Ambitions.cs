/*
 * Lists the big purchases as wishes, each pairing a live test for being met with the steps that
 * make the player go and get it. GymOwner takes the list once and chooses from it, while
 * CareerJourney asks AreAllMet whether the career is over. Needs puts the wishes in order: the
 * wall waits for the second gym, the upper floor for the wall, and studios and styles for the
 * upper floor.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;

namespace BarbellStreet.Playtest.Career;

/// <summary>Every estate, room and venue of the street, and the finest style of every part of the building.</summary>
public static class Ambitions
{
    /// <summary>Restyling waits for this level, where the finest styles open; building upwards takes some earlier ones away.</summary>
    private const int StyleLevel = 10;

    /// <summary>VIP members are open from the start to whoever pays premium currency. This player gets the bar first.</summary>
    private const int VipLevel = 7;

    /// <summary>
    /// Builds new wishes at each read, yet their tests look at the game as it is when called, so a
    /// list that is kept does not go stale. Instance is GymPartChanger's, through the static
    /// import.
    /// </summary>
    public static IEnumerable<Wish> All =>
    [
        .. GameData.Estates.Select(Estate), Wall, Bar, Pool, Vip, UpperFloor, .. YogaClassManager.Instance.yogaClasses.Select(Studio),
        .. Instance.partLists.Select(FinestStyle),
    ];

    /// <summary>
    /// The pool's wish is met as soon as filling has begun, so a full pool has to be asked for
    /// separately.
    /// </summary>
    public static bool AreAllMet => All.Concat(Lessons.All).All(wish => wish.IsMet()) && PoolFiller.IsFull;

    private static Wish Wall => new("the way through the wall", 1, 0, HasJoinedGyms, player => player
        .WalkTo(StreetPlan.PartyWallGap.Sill + new Vector3(-1.5f, 0, 0)).Face(90).Sees(Text("int_useHammer")).Press(Key.E)
        .Sees(Text("int_breakIt")).KeyDown(Key.Mouse0).SwingUntilTheWallFalls())
    {
        Needs = () => EstateManager.CheckOwnership(EstateIds.SecondGym),
    };

    private static Wish Bar => new("the bar", GameData.Settings.vitaminBarLevel, 0, VitaminBarManager.IsBought, player =>
    {
        // What is already broken through is not broken through again, so a second attempt after a
        // mishap goes straight to the purchase.
        var bar = SystemHolder.VitaminBarManager!;
        (bar.completed ? player : player.BreakThrough(bar)).Use(bar.preBuy);
    })
    {
        Premium = BarAndPoolTuning.Values.barPrice,
    };

    private static Wish Pool => new("the pool", GameData.Settings.vitaminBarLevel, 0, IsPoolFilling, player =>
    {
        var pool = SystemHolder.PoolDoorOpenManager!;
        (pool.completed ? player : player.BreakThrough(pool))
            .Use(Stage.FindAll<PoolServiceCabinetDoorInteract>().Single()).Wait(1).Use(pool.poolFillerValve);
    });

    private static Wish Vip => new("VIP membership", VipLevel, 0, () => MemberManager.Instance.IsVIPUnlocked, player =>
        player.OpenPage("txt_vipTitle").Click("btn_vipByPremium"))
    {
        Premium = MemberManager.VipQcPrice,
    };

    private static Wish UpperFloor => new("the upper floor", BuildingPrices.Values.upperFloorLevel, BuildingPrices.Values.upperFloorPrice,
        HasUpperFloor, player => player.OpenPage("pc_upperFloor").Click("btn_buy"))
    {
        Needs = HasJoinedGyms,
    };

    /// <summary>
    /// Reads the saved flag, and a game that has not stored it yet counts as not joined.
    /// </summary>
    public static bool HasJoinedGyms() => CustomSaveSystem.Load(PlayerController.WallBreakKey, false);

    public static bool HasUpperFloor() => UpperFloorManager.HasSecondFloor;

    private static bool IsPoolFilling() => PoolFiller.IsFull || SystemHolder.PoolManager!.poolFiller.currentElapsedTime > 0;

    private static Wish Estate(EstateSettings estate) => new(Texts.Get(estate.Name), estate.RequiredLevel, estate.Price,
        () => EstateManager.CheckOwnership(estate.ID),
        player => player.Use(Stage.FindAll<EstateManager>()[0][estate.ID].signBoard).Wait(3));

    private static Wish Studio(YogaClass studio) => new(studio.ID, studio._requiredLevel, studio._buyPrice, () => studio.bought,
        player => player.OpenPage("pc_groupLessons").Click(studio.ID).Click("Buy studio"))
    {
        Needs = HasUpperFloor,
    };

    private static Wish FinestStyle(GymPartList part)
    {
        // PoolRoof is the open end of the range, so it falls through to the first gym's page, as
        // does whatever neither arm above names.
        var page = part.partType switch
        {
            PartType.Gym2FrontSide or PartType.Gym2Roof => "pc_secondGymStyle",
            >= PartType.UpperFloorFrontSide and < PartType.PoolRoof => "pc_upperFloorStyle",
            _ => "pc_firstGymStyle",
        };
        // Price and test both refer to the last style in the list: with four styles, Applied must
        // become 3. The one click on prevButton therefore has to bring up that last style before
        // buyButton is pressed.
        return new($"{part.partType}", StyleLevel, part.gymParts[^1].price, () => part.Applied == part.gymParts.Count - 1, player =>
            player.OpenPage(page).Click(part.computerButton).Click(Instance.prevButton).Click(Instance.buyButton).Click("btn_leave"))
        {
            Needs = HasUpperFloor,
        };
    }
}
