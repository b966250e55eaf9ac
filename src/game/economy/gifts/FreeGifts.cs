/*
 * Leads the player through sets of gifts, one advertisement per part, with a wait after each.
 * UpdateTimer supplies the current time, ends a wait that has run out and refreshes the countdown
 * and button. WatchRewardVideo offers the current part, and OnSetCurrentGiftPart moves on to the
 * next and begins the wait. Both indices, the wait's start and its flag are written to the
 * preferences on each change and read back by InitializeTimer.
 */
using System.Globalization;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Clock;

namespace BarbellStreet.Game.Economy.Gifts;

/// <summary>
/// The chain of gifts for advertisements. Its waits run on the network clock, and it outlasts a new game in the preferences.
/// </summary>
public sealed class FreeGifts : Component, ITimerElement
{
    private const string LAST_FREE_GIFT_TIME = "LastFreeGiftTime";
    private const string CURRENT_FREE_GIFT_DATA_INDEX = "CurrentFreeGiftData";
    private const string CURRENT_GIFT_INDEX = "LastRewardPart";
    private const string IS_GIFT_TIMER_ACTIVE = "IsGiftTimerActive";

    public required FreeGiftsDataList_SO freeGiftsDataList;
    public required FreeGiftsPanel freeGiftPanel;
    public required List<FreeGiftUIPart> freeGiftsUIPart;
    public required UIConfettiEffect uiConfettiEffect;

    private int currentGiftIndex;
    private int currentFreeGiftDataIndex;
    private bool isGiftTimerActive;
    private DateTime lastGiftTime;
    /// <summary>
    /// Stays at its default until a time arrives, which keeps CanClaim false.
    /// </summary>
    private DateTime now;
    /// <summary>
    /// The second last written to the panel, so the text changes once a second and not on each
    /// update; -1 means none yet.
    /// </summary>
    private long shownSeconds = -1;

    /// <summary>
    /// The index has already advanced when a wait runs, so 0 means that a whole set was just
    /// finished and the longer wait applies.
    /// </summary>
    private int giftCooldownHours =>
        currentGiftIndex == 0 ? freeGiftsDataList.FreeGiftsCycleTimerHours : freeGiftsDataList.PerGiftCooldownHours;

    private List<FreeGiftReward> CurrentParts => freeGiftsDataList.freeGiftsData[currentFreeGiftDataIndex].freeGiftParts;

    /// <summary>Without the network's time a wait could be neither judged nor begun.</summary>
    private bool CanClaim => !isGiftTimerActive && now != default;

    protected override void OnEnable()
    {
        AddTimerElement();
        EventManager.FreeGifts = () => this;
        EventManager.OnSetCurrentGiftPart += OnSetCurrentGiftPart;
        Texts.LanguageChanged += SetRewardImages;
        InitializeTimer();
    }

    protected override void OnDisable()
    {
        RemoveTimerElement();
        EventManager.FreeGifts = null;
        EventManager.OnSetCurrentGiftPart -= OnSetCurrentGiftPart;
        Texts.LanguageChanged -= SetRewardImages;
    }

    public void AddTimerElement() => TimerCore.Instance.AddTimerElement(this);

    public void RemoveTimerElement() => TimerCore.Instance.RemoveTimerElement(this);

    public void SetNow(DateTime time) => now = time;

    public void InitializeTimer()
    {
        // A missing or unreadable time gives false, and the stored flag is then ignored, because a
        // wait without a start could not be measured.
        var hasTime = DateTime.TryParse(
            Preferences.GetString(LAST_FREE_GIFT_TIME), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out lastGiftTime);
        // Stored indices are clamped in case there are now fewer sets or displays. At least one of
        // each is required: a count of 0 makes the upper bound -1, and Math.Clamp throws.
        currentFreeGiftDataIndex =
            Math.Clamp(Preferences.GetInt(CURRENT_FREE_GIFT_DATA_INDEX), 0, freeGiftsDataList.freeGiftsData.Count - 1);
        currentGiftIndex = Math.Clamp(Preferences.GetInt(CURRENT_GIFT_INDEX), 0, freeGiftsUIPart.Count - 1);
        isGiftTimerActive = hasTime && Preferences.GetInt(IS_GIFT_TIMER_ACTIVE) == 1;
        SetRewardImages();
    }

