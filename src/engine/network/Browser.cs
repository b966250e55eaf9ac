using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace BarbellStreet.Engine.Network;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Browser
{
    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>The program that opens an address, with the address as its one argument. Anything but http and https has none.</summary>
    public static ProcessStartInfo? CommandFor(string address) => !IsWebAddress(address, out var uri) ? null
        : OperatingSystem.IsWindows() ? new("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);

    /// <summary>Answers whether a browser was started.</summary>
    public static bool Open(string address)
    {
        if (CommandFor(address) is not { } command)
        {
            Log.Warning($"\"{address}\" is not an http or https address, so it is not opened.");
            return false;
        }

        try
        {
            using var process = Process.Start(command);
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started: {failure.Message}");
            return false;
        }
    }
}
