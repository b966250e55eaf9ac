/*
 * Checks drawers, fading panels and opacity buttons by acting on them, letting the animation run,
 * and comparing where it ends. The waits are part of each test: a short one stops in the middle of
 * an animation, a longer one lets it finish.
 */
using BarbellStreet.Game.Interface.Effects;

namespace BarbellStreet.Tests.Game.Interface;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void A_drawer_cannot_be_pressed_while_it_slides_and_then_goes_the_other_way()
    {
        var button = Spawn(new Button());
        var drawer = Spawn(new TweenPanelAnimation
        {
            panel = new("Panel"),
            downPos = new("Down"),
            upPos = new("Up", new Vector3(9, 200, 0)),
            button = button,
            image = Spawn(new Image()),
        });
        button.Clicked.Raise();
        Assert.False(button.Interactable);
        Seconds(0.45f);
        Assert.Equal((new Vector3(0, 200, 0), true), (drawer.panel.LocalPosition, button.Interactable));
        button.Clicked.Raise();
        Seconds(0.45f);
        Assert.Equal(Vector3.Zero, drawer.panel.LocalPosition);
    }

    [Fact]
    public void A_panel_opened_while_it_fades_out_stays_open()
    {
        var panel = Spawn(new OpacityGroup());
        var opener = Spawn(new Button()).Object.Add(new UIPanelOpenCloseAnimation { panelCanvasGroup = panel });
        opener.ClosePanel();
        Seconds(0.1f);
        // The fade-out is still running, and its end must not switch off the panel that has just
        // been opened.
        opener.OpenPanel();
        Seconds(0.3f);
        Assert.Equal((true, 1), (panel.Object.Active, panel.Alpha));
        opener.ClosePanel();
        Seconds(0.3f);
        // Alpha is back at 1 although the panel is closed, so it is fully visible when activated
        // again.
        Assert.Equal((false, 1), (panel.Object.Active, panel.Alpha));
    }

    [Fact]
    public void An_opacity_button_dims_under_the_pointer_and_when_switched_off_even_in_a_pause()
    {
        // Game time stands still, so the fade has to run on unscaled time to reach its end.
        Time.Scale = 0;
        var face = Spawn(new Canvas()).Object.Add(new Panel());
        var button = face.Object.Add(new ButtonAlphaChange());
        InputFeed.PointAt(Vector2.One);
        Seconds(0.2f);
        Assert.Equal(0.8f, face.Opacity);
        button.Interactable = false;
        Seconds(0.2f);
        Assert.Equal(0.5f, face.Opacity);
    }

    [Fact]
    public void An_opacity_button_let_go_under_the_pointer_comes_back_from_its_pressed_look()
    {
        var face = Spawn(new Canvas()).Object.Add(new Panel());
        face.Object.Add(new ButtonAlphaChange());
        InputFeed.PointAt(Vector2.One);
        InputFeed.Press(Key.Mouse0);
        Seconds(0.2f);
        Assert.Equal(0.5f, face.Opacity);
        InputFeed.Release(Key.Mouse0);
        Seconds(0.2f);
        // The pointer is still over the face, so the opacity goes back to 0.8, the look under the
        // pointer, and not to full.
        Assert.Equal(0.8f, face.Opacity);
    }
}
