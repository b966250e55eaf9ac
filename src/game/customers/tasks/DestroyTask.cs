namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Ends a visit. The walk out goes on by itself.</summary>
public sealed class DestroyTask : TreeTask
{
    protected override void OnStart() => Tree.Object.Require<Customer>().GoHome();
}
