using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>Placing: the item in hand follows the crosshair as a preview, turns in quarters, and is put down or given up.</summary>
public sealed class ObjectPlacementSystem : HandMode
{
    private const float QuarterTurn = 90, ArrowGap = 0.1f;
    private const float SteepestFloor = 0.5f;

    /// <summary>Raised with the item and the layer of the surface that it was put on.</summary>
    public static Signal<ItemData, int> PlaceItemEvent = new();

    public float maxPlacementDistance = 10;

    /// <summary>Kept from one placement to the next.</summary>
    public float placementRotationAngle;
    public Template? forwardIconTemplate;
    public Material placeableMaterial = new("Placeable Material"), notPlaceableMaterial = new("Not Placeable Material");
    public Particles? dust;

    private SceneObject? forwardIcon;
    private RaycastHit raycastHit;

    /// <summary>The preview; set it before switching the mode on.</summary>
    public PlaceableObject? CurrentPlaceableObject { get; set; }

    /// <summary>Whether a click would put the preview down where it is.</summary>
    public bool CanPlace => raycastHit.Collider is not null && CurrentPlaceableObject?.IsPlaceable() == true;

    public override void Enable()
    {
        if (CurrentPlaceableObject is { } preview)
        {
            base.Enable();
            playerController.playerMovement.allowToHeadBob = false;
            preview.BeginPreview();
            SpawnForwardIcon(preview);
            Step();
        }
    }

    public override void DisableWithoutParameter() => CancelPlace();

    public void RotateFromMouseWheel() => placementRotationAngle = (placementRotationAngle + QuarterTurn) % 360;

    public void Place()
    {
        if (!CanPlace || CurrentPlaceableObject is not { itemData: { } item } placed)
        {
            return;
        }

        var layer = raycastHit.Collider.Object.Layer;
        placed.Place(layer);
        PlaceItemEvent.Raise(item, layer);
        SoundManager.instance.Play_PooledSfx(SoundType.ObjectPlace, placed.Object.Position);
        dust?.Area = placed.GetCollider().Bounds.Size.Flat();
        dust?.PlayAt(placed.Object.Position);
        Disable(false);
        TakeNext(item);
    }

    public void CancelPlace()
    {
        if (CurrentPlaceableObject is { } preview)
        {
            SoundManager.instance.Play_PooledSfx(SoundType.ObjectRemove, preview.Object.Position);
            preview.CancelPlace();
            Disable(false);
        }
    }

    protected override void Listen(bool isOn)
    {
        base.Listen(isOn);
        Bind(InteractInfo.OnInteractActionDown, Place, isOn);
        Bind(InteractInfo.OnInteractActionUp, RotateFromMouseWheel, isOn);
    }

    protected override void ShowPrompts()
    {
        base.ShowPrompts();
        Prompt(PromptBox.Second, "eq_rotate");
        Prompt(PromptBox.Main, "eq_place");
    }

    protected override void Step()
    {
        if (CurrentPlaceableObject is { } preview)
        {
            MovePlaceableObjectToMouse(preview);
            preview.SetMaterial(CanPlace ? placeableMaterial : notPlaceableMaterial);
        }
    }

    protected override void OnPutAway()
    {
        playerController.playerMovement.allowToHeadBob = true;
        CurrentPlaceableObject = null;
        forwardIcon?.Destroy();
        forwardIcon = null;
    }

    private void MovePlaceableObjectToMouse(PlaceableObject preview)
    {
        var layers = InteractionSystem.layerMask;
        if (!GameTools.RaycastFromScreenCenter(Camera.Main, out raycastHit, maxPlacementDistance, layers, Triggers.Ignore))
        {
            var position = Camera.Main.CenterRay.At(maxPlacementDistance);
            preview.Object.SetPose(position, Rotations.Look(playerController.Object.Position - position));
            return;
        }

        // Against something that cannot carry it, it stays upright instead of tipping over each time the crosshair passes.
        var normal = LayerMaskExtensions.Contains(preview.placeableLayers, raycastHit.Collider.Object.Layer) ? raycastHit.Normal : Vector3.UnitY;
        var rotation = preview.hangsOnWall && MathF.Abs(normal.Y) < SteepestFloor
            ? Rotations.Look(normal)
            : Rotations.FromTo(Vector3.UnitY, normal) * Rotations.Yaw(placementRotationAngle);
        preview.Object.SetPose(raycastHit.Point, rotation);
    }

    private void SpawnForwardIcon(PlaceableObject preview)
    {
        // The pool's things face every way alike. Their names begin in lower case, as "item_poolLounger(Clone)" does.
        if (forwardIconTemplate is null || preview.Object.Name.Contains("Pool", StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        // The preview still stands at the origin, unturned, so its bounds are its own.
        forwardIcon = forwardIconTemplate.Spawn(preview.arrowPos ?? preview.Object);
        if (preview.arrowPos is null)
        {
            forwardIcon.LocalPosition = Vector3.UnitZ * (preview.GetCollider().Bounds.Max.Z + ArrowGap);
        }
    }

    private void TakeNext(ItemData item)
    {
        var stock = SystemHolder.InventoryManager;
        if (stock.lastSelectedItemData == item && stock.GetCount(item, stock.lastSelectedCustomID) > 0)
        {
            playerController.inventorySystem.SelectItem(item, stock.lastSelectedCustomVal, stock.lastSelectedCustomID);
            InventoryManager.UseInventoryEvent.Raise(item, stock.lastSelectedCustomID);
        }
    }
}