    public void UpdateTimer(DateTime time)
    {
        SetNow(time);
        // With a wait of 2 hours begun at 10:00, 11:30 leaves 00:30:00. The hours shown are total
        // hours, so a wait of over a day reads as 30, not 1 day and 6.
        var remaining = TimeSpan.FromHours(giftCooldownHours) - (now - lastGiftTime);
        if (isGiftTimerActive && remaining <= TimeSpan.Zero)
        {
            isGiftTimerActive = false;
            Store();
            SetRewardImages();
        }
        else if (isGiftTimerActive && (long)remaining.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)remaining.TotalSeconds;
            freeGiftPanel.UpdateFreeGiftTimerTxt($"{(long)remaining.TotalHours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}");
        }

        freeGiftPanel.SetWatchAdButtonActive(CanClaim);
    }

    public void WatchRewardVideo()
    {
        if (CanClaim)
        {
            AdServiceManager.Instance.ShowRewardedFreeGift(CurrentParts[currentGiftIndex]);
        }
    }

    /// <summary>
    /// Advances the chain without granting anything itself. With three displays, claiming part 2
    /// makes the index 3, which wraps to 0 and selects the next set; after the last set the first
    /// returns.
    /// </summary>
    public void OnSetCurrentGiftPart()
    {
        if (++currentGiftIndex >= freeGiftsUIPart.Count)
        {
            currentGiftIndex = 0;
            currentFreeGiftDataIndex = (currentFreeGiftDataIndex + 1) % freeGiftsDataList.freeGiftsData.Count;
        }

        (isGiftTimerActive, lastGiftTime) = (true, now);
        Store();
        SetRewardImages();
        uiConfettiEffect.OnPlayConfettiParticles();
    }

    /// <summary>Ends a running wait one hour sooner.</summary>
    public void AddHour()
    {
        if (isGiftTimerActive)
        {
            // Moving the start back shortens the remainder by an hour; the next UpdateTimer ends
            // the wait if nothing is left.
            lastGiftTime = lastGiftTime.AddHours(-1);
            Store();
        }
    }

    public void SetRewardImages()
    {
        freeGiftPanel.SetTimerActive(isGiftTimerActive);
        freeGiftPanel.SetWatchAdButtonActive(CanClaim);
        // The parts are hidden only in the wait between sets; between two parts of a set they stay
        // visible.
        UpdateRewardedUI(isCycleCompleted: isGiftTimerActive && currentGiftIndex == 0);
    }

    public void UpdateRewardedUI(bool isCycleCompleted)
    {
        // Zip stops at the shorter list, so parts beyond the number of displays are not shown.
        foreach (var (display, part) in freeGiftsUIPart.Zip(CurrentParts))
        {
            display.Initialize(part, isCycleCompleted);
            display.UpdateUI(currentGiftIndex);
        }
    }

    private void Store()
    {
        // The round-trip format keeps the full precision and the kind of the time, matching the
        // RoundtripKind parse in InitializeTimer.
        Preferences.SetString(LAST_FREE_GIFT_TIME, lastGiftTime.ToString("O", CultureInfo.InvariantCulture));
        Preferences.SetInt(CURRENT_FREE_GIFT_DATA_INDEX, currentFreeGiftDataIndex);
        Preferences.SetInt(CURRENT_GIFT_INDEX, currentGiftIndex);
        Preferences.SetInt(IS_GIFT_TIMER_ACTIVE, isGiftTimerActive ? 1 : 0);
        Preferences.SaveIfChanged();
    }
}
