namespace BarbellStreet.Engine.Navigation;

/// <summary>A square of the world with its walkable patches on every storey.</summary>
internal sealed class NavTile(int x, int z)
{
    public const float Size = 4;

    public int X => x;

    public int Z => z;

    public List<NavPatch> Patches { get; } = [];

    public bool IsStale { get; set; }
}

/// <summary>The baked tiles. A tile is baked when first needed and thrown away when a collider on it changes.</summary>
internal static class NavTiles
{
    /// <summary>A bake takes about as long as searching this many patches.</summary>
    private const int WorkOfABake = 120;

    private static readonly Dictionary<long, NavTile> Baked = [];

    /// <summary>Rises whenever baked ground changes.</summary>
    public static int Version { get; private set; }

    /// <summary>A running count of effort. Budgets are set in it, not in time, so that every run takes the same course.</summary>
    public static long Work { get; set; }

    public static int IndexOf(float metres) => (int)MathF.Floor(metres / NavTile.Size);

    public static NavTile At(int x, int z)
    {
        if (!Baked.TryGetValue(Key(x, z), out var tile))
        {
            tile = new NavTile(x, z);
            TileBaker.Bake(tile);
            Baked.Add(Key(x, z), tile);
            Work += WorkOfABake;
        }

        return tile;
    }

    public static void Clear() => Baked.Clear();

    public static void Discard(in Volume volume)
    {
        var (left, right) = (IndexOf(volume.Min.X - TileBaker.Margin), IndexOf(volume.Max.X + TileBaker.Margin));
        var (near, far) = (IndexOf(volume.Min.Z - TileBaker.Margin), IndexOf(volume.Max.Z + TileBaker.Margin));
        for (var z = near; z <= far && Baked.Count > 0; z++)
        {
            for (var x = left; x <= right; x++)
            {
                Discard(x, z);
            }
        }
    }

    private static void Discard(int x, int z)
    {
        if (!Baked.Remove(Key(x, z), out var tile))
        {
            return;
        }

        Version++;
        tile.IsStale = true;
        ForgetPortals(tile);
        ForgetPortals(Baked.GetValueOrDefault(Key(x - 1, z)));
        ForgetPortals(Baked.GetValueOrDefault(Key(x + 1, z)));
        ForgetPortals(Baked.GetValueOrDefault(Key(x, z - 1)));
        ForgetPortals(Baked.GetValueOrDefault(Key(x, z + 1)));
    }

    private static void ForgetPortals(NavTile? tile) => tile?.Patches.ForEach(static patch => patch.ForgetPortals());

    private static long Key(int x, int z) => x * 1_000_003L + z;
}
