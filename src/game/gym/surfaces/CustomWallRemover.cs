namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>Hides some wall pieces for as long as it runs.</summary>
public sealed class CustomWallRemover : Component
{
    public required SceneObject[] walls;

    protected override void OnEnable() => Array.ForEach(walls, wall => wall.SetActive(false));

    protected override void OnDisable() => Array.ForEach(walls, wall => wall.SetActive(true));
}
