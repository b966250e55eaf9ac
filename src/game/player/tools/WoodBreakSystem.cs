namespace BarbellStreet.Game.Player.Tools;

/// <summary>The hammer on a wooden barricade.</summary>
public sealed class WoodBreakSystem : PlayerComponent
{
    public override void OnFrame()
    {
    }

    public void AnimationEvent()
    {
    }
}
