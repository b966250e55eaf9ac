/*
 * Checks how arrivals are spread over the hours left, and which records are copied when the day's
 * list is too short.
 */
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Tests.Game.Customers;

public sealed class HourlyShareTests : EngineTest
{
    /// <summary>
    /// Five over three hours is about 2 an hour, and over four about 1. Where the result is a
    /// range, its top is the smaller of owed and threshold, as 3 for (5, 12, 3). A negative debt
    /// gives none, and zero hours must not fail.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 3, 1, 1)]
    [InlineData(5, 3, 3, 2, 2)]
    [InlineData(5, 12, 3, 2, 3)]
    [InlineData(5, 12, 6, 1, 5)]
    [InlineData(1, 12, 1, 1, 1)]
    [InlineData(-2, 4, 3, 0, 0)]
    [InlineData(5, 0, 3, 2, 3)]
    [InlineData(2, 0, 3, 1, 2)]
    public void Newcomers_are_spread_over_the_hours_left(int owed, int hoursLeft, int threshold, int lower, int upper) =>
        Assert.Equal((lower, upper), HourlyShare.OfNewcomers(owed, hoursLeft, threshold));

    [Fact]
    public void A_threshold_below_two_still_brings_two()
    {
        var (lower, upper) = HourlyShare.OfNewcomers(owed: 3, hoursLeft: 12, threshold: 0);

        // The drawn number is compared and not the bounds, so only the outcome of Range matters.
        Assert.Equal(2, Chance.Range(lower, upper));
    }

    /// <summary>
    /// With nobody still to come the share is 1, even at zero hours, but four to come with no hours
    /// left give 0.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 1)]
    [InlineData(3, 2, 1)]
    [InlineData(8, 3, 3)]
    [InlineData(0, 5, 1)]
    [InlineData(4, 0, 0)]
    [InlineData(0, 0, 1)]
    public void Members_are_spread_over_the_hours_left(int stillToCome, int hoursLeft, int wanted) =>
        Assert.Equal(wanted, HourlyShare.OfMembers(stillToCome, hoursLeft));

    [Theory]
    [InlineData(5, "free free busy busy busy", "busy busy busy")]
    [InlineData(5, "free free", "free free")]
    [InlineData(4, "free guest busy", "busy free")]
    [InlineData(2, "free free busy", "")]
    public void Missing_places_go_to_copies_of_busy_members_and_then_of_free_ones(int wanted, string kinds, string copied)
    {
        var records = kinds.Split(' ')
            .Select(kind => new CustomerData { id = kind, busy = kind != "free", oneDayCustomer = kind == "guest" }).ToList();

        // Five wanted with two free members leaves three places. Each record is copied once at
        // most, so two free ones alone fill only two. A guest is busy too, but its oneDayCustomer
        // mark keeps it from being copied.
        var originals = HourlyShare.OneDayList(wanted, records, records.FindAll(record => !record.busy));

        Assert.Equal(copied, string.Join(' ', originals.Select(record => record.id)));
    }
}
