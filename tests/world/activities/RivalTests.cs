/*
 * Plays the quarrel with the rival gym: its opening, its owner's hours, the throwing of stones and
 * rubbish, the slapping of customers and the closing when its health runs out. The game is not
 * started by the base class here, because each test first needs its own save. Most tests call
 * Open, which writes the rival's record, the hour and the level, flushes them and then plays.
 * After that they act on the gym's objects directly and read its health, outlines and customers.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Tests.World.Activities;

public sealed class RivalTests() : GameTest(inPlay: false)
{
    private static RivalGym Gym => RivalGym.Instance;
    private static RivalGymOwner Owner => Gym._rivalGymOwner;
    private static RivalGymThrowableSabotageManager Hand => RivalGymThrowableSabotageManager.Instance!;
    private static List<ThrowableStone> Stones => Stage.FindAll<ThrowableStone>();

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_save_without_a_record_opens_the_rival_by_its_level(int level, bool opens)
    {
        // The base constructor has written an empty record, which must go for the level to decide.
        CustomSaveSystem.DeleteKey(RivalGymSaveManager.SaveKey);
        CustomSaveSystem.Save("level", level);
        CustomSaveSystem.FlushToDisk();
        Play();
        Seconds(1);

        // The missing record is reported as an error, which is expected here. Level 5 leaves the
        // gym shut with its level text showing; level 6 opens it and brings up a window.
        TakeError(RivalGymSaveManager.NoRecordMessage);
        Assert.Equal((opens, opens, !opens), (Gym.isOpened, ModalWindow.AnyOpen, Gym.levelText.IsShown));
    }

    /// <summary>
    /// At 7.5 he has not come yet, at 8.2 he is about but not in his place, at 12 he is seated, and
    /// by 20.2 he has gone.
    /// </summary>
    [Theory]
    [InlineData(7.5f, false, false)]
    [InlineData(8.2f, true, false)]
    [InlineData(12, true, true)]
    [InlineData(20.2f, false, false)]
    public void The_owner_is_loaded_where_the_hour_has_him(float hour, bool isAbout, bool isSeated)
    {
        Open(hour: hour);

        Assert.Equal((isAbout, isSeated), (Owner._mesh.IsShown, Owner.Object.Position.DistanceTo(Owner._ownerPos.Position) < 0.01f));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("window")]
    [InlineData("morning")]
    public void A_held_stone_is_let_go_when_something_interrupts(string interruption)
    {
        Open();
        Stones[0].Use();
        Seconds(1);
        // Holding a stone switches off the player's interaction, so the interruption has to give
        // that back as well as empty the hand.
        Assert.False(Player.interactionSystem.Enabled);

        Action interrupt = interruption switch
        {
            "pause" => MainMenu.InterruptPlayerEvent.Raise,
            "window" => PlayerControls.GiveBack,
            _ => DayTimeManager.SleepEvent.Raise,
        };
        interrupt();
        Frames();

        Assert.True(!Hand.hasAnything && Player.interactionSystem.Enabled && Player.inventorySystem.Enabled);
        Assert.Empty(Hand._stonePos.Children);
        Assert.DoesNotContain(Game.Interface.Hud.UIManager.Instance.infos, box => box.IsOffered);
    }

    [Fact]
    public void Sleep_restocks_the_stones_and_the_can_but_heals_nothing()
    {
        // One stone thrown leaves 3 of the 4. Pane 99 does not exist and is dropped from the list,
        // while pane 2 stays broken through the night.
        Open(new() { health = 50, brokenGlassIndexes = [2, 99], throwedStones = 1, throwedTrashes = 3 }, hour: 22);
        Assert.Equal(3, Stones.Count);

        DayTimeManager.SleepEvent.Raise();
        Seconds(3.2f);

        Assert.Equal((4, 0, 50), (Stones.Count, Gym._trashCan.spawnedTrashCount, Gym.Health));
        Assert.Equal([2], Gym.GetBrokenGlassesIndexes());
        Assert.True(Owner._mesh.IsShown);
    }

    [Fact]
    public void A_last_blow_during_a_rant_closes_the_gym_once_and_the_owner_keeps_running()
    {
        Open(new() { health = 10 });
        var closings = 0;
        RivalGym.OnClose += () => closings++;

        // Health goes 10, 3, -4 at 7 a stone. The second blow closes the gym and the third changes
        // nothing, so there is one closing and health stays at -4, not raised to zero.
        for (var hit = 0; hit < 3; hit++)
        {
            Gym.GetDamage(SabotageType.Stone);
        }

        SystemHolder.SaveSystem.SaveAll();
        Seconds(4);

        Assert.Equal((1, -4), (closings, Gym.Health));
        Assert.True(StoredText.Read<RivalGymSaveStruct>(OnDisk(RivalGymSaveManager.SaveKey)!).isClosed);
        // More than 8 metres from his place after four seconds shows that the rant did not hold
        // him there.
        Assert.True(Owner.Object.Position.DistanceTo(Owner._ownerPos.Position) > 8);
    }

    [Fact]
    public void A_closed_gym_outlines_only_what_can_be_carried_off()
    {
        Open(new() { health = 5 });
        var guidance = RivalGymTutorialManager.Instance!;
        // Picking up a stone and dropping it brings up the outlines of the can and the glass, so
        // that their going out at the closing can be seen.
        Stones[0].Use();
        Hand.DropLogic();
        Assert.True(guidance._trashCanOutline.Enabled && guidance._glassOutline.Enabled);

        Gym.GetDamage(SabotageType.Stone);
        Seconds(0.5f);

        Assert.False(guidance._trashCanOutline.Enabled || guidance._glassOutline.Enabled);
        Assert.DoesNotContain(Stones, stone => stone._outline!.Enabled);
        Assert.All(Gym._stealableObjects, loot => Assert.True(loot._outline.Enabled));
    }

    [Fact]
    public void A_customer_to_be_slapped_is_never_outlined_like_loot()
    {
        Open();
        var spawner = RivalGymCustomerSpawner.Instance;
        Until(() => spawner.selectedCustomer is not null, 30);
        var customer = spawner.selectedCustomer!;

        Assert.True(customer._outline.Enabled);
        Assert.DoesNotContain(Gym._stealableObjects, loot => loot._outline.Color == customer._outline.Color);
    }

    [Fact]
    public void A_customer_slapped_on_the_way_out_is_counted_out_once_and_leaves_the_next_user_alone()
    {
        Open();
        var (machine, spawner) = (Gym._equipments[0], RivalGymCustomerSpawner.Instance);
        Until(() => machine.customer is not null, 60);
        var first = machine.customer!;
        machine.StopWorking();
        // Waits until the first customer is no longer the selected one but is still on his way
        // out. The count is taken at this point, so a second deduction for him would show.
        Until(() => spawner.selectedCustomer != first, 30);
        var (second, present) = (spawner.selectedCustomer!, spawner.spawnedCustomers);
        second.OnReachedGymEntrance();

        first.TakeDamage();

        // The slap still costs the gym 3 health, but the machine must stay with the second
        // customer.
        Assert.Equal((second, present, 97), (machine.customer, spawner.spawnedCustomers, Gym.Health));
    }

    /// <summary>
    /// A bag aimed 3 metres away lands at 3; one aimed at 25 comes down at 6, the limit of a throw.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(25, 6)]
    public void A_bag_comes_down_where_it_is_aimed_but_no_further_than_a_throw(float aimed, float flown)
    {
        Open();
        Player.Object.Position = new(-55, 0, 1);
        Frames(2);
        Gym._trashCan.InstantiateTrash();
        Seconds(1.1f);
        var bag = Gym._trashCan.spawnedTrash!;
        var start = bag.Object.Position;

        bag.Throw(start.Flat() + (Vector3.UnitZ * aimed));
        // The bag is thrown directly and not through the hand, so the hand has to be emptied
        // separately.
        Hand.ResetCurrentSabotageElement();
        Until(() => !bag.Exists(), 2);

        Assert.Equal(96, Gym.Health);
        Assert.Equal(flown, Stage.FindAll<RivalGymFloor>()[0]._smokeExplosionParticle.Object.Position.Z - start.Z, tolerance: 0.5);
    }

    private static void Open(RivalGymSaveStruct? saved = null, float hour = 12)
    {
        // A record passed in is changed: the gym is marked open and its introduction as seen, so
        // that no window stands in the way. Without one, health is a full 100.
        saved ??= new() { health = 100 };
        saved.isOpened = saved.isTutScreenShowedUp = true;
        CustomSaveSystem.Save(RivalGymSaveManager.SaveKey, saved);
        CustomSaveSystem.Save(DayTimeSaver.TimeKey, hour);
        CustomSaveSystem.Save("level", 6);
        CustomSaveSystem.FlushToDisk();
        Play();
        Seconds(1);
    }
}
