/*
 * Lays floor tiles on a rectangle chosen with two presses of the apply key. The first press runs
 * EnableBuilding, which fixes one corner; from then on each newly aimed piece moves the other
 * corner, and SelectTiles finds, marks and counts the pieces between them. The second press runs
 * ChangeTiles, which lays the whole selection or, when stock is short, none of it. The flag
 * firstTileSelected decides which of the two a press means and whether aim changes rebuild the
 * selection. Putting the tool away drops the selection.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>The tiling tool: two clicks span a rectangle of floor pieces, and the second lays the tile set on it.</summary>
public sealed class TileBuildingSystem : AimedTool<FloorTile>
{
    public const string animString = "tileBuildTool";

    private const float SelectionHalfHeight = 0.5f;

    public readonly List<FloorTile> selectedTiles = [];

    /// <summary>The tile set in use; set it before switching the mode on.</summary>
    public TileItemData TileData = null!;
    public SceneObject? buildTool;

    /// <summary>The part of the tool that shows the tile set.</summary>
    public Renderer? sampleMesh;
    public Particles? dust;
    public LayerMask floorTilesLayer = Layers.Floors;

    private readonly List<Collider> found = [];
    /// <summary>
    /// Opposite corners, held as the positions of pieces. The end keeps its last value while no
    /// piece is aimed at, so the second press also works then.
    /// </summary>
    private Vector3 selectionStartPoint, selectionEndPoint;

    /// <summary>The first corner is fixed, and the rectangle follows the aim.</summary>
    public bool firstTileSelected { get; private set; }

    public int selectedTileCount => selectedTiles.Count;

    protected override SceneObject? Model => buildTool;

    /// <summary>Walls stop the aim, or the floor of a room not yet bought could be tiled through them.</summary>
    protected override LayerMask FocusLayers => floorTilesLayer | LayerMask.Of(Layers.Wall);

    private int Stock => SystemHolder.InventoryManager.GetCount(TileData);

    public override void Enable()
    {
        // Reads TileData at once, so the tile set must be in place before this call.
        sampleMesh?.Material = TileData.tileMaterials[0];
        base.Enable();
    }

    protected override void Step()
    {
        if (InputManager.Pressed(UserInput.Apply))
        {
            if (firstTileSelected)
            {
                ChangeTiles();
            }
            else if (Target is { } firstTile)
            {
                EnableBuilding(firstTile);
            }
        }

        base.Step();
    }

    protected override void ShowPrompts()
    {
        base.ShowPrompts();
        // SelectTiles writes the count into the main prompt, so it runs again when the prompts are
        // shown anew.
        if (firstTileSelected)
        {
            SelectTiles();
        }
    }

    protected override void OnAimed(FloorTile target)
    {
        if (firstTileSelected)
        {
            selectionEndPoint = target.Object.Position;
            SelectTiles();
        }
        else
        {
            Prompt(PromptBox.Main, "int_selectTile");
        }
    }

    protected override void OnAimLeft()
    {
        if (firstTileSelected)
        {
            SelectTiles();
        }
        else
        {
            Hud.DisableInfo(TextAnchor.MiddleCenter);
        }
    }

    protected override void OnPutAway()
    {
        // While the flag is set, OnAimLeft and ShowPrompts rebuild the selection, so it is cleared
        // before anything else is put away.
        firstTileSelected = false;
        ClearSelection();
        base.OnPutAway();
    }

    private void EnableBuilding(FloorTile firstTile)
    {
        firstTileSelected = true;
        selectionStartPoint = selectionEndPoint = firstTile.Object.Position;
        SelectTiles();
    }

    private void SelectTiles()
    {
        // The old marks are taken off first; otherwise pieces that drop out of a shrinking
        // rectangle would stay marked.
        ClearSelection();
        // The box runs between the centres of the corner pieces. Corners (0, 0, 0) and (4, 0, 2)
        // give the centre (2, 0, 1) and the half size (2, 0.5, 1). With one piece the half size is
        // (0, 0.5, 0), so the fixed height is all that gives the box any extent.
        var halfSize = (Vector3.Abs(selectionEndPoint - selectionStartPoint) / 2).WithY(SelectionHalfHeight);
        Physics.OverlapBox((selectionStartPoint + selectionEndPoint) / 2, halfSize, found, floorTilesLayer);
        // Colliders without a FloorTile are left out. Sorting by distance from the first corner
        // makes short stock cover the pieces nearest to it.
        selectedTiles.AddRange(found.Select(collider => collider.Object.Get<FloorTile>()).OfType<FloorTile>()
            .OrderBy(piece => piece.Object.Position.DistanceTo(selectionStartPoint)));

        var stock = Stock;
        foreach (var (i, piece) in selectedTiles.Index())
        {
            piece.Interact(true);
            // With 5 in stock and 8 pieces selected, indexes 0 to 4 show as available and 5 to 7
            // do not.
            piece.SetAvailableState(i < stock);
        }

        Prompt(PromptBox.Main, "int_build");
        var colour = selectedTileCount <= stock ? "<color=white>" : "<color=red>";
        var currentInteractInfoBox = Hud.infos[(int)PromptBox.Main];
        currentInteractInfoBox.AddExtraInfo($"{colour}{selectedTileCount}</color>/{stock}");
    }

    private void ChangeTiles()
    {
        firstTileSelected = false;
        // All or nothing: with 5 in stock and 8 selected, nothing is laid, although five pieces
        // were shown as available. Exactly enough stock passes.
        if (Stock < selectedTileCount)
        {
            GameEvents.SendNotification(Texts.Get("not_notEnoughTile"));
        }
        else
        {
            LayTiles();
        }

        // Comes after LayTiles, which still needs the list, and runs after a refusal too, so the
        // next press starts a new rectangle.
        ClearSelection();
        playerController.playerAnimations.SetTrigger(animString);
        Hud.DisableInfo(TextAnchor.MiddleCenter);
        DropFocus();
    }

    private void LayTiles()
    {
        selectedTiles.ForEach(piece => piece.SetMaterial(TileData.tileMaterials));
        InventoryManager.UseInventoryWithCustomCountEvent.Raise(TileData, "", selectedTileCount);
        // Listeners get a new collection, because ClearSelection empties selectedTiles right after
        // this method.
        TilingManager.FloorTiledEvent.Raise([.. selectedTiles], TileData);

        var middle = (selectionStartPoint + selectionEndPoint) / 2;
        SoundManager.instance.Play_PooledSfx(SoundType.ObjectPlace, middle);
        // The span between centres is widened by 1 in x and z: corners (0, 0, 0) and (4, 0, 2)
        // give (5, 0, 3), and a single piece gives (1, 0, 1) instead of no area.
        dust?.Area = Vector3.Abs(selectionEndPoint - selectionStartPoint) + new Vector3(1, 0, 1);
        dust?.PlayAt(middle);
    }

    private void ClearSelection()
    {
        foreach (var piece in selectedTiles)
        {
            piece.Interact(false);
            // Puts back the available state that SelectTiles may have taken away for want of
            // stock.
            piece.SetAvailableState(true);
        }

        selectedTiles.Clear();
    }
}
