namespace BarbellStreet.Game.Gym.Props;

/// <summary>Swings the chosen angles of its object to and fro about 0, and leaves the others as they were.</summary>
public sealed class DiskoClubRotator : Component
{
    public float rotatingAmountAngle;
    public float rotationSpeed;
    public bool X, Y, Z;
    public bool localRotation;

    private Vector3 defaultRot;

    protected override void OnCreate() => defaultRot = Object.Euler;

    protected override void OnFrame()
    {
        var angle = Scalar.PingPong((float)(Time.Now * rotationSpeed), 2 * rotatingAmountAngle) - rotatingAmountAngle;
        var angles = new Vector3(X ? angle : defaultRot.X, Y ? angle : defaultRot.Y, Z ? angle : defaultRot.Z);
        if (localRotation)
        {
            Object.LocalEuler = angles;
        }
        else
        {
            Object.Euler = angles;
        }
    }
}
