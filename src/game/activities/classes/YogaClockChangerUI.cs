/*
 * Edits the session hours of one board. A board announces itself through SetYogaChangerToUI when
 * looked at, and this window then listens to that board's onUse, which opens the menu. Each click
 * goes to SetSessionTime, which stores the new hours on the board and redraws from it, so the
 * board holds the hours and the window keeps no copy.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>The window in which the hours of the board last looked at are chosen.</summary>
public sealed class YogaClockChangerUI : Component
{
    private const int FirstHour = 10, HourStep = 2;

    public required SceneObject _menu;
    public required Label _currentSessionTime, _selectableSessionCountText, _nextLevelText;

    /// <summary>The plates of the hour buttons; see <see cref="HourOf"/>.</summary>
    public required List<Panel> _buttons;
    public required Color _selectedButtonColor, _unselectedButtonColor;

    private YogaClockChanger? _yogaClockChanger;

    /// <summary>
    /// Button 0 stands for 10:00 and button 2 for 14:00, so the order of the plates must follow the
    /// hours.
    /// </summary>
    public static int HourOf(int buttonIndex) => FirstHour + (HourStep * buttonIndex);

    public void CloseMenu() => SetMenuState(false);

    public void SetSessionTime(int time)
    {
        // A board is needed here; the menu opens through a board's onUse, by which time one is
        // stored.
        var board = _yogaClockChanger!;
        // With 10 and 14 chosen and two allowed, a click on 18 drops 10 and leaves 14 and 18.
        board.SetSessionTime(YogaClockChanger.Toggled(board.GetYogaSessionHours, time, board.GetSelectableSessionCount));
        SetButtons(board);
        SetTexts(board);
    }

    protected override void OnEnable() => YogaClockChanger.SetYogaChangerToUI += SetYogaClockChanger;

    protected override void OnDisable() => YogaClockChanger.SetYogaChangerToUI -= SetYogaClockChanger;

    private void SetYogaClockChanger(YogaClockChanger board)
    {
        // Removed before the new handler is added, so looking at the same board twice does not
        // open the menu twice, and a board left behind no longer opens it.
        _yogaClockChanger?.onUse -= OpenMenu;
        _yogaClockChanger = board;
        board.onUse += OpenMenu;
    }

    private void OpenMenu()
    {
        SetMenuState(true);
        SetButtons(_yogaClockChanger!);
        SetTexts(_yogaClockChanger!);
    }

    private void SetMenuState(bool state)
    {
        _menu.SetActive(state);
        PlayerControls.SetTaken(state);
    }

    private void SetButtons(YogaClockChanger board)
    {
        foreach (var (index, button) in _buttons.Index())
        {
            button.Color = board.GetYogaSessionHours.Contains(HourOf(index)) ? _selectedButtonColor : _unselectedButtonColor;
        }
    }

    private void SetTexts(YogaClockChanger board)
    {
        _selectableSessionCountText.Text = $"{Texts.Get("selectable_cnt")} {board.GetSelectableSessionCount}";
        _currentSessionTime.Text = Texts.Get("lesson_hrs") + board.WrittenHours;
        // With levels 1, 5 and 9 of which 1 and 5 are reached, this names 9. Once 9 is reached
        // Find gives 0 and the text is empty.
        _nextLevelText.Text = FindNextLevel(board) is > 0 and var level ? Texts.Get("for_more_lesson", level) : "";
    }

    /// <summary>The next level that allows one more session, or 0 after the last.</summary>
    private static int FindNextLevel(YogaClockChanger board) =>
        board._data.levelsOfIncreasedSessionCounts.Find(level => !XPLevelSystem.CheckLevel(level));
}
