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

    /// <summary>The places' names on the map; one under the marker steps aside so that it stays readable.</summary>
    public IReadOnlyList<RectTransform> labels = [];

    public bool _state { get; private set; }

    // Closing gives the controls back, so the map must not open while something else holds them.
    private static bool CanOpen => GameManager.Instance is { IsPlaying: true, IsLeaving: false } && !UIManager.Instance.isAnyMenuShowing
        && !ModalWindow.HasTheKeys && GameManager.playerController.playerMovement.Enabled;

    public void SetState(bool state)
    {
        _state = state;
        cam.Object.SetActive(state);
        canvas.SetActive(state);
        // The window is wider than the gap between the display's corners, so the display steps aside as it does for the computer.
        UIManager.Instance.Object.SetActive(!state);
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
        ClearLabels(new Vector2(place.X, place.Y));
    }

    private void ClearLabels(Vector2 place)
    {
        const float Gap = 4;
        var size = new Vector2(cam.Target!.Width, cam.Target.Height);
        var marker = place * size;
        // Turned, the marker reaches out to its corners.
        var reach = new Vector2(indicator.Size.Length() / 2 + Gap);
        foreach (var label in labels)
        {
            label.AnchoredPosition = Vector2.Zero;
            var middle = label.Anchor.Middle * size;
            var half = label.Size / 2;
            if (MathF.Abs(middle.X - marker.X) >= half.X + reach.X || MathF.Abs(middle.Y - marker.Y) >= half.Y + reach.Y)
            {
                continue;
            }

            // Down the picture is up the layout's y; the name goes to the side of the marker that has room for it.
            var below = marker.Y + reach.Y + half.Y;
            var above = marker.Y - reach.Y - half.Y;
            var fitsBelow = below + half.Y <= size.Y;
            var goesBelow = fitsBelow && (middle.Y >= marker.Y || above - half.Y < 0);
            label.AnchoredPosition = new Vector2(0, middle.Y - (goesBelow ? below : above));
        }
    }

    protected override void OnFrame()
    {
        if (Input.Down(MapKey) && CanOpen)
        {
            SetState(true);
        }
    }
}
