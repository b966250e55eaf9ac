namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The board over the ring that counts down to the first bell. Hiding it stops the count.</summary>
public sealed class BoxingCountdown : Component
{
    public const int Seconds = 10;

    public required Label countdownText;
    public Signal ticked = new();

    public void StartCountdown() => Run(Countdown());

    private IEnumerable<Wait> Countdown()
    {
        for (var _timer = Seconds; _timer > 0; _timer--)
        {
            countdownText.Text = Texts.Get("txt_fightStarts", _timer);
            ticked.Raise();
            yield return Wait.Seconds(1);
        }
    }
}
