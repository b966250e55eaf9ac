namespace BarbellStreet.Engine.Network;

/// <summary>
/// The system's notices and the permission to put them up. The desktop grants every permission at once and puts up no notice of
/// its own, so the game asks in the same way on every system, and a build for a system that asks the player has one place to do it.
/// </summary>
public static class Notifications
{
    private static readonly HashSet<string> Granted = [];

    public static bool HasPermission(string permission) => Granted.Contains(permission);

    /// <summary>Asks for a permission. The answer comes on the main thread: on the desktop at once, and always yes.</summary>
    public static void RequestPermission(string permission, Action<bool>? answered = null)
    {
        Granted.Add(permission);
        Log.Info($"The permission {permission} is granted: the desktop does not ask the player.");
        answered?.Invoke(true);
    }

    /// <summary>Takes down every notice that the game has put up. The desktop's notice area holds none of the game's.</summary>
    public static void ClearAll()
    {
    }

    internal static void Reset() => Granted.Clear();
}
