namespace Tarmac.Engine.Platform;

/// <summary>The kind of device the game runs on; a few start-up choices depend on it.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}
