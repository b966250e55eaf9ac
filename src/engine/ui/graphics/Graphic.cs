namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>An element that is drawn in a colour.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this graphic alone, whatever its colour.</summary>
    public float Opacity { get; set; } = 1;
}
