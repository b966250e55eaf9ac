using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>The hammer on the wall between the two gyms.</summary>
public sealed class WallBreakingSystem : PlayerComponent
{
    public Signal onAwake = new(), onComplete = new();
    public List<MaterialCopier> materialCopiers = [];

    public override void OnFrame()
    {
    }

    public void AnimationEvent()
    {
    }
}
