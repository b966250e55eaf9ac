using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Game.Gym.Placeables;

/// <summary>The storey that something stands on.</summary>
public enum FloorLevel { Lower, Upper }

/// <summary>Anything that the player takes from the inventory into the gym: first a preview in hand, then placed.</summary>
public abstract class PlaceableObject : Listed<PlaceableObject>, IPlaceable
{
    public const float UpperFloorAbove = 3.5f;
    private const float Clearance = 1.05f;
    private const int IdNumbers = 9999;

    private static readonly Collider[] _overlapResults = new Collider[20];

    public string id = "";
    public bool isPlaced;

    /// <summary>What it was bought as. Things that belong to the scene, such as the outdoor machines, have none.</summary>
    public ItemData? itemData;

    /// <summary>The layers that it may touch, and so the surfaces that it can be put on.</summary>
    public LayerMask placeableLayers = Layers.Floors;

    /// <summary>Stays upright with its back to a wall, where anything else would stand on the wall.</summary>
    public bool hangsOnWall;

    /// <summary>Where the preview's arrow goes, if not in front of the collider.</summary>
    public SceneObject? arrowPos;

    public CustomerState customerState;
    public FloorLevel floorLevel;

    protected bool _isBusy;
    protected Outline? _outlineEffect;

    private Collider _collider = null!;
    private List<Renderer> _renderers = [];
    private List<Material> _originalMaterialsList = [];

    public virtual bool IsBusy
    {
        get => _isBusy;
        set => _isBusy = value;
    }

    /// <summary>The custom value that it carries back into the inventory, or null for a plain add.</summary>
    public virtual int? StockValue => null;

    /// <summary>A detached object of an item's template that knows its item, or null when the template is not of a placeable.</summary>
    public static PlaceableObject? Build(ItemData item)
    {
        var built = item.template?.Build().Get<PlaceableObject>();
        built?.itemData = item;
        return built;
    }

    public static string DrawId(SceneObject holder) => $"{holder.Name[0]}{Chance.Range(0, IdNumbers)}{Chance.Range(0, IdNumbers)}";

    /// <summary>Takes what its inventory line's custom value says about it: the reverse of <see cref="StockValue"/>.</summary>
    public virtual void TakeStockValue(int customValue)
    {
    }

    public abstract bool IsAvailable();

    public virtual void PickUp()
    {
        if (IsAvailable())
        {
            HandBack(StockValue);
        }
    }

    public virtual void CancelPlace() => HandBack(StockValue);

    public virtual void Place(int placingLayer)
    {
        for (var i = 0; i < _renderers.Count; i++)
        {
            _renderers[i].Material = _originalMaterialsList[i];
        }

        _collider.IsTrigger = false;
        isPlaced = true;
        Object.Layer = Layers.Default;
        SetFloorLevel();
    }

    public void SetFloorLevel() => floorLevel = Object.Position.Y > UpperFloorAbove ? FloorLevel.Upper : FloorLevel.Lower;

    public void SetMaterial(Material material)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Material = material;
        }
    }

    public bool IsPlaceable()
    {
        var bounds = _collider.Bounds;
        var count = Physics.OverlapBox(bounds.Center, bounds.Extents * Clearance, _overlapResults, ~placeableLayers);
        foreach (var other in _overlapResults.AsSpan(0, count))
        {
            if (!other.Object.IsWithin(Object) && other.Object.Tag != Tags.AreaCuller)
            {
                return false;
            }
        }

        return true;
    }

    public SceneObject GetGameObject() => Object;

    public Collider GetCollider() => _collider;

    /// <summary>Lets rays and people pass through it until it is placed.</summary>
    public void BeginPreview()
    {
        Object.Layer = Layers.IgnoreRaycast;
        _collider.IsTrigger = true;
    }

    /// <summary>Puts the item back into the inventory and removes the object.</summary>
    public void HandBack(int? customValue)
    {
        if (itemData is null)
        {
            return;
        }

        if (customValue is { } value)
        {
            InventoryManager.AddToInventoryWithCustomEvent.Raise(itemData, value);
        }
        else
        {
            InventoryManager.AddToInventoryEvent.Raise(itemData);
        }

        UIManager.Instance.DisableInfo();
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        _collider = Object.GetInChildren<Collider>() ?? throw new InvalidOperationException($"{Object} has no collider.");
        _renderers = Object.GetAllInChildren<Renderer>();
        _originalMaterialsList = _renderers.ConvertAll(renderer => renderer.Material);
        _outlineEffect = Object.Get<Outline>();
    }

    protected override void OnStart()
    {
        if (id.Length == 0)
        {
            id = DrawId(Object);
        }

        if (!isPlaced)
        {
            BeginPreview();
            return;
        }

        // A save holds neither the storey nor the zone, so a restored object reads both from where it stands.
        SetFloorLevel();
        if (Physics.Raycast(Object.Position + Vector3.UnitY, -Vector3.UnitY, out var floor, 2, Layers.Floors))
        {
            OnRestored(floor.Collider.Object.Layer);
        }
    }

    /// <summary>Tells an object that began placed the layer of the floor beneath it.</summary>
    protected virtual void OnRestored(int floorLayer)
    {
    }
}
