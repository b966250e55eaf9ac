using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>The map of the street, with the player on it. The game is paused while it shows.</summary>
public sealed class MinimapManager : Component
{
    public const Key MapKey = Key.M;

    /// <summary>Its picture is what the <see cref="indicator"/>'s parent shows.</summary>
    public required Camera cam;

    public required SceneObject canvas, playerTransform;

    /// <summary>The player's marker, which points up when it is not turned.</summary>
    public required RectTransform indicator;

    public bool _state { get; private set; }

    // Closing gives the controls back, so the map must not open while something else holds them.
    private static bool CanOpen => GameManager.Instance is { IsPlaying: true, IsLeaving: false } && !UIManager.Instance.isAnyMenuShowing
        && !ModalWindow.HasTheKeys && GameManager.playerController.playerMovement.Enabled;

    public void SetState(bool state)
    {
        _state = state;
        cam.Object.SetActive(state);
        canvas.SetActive(state);
        PlayerControls.SetTaken(state);
        if (!state)
        {
            GameManager.Instance.ResumeGame();
            return;
        }

        GameManager.Instance.PauseGame();
        cam.Render();
        var place = cam.WorldToViewport(playerTransform.Position);
        indicator.Anchor = Anchor.At(place.X, place.Y);
        indicator.Object.LocalEuler = new Vector3(0, 0, -playerTransform.Forward.Yaw());
    }

    protected override void OnFrame()
    {
        if (Input.Down(MapKey) && CanOpen)
        {
            SetState(true);
        }
    }
}
