using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Core.Cameras;

/// <summary>Moves the view between the player's eyes and one camera of the scene, hiding the player's body meanwhile.</summary>
public static class VirtualCameraSwitcher
{
    public const int LivePriority = 10;

    private const int IdlePriority = 0;
    private const float BodyReturnDelay = 0.5f;

    private static VirtualCamera? mainCam;
    private static Tween? bodyReturn;

    /// <summary>The scene camera that is live, if one is.</summary>
    public static VirtualCamera? virtualCamera { get; private set; }

    public static void Initialize(VirtualCamera initialMainCam) => (mainCam, virtualCamera) = (initialMainCam, null);

    public static void SwitchCamera(VirtualCamera virtualCam)
    {
        virtualCamera?.Priority = IdlePriority;
        virtualCamera = virtualCam;
        virtualCam.Priority = LivePriority;
        mainCam?.Priority = IdlePriority;
        bodyReturn?.Kill();
        GameManager.playerController.SetMeshVisibility(false);
    }

    public static void SwitchMainCamera()
    {
        if (virtualCamera is null)
        {
            return;
        }

        virtualCamera.Priority = IdlePriority;
        mainCam?.Priority = LivePriority;
        virtualCamera = null;
        var player = GameManager.playerController;
        bodyReturn = Tween.Delay(BodyReturnDelay, () => player.SetMeshVisibility(true), player);
    }
}
