/*
 * Turns a control's state changes into light and sound. Follow eases the plate's highlight and
 * ticks on hover, while PlayClick answers a button's click.
 */
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Screens;

/// <summary>Makes a control's plate lighten under the pointer and darken under a press, and makes a button tick and click.</summary>
public sealed class ControlFeedback(Control control, Panel plate) : Component
{
    private const float Hovered = 0.14f;
    private const float Pressed = -0.18f;
    private const float ChangeSeconds = 0.08f;
    private const float TickVolume = 0.15f;

    private SoundSource? tick;
    private bool wasHovered;

    protected override void OnCreate()
    {
        // Controls that are not buttons get the highlight only.
        control.StateChanged += Follow;
        (control as Button)?.Clicked += PlayClick;
    }

    private static void PlayClick()
    {
        if (SoundManager.instance.Exists())
        {
            SoundManager.instance.PlayUIClick();
        }
    }

    private void Follow()
    {
        // Pressing and releasing also change the state, so wasHovered limits the tick to the
        // moment the pointer arrives.
        if (control is Button && control.IsHovered && !wasHovered)
        {
            (tick ??= Object.Add(new SoundSource { Volume = TickVolume })).PlayOneShot(Effects.Tick);
        }

        wasHovered = control.IsHovered;
        // The old tween must stop first, or two would pull the highlight to different values. The
        // new one starts from wherever the plate is now.
        Tween.KillAll(this);
        // A press wins over hovering, so a control that is both goes to -0.18.
        var highlight = control.IsPressed ? Pressed : control.IsHovered ? Hovered : 0;
        Tween.To(() => plate.Highlight, value => plate.Highlight = value, highlight, ChangeSeconds, this).OnRealTime();
    }
}
