namespace BarbellStreet.Engine.Controls;

/// <summary>The system's clipboard once a window has connected it, and until then a text of the game's own.</summary>
public static class Clipboard
{
    private static string kept = "";
    private static Func<string> read = () => kept;
    private static Action<string> write = text => kept = text;

    public static string Text
    {
        get => read();
        set => write(value);
    }

    public static void Connect(Func<string> readText, Action<string> writeText) => (read, write) = (readText, writeText);
}
