/*
 * Checks the pool's saved state and the way customers swim in its lanes. The save tests write
 * values or make a mess, restart the game and compare what comes back. The swimming tests hand a
 * visitor to a lane with StartUsing, let the jump pass and then follow the body frame by frame or
 * wait for the lane to become free. Part and Parts find bones by name, so that the head, hips and
 * feet can be measured as posed.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Places.Swimming;

namespace BarbellStreet.Tests.World.Venues;

public sealed class PoolTests : GymTest
{
    private static PoolManager Pool => SystemHolder.PoolManager!;

    [Fact]
    public void A_turned_valve_that_reached_the_file_alone_still_fills_the_pool()
    {
        // The values are written during the restart, so the game meets a turned valve with no
        // filling progress beside it. The elapsed time must then start from zero and reach at
        // least the ten seconds passed.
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
        // Read after the mess is made and before the restarts. The check at the end thus also
        // proves that loading torn papers earns no experience again.
        var torn = Xp;

        // The second restart loads what the first one saved again, which would show anything
        // doubled or lost on the way.
        for (var restart = 0; restart < 2; restart++)
        {
            Restart();
            Assert.Equal((7, 5, cans + 1), (Papers().Count, Stage.FindAll<CleanableObject>().Count, Stage.FindAll<TrashCan>().Count));
            Assert.All(SystemHolder.PoolDoorOpenManager!.temporaryGlassPapers, sheet => Assert.False(sheet.IsShown));
        }

        Papers()[0].Use();
        Assert.Equal(torn + 2, Xp);
    }

    [Fact]
    public void A_swimmer_turns_round_on_her_lanes_middle_and_keeps_clear_of_the_ropes()
    {
        var (customer, lane) = (Visitor(), Pool.swimZones[1]);
        lane.usingTime = 60;
        lane.StartUsing(customer);
        Seconds(CustomerSwimManager.JumpSeconds + 1);
        // Lanes run along X, so the distance from the middle is measured in Z.
        var middle = lane.jumpPoint.Position.Z;
        var (head, feet) = (Part(customer.Object, "Head"), Part(customer.Object, "LeftFoot"));
        var (widest, offWhileAcross, turns) = (0f, 0f, 0);
        for (var frame = 0; frame < 30 / FrameSeconds; frame++)
        {
            Frames();
            // Poses the skeleton for this frame, so that the bones read below are where the
            // animation puts them.
            customer.Anim.Pose();
            widest = MathF.Max(widest, MathF.Max(MathF.Abs(head.Position.Z - middle), MathF.Abs(feet.Position.Z - middle)));
            // True while she is turned more than about 45 degrees across the lane. The counter
            // adds up such frames, not whole turns.
            if (MathF.Abs(customer.Object.Forward.Z) > 0.7f)
            {
                (offWhileAcross, turns) = (MathF.Max(offWhileAcross, MathF.Abs(customer.Object.Position.Z - middle)), turns + 1);
            }
        }

        // The ropes lie a metre to each side of the middle and are 0.11 m thick; a body that lies across the lane reaches almost
        // as far to each side.
        Assert.True(turns > 0, "She turned at the ends.");
        Assert.InRange(offWhileAcross, 0, 0.15f);
        // Half the rope's thickness puts its near side at 0.945 m, so 0.93 m leaves a small gap.
        // The lower bound makes sure that the limbs were really posed.
        Assert.InRange(widest, 0.1f, 0.93f);
    }

    [Fact]
    public void A_swimmer_who_faces_across_her_lane_treads_water_upright_with_her_head_out()
    {
        const float EyesOverHeadJoint = 0.12f;
        var (customer, lane) = (Visitor(), Pool.swimZones[1]);
        lane.usingTime = 60;
        lane.StartUsing(customer);
        Seconds(CustomerSwimManager.JumpSeconds + 1);
        var (head, hips) = (Part(customer.Object, "Head"), Part(customer.Object, "Hips"));
        // Taken once after the jump, as the water level against which her eyes are compared in the
        // loop.
        var surface = customer.Object.Position.Y + SwimClips.Depth + PoolBasin.FullLevel;
        var (across, lowest, flattest) = (0, float.MaxValue, float.MaxValue);
        for (var frame = 0; frame < 30 / FrameSeconds; frame++)
        {
            Frames();
            // A stricter angle than in the test above, about 37 degrees from straight across, so
            // that the beginning and end of the turn do not count.
            if (MathF.Abs(customer.Object.Forward.Z) > 0.8f)
            {
                customer.Anim.Pose();
                across++;
                (lowest, flattest) = (MathF.Min(lowest, head.Position.Y + EyesOverHeadJoint - surface),
                    MathF.Min(flattest, head.Position.Y - hips.Position.Y));
            }
        }

        Assert.True(across > 0, "She turned at the ends.");
        Assert.True(flattest > 0.45f, $"She lay in the water while turning: the head was {flattest:0.00} m over the hips");
        // The lowest value is the height of her eyes over the water, so its sign is turned to
        // report a depth.
        Assert.True(lowest > 0, $"Her eyes went {-lowest:0.00} m under water while turning");
    }

    private static SceneObject Part(SceneObject body, string name) => Parts(body).First(part => part.Name == name);

    /// <summary>
    /// Walks the tree below the body, each part before its own children. The body itself is not
    /// included.
    /// </summary>
    private static IEnumerable<SceneObject> Parts(SceneObject body) => body.Children.SelectMany(child => Parts(child).Prepend(child));

    private static List<GlassPaperRemover> Papers() => [.. Stage.FindAll<GlassPaperRemover>().Where(paper => paper.Exists())];

    [Fact]
    public void A_second_swim_starts_from_the_first_turn_and_ends_at_the_edge_again()
    {
        var (customer, lane) = (Visitor(), Pool.swimZones[0]);
        lane.usingTime = 10;
        for (var swim = 0; swim < 2; swim++)
        {
            lane.StartUsing(customer);
            // The same customer swims twice, so a swim point left over from the first round would
            // show here.
            Assert.Equal(0, customer.swimManager!.currentSwimPoint);

            Until(lane.IsAvailable);
            Pass(2);
            // The lane is given up before the swimmer is done, so she must still be at work near
            // the edge two seconds later.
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

        // Close to floor height, so she was taken out of the water instead of walking home through
        // it.
        Assert.True(customer.Object.Position.Y > -0.1f);
        Until(() => lane.IsAvailable() && !customer.Exists());
    }
}
