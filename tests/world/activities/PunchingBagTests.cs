/*
 * Puts a figure on a punching bag's work place, plays the workout of figure and machine together,
 * and measures the pose over time. It checks that the hands reach the leather without sinking in
 * and that the head stays turned towards the bag.
 */
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Boxing;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Activities;

public sealed class PunchingBagTests : GameTest
{
    /// <summary>Half a fist: the middle of a hand that lands stands this far off the leather.</summary>
    private const float HalfFist = 0.05f;

    [Fact]
    public void The_user_of_a_punching_bag_faces_it_and_each_blow_lands_on_the_leather_without_sinking_in()
    {
        var machine = Place<Equipment>("item_punchingBag", -7, 9);
        var user = Figure.Build(Looks.Woman(2, Wardrobe.Gym(isWoman: true, 1)));
        machine.workPos.AddChild(user.Object);
        user.Animator.ReplaceClip("Empty", machine.humanoidAnimations[0]);
        user.Animator.Play("CustomAnimation");
        machine.NotifyAreaState(true);
        machine.Motion.PlayWorkout(1);
        var bag = machine.Object.Find("Bag")!;
        var (closest, farthestAway) = (float.MaxValue, 0f);
        // 120 samples two frames apart cover 240 frames of the workout.
        for (var frame = 0; frame < 120; frame++)
        {
            Frames(2);
            user.Animator.Pose();
            // The direction is taken from the bag itself, so the measurement follows the bag as it
            // swings.
            var (top, hanging) = (bag.Position, bag.ToWorld(-Vector3.UnitY) - bag.Position);
            foreach (var hand in new[] { user.LeftHand, user.RightHand })
            {
                var along = Vector3.Dot(hand.Position - top, hanging);
                // Distance from the hand to the nearest point on the bag's axis, less the radius:
                // zero is on the leather and a negative value inside it.
                closest = MathF.Min(closest, Vector3.Distance(hand.Position, top + hanging * along) - BoxingGear.BagRadius);
            }

            // Height is dropped, so looking up or down does not count as turning away.
            var (ahead, toBag) = (user[Joint.Head].Forward.Flat(), (bag.Position - user[Joint.Head].Position).Flat());
            var turned = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(ahead), Vector3.Normalize(toBag))));
            farthestAway = MathF.Max(farthestAway, turned);
        }

        // The closest approach must lie between 0 and 0.09 metres: lower means a hand sank in,
        // higher that no blow landed.
        Assert.InRange(closest, HalfFist - 0.05f, HalfFist + 0.04f);
        Assert.InRange(farthestAway, 0, 25);
    }
}
