namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The row of points in front of the desk, and who stands on them.</summary>
public abstract class DeskQueue : Component
{
    public static Signal AddCustomerToSequenceEvent = new();

    public required SceneObject registerEnterPoint;

    /// <summary>Point 0 is at the desk. The last two are never handed out.</summary>
    public required IReadOnlyList<SceneObject> registerSequencePoints;

    /// <summary>What queued customers face.</summary>
    public required MemberTableDetector memberTableDetector;

    /// <summary>In the order in which they reached the queue.</summary>
    public readonly List<CustomerIdentifier> sequenceCustomers = [];

    /// <summary>The customer being served at point 0.</summary>
    public CustomerIdentifier? currentCustomer;

    /// <summary>True where a point is free.</summary>
    private bool[] registerSequencePointStates = [];

    public bool isAnybodyAtSequence => sequenceCustomers.Count > 0;

    /// <summary>Takes the first free point that has two more free behind it, or answers -1.</summary>
    public int GetAvailableSequencePoint()
    {
        for (var point = 0; point < registerSequencePointStates.Length; point++)
        {
            if (IsFree(point) && IsNotBetweenPoint(point))
            {
                SetSequencePointState(point, false);
                return point;
            }
        }
        return -1;
    }

    public bool IsNotBetweenPoint(int point) => IsFree(point + 1) && IsFree(point + 2);

    public bool CheckForwardMoveAvailability(CustomerIdentifier customer) => IsFree(customer.currentRegisterSequencePoint - 1);

    public void SetSequencePointState(int point, bool state) => registerSequencePointStates[point] = state;

    public void SetSequencePointStates() => registerSequencePointStates = [.. registerSequencePoints.Select(static _ => true)];

    public void AddToSequenceCustomers(CustomerIdentifier customer)
    {
        if (!sequenceCustomers.Contains(customer))
        {
            sequenceCustomers.Add(customer);
        }
        AddCustomerToSequenceEvent.Raise();
    }

    /// <summary>Answers whether the customer was queued.</summary>
    public bool RemoveCustomerFromSequence(CustomerIdentifier customer)
    {
        if (!sequenceCustomers.Remove(customer))
        {
            return false;
        }
        SetSequencePointState(customer.currentRegisterSequencePoint, true);
        if (customer.currentRegisterSequencePoint == 0)
        {
            currentCustomer = null;
            OnFrontCustomerLeft();
        }
        return true;
    }

    /// <summary>Its point stays taken until it has walked off.</summary>
    public void RemoveCurrentFromSequenceCustomers() => sequenceCustomers.Remove(currentCustomer!);

    /// <summary>From the front, because the order of arrival can differ from that of the points and would leave gaps.</summary>
    public void ResequenceCustomers()
    {
        foreach (var customer in sequenceCustomers.OrderBy(static customer => customer.currentRegisterSequencePoint).ToList())
        {
            customer.ComeCloserToRegisterTable(registerSequencePoints);
        }
    }

    public bool IsCustomerOnSequence(string id) => sequenceCustomers.Exists(customer => customer.customerData?.id == id);

    protected abstract void OnFrontCustomerLeft();

    protected override void OnCreate() => SetSequencePointStates();

    private bool IsFree(int point) => point >= 0 && point < registerSequencePointStates.Length && registerSequencePointStates[point];
}
