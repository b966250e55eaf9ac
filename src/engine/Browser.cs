using System.ComponentModel;
using System.Diagnostics;

namespace BarbellStreet.Engine;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Browser
{
    /// <summary>Only web addresses count: the system would as readily start a program.</summary>
    public static bool CanOpen(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static void Open(string address)
    {
        if (!CanOpen(address))
        {
            Log.Warning($"\"{address}\" is not a web address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(new Uri(address).AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started: {failure.Message}");
        }
    }
}
