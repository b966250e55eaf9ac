namespace BarbellStreet.Game.Services.Advertising;

/// <summary>A button of the offers panel, which counts down in game time while it is locked.</summary>
public sealed class AdWatchButton : Component
{
    private const float LockedAlpha = 0.5f;

    public required OpacityGroup canvasGroup;
    public required SceneObject defaultTextObj;
    public required Label countdownText;

    private double unlockTime;
    private int shownSeconds = -1;

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();

    public void LockFor(float seconds)
    {
        unlockTime = Time.Now + seconds;
        Refresh();
    }

    private void Refresh()
    {
        // Rounded first, or the sum's last digit could show 91 for 90.
        var secondsLeft = (int)Math.Ceiling(Math.Round(Math.Max(unlockTime - Time.Now, 0), 6));
        if (secondsLeft == shownSeconds)
        {
            return;
        }

        shownSeconds = secondsLeft;
        var isLocked = secondsLeft > 0;
        canvasGroup.Interactable = !isLocked;
        canvasGroup.Alpha = isLocked ? LockedAlpha : 1;
        defaultTextObj.SetActive(!isLocked);
        countdownText.Object.SetActive(isLocked);
        // Minutes and seconds beside the clock, as a timer reads in any language.
        countdownText.Text = $"{secondsLeft / 60}:{secondsLeft % 60:00}";
    }
}
