using BarbellStreet.Game.Player.Home;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>A date, from the first drink to going home.</summary>
public sealed class RelationshipManager : Component
{
    public FlirtingGirl? currentFlirtingGirl;
    public SceneObject? cancelCanvas;

    public bool HasPartner => currentFlirtingGirl.Exists();
    public bool IsFlirtDialogueShowing => false;

    public void SetCancelCanvasState(bool state) => cancelCanvas?.SetActive(state);

    public void SetLoveState(bool state, LoveTrigger trigger)
    {
    }

    public void EnterGirlToHome(Vector3 arrival, Vector3 door, bool isEnter)
    {
    }
}
