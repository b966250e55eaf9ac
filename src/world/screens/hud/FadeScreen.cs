using BarbellStreet.Game.Interface.Effects;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>The black sheet that covers scene changes and teleports. While any of it shows, it stops clicks.</summary>
public static class FadeScreen
{
    private const float Seconds = 0.4f;
    private const string Opacity = "opacity";

    public static FadingSystem Build()
    {
        var sheet = new OpacityGroup { Alpha = 0 };
        var canvas = Overlay(Theme.FadeOrder, Plate(Color.Black, 0).With(sheet)).Named("Fade");
        var player = canvas.Add(new ClipPlayer(
            new Clip(FadingSystem.CoverClip, Seconds).Number(Opacity, (0, 0.01f), (Seconds, 1)),
            new Clip(FadingSystem.UncoverClip, Seconds).Number(Opacity, (0, 1), (Seconds, 0))));

        // Covering a screen that is black already must not let it flash.
        player.Drive(Opacity, alpha => sheet.Alpha = player.IsPlayingClip(FadingSystem.CoverClip) ? MathF.Max(sheet.Alpha, alpha) : alpha);

        // The clip moves only after this frame's clicks, and a double click must not start anything twice.
        FadingSystem.SetFadeStateEvent += (_, _) => sheet.Alpha = MathF.Max(sheet.Alpha, 0.01f);
        return canvas.Add(new FadingSystem { fadingAnim = player });
    }
}
