using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>One piece of the gym's floor, which the tiling tool can cover.</summary>
public sealed class FloorTile : Component, IInteractable
{
    /// <summary>Its place in the tiling manager's list.</summary>
    public int id;

    /// <summary>Which of a tile set's materials it takes.</summary>
    public int materialIndex;
    public required MeshBatch.Piece meshRenderer;
    public required Collider coll;

    /// <summary>The frame that marks it. A whole hall can be marked at once, which true outlines would be too slow for.</summary>
    public required Renderer outline;
    public required Material availableMaterial, unavailableMaterial;

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => GameManager.playerController.tileBuildingSystem.Enabled;

    public string GetInfo() => Texts.Get("int_floorTile");

    public void SetAvailableState(bool state) => outline.Material = state ? availableMaterial : unavailableMaterial;

    public void SetMaterial(List<Material> materials) => meshRenderer.Material = materials[materialIndex % materials.Count];

    protected override void OnEnable() => GymManager.Instance.dirtCreator.AddSurface(this);

    protected override void OnDisable() => GymManager.Instance.dirtCreator.RemoveSurface(this);
}
