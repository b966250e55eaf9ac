using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class FightClipTests : ExchangeTest
{
    // How far a glove's middle and any other joint keep from the middle of the other boxer's head: a head and a glove, touching.
    private const float GloveRoom = 0.16f, BodyRoom = 0.14f;

    // A shoe's width between the two boxers' legs, so that from any side of the ring no leg is seen to pass into the other's.
    private const float LegRoom = 0.1f;

    // A finger's width between a boxer's head and his own upper arms and forearms, so that no arm is seen to pass into it.
    private const float HeadRoom = 0.03f;

    // A glove's size round its hand; how far it gives where it presses on another or on a body; and how near to the other's face
    // or trunk the glove that lands comes.
    private const float GloveRadius = 0.1f, Give = 0.04f, Touch = 0.06f;

    private static readonly Vector3 HeadMiddle = new(0, 0.14f, 0.01f);

    public static TheoryData<int> EveryExchange => [.. Enumerable.Range(0, FightClips.Exchanges.Count)];

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void No_glove_sinks_into_a_head_and_no_falling_boxer_passes_through_the_other(int id)
    {
        var (closestGlove, closestBody, when) = (float.MaxValue, float.MaxValue, "");
        Fight(id, (time, attacker, defender) =>
        {
            foreach (var (one, other) in new[] { (attacker, defender), (defender, attacker) })
            {
                var head = other[Joint.Head].ToWorld(HeadMiddle);
                foreach (var glove in new[] { one.LeftHand, one.RightHand })
                {
                    var gap = Vector3.Distance(glove.Position, head);
                    (closestGlove, when) = gap < closestGlove ? (gap, $"{time:0.00} s") : (closestGlove, when);
                }

                foreach (var joint in Skeleton.Joints.Where(joint => joint != Joint.Head))
                {
                    closestBody = MathF.Min(closestBody, Vector3.Distance(one[joint].Position, head));
                }
            }
        });

        Assert.True(closestGlove >= GloveRoom, $"A glove came within {closestGlove:0.00} m of a head's middle at {when}");
        Assert.True(closestBody >= BodyRoom, $"A joint came within {closestBody:0.00} m of the other's head");
    }

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void Seen_side_on_from_the_ropes_no_glove_covers_the_others_face(int id)
    {
        // The boxers face each other along z, so from the ropes on either side x is the depth, and only y and z are seen.
        static Vector2 Seen(Vector3 point) => new(point.Y, point.Z);
        var (closest, when) = (float.MaxValue, "");
        Fight(id, (time, attacker, defender) =>
        {
            foreach (var (one, other) in new[] { (attacker, defender), (defender, attacker) })
            {
                var face = Seen(other[Joint.Head].ToWorld(HeadMiddle));
                foreach (var glove in new[] { one.LeftHand, one.RightHand })
                {
                    var gap = Vector2.Distance(Seen(glove.Position), face);
                    (closest, when) = gap < closest ? (gap, $"{time:0.00} s") : (closest, when);
                }
            }
        });

        Assert.True(closest >= GloveRoom, $"Seen from the side, a glove came within {closest:0.00} m of a head's middle at {when}");
    }

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void A_boxers_head_stays_clear_of_his_own_arms(int id)
    {
        var (closest, what) = (float.MaxValue, "");
        Fight(id, (time, attacker, defender) =>
        {
            foreach (var (boxer, whose) in new[] { (attacker, "puncher's"), (defender, "other's") })
            {
                var rods = Limbs.Whole(boxer).ToList();
                var head = rods.Single(rod => rod.Name == "head");
                foreach (var arm in rods.Where(rod => rod.Name.EndsWith("arm")))
                {
                    var gap = arm.Gap(head);
                    (closest, what) = gap < closest ? (gap, $"the {whose} {arm.Name} at {time:0.00} s") : (closest, what);
                }
            }
        });

        Assert.True(closest >= HeadRoom, $"Only {closest:0.00} m lay between a head and {what}");
    }

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void The_boxers_legs_and_feet_keep_apart_through_the_exchange(int id)
    {
        var (closest, what) = (float.MaxValue, "");
        Fight(id, (time, attacker, defender) =>
        {
            foreach (var (mine, theirs) in from mine in Limbs.Legs(attacker) from theirs in Limbs.Legs(defender) select (mine, theirs))
            {
                var gap = mine.Gap(theirs);
                (closest, what) = gap < closest
                    ? (gap, $"the puncher's {mine.Name} and the other's {theirs.Name} at {time:0.00} s")
                    : (closest, what);
            }
        });

        Assert.True(closest >= LegRoom, $"Only {closest:0.00} m lay between {what}");
    }

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void A_punch_that_lands_reaches_the_other_and_no_glove_sinks_into_a_glove_or_a_trunk(int id)
    {
        var exchange = FightClips.Exchanges[id];
        var (reach, deepest, what) = (float.MaxValue, float.MaxValue, "");
        Fight(id, (time, attacker, defender) =>
        {
            var struck = Limbs.Whole(defender).Where(rod => rod.Name is "head" or "trunk").ToList();
            if (time >= exchange.LandsAt && time < exchange.LandsAt + 0.12f)
            {
                reach = MathF.Min(reach, Gloves(attacker).Min(glove => struck.Min(rod => glove.Gap(rod))));
            }

            foreach (var (figure, whose, other) in new[] { (attacker, "puncher's", defender), (defender, "other's", attacker) })
            {
                var targets = Gloves(other).Append(Limbs.Whole(other).First(rod => rod.Name == "trunk"));
                foreach (var (glove, target) in from glove in Gloves(figure) from target in targets select (glove, target))
                {
                    var gap = glove.Gap(target);
                    (deepest, what) = gap < deepest ? (gap, $"the {whose} {glove.Name} into the {target.Name} at {time:0.00} s") : (deepest, what);
                }
            }
        });

        Assert.True(reach <= Touch, $"The punch stopped {reach:0.00} m short of the other's face and trunk as it landed");
        Assert.True(deepest >= -Give, $"{-deepest:0.00} m sank {what}");
    }

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void No_part_of_one_boxer_passes_into_the_others_body(int id)
    {
        // Gloves and arms may clash, as in any guard, and a glove and the head it lands on are judged by the test of the head; but
        // nothing of one boxer enters the other's head or trunk, seen from anywhere round the ring.
        static IEnumerable<Rod> Body(Figure boxer) => Limbs.Whole(boxer).Where(rod => !rod.Name.EndsWith(" hand")).Concat(Gloves(boxer));
        static bool IsFlesh(Rod rod) => rod.Name is "head" or "trunk";
        static bool Judged(Rod one, Rod other) => IsFlesh(other) && !(one.Name.EndsWith("glove") && other.Name == "head");
        var (deepest, what) = (float.MaxValue, "");
        Fight(id, (time, attacker, defender) =>
        {
            foreach (var (mine, theirs) in from mine in Body(attacker) from theirs in Body(defender) select (mine, theirs))
            {
                var gap = mine.Gap(theirs);
                if (gap < deepest && (Judged(mine, theirs) || Judged(theirs, mine)))
                {
                    (deepest, what) = (gap, $"the puncher's {mine.Name} and the other's {theirs.Name} at {time:0.00} s");
                }
            }
        });

        Assert.True(deepest >= 0, $"{-deepest:0.00} m of {what} pass into each other");
    }

    // Every blow but a knock-out and the bonk, which springs its victim into the air on purpose.
    public static TheoryData<int> BlowsTakenStanding => [.. Enumerable.Range(0, FightClips.Exchanges.Count)
        .Where(id => FightClips.Exchanges[id] is { IsKnockOut: false } and not { WordKey: "box_bonk" })];

    [Theory]
    [MemberData(nameof(BlowsTakenStanding))]
    public void A_boxer_who_takes_a_blow_and_stays_up_keeps_a_foot_on_the_canvas(int id)
    {
        const float Lift = 0.06f;
        var exchange = FightClips.Exchanges[id];
        var boxer = Boxer(1, 0, 0);
        Seconds(0.5f);
        boxer.Animator.SetTrigger(BoxingFighter.ContraTrigger + id);
        var (highest, when) = (0f, "");
        for (var time = 0f; time < exchange.Contra.Length; time += FrameSeconds)
        {
            Frames();
            boxer.Animator.Pose();
            var lower = MathF.Min(boxer[Joint.LeftFoot].Position.Y, boxer[Joint.RightFoot].Position.Y) - Skeleton.AnkleHeight;
            (highest, when) = lower > highest ? (lower, $"{time:0.00} s") : (highest, when);
        }

        Assert.True(highest <= Lift, $"Both feet were {highest:0.00} m off the canvas at {when}");
    }

    public static TheoryData<int> KnockOuts => [.. Enumerable.Range(0, FightClips.Exchanges.Count)
        .Where(id => FightClips.Exchanges[id].IsKnockOut)];

    [Theory]
    [MemberData(nameof(KnockOuts))]
    public void A_knocked_out_boxer_falls_from_his_feet_and_bounces_them_no_higher_than_a_knee(int id)
    {
        const float Lift = 0.08f, Bounce = 0.55f;
        var exchange = FightClips.Exchanges[id];
        var boxer = Boxer(1, 0, 0);
        Seconds(0.5f);
        boxer.Animator.SetTrigger(BoxingFighter.ContraTrigger + id);
        var (lands, lowest, highest) = (exchange.Contra.Events.Single(cue => cue.Name == FightClips.DownEvent).Time, 0f, 0f);
        for (var time = 0f; time < exchange.Contra.Length; time += FrameSeconds)
        {
            Frames();
            boxer.Animator.Pose();
            var (left, right) = (boxer[Joint.LeftFoot].Position.Y - Skeleton.AnkleHeight, boxer[Joint.RightFoot].Position.Y - Skeleton.AnkleHeight);
            lowest = time < lands ? MathF.Max(lowest, MathF.Min(left, right)) : lowest;
            highest = MathF.Max(highest, MathF.Max(left, right));
        }

        Assert.True(lowest <= Lift, $"Both feet were {lowest:0.00} m off the canvas before he landed");
        Assert.True(highest <= Bounce, $"A foot rose {highest:0.00} m off the canvas");
    }

    private static Rod[] Gloves(Figure boxer) =>
        [new("left glove", boxer.LeftHand.Position, boxer.LeftHand.Position, GloveRadius),
            new("right glove", boxer.RightHand.Position, boxer.RightHand.Position, GloveRadius)];

    /// <summary>Plays an exchange between two boxers at the fighting distance, cued as on fight night, and shows each pose.</summary>
    private static void Fight(int id, Action<float, Figure, Figure> look)
    {
        var (attacker, defender) = (Boxer(0, 0, 0), Boxer(1, FightClips.Distance, 180));
        Play(id, attacker, defender, 0.5f, 3, time => look(time, attacker, defender));
    }

    /// <summary>One of fight night's two boxers, in the figure's own size.</summary>
    private static Figure Boxer(int corner, float z, float yaw)
    {
        var boxer = Figure.Build(BoxingTemplates.BoxerLooks[corner], FightClips.Graph);
        boxer.Object.SetPose(new Vector3(0, 0, z), Rotations.Yaw(yaw));
        boxer.Animator.SetBool(BoxingFighter.FightingFlag, true);
        Stage.Add(boxer.Object);
        return boxer;
    }
}
