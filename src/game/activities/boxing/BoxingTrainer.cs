using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The trainer in a cage, who holds his gloves up for the customer's combinations.</summary>
public sealed class BoxingTrainer : Component
{
    public const string StartTrigger = "startFight", NextAnimIndex = "next";

    public required Animator animator;

    public void StartFight() => animator.SetTrigger(StartTrigger);

    public void StopFight() => animator.Reset();

    public void Next() => animator.SetTrigger(NextAnimIndex);
}
