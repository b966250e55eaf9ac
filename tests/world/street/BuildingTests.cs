/*
 * Checks the building and what opens, closes or changes in it: roofs, fronts, the upper floor, the
 * breakable wall, doorways and barricades. Tests put a state into the save with Store or PlayWith,
 * start the game and act on the managers. They then compare the stored state with what is shown,
 * walked through or charged. The saved entries must be written before the start, because the scene
 * takes its shape from them.
 */
using BarbellStreet.World.Data;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Places;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;

namespace BarbellStreet.Tests.World.Outdoors;

public sealed class BuildingTests() : GameTest(inPlay: false)
{
    /// <summary>
    /// Looked up afresh on each use, so it finds the manager of the scene that is open now.
    /// </summary>
    private static UpperFloorManager UpperFloor => Stage.FindAll<UpperFloorManager>()[0];

    /// <summary>
    /// With the upper floor built, roofs 1 and 2 both end as 1 with the rebuilt roof shown, while
    /// roof 0 stays as it is. Single catches two roofs shown at once as well as none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    public void The_pool_keeps_exactly_one_roof_under_the_upper_floor(int applied, int appliedAfter, bool isRebuilt)
    {
        PlayWith(("partPoolRoof_", applied), ("upperFloor", true));
        var roof = Instance[PartType.PoolRoof];
        Assert.Equal(appliedAfter, roof.Applied);
        Assert.Equal(isRebuilt, Instance.poolNewRoof.IsShown);
        Assert.Single(Stage.Root.Find("Pool hall")!.Children, child => child is { Name: "Roof", IsShown: true });
    }

    /// <summary>
    /// The price is 20,000: one less buys nothing and costs nothing. The box that offers the floor
    /// goes only when the floor is built.
    /// </summary>
    [Theory]
    [InlineData(19_999, false, 19_999)]
    [InlineData(20_000, true, 0)]
    public void The_upper_floor_takes_its_whole_price_or_nothing(int money, bool isBuilt, int left)
    {
        PlayWith(("money", money));
        UpperFloor.Bought();
        Assert.Equal((isBuilt, !isBuilt, left), (UpperFloorManager.HasSecondFloor, UpperFloor.estateBox.Active, MoneySystem.MoneyCount));
    }

    [Fact]
    public void Saunas_upstairs_stay_upstairs_at_every_start()
    {
        PlayWith(("upperFloor", true));
        // Both cabins are put on the wrong floor by hand, so only the setter spawned next can
        // bring them back up.
        GymManager.Instance.saunaCabins.ForEach(sauna => sauna.floorLevel = FloorLevel.Lower);
        Spawn(new TemporaryFloorSetter());
        Frames(10);
        Assert.Equal(2, GymManager.Instance.saunaCabins.Count(sauna => sauna.floorLevel == FloorLevel.Upper));
    }

    [Fact]
    public void A_style_that_is_only_browsed_or_too_dear_does_not_stay()
    {
        PlayWith(("money", 3499), ("level", 3));
        var front = Instance[PartType.Gym1FrontSide];
        Instance.SetState(true, PartType.Gym1FrontSide);
        // One step back from the first of three styles wraps round to the last, and a second step
        // leads to the middle one. That one may be bought at this level but costs more than 3499,
        // so leaving must bring the first style back.
        Instance.Change(-1);
        Assert.False(Instance.buyButton.Object.Active, "the last style is above the player's level");
        Instance.Change(-1);
        Instance.BuyButton_Click();
        Instance.ExitPartChanger();
        Assert.Equal(3499, MoneySystem.MoneyCount);
        Assert.Equal([true, false, false], front.gymParts.Select(part => part.partObject.IsShown));
    }

    /// <summary>
    /// With both halls owned, a choice made for either one changes both. With only the first owned,
    /// the second keeps style 0.
    /// </summary>
    [Theory]
    [InlineData(PartType.Gym1FrontSide, PartType.Gym2FrontSide, true, 1)]
    [InlineData(PartType.Gym2FrontSide, PartType.Gym1FrontSide, true, 1)]
    [InlineData(PartType.Gym1FrontSide, PartType.Gym2FrontSide, false, 0)]
    public void A_front_chosen_for_one_hall_covers_the_whole_front_of_the_halls_the_player_owns(
        PartType chosen, PartType other, bool ownsBoth, int otherStyle)
    {
        PlayWith(("money", 10_000), ("level", 20), ("es_secondGym", ownsBoth ? 1 : 0));
        Instance.SetState(true, chosen);
        Instance.Change(1);
        Instance.BuyButton_Click();
        Instance.ExitPartChanger();
        Assert.Equal((1, otherStyle), (Instance[chosen].Applied, Instance[other].Applied));
        Assert.Equal(Enumerable.Range(0, 3).Select(style => style == otherStyle), Instance[other].gymParts.Select(part => part.partObject.IsShown));
        // The price is taken once, even when the style covers two halls.
        Assert.Equal(10_000 - Instance[chosen].gymParts[1].price, MoneySystem.MoneyCount);
    }

    [Fact]
    public void The_second_hall_joins_the_front_in_the_style_of_the_first()
    {
        // The key without a number holds the style in use, and the key ending in 2 marks style 2
        // as owned. The second hall must take over both facts when it is bought.
        PlayWith(("partGym1FrontSide_", 2), ("partGym1FrontSide_2", 1));
        Stage.FindAll<EstateManager>()[0].Buy(EstateIds.SecondGym, withFade: false);
        var second = Instance[PartType.Gym2FrontSide];
        Assert.Equal((2, true), (second.Applied, second.Owns(2)));
        Assert.Equal([false, false, true], second.gymParts.Select(part => part.partObject.IsShown));
    }

