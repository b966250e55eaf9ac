namespace BarbellStreet.Game.Economy.Shop;

/// <summary>Shows a notice in place of a list that has never had an element.</summary>
public sealed class NoItemFoundError : Component
{
    public required SceneObject noItemFoundError, content;

    public void CheckCounts() => noItemFoundError.SetActive(content.Children.Count == 0);

    protected override void OnEnable() => CheckCounts();
}
