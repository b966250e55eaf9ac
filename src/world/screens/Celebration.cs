using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>Confetti for a reward.</summary>
public static class Celebration
{
    /// <summary>Two cannons at the bottom corners of the screen. Hang it under anything that is shown when it fires.</summary>
    public static UIConfettiEffect Build()
    {
        Confetti[] cannons = [Cannon(Anchor.BottomLeft, 1300), Cannon(Anchor.BottomRight, -1300)];
        var canvas = Overlay(Theme.ToastOrder, cannons);
        return canvas.Add(new UIConfettiEffect { uiConfettis = cannons, confettiClip = canvas.Add(new SoundSource { Clip = Effects.Reward }) });
    }

    private static Confetti Cannon(Anchor corner, float sideways) => Element(new Confetti
    {
        Colors = [Theme.Accent, Theme.Info, Theme.Gold, Theme.Premium, Theme.Ink],
        Velocity = new Vector2(sideways, 2100),
    }).Sized(2, 2).At(corner).Hide();
}
