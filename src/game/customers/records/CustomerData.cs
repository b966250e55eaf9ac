using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Customers.Records;

/// <summary>Which of its two trees a customer runs.</summary>
public enum CustomerInterestType { Gym, Pool }

/// <summary>What the gym remembers of one person, in the form in which it is saved.</summary>
public sealed class CustomerData
{
    private const int MostDays = 100;

    public string id = "";
    public string cName = "";
    public string cSurname = "";

    /// <summary>0 for a man, 1 for a woman.</summary>
    public int gender;
    public ClothType currentClothType;
    public SkinType skinType;
    public int hairIndex;
    public string skinID = "";
    public MembershipType wantingMembershipClass;
    public MembershipType membershipClass;

    /// <summary>Membership days left.</summary>
    public int registrationDayCount;

    /// <summary>The person is about, or has already come today.</summary>
    public bool busy;
    public CustomerInterestType interest;

    /// <summary>The floor of the machine or locker last chosen.</summary>
    public FloorLevel currentFloor;
    public bool oneDayCustomer;

    public bool IsFemale => gender == (int)Gender.Female;

    public string FullName => $"{cName} {cSurname}";

    public void UseUpDay() => registrationDayCount = Math.Clamp(registrationDayCount - 1, 0, MostDays);

    /// <summary>A guest who looks like this member and comes without any days of its own.</summary>
    public CustomerData OneDayCopy(string guestID) => new()
    {
        id = guestID,
        cName = cName,
        cSurname = cSurname,
        gender = gender,
        skinType = skinType,
        hairIndex = hairIndex,
        skinID = skinID,
        wantingMembershipClass = wantingMembershipClass,
        membershipClass = membershipClass,
        interest = interest,
        busy = true,
        oneDayCustomer = true,
    };
}
