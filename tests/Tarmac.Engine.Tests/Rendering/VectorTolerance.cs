/*
 * Equates vectors under 0.001 apart; the constant hash keeps near-equal vectors in one bucket.
 */
using System.Numerics;

namespace Tarmac.Engine.Tests.Rendering;

/// <summary>Compares vectors to a thousandth.</summary>
internal sealed class VectorTolerance : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-3f;

    public int GetHashCode(Vector3 obj) => 0;
}
