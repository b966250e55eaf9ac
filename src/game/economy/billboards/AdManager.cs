namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>The billboards that the player can rent.</summary>
public sealed class AdManager : Component
{
    public static int BigInUseBillboardCount { get; private set; }

    public static int MiniInUseBillboardCount { get; private set; }
}
