/*
 * Runs a case opening from the draw to the reward panel. OpenCase and OpenCaseWithoutPayment draw
 * the winner first and have CaseRewardGiver grant it, so the spin only plays out a settled result.
 * Spin then stores the reveal in showReward, fills the slots and starts the scroll tween. The
 * tween's end or SkipScrollAnimation runs that stored reveal, and a live tween blocks another
 * opening.
 */
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Cases;

/// <summary>Opens cases: draws the reward, has it granted, and turns the carousel to it.</summary>
public sealed class CaseManager : Component
{
    private const float WinnerScale = 1.2f;
    private const float RevealSeconds = 0.5f;

    public required SceneObject caseOpeningPanel, skipScrollAnimationBttn;

    /// <summary>The window through which the row of slots is seen.</summary>
    public required RectTransform contentParent;

    /// <summary>The row of slots.</summary>
    public required RectTransform contents;

    public required List<CaseSlot> allSlots;
    public required MainMenuAudioManager audioManager;
    public required RewardUI rewardUI;
    public required CaseRewardGiver rewardGiver;
    public int winningSlotIndex = 44;
    public float spinDuration = 5.433f;
    public float itemWidth = 200;
    public float spacing = 10;

    private Tween? scrollTween;
    private Action? showReward;

    public bool isSpinning => scrollTween?.IsAlive == true;

    /// <summary>
    /// The row's x at which the winner's centre lies in the middle of the window. With width 200,
    /// spacing 10, index 44 and a window 1000 wide: 100 + 210 * 44 - 500 = 8840, so the row ends at
    /// -8840.
    /// </summary>
    private float EndPosition => -(itemWidth / 2 + (itemWidth + spacing) * winningSlotIndex - contentParent.Size.X / 2);

    /// <summary>
    /// The roll's upper bound is the sum of the weights, so they need not add up to 1 or 100.
    /// </summary>
    public static CaseItemData CalculateWeightedWinner(CaseData data) =>
        data.RewardAt(Chance.Range(0, data.itemsInCase.Aggregate(0f, (total, item) => total + item.dropChance)));

    public void OpenCase(CaseData caseData)
    {
        if (isSpinning)
        {
            return;
        }

        var winningItem = CalculateWeightedWinner(caseData);
        if (!rewardGiver.ProcessCaseOpening(caseData, winningItem))
        {
            Log.Info("Yetersiz bakiye veya kasa! Animasyon başlamadı.");
            return;
        }

        AnalyticsEventManager.Instance.OnCaseOpened(caseData.caseName);
        Spin(caseData, winningItem, wasOpenedWithAd: false);
    }

    public void OpenCaseWithoutPayment(CaseData caseData)
    {
        if (!isSpinning)
        {
            var winningItem = CalculateWeightedWinner(caseData);
            rewardGiver.CompleteTransaction(winningItem);
            Spin(caseData, winningItem, wasOpenedWithAd: true);
        }
    }

    public void OpenBronzeCaseWithAd(CaseData caseData)
    {
        if (!isSpinning)
        {
            // The callback goes through OpenCaseWithoutPayment, which checks again for a spin
            // begun in the meantime.
            AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.BronzeCase, () =>
            {
                Log.Info("Reklam başarıyla izlendi, kasa ücretsiz açılıyor.");
                OpenCaseWithoutPayment(caseData);
            });
        }
    }

    public void SkipScrollAnimation()
    {
        if (!isSpinning)
        {
            return;
        }

        // The tween must die before the row is placed, or it would move the row again and later
        // reveal the reward a second time.
        scrollTween?.Kill();
        skipScrollAnimationBttn.SetActive(false);
        ScrollTo(EndPosition);
        allSlots[winningSlotIndex].Object.LocalScale = new Vector3(WinnerScale);
        audioManager.StopSpin();
        showReward?.Invoke();
    }

    private void Spin(CaseData caseData, CaseItemData winningItem, bool wasOpenedWithAd)
    {
        showReward = () => rewardUI.ShowReward(winningItem, caseData, wasOpenedWithAd);
        ScrollTo(0);
        PrepareCarousel(caseData, winningItem);
        caseOpeningPanel.SetActive(true);
        audioManager.PlaySpin();
        StartScroll();
    }

    private void PrepareCarousel(CaseData caseData, CaseItemData winningItem)
    {
        if (allSlots.Count == 0)
        {
            Log.Error("Slot referansları atanmamış!");
        }

        foreach (var (index, slot) in allSlots.Index())
        {
            // The last winner was left enlarged, and any slot may have been it if the index
            // changed.
            slot.Object.LocalScale = Vector3.One;
            // The other slots are random filler and have no bearing on what was granted.
            slot.Show(index == winningSlotIndex ? winningItem : Chance.Pick(caseData.itemsInCase));
        }
    }

    private void StartScroll()
    {
        skipScrollAnimationBttn.SetActive(true);
        // The eased progress scales the end position: at 0.5, an end of -8840 puts the row at
        // -4420.
        scrollTween = new Tween(this, spinDuration, done => ScrollTo(done * EndPosition)).Eased(Ease.OutQuart).OnComplete(() =>
        {
            skipScrollAnimationBttn.SetActive(false);
            allSlots[winningSlotIndex].Object.TweenScale(WinnerScale, RevealSeconds).Eased(Ease.OutBack);
            Tween.Delay(RevealSeconds, showReward!, this);
        });
    }

    private void ScrollTo(float x) => contents.AnchoredPosition = new Vector2(x, 0);
}
