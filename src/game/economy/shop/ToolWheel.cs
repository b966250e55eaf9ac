using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>The radial menu of the player's tools. Closing it hands over the tool that the pointer leans towards.</summary>
public sealed class ToolWheel : Component
{
    /// <summary>An entry turned by this many degrees lies straight to the right of the centre.</summary>
    public const float RollAtRight = 54;

    public static ToolWheel instance = null!;

    public required SceneObject mainObject;
    public required List<ItemUIObject> itemUIObjects;
    public required Image selectionFillImage;
    public required Label selectionNameText;

    /// <summary>The only tool that can be taken while the tutorial locks the wheel.</summary>
    public ItemType currentRequiredItemType;

    /// <summary>The radius of the disc in the middle, in layout units, inside which the pointer points at no tool.</summary>
    public float centreRadius;

    private ItemUIObject? _selectedItem;
    private bool _state;
    private long openedInFrame;

    public void SetState(bool state)
    {
        if (state == _state)
        {
            return;
        }

        Show(state);
        if (state || _selectedItem is not { } chosen)
        {
            return;
        }

        if (SystemLockManager.GetLockState(typeof(ToolWheel)) && chosen.itemData.itemType != currentRequiredItemType)
        {
            GameManager.playerController.inventorySystem.Close(false);
        }
        else
        {
            chosen.Select();
        }
    }

    /// <summary>Closes the wheel and leaves the hands as they are.</summary>
    public void Dismiss() => Show(false);

    protected override void OnCreate() => instance = this;

    protected override void OnLateFrame()
    {
        if (!_state)
        {
            return;
        }

        // The wheel opens with the pointer in its middle, where a click at once would otherwise take whichever tool won the tie.
        var offset = Input.Pointer - (Display.Size / 2);
        Highlight(offset.Length() > centreRadius * Canvas.ScreenScale ? Nearest(offset) : null);
        if (Time.Frame != openedInFrame && (IsDown(UserInput.Apply) || IsDown(UserInput.ItemWheel)))
        {
            UIManager.Instance.CloseToolWheel();
        }
    }

    private static bool IsDown(UserInput input) => Input.Down(InputManager.GetInputKey(input));

    private void Show(bool state)
    {
        (_state, openedInFrame) = (state, Time.Frame);
        mainObject.SetActive(state);
    }

    /// <param name="offset">From the screen's centre, in pixels, which count downwards.</param>
    private ItemUIObject? Nearest(Vector2 offset)
    {
        var pointerAngle = float.RadiansToDegrees(MathF.Atan2(-offset.Y, offset.X));
        var (nearest, least) = ((ItemUIObject?)null, float.MaxValue);
        foreach (var entry in itemUIObjects)
        {
            // Whole degrees for the entry, so that the noise of its rotation cannot break a tie.
            var entryAngle = MathF.Round(entry.Object.LocalEuler.Z) - RollAtRight;
            var distance = MathF.Abs(MathF.IEEERemainder(pointerAngle - entryAngle, 360));
            if (distance < least)
            {
                (nearest, least) = (entry, distance);
            }
        }

        return nearest;
    }

    private void Highlight(ItemUIObject? entry)
    {
        selectionNameText.Text = entry?.itemData.ItemName ?? "";
        _selectedItem = entry;
        selectionFillImage.Object.SetActive(entry is not null);
        if (entry is not null)
        {
            selectionFillImage.Object.LocalRotation = entry.Object.LocalRotation;
        }
    }
}
