namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>The rented billboards as they are saved.</summary>
public sealed class AdSaveDataWrapper
{
    public List<SmallAdBillboardSaveStruct> smallAds = [];
    public List<BigAdBillboardSaveStruct> bigAds = [];
}

public sealed record SmallAdBillboardSaveStruct(int id, int remainingTime, string texturePath);

public sealed record BigAdBillboardSaveStruct(int id, int remainingTime);
