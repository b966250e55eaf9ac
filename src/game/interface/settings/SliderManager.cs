using System.Globalization;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>Writes out the value of the slider on its object.</summary>
public sealed class SliderManager : Component
{
    public required Label valueText;
    public bool usePercent;
    public bool useRoundValue;

    private Slider? _mainSlider;

    public int GetValue => (int)MathF.Round(MainSlider.Value);

    /// <summary>The value of a slider from 0 to 100, as a level from 0 to 1.</summary>
    public float Level
    {
        get => GetValue / 100f;
        set => SetValueDirect((int)MathF.Round(value * 100));
    }

    private Slider MainSlider => _mainSlider ??= Object.Require<Slider>();

    protected override void OnStart() => MainSlider.Changed += ValueChanged;

    public void ValueChanged(float _)
    {
        var number = useRoundValue ? GetValue.ToString(CultureInfo.InvariantCulture) : MainSlider.Value.ToString("F1", CultureInfo.InvariantCulture);
        valueText.Text = usePercent ? number + "%" : number;
    }

    public void SetValueDirect(int value)
    {
        MainSlider.Value = value;
        ValueChanged(value);
    }
}
