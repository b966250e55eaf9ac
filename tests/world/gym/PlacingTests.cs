/*
 * Checks how items go from the inventory to the gym's floor and back. Choosing a placeable item
 * puts a preview in the player's hand, which follows the aim and is set down by a click where the
 * spot allows it. The tests aim the preview at chosen spots and then look at whether it was
 * placed, at the stock as Lines prints it (condition in percent, then count), and at what survives
 * a save or a restart.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Models.Machines.Cardio;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Gym;

public sealed class PlacingTests : GymTest
{
    /// <summary>
    /// Null while nothing is being placed. Once a preview is set down this may give the next copy
    /// or null, so tests that go on to examine a preview keep it in a local first.
    /// </summary>
    private static PlaceableObject? Preview => Player.objectPlacementSystem.CurrentPlaceableObject;

    [Theory]
    [InlineData(-6, 0, 8, true)]
    [InlineData(-0.3, 0, 13, false)] // Into the wall.
    [InlineData(-3, 0, 5.2, false)] // Into the other machine.
    [InlineData(-9, 0, -1.6, false)] // On the pavement.
    [InlineData(-12.4, 0, 21.2, false)] // In the sauna's doorway.
    public void A_machine_needs_a_free_piece_of_the_gyms_floor(float x, float y, float z, bool isPlaced)
    {
        // This machine is the obstacle for the third case, which aims 1.3 units south of it; the
        // other cases are out of its reach.
        Place<Equipment>(Treadmill, -3, 6.5f);
        Give(Item(Treadmill));
        Choose(Item(Treadmill));
        var preview = Preview!;

        Aim(new(x, y, z), from: 3);
        Press(Key.Mouse0);

        Assert.Equal(isPlaced, preview.isPlaced);
    }

    /// <summary>A treadmill aimed at every square metre round the desk: wherever one goes down, nobody queues on it.</summary>
    [Fact]
    public void Nothing_put_down_beside_the_desk_covers_a_place_of_its_queue()
    {
        var line = MemberManager.Instance.registerSequencePoints.Select(static point => point.Position).ToList();
        var placed = 0;
        // Eight values of X and six of Z make 48 spots. The bounds at the end ask for at least 10
        // placements, so that the check on the queue means something, and at least one refusal.
        for (var x = -11f; x <= -4; x++)
        {
            for (var z = 2f; z <= 7; z++)
            {
                // A refused preview stays in hand and is simply aimed at the next spot. After a
                // placement the treadmill has gone back to the stock and is chosen again, so a new
                // one is given only when the stock is empty.
                if (Preview is null)
                {
                    if (Lines(ItemType.Equipment) == "")
                    {
                        Give(Item(Treadmill));
                    }

                    Choose(Item(Treadmill));
                }

                var preview = Preview!;
                Aim(new(x, 0, z), from: 2.5f);
                Press(Key.Mouse0);
                if (preview.isPlaced)
                {
                    placed++;
                    var box = (BoxCollider)preview.GetCollider();
                    // The queue's points are lifted by 0.1 so that they lie inside a box standing
                    // on the floor and not on its lower face. FindIndex gives -1 when no point is
                    // covered.
                    var on = line.FindIndex(point => box.Bounds.Contains(point + Vector3.UnitY * 0.1f));
                    Assert.True(on < 0, $"A treadmill put down at ({x}, {z}) stands on place {on} of the queue");
                    preview.PickUp();
                    Frames(2);
                }
            }
        }

        Assert.InRange(placed, 10, 47);
    }

    [Fact]
    public void Copies_follow_each_other_at_the_last_turn_until_the_stock_is_used_up()
    {
        Give(Item(Treadmill), 3);
        Choose(Item(Treadmill));
        // One turn by 90 degrees, made before the first copy. The loop neither chooses nor turns
        // again, so the later copies have to appear by themselves and keep that angle.
        Press(Key.R);

        foreach (var z in new[] { 12, 10, 8 })
        {
            Aim(new(-6, 0, z), from: 3);
            Press(Key.Mouse0);
        }

        Frames(3);
        Assert.Equal([90, 90, 90], Gym.equipments.Select(machine => MathF.Round(machine.Object.Euler.Y)));
        // The third copy was the last in stock, so nothing is left to hold and the hands must be
        // empty.
        Assert.Equal(("", true), (Lines(ItemType.Equipment), Player.HasEmptyHands));
    }

    /// <summary>
    /// The stock keeps the condition in whole percent, and halves go to the even number: 87.5
    /// becomes 88 and 62.5 becomes 62. The machine therefore comes back at 0.88 or 0.62, not at its
    /// exact former value.
    /// </summary>
    [Theory]
    [InlineData(0.875f, "88x1", 0.88f)]
    [InlineData(0.625f, "62x1", 0.62f)]
    public void A_machine_keeps_its_condition_through_the_inventory(float condition, string line, float afterwards)
    {
        var machine = Place<Equipment>(Treadmill, -6, 8);
        machine.durabilityRatio = condition;

        machine.PickUp();
        Assert.Equal(line, Lines(ItemType.Equipment));

        Choose(Item(Treadmill));
        Assert.Equal(afterwards, ((Equipment)Preview!).durabilityRatio);
    }

    [Theory]
    [InlineData(Treadmill, 1)]
    [InlineData("item_poolLounger", 0)]
    public void The_preview_shows_its_front_with_an_arrow_except_at_the_pool(string nameKey, int arrows)
    {
        Give(Item(nameKey));
        Choose(Item(nameKey));
        Assert.Equal(arrows, Preview!.Object.SelfAndDescendants().Count(part => part.Name.StartsWith("Arrow", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_preview_in_hand_is_saved_as_stock_and_stays_in_hand()
    {
        Give(Item(Treadmill), 2);
        Choose(Item(Treadmill));

        SystemHolder.SaveSystem.SaveAll();
        // Of two treadmills one is in hand, so the stock shows one, and saving must not disturb
        // that. After the restart both are back in stock and none stands in the gym, which shows
        // that the one in hand was saved as stock.
        Assert.Equal(("100x1", true), (Lines(ItemType.Equipment), Preview.Exists()));

        Restart();
        Assert.Equal(("100x2", 0), (Lines(ItemType.Equipment), Gym.equipments.Count));
    }

    [Fact]
    public void Choosing_a_tool_gives_the_preview_back_first()
    {
        Give(Item(Treadmill));
        Choose(Item(Treadmill));
        var preview = Preview!;

        // The tool is taken with the preview still in hand. The treadmill must return to the
        // stock, its preview must vanish, and placing must be switched off, or the next click
        // would serve two tools.
        TakeTool("item_mop");

        Assert.Equal(("100x1", false, false), (Lines(ItemType.Equipment), preview.Exists(), Player.objectPlacementSystem.Enabled));
    }

    [Theory]
    [InlineData(-10.5, 0, 19, Gender.Male, GymZoneType.Gym, FloorLevel.Lower)]
    [InlineData(-28.5, 0, 20, Gender.Female, GymZoneType.Pool, FloorLevel.Lower)]
    [InlineData(10.5, 5.5, 19.5, Gender.Female, GymZoneType.Gym, FloorLevel.Upper)]
    [InlineData(-6, 0, 8, Gender.Unknown, GymZoneType.Gym, FloorLevel.Lower)]
    public void A_locker_belongs_to_the_room_it_stands_in_also_after_a_restart(
        float x, float y, float z, Gender gender, GymZoneType zone, FloorLevel level)
    {
        // Saved before the restart so that the game comes up with the upper floor open, which the
        // case at height 5.5 needs.
        CustomSaveSystem.Save("upperFloor", true);
        Restart();
        Give(Item(Locker));
        Choose(Item(Locker));
        Aim(new(x, y, z), from: 2.5f);
        Press(Key.Mouse0);
        Assert.Equal((gender, zone, level), RoomOfTheLocker());

        // The same room is expected again from the newly loaded locker, so it has to be saved or
        // worked out anew, not just set at the moment of placing.
        Restart();
        Assert.Equal((gender, zone, level), RoomOfTheLocker());
    }

    [Fact]
    public void Quality_is_the_sum_of_the_items_less_half_the_dirt_level()
    {
        // Taken before anything is added, and subtracted later, so that what the gym already holds
        // does not enter the expected figure.
        var cabins = Gym.CalculateGymQuality();
        Place<LockerCabin>(Locker, -13, 18).itemData = new ItemData { gymQualityAdd = 30 };
        Place<DecorationObject>(Cabinet, -8, 18).itemData = new ItemData { gymQualityAdd = 7 };
        (Dirt.TotalDirtCount, Dirt.maxDirtCount) = (5, 10);
        Assert.Equal(29.75f, Gym.CalculateGymQuality() - cabins);

        // Far more than the scale allows, to show that the quality stops at 100.
        Gym.lockerCabins[0].itemData!.gymQualityAdd = 500;
        Assert.Equal(100, Gym.CalculateGymQuality());
    }

    /// <summary>
    /// The gym's list may also hold cabins that are not placed, so those are filtered out; exactly
    /// one must remain.
    /// </summary>
    private static (Gender, GymZoneType, FloorLevel) RoomOfTheLocker()
    {
        var locker = Assert.Single(Gym.lockerCabins, locker => locker.isPlaced);
        return (locker.genderType, locker.gymZone, locker.floorLevel);
    }
}
