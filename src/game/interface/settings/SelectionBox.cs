/*
 * Keeps an index into a list of texts and shows the entry it points to; the buttons move it
 * through SetDirection, and owners place it directly with Set.
 */
namespace BarbellStreet.Game.Interface.Settings;

/// <summary>Steps through a list of values with two buttons, wrapping at both ends.</summary>
public sealed class SelectionBox : Component
{
    public required Button minusButton, plusButton;
    public required Label textComp;
    public IReadOnlyList<string?> viewKeys = [];
    public int currentIndex;

    private int _keyCount;

    protected override void OnStart()
    {
        _keyCount = viewKeys.Count;
        minusButton.Clicked += () => SetDirection(-1);
        plusButton.Clicked += () => SetDirection(+1);
    }

    public void SetDirection(int direction)
    {
        var index = currentIndex + direction;
        // With three keys, plus at index 2 reaches 3 and wraps to 0; minus at 0 reaches -1 and
        // wraps to 2.
        Set(index < 0 ? _keyCount - 1 : index >= _keyCount ? 0 : index);
    }

    public void Set(int index)
    {
        currentIndex = index;
        textComp.Text = viewKeys.ElementAtOrDefault(index) ?? "";
    }

    /// <summary>
    /// Leaves the label untouched, so a call to Set has to follow.
    /// </summary>
    public void SetViewKeys(IReadOnlyList<string?> keys) => viewKeys = keys;
}
