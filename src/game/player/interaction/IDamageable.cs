namespace BarbellStreet.Game.Player.Interaction;

/// <summary>Someone who can be punched.</summary>
public interface IDamageable : ISceneMember
{
    void TakeDamage();

    bool IsDamageable();
}
