namespace BarbellStreet.Game.Core.Cameras;

/// <summary>Turns a sign about the vertical so that it faces the camera, while the camera is near.</summary>
public sealed class LookAtCamera : Component
{
    public float maxLookDistance = 20;

    protected override void OnFrame()
    {
        var eye = Camera.Main.Object.Position;
        if (eye.DistanceTo(Object.Position) <= maxLookDistance)
        {
            Object.LookAt(eye.WithY(Object.Position.Y));
        }
    }
}
