/*
 * Runs the configuration pull as a chain of callbacks: sign in, fetch with the token, apply, then
 * raise OnConfigProcessComplete. A failed sign-in skips the fetch but still goes through
 * ApplyRemoteSettings, so listeners are told in that case too. The writing itself is left to the
 * RemoteConfigValueManager on the same object.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Services.Config;

/// <summary>Fetches the remote configuration and has it applied. Whatever fails, the game goes on with its own values.</summary>
public sealed class RemoteConfigManager : SingletonBehaviour<RemoteConfigManager>
{
    public required ISignInService signIn;
    public required IRemoteConfigService service;

    /// <summary>Raised once for each pull, however it ends.</summary>
    public Signal OnConfigProcessComplete = new();

    public void StartConfigPull()
    {
        Log.Info("Remote Config başlatılıyor...");
        signIn.SignIn(problem =>
        {
            if (problem is null)
            {
                // The token is read inside the callback, since it may not exist before sign-in has
                // finished.
                service.Fetch(signIn.Token, ApplyRemoteSettings);
                return;
            }

            Log.Warning("Giriş yapılamadı: " + problem);
            // Null values lead to the error branch below, whatever the origin says.
            ApplyRemoteSettings(new ConfigResponse(null, ConfigOrigin.Default));
        });
    }

    public void ApplyRemoteSettings(ConfigResponse response)
    {
        if (response.Values is null)
        {
            Log.Error("Remote Config Hatası! Yerel değerlerle devam ediliyor.");
        }
        else if (response.Origin == ConfigOrigin.Default)
        {
            Log.Info("Remote değer yok, yerel değerler kullanılıyor.");
        }
        else
        {
            Log.Info(response.Origin == ConfigOrigin.Remote ? "Remote Config indirildi, uygulanıyor." : "Cache bulundu, uygulanıyor.");
            Apply(response.Values);
        }

        Log.Info("Config süreci bitti. Oyun akışına devam ediliyor...");
        OnConfigProcessComplete.Raise();
    }

    private void Apply(RemoteValues values)
    {
        if (Object.Get<RemoteConfigValueManager>() is not { } targets)
        {
            Log.Warning("RemoteConfigValueManager bulunamadı!");
            return;
        }

        // Catches everything, because an exception that escaped here would skip the completion
        // signal and leave its listeners waiting.
        try
        {
            targets.SetValues(values);
        }
        catch (Exception failure)
        {
            Log.Error("Değerler uygulanırken hata oluştu (JSON bozuk olabilir): " + failure.Message);
        }
    }
}
