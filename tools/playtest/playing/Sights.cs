using System.Globalization;
using System.Text.RegularExpressions;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Something that can be seen to be there or not.</summary>
public sealed record Sight(string Description, Func<bool> IsThere);

/// <summary>What is on the screen. Journeys use these names bare: <c>player.Sees(Text("int_fix"))</c>.</summary>
public static partial class Sights
{
    /// <summary>The player can move, and the mouse turns the view.</summary>
    public static Sight FreeWalking => new("free walking", () =>
        Input.IsPointerCaptured && Time.Scale > 0 && !CameraRig.IsBlending
        && GameManager.playerController is { IsDestroyed: false, playerMovement.Enabled: true });

    public static Sight WayToGoOn => new("a way to move or an open window", () => FreeWalking.IsThere() || Gui.Shown<Button>().Any());

    /// <summary>A prompt, notice or label with the text of that key, in the language of the run.</summary>
    public static Sight Text(string key, params object[] arguments) => Words(Plain(arguments.Length == 0 ? Texts.Get(key) : Texts.Get(key, arguments)));

    /// <summary>A label that holds these words, as whole words or numbers: "500" is not found in "3.500".</summary>
    public static Sight Words(string words) => new($"\"{words}\" on the screen", () => ScreenTexts().Any(text => Holds(text, words)));

    /// <summary>Lettering on a sign or a bubble somewhere in the world.</summary>
    public static Sight Lettering(string words) => new($"\"{words}\" in the world", () =>
        Gui.WorldCanvases.SelectMany(canvas => canvas.Object.GetAllInChildren<Label>(shownOnly: true)).Any(label => Holds(label.PlainText, words)));

    /// <summary>The waypoint of the venues' hints, standing near a place.</summary>
    public static Sight HintAt(Vector3 place) => new($"a waypoint near {place:0.0}", () =>
        SystemHolder.ObjectiveManager.otherIndicator is { Object.IsShown: true } hint && hint.Target.DistanceTo(place) < 3);

    /// <summary>
    /// The objective's waypoint naming a place, or, where that place is in view close by and the waypoint has stepped back, the
    /// place itself on the screen.
    /// </summary>
    public static Sight WayTo(string key) => new($"the way to \"{Texts.Get(key)}\"", () => Text(key).IsThere()
        || SystemHolder.ObjectiveManager.indicator is { SpotInView: not null } way && way.caption.PlainText == Texts.Get(key));

    /// <summary>A balance as the display writes it.</summary>
    public static Sight Money(int amount) => Words(amount.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.'));

    public static ScriptedPlayer Sees(this ScriptedPlayer player, Sight sight, float within = 5) =>
        player.WaitUntil(sight.Description, sight.IsThere, within);

    /// <summary>Waits until it is gone, if it is there at all.</summary>
    public static ScriptedPlayer SeesNo(this ScriptedPlayer player, Sight sight, float within = 1) =>
        player.WaitUntil($"no {sight.Description}", () => !sight.IsThere(), within);

    public static IEnumerable<string> ScreenTexts() => Gui.Shown<Label>().Select(label => label.PlainText.Trim()).Where(text => text.Length > 0);

    internal static string Plain(string text) => Markup().Replace(text, "").Trim();

    internal static bool Holds(string text, string words) => text.Contains(words, StringComparison.OrdinalIgnoreCase)
        && Regex.IsMatch(text, $@"(?<!{WordPart}|\d[.,]){Regex.Escape(words)}(?!{WordPart}|[.,]\d)", RegexOptions.IgnoreCase);

    /// <summary>A letter of any alphabet, such as the Turkish "ı", or a digit. Scripts without spaces between words are left out.</summary>
    private const string WordPart = @"[\p{L}\d-[\p{Lo}]]";

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
