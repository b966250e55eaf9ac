/*
 * Swaps a whole pane for its shards and the rim when a thrown stone hits it. ThrowableStone checks
 * isBroken before it calls OnGetHit, which does not check it again, so a caller must do so to keep
 * the damage from counting twice.
 */
namespace BarbellStreet.Game.Activities.Rival.Sabotage;

/// <summary>A window of the rival gym. It breaks once, and stays broken.</summary>
public sealed class RivalGymGlasses : Component
{
    private const float BlastRadius = 40;
    private const float ShardsStay = 3, BetweenShards = 0.3f;

    public required List<RigidBody> _rbs;
    public required SceneObject _realMesh, _shatteredMesh;

    /// <summary>The teeth that stay in the frame.</summary>
    public required SceneObject _jaggedRim;
    public required float _explosionForce;
    public required SoundSource _glassBreakEffect;
    public bool isBroken;

    public void OnGetHit(Vector3 explosionCenter)
    {
        RemovePane();
        _shatteredMesh.SetActive(true);
        _glassBreakEffect.Play();
        RivalGym.Instance.GetDamage(SabotageType.Stone);
        _rbs.ForEach(shard => shard.AddExplosionForce(_explosionForce, explosionCenter, BlastRadius));
        RivalGymTutorialManager.Instance!.SetGlassState();
        Run(HideShards());
    }

    /// <summary>
    /// Gives the look that OnGetHit ends in, but with no sound, damage, flying shards or tutorial
    /// progress.
    /// </summary>
    public void InstantlyDestroy()
    {
        RemovePane();
        _shatteredMesh.SetActive(false);
    }

    private void RemovePane()
    {
        isBroken = true;
        _realMesh.SetActive(false);
        _jaggedRim.SetActive(true);
    }

    private IEnumerable<Wait> HideShards()
    {
        // The shards vanish one at a time: with ten of them, the last goes 3 + 9 × 0.3 = 5.7
        // seconds after the hit.
        yield return Wait.Seconds(ShardsStay);
        foreach (var shard in _rbs)
        {
            shard.Object.SetActive(false);
            yield return Wait.Seconds(BetweenShards);
        }
    }
}
