using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>A point a trail left behind: where (world space) and how many seconds ago.</summary>
public readonly record struct TrailPoint(Vector3 Position, float AgeSeconds);
