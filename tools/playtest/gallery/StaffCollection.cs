using BarbellStreet.Game.Core;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Characters;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>Everyone on the roster, at work, and the mechanic called in from outside.</summary>
public sealed class StaffCollection : Collection
{
    public override string Name => "staff";

    public override int PerSheet => 4;

    /// <summary>The hired staff, and the mechanic who is called in from outside to mend a machine, who is no customer either.</summary>
    public override IEnumerable<Exhibit> Exhibits() =>
        SystemHolder.StaffManager.staffContainer.staffs.Select(entry => new Exhibit(entry.staffName, entry.aiPrefab.Build, SetToWork))
            .Append(new Exhibit("Mechanic, called in", () => CustomerTemplates.CalledMechanic.Build().Object, Arrive));

    /// <summary>Come to the door and waiting, face up: crouched at his work, the cap hides the face.</summary>
    private static void Arrive(SceneObject mechanic) => mechanic.Require<BehaviourTree>().Enabled = false;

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
