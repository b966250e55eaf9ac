using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Core.Cameras;

/// <summary>Each time it is shown, swings its object round the parent to a side from which no wall or machine hides the parent.</summary>
public sealed class ClearView : Component
{
    private const float WallGap = 0.3f;

    private static readonly float[] Swings = [0, -80, 35, -115, -40, 70, -150, 110, 170];
    private static readonly LayerMask Blockers = InteractionSystem.layerMask.Without(Layers.Customer);

    /// <summary>The point of the parent to look at.</summary>
    public required Vector3 aim;

    /// <summary>Where the view is taken from when nothing is in the way, in the parent's axes.</summary>
    public required Vector3 bestPlace;

    /// <summary>Degrees to the right of the aim, which leaves room for a panel beside the subject.</summary>
    public float lookAside;

    private bool isPlaced;

    protected override void OnEnable() => isPlaced = false;

    // Late, because whoever shows it moves the parent afterwards.
    protected override void OnLateFrame()
    {
        if (isPlaced)
        {
            return;
        }

        isPlaced = true;
        var target = Object.Parent!.ToWorld(aim);
        var (wanted, best) = (Object.Parent.ToWorld(bestPlace) - target, Vector3.Zero);
        foreach (var swing in Swings)
        {
            var way = Vector3.Normalize(Rotations.Yaw(swing).Turn(wanted));
            var isBlocked = Physics.Raycast(target, way, out var hit, wanted.Length() + WallGap, Blockers, Triggers.Ignore);
            var room = isBlocked ? hit.Distance - WallGap : wanted.Length();
            best = room > best.Length() + WallGap ? way * room : best;
        }

        best = best == Vector3.Zero ? wanted : best;
        Object.SetPose(target + best, Rotations.Yaw(lookAside) * Rotations.Look(-best));
    }
}
