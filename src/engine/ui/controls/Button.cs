namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>Clicks when the pointer is pressed and released over it.</summary>
public class Button : Control
{
    public Signal Clicked = new();
    public Signal Pressed = new();
    public Signal Released = new();

    protected override void OnPointerDown(Vector2 point) => Pressed.Raise();

    protected override void OnPointerUp() => Released.Raise();

    protected internal override void OnClick() => Clicked.Raise();
}
