namespace BarbellStreet.Game.Staff;

/// <summary>A place to work at in the vitamin bar.</summary>
public sealed record BarStaffWorkPoint(BarStaffAI.BarStaffJobType jobType, SceneObject point);

/// <summary>A worker at the vitamin bar.</summary>
public sealed class BarStaffAI() : StaffWorker<BarStaffAI.BarStaffJobType>(
    BarStaffJobType.GoingToGym, BarStaffJobType.IdlePoint, BarStaffJobType.Searching, BarStaffJobType.Destroy)
{
    public enum BarStaffJobType { None, GoingToGym, IdlePoint, Searching, Fridge, ChickNRice, ChickNRice2, ProteinShake, Destroy }

    protected override Vector3 TakePost() => Manager.securityStaffWaitPoint.Position;

    protected override void Search() => GoToRestPoint();

    protected override void DropWork() => animator.SetLayerWeight(UpperBody, 0);
}
