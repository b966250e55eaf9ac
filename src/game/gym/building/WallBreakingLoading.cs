using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Gym.Building;

/// <summary>Takes the wall away as the scene starts, before any saver has loaded, if the save has it broken.</summary>
public sealed class WallBreakingLoading : Component
{
    protected override void OnStart()
    {
        var hammer = GameManager.playerController.wallBreakingSystem;
        if (hammer.IsWallBreakingCompleted())
        {
            hammer.CompleteDisactivate();
        }
    }
}
