/*
 * Shows the prize that CaseManager hands over once its spin ends, and closes again on collecting
 * or on a watched advertisement. ShowReward remembers the case so that HandleReOpenWithAd knows
 * which one to open again through reOpen. Nothing is granted here, since the reward was given
 * before the spin.
 */
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.Game.Economy.Cases;

/// <summary>Presents what a case held, and offers to open another for an advertisement.</summary>
public sealed class RewardUI : Component
{
    private const float PopInSeconds = 0.5f;
    private const float FadeInSeconds = 0.4f;
    private const float CloseSeconds = 0.3f;

    /// <summary>The panel with its backdrop; <see cref="card"/> is the part that pops in.</summary>
    public required SceneObject rewardPanel;

    public required SceneObject card, caseOpeningPanel;
    public required CaseSlot prize;
    public required OpacityGroup canvasGroup;
    public required MainMenuAudioManager mainMenuAudioManager;
    public required UIConfettiEffect confettiEffect;
    public required Button reOpenWithAdBtn;

    /// <summary>Opens a case without payment.</summary>
    public required Action<CaseData> reOpen;

    /// <summary>
    /// Set while a reward is on show and null once it is collected, which turns a late
    /// HandleReOpenWithAd into a no-op.
    /// </summary>
    private CaseData? _pendingCaseData;

    protected override void OnCreate() => reOpenWithAdBtn.Clicked += HandleReOpenWithAd;

    public void ShowReward(CaseItemData item, CaseData caseData, bool wasOpenedWithAd)
    {
        caseOpeningPanel.SetActive(false);
        _pendingCaseData = caseData;
        mainMenuAudioManager.PlayReward();
        prize.Show(item);
        rewardPanel.SetActive(true);

        // The last reward may still be shrinking away, and must not take this one with it.
        Tween.KillAll(card);
        card.LocalScale = Vector3.Zero;
        card.TweenScale(1, PopInSeconds).Eased(Ease.OutBack);
        (canvasGroup.Alpha, canvasGroup.Interactable) = (0, true);
        canvasGroup.FadeTo(1, FadeInSeconds);
        confettiEffect.OnPlayConfettiParticles();
        // An opening that was itself paid with an advertisement offers no further one, so free
        // openings don't chain.
        reOpenWithAdBtn.Object.SetActive(caseData.reOpenWithAd && !wasOpenedWithAd);
        // HandleReOpenWithAd disables the button, so each new reward has to enable it again.
        reOpenWithAdBtn.Interactable = true;
    }

    public void OnCollectButtonClicked()
    {
        _pendingCaseData = null;
        canvasGroup.Interactable = false;
        Tween.KillAll(card);
        card.TweenScale(0, CloseSeconds).Eased(Ease.InBack).OnComplete(() => rewardPanel.SetActive(false));
    }

    public void HandleReOpenWithAd()
    {
        if (_pendingCaseData is not { } caseData)
        {
            return;
        }

        reOpenWithAdBtn.Interactable = false;
        // Only the name decides: one containing "gold" in any casing takes the gold placement, and
        // all others take the silver one.
        var kind = caseData.caseName.Contains("gold", StringComparison.OrdinalIgnoreCase)
            ? AdServiceManager.RewardType.ReOpenFreeGoldCase
            : AdServiceManager.RewardType.ReOpenFreeSilverCase;
        Log.Info($"Reklam başlatılıyor... Tür: {kind}");
        AdServiceManager.Instance.ShowRewarded(kind, () =>
        {
            Log.Info("Reklam başarıyla izlendi, kasa açılıyor.");
            // Collecting clears _pendingCaseData, but the captured caseData still holds the case
            // for reOpen.
            OnCollectButtonClicked();
            reOpen(caseData);
        });
    }
}
