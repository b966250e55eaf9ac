using System.Text.Json.Serialization;
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Staff;

/// <summary>A worker's trade.</summary>
public enum StaffMissionType { Cleaner, Mechanic, Bar, Security }

/// <summary>Someone who can be hired.</summary>
public sealed class Staff
{
    public string staffName = "";

    [JsonIgnore]
    public Sprite? image;

    public string characterID = "";

    /// <summary>The body, whose agent carries the same <see cref="characterID"/>.</summary>
    [JsonIgnore]
    public Template aiPrefab = null!;

    public int dailyPrice;
    public int speed;
    public StaffMissionType staffMissionType;

    /// <summary>Above 0, the second gym must be owned.</summary>
    public int requiredGym;

    public int requiredLevel;

    /// <summary>The text key of the trade's name.</summary>
    public string TradeKey => staffMissionType switch
    {
        StaffMissionType.Cleaner => "txt_stfCleanr",
        StaffMissionType.Mechanic => "txt_stfMchnc",
        StaffMissionType.Bar => "txt_stfBar",
        _ => "txt_stfScrt",
    };
}

/// <summary>The roster.</summary>
public sealed class StaffContainer
{
    public List<Staff> staffs = [];

    public Staff? GetStaff(string characterID) => staffs.Find(staff => staff.characterID == characterID);
}
