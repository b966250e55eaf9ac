using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>Confetti for a reward.</summary>
public static class Celebration
{
    /// <summary>
    /// Two cannons at the bottom corners of the screen, fired from behind the window's plate, so that the confetti never hides
    /// what the window shows. It is drawn just over the window's dimming, which is its first child, and passes behind the plates
    /// of the other open windows too.
    /// </summary>
    public static UIConfettiEffect Build(SceneObject window)
    {
        Confetti[] cannons = [Cannon(Anchor.BottomLeft, 1300), Cannon(Anchor.BottomRight, -1300)];
        var layer = window.AddChild(Stack(cannons).At(Anchor.Fill).Named("Confetti"));
        layer.Require<OpacityGroup>().IgnoresPointer = true;
        layer.SetSiblingIndex(1);
        return layer.Add(new UIConfettiEffect { uiConfettis = cannons, confettiClip = layer.Add(new SoundSource { Clip = Effects.Reward }) });
    }

    private static Confetti Cannon(Anchor corner, float sideways) => Element(new Confetti
    {
        Colors = [Theme.Accent, Theme.Info, Theme.Gold, Theme.Premium, Theme.Ink],
        Velocity = new Vector2(sideways, 2100),
    }).Sized(2, 2).At(corner).Hide();
}
