using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>A shark that swims from point to point of its box for ever, turned to face the way it swims.</summary>
public sealed class SharkScript : Script
{
    /// <summary>Closer than this (squared) counts as there: the engine's tolerance for equal points.</summary>
    private const float SamePointSquared = 1e-10f;

    public float minY;
    public float maxY;
    public float minX;
    public float maxX;
    public Vector3 target;

    /// <summary>World units per physics step.</summary>
    public float speed;

    public void PickTarget()
    {
        var random = Runtime.Random;
        var position = Transform.Position;
        target = new Vector3(random.Range(minX, maxX), random.Range(minY, maxY), position.Z);
        var scale = Transform.LocalScale;
        var facing = MathF.Abs(scale.X);
        Transform.LocalScale = scale with { X = target.X - position.X >= 0f ? facing : -facing };
    }

    protected override void OnPhysicsStep()
    {
        Transform.Position = Approach.Step(Transform.Position, target, speed);
        if (Vector3.DistanceSquared(Transform.Position, target) < SamePointSquared)
        {
            PickTarget();
        }
    }
}