    /// <summary>The honeycomb lights the hall itself; the bars hanging under it would only add white lines to its pattern.</summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    public void The_hanging_lamps_give_way_to_the_lit_cells_while_those_are_up(int applied, int browsed, bool hasFittings)
    {
        // Style 2 is the lit one. Browsing from 0 by 2 or from 1 by 1 reaches it and puts the
        // fittings out; from 2, one step wraps to 0 and lights them again.
        PlayWith(("partGym1Roof_", applied), ($"partGym1Roof_{applied}", 1));
        // Distinct leaves one value only if the lamps agree, so a single lamp in the wrong state
        // makes two values and fails the comparison.
        static IEnumerable<bool> Fittings() =>
            Stage.Root.Find("First gym")!.Find("Lamps")!.Components.OfType<MeshRenderer>().Select(fitting => fitting.Enabled).Distinct();

        Frames(2);
        Assert.Equal([hasFittings], Fittings());
        Instance.SetState(true, PartType.Gym1Roof);
        Instance.Change(browsed);
        Frames(2);
        Assert.Equal([!hasFittings], Fittings());
    }

    [Fact]
    public void A_wall_that_was_broken_is_open_before_anything_is_loaded()
    {
        Store(("wallBreak", true), ("es_secondGym", 1));
        OpenMainScreen();
        // The ray starts one unit before the middle of the gap and runs for two, so it crosses the
        // wall's place and would hit any block left there. Triggers are ignored, as they stop
        // nobody.
        Assert.False(Physics.Raycast(StreetPlan.PartyWallGap.Centre - Vector3.UnitX, Vector3.UnitX, out _, 2, null, Triggers.Ignore));
        Assert.Empty(Stage.FindAll<WallBreakingOpener>());
    }

    [Fact]
    public void Blocks_with_nothing_left_under_them_fall_too()
    {
        Play();
        var wall = Player.wallBreakingSystem.wallRoot!;
        wall.Initialize();
        // Only a band between 0.4 and 0.8 in height is knocked out. The blocks above it lose their
        // support and fall as well, which leaves 8 standing.
        wall.Demolish(wall.fragments.FindAll(block => block.Object.Position.Y is > 0.4f and < 0.8f), Vector3.Zero, dropUnsupported: true);
        Assert.Equal(8, wall.StandingCount);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Walkers_reach_the_studios_only_once_the_upper_floor_is_built(bool isBuilt, bool isReached)
    {
        PlayWith(("upperFloor", isBuilt), ("es_secondGym", 1));
        var (corners, studio) = (new List<Vector3>(), StreetPlan.BackStudio.Centre);
        NavGrid.FindPath(new(0, 0, StreetPlan.NorthWalk), studio, corners);
        // No path leaves the list empty, so the count is checked before the last corner is read. A
        // height above 5 means that the path really ends upstairs and not beneath the studio.
        Assert.Equal(isReached, corners.Count > 0 && corners[^1].Y > 5);
    }

    [Theory]
    [InlineData("bar", false, false)]
    [InlineData("bar", true, true)]
    [InlineData("pool", false, false)]
    [InlineData("pool", true, true)]
    public void The_bar_and_the_pool_let_the_player_through_their_doorway_only_once_open(string place, bool isOpen, bool isThrough)
    {
        var (doorway, completedKey) = place == "bar"
            ? (StreetPlan.BarDoor, VitaminBarManager.CompletedKey)
            : (StreetPlan.PoolEntrance, PoolOpenManager.CompletedKey);
        PlayWith(("level", 20), (completedKey, isOpen));
        var body = Player.Object.Require<CharacterController>();
        // The player starts 1.5 to one side of the sill and makes 40 moves of 0.1, which is 4 in
        // all. An open way ends about 2.5 beyond the sill, well past the limit of 1, while a
        // closed one stops the body short. The small downward part of each move keeps it on the
        // floor.
        Player.Object.Position = doorway.Sill + new Vector3(1.5f, 0.05f, 0);
        for (var step = 0; step < 40; step++)
        {
            body.Move(new(-0.1f, -0.05f, 0));
        }

        Assert.Equal(isThrough, Player.Object.Position.X < doorway.Sill.X - 1);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void A_barricade_shows_the_level_it_needs_only_until_the_player_has_it(int fromLevel, bool isSignUp)
    {
        // The level needed is read from the loaded data first, because the save has to be written
        // relative to it: one below shows the sign, exactly equal does not.
        GameData.Load();
        var needed = GameData.Settings.vitaminBarLevel;
        PlayWith(("level", needed + fromLevel));
        Frames(2);
        var starters = Stage.FindAll<WoodBreakStarter>();
        // The count is checked because Assert.All would pass with no barricade at all.
        Assert.Equal(2, starters.Count);
        Assert.All(starters, starter => Assert.Equal(isSignUp, starter.levelSign!.IsShown));
        XPLevelSystem.LevelUp();
        Frames(1);
        Assert.All(starters, starter => Assert.False(starter.levelSign!.IsShown));
    }

    /// <summary>
    /// Adds firstGameStarted to whatever a test stores, so these saves count as a game already
    /// begun. The flush puts them on the disk, where a starting game finds them.
    /// </summary>
    private static void Store(params (string Key, object Value)[] saved)
    {
        foreach (var (key, value) in saved.Append(("firstGameStarted", true)))
        {
            CustomSaveSystem.Save(key, value);
        }

        CustomSaveSystem.FlushToDisk();
    }

    private static void PlayWith(params (string Key, object Value)[] saved)
    {
        Store(saved);
        Play();
    }
}
