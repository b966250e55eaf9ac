/*
 * Removes dirt that enters its trigger during one short sweep, then switches itself off; a stored
 * preference makes later starts switch it off at once.
 */
namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>A trigger that sweeps away dirt that has ended up out of reach. It runs once on each device.</summary>
public sealed class TemporaryDirtRemover : Component
{
    private const string SweptKey = "scgC";
    private const float Delay = 2;
    private const float SweepSeconds = 3;

    protected override void OnStart()
    {
        if (Preferences.GetInt(SweptKey) == 1)
        {
            Object.SetActive(false);
            return;
        }

        // The flag is set before the sweep, so a sweep cut short is not repeated.
        Preferences.SetInt(SweptKey, 1);
        Run(ClearBuggyClothes());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<TrashableObject>() is { } trash)
        {
            trash.DestroyByAI();
        }
        else
        {
            other.Object.Get<CleanableObject>()?.CleanByAI();
        }
    }

    private IEnumerable<Wait> ClearBuggyClothes()
    {
        // With 2 seconds of delay and 3 of sweeping, the trigger stays active for about 5 seconds.
        yield return Wait.Seconds(Delay);
        Object.Get<ClipPlayer>()?.Play();
        yield return Wait.Seconds(SweepSeconds);
        Object.SetActive(false);
    }
}
