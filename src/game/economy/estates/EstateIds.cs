namespace BarbellStreet.Game.Economy.Estates;

/// <summary>The estates that other features ask about. The ids are part of the save keys.</summary>
public static class EstateIds
{
    public const string FirstGym = "firstGym";
    public const string SecondGym = "secondGym";
    public const string Boxing = "boxing";
    public const string SecondHome = "secondHome";
}
