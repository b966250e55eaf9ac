using System.Text.RegularExpressions;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Screens;

namespace BarbellStreet.Playtest.Tour;

/// <summary>
/// What comes and goes over the screen, the toasts, the closing banner and the tutorial's panel, must stay whole on the screen
/// and leave the balances, the clock and every control beneath it in sight: the player reads and clicks those.
/// </summary>
public static partial class Clearance
{
    /// <summary>Pixels of overlap that an anti-aliased edge may have.</summary>
    private const float Touching = 2;

    public static void Check(ScriptedPlayer player, string label)
    {
        var passing = Passing().ToList();
        foreach (var (what, over, order) in passing)
        {
            var (seen, whole) = (over.VisibleRect, over.ScreenRect);
            player.Check(seen.Width * seen.Height >= (whole.Width * whole.Height) - (Touching * (whole.Width + whole.Height)),
                $"{what} to stay whole on the screen in \"{label}\"");
            var covered = Needed().FirstOrDefault(needed =>
                needed.Order <= order && !passing.Exists(other => needed.Part.Object.IsUnder(other.Over.Object))
                && Overlap(over.VisibleRect, needed.Part.Rect.VisibleRect));
            player.Check(covered.Part is null, $"{what} to leave \"{Name(covered.Part)}\" clear in \"{label}\"");
        }
    }

    /// <summary>The toasts, the closing banner and the tutorial panel, as they are drawn now.</summary>
    private static IEnumerable<(string What, RectTransform Over, int Order)> Passing()
    {
        foreach (var toast in Stage.FindAll<Notify>().Where(static toast => toast.Object.Rect.IsVisible))
        {
            yield return ($"the toast \"{toast.targetText.PlainText}\"", toast.Object.Rect, OrderOf(toast.Object.Rect));
        }

        var closing = Texts.Get("txt_gymClosing");
        foreach (var banner in Gui.Shown<Label>().Where(text => text.Text == closing))
        {
            yield return ("the closing banner", banner.Object.Parent!.Rect, OrderOf(banner.Rect));
        }

        foreach (var panel in Stage.FindAll<TutorialPanel>().Select(static panel => panel.canvas.Children[0].Rect).Where(static sheet => sheet.IsVisible))
        {
            yield return ("the tutorial panel", panel, OrderOf(panel));
        }
    }

    /// <summary>The controls on the screen and every amount of money or time.</summary>
    private static IEnumerable<(UiComponent Part, int Order)> Needed() =>
        Gui.Shown<Control>().Cast<UiComponent>().Concat(Gui.Shown<Label>().Where(IsAmount))
            .Where(static part => part.Rect.Canvas is { IsInWorld: false })
            .Select(static part => (part, OrderOf(part.Rect)));

    private static bool IsAmount(Label text) =>
        text.Text.Contains("<sprite name=money", StringComparison.Ordinal) || text.Text.Contains("<sprite name=\"qc ikon", StringComparison.Ordinal)
        || text.Text.Contains("<sprite name=qc ikon", StringComparison.Ordinal) || Time().IsMatch(text.PlainText)
        || text.Object.Children.Any(static child => child.Get<Image>()?.Sprite is { } icon && (icon == Icons.Money || icon == Icons.Premium || icon == Icons.Clock));

    private static int OrderOf(RectTransform rect) => rect.Canvas?.SortOrder ?? 0;

    private static bool Overlap(Rect over, Rect under) => over.Intersect(under) is { Width: > Touching, Height: > Touching };

    private static bool IsUnder(this SceneObject part, SceneObject holder)
    {
        for (var at = part; at is not null; at = at.Parent)
        {
            if (at == holder)
            {
                return true;
            }
        }

        return false;
    }

    private static string Name(UiComponent? part) => part switch
    {
        Label text => text.PlainText,
        null => "",
        _ => part.Object.GetInChildren<Label>()?.PlainText is { Length: > 0 } caption ? caption : part.Object.Name,
    };

    [GeneratedRegex(@"^\d{1,2}:\d{2}$")]
    private static partial Regex Time();
}
