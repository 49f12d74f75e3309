namespace Tarmac.Engine.Platform;

/// <summary>Whether the device has a network at all; asked when it matters, never waited on.</summary>
public interface INetworkReachability
{
    NetworkReachability Reachability { get; }
}
