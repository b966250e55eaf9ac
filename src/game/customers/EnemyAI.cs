/*
 * Moves by changing its own position in a straight line, without a path, and stops within
 * attackDistance. Each call makes one step, so the chase lasts only while calls keep coming.
 */
namespace BarbellStreet.Game.Customers;

/// <summary>A chaser that heads straight for the player whenever it is told to.</summary>
public sealed class EnemyAI : Component
{
    public float moveSpeed = 3;
    public float attackDistance = 1;
    public required SceneObject player;

    public bool IsPlayerInRange() => Object.Position.DistanceTo(player.Position) <= attackDistance;

    public void MoveTowardsPlayer()
    {
        if (!IsPlayerInRange())
        {
            // At speed 3 and a frame of 0.02 s, the step is 0.06.
            Object.Position = Vectors.MoveTowards(Object.Position, player.Position, moveSpeed * Time.Delta);
        }
    }

    public void AttackPlayer()
    {
        if (IsPlayerInRange())
        {
            Log.Info("Attacking Player!");
        }
    }
}
