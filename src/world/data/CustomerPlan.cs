using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.World.Data;

/// <summary>How many visits in a hundred include each of the optional steps.</summary>
public sealed class VisitChances
{
    public int sauna, spa, vending, bar, harassment, poolChair;
}

/// <summary>The contents of <c>customers.json</c>: when customers come, how many, what they pay and what they do.</summary>
public sealed class CustomerPlan
{
    public int spawnStartTime, spawnEndTime;
    public float minSpawnDelay, maxSpawnDelay;
    public SpawnRules spawnRules = new();
    public MembershipSettings membershipSettings = new();
    public List<MembershipTypeLimit> membershipLimits = [];
    public VisitChances visit = new();
}
