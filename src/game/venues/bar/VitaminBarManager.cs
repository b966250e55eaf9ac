using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>One place in front of the bar's counter.</summary>
public sealed class VitaminBarRequestPoint
{
    /// <summary>True while it is free.</summary>
    public bool state = true;
    public required SceneObject point;
    public Customer? customer;
}

/// <summary>The vitamin bar.</summary>
public sealed class VitaminBarManager : Component
{
    public const string BoughtKey = "barBought";

    public static Signal SpawnRatsEvent = new();

    public required List<VitaminBarRequestPoint> waitPoints;

    public int GetAvailablePointIndex() => CustomSaveSystem.Load(BoughtKey, false) ? waitPoints.FindIndex(static place => place.state) : -1;

    public Vector3 GetPointPosAndUse(int index, Customer customer)
    {
        (waitPoints[index].state, waitPoints[index].customer) = (false, customer);
        return waitPoints[index].point.Position;
    }

    public void ResetAllWaitPoints() => waitPoints.ForEach(static place => (place.state, place.customer) = (true, null));
}
