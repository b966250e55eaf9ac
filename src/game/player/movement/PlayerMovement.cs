/*
 * Moves the player's body and turns the view. OnFrame takes the input through Walk, Fall and Look,
 * and OnPhysicsStep makes the head bob from the axes that Walk stored. Yaw turns the body while
 * pitch turns only the head target, so walking follows the view without tilting. Wire has to run
 * first, since it supplies the controller and the head's resting place.
 */
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Player.Movement;

/// <summary>Walking, falling, looking around, and the bob of the head.</summary>
public sealed class PlayerMovement : PlayerComponent
{
    private const float TerminalVelocity = 53;
    /// <summary>
    /// A slight downward speed on the ground, so that the fall neither builds up nor stops pressing
    /// the body down.
    /// </summary>
    private const float GroundedVelocity = -2;
    /// <summary>
    /// Footsteps sound only when the input is longer than this, so not while an axis is still
    /// rising.
    /// </summary>
    private const float FootstepInput = 0.95f;
    private const float CameraLag = 0.05f;
    private const float CameraLagEasing = 0.1f;

    public float moveSpeed = 4;
    public float sprintSpeed = 6;
    public float gravity = -15;
    public float groundedRadius = 0.5f;
    public required LayerMask groundLayer;
    public required VirtualCamera playerCam;

    /// <summary>What the camera hangs on: it pitches with the view and bobs with the steps.</summary>
    public required SceneObject headTarget;

    public float topClamp = 90;
    public float bottomClamp = -90;
    public bool allowToHeadBob = true;
    public float walkingBobbingSpeed = 0.05f;
    public float runningBobbingSpeed = 0.05f;
    public float walkingBobbingAmount = 0.065f;
    public float runningBobbingAmount = 0.07f;

    /// <summary>How far the view turns for a pixel of mouse movement, before the player's own sensitivity.</summary>
    public float degreesPerPixel = 0.12f;

    private CharacterController controller = null!;
    /// <summary>
    /// The bob is added to this place afresh at each step, so the head cannot drift.
    /// </summary>
    private Vector3 headRest;
    private bool isSprinting;
    private float axisX, axisY;
    /// <summary>
    /// The phase of the bob in radians, kept below a full turn.
    /// </summary>
    private float timer;
    private float verticalVelocity;

    /// <summary>The view's pitch in degrees; positive is down.</summary>
    public float Pitch { get; private set; }

    public float speed { get; private set; }

    private SceneObject Body => playerController.Object;
    private float currentBobbingSpeed => isSprinting ? runningBobbingSpeed : walkingBobbingSpeed;
    private float currentBobbingAmount => isSprinting ? runningBobbingAmount : walkingBobbingAmount;

    /// <summary>
    /// Takes off or adds one full turn at most, then clamps. Between -90 and 90, 370 becomes 10,
    /// while 800 becomes 440 and ends at 90.
    /// </summary>
    public static float ClampAngle(float lfAngle, float lfMin, float lfMax) =>
        Math.Clamp(lfAngle < -360 ? lfAngle + 360 : lfAngle > 360 ? lfAngle - 360 : lfAngle, lfMin, lfMax);

    public override void Wire(PlayerController owner)
    {
        base.Wire(owner);
        controller = owner.Object.Require<CharacterController>();
        headRest = headTarget.LocalPosition;
    }

    public override void OnFrame()
    {
        if (!Enabled)
        {
            return;
        }

        // An open window stops the steps but not the fall; Look has its own check of the pointer.
        var input = ModalWindow.AnyOpen ? Vector2.Zero : InputManager.Movement();
        // Walk uses the vertical speed that Fall left in the frame before.
        Walk(input);
        Fall();
        Look();
        // Each frame covers a tenth of the way to an offset of at most 0.05 for a full forward or
        // backward input.
        playerCam.Object.LocalPosition =
            Vector3.Lerp(playerCam.Object.LocalPosition, -Vector3.UnitZ * input.Y * CameraLag, CameraLagEasing);
    }

    public override void OnPhysicsStep()
    {
        if (!Enabled)
        {
            return;
        }

        // Capped at 1, so walking diagonally does not double the bob.
        var stride = allowToHeadBob ? MathF.Min(MathF.Abs(axisX) + MathF.Abs(axisY), 1) : 0;
        var height = stride * MathF.Sin(timer) * currentBobbingAmount;
        headTarget.LocalPosition = headRest + Vector3.UnitY * height;
        // Standing still resets the phase, so the next walk starts from the resting height. At
        // 0.05 a step, a full wave takes about 126 physics steps.
        timer = stride == 0 ? 0 : (timer + currentBobbingSpeed) % MathF.Tau;
    }

    /// <summary>
    /// Stores the axes and moves nothing itself; in this class they drive only the bob.
    /// </summary>
    public void SetVelocity(float x, float y) => (axisX, axisY) = (x, y);

    /// <summary>Turns the view to a point, for a window that holds the player still while somebody speaks.</summary>
    public void TurnTo(Vector3 point, float seconds)
    {
        var way = point - headTarget.Position;
        Body.TweenRotate(Rotations.Yaw(way.Yaw()), seconds);
        // Pitch is written along with the rotation, so that Look later goes on from where the turn
        // ended.
        Tween.Value(Pitch, way.Pitch(), seconds, pitch => headTarget.LocalRotation = Rotations.Euler(Pitch = pitch, 0, 0), headTarget);
    }

    public bool IsGrounded() => Physics.CheckSphere(Body.Position, groundedRadius, groundLayer, Triggers.Ignore);

    private void Walk(Vector2 input)
    {
        isSprinting = Input.Held(InputManager.GetInputKey(UserInput.Sprint));
        SetVelocity(input.X, input.Y);
        // The input's length sets the pace: half an input gives 0.5 * 4 = 2. The direction below
        // is normalized, so that this strength does not count twice.
        speed = input.Length() * (isSprinting ? sprintSpeed : moveSpeed);
        var direction = (Body.Right * input.X + Body.Forward * input.Y).Normalized();
        var drop = Vector3.UnitY * verticalVelocity * Time.Delta;
        controller.Move(direction * speed * Time.Delta + drop);

        // The second drop keeps the feet on the stairs on the way down.
        controller.Move(drop);
        playerController.playerAnimations.SetFloat(playerController.playerAnimations.moveString, speed);
        FootSoundController.instance?.state = input.Length() > FootstepInput;
    }

    private void Fall()
    {
        // Only a falling body is reset, so an upward speed is not cut off while the feet are still
        // near the ground.
        if (verticalVelocity < 0 && IsGrounded())
        {
            verticalVelocity = GroundedVelocity;
        }

        // Gravity is added on the ground too: a frame of 0.02 seconds turns -2 into -2.3. From
        // rest, the limit of 53 is reached after about 3.5 seconds.
        verticalVelocity = Math.Clamp(verticalVelocity + gravity * Time.Delta, -TerminalVelocity, TerminalVelocity);
    }

    private void Look()
    {
        if (!Input.IsPointerCaptured || Input.MouseMotion == Vector2.Zero)
        {
            return;
        }

        // At a sensitivity of 1, 100 pixels turn the view by 12 degrees. Mouse motion is already a
        // distance per frame, so no frame time comes in.
        var lookDelta = Input.MouseMotion * degreesPerPixel * GeneralSettings.mouseSensitivity;
        Pitch = ClampAngle(Pitch + lookDelta.Y, bottomClamp, topClamp);
        Body.Rotate(0, lookDelta.X, 0);
        headTarget.LocalRotation = Rotations.Euler(Pitch, 0, 0);
    }
}
