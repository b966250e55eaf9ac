using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.Tests.World.Gym;

namespace BarbellStreet.Tests.World.Venues;

public sealed class PoolTests : GymTest
{
    private static PoolManager Pool => SystemHolder.PoolManager!;

    [Fact]
    public void A_turned_valve_that_reached_the_file_alone_still_fills_the_pool()
    {
        Restart(() =>
        {
            CustomSaveSystem.Save("level", 5);
            CustomSaveSystem.Save("poolOpenCompleted", true);
            CustomSaveSystem.Save("valveU", true);
        });
        Pass(10);

        Assert.InRange(Pool.poolFiller.currentElapsedTime, 10, 15);
        Assert.False(SystemHolder.PoolDoorOpenManager!.poolFillerValve.IsInteractable());
    }

    [Fact]
    public void The_pools_mess_comes_back_from_a_save_as_it_was_left()
    {
        var cans = Stage.FindAll<TrashCan>().Count;
        CustomSaveSystem.Save("level", 5);
        var opening = SystemHolder.PoolDoorOpenManager!;
        Array.ForEach(opening.planks, plank => opening.BrakePlank.Raise(plank.id));
        Pass(2);
        Stage.FindAll<GlassPaperRemover>()[2].Use();
        Stage.FindAll<CleanableObject>()[0].Object.Destroy();
        Frames(2);
        var torn = Xp;

        for (var restart = 0; restart < 2; restart++)
        {
            Restart();
            Assert.Equal((7, 5, cans + 1), (Papers().Count, Stage.FindAll<CleanableObject>().Count, Stage.FindAll<TrashCan>().Count));
            Assert.All(SystemHolder.PoolDoorOpenManager!.temporaryGlassPapers, sheet => Assert.False(sheet.IsShown));
        }

        Papers()[0].Use();
        Assert.Equal(torn + 2, Xp);
    }

    private static List<GlassPaperRemover> Papers() => [.. Stage.FindAll<GlassPaperRemover>().Where(paper => paper.Exists())];

    [Fact]
    public void A_second_swim_starts_from_the_first_turn_and_ends_at_the_edge_again()
    {
        var (customer, lane) = (Visitor(), Pool.swimZones[0]);
        lane.usingTime = 10;
        for (var swim = 0; swim < 2; swim++)
        {
            lane.StartUsing(customer);
            Assert.Equal(0, customer.swimManager!.currentSwimPoint);

            Until(lane.IsAvailable);
            Pass(2);
            Assert.True(customer is { IsWorking: true, Object.Position.X: < -27 },
                "The lane is free while its swimmer heads for the edge.");
            Until(() => !customer.IsWorking, within: 15);
        }
    }

    [Fact]
    public void A_swimmer_who_is_sent_out_stays_out_of_the_water()
    {
        var (customer, lane) = (Visitor(), Pool.swimZones[1]);
        lane.StartUsing(customer);
        Pass(8);

        customer.GoHome();
        Pass(2);

        Assert.True(customer.Object.Position.Y > -0.1f);
        Until(() => lane.IsAvailable() && !customer.Exists());
    }
}
