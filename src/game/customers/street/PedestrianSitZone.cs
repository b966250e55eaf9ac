namespace BarbellStreet.Game.Customers.Street;

/// <summary>A seat, facing the way that a sitter does. Once taken it stays so for as long as the scene lasts.</summary>
public sealed class PedestrianSitPoint : Component
{
    public bool isTaken;
}

/// <summary>A trigger by a bench, which offers its free seats to the walkers who want one.</summary>
public sealed class PedestrianSitZone : Component
{
    public required List<PedestrianSitPoint> sitPoints;

    protected override void OnTriggerEnter(Collider other)
    {
        // Standing up switches a walker's collider on inside the zone, and that must not send it to the next seat.
        if (other.Object.Get<Pedestrian>() is { willSit: true, isSitting: false } walker && !HasSeated(walker)
            && sitPoints.Find(static seat => !seat.isTaken) is { } free)
        {
            free.isTaken = true;
            walker.SetSitPoint(free.Object);
        }
    }

    private bool HasSeated(Pedestrian walker) => sitPoints.Exists(seat => seat.Object == walker.Seat);
}
