namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>One line to type in. While it has the focus it swallows the keys; setting the text raises <see cref="Changed"/> too.</summary>
public sealed class TextField : Control
{
    public Signal<string> Changed = new();
    public Signal<string> Submitted = new();

    private const double RepeatDelay = 0.4;
    private const double RepeatInterval = 0.04;
    private const float CaretWidth = 2;

    private readonly HashSet<Key> heldWhenFocused = [];
    private int caret;
    private double nextRepeat;

    /// <summary>Shows the text. It is a child, and lies at the left of the field's padding.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 200;

    public bool HasFocus => Input.TextFocus == this && IsRunning;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                caret = value.Length;
                ShowText();
                Changed.Raise(value);
            }
        }
    } = "";

    private float CaretX => Label.PreferredWidth(Text.AsSpan(0, caret), withTrailingBlanks: true);

    /// <summary>Takes the keys. A key that is already down, such as the one whose press opened this field, types nothing until it is let go.</summary>
    public void Focus()
    {
        Input.TextFocus = this;
        caret = Text.Length;
        Input.CopyHeldTypingKeys(heldWhenFocused);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (Label.ReadsTags, Label.Wraps, Rect.Clips) = (false, false, true);
        (Label.Rect.Anchor, Label.Rect.Floats) = (Anchor.Left, true);
        Label.Rect.Margin = Rect.Padding;
        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.TextFocus = Input.TextFocus == this ? null : Input.TextFocus;
    }

    protected override void OnPointerDown(Vector2 point)
    {
        Focus();
        var x = point.X - Rect.Padding.Left - Label.Rect.AnchoredPosition.X;
        while (caret > 0 && CaretX > x + Label.Size / 4)
        {
            caret--;
        }
    }

    protected override void OnFrame()
    {
        if (!HasFocus)
        {
            return;
        }

        // Whatever comes in the frame that such a key is let go in may still be its own repeat.
        var typed = heldWhenFocused.Count == 0 ? Input.TypedText : "";
        heldWhenFocused.RemoveWhere(static key => !Input.RawHeld(key));
        foreach (var character in typed)
        {
            if (Text.Length < MaxLength && !char.IsControl(character) && Fonts.Has(character))
            {
                Edit(Text.Insert(caret, character.ToString()), caret + 1);
            }
        }

        FollowEditingKeys();
        Label.Rect.AnchoredPosition = new Vector2(MathF.Min(0, Rect.Inner.Width - CaretX), 0);
        if (Input.RawDown(Key.Return) || Input.RawDown(Key.KeypadEnter))
        {
            Submitted.Raise(Text);
        }
    }

    // The focus is given up last, or the rest of the frame would see the same Return as a game key.
    protected override void OnLateFrame()
    {
        if (HasFocus && (Input.RawDown(Key.Return) || Input.RawDown(Key.KeypadEnter) || Input.RawDown(Key.Escape)))
        {
            Input.TextFocus = null;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (HasFocus && Time.RealNow % 1 < 0.6)
        {
            var center = new Vector2(Rect.Padding.Left + Label.Rect.AnchoredPosition.X + CaretX + 1, Rect.Area.Center.Y);
            var size = new Vector2(CaretWidth, Label.Size * 1.2f);
            painter.Box(new Rect(center - size / 2, size), 0, Label.Color);
        }
    }

    private void FollowEditingKeys()
    {
        if (Repeats(Key.Backspace) && caret > 0)
        {
            Edit(Text.Remove(caret - 1, 1), caret - 1);
        }

        if (Repeats(Key.Delete) && caret < Text.Length)
        {
            Edit(Text.Remove(caret, 1), caret);
        }

        caret += (Repeats(Key.RightArrow) ? 1 : 0) - (Repeats(Key.LeftArrow) ? 1 : 0);
        caret = Input.RawDown(Key.Home) ? 0 : Input.RawDown(Key.End) ? Text.Length : Math.Clamp(caret, 0, Text.Length);
    }

    private bool Repeats(Key key)
    {
        var fires = Input.RawDown(key) || (Input.RawHeld(key) && Time.RealNow >= nextRepeat);
        nextRepeat = fires ? Time.RealNow + (Input.RawDown(key) ? RepeatDelay : RepeatInterval) : nextRepeat;
        return fires;
    }

    private void Edit(string text, int newCaret)
    {
        Text = text;
        caret = Math.Min(newCaret, Text.Length);
    }

    private void ShowText()
    {
        Label?.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
    }
}
