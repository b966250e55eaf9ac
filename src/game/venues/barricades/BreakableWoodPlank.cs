/*
 * Breaks a plank into loose pieces and clears them away. Break swaps the plank's collider for
 * those of its pieces and throws them along the player's forward direction, then SinkAway removes
 * everything after six seconds. Hide skips all of this, for planks that Barricade finds already
 * broken in the save.
 */
namespace BarbellStreet.Game.Venues.Barricades;

/// <summary>One plank of a barricade. Its pieces are kinematic bodies under it, with their colliders off until it breaks.</summary>
public sealed class BreakableWoodPlank : Component
{
    private const float Impulse = 5;
    private const float Spin = 10;
    private const float LyingSeconds = 4;
    private const float SinkingSeconds = 2;

    public WoodBreakZoneType zoneType;
    /// <summary>
    /// Set by Barricade to the plank's index in its array, which is also what gets saved.
    /// </summary>
    public int id;
    public bool ratSpawner;

    public void SetOutlineState(bool state) => Object.Get<Outline>()?.Enabled = state;

    public void Hide() => Object.SetActive(false);

    public void Break(Vector3 playerForward)
    {
        Object.Require<Collider>().Enabled = false;
        var pieces = Object.GetAllInChildren<RigidBody>();
        foreach (var piece in pieces)
        {
            piece.Object.Require<Collider>().Enabled = true;
            piece.IsKinematic = false;
            piece.AddForce(playerForward * Impulse, ForceMode.Impulse);
            piece.AddTorque(new Vector3(Spin), ForceMode.Impulse);
        }

        Enabled = false;
        Run(SinkAway(pieces));
    }

    private IEnumerable<Wait> SinkAway(List<RigidBody> pieces)
    {
        yield return Wait.Seconds(LyingSeconds);
        // Triggers no longer rest on the floor, so the pieces drop through it before the object is
        // destroyed.
        pieces.ForEach(piece => piece.Object.Require<Collider>().IsTrigger = true);
        yield return Wait.Seconds(SinkingSeconds);
        Object.Destroy();
    }
}
