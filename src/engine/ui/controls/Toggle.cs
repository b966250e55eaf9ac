namespace BarbellStreet.Engine.Ui.Controls;

/// <summary>A button that is on or off. Setting it from code raises <see cref="Changed"/> as a click does.</summary>
public sealed class Toggle : Button
{
    public Signal<bool> Changed = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                Changed.Raise(value);
            }
        }
    }

    public SceneObject? ShownWhenOn { get; init; }
    public SceneObject? ShownWhenOff { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowState();
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }

    private void ShowState()
    {
        ShownWhenOn?.SetActive(IsOn);
        ShownWhenOff?.SetActive(!IsOn);
    }
}
