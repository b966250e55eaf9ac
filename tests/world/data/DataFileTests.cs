/*
 * Compares two ways of reading the game's embedded JSON data: through DataFiles.Json, whose
 * metadata comes from generated contexts, and through plain reflection. Each row of the table
 * pairs a resource's short name with an assembly-qualified type name; the first theory turns that
 * name back into a type, reads the resource both ways and compares the results as JSON text. Items
 * are compared entry by entry, because the type of each depends on a field inside it. Another test
 * keeps the table in step with the resources in the assembly, and the last theory checks that
 * unknown members and wrong kinds of value still throw.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Economy.Store;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Data;

namespace BarbellStreet.Tests.World.Data;

/// <summary>The data files are read through metadata made as the program is built; they must come out as reflection reads them.</summary>
public sealed class DataFileTests
{
    /// <summary>
    /// Copies the game's options, so that strictness and converters stay the same and only the
    /// source of the type metadata differs.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new(DataFiles.Json) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>Each file of <c>data/</c> with the type that the game reads it as; the game's own private ones by name.</summary>
    public static TheoryData<string, string> Files => new()
    {
        { "ads", typeof(RC_AdsSettings).AssemblyQualifiedName! },
        { "barAndPool", typeof(BarAndPoolTuning).AssemblyQualifiedName! },
        { "billboards", Private("Scenes.Features.Economy.BillboardsFeature+Terms") },
        { "boxing", typeof(BoxingPlan).AssemblyQualifiedName! },
        { "building", typeof(BuildingPrices).AssemblyQualifiedName! },
        { "casePrices", typeof(RC_CaseEconomy).AssemblyQualifiedName! },
        { "cases", Private("Data.RewardData+CaseEntry", list: true) },
        { "classes", typeof(ClassData).AssemblyQualifiedName! },
        { "customers", typeof(CustomerPlan).AssemblyQualifiedName! },
        { "day", Private("Scenes.Features.Flow.DayClockFeature+DayPlan") },
        { "estates", typeof(List<EstateSettings>).AssemblyQualifiedName! },
        { "gifts", typeof(FreeGiftsDataList_SO).AssemblyQualifiedName! },
        { "gym", typeof(GymTuning).AssemblyQualifiedName! },
        { "home", Private("Scenes.Features.Venues.HomeFeature+HomePlan") },
        { "houseAds", typeof(HouseAd[]).AssemblyQualifiedName! },
        { "machines", Private("Models.Machines.WorkoutMachines+MachineSettings") },
        { "names", typeof(NameLists).AssemblyQualifiedName! },
        { "packs", typeof(PurchasingData).AssemblyQualifiedName! },
        { "pub", typeof(PubPlan).AssemblyQualifiedName! },
        { "rival", typeof(RivalPlan).AssemblyQualifiedName! },
        { "settings", typeof(MainSettingsContainer).AssemblyQualifiedName! },
        { "staff", typeof(StaffRoster).AssemblyQualifiedName! },
        { "street", Private("Scenes.Features.Outdoors.TrafficFeature+TrafficPlan") },
        { "training", Private("Scenes.Features.Activities.TrainingFeature+Tuning") },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_data_file_reads_as_it_does_by_reflection(string name, string typeName)
    {
        // With throwOnError a renamed or moved type fails here under its own name, not further on
        // as a null.
        var type = Type.GetType(typeName, throwOnError: true)!;
        // Gives the comparison below its meaning: if the game's options fell back to reflection,
        // both reads would agree without proving anything. The resolver that supplied the metadata
        // has to be a generated context.
        Assert.IsAssignableFrom<JsonSerializerContext>(DataFiles.Json.GetTypeInfo(type).OriginatingResolver);
        // The types share no equality of their own, so both results are written out again and
        // compared as text; a written member that one reader missed or read differently shows up
        // there.
        Assert.Equal(Written(Read(name, type, ByReflection), type), Written(Read(name, type, DataFiles.Json), type));
    }

    [Fact]
    public void Every_item_reads_as_it_does_by_reflection()
    {
        // Read as raw elements first, since the right type for an entry is known only from its own
        // itemType.
        var entries = (JsonElement[])Read("items", typeof(JsonElement[]), DataFiles.Json);
        Assert.All(entries, entry =>
        {
            // An itemType of "Paint" is read as PaintItemData, "Tile" as TileItemData and any
            // other text as the base ItemData. An entry with no itemType at all throws from
            // GetProperty.
            var type = entry.GetProperty(nameof(ItemData.itemType)).GetString() switch
            {
                nameof(ItemType.Paint) => typeof(PaintItemData),
                nameof(ItemType.Tile) => typeof(TileItemData),
                _ => typeof(ItemData),
            };
            Assert.Equal(Written(entry.Deserialize(type, ByReflection)!, type), Written(entry.Deserialize(type, DataFiles.Json)!, type));
        });
    }

    [Fact]
    public void Every_data_file_is_in_the_table()
    {
        // Cuts "data/ads.json" down to "ads", the form used in the table. The items are left out
        // because they have a test of their own.
        var files = typeof(DataFiles).Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith("data/", StringComparison.Ordinal) && resource != "data/items.json")
            .Select(resource => Path.GetFileNameWithoutExtension(resource));
        // Both sides are sorted, so rows may stand in any order, but a missing, surplus or
        // repeated row fails.
        Assert.Equal(files.Order(StringComparer.Ordinal), Files.Select(row => (string)row[0]).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The first text holds both right members plus an unknown cardioSecond, so only a refusal of
    /// unknown members makes it throw. The second puts text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("{\"cardioSeconds\": 1, \"strengthSeconds\": 2, \"cardioSecond\": 3}")]
    [InlineData("{\"cardioSeconds\": \"one\", \"strengthSeconds\": 2}")]
    public void A_misspelt_member_or_a_wrong_value_is_still_an_error(string json)
    {
        var type = Type.GetType(Private("Models.Machines.WorkoutMachines+MachineSettings"), throwOnError: true)!;
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize(json, type, DataFiles.Json));
    }

    /// <summary>
    /// Names a type that typeof cannot reach from here. The name is taken below
    /// BarbellStreet.World, with a plus sign before a nested type; with list set, the result names
    /// a List of that type, as "cases" needs.
    /// </summary>
    private static string Private(string name, bool list = false)
    {
        var type = typeof(DataFiles).Assembly.GetType("BarbellStreet.World." + name, throwOnError: true)!;
        return (list ? typeof(List<>).MakeGenericType(type) : type).AssemblyQualifiedName!;
    }

    /// <summary>
    /// Reads the resource built into the game's assembly, not a file on disk. A name with no
    /// resource gives a null stream, which Deserialize refuses with an exception.
    /// </summary>
    private static object Read(string name, Type type, JsonSerializerOptions options)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream($"data/{name}.json")!;
        return JsonSerializer.Deserialize(stream, type, options)!;
    }

    /// <summary>
    /// Writes by reflection whichever way the value was read, so that a difference can come only
    /// from the reading.
    /// </summary>
    private static string Written(object value, Type type) => JsonSerializer.Serialize(value, type, ByReflection);
}
