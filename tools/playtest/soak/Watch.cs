namespace BarbellStreet.Playtest.Soak;

/// <summary>One feature's share of the soak: what it needs in the gym, and what must hold in every frame.</summary>
public abstract class Watch
{
    public virtual StartingPoint Arrange(StartingPoint start) => start;

    /// <summary>After each launch, once the game is restored.</summary>
    public virtual void Begin()
    {
    }

    /// <summary>It may check, but not act.</summary>
    public abstract void Look(ScriptedPlayer player);
}
