namespace BarbellStreet.Engine.Collisions;

/// <summary>Whether a query sees triggers.</summary>
public enum Triggers
{
    Include,
    Ignore,
}

/// <summary>Questions to the colliders, which always see the scene as it is now, and the table of which layers collide.</summary>
public static class Physics
{
    /// <summary>The layer that a cast passes through unless it is given a mask. Overlap queries see every layer.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const float Unlimited = float.PositiveInfinity;

    private const float LongestCast = 512;
    private const float CastStride = 4;

    private static readonly LayerMask[] IgnoredLayers = new LayerMask[32];
    private static readonly List<Collider> Near = [];
    private static readonly List<Collider> Overlapping = [];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Layers that ignore each other neither stop each other nor raise trigger events. Set the table before building.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true)
    {
        IgnoredLayers[layer] = ignore ? IgnoredLayers[layer] | LayerMask.Of(otherLayer) : IgnoredLayers[layer].Without(otherLayer);
        IgnoredLayers[otherLayer] = ignore ? IgnoredLayers[otherLayer] | LayerMask.Of(layer) : IgnoredLayers[otherLayer].Without(layer);
    }

    /// <summary>The first collider along a ray. It passes through one that it starts inside, and through the player.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = Unlimited, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Cast(Volume.Sphere(origin, 0), direction, maxDistance, layers, triggers, out hit, all: null);

    public static bool Raycast(
        Ray ray, out RaycastHit hit,
        float maxDistance = Unlimited, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layers, triggers);

    /// <summary>Fills the list with every hit along a ray, nearest first, and gives their number.</summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, List<RaycastHit> hits,
        float maxDistance = Unlimited, LayerMask? layers = null, Triggers triggers = Triggers.Include)
    {
        hits.Clear();
        Cast(Volume.Sphere(origin, 0), direction, maxDistance, layers, triggers, out _, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    /// <summary>The first collider that a moving ball touches. One that it overlaps at the start is not hit.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = Unlimited, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Cast(Volume.Sphere(origin, radius), direction, maxDistance, layers, triggers, out hit, all: null);

    /// <summary>Fills the buffer, as far as it goes, with the colliders in a box along the world's axes, and gives their number.</summary>
    public static int OverlapBox(
        Vector3 center, Vector3 halfExtents, Span<Collider> results, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        CopyInto(results, Overlap(Volume.Box(center, Quaternion.Identity, halfExtents), layers, triggers, Overlapping));

    /// <summary>Fills the list with every collider in a box, and gives their number.</summary>
    public static int OverlapBox(
        Vector3 center, Vector3 halfExtents, List<Collider> results,
        LayerMask? layers = null, Triggers triggers = Triggers.Include, Quaternion? rotation = null) =>
        Overlap(Volume.Box(center, rotation ?? Quaternion.Identity, halfExtents), layers, triggers, results).Count;

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> results, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        CopyInto(results, Overlap(Volume.Sphere(center, radius), layers, triggers, Overlapping));

    public static int OverlapSphere(
        Vector3 center, float radius, List<Collider> results, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Overlap(Volume.Sphere(center, radius), layers, triggers, results).Count;

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        OverlapBox(center, halfExtents, Overlapping, layers, triggers) > 0;

    public static bool CheckSphere(Vector3 center, float radius, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        OverlapSphere(center, radius, Overlapping, layers, triggers) > 0;

    /// <summary>Call with the scene empty: a step then lets go of all that was in it.</summary>
    internal static void Reset()
    {
        Array.Clear(IgnoredLayers);
        Step();
    }

    internal static void Step()
    {
        BodySimulation.Step(Time.PhysicsDelta);
        TriggerEvents.Step();
    }

    internal static LayerMask LayersCollidingWith(Collider collider) => ~IgnoredLayers[collider.Object.Layer];

    /// <summary>Calls the components of a collider's object, and those of its rigid body's object where that is another.</summary>
    internal static void Tell<T>(Collider collider, Action<Component, T> call, T news)
    {
        Tell(collider.Object, call, news);
        if (collider.Body is { } body && body.Object != collider.Object)
        {
            Tell(body.Object, call, news);
        }
    }

    private static void Tell<T>(SceneObject holder, Action<Component, T> call, T news)
    {
        for (var i = 0; i < holder.Components.Count && holder.IsShown; i++)
        {
            var listener = holder.Components[i];
            try
            {
                if (!listener.IsDestroyed)
                {
                    call(listener, news);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    private static List<Collider> Overlap(in Volume volume, LayerMask? layers, Triggers triggers, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in ColliderIndex.Collect(volume.Min, volume.Max, layers ?? LayerMask.All, triggers, Near))
        {
            if (Intersections.Overlap(volume, collider.volume))
            {
                results.Add(collider);
            }
        }

        return results;
    }

    private static int CopyInto(Span<Collider> buffer, List<Collider> colliders)
    {
        var count = Math.Min(buffer.Length, colliders.Count);
        for (var i = 0; i < count; i++)
        {
            buffer[i] = colliders[i];
        }

        return count;
    }

    // A stride at a time, so that a long cast looks only at what lies along it and ends at the first hit.
    private static bool Cast(
        in Volume ball, Vector3 direction, float maxDistance, LayerMask? layers, Triggers triggers,
        out RaycastHit first, List<RaycastHit>? all)
    {
        first = default;
        var mask = layers ?? ~LayerMask.Of(IgnoreRaycastLayer);
        var length = direction == Vector3.Zero ? 0 : MathF.Min(maxDistance, LongestCast);
        direction = Vector3.Normalize(direction);
        for (var done = 0f; done < length && (all is not null || first.Collider is null); done += CastStride)
        {
            var until = MathF.Min(done + CastStride, length);
            var (from, to, grown) = (ball.Center + direction * done, ball.Center + direction * until, new Vector3(ball.Radius + 0.01f));
            ColliderIndex.Collect(Vector3.Min(from, to) - grown, Vector3.Max(from, to) + grown, mask, triggers, Near);
            foreach (var collider in Near)
            {
                if (collider is not CharacterController
                    && Intersections.Cast(ball, direction, length, collider.volume, out var distance, out var normal)
                    && distance <= until && (distance > done || done == 0))
                {
                    var hit = new RaycastHit(collider, ball.Center + direction * distance - normal * ball.Radius, normal, distance);
                    first = first.Collider is null || distance < first.Distance ? hit : first;
                    all?.Add(hit);
                }
            }
        }

        return first.Collider is not null;
    }
}
