namespace BarbellStreet.Engine.Navigation;

/// <summary>Walks its object to a destination over the <see cref="NavGrid"/>, facing its way and keeping clear of others.</summary>
public sealed class NavAgent : Component
{
    private const float Negligible = 1e-4f;
    private const float ClimbRate = 12;
    private const float TurnDegreesPerSecond = 480;

    /// <summary>Over the last stretch an agent stops minding others, so that it arrives even where somebody stands.</summary>
    private const float FinalApproach = 1;

    /// <summary>Less than 1, so that dodging never cancels walking and no crowd can lock a doorway.</summary>
    private const float StrongestDodge = 0.8f;

    private readonly Route route = new();
    private Vector3 lastPlace;
    private Vector2 dodge;
    private float pace;
    private bool needsSnap;
    private int groundVersion;

    public float Speed { get; set; } = 1.75f;

    public float Acceleration { get; set; } = 8;

    /// <summary>The room that others leave it. An agent with none, such as a car, neither dodges nor is dodged.</summary>
    public float Radius { get; set; } = 0.3f;

    public float StoppingDistance { get; set; }

    /// <summary>How far above the ground the object is held.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Of two that meet, the one with the higher number gives way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Holds the agent where it is, keeping its path. A new destination, or being switched on, sets it going again.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True from a new destination until its path is found, which is usually within the frame.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => route.IsUnderWay;

    /// <summary>Exactly zero while the agent stands.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Along the path to the nearest reachable point: 0 with no path, endless while it is pending or the agent is off.</summary>
    public float RemainingDistance => PathPending || !IsRunning ? float.PositiveInfinity : route.Remaining;

    /// <summary>Whether the agent is on and has ground under it.</summary>
    public bool IsOnMesh
    {
        get
        {
            ColliderIndex.Refresh();
            return IsRunning && FindFooting();
        }
    }

    internal NavSpot? Spot { get; private set; }

    internal Vector2 Heading { get; private set; }

    internal bool PathIsOutdated => route.IsOutdated;

    /// <summary>Does nothing and answers false while the agent is off.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!float.IsFinite(destination.LengthSquared()))
        {
            throw new ArgumentException($"The destination {destination} is not a place.", nameof(destination));
        }

        if (IsRunning)
        {
            (Destination, PathPending, IsStopped) = (destination, true, false);
        }

        return IsRunning;
    }

    public void ResetPath()
    {
        route.Clear();
        PathPending = false;
        Stand();
    }

    /// <summary>Ends the walk and puts the object on the ground nearest to a point, or at the point itself if there is none.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Object.Position = position;
        needsSnap = true;
        return IsOnMesh;
    }

    /// <summary>False when the search has to go on in the next frame.</summary>
    internal bool Plan(long workLimit)
    {
        if (!FindFooting())
        {
            return true;
        }

        var isPlanned = route.Plan(Spot!.Value, Destination, workLimit);
        PathPending &= !isPlanned;
        return isPlanned;
    }

    internal void Step(float seconds)
    {
        var isWalking = FindFooting() && HasPath && !IsStopped && Speed > 0 && route.Remaining > StoppingDistance;
        if (isWalking)
        {
            Walk(Spot!.Value, seconds);
        }
        else
        {
            Stand();
        }

        if (HasPath && route.Remaining <= Negligible)
        {
            route.Clear();
        }

        if (Spot is { } spot && Object.Position == lastPlace)
        {
            var rise = spot.Patch.Height + BaseOffset - lastPlace.Y;
            var height = lastPlace.Y + rise * (MathF.Abs(rise) < 0.005f ? 1 : MathF.Min(1, ClimbRate * seconds));
            Place(new Vector3(spot.Point.X, height, spot.Point.Y));
        }
    }

    protected override void OnEnable()
    {
        (needsSnap, IsStopped) = (true, false);
        Crowd.Add(this);
    }

    protected override void OnDisable()
    {
        Spot = null;
        ResetPath();
        Crowd.Remove(this);
    }

    private void Stand() => (Velocity, Heading, dodge, pace) = (Vector3.Zero, Vector2.Zero, Vector2.Zero, 0);

    // An idle agent that somebody else moves is left to them, and snaps back to the ground when it next has somewhere to go.
    private bool FindFooting()
    {
        var position = Object.Position;
        var isMoved = position != lastPlace;
        var hasErrand = PathPending || HasPath;
        if (Spot is not null && !needsSnap && isMoved && !hasErrand)
        {
            return true;
        }

        if (needsSnap || isMoved || (Spot?.Patch.IsStale ?? groundVersion != NavTiles.Version))
        {
            var feet = !needsSnap && !isMoved && Spot is { } old ? old.Position : position;
            Spot = SpotFinder.Nearest(feet, NavGrid.SnapDistance);
            (lastPlace, groundVersion) = (position, NavTiles.Version);
            if (Spot is { } spot && (needsSnap || isMoved))
            {
                Place(spot.Position + new Vector3(0, BaseOffset, 0));
            }

            needsSnap = false;
            route.Outdate();
        }

        return Spot is not null;
    }

    private void Walk(NavSpot from, float seconds)
    {
        var toCorner = route.NextCorner - from.Point;
        var distance = toCorner.Length();
        Heading = distance > 0 ? toCorner / distance : Heading;
        pace = MathF.Min(Speed, pace + Acceleration * seconds);
        var left = route.Remaining - StoppingDistance;
        var stride = MathF.Min(pace * seconds, left + Negligible);
        var wanted = Crowd.Dodge(this, from) * (StrongestDodge * Math.Clamp(left / FinalApproach - 0.25f, 0, 1));
        dodge = route.IsSqueezing ? Vector2.Zero : Vector2.Lerp(dodge, wanted, MathF.Min(1, Acceleration * seconds));
        var way = Heading + dodge;
        var to = from.Slide(stride >= distance ? toCorner : way / MathF.Max(1, way.Length()) * stride);
        route.Follow(to, stride, seconds);
        Spot = to;
        Velocity = new Vector3(to.Point.X - from.Point.X, 0, to.Point.Y - from.Point.Y) / seconds;
        if (distance > Negligible)
        {
            TurnTowards(Heading + dodge / 2, seconds);
        }
    }

    private void TurnTowards(Vector2 way, float seconds)
    {
        var yaw = Object.Forward.Yaw();
        var turn = Scalar.DeltaAngle(yaw, new Vector3(way.X, 0, way.Y).Yaw());
        Object.Rotation = Rotations.Yaw(yaw + Scalar.MoveTowards(0, turn, TurnDegreesPerSecond * seconds));
    }

    private void Place(Vector3 position)
    {
        Object.Position = position;
        lastPlace = Object.Position;
    }
}
