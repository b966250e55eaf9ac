namespace BarbellStreet.Game.Gym.Placeables;

/// <summary>What the placement mode moves, tests and puts down, and what the player picks up again.</summary>
public interface IPlaceable : ISceneMember
{
    void PickUp();

    /// <param name="placingLayer">The layer number of the surface that it is put on.</param>
    void Place(int placingLayer);

    void CancelPlace();

    void SetMaterial(Material material);

    /// <summary>Whether its present spot is free.</summary>
    bool IsPlaceable();

    SceneObject GetGameObject();

    Collider GetCollider();
}
