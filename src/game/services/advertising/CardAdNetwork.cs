namespace BarbellStreet.Game.Services.Advertising;

/// <summary>An advertising network whose advertisements are cards. Subclasses say where the next one comes from.</summary>
public abstract class CardAdNetwork(AdCard card) : IAdNetwork
{
    private IAdListener? listener;
    private Func<CardAd>? loaded;

    protected string Key { get; private set; } = "";

    public void Initialize(string sdkKey, IAdListener adListener)
    {
        (Key, listener) = (sdkKey, adListener);
        listener.OnInitialized();
    }

    public void LoadRewarded(string unitId) => Fetch(unitId, ad =>
    {
        loaded = ad;
        if (ad is null)
        {
            listener?.OnLoadFailed();
        }
    });

    public bool IsRewardedReady(string unitId) => loaded is not null && !card.IsShowing;

    public void ShowRewarded(string unitId)
    {
        if (!IsRewardedReady(unitId))
        {
            listener?.OnDisplayFailed();
            return;
        }

        var ad = loaded!();
        loaded = null;
        listener?.OnDisplayed();
        card.Show(ad, wasWatched =>
        {
            if (wasWatched)
            {
                listener?.OnRewardReceived(ad.Info);
            }

            listener?.OnHidden();
        });
    }

    /// <summary>Answers with null, or with a way to make the card when it is shown and the language is known.</summary>
    protected abstract void Fetch(string unitId, Action<Func<CardAd>?> fetched);
}
