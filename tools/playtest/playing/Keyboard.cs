/*
 * Feeds keys and text to the game through InputFeed, running frames after each change so that the
 * game can notice it. Presses and holds are built from KeyDown and KeyUp, and differ in what they
 * wait for in between.
 */
namespace BarbellStreet.Playtest.Playing;

/// <summary>Keys, mouse buttons and typing.</summary>
public static class Keyboard
{
    private const int FramesOfATap = 2;

    /// <summary>
    /// KeyDown has already run its frame, so only the rest of the tap is added before the release.
    /// </summary>
    public static ScriptedPlayer Press(this ScriptedPlayer player, Key key) => player.KeyDown(key).Frames(FramesOfATap - 1).KeyUp(key).Frames();

    public static ScriptedPlayer Hold(this ScriptedPlayer player, Key key, float seconds) => player.KeyDown(key).Wait(seconds).KeyUp(key);

    public static ScriptedPlayer HoldUntil(this ScriptedPlayer player, Key key, string expected, Func<bool> condition, float within = 10) =>
        player.KeyDown(key).WaitUntil(expected, condition, within).KeyUp(key);

    public static ScriptedPlayer KeyDown(this ScriptedPlayer player, Key key)
    {
        InputFeed.Press(key);
        return player.Frames();
    }

    public static ScriptedPlayer KeyUp(this ScriptedPlayer player, Key key)
    {
        InputFeed.Release(key);
        return player.Frames();
    }

    /// <summary>Types into whatever has the focus. Letters press their keys too, as they do on a keyboard.</summary>
    public static ScriptedPlayer Type(this ScriptedPlayer player, string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            InputFeed.Type(letter.ToString());
            // The cast takes the lower-case ASCII code as the key, so "A" and "a" both give 97;
            // other characters become Key.None and are only typed.
            var key = letter.IsAscii ? (Key)char.ToLowerInvariant((char)letter.Value) : Key.None;
            _ = key != Key.None && Enum.IsDefined(key) ? player.Press(key) : player.Frames();
        }

        return player;
    }
}
