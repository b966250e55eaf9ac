/*
 * A click builds the option list on a canvas of its own, under a child object that exists only
 * while the list is open. Choosing an option, clicking beside the list or disabling the dropdown
 * destroys that child. The caption follows Options and Index, but only a change of Index raises
 * Changed.
 */
namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>A button that unfolds a list of options above everything else.</summary>
public sealed class Dropdown : Button
{
    private const int ListOrder = 900;
    private const float ListGap = 4;

    private SceneObject? unfolded;

    public required Label Caption { get; init; }

    /// <summary>Builds the list in the given parent, with a button for each option that calls <see cref="Choose"/>.</summary>
    public required Func<Dropdown, SceneObject, RectTransform> BuildList { get; init; }

    public Signal<int> Changed = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowCaption();
                Changed.Raise(value);
            }
        }
    }

    public void Choose(int index)
    {
        // Folds first, so the list is already let go when Changed handlers run. Choosing the
        // current option only folds.
        Fold();
        Index = index;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    protected internal override void OnClick()
    {
        base.OnClick();
        unfolded = Object.AddChild("Options");
        unfolded.Add(new Canvas { SortOrder = ListOrder });
        unfolded.Add(new Button()).Clicked.Add(Fold);

        var own = ScreenRect;
        // Screen y grows downwards, so a dropdown centred at 800 on a 1080 high display opens
        // upwards, from its top edge.
        var opensUpwards = own.Center.Y > Display.Size.Y / 2;
        var list = BuildList(this, unfolded);
        list.Anchor = Anchor.At(own.X / Display.Size.X, (opensUpwards ? own.Y : own.Bottom) / Display.Size.Y);
        list.Pivot = new Vector2(0, opensUpwards ? 1 : 0);
        // Anchored y grows upwards, unlike screen y, so a positive gap lifts the list.
        list.AnchoredPosition = new Vector2(0, opensUpwards ? ListGap : -ListGap);
        list.Width = Rect.Size.X;
    }

    private void Fold()
    {
        unfolded?.Destroy();
        unfolded = null;
    }

    /// <summary>
    /// Caption may still be null while an object initializer sets Options or Index; OnEnable shows
    /// the text later. An index outside the options gives an empty caption.
    /// </summary>
    private void ShowCaption() => Caption?.Text = Options.ElementAtOrDefault(Index) ?? "";
}
