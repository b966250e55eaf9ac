namespace BarbellStreet.Game.Services.Advertising;

/// <summary>What an advertisement card shows, in the player's language.</summary>
public sealed record CardAd(string Title, string Slogan, Sprite Picture, Color Color, AdInfo Info);

/// <summary>The card on which an advertisement is shown. It counts on real time, since the game stands still meanwhile.</summary>
public sealed class AdCard : Component
{
    public float seconds = 5;
    public required SceneObject window;
    public required Label titleText, sloganText, countdownText;
    public required Image picture, progress;
    public required Panel poster;

    private Action<bool>? closed;

    public bool IsShowing => closed is not null;

    /// <param name="onClosed">Told whether the advertisement was watched to its end.</param>
    public void Show(CardAd ad, Action<bool> onClosed)
    {
        closed = onClosed;
        (titleText.Text, sloganText.Text, picture.Sprite) = (ad.Title, ad.Slogan, ad.Picture);
        (poster.Color, poster.GradientTo) = (ad.Color, ad.Color * 0.55f);
        window.SetActive(true);
        Run(CountDown());
    }

    public void CloseEarly() => Close(wasWatched: false);

    private IEnumerable<Wait> CountDown()
    {
        var start = Time.RealNow;
        for (var left = (int)MathF.Ceiling(seconds); left > 0; left--)
        {
            countdownText.Text = Texts.Get("ad_rewardIn", left);
            while (Time.RealNow - start < seconds - left + 1)
            {
                progress.FillAmount = (float)(Time.RealNow - start) / seconds;
                yield return Wait.NextFrame;
            }
        }

        Close(wasWatched: true);
    }

    private void Close(bool wasWatched)
    {
        var onClosed = closed;
        closed = null;
        StopAllRoutines();
        window.SetActive(false);
        onClosed?.Invoke(wasWatched);
    }
}
