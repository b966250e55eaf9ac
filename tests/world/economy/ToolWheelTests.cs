/*
 * Drives the tool wheel with fed keys and pointer positions, as a player would. OpenAt opens it
 * with Tab and points at an offset from the middle of the screen; Tap then closes it with a chosen
 * key. The tests read the name of the selected tool while it is open, and afterwards the component
 * in the player's hands and whether play goes on.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Tests.World.Economy;

public sealed class ToolWheelTests : GameTest
{
    /// <summary>
    /// Offsets run right and down from the middle. Straight down is the border between the wrench
    /// and the roller, where the wrench wins; ten to the left is enough for the roller.
    /// </summary>
    [Theory]
    [InlineData(0, -200, "item_hand")]
    [InlineData(200, 0, "item_mop")]
    [InlineData(-200, 0, "item_buildTool")]
    [InlineData(-10, 200, "item_roller")]
    [InlineData(0, 200, "item_wrench")]
    public void The_wedge_towards_the_pointer_is_named_and_the_earlier_one_wins_a_tie(int right, int down, string tool)
    {
        OpenAt(right, down);
        Assert.Equal(Texts.Get(tool), ToolWheel.instance.selectionNameText.Text);
    }

    [Theory]
    [InlineData(Key.Mouse0, null, true)]
    [InlineData(Key.Tab, null, true)]
    [InlineData(Key.Escape, null, false)]
    [InlineData(Key.Mouse0, ItemType.CleanTool, true)]
    [InlineData(Key.Mouse0, ItemType.BuildTool, false)]
    public void Closing_hands_over_the_mop_unless_it_is_cancelled_or_another_tool_is_demanded(Key key, ItemType? demanded, bool hasMop)
    {
        if (demanded is { } tool)
        {
            // SetLockState needs a manager that knows the wheel, so one is made if the stage has
            // none.
            if (!SystemLockManager.instance.Exists())
            {
                Spawn(new SystemLockManager { systems = [ToolWheel.instance] });
            }

            SystemLockManager.SetLockState(typeof(ToolWheel), true);
            ToolWheel.instance.currentRequiredItemType = tool;
        }

        // This offset points at the mop. A click or Tab takes it and Escape does not; a demanded
        // tool lets it through only if it is of the mop's type.
        OpenAt(200, 0);
        Tap(key);
        Assert.Equal(hasMop, Player.currentPlayerComponent == Player.cleaningSystem);
        Assert.True(!ModalWindow.AnyOpen && Player.playerMovement.Enabled && GameManager.Instance.IsPlaying);
    }

    [Fact]
    public void A_click_in_the_middle_takes_no_tool_and_closes_the_wheel()
    {
        var hands = Player.currentPlayerComponent;
        // Points at the mop and cancels first, so that a selection left over from this opening
        // would show up in the next one.
        OpenAt(200, 0);
        Tap(Key.Escape);

        // About 36 from the middle, too near for any wedge to be chosen.
        OpenAt(20, 30);
        Assert.Equal("", ToolWheel.instance.selectionNameText.Text);
        Tap(Key.Mouse0);

        Assert.Same(hands, Player.currentPlayerComponent);
        Assert.True(!ModalWindow.AnyOpen && Player.playerMovement.Enabled);
    }

    /// <summary>
    /// The wheel is opened before the pointer is moved, and the frames after that let it take up
    /// the new position.
    /// </summary>
    private static void OpenAt(int right, int down)
    {
        Tap(Key.Tab);
        InputFeed.PointAt((Display.Size / 2) + new Vector2(right, down));
        Frames(2);
    }

    /// <summary>
    /// Press and release fall in different frames, so the game sees the key go down before it comes
    /// up.
    /// </summary>
    private static void Tap(Key key)
    {
        InputFeed.Press(key);
        Frames();
        InputFeed.Release(key);
        Frames(2);
    }
}
