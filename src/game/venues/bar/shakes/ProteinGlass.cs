/*
 * Switches filledObject to show a glass as filled or empty, and reports to ProteinGlassGroup by
 * event when it is put back or given away, so that the group can reposition it or spawn another in
 * its place.
 */
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Venues.Bar.Shakes;

/// <summary>A glass of the protein-shake machine.</summary>
public sealed class ProteinGlass : HeldFood
{
    /// <summary>Its place in the group.</summary>
    public int id;
    public required SceneObject filledObject;

    public bool filled => filledObject.Active;

    protected override HandHoldableType Kind => HandHoldableType.ProteinGlass;

    public void Fill() => filledObject.SetActive(true);

    public void MakeEmpty() => filledObject.SetActive(false);

    public void RemoveGlass() => PutBack();

    protected override void OnPutBack() => ProteinGlassGroup.PutGlassBackEvent.Raise(this);

    protected override void OnGivenAway() => ProteinGlassGroup.CreateGlassesBackEvent.Raise(id);
}
