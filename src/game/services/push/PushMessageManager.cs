using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Services.Push;

/// <summary>Asks for the permission to put up notices, subscribes to the messages for all players, and logs those that arrive.</summary>
public sealed class PushMessageManager : SingletonBehaviour<PushMessageManager>
{
    private const string Topic = "all_users";

    public required IPushService service;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
        {
            NotificationPermissionManager.AskAndClear();
        }
    }

    public void Setup() => service.Subscribe(
        Topic,
        () => Log.Info($"\"{Topic}\" kaydı tamamlandı."),
        title => Log.Info(" Oyun Açıkken Bildirim Geldi: " + title.ReplaceLineEndings(" ")));
}
