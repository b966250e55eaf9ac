namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>The rented billboards as they are saved.</summary>
public sealed class AdSaveDataWrapper
{
    public List<SmallAdBillboardSaveStruct> smallAds = [];
    public List<BigAdBillboardSaveStruct> bigAds = [];
}

/// <summary>A rented small billboard, with its hours left and its picture.</summary>
public sealed record SmallAdBillboardSaveStruct(int id, int remainingTime, string texturePath);

/// <summary>A rented big billboard, with its hours left.</summary>
public sealed record BigAdBillboardSaveStruct(int id, int remainingTime);
