/*
 * Checks when the notification permission is requested: after a delay by its own manager, or at
 * once by the push messages, in which case the manager does not ask again.
 */
using BarbellStreet.Game.Services.Push;

namespace BarbellStreet.Tests.Game.Services;

public sealed class NoticeTests : EngineTest
{
    private const string Permission = NotificationPermissionManager.NotificationPermission;

    [Fact]
    public void The_permission_is_asked_for_once_the_delay_has_passed()
    {
        Spawn(new NotificationPermissionManager { delaySeconds = 2 });
        // The two waits add up to 2.1 seconds and so straddle the delay of 2.
        Seconds(1.9f);
        Assert.False(Notifications.HasPermission(Permission));
        Seconds(0.2f);
        Assert.True(Notifications.HasPermission(Permission));
    }

    [Fact]
    public void The_push_messages_ask_as_they_start_and_the_permission_is_not_asked_for_again()
    {
        Spawn(new PushMessageManager { service = new LocalPush() });
        Assert.True(Notifications.HasPermission(Permission));
        Spawn(new NotificationPermissionManager());
        Seconds(1.5f);
        // A second request would log another line with the permission's name.
        Assert.Single(Logged, line => line.Contains(Permission, StringComparison.Ordinal));
    }
}
