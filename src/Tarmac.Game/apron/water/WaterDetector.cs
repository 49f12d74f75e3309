using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Apron.Water;

/// <summary>A small trigger on the surface of its parent <see cref="Water"/>: a body crossing it, in or out, kicks the water there.</summary>
public sealed class WaterDetector : Script
{
    private Water? water;
    private Transform cachedTransform = null!;

    protected override void OnFirstFrame()
    {
        water = Transform.Parent?.Object.GetComponent<Water>();
        cachedTransform = Transform;
        if (water is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: its parent has no Water; crossings go nowhere.");
        }
    }

    protected override void OnTriggerEntered(Collider other) => Report(other);

    protected override void OnTriggerExited(Collider other) => Report(other);

    private void Report(Collider other)
    {
        if (water is not null && other.AttachedBody is { } body)
        {
            water.Splash(cachedTransform.LocalPosition.X, body.Velocity);
        }
    }
}
