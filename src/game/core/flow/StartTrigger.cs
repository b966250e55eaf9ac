namespace BarbellStreet.Game.Core.Flow;

/// <summary>Makes a call when its scene starts.</summary>
public sealed class StartTrigger : Component
{
    public required Action onStart;

    protected override void OnStart() => onStart();
}
