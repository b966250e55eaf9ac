/*
 * Gathers static helpers that mostly stand alone: they fade and slide panels, mark up and format
 * text, draw random values, convert colours to and from hex, and serve tier sprites. Both
 * fade-downs share one path and so do both slides, while a random price is drawn between limits
 * that another method works out. The lasting state is a pair of static sprite dictionaries, of
 * which the tier one is filled from disk at the first request.
 */
using System.Globalization;

namespace BarbellStreet.Game.Core.Helpers;

/// <summary>A corner of a panel, or its middle.</summary>
public enum AnchorPosition { BottomLeft, BottomRight, TopLeft, TopRight, Center }

/// <summary>Panel fades, rich-text wrappers, number formats and draws that several features share.</summary>
public static class QvHelper
{
    private const float SlideSeconds = 1;

    private static readonly Dictionary<string, Sprite> TierSprites = [], SpritesByPath = [];

    public static void OnFadeUpPanel(OpacityGroup targetCanvasGroup, float duration)
    {
        // A fade still running on this group would go on writing Alpha against the new one. Alpha
        // is zeroed before the object is switched on, so the panel does not appear at its old
        // strength.
        Tween.KillAll(targetCanvasGroup);
        targetCanvasGroup.Alpha = 0;
        targetCanvasGroup.Object.SetActive(true);
        targetCanvasGroup.FadeTo(1, duration);
    }

    /// <summary>
    /// With isPanelClosing false the group ends at zero alpha but its object stays active.
    /// </summary>
    public static void OnFadeDownPanel(OpacityGroup targetCanvasGroup, float duration, bool isPanelClosing) =>
        OnFadeDownPanelWithAction(targetCanvasGroup, duration, isPanelClosing, null);

    public static void OnFadeDownPanelWithAction(OpacityGroup targetCanvasGroup, float duration, bool isPanelClosing, Action? onComplete)
    {
        Tween.KillAll(targetCanvasGroup);
        targetCanvasGroup.FadeTo(0, duration).OnComplete(() =>
        {
            // The object is switched off before the action runs, so an action that shows the panel
            // again is not undone here.
            if (isPanelClosing)
            {
                targetCanvasGroup.Object.SetActive(false);
            }

            onComplete?.Invoke();
        });
    }

    /// <summary>
    /// The other coordinate is taken as it stands at the moment of the call and becomes part of the
    /// goal.
    /// </summary>
    public static void OnPanelAnimationUpOrDown(RectTransform targetTransform, int yValue) =>
        Slide(targetTransform, targetTransform.AnchoredPosition with { Y = yValue });

    public static void OnPanelAnimationLeftOrRight(RectTransform targetTransform, int xValue) =>
        Slide(targetTransform, targetTransform.AnchoredPosition with { X = xValue });

    public static string Bold(string str) => $"<b>{str}</b>";
    public static string Italic(string str) => $"<i>{str}</i>";
    public static string Color(string str, string clr) => $"<color={clr}>{str}</color>";
    public static string Size(string str, int size) => $"<size={size}>{str}</size>";

    /// <summary>
    /// Groups the digits by thousands and drops the fraction: 1234.6 becomes 1,235 where the
    /// current culture groups with a comma, and zero still shows as 0.
    /// </summary>
    public static string GetFormat(float v) => $"{v:#,0}";
    public static string GetFormatWithMoneyCount(int v) => $"{v:#,0}";

    /// <summary>
    /// An amount of a reward with its name, in the order of the player's language. Most languages put the count after the name, so
    /// that "3" never stands before a noun that would need its plural.
    /// </summary>
    public static string AmountOf(string amount, string name) => Texts.Get("txt_amountOf", amount, name);
    public static string GetFormatWithMoneyCount(float v) => GetFormat(v);
    public static bool HasFormatPlaceholders(string text) => text.Contains('{') && text.Contains('}');

    /// <summary>A rotation of three whole angles from 0 to 179 degrees. The rotation it is given plays no part.</summary>
    public static Quaternion RandomQuaternion(Quaternion quaternion) =>
        Rotations.Euler(Chance.Range(0, 180), Chance.Range(0, 180), Chance.Range(0, 180));

    public static float GenerateBoundedPrice(float price, float lowerPercentage, float upperPercentage)
    {
        var (lower, upper) = GenerateBoundedPriceWithBounds(price, lowerPercentage, upperPercentage);
        return Chance.Range(lower, upper);
    }

    /// <summary>
    /// The percentages are signed offsets from the price, so a lower limit beneath it needs a
    /// negative one: a price of 200 with -10 and 20 gives 180 and 240.
    /// </summary>
    public static (float Lower, float Upper) GenerateBoundedPriceWithBounds(float price, float lowerPercentage, float upperPercentage) =>
        (price * (1 + lowerPercentage / 100), price * (1 + upperPercentage / 100));

    /// <summary>
    /// The casts cut off fractions and the upper end is left out, so (2.9, 5.9) becomes the range 2
    /// to 5 and yields 2, 3 or 4.
    /// </summary>
    public static int GetRandomIntByVector2(Vector2 vector) => Chance.Range((int)vector.X, (int)vector.Y);
    public static float GetRandomFloatByVector2(Vector2 vector) => Chance.Range(vector.X, vector.Y);
    public static bool GetBoolByRandom01(float v) => Chance.Value < v;
    /// <summary>
    /// An empty list gives the type's default: null for a class, 0 for an int.
    /// </summary>
    public static T? GetRandomItemToList<T>(List<T> someList) => someList.Count == 0 ? default : Chance.Pick(someList);
    /// <summary>
    /// Unlike the pick above, this needs at least one item, as there is no index to remove from an
    /// empty list.
    /// </summary>
    public static void RemoveRandomItemToList<T>(List<T> someList) => someList.RemoveAt(Chance.Range(0, someList.Count));

