/*
 * Runs a timed loop that creates a customer whenever fewer are counted than the gym has machines.
 * RivalGym starts it at opening and at each restock, and stops it on closing. The count goes up
 * here and comes down in the customer's ReturnHome.
 */
namespace BarbellStreet.Game.Activities.Rival;

/// <summary>Sends customers to the rival gym through the day, no more at once than it has machines.</summary>
public sealed class RivalGymCustomerSpawner : Component
{
    public required List<Template<RivalGymCustomer>> _customers;
    public required SceneObject _spawnPos, _destroyPos, _gymEntrance;
    public required float _spawnTime;

    /// <summary>Limits nothing: every customer can be slapped.</summary>
    public int _maxSlappableCustomer;
    public required int _stopSpawningHour;
    public RivalGymCustomer? selectedCustomer;
    public int maxSpawnCount = 10;

    /// <summary>Those who have come and have not been sent home yet.</summary>
    public int spawnedCustomers;

    private Routine? spawnCoroutine;

    public static RivalGymCustomerSpawner Instance { get; private set; } = null!;

    public Vector3 GetGymEntrancePos => _gymEntrance.Position;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Replaces the default of 10 with the number of machines.
    /// </summary>
    protected override void OnStart() => maxSpawnCount = RivalGym.Instance.GetEquipmentCount;

    public Vector3 GetDestroyPos() => _destroyPos.Position;

    public void SetSpawningState(bool state) => (state ? StartSpawning : (Action)StopSpawning)();

    public void StartSpawning()
    {
        // Ends any loop still running, since two loops would send customers twice as often.
        StopSpawning();
        spawnCoroutine = Run(SpawnCoroutine());
    }

    public void StopSpawning() => spawnCoroutine?.Stop();

    private IEnumerable<Wait> SpawnCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(_spawnTime);
            // With a stopping hour of 18, customers come from 8 up to 17. Outside those hours the
            // loop ends and does not pause, so it takes another StartSpawning to bring customers
            // back.
            if (RivalGym.Hour >= _stopSpawningHour || RivalGym.Hour < RivalGym.OpeningHour)
            {
                yield break;
            }

            if (spawnedCustomers < maxSpawnCount)
            {
                selectedCustomer = Chance.Pick(_customers).Spawn(_spawnPos.Position, _spawnPos.Rotation);
                // The template's Spawn only creates the customer; this one starts the walk to the
                // entrance.
                selectedCustomer.Spawn(_spawnPos.Position, GetGymEntrancePos);
                RivalGymTutorialManager.Instance!.OpenCustomerOutline(selectedCustomer._outline);
                spawnedCustomers++;
            }
        }
    }
}
