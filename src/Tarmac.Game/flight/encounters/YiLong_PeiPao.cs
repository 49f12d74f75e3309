/*
 * Eases its object towards a target on each physics step while Fly is set, so set PeiPaoEndPos
 * first or it heads for the world origin.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Tweens;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>The pterosaur's companion: once sent, it flies to <see cref="PeiPaoEndPos"/> and removes itself there.</summary>
public sealed class YiLong_PeiPao : Script
{
    public Vector3 PeiPaoEndPos;
    /// <summary>
    /// Carried from step to step by ref; resetting it mid-flight would break the smooth motion.
    /// </summary>
    public Vector3 currentVelocity;
    public float smoothtime = 0.8f;
    public float maxSpped = 30f;
    public bool Fly;

    protected override void OnPhysicsStep()
    {
        if (!Fly)
        {
            return;
        }

        Transform.Position = Approach.Smooth(Transform.Position, PeiPaoEndPos, ref currentVelocity, smoothtime, Runtime.Clock.DeltaTime, maxSpped);
        // Eased motion may never land exactly on the target, hence a tolerance.
        if (Vector3.Distance(Transform.Position, PeiPaoEndPos) < 0.1f)
        {
            Object.Destroy();
        }
    }
}
