/*
 * Moves a character controller by the input axes and looks round with the mouse. Sideways motion
 * turns the whole object, so walking follows the view, while up and down tilts only the camera.
 */
namespace BarbellStreet.Game.Gym.Props;

/// <summary>A bare first-person walker, for looking round a place without the game's own player. No shipped scene has one.</summary>
public sealed class SimplePlayerController : Component
{
    private const float DegreesPerPixel = 0.1f;

    public required SceneObject playerCamera;
    public float walkSpeed = 1.15f;
    public float runSpeed = 4;
    public float lookSpeed = 2;
    public float lookXLimit = 60;
    public float gravity = 150;
    public bool canMove = true;

    private CharacterController characterController = null!;
    private float rotationX;

    protected override void OnStart()
    {
        characterController = Object.Require<CharacterController>();
        Input.CapturePointer(Object);
    }

    protected override void OnFrame()
    {
        // With canMove off the speed is 0, but the fall below still applies.
        var speed = !canMove ? 0 : Input.Held(Key.LeftShift) ? runSpeed : walkSpeed;
        var moveDirection = ((Object.Forward * Input.Axes.Y) + (Object.Right * Input.Axes.X)) * speed;
        if (!characterController.IsGrounded)
        {
            // The direction is built anew in each frame, so falling does not speed up: at 0.02
            // seconds a frame, 150 adds 3 units a second downwards.
            moveDirection.Y -= gravity * Time.Delta;
        }

        characterController.Move(moveDirection * Time.Delta);
        if (canMove)
        {
            var turn = Input.MouseMotion * (DegreesPerPixel * lookSpeed);
            // The tilt is kept as a running sum so that it can be held between -60 and 60 by
            // default.
            rotationX = Math.Clamp(rotationX + turn.Y, -lookXLimit, lookXLimit);
            playerCamera.LocalRotation = Rotations.Euler(rotationX, 0, 0);
            Object.Rotate(0, turn.X, 0);
        }
    }
}
