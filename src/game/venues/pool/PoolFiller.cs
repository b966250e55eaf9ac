/*
 * Raises the water and the gauge with elapsed time and at the end records the basin as full, which
 * PoolManager reads as the pool being open. Turning the valve raises StartFillingEvent and starts
 * from zero. PoolDoorSaver instead restores currentElapsedTime and then calls SetCurrentState,
 * which goes on only if the valve was turned and the basin isn't full.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>Fills the basin over a long stretch of play, once the valve is turned.</summary>
public sealed class PoolFiller : Component
{
    public const string poolFillSaveKey = "poolFillSK";

    public static Signal StartFillingEvent = new();

    /// <summary>The running water.</summary>
    public required SceneObject fillParticle;

    /// <summary>The surface, which lies at the height of <see cref="currentFillRate"/>.</summary>
    public required SceneObject water;
    public required Image gauge;
    public required float startValue, endValue;
    public float duration = 1200;
    public float currentElapsedTime;

    private Routine? fillCor;

    public static bool IsFull => CustomSaveSystem.Load(poolFillSaveKey, false);

    public float currentFillRate { get; private set; }

    public void StartFilling()
    {
        if (!IsFull)
        {
            currentElapsedTime = 0;
            Pour();
        }
    }

    /// <summary>Goes on from the restored time.</summary>
    public void SetCurrentState()
    {
        if (!IsFull && PoolFillerInteract.IsTurned)
        {
            Pour();
        }
    }

    public void StopFilling()
    {
        fillCor?.Stop();
        SetFillParticleState(false);
    }

    public void SetFillParticleState(bool state) => fillParticle.SetActive(state);

    protected override void OnEnable() => StartFillingEvent += StartFilling;

    protected override void OnDisable() => StartFillingEvent -= StartFilling;

    protected override void OnStart() => SetLevel(IsFull ? 1 : 0);

    private void Pour()
    {
        // Ends an earlier run first; two Fill routines would both add to the elapsed time and fill
        // the basin twice as fast.
        StopFilling();
        SetFillParticleState(true);
        fillCor = Run(Fill());
    }

    private IEnumerable<Wait> Fill()
    {
        while (currentElapsedTime < duration)
        {
            currentElapsedTime += Time.Delta;
            // With 300 of 1200 elapsed the share is 0.25, so the surface lies a quarter of the way
            // from startValue to endValue.
            SetLevel(Scalar.Clamp01(currentElapsedTime / duration));
            yield return Wait.NextFrame;
        }

        // A restored time at or past the duration skips the loop, so the full level is set here as
        // well.
        SetLevel(1);
        CustomSaveSystem.Save(poolFillSaveKey, true);
        SetFillParticleState(false);
    }

    private void SetLevel(float share)
    {
        currentFillRate = float.Lerp(startValue, endValue, share);
        water.Position = water.Position.WithY(currentFillRate);
        gauge.FillAmount = share;
    }
}
