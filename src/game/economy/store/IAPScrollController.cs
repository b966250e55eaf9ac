/*
 * Moves the market's list to one of three sections on request, and marks the nearest section's
 * button while the list is scrolled in other ways. Both paths end in MarkActive, whose 0, 1 and 2
 * follow the order of navigationButtons. Scroll events are ignored while the tween runs, so the
 * requested button stays marked on the way.
 */
namespace BarbellStreet.Game.Economy.Store;

/// <summary>Scrolls the market to its three sections, and marks the button of the one in view.</summary>
public sealed class IAPScrollController : Component
{
    public required ScrollList iapScrollRect;
    public required Sprite activeSprite, inactiveSprite;

    /// <summary>Money, premium currency, extras.</summary>
    public required List<Image> navigationButtons;

    public required RectTransform moneySectionTarget, qcSectionTarget, extrasSectionTarget;
    public float scrollDuration = 0.5f;
    public Ease scrollEase = Ease.OutQuart;

    private Tween? autoScroll;

    private bool isAutoScrolling => autoScroll?.IsAlive == true;

    protected override void OnStart()
    {
        iapScrollRect.Scrolled += OnScrolled;
        MarkActive(0);
    }

    public void ScrollToMoney() => ScrollTo(moneySectionTarget, 0);

    public void ScrollToQC() => ScrollTo(qcSectionTarget, 1);

    public void ScrollToCase() => ScrollTo(extrasSectionTarget, 2);

    /// <summary>The offset at which a section is at the top, or as near it as the list scrolls.</summary>
    private float OffsetOf(RectTransform section) => Math.Clamp(section.LaidOut.Y, 0, iapScrollRect.Range);

    private void OnScrolled(float offset)
    {
        if (!isAutoScrolling)
        {
            // Relies on the sections standing in the order money, premium, extras; a tie goes to
            // the later one. With sections at 0, 900 and 1500, an offset of 500 gives distances of
            // 500, 400 and 1000, so index 1 is marked.
            float Distance(RectTransform section) => MathF.Abs(offset - OffsetOf(section));
            var (money, premium, extras) = (Distance(moneySectionTarget), Distance(qcSectionTarget), Distance(extrasSectionTarget));
            MarkActive(money < premium ? 0 : premium < extras ? 1 : 2);
        }
    }

    private void ScrollTo(RectTransform section, int index)
    {
        MarkActive(index);
        // Without this, two tweens would write the offset at once.
        autoScroll?.Kill();
        autoScroll = Tween.To(() => iapScrollRect.Offset, offset => iapScrollRect.Offset = offset, OffsetOf(section), scrollDuration, this)
            .Eased(scrollEase)
            .OnRealTime();
    }

    private void MarkActive(int section)
    {
        for (var i = 0; i < navigationButtons.Count; i++)
        {
            navigationButtons[i].Sprite = i == section ? activeSprite : inactiveSprite;
        }
    }
}
