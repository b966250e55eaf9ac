/*
 * Moves the dog through its navigation agent. FollowPlayer starts two routines side by side:
 * Follow picks a gait by distance on each frame, and StuckMonitor puts the dog near the player
 * when it makes no headway. Both share _followState, which SetFollowState keeps in step with speed
 * and animation. WalkTo, RunAway and WarpAtFrameEnd only return routines, which the caller has to
 * run. They use the same agent, so following should be stopped first, as Dog.SetState does.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>Moves a dog: after the player at a gait that suits the distance, to a point, and past whatever it is stuck behind.</summary>
public sealed class DogLegs : Component
{
    /// <summary>How far the player may move before the way to them is searched again.</summary>
    private const float TrailSlack = 0.3f;
    private const float RunAwayStoppingDistance = 1;
    private const float NavFixOffset = -0.03f;

    public required NavAgent agent;
    public required DogAnimation animation;
    public required SceneObject playerTransform;
    public float walkSpeed = 1.5f, runSpeed = 3;
    public float stopDistance = 2, walkStartDistance = 2.5f, runStartDistance = 5;
    public float maxIdlingTimeBeforeSittingDown = 300;
    public float stuckCheckInterval = 2, stuckDistanceThreshold = 0.1f;
    public float teleportRadius = 3, minTeleportDistance = 1;

    private Routine? _followPlayerRoutine, _stuckMonitorRoutine;
    private FollowState _followState;
    /// <summary>
    /// When the dog last came to a stand; Follow measures its patience from here.
    /// </summary>
    private double idleSince;

    public enum FollowState { Idle, Walk, Run }

    public FollowState Gait => _followState;

    /// <summary>
    /// The distance is asked for only while the agent is on the mesh; off it, the dog has not
    /// arrived.
    /// </summary>
    private bool HasArrived => agent.IsOnMesh && agent.RemainingDistance <= agent.StoppingDistance;

    /// <param name="whenTired">Called when the dog has stood beside the player for too long.</param>
    public void FollowPlayer(Action whenTired)
    {
        // Ends an earlier pair of routines, so that a second call does not leave two loops
        // steering one agent.
        StopFollowing();
        SetFollowState(FollowState.Idle);
        _followPlayerRoutine = Run(Follow(whenTired));
        _stuckMonitorRoutine = Run(StuckMonitor());
    }

    public void StopFollowing()
    {
        _followPlayerRoutine?.Stop();
        _stuckMonitorRoutine?.Stop();
        agent.ResetPath();
    }

    public IEnumerable<Wait> WalkTo(Vector3 point)
    {
        SetFollowState(FollowState.Walk);
        agent.SetDestination(point);
        yield return Wait.Until(() => HasArrived);
        SetFollowState(FollowState.Idle);
    }

    public IEnumerable<Wait> RunAway(Vector3 point)
    {
        // SetFollowState has just set the speed to runSpeed, so the doubling must come after it: 3
        // * 2 = 6 by default.
        SetFollowState(FollowState.Run);
        (agent.Speed, agent.StoppingDistance) = (runSpeed * 2, RunAwayStoppingDistance);
        agent.SetDestination(point);
        yield return Wait.Until(() => HasArrived);
        Object.Destroy();
    }

    public IEnumerable<Wait> WarpAtFrameEnd(Vector3 point)
    {
        yield return Wait.EndOfFrame;
        agent.Warp(point);
    }

    public void TeleportNearPlayer()
    {
        var player = playerTransform.Position;
        // A random direction on the ground, at 1 to 3 units from the player by default.
        var spot = player + Chance.InsideUnitSphere().Flat().Normalized() * Chance.Range(minTeleportDistance, teleportRadius);
        var isFound = NavGrid.TryFindNearest(spot, teleportRadius, out var ground);
        // If there is no ground near that spot, the dog goes to the point just in front of the
        // player.
        agent.Warp(isFound ? ground : player + playerTransform.Forward * minTeleportDistance);
    }

    protected override void OnTriggerEnter(Collider other) => FixHeight(other, NavFixOffset);

    protected override void OnTriggerExit(Collider other) => FixHeight(other, 0);

    /// <summary>
    /// Colliders with another tag leave the offset as it is.
    /// </summary>
    private void FixHeight(Collider other, float offset) =>
        agent.BaseOffset = other.Object.Tag == Tags.DogNavFixer ? offset : agent.BaseOffset;

    private IEnumerable<Wait> Follow(Action whenTired)
    {
        // Ends only after an unbroken stand of 300 seconds by default. A walking or running dog
        // does not tire.
        while (Gait != FollowState.Idle || Time.Now - idleSince < maxIdlingTimeBeforeSittingDown)
        {
            var player = playerTransform.Position;
            var distance = Object.Position.DistanceTo(player);
            // Between 2 and 2.5 the dog keeps its gait, so it does not flicker between standing
            // and walking: at 2.2 a walking dog walks on and a standing one stays. At 4 it walks,
            // at 6 it runs, and at exactly 5 it again keeps its gait.
            var wanted = distance < stopDistance ? FollowState.Idle
                : distance > runStartDistance ? FollowState.Run
                : distance > walkStartDistance && distance < runStartDistance ? FollowState.Walk
                : Gait;
            // Only a change is passed on. Setting Idle again on each frame would restart
            // idleSince, and the dog would never sit down.
            if (wanted != Gait)
            {
                SetFollowState(wanted);
            }

            // The present path will do while its end lies within 0.3 of the player, which saves a
            // new search on each frame.
            var isOnTrail = (agent.HasPath || agent.PathPending) && agent.Destination.DistanceTo(player) < TrailSlack;
            if (Gait != FollowState.Idle && !isOnTrail)
            {
                agent.SetDestination(player);
            }

            yield return Wait.NextFrame;
        }

        // In Dog this sets the Sit state, which stops this routine, so nothing may follow it.
        whenTired();
    }

    private void SetFollowState(FollowState state)
    {
        _followState = state;
        agent.Speed = state == FollowState.Run ? runSpeed : walkSpeed;
        animation.SetAnimator(state switch
        {
            FollowState.Walk => DogAnimation.Walk,
            FollowState.Run => DogAnimation.Gallop,
            _ => DogAnimation.Idle,
        });
        if (state == FollowState.Idle)
        {
            // Without this the agent would go on to its old destination while the dog plays its
            // standing animation.
            agent.ResetPath();
            idleSince = Time.Now;
        }
    }

    private IEnumerable<Wait> StuckMonitor()
    {
        while (true)
        {
            if (Gait != FollowState.Idle)
            {
                var before = Object.Position;
                yield return Wait.Seconds(stuckCheckInterval);
                // The gait is checked again because the dog may have reached the player and
                // stopped during the wait, and then it is not stuck. By default, less than 0.1 in
                // 2 seconds counts as stuck.
                if (Gait != FollowState.Idle && Object.Position.DistanceTo(before) < stuckDistanceThreshold)
                {
                    TeleportNearPlayer();
                }
            }

            // Gives the frame back even when the dog stands, for otherwise the loop would spin
            // without end.
            yield return Wait.NextFrame;
        }
    }
}
