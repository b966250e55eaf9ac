namespace BarbellStreet.Game.Services.Advertising;

/// <summary>An advertisement for one of the street's shops: two text keys, an icon's name and a colour.</summary>
public sealed record HouseAd(string title, string slogan, string icon, Color color);

/// <summary>Advertises the street's own shops in turn. One is always ready, and nobody pays for it.</summary>
public sealed class HouseAds(AdCard card, IReadOnlyList<HouseAd> ads) : CardAdNetwork(card)
{
    private int shown;

    protected override void Fetch(string unitId, Action<Func<CardAd>?> fetched) => fetched(() =>
    {
        var ad = ads[shown++ % ads.Count];
        return new CardAd(Texts.Get(ad.title), Texts.Get(ad.slogan), Sprite.Icon(ad.icon), ad.color, new AdInfo("House", 0));
    });
}
