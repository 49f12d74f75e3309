namespace Tarmac.Engine.Platform;

/// <summary>A reachability that answers what it is set to; headless runs are offline unless told otherwise.</summary>
public sealed class FixedNetworkReachability(NetworkReachability reachability) : INetworkReachability
{
    public NetworkReachability Reachability { get; set; } = reachability;
}
