using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Economy.Gifts;

/// <summary>Shows one part of a gift set as claimed, next or still locked. Between two sets it keeps the gift a secret.</summary>
public sealed class FreeGiftUIPart
{
    public required int giftIndex;
    public required SceneObject lockImage, claimedImage, isAvailableLockImage;
    public required Image backgroundImage, giftImage;
    public required Label giftNameText;
    public required Sprite claimedBackgroundSprite, unClaimedBackgroundSprite, nextClaimeBackgroundSprite, questionMarkSprite;

    private bool _isCycleTimerActive;

    public void Initialize(FreeGiftReward reward, bool isTimerActive)
    {
        _isCycleTimerActive = isTimerActive;
        giftImage.Sprite = isTimerActive ? questionMarkSprite : reward.sprite;
        giftNameText.Text = isTimerActive
            ? Texts.Get("mm_free_gift_not_ready")
            : QvHelper.AmountOf(QvHelper.GetFormatWithMoneyCount(reward.reward), Texts.Get(reward.name));
    }

    /// <param name="index">The part that is claimed next.</param>
    public void UpdateUI(int index)
    {
        var isLocked = _isCycleTimerActive || index < giftIndex;
        var isNext = !isLocked && index == giftIndex;
        lockImage.SetActive(isLocked);
        isAvailableLockImage.SetActive(isNext);
        claimedImage.SetActive(!isLocked && !isNext);
        backgroundImage.Sprite = isLocked ? unClaimedBackgroundSprite : isNext ? nextClaimeBackgroundSprite : claimedBackgroundSprite;
    }
}
