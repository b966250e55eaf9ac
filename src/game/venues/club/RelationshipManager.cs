namespace BarbellStreet.Game.Venues.Club;

/// <summary>A date, from the first drink to going home.</summary>
public sealed class RelationshipManager : Component
{
    public bool HasPartner => false;
    public bool IsFlirtDialogueShowing => false;

    public void EnterGirlToHome(Vector3 arrival, Vector3 door, bool isEnter)
    {
    }
}
