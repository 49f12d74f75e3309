using System.Net.NetworkInformation;

namespace Tarmac.Engine.Platform;

/// <summary>The desktop's reachability: a local-area network while any interface other than loopback is up, else none.</summary>
public sealed class SystemNetworkReachability : INetworkReachability
{
    public NetworkReachability Reachability
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
            }
            // A system that cannot list its interfaces is treated as offline; the game does without the network.
            catch (NetworkInformationException)
            {
                return NetworkReachability.NotReachable;
            }
        }
    }
}
