namespace BarbellStreet.Game.Customers.Records;

/// <summary>A membership class. Records hold the numbers.</summary>
public enum MembershipType { Low, Standard, VIP }

/// <summary>The terms of one membership class.</summary>
public sealed class MembershipProperty
{
    public MembershipType membershipType;
    public int registerPrice;
    public int registrationDayCount;

    public int PricePerDay => registrationDayCount == 0 ? 0 : registerPrice / registrationDayCount;
}

/// <summary>Below this player level the class, and every class above it, is closed.</summary>
public sealed class MembershipTypeLimit
{
    public MembershipType membershipType;
    public int minLevel;
}

/// <summary>The terms of every membership class.</summary>
public sealed class MembershipSettings
{
    public List<MembershipProperty> settings = [];

    public static string NameOf(MembershipType type) => Texts.Get(type switch
    {
        MembershipType.Low => "txt_lowClass",
        MembershipType.Standard => "txt_standard",
        _ => "txt_vip",
    });

    public MembershipProperty TermsOf(MembershipType type) =>
        settings.Find(terms => terms.membershipType == type) ?? throw new KeyNotFoundException($"The class {type} has no terms.");
}
