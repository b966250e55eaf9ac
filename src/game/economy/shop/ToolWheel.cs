namespace BarbellStreet.Game.Economy.Shop;

/// <summary>The radial menu of the player's tools.</summary>
public sealed class ToolWheel : Component
{
    public required SceneObject mainObject;

    public void SetState(bool state) => mainObject.SetActive(state);
}
