namespace BarbellStreet.Game.Core.Helpers;

/// <summary>Takes a fixed place among its siblings whenever it is shown.</summary>
public sealed class SetSibling : Component
{
    public int index;

    protected override void OnEnable() => Object.SetSiblingIndex(index);
}
