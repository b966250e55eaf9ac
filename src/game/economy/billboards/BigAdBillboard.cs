using BarbellStreet.Game.Gym.Sign;

namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>A billboard on a roof, which shows the gym's name while it is rented.</summary>
public sealed class BigAdBillboard : AdBillBoard
{
    private const string Invitation = "<color=#8A2727><b><size=60>Come To</size></b></color>\n";

    /// <summary>Its picture in the menu.</summary>
    public required Sprite lookSprite;

    public required SceneObject[] defaultVisuals, adVisuals;
    public required Label nameText;

    public BigAdBillboard() => billboardType = AdManager.BillboardType.Big;

    public void SetAd(bool state)
    {
        Array.ForEach(defaultVisuals, visual => visual.SetActive(!state));
        Array.ForEach(adVisuals, visual => visual.SetActive(state));
        if (state)
        {
            nameText.Text = Invitation + GymNameEditing.Instance?.currentName;
        }
    }

    protected override void ShowAd(Texture? adTexture) => SetAd(true);

    protected override void SetDefaultAd(Renderer display) => SetAd(false);
}
