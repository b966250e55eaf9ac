/*
 * Finds out in two steps whether the game may go on: a HEAD request to the echo server, then a
 * fetch of the list of allowed versions, which is compared with this one. CheckInternet starts the
 * chain, and the second request is sent only from the answer to the first. The outcome is raised
 * as a signal for success, mismatch or failure, so subscribers and both addresses have to be in
 * place before the call.
 */
using System.Text.Json;

namespace BarbellStreet.Game.Services.Connection;

/// <summary>Probes the network, then looks for this version in the server's list. A step without an address passes.</summary>
public sealed class ConnectionChecker : Component
{
    public const string VersionFile = "android_remote.json";

    private const float ProbeTimeout = 5;
    private const float VersionFileTimeout = 10;

    public string echoServer = "";

    /// <summary>The address of <see cref="VersionFile"/>.</summary>
    public string jsonURL = "";

    public string version = GameLoop.Version;
    public Signal OnConnectionSuccess = new();
    public Signal OnVersionMismatch = new();
    public Signal OnConnectionFailed = new();

    /// <summary>
    /// Built anew on each access, so an address set later counts from the next check on. The local
    /// source answers without an error, which lets the step pass.
    /// </summary>
    private IWebSource Probe => echoServer.Length > 0
        ? new HttpSource(WebRequest.Head(echoServer) with { Timeout = ProbeTimeout })
        : new LocalSource(() => new(null));

    /// <summary>
    /// Without an address the answer is a list that holds just this version, such as
    /// {"versions":["1.4"]}. It takes the same path through parsing and comparing as a downloaded
    /// one, and so matches.
    /// </summary>
    private IWebSource VersionList => jsonURL.Length > 0
        ? new HttpSource(WebRequest.Get(jsonURL) with { Timeout = VersionFileTimeout })
        : new LocalSource(() => new(null, JsonSerializer.Serialize(new JSONData([version]))));

    public void CheckInternet()
    {
        Log.Info("İnternet kontrol ediliyor...");
        Probe.Ask(answer =>
        {
            if (!answer.Succeeded)
            {
                Fail("İnternet Yok!");
                return;
            }

            Log.Info("İnternet Var! Versiyon kontrolüne geçiliyor...");
            Log.Info("Versiyon dosyası indiriliyor: " + jsonURL);
            VersionList.Ask(ReadVersionFile);
        });
    }

    private void ReadVersionFile(WebAnswer answer)
    {
        if (!answer.Succeeded)
        {
            Fail("JSON İndirme Hatası: " + answer.Error);
            return;
        }

        try
        {
            // The text "null" and an object without the list both end in the failure branch, while
            // malformed text throws and is caught below. An empty list is valid here and goes on
            // to the comparison.
            if (JsonSerializer.Deserialize<JSONData>(answer.Text, OutsideJson.Options)?.versions is { } versions)
            {
                CheckVersion(versions);
            }
            else
            {
                Fail("JSON Parse Hatası veya Veri Boş");
            }
        }
        catch (JsonException failure)
        {
            Fail("JSON Parse Exception: " + failure.Message);
        }
    }

    /// <summary>
    /// Entries are compared as whole texts after trimming: " 1.4 " allows "1.4", but "1.4.0" does
    /// not. Null entries match nothing, and an empty list is a mismatch.
    /// </summary>
    private void CheckVersion(List<string?> versions)
    {
        // This comes after the list was fetched and parsed, so an editor version still fails when
        // either of those does.
        if (version.Contains("editor", StringComparison.Ordinal))
        {
            Log.Info("Editor modu: Versiyon kontrolü atlandı.");
            OnConnectionSuccess.Raise();
        }
        else if (versions.Exists(allowed => allowed?.Trim() == version.Trim()))
        {
            Log.Info("Versiyon Uyumlu: " + version);
            OnConnectionSuccess.Raise();
        }
        else
        {
            Log.Warning("Versiyon Uyuşmazlığı! Cihaz: " + version);
            OnVersionMismatch.Raise();
        }
    }

    private void Fail(string logLine)
    {
        Log.Error(logLine);
        OnConnectionFailed.Raise();
    }

    private sealed record JSONData(List<string?>? versions);
}
