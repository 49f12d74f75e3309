namespace Tarmac.Game.Core;

/// <summary>Where scenes come from: built into the application, or scene bundles in the streaming-assets folder.</summary>
public enum AssetType
{
    Resource = 0,
    Bundle = 1,
}
