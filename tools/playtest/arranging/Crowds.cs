using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>Starting points with members, and with the things that members use.</summary>
public static class Crowds
{
    public const string DrinksMachine = "item_drinksMachine";

    public static Spot VendingCorner => Wall.Inside(StreetPlan.FirstGym, Side.East).At(2.6, away: 0.5);

    /// <summary>How far into the first gym its desk's queue reaches, with the lane that the game keeps free along it.</summary>
    private const float BehindTheQueue = 6.4f;

    /// <summary>How far east of the column's middle every other row's machines stand, as a share of the column's width.</summary>
    private const float Stagger = 0.2f;

    /// <summary>An open gym with a dozen machines and forty members, in the middle of the morning.</summary>
    public static StartingPoint BusyGym => StartingPoints.EmptyGym.Called("busy-gym").AtLevel(4).WithMembers(40).Trading()
        .WithChangingRooms().WithFullHall(StreetPlan.FirstGym, columns: 4, rows: 3, front: BehindTheQueue, back: 1.3f).Placed(DrinksMachine, VendingCorner).At(9.9f);

    /// <summary>The doors are open and the clock runs.</summary>
    public static StartingPoint Trading(this StartingPoint start) =>
        start.Saved("firstCstmr", true).Saved("lppFix", 1).Saved("doorState", true);

    public static StartingPoint WithMembers(this StartingPoint start, int count) =>
        start.Saved(CustomerContainer.CustomerDatasKey, Enumerable.Range(0, count).Select(Member).ToList());

    /// <summary>Adds workers to those already hired, with a slot for each.</summary>
    public static StartingPoint Employing(this StartingPoint start, params string[] workers) => start.Saved(() =>
    {
        List<string> hired = [.. CustomSaveSystem.Load(StaffSaver.HiredKey, new List<string>()), .. workers];
        CustomSaveSystem.Save(StaffSaver.HiredKey, hired);
        CustomSaveSystem.Save(StaffManager.SlotCountKey, Math.Max(hired.Count, 2));
    });

    private static readonly string[] MenNames = ["Sam", "Omar", "Luca", "Ben", "Kenji", "Mateo", "Felix", "Arjun", "Noah", "Tom", "Yusuf"];
    private static readonly string[] WomenNames = ["Tess", "Maya", "Ines", "Zoe", "Hana", "Lena", "Priya", "Ada", "Nora", "Eva", "Sofia"];
    private static readonly string[] Surnames =
        ["Walsh", "Okafor", "Moreau", "Kim", "Novak", "Silva", "Berg", "Haddad", "Costa", "Price", "Sato", "Lindqvist", "Reyes"];

    public static CustomerData Member(int number)
    {
        var gender = number % 2;
        var bodies = gender == 0 ? CustomerTemplates.Bodies.maleCustomerTemplates : CustomerTemplates.Bodies.femaleCustomerTemplates;
        return new CustomerData
        {
            id = $"c{gender}{number}",
            cName = (gender == 0 ? MenNames : WomenNames)[number / 2 % MenNames.Length],
            cSurname = Surnames[number % Surnames.Length],
            gender = gender,
            skinID = bodies[number / 2 % bodies.Count].Name,
            hairIndex = number % 3,
            registrationDayCount = 30 - (number * 7 % 25),
        };
    }

    /// <summary>
    /// Rows of the catalogue's machines, the most lasting first, that leave the front of the hall free, as deep as
    /// <paramref name="front"/>: the game would not let a player put one where it keeps the floor free. The last row keeps
    /// <paramref name="back"/> from the back wall, with room to walk round its machines to the changing rooms.
    /// </summary>
    public static StartingPoint WithFullHall(this StartingPoint start, Site hall, int columns, int rows, float front = 4.2f, float back = 1) =>
        start.Saved(() =>
    {
        var machines = Furnishing.PlainMachines.OrderByDescending(item => item.tier).ToList();
        for (var i = 0; i < columns * rows; i++)
        {
            // Every other row stands a little east of the one before, so that users on a row are not lined up behind those on the
            // next down the hall, where a view along a column shows one seated in the other's lap; the west wall's doorway stays clear.
            var (column, row) = (i % columns, i / columns);
            var (x, z) = ((column + 0.5f + (row % 2 * Stagger)) * hall.Width / columns,
                front + (row + 0.5f) * (hall.Depth - front - back) / rows);
            Furnishing.Place(machines[i % machines.Count], new(new(hall.West + x, hall.Floor, hall.South + z), 180));
        }
    });
}
