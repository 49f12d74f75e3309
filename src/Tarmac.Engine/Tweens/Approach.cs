using System.Numerics;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// Per-frame approaches to a moving goal, for code that follows something each frame rather than tweening to a
/// fixed end: a step of at most a given length, or a critically damped glide that never overshoots.
/// </summary>
public static class Approach
{
    /// <summary>The value moved towards <paramref name="target"/> by at most <paramref name="maxStep"/> (a negative step moves away).</summary>
    public static float Step(float current, float target, float maxStep)
        => MathF.Abs(target - current) <= maxStep ? target : current + (MathF.Sign(target - current) * maxStep);

    /// <summary>The point moved towards <paramref name="target"/> by at most <paramref name="maxStep"/> units.</summary>
    public static Vector3 Step(Vector3 current, Vector3 target, float maxStep)
    {
        var toTarget = target - current;
        var distance = toTarget.Length();
        return distance <= maxStep || distance < 1e-9f ? target : current + (toTarget / distance * maxStep);
    }

    /// <summary>
    /// One frame of a critically damped glide towards <paramref name="target"/>, taking about
    /// <paramref name="smoothSeconds"/> to get most of the way; <paramref name="velocity"/> carries the speed from frame
    /// to frame (start it at 0) and <paramref name="maxSpeed"/> caps it (0 or less holds the value). The result is exact for any frame length, so
    /// a long frame never makes it overshoot.
    /// </summary>
    public static float Smooth(float current, float target, ref float velocity, float smoothSeconds, float deltaSeconds, float maxSpeed = float.PositiveInfinity)
    {
        if (!(deltaSeconds > 0f))
        {
            return current;
        }

        if (!(maxSpeed > 0f))
        {
            velocity = 0f;
            return current;
        }

        var smooth = Math.Max(1e-4f, smoothSeconds);
        var omega = 2f / smooth;
        var offset = current - target;
        var maxOffset = maxSpeed * smooth;
        if (MathF.Abs(offset) > maxOffset)
        {
            // The speed cap works by gliding towards a nearer stand-in for the target.
            offset = MathF.CopySign(maxOffset, offset);
        }

        var goal = current - offset;
        // x(t) = (a + b t) e^(-omega t) about the goal solves the critically damped spring exactly.
        var b = velocity + (omega * offset);
        var decay = MathF.Exp(-omega * deltaSeconds);
        var next = goal + ((offset + (b * deltaSeconds)) * decay);
        velocity = (b - (omega * (offset + (b * deltaSeconds)))) * decay;
        if (current != target && (target - current > 0f) == (next > target))
        {
            velocity = 0f;
            return target;
        }

        return next;
    }

    /// <summary>The glide of <see cref="Smooth(float, float, ref float, float, float, float)"/> on each axis.</summary>
    public static Vector3 Smooth(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothSeconds, float deltaSeconds, float maxSpeed = float.PositiveInfinity)
    {
        var (vx, vy, vz) = (velocity.X, velocity.Y, velocity.Z);
        var result = new Vector3(
            Smooth(current.X, target.X, ref vx, smoothSeconds, deltaSeconds, maxSpeed),
            Smooth(current.Y, target.Y, ref vy, smoothSeconds, deltaSeconds, maxSpeed),
            Smooth(current.Z, target.Z, ref vz, smoothSeconds, deltaSeconds, maxSpeed));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }
}
