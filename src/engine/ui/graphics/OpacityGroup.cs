namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>Fades an element with everything in it. Faded out entirely, it lets the pointer through.</summary>
public sealed class OpacityGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Makes the whole group invisible to the pointer, as toasts and markers are.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Off, the controls in the group still stop the pointer but do not answer to it.</summary>
    public bool Interactable { get; set; } = true;

    protected internal override float GroupOpacity => Alpha;
}
