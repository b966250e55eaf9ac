namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>A trash bag: it is lobbed in an arc, and bursts if it comes down on the rival's floor.</summary>
public sealed class ThrowableTrash : ThrowableSabotages
{
    private const float TakingSeconds = 1, TakingHeight = 1;
    private const float ShortLobShare = 0.5f;

    public Ease _jumpEase = Ease.Linear;

    /// <summary>The longest aimed throw. One that is aimed further goes <see cref="_throwLength"/>.</summary>
    public required float _maxMagnitude;
    public required float _throwLength, _jumpPower, _jumpDuration;
    public required SoundSource _soundEffect;

    public override void Use()
    {
        OpenGravity();
        base.Use();
    }

    public override void MoveToHoldPosition(SceneObject holdPoint)
    {
        Object.SetParent(holdPoint);
        Object.TweenLocalJump(Vector3.Zero, TakingHeight, TakingSeconds);
        Object.TweenLocalRotate(Quaternion.Identity, TakingSeconds);
    }

    public override void Throw(Vector3 targetPoint)
    {
        canHit = true;
        Drop();
        var way = targetPoint - Object.Position;
        var isFar = way.Length() > _maxMagnitude;
        var landing = isFar ? Object.Position + (way.Normalized() * _throwLength) : targetPoint;

        // The arc is the tween's; gravity would drag the bag below it between two frames.
        rb.UseGravity = false;
        Object.TweenJump(landing.Flat(), isFar ? _jumpPower : _jumpPower * ShortLobShare, _jumpDuration)
            .Eased(_jumpEase).OnComplete(OpenGravity).OnKill(OpenGravity);
        Object.TweenRotate(Rotations.Yaw(Object.Euler.Y), _jumpDuration);
    }

    protected override void CollisionFunction(Collision collision)
    {
        Tween.KillAll(Object);
        rb.IsKinematic = false;
        if (collision.Body?.Object.Get<RivalGymFloor>() is not { } floor)
        {
            return;
        }

        floor.SpawnTrashParts(collision.Point);
        _soundEffect.Object.SetParent(null);
        _soundEffect.Play();
        _soundEffect.Object.Destroy(_soundEffect.Clip?.Length ?? 0);
        Object.Destroy();
    }
}
