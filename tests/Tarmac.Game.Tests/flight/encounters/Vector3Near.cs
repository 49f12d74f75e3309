using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Tarmac.Game.Tests.Flight.Encounters;

/// <summary>Two points are equal when no coordinate differs by more than the tolerance.</summary>
internal sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b)
        => MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance && MathF.Abs(a.Z - b.Z) <= tolerance;

    public int GetHashCode([DisallowNull] Vector3 obj) => 0;
}
