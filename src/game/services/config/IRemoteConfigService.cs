namespace BarbellStreet.Game.Services.Config;

/// <summary>Where values came from: there are none, they lay on this computer, or a server has just sent them.</summary>
public enum ConfigOrigin { Default, Cached, Remote }

/// <summary>The outcome of a fetch. It has no values when it failed.</summary>
public sealed record ConfigResponse(RemoteValues? Values, ConfigOrigin Origin);

/// <summary>A source of tuning values.</summary>
public interface IRemoteConfigService
{
    void Fetch(string? token, Action<ConfigResponse> completed);
}

/// <summary>Fetches one JSON object from a server.</summary>
public sealed class HttpRemoteConfig(string address) : IRemoteConfigService
{
    public void Fetch(string? token, Action<ConfigResponse> completed) => (WebRequest.Get(address) with { BearerToken = token })
        .Send(answer => completed(new(RemoteValues.Read(answer), ConfigOrigin.Remote)));
}

/// <summary>Reads the same object from <c>remote_config.json</c> in the data folder, if it is there.</summary>
public sealed class FileRemoteConfig : IRemoteConfigService
{
    public void Fetch(string? token, Action<ConfigResponse> completed) => completed(Read(DataFolder.PathOf("remote_config.json")));

    private static ConfigResponse Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? new(RemoteValues.Read(new WebAnswer(null, File.ReadAllText(path))), ConfigOrigin.Cached)
                : new(new RemoteValues([]), ConfigOrigin.Default);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            return new(null, ConfigOrigin.Cached);
        }
    }
}
