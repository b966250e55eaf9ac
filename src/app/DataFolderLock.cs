namespace BarbellStreet.App;

/// <summary>Makes sure that the data folder can be written, and that no second copy of the game writes to it at the same time.</summary>
internal static class DataFolderLock
{
    /// <summary>~/.local/share on Linux, AppData\Local on Windows, and ~/Library/Application Support on macOS.</summary>
    public static string UsualFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "barbell-street" : "Barbell Street");

    /// <summary>Holds the folder until disposed of. The system lets go of it too when the process dies.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new StartException($"The data folder '{folder}' cannot be written. Choose another with --data-dir.");
        }

        try
        {
            return new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            throw new StartException($"Barbell Street is already running with the data folder '{folder}'.");
        }
    }
}
