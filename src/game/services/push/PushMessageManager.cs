using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Services.Push;

/// <summary>Subscribes to the messages for all players, and logs those that arrive.</summary>
public sealed class PushMessageManager : SingletonBehaviour<PushMessageManager>
{
    private const string Topic = "all_users";

    public required IPushService service;

    public void Setup() => service.Subscribe(
        Topic,
        () => Log.Info($"\"{Topic}\" kaydı tamamlandı."),
        title => Log.Info(" Oyun Açıkken Bildirim Geldi: " + title.ReplaceLineEndings(" ")));
}
