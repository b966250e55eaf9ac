using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>Starting points in a bigger building.</summary>
public static class BuildingWorks
{
    /// <summary>Both gyms joined, and the upper floor built.</summary>
    public static StartingPoint FullyBuilt(this StartingPoint start) =>
        start.Owning(EstateIds.SecondGym).Saved(PlayerController.WallBreakKey, true).Saved(UpperFloorManager.SaveKey, true);
}
