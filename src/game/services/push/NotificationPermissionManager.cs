namespace BarbellStreet.Game.Services.Push;

/// <summary>Asks for the permission to put up notices a moment after its scene has started, and takes down those that are up.</summary>
public sealed class NotificationPermissionManager : Component
{
    public const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    public float delaySeconds = 1;

    /// <summary>Asks unless it was granted, then clears the notices, which the player has seen by coming into the game.</summary>
    public static void AskAndClear()
    {
        if (!Notifications.HasPermission(NotificationPermission))
        {
            Notifications.RequestPermission(NotificationPermission);
        }

        Notifications.ClearAll();
    }

    protected override void OnStart() => Run(AskLater());

    private IEnumerable<Wait> AskLater()
    {
        yield return Wait.RealSeconds(delaySeconds);
        AskAndClear();
    }
}
