using System.Diagnostics.CodeAnalysis;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Venues.Pool;

namespace BarbellStreet.Game.Customers.Records;

/// <summary>Owns the records of everyone the gym has registered, and makes new ones.</summary>
public sealed class CustomerContainer : Component
{
    public const string CustomerDatasKey = "customerDatas";

    /// <summary>In the order they were added. Callers change records in place.</summary>
    public List<CustomerData> customerDatas = [];

    public static CustomerContainer Instance { get; private set; } = null!;

    public void Save() => CustomSaveSystem.Save(CustomerDatasKey, customerDatas);

    public CustomerData CreateNewCustomer(SkinManager skinManager, bool withSave, int gender, string? bodySkinID)
    {
        var desk = MemberManager.Instance;
        var data = new CustomerData
        {
            id = UnusedId(() => $"c{gender}{Chance.Range(0, 999999)}"),
            cName = desk.GetRandomName(gender),
            cSurname = desk.GetRandomSurname(),
            gender = gender,
            wantingMembershipClass = GetWantingMembership(),
            skinID = bodySkinID ?? "",
        };
        skinManager.GetRandomHair(out data.hairIndex);
        skinManager.GetRandomSkinColor(out data.skinType);
        if (data.wantingMembershipClass != MembershipType.Low && PoolManager.HasRoom && Chance.Range(0, 2) == 1)
        {
            data.interest = CustomerInterestType.Pool;
        }
        if (withSave)
        {
            AddCustomerData(data);
        }
        return data;
    }

    /// <summary>A guest who looks like this member, with an id of its own.</summary>
    public CustomerData CreateOneDayCopy(CustomerData member) =>
        member.OneDayCopy(UnusedId(() => $"bc{Chance.Range(0, 99999)}{Chance.Range(0, 3)}"));

    /// <summary>The records of those who have not come today, if there are any.</summary>
    public bool GetAvailableCustomerIdentity([NotNullWhen(true)] out List<CustomerData>? data)
    {
        var free = customerDatas.FindAll(static record => !record.busy);
        data = free.Count > 0 ? free : null;
        return data is not null;
    }

    public void AddCustomerData(CustomerData data)
    {
        customerDatas.Add(data);
        Save();
    }

    public void RemoveCustomerPermanently(string id)
    {
        if (Find(id) is { } record)
        {
            customerDatas.Remove(record);
        }
    }

    public bool IsRegistered(string id) => Find(id) is not null;

    public CustomerData? Find(string id) => customerDatas.Find(record => record.id == id);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Draws again while a record or somebody about has the id, since records are found by it: a second record under one id would
    /// be taken for the first, with its days, its photograph and its saved visit.
    /// </summary>
    private string UnusedId(Func<string> draw)
    {
        var id = draw();
        while (IsRegistered(id) || AISpawner.Instance.GetCustomerByID(id) is not null)
        {
            id = draw();
        }
        return id;
    }

    protected override void OnStart()
    {
        customerDatas = CustomSaveSystem.Load<List<CustomerData>?>(CustomerDatasKey, null) ?? [];
        if (customerDatas.Count > 0)
        {
            Log.Info("customers loaded");
        }
    }

    private static MembershipType GetWantingMembership()
    {
        var open = MemberManager.Instance.MaxMembershipAvailability();
        var passesOverCheapest = open.Count >= 2 && Chance.Range(0, 5) % 2 == 0;
        return open[Chance.Range(passesOverCheapest ? 1 : 0, open.Count)];
    }
}
