using System.Net.NetworkInformation;

namespace BarbellStreet.Game.Services.Connection;

/// <summary>Whether there is a network over which an address could be reached.</summary>
public static class Reachability
{
    /// <summary>A test for the probe's address. With none, or with one on this computer, no network is needed.</summary>
    public static Func<bool> Of(string address)
    {
        if (!Browser.IsWebAddress(address, out var uri) || uri.IsLoopback)
        {
            return () => true;
        }

        // Asking the system can take milliseconds, so each test gives the last answer and has the next one fetched meanwhile.
        var (isAvailable, asking) = (true, Task.CompletedTask);
        return () =>
        {
            asking = asking.IsCompleted ? Task.Run(() => isAvailable = NetworkInterface.GetIsNetworkAvailable()) : asking;
            return isAvailable;
        };
    }
}
