using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Activities.Outdoor;

/// <summary>A visitor of the outdoor gym.</summary>
public sealed class OutdoorGymAI : Component
{
    public Equipment? lastEquipment;
    public bool onCompetition;

    public void OnWorkStart(SceneObject workPos) => Object.SetPose(workPos.Position, workPos.Rotation);

    public void OnWorkEnded() => Object.Require<Animator>().Reset();

    public void PlayCustomAnimation(Clip animationClip)
    {
    }

    public void StartShout()
    {
    }
}
