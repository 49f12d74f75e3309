namespace Tarmac.Game.Kit;

/// <summary>How the rope builder picks segment templates.</summary>
public enum RopeSegmentsMode
{
    RoundRobin = 0,
    Random = 1,
}
