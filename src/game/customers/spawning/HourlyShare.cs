using BarbellStreet.Game.Customers.Records;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>Spreads the day's arrivals over the hours that are left of the spawning window.</summary>
public static class HourlyShare
{
    /// <summary>The whole part, and one more when the fraction is above a half.</summary>
    public static int ConvertToUp(float count) => (int)count + (count - (int)count > 0.5f ? 1 : 0);

    /// <summary>The bounds for the draw of this hour's newcomers; the upper one is left out unless the two are equal.</summary>
    public static (int Lower, int Upper) OfNewcomers(int owed, int hoursLeft, int threshold)
    {
        if (owed <= 0)
        {
            return (0, 0);
        }
        var share = hoursLeft == 0 ? 0 : ConvertToUp((float)owed / hoursLeft);
        return share >= 1 ? (share, share) : owed > threshold ? (2, threshold) : (1, owed);
    }

    /// <summary>The returning members wanted this hour. The last hour brings one only when everybody has been already.</summary>
    public static int OfMembers(int stillToCome, int hoursLeft)
    {
        if (hoursLeft == 0)
        {
            return stillToCome == 0 ? 1 : 0;
        }
        var share = ConvertToUp((float)stillToCome / hoursLeft);
        return share == 0 ? 1 : share;
    }

    /// <summary>
    /// Whose one-day copies fill the places that the free records cannot: first members who have been today, then free ones.
    /// </summary>
    public static List<CustomerData> OneDayList(int wanted, List<CustomerData> records, List<CustomerData> available)
    {
        var missing = wanted - available.Count;
        var busyMembers = records.FindAll(static record => record is { busy: true, oneDayCustomer: false });
        var originals = new List<CustomerData>();
        while (originals.Count < Math.Min(missing, busyMembers.Count))
        {
            originals.Add(Chance.Pick(busyMembers));
        }
        originals.AddRange(available.Take(missing - originals.Count));
        return originals;
    }
}
