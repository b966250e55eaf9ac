namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>An element that answers to the pointer, over its own rectangle and over whatever it holds.</summary>
public abstract class Control : UiComponent
{
    protected Control() => BlocksPointer = true;

    /// <summary>Raised when it becomes or stops being hovered, pressed or interactable.</summary>
    public Signal StateChanged = new();

    public virtual bool Interactable { get; set => SetState(ref field, value); } = true;
    public bool IsHovered { get; private set => SetState(ref field, value); }
    public bool IsPressed { get; private set => SetState(ref field, value); }

    /// <summary>How faint it is drawn while it is not interactable.</summary>
    public float DisabledOpacity { get; set; } = 0.45f;

    protected internal override float GroupOpacity => Interactable ? 1 : DisabledOpacity;

    internal void Hover(bool isOver)
    {
        IsHovered = isOver;
        if (isOver)
        {
            OnPointerEnter();
        }
        else
        {
            OnPointerExit();
        }
    }

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPointerDown(point);
    }

    internal void Release()
    {
        IsPressed = false;
        OnPointerUp();
    }

    protected virtual void OnPointerEnter()
    {
    }

    protected virtual void OnPointerExit()
    {
    }

    /// <summary>The point is in the element's own units, from its top left.</summary>
    protected virtual void OnPointerDown(Vector2 point)
    {
    }

    /// <summary>Called in every frame in which the press is held, the first too.</summary>
    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    protected virtual void OnPointerUp()
    {
    }

    /// <summary>The press was released over the control on which it began.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>Answers whether it used the wheel's turn; if not, the control around it is asked.</summary>
    protected internal virtual bool OnScroll(float notches) => false;

    private void SetState(ref bool stored, bool value)
    {
        if (stored != value)
        {
            stored = value;
            StateChanged.Raise();
        }
    }
}
