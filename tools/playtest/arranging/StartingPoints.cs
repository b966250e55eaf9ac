using System.Reflection;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.World.Places.Gym;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>The starting points that journeys share. A feature's own stand beside its journey, as public static properties too.</summary>
public static class StartingPoints
{
    /// <summary>A game that has been started and nothing more.</summary>
    public static StartingPoint Fresh => new StartingPoint("fresh").Saved("firstGameStarted", true);

    /// <summary>The tutorial is over and the first gym is owned, clean and empty.</summary>
    public static StartingPoint EmptyGym => Fresh.Called("empty-gym").Owning("firstGym").AfterTutorial()
        .Saved(TrashSaver.SaveKey, FirstGymMess.SaveIds);

    /// <summary>The same with eight machines, and lockers and showers for both genders.</summary>
    public static StartingPoint FurnishedGym => EmptyGym.Called("furnished-gym").WithMachines(8).WithChangingRooms();

    /// <summary>Every starting point of this program, wherever it is declared.</summary>
    public static IEnumerable<StartingPoint> All => typeof(StartingPoints).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType == typeof(StartingPoint))
        .Select(property => (StartingPoint)property.GetValue(null)!)
        .DistinctBy(point => point.Name)
        .OrderBy(point => point.Name, StringComparer.Ordinal);
}
