namespace Tarmac.Game.Kit;

/// <summary>How the rope builder fits the last segment onto the path.</summary>
public enum RopeOverflowMode
{
    Round = 0,
    Shrink = 1,
    Extend = 2,
}
