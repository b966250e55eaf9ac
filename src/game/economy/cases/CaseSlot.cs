namespace BarbellStreet.Game.Economy.Cases;

/// <summary>Shows a reward: in the carousel, or on the reward panel.</summary>
public sealed record CaseSlot(Panel Background, Image Icon, Label Name)
{
    public SceneObject Object => Background.Object;

    public void Show(CaseItemData item) =>
        (Background.GradientTo, Icon.Sprite, Name.Text) = (item.tierBackground, item.itemIcon, item.DisplayName);
}
