using BarbellStreet.Game.Core;
using BarbellStreet.Game.Staff;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>Everyone on the roster, at work.</summary>
public sealed class StaffCollection : Collection
{
    public override string Name => "staff";

    public override int PerSheet => 4;

    public override IEnumerable<Exhibit> Exhibits() =>
        SystemHolder.StaffManager.staffContainer.staffs.Select(entry => new Exhibit(entry.staffName, entry.aiPrefab.Build, SetToWork));

    private static void SetToWork(SceneObject body)
    {
        body.Require<NavAgent>().Enabled = false;
        switch (body.Require<StaffAgent>())
        {
            case StaffAI { staffMissionType: StaffMissionType.Cleaner } cleaner:
                cleaner.mopCleanObject.SetActive(true);
                cleaner.animator.SetBool(StaffAI.ClearFlag, true);
                break;
            case StaffAI mechanic:
                // Upright with the wrench in hand, since bent over a machine the cap hides the face.
                mechanic.fixObject.SetActive(true);
                break;
            case SecurityGuardAI guard:
                // On the rounds: a blow caught half-way reads as a stiff crouch.
                guard.animator.SetBool(StaffAgent.WalkFlag, true);
                break;
        }
    }
}
