namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>A value between two bounds, to drag or only to show. Setting it from code raises <see cref="Changed"/> as a drag does.</summary>
public sealed class Slider : Control
{
    private float current;

    public Signal<float> Changed = new();

    public float Min { get; set => SetBound(ref field, value); }
    public float Max { get; set => SetBound(ref field, value); } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value reaches.</summary>
    public Image? Fill { get; init; }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotice(value);
            if (current != before)
            {
                Changed.Raise(current);
            }
        }
    }

    public float Fraction => Max > Min ? (current - Min) / (Max - Min) : 0;

    public void SetWithoutNotice(float value)
    {
        value = float.IsNaN(value) ? Min : value;
        current = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Fill?.FillAmount = Fraction;
        Handle?.Anchor = Anchor.At(Fraction, 0.5f);
    }

    /// <summary>The point of the screen at which a press gives that value.</summary>
    public Vector2 ScreenPointOf(float value)
    {
        Rect.Canvas?.LayOut();
        var track = Rect.Inner;
        return Vector2.Transform(track.Center with { X = track.X + track.Width * (value - Min) / (Max - Min) }, Rect.ToCanvas);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotice(current);
    }

    protected internal override void OnDrag(Vector2 point) => Value = Min + (Max - Min) * (point.X - Rect.Inner.X) / Rect.Inner.Width;

    private void SetBound(ref float bound, float value)
    {
        bound = value;
        SetWithoutNotice(current);
    }
}
