using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The panel on which the VIP class is unlocked, by advertisements or for premium currency.</summary>
public sealed class VipCustomerHandler : Component
{
    public required SceneObject panel;
    public required Label adText;

    /// <summary>What shows while VIP is locked, and what shows once it is not.</summary>
    public required SceneObject vipUnlockBtn, vipCustomerSetBtn;

    public void UpdateUI()
    {
        var isUnlocked = MemberManager.Instance.IsVIPUnlocked;
        vipUnlockBtn.SetActive(!isUnlocked);
        vipCustomerSetBtn.SetActive(isUnlocked);
    }

    public void ShowAdsWatched(int count) => adText.Text = $"{count}/{MemberManager.VipAds}";

    protected override void OnEnable()
    {
        UpdateUI();
        ShowAdsWatched(CustomSaveSystem.Load(MemberManager.VipAdsKey, 0));
    }

    protected override void OnDisable() => panel.SetActive(false);
}
