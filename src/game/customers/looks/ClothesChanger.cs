/*
 * Switches a body between outfits by showing and hiding objects or, where isSticked is set, by
 * swapping the body's materials for the gym outfit. SetClothState sets each part from the
 * requested type alone, so it does not matter what was worn before. On an object with a Customer
 * it then notes the outfit in the record and lets a nearby area whose customers are inactive apply
 * its state again.
 */
using BarbellStreet.Game.Gym.Culling;

namespace BarbellStreet.Game.Customers.Looks;

/// <summary>An outfit. Records hold the numbers.</summary>
public enum ClothType { Civil, Gym, Swim }

/// <summary>Street and gym outfits that are objects of their own.</summary>
public sealed class ObjectClothes
{
    public IReadOnlyList<SceneObject> civilClothes = [];
    public IReadOnlyList<SceneObject> gymClothes = [];
}

/// <summary>A gym outfit that is painted onto the body: one material for each of the body's renderers.</summary>
public sealed class StickedClothes
{
    public IReadOnlyList<SceneObject> civilClothes = [];
    /// <summary>
    /// This list and the two below run in parallel: one slot is one renderer with its bare and its
    /// clothed material. The number of entries here drives the loop, so the other two need at least
    /// as many.
    /// </summary>
    public IReadOnlyList<Material> defaultSkinMaterial = [];
    public IReadOnlyList<Material> clothSkinMaterial = [];
    public IReadOnlyList<Renderer> skinnedMeshRenderer = [];
}

/// <summary>Dresses a body in street clothes, gym clothes or swimwear.</summary>
public sealed class ClothesChanger : Component
{
    private const float CullerReach = 0.5f;
    /// <summary>
    /// Shared by all instances as a scratch list, and emptied after each search so that it holds on
    /// to no colliders.
    /// </summary>
    private static readonly List<Collider> Nearby = [];

    public bool isSticked;
    public ObjectClothes objectClothes = new();
    public StickedClothes stickedClothes = new();
    public required SceneObject swimClothes;
    public required SceneObject shoe;
    public SceneObject? foot;

    public void SetClothState(ClothType clothType)
    {
        Show(isSticked ? stickedClothes.civilClothes : objectClothes.civilClothes, clothType == ClothType.Civil);
        SetGymClothes(clothType == ClothType.Gym);
        swimClothes.SetActive(clothType == ClothType.Swim);
        // Shoe and foot trade places for swimming; a body without a separate foot only loses the
        // shoe.
        shoe.SetActive(clothType != ClothType.Swim);
        foot?.SetActive(clothType == ClothType.Swim);

        if (Object.Get<Customer>() is { } customer)
        {
            customer.Record?.currentClothType = clothType;
            // Has to follow the switching above, which may have turned pieces on for a customer
            // that its area keeps hidden.
            StayHiddenInIdleArea(customer);
        }
    }

    private static void Show(IReadOnlyList<SceneObject> pieces, bool worn)
    {
        foreach (var piece in pieces)
        {
            piece.SetActive(worn);
        }
    }

    private void SetGymClothes(bool worn)
    {
        if (!isSticked)
        {
            Show(objectClothes.gymClothes, worn);
            return;
        }
        // Civil and Swim both put the default skin back, since the painted outfit would otherwise
        // stay on the body.
        var materials = worn ? stickedClothes.clothSkinMaterial : stickedClothes.defaultSkinMaterial;
        for (var slot = 0; slot < stickedClothes.defaultSkinMaterial.Count; slot++)
        {
            stickedClothes.skinnedMeshRenderer[slot].Material = materials[slot];
        }
    }

    private void StayHiddenInIdleArea(Customer customer)
    {
        Physics.OverlapSphere(Object.Position, CullerReach, Nearby, LayerMask.All, Triggers.Include);
        var area = Nearby.Select(static other => other.Object.Get<AreaCuller>()).FirstOrDefault(static found => found is not null);
        // Also false when no culler was found; otherwise only the first one found is considered.
        if (area is { npcsAreActive: false })
        {
            area.ForceSyncCustomerState(customer);
        }
        Nearby.Clear();
    }
}
