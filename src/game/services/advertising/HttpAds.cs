using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Services.Advertising;

/// <summary>Asks a server for each card. Only its texts and its colour are taken from the answer.</summary>
public sealed class HttpAds(AdCard card, string address) : CardAdNetwork(card)
{
    protected override void Fetch(string unitId, Action<Func<CardAd>?> fetched) =>
        WebRequest.PostForm(address, ("key", Key), ("unitId", unitId)).Send(answer =>
            fetched(OutsideJson.Read<ServedAd>(answer) is { title.Length: > 0 } ad ? ad.ToCard : null));

    private sealed record ServedAd(string title = "", string text = "", string color = "19B5A5", string network = "", double revenue = 0)
    {
        public CardAd ToCard() => new(
            title, text, Sprite.Icon("bullhorn"), QvHelper.GetColorByHex(color.TrimStart('#')).WithAlpha(1), new AdInfo(network, revenue));
    }
}
