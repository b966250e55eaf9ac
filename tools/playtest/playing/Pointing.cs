namespace BarbellStreet.Playtest.Playing;

/// <summary>Clicks where controls are drawn. One that stays hidden, covered or disabled cannot be clicked; lists are scrolled as needed.</summary>
public static class Pointing
{
    private const float Patience = 6;

    /// <summary>Clicks the control that bears the text of that key or, failing that, whose object has that name.</summary>
    public static ScriptedPlayer Click(this ScriptedPlayer player, string keyOrName, SceneObject? within = null) =>
        player.Click($"\"{keyOrName}\"", () => Controls(keyOrName, within));

    /// <summary>Clicks the control that bears these very words.</summary>
    public static ScriptedPlayer ClickWords(this ScriptedPlayer player, string words, SceneObject? within = null) =>
        player.Click($"\"{words}\"", () => Bearing(words, within));

    public static ScriptedPlayer Click(this ScriptedPlayer player, Control control) => player.Click($"{control}", () => [control]);

    public static ScriptedPlayer ClickAt(this ScriptedPlayer player, Vector2 pixel) => player.PointAt(pixel).Press(Key.Mouse0);

    public static ScriptedPlayer PointAt(this ScriptedPlayer player, Vector2 pixel)
    {
        InputFeed.PointAt(pixel);
        return player.Frames();
    }

    public static ScriptedPlayer Slide(this ScriptedPlayer player, Slider slider, float value) =>
        player.ClickAt(player.BringUnderPointer($"{slider}", () => [slider]) with { X = slider.ScreenPointOf(value).X });

    /// <summary>Clicks a text field, rubs out what it holds and types.</summary>
    public static ScriptedPlayer Fill(this ScriptedPlayer player, TextField field, string text)
    {
        player.Click(field);
        for (var left = field.Text.Length; left > 0; left--)
        {
            player.Press(Key.Backspace);
        }

        return player.Type(text);
    }

    /// <summary>The controls on the screen, scrolled away or not, that bear the text of that key or have that name.</summary>
    public static IEnumerable<Control> Controls(string keyOrName, SceneObject? within = null) =>
        (Texts.Has(keyOrName) ? Bearing(Plain(Texts.Get(keyOrName)), within) : [])
            .Concat(Shown<Control>(within).Where(control => control.Object.Name == keyOrName));

    /// <summary>Whether a click on its middle would reach it now.</summary>
    public static bool IsClickable(this Control control) =>
        !Input.IsPointerCaptured && control.IsVisible && Gui.ControlAt(control.ScreenRect.Center) == control;

    private static ScriptedPlayer Click(this ScriptedPlayer player, string what, Func<IEnumerable<Control>> find) =>
        player.ClickAt(player.BringUnderPointer(what, find));

    private static Vector2 BringUnderPointer(this ScriptedPlayer player, string what, Func<IEnumerable<Control>> find)
    {
        Vector2? before = null, place = null;
        player.WaitUntil($"a clickable {what}", () =>
        {
            var candidates = find().ToList();
            (before, place) = (place, candidates.Find(IsClickable)?.ScreenRect.Center);
            if (place is null && candidates.Find(control => control.Interactable) is { } hidden)
            {
                ScrollTowards(hidden);
            }

            // A window that is still sliding in would carry the control away from under the pointer.
            return place is not null && place == before;
        }, Patience);
        return place!.Value;
    }

    private static void ScrollTowards(Control control)
    {
        if (control.Object.GetInParents<ScrollList>() is { IsVisible: true } list && !list.ScreenRect.Contains(control.ScreenRect.Center))
        {
            InputFeed.PointAt(list.ScreenRect.Center);
            InputFeed.Scroll(MathF.Sign(list.ScreenRect.Center.Y - control.ScreenRect.Center.Y));
        }
    }

    private static IEnumerable<Control> Bearing(string words, SceneObject? within) => Shown<Label>(within)
        .Where(label => Holds(label.PlainText, words))
        .OrderBy(label => label.PlainText.Trim().Length)
        .Select(label => label.Object.GetInParents<Control>())
        .OfType<Control>()
        .Where(control => control is not ScrollList);

    private static IEnumerable<T> Shown<T>(SceneObject? within) where T : UiComponent =>
        Gui.Shown<T>(alsoScrolledAway: true).Where(part => within is null || part.Object.IsWithin(within));
}
