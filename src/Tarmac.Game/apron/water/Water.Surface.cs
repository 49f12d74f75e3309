/*
 * Simulates the top edge as a row of springs and writes it into the mesh. Each physics step runs
 * UpdateActiveRange, ApplyIdleWaves, UpdateSprings and UpdateMesh in that order: the first picks
 * the window of nodes that the springs and the mesh work on, and the second leaves pushes in
 * externalForces for the springs to read. Nodes outside the window mostly keep their last state.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tarmac.Game.Apron.Water;

public sealed partial class Water
{
    /// <summary>
    /// Without a camera the whole row is simulated; with the camera beyond activeLeft or
    /// activeRight the window is empty and the surface freezes.
    /// </summary>
    public void UpdateActiveRange()
    {
        if (cameraTransform is null || cameraTransform.Object.IsDestroyed)
        {
            (activeStart, activeEnd) = (0, nodeCount);
            return;
        }

        var p = cachedTransform.InverseTransformPoint(cameraTransform.Position).X;
        if (p < activeLeft || p > activeRight)
        {
            (activeStart, activeEnd) = (0, 0);
        }
        else if (nodeCount >= _MaxActiveNodes)
        {
            // Half the window's width in local units. With spacing 0.1, 200 active nodes and a row
            // starting at -50, a camera at 0 gives nodes 400 to 600, the end excluded.
            var half = _MaxActiveNodes * nodeSpacing / 2f;
            activeStart = Math.Clamp((int)MathF.Round((p - half - _NodeXs[0]) / nodeSpacing, MidpointRounding.ToEven), 0, nodeCount);
            activeEnd = Math.Clamp((int)MathF.Round((p + half - _NodeXs[0]) / nodeSpacing, MidpointRounding.ToEven), 0, nodeCount);
        }
        else
        {
            (activeStart, activeEnd) = (0, nodeCount);
        }
    }

    public void ApplyIdleWaves()
    {
        // At least 10 nodes per wave also keeps step above zero.
        if (_IdleWaveNum <= 0 || _IdleWaveForce <= 0f || nodeCount < _IdleWaveNum * 10)
        {
            return;
        }

        // A wave's push lasts one step.
        for (var i = 0; i < externalForces.Count; i++)
        {
            externalForces[i] = 0f;
        }

        // Each wave travels its own stretch of nodes. 101 nodes and 4 waves give a step of 25, so
        // k runs from 0 to 24 and the highest node pushed is 99, inside the list.
        var step = nodeCount / _IdleWaveNum;
        idleWavePosition = MoveTowards(idleWavePosition, step - 1, Runtime.Clock.DeltaTime * _IdleWavesSpeed);
        var k = (int)idleWavePosition;
        // Pushes only on reaching a new node; otherwise a slow wave would push the same node step
        // after step.
        if (k != lastIdleWaveIndex)
        {
            for (var w = 0; w < _IdleWaveNum; w++)
            {
                // Negative because UpdateSprings negates the sum of forces, so this lifts the
                // node.
                externalForces[k + (w * step)] -= _IdleWaveForce;
            }

            lastIdleWaveIndex = k;
        }

        // Exact comparison works because MoveTowards returns the target itself once it is within
        // reach.
        if (idleWavePosition == step - 1)
        {
            idleWavePosition = 0f;
        }
    }

    /// <summary>
    /// Speeds are per physics step, with no delta time, so changing the step rate changes how fast
    /// the water moves. The lists must not grow or shrink while the spans are in use.
    /// </summary>
    public void UpdateSprings()
    {
        // PERF: the lists are worked on through spans; their indexers cost more than the sums.
        var ys = CollectionsMarshal.AsSpan(_NodeYs);
        var velocities = CollectionsMarshal.AsSpan(_Velocities);
        var tops = CollectionsMarshal.AsSpan(_Tops);
        var accelerations = CollectionsMarshal.AsSpan(_Accelerations);
        var forces = CollectionsMarshal.AsSpan(externalForces);
        for (var i = activeStart; i < activeEnd; i++)
        {
            var a = -((_Tension * (ys[i] - tops[i])) + (_Damping * velocities[i]) + forces[i]);
            accelerations[i] = a;
            // The height moves by the old speed, before the new acceleration is added: a resting
            // node 1 above its top gains a speed of -0.02 at the default tension but does not move
            // yet.
            ys[i] += velocities[i];
            velocities[i] += a;
        }

        var last = nodeCount - 1;
        for (var pass = 0; pass < SpreadPasses; pass++)
        {
            // The nodes just outside the window lose their speed but still take the height differences.
            for (var i = activeStart; i < activeEnd; i++)
            {
                if (i > 0)
                {
                    _leftDeltas[i] = _Spread * (ys[i] - ys[i - 1]);
                    velocities[i - 1] = i == activeStart ? 0f : velocities[i - 1] + _leftDeltas[i];
                }

                if (i < last)
                {
                    _rightDeltas[i] = _Spread * (ys[i] - ys[i + 1]);
                    velocities[i + 1] = i == activeEnd - 1 ? 0f : velocities[i + 1] + _rightDeltas[i];
                }
            }

            // Heights change only after the pass has measured all differences, so the result does
            // not depend on direction. Neighbours at 1 and 0 with a spread of 0.05 become 0.95 and
            // 0.05.
            for (var i = activeStart; i < activeEnd; i++)
            {
                if (i > 0)
                {
                    ys[i - 1] += _leftDeltas[i];
                }

                if (i < last)
                {
                    ys[i + 1] += _rightDeltas[i];
                }
            }
        }
    }

    public void UpdateMesh()
    {
        var xs = CollectionsMarshal.AsSpan(_NodeXs);
        var ys = CollectionsMarshal.AsSpan(_NodeYs);
        var bottoms = CollectionsMarshal.AsSpan(_Bottoms);
        var vertices = CollectionsMarshal.AsSpan(_Vertices);
        for (var i = activeStart; i < activeEnd; i++)
        {
            // Bottom vertex at 2i, top at 2i + 1, the order the triangles and colours were built
            // in.
            vertices[2 * i] = new Vector3(xs[i], bottoms[i], 0f);
            vertices[(2 * i) + 1] = new Vector3(xs[i], ys[i], 0f);
        }

        mesh?.SetVertices(_Vertices);
        // Comes after the vertices are written, so the damped heights first show in the next
        // step's mesh.
        DampEdges();
    }

    /// <summary>Holds the outermost node at each end at rest and eases the five inside it; water of fewer nodes damps those it has.</summary>
    public void DampEdges()
    {
        var n = nodeCount;
        for (var i = 0; i < Math.Min(DampedEdgeNodes, n); i++)
        {
            // Share of the offset kept, from 0 at the end node to 5/6 at the sixth; the fourth
            // keeps half. Speeds are left alone.
            var t = i / (float)DampedEdgeNodes;
            _NodeYs[i] = _Tops[i] + (t * (_NodeYs[i] - _Tops[i]));
            _NodeYs[n - 1 - i] = _Tops[n - 1 - i] + (t * (_NodeYs[n - 1 - i] - _Tops[n - 1 - i]));
        }
    }

    private static float MoveTowards(float current, float target, float maxDelta)
        => MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);
}
