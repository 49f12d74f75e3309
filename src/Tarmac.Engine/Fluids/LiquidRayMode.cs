namespace Tarmac.Engine.Fluids;

/// <summary>What a liquid ray cast reports: the first thing it finds, everything on the segment, or the nearest.</summary>
public enum LiquidRayMode
{
    HitAnything = 0,
    HitEverything = 1,
    FindNearest = 2,
}
