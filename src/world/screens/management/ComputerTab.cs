namespace BarbellStreet.World.Screens.Management;

/// <summary>The computer's tabs, in the order of its side bar. A tab is there once a feature has added it.</summary>
public enum ComputerTab
{
    Home,
    Shop,
    Registration,
    Members,
    Vip,
    Staff,
    FirstGymStyle,
    SecondGymStyle,
    UpperFloorOffer,
    UpperFloorStyle,
    GroupLessons,
    Billboards,
    Music,
    Rename,
}
