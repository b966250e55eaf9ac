namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>The rival gym's floor, on which a trash bag bursts into a stinking cloud and flying scraps.</summary>
public sealed class RivalGymFloor : Component
{
    private const float SmokeHeight = 0.15f;
    private const float ScrapSeconds = 3;

    /// <summary>It plays when it is shown.</summary>
    public required Particles _smokeExplosionParticle;
    public required List<Template> _trashParts;

    /// <summary>A scrap's push to the side, and upward.</summary>
    public required float _jumpPower, yValue;

    /// <summary>Scraps start on one spot, so they are solid only once they have parted.</summary>
    public required float deactivateTriggerTime;

    public void SpawnTrashParts(Vector3 spawnPoint)
    {
        RivalGym.Instance.GetDamage(SabotageType.Garbage);
        HandleParticle(spawnPoint);
        foreach (var part in _trashParts)
        {
            var dir = HandleDirection();
            var scrap = part.Spawn(spawnPoint, Rotations.Look(dir));
            Run(HandleTriggers(scrap));
            scrap.Require<RigidBody>().AddForce(dir, ForceMode.Impulse);
            scrap.Destroy(ScrapSeconds);
        }
    }

    public void HandleParticle(Vector3 point)
    {
        var smoke = _smokeExplosionParticle.Object;
        smoke.SetActive(false);
        smoke.Position = point.WithY(SmokeHeight);
        smoke.SetActive(true);
    }

    public Vector3 HandleDirection() =>
        (new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)).Normalized() * _jumpPower).WithY(yValue);

    private IEnumerable<Wait> HandleTriggers(SceneObject scrap)
    {
        yield return Wait.Seconds(deactivateTriggerTime);
        scrap.GetInChildren<Collider>()?.IsTrigger = false;
    }
}
