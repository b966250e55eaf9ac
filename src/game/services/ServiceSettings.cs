using System.Text.Json;

namespace BarbellStreet.Game.Services;

/// <summary>The addresses of <c>services.json</c>. A service without one works locally and makes no request.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public string probe = "";

    /// <summary>The server's folder that holds the list of allowed versions.</summary>
    public string versions = "";

    public string time = "";
    public string signIn = "";
    public string remoteConfig = "";
    public string analytics = "";
    public string push = "";
    public string feedback = "";
    public string store = "";
    public string advertising = "";
    public string advertisingKey = "";

    public string communityPage = "";
    public string feedbackPage = "";
    public string privacyPage = "";
    public string termsPage = "";
    public string moreGamesPage = "";

    public static ServiceSettings Current { get; private set; } = new();

    /// <summary>Reads the file of the data folder, or else the one beside the program. A broken file leaves the game offline.</summary>
    public static void Load()
    {
        Current = new();
        var path = new[] { DataFolder.PathOf(FileName), Path.Combine(AppContext.BaseDirectory, FileName) }.FirstOrDefault(File.Exists);
        try
        {
            var json = path is null ? "{}" : File.ReadAllText(path);
            Current = JsonSerializer.Deserialize<ServiceSettings>(json, OutsideJson.Options) ?? new();
            Current.CheckAddresses();
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileFailure(failure))
        {
            Current = new();
            Log.Error($"{path} could not be read, so every service stays local: {failure.Message}");
        }
    }

    // A probe that can never be answered would keep the player out for good.
    private void CheckAddresses()
    {
        foreach (var address in new[] { probe, versions, time, signIn, remoteConfig, analytics, push, feedback, store, advertising })
        {
            if (address.Length > 0 && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            {
                throw new JsonException($"\"{address}\" is not a web address.");
            }
        }
    }
}