    /// <summary>
    /// A destroyed scene member is still a reference that is not null, so it needs a test of its
    /// own.
    /// </summary>
    public static void RemoveNullToList<T>(List<T> someList) =>
        someList.RemoveAll(item => item is null or ISceneMember { IsDestroyed: true });

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA. Anything else gives a clear black.</summary>
    public static Color GetColorByHex(string hex)
    {
        // Short forms have each digit doubled, and a missing alpha becomes FF: F80 turns into
        // FF8800 and then FF8800FF. A leading # is not stripped, so #F80 doubles to eight
        // characters but fails to parse.
        var digits = hex.Length is 3 or 4 ? string.Concat(hex.Select(digit => $"{digit}{digit}")) : hex;
        digits += digits.Length == 6 ? "FF" : "";
        // The top 24 bits are the colour and the low 8 the alpha: 00FF0088 gives 00FF00 at
        // 136/255, about 0.53. The type is written with its namespace because Color alone means
        // the method above in an expression.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Engine.Drawing.Color.Hex(rgba >> 8, (rgba & 255) / 255f)
            : default;
    }

    public static string GetHexByColor(Color color) => color.ToHex();

    /// <summary>
    /// The ratio is used as given, without clamping: 0.5 draws the bar at half its width, and the
    /// other two scales are set to 1.
    /// </summary>
    public static void SetUIBar(SceneObject bar, float ratio) => bar.LocalScale = new Vector3(ratio, 1, 1);

    public static void SetActiveList(IEnumerable<SceneObject> someList, bool value)
    {
        foreach (var item in someList)
        {
            item.SetActive(value);
        }
    }

    public static void SetAlpha(Graphic g, float a) => g.Color = g.Color.WithAlpha(a);

    public static void PositionUIAtButtonPosition(RectTransform uiObject, RectTransform buttonTransform, AnchorPosition anchorPosition)
    {
        uiObject.Object.SetActive(true);
        buttonTransform.Object.AddChild(uiObject.Object);
        uiObject.Object.LocalScale = Vector3.One;
        // For a button of 200 by 60 and a panel of 50 by 20 this is (50, 10).
        var toTopRight = buttonTransform.Size / 2 - uiObject.Size;
        // The switch binds tighter than the multiplication, so it first picks the signs, which
        // then turn the offset towards a corner: TopLeft makes (50, 10) into (-50, 10). Center
        // multiplies it away to zero.
        uiObject.AnchoredPosition = toTopRight * anchorPosition switch
        {
            AnchorPosition.BottomLeft => new Vector2(-1, -1),
            AnchorPosition.BottomRight => new Vector2(1, -1),
            AnchorPosition.TopLeft => new Vector2(-1, 1),
            AnchorPosition.TopRight => Vector2.One,
            _ => Vector2.Zero,
        };
    }

    /// <summary>The text, not the key, that names a kind of reward.</summary>
    public static string GetRewardLocalizationKey(Enum rewardType) => rewardType.ToString() switch
    {
        "QC" => Texts.Get("freeGift_qc"),
        "Money" => Texts.Get("freeGift_money"),
        "BronzeCase" => Texts.Get("case_random"),
        "SilverCase" => Texts.Get("case_currency"),
        "GoldCase" => Texts.Get("case_car"),
        _ => "",
    };

    public static Sprite? GetTierBackgroundSprite(string tierLevel)
    {
        // A load that finds no pictures leaves the dictionary empty, so the next request searches
        // the folder again. A level without a picture gives null.
        if (TierSprites.Count == 0)
        {
            LoadCarTierBackgroundSprites();
        }

        return TierSprites.GetValueOrDefault(tierLevel);
    }

    public static void LoadCarTierBackgroundSprites()
    {
        var folder = DataFolder.AssetPath("CarTierSprites");
        // A missing folder counts as an empty one, since GetFiles would throw on it.
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [])
        {
            if (Png.Decode(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)) is { } picture)
            {
                // The first sprite under a name stays, so calling this again adds new names
                // without replacing sprites already handed out.
                TierSprites.TryAdd(picture.Name, Sprite.Of(picture));
            }
        }

        if (TierSprites.Count == 0)
        {
            Log.Warning("Resources path 'CarTierSprites' altında herhangi bir sprite bulunamadı.");
        }
    }

    public static void RemoveCarImageCache(string path) => SpritesByPath.Remove(path);
    public static void ClearCarImageCache() => SpritesByPath.Clear();

    /// <summary>Writes nothing: the log is the game's only text file.</summary>
    public static void WriteToTextFile(string text)
    {
    }

    /// <summary>
    /// Each step is rounded to whole units, so a fractional coordinate carried over in the goal is
    /// rounded as well.
    /// </summary>
    private static void Slide(RectTransform rect, Vector2 to) => Tween.To(
        () => rect.AnchoredPosition, value => rect.AnchoredPosition = Vector2.Round(value), to, SlideSeconds, rect, Vector2.Lerp);
}
