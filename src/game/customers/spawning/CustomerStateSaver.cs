/*
 * Save takes a snapshot of each customer in AISpawner's list who still exists and has a record,
 * then has the container write its records. Load reads the snapshots back and lets AISpawner
 * rebuild the bodies.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Records;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>Saves the visits under way, and with them the records that they have changed.</summary>
public sealed class CustomerStateSaver : SaveManager
{
    public const string Key = "cstmrStates";

    public List<CustomerStateStruct> customerStateStructs = [];

    public override void Save()
    {
        customerStateStructs =
        [
            .. AISpawner.Instance.currentAIs
                .Where(static customer => customer.Exists() && customer.Record is not null)
                .Select(static customer => CustomerStateStruct.Of(customer, customer.Record!)),
        ];
        CustomSaveSystem.Save(Key, customerStateStructs);
        CustomerContainer.Instance.Save();
    }

    public override void Load()
    {
        customerStateStructs = CustomSaveSystem.Load<List<CustomerStateStruct>?>(Key, null) ?? [];
        // CustomerContainer must have loaded its records by now, since each visit looks up its own
        // by id.
        AISpawner.Instance.SpawnSavedAIs(customerStateStructs);
    }
}
