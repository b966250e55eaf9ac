namespace BarbellStreet.Engine.Scenes;

/// <summary>A component that is on its kind's list while it runs, so that a system can go through them without searching.</summary>
public abstract class Registered<T> : Component where T : Registered<T>
{
    private static readonly List<T> Members = [];

    private int slot;

    /// <summary>The running components of this kind. Disabling one moves the last into its place.</summary>
    public static IReadOnlyList<T> All => Members;

    /// <summary>Its place in <see cref="All"/> while it runs.</summary>
    private protected int Slot => slot;

    protected override void OnEnable()
    {
        slot = Members.Count;
        Members.Add((T)this);
    }

    protected override void OnDisable()
    {
        var last = Members[slot] = Members[^1];
        last.slot = slot;
        Members.RemoveAt(Members.Count - 1);
    }
}
