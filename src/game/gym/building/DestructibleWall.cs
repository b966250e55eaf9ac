namespace BarbellStreet.Game.Gym.Building;

/// <summary>A wall of fragments that hold each other up. It is hidden until the hammer is first taken out.</summary>
public sealed class DestructibleWall : Component
{
    /// <summary>Fragments nearer than this touch each other, or the floor.</summary>
    private const float Mortar = 0.03f;

    public required List<WallFragment> fragments;
    public Particles? dust;

    public int StandingCount => fragments.Count(fragment => !fragment.IsFading);

    public void Initialize() => Object.SetActive(true);

    /// <param name="dropUnsupported">Also loosens what is no longer joined to the floor.</param>
    public void Demolish(List<WallFragment> struck, Vector3 impact, bool dropUnsupported)
    {
        dust?.PlayAt(impact);
        struck.ForEach(fragment => fragment.Loosen());
        if (dropUnsupported)
        {
            Unsupported().ForEach(fragment => fragment.Loosen());
        }
    }

    private static Bounds Reach(WallFragment fragment) => fragment.Object.Require<Collider>().Bounds.Grown(Mortar);

    private List<WallFragment> Unsupported()
    {
        var hanging = fragments.FindAll(fragment => !fragment.IsFading);
        var held = hanging.FindAll(fragment => Reach(fragment).Min.Y <= Object.Position.Y);
        for (var i = 0; i < held.Count; i++)
        {
            var support = Reach(held[i]);
            hanging.RemoveAll(held.Contains);
            held.AddRange(hanging.Where(fragment => Reach(fragment).Overlaps(support)));
        }

        return hanging;
    }
}
