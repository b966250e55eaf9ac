using System.Text;

namespace BarbellStreet.Engine.Storage;

/// <summary>The folder that holds the player's files, and the one way to write them.</summary>
public static class DataFolder
{
    public static string Root { get; private set; } = "";

    /// <summary>The full path of a file in the data folder.</summary>
    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Root, .. names]);

    /// <summary>The full path of a file that ships with the program, under <c>assets/</c>.</summary>
    public static string AssetPath(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    /// <summary>Whether an exception is one that the file system can raise at any time.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes text as UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>
    /// Writes under a temporary name, flushes to the disk and renames, so that a failure leaves the old file whole. Failures throw.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>Renames a file that could not be read, so that nothing overwrites it, and returns its new path. Failures throw.</summary>
    public static string SetAside(string path)
    {
        var aside = NameAside(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The same for a file that could be read in part, and so stays in use.</summary>
    public static string CopyAside(string path)
    {
        var aside = NameAside(path);
        Write(aside, File.ReadAllBytes(path));
        return aside;
    }

    /// <summary>A half-written file would only take up the room that a full disk lacks. What the game did not make is left alone.</summary>
    private static void Discard(string temporary)
    {
        try
        {
            var written = new FileInfo(temporary);
            if (written is { Exists: true, LinkTarget: null })
            {
                written.Delete();
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // The write's own failure is the one to report.
        }
    }

    internal static void Open(string folder) => Root = Directory.CreateDirectory(folder).FullName;

    private static string NameAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
}
