namespace BarbellStreet.Game.Gym.Props;

/// <summary>Turns its object without end about the chosen axes, its own or the world's.</summary>
public sealed class RotationLoop : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public bool X, Y, Z;
    public bool localRotation;

    protected override void OnFrame()
    {
        var rotationVector = new Vector3(X ? 1 : 0, Y ? 1 : 0, Z ? 1 : 0);
        if (rotationVector != Vector3.Zero)
        {
            var turn = Rotations.About(rotationVector, rotationSpeed * Time.Delta);
            Object.Rotation = Quaternion.Normalize(localRotation ? Object.Rotation * turn : turn * Object.Rotation);
        }
    }
}
