/*
 * Walks the player about by feeding key states and turns of the view, frame by frame, along paths
 * from the navigation grid. WalkTo finds a path and lets Follow steer along its corners; after a
 * stall it shuffles aside and asks for a new path from where the player then stands. WalkUpTo
 * builds on it, picking a standing place from which a ray reaches the thing, then checking the
 * real crosshair. Pressed keys stay down in the shared input feed, so a walk has to end with Halt.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Desk;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Steers with the mouse and the movement keys along the ways that walkers know. Doors have to be opened first.</summary>
public static class Walking
{
    private const float UsualReach = 1.5f;
    private const float CornerRadius = 0.22f;
    private const float SprintBeyond = 3;
    private const float BrakingDistance = 0.3f;
    private const float ElbowRoom = 0.4f;
    private const int Attempts = 14;

    private static readonly LayerMask Sightline =
        LayerMask.All.Without(Layers.OnlyPlayer, Layers.IgnoreRaycast, Layers.UI, Layers.DogOnly, Layers.PedestrianZone, Layers.Player);

    /// <summary>Walks to a place, or as near to it as there is floor.</summary>
    /// <param name="until">Ends the walk early, for a walk into a teleporter or a trigger that takes the controls.</param>
    public static ScriptedPlayer WalkTo(this ScriptedPlayer player, Vector3 place, Func<bool>? until = null)
    {
        player.Sees(FreeWalking).WaitUntil("the view to be the player's own", () => !CameraRig.IsBlending);
        var corners = new List<Vector3>();
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var hasWay = NavGrid.FindPath(player.Position, place, corners);
            // Follow returns true at once for an empty list, so arrival counts only if there was a
            // path, or if until still holds when asked again.
            if (player.Follow(corners, until) && (hasWay || until?.Invoke() == true))
            {
                return player.Halt();
            }

            // Backs off, then sidesteps left on even attempts and right on odd ones, a little
            // longer each time: 0.15 at attempt 0, 0.30 at attempt 5.
            player.Halt().Hold(Key.S, 0.15f).Hold(attempt % 2 == 0 ? Key.A : Key.D, 0.15f + attempt * 0.03f);
            if (attempt % 3 == 2)
            {
                player.GoRoundTheQueue(until);
            }
        }

        throw new JourneyFailure($"expected to walk to {place:0.0}, but found no way past {Obstacle(player)}");
    }

    public static ScriptedPlayer WalkTo(this ScriptedPlayer player, ISceneMember place, Func<bool>? until = null) =>
        player.WalkTo(place.Object.Position, until);

    /// <summary>Walks to where a thing is in reach and in view, and puts the crosshair on it. It follows a thing that moves.</summary>
    /// <param name="side">Which standing places will do, for a thing that is used from one side only.</param>
    public static ScriptedPlayer WalkUpTo(
        this ScriptedPlayer player, ISceneMember thing, float reach = UsualReach, Func<Vector3, bool>? side = null)
    {
        var target = thing.Object;
        player.Sees(FreeWalking);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // The first attempt stays put if the thing can be aimed at from here; later ones walk
            // regardless, since the aim before them failed.
            if (attempt > 0 || AimAt(target, Camera.Main.Object.Position, reach) is null)
            {
                var places = StandingPlaces(player, target, reach).Where(side ?? (_ => true));
                // Places are ranked anew from where the player now stands. Attempts 0 to 2 take
                // the best, 3 to 5 the second, and so on; when the list runs out, the goal is the
                // thing's own position.
                player.WalkTo(places.Skip(attempt / 3).FirstOrDefault(target.Position));
            }

            if (AimAt(target, Camera.Main.Object.Position, reach) is { } aim)
            {
                // Kept in the thing's own space, so that the aim moves and turns with it.
                var onThing = target.ToLocal(aim);
                if (player.LookAt(() => target.ToWorld(onThing)) is { } && Hits(Camera.Main.CenterRay, target, reach))
                {
                    return player.Frames(2);
                }
            }
        }

        throw new JourneyFailure($"expected to get {target} at {target.Position:0.0} in reach and in view, but faced {Obstacle(player)}");
    }

    /// <summary>Walks up to a thing and presses the main action.</summary>
    public static ScriptedPlayer Use(this ScriptedPlayer player, ISceneMember thing, float reach = UsualReach) =>
        player.WalkUpTo(thing, reach).Press(Key.E);

    /// <summary>The desk's queue is a wall that no path knows of: from beside it, this walks round its tail to the other side.</summary>
    private static void GoRoundTheQueue(this ScriptedPlayer player, Func<bool>? until)
    {
        const float Berth = 1.1f, Beside = 2.5f;
        var queue = MemberManager.Instance.sequenceCustomers.OrderBy(waiting => waiting.currentRegisterSequencePoint)
            .Select(waiting => waiting.Object.Position).ToList();
        // The queue's direction needs two people, so a shorter one is left alone.
        if (queue is not [var head, .., var tail] || !queue.Exists(spot => spot.DistanceTo(player.Position) < Beside))
        {
            return;
        }

        // Points from head to tail, so adding it to the tail lands behind the queue. With the head
        // at (0, 0, 0), the tail at (0, 0, 4) and the player at x = 2, the corners are (1.1, 0,
        // 5.1) and then (-1.1, 0, 5.1).
        var back = (tail - head).Flat().Normalized() * Berth;
        var aside = Vector3.Cross(back, Vector3.UnitY);
        aside *= Vector3.Dot(aside, player.Position - tail) < 0 ? -1 : 1;
        player.Follow([tail + back + aside, tail + back - aside], until);
    }

    /// <summary>
    /// True once the last corner is reached or until holds, false on a stall. W and Shift may still
    /// be down on return.
    /// </summary>
    private static bool Follow(this ScriptedPlayer player, List<Vector3> corners, Func<bool>? until)
    {
        foreach (var (index, corner) in corners.Index())
        {
            var radius = index == corners.Count - 1 ? BrakingDistance : CornerRadius;
            var (nearest, stalledFrames) = (float.MaxValue, 0);
            while ((corner - player.Position).Flat() is var way && way.Length() > radius)
            {
                if (until?.Invoke() == true)
                {
                    return true;
                }

                (nearest, stalledFrames) = way.Length() < nearest - 0.02f ? (way.Length(), 0) : (nearest, stalledFrames + 1);
                // Only a gain of more than 0.02 on the nearest distance so far resets the count:
                // after 2.00, 1.99 counts as stalled and 1.97 as progress.
                if (stalledFrames > 45)
                {
                    return false;
                }

                // When facing further off than this, it turns without W, as walking on would lead
                // away from the path.
                var isFacing = MathF.Abs(Scalar.DeltaAngle(Camera.Main.Object.Forward.Yaw(), way.Yaw())) < 45;
                SetKey(Key.W, isFacing);
                SetKey(Key.LeftShift, way.Length() > SprintBeyond);
                player.TurnTowards(way);
            }
        }

        return true;
    }

    private static ScriptedPlayer Halt(this ScriptedPlayer player)
    {
        SetKey(Key.W, false);
        SetKey(Key.LeftShift, false);
        player.Frames().Happens(() => Input.Axes == Vector2.Zero, within: 1);
        return player.Frames(2);
    }

    private static void SetKey(Key key, bool isDown) => (isDown ? InputFeed.Press : (Action<Key>)InputFeed.Release)(key);

    /// <summary>Places round a thing from which it can be aimed at with room to spare, the free ones and the shortest walk first.</summary>
    private static IEnumerable<Vector3> StandingPlaces(ScriptedPlayer player, SceneObject target, float reach)
    {
        var eyeHeight = Camera.Main.Object.Position.Y - player.Position.Y;
        var colliders = SolidParts(target);
        player.Check(colliders.Count > 0, $"{target} to be shown and to have a collider");
        var bounds = colliders.Select(collider => collider.Bounds).Aggregate((all, one) => all.Including(one));
        // A thing whose bottom is at 2 is approached from height 0, one whose bottom is at 5 from
        // its own level.
        var floor = bounds.Min.Y < 4.5f ? 0 : bounds.Min.Y;
        // Tries 4 gaps in 16 directions, measured from the side of the bounds rather than the
        // centre, and drops spots with no floor near or no clear aim. False sorts before true, so
        // places without a customer come first. Then the shorter walk wins, with 5 added where the
        // aim fails at a reach shortened by 0.25.
        return (from gap in new[] { 0.8f, 0.5f, 1.1f, 0.35f }
                from step in Enumerable.Range(0, 16)
                let away = Rotations.Yaw(step * 22.5f).Turn(Vector3.UnitZ)
                let edge = bounds.Nearest(bounds.Center + away * bounds.Extents.Length())
                select NavGrid.TryFindNearest((edge + away * gap).WithY(floor), 1.5f, out var stand) ? stand : (Vector3?)null)
            .OfType<Vector3>()
            .Where(stand => AimAt(target, stand + Vector3.UnitY * eyeHeight, reach) is not null)
            .OrderBy(stand => Physics.CheckSphere(stand + Vector3.UnitY, ElbowRoom, LayerMask.Of(Layers.Customer)))
            .ThenBy(stand => WalkLength(player.Position, stand)
                + (AimAt(target, stand + Vector3.UnitY * eyeHeight, reach - 0.25f) is null ? 5 : 0));
    }

    private static float WalkLength(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        // Adds up the legs from the start through each corner; a place without a path sorts last.
        return NavGrid.FindPath(from, to, corners) ? corners.Prepend(from).Zip(corners, Vector3.Distance).Sum() : float.MaxValue;
    }

    /// <summary>
    /// Tries the centre of each collider first, then points nearer to the eye, which helps when the
    /// centre is hidden. The nullable cast makes a failure null instead of a zero vector, and the
    /// 0.03 keeps the aim just inside the reach.
    /// </summary>
    private static Vector3? AimAt(SceneObject target, Vector3 eye, float reach) => SolidParts(target)
        .SelectMany(collider => new[] { 1, 0.5f, 0.15f }.Select(inward => Vector3.Lerp(collider.ClosestPoint(eye), collider.Bounds.Center, inward)))
        .Cast<Vector3?>()
        .FirstOrDefault(aim => Hits(new Ray(eye, (aim!.Value - eye).Normalized()), target, reach - 0.03f));

    /// <summary>The thing's own colliders, since those take the focus; failing that, those under it.</summary>
    private static List<Collider> SolidParts(SceneObject target)
    {
        var all = target.GetAllInChildren<Collider>().FindAll(collider => collider.IsRunning);
        return all.FindAll(collider => collider.Object == target) is { Count: > 0 } own ? own : all;
    }

    private static bool Hits(Ray ray, SceneObject target, float reach)
    {
        var hits = new List<RaycastHit>();
        Physics.RaycastAll(ray.Origin, ray.Direction, hits, reach, Sightline);
        // Triggers of other things are looked through; the first remaining hit decides, which
        // relies on hits being listed nearest first.
        return hits.Select(hit => hit.Collider).FirstOrDefault(hit => !hit.IsTrigger || hit.Object.IsWithin(target))?.Object.IsWithin(target) == true;
    }

    private static string Obstacle(ScriptedPlayer player) =>
        Physics.SphereCast(player.Position + Vector3.UnitY * 0.8f, 0.25f, player.Body!.Forward, out var hit, 2, ~LayerMask.Of(Layers.Player), Triggers.Ignore)
            ? $"{hit.Object}"
            : "nothing in front";
}
