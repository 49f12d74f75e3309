using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>One corner of a drawn strip, in world space, with its own colour.</summary>
public readonly record struct StripVertex(Vector3 Position, Color Color);
