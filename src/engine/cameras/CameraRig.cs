/*
 * Step moves the main camera to the live virtual camera and, when the live one changes, blends
 * from the view the main camera has at that moment. The goal is read anew each frame, so a virtual
 * camera that moves during the blend is still met at its end. With none live, Step forgets both
 * cameras, and the next one is reached by a cut.
 */
namespace BarbellStreet.Engine.Cameras;

/// <summary>Carries the main camera to the live virtual camera after each frame's late steps, blending when that one changes.</summary>
public static class CameraRig
{
    private static Camera? carried;
    private static VirtualCamera? followed;
    private static Viewpoint blendStart;
    private static float blendSeconds;
    private static float elapsed;

    public static bool IsBlending => elapsed < blendSeconds;

    internal static void Reset() => (carried, followed, blendSeconds) = (null, null, 0);

    internal static void Step()
    {
        if (VirtualCamera.Live is not { } live)
        {
            Reset();
            return;
        }

        var camera = Camera.Main;
        if (live != followed || camera != carried)
        {
            // A new scene's camera has no earlier view to come from.
            blendSeconds = camera == carried ? MathF.Min(live.BlendSeconds, followed!.BlendSeconds) : 0;
            (carried, followed, blendStart, elapsed) = (camera, live, camera.Viewpoint, 0);
        }

        elapsed += Time.RealDelta;
        if (IsBlending)
        {
            var share = Scalar.SmoothStep(elapsed / blendSeconds);
            var position = Vector3.Lerp(blendStart.Position, live.Object.Position, share);
            camera.Object.SetPose(position, Rotations.Slerp(blendStart.Rotation, live.Rotation, share));
            camera.FieldOfView = float.Lerp(blendStart.FieldOfView, live.FieldOfView, share);
        }
        else
        {
            camera.Object.SetPose(live.Object.Position, live.Rotation);
            camera.FieldOfView = live.FieldOfView;
        }
    }
}
