using System.Net.NetworkInformation;

namespace Pilferox.Desktop;

/// <summary>Whether the machine has a network, judged by its own adapters: nothing is sent.</summary>
sealed class Reachability
{
    const int MillisecondsBetweenLooks = 2000;

    volatile bool isOnline = true;
    long nextLook;

    /// <summary>The last answer. Listing adapters is slow on some systems, so it is done off the frame.</summary>
    public bool IsOnline()
    {
        if (Environment.TickCount64 >= nextLook)
        {
            nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
            Task.Run(() => isOnline = NetworkInterface.GetIsNetworkAvailable());
        }
        return isOnline;
    }
}
