using System.Numerics;

namespace Tarmac.Game.Apron.Spray;

/// <summary>One thing the fire's ray met this frame; only <see cref="isParticle"/> is read.</summary>
public readonly record struct FireRayHit(bool isParticle, int index, Vector3 point, Vector3 normal, int secondIndex, float fraction);
