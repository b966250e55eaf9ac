namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The camera that takes the picture for a customer's ID card. Its object is shown only while it does.</summary>
public sealed class PhotoCamera : Component
{
    public required Camera customerCamera;

    /// <summary>Marks the height at which the camera stands.</summary>
    public required SceneObject tempCustomerCam;
    public float distance = 5;
    public Vector3 lookOffset = Vector3.UnitY;

    /// <summary>Stands in front of the customer, level and facing it.</summary>
    public void AimAt(SceneObject customer)
    {
        var height = tempCustomerCam.Position.Y;
        Object.Position = (customer.Position + customer.Forward.Flat().Normalized() * distance).WithY(height);
        Object.LookAt((customer.Position + lookOffset).WithY(height));
    }

    public bool IsTargetInView(SceneObject? customer) => customer is null
        || customerCamera.WorldToViewport(customer.Position + lookOffset) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
}
