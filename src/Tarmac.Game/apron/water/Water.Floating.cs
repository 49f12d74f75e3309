/*
 * Holds up floating bodies while they overlap the water's trigger. Entering adds a body and its
 * float to two lists, leaving takes them out, and ApplyBuoyancy pushes on each pair once per
 * physics step. The lists are parallel: index k in both means the same object, so they must change
 * together.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Apron.Water;

public sealed partial class Water
{
    public void ApplyBuoyancy()
    {
        // The level is the top edge at rest, not the moving nodes, so ripples do not lift the
        // bodies.
        var surfaceY = cachedTransform.TransformPoint(new Vector3(_Size.X / 2f, _Size.Y / 2f, 0f)).Y;
        // Goes backwards so that removing an entry does not shift those still to be checked.
        for (var k = bodies.Count - 1; k >= 0; k--)
        {
            // A body or float destroyed while in the water never sends its exit here; it just leaves the list.
            if (bodies[k].IsDestroyed || floaters[k].IsDestroyed)
            {
                bodies.RemoveAt(k);
                floaters.RemoveAt(k);
            }
        }

        for (var k = 0; k < bodies.Count; k++)
        {
            var body = bodies[k];
            var f = floaters[k];
            var c = f.GetWorldCenter();
            var bottom = c.Y - (f._Size.Y / 2f);
            var depth = surfaceY - bottom - f._SinikDepth;
            if (f.useSway)
            {
                // Lowers the depth by 0 to _SwayRange, in _SwaySpeed cycles per second: 0.2 gives
                // one bob every 5 s.
                depth -= f._SwayRange * 0.5f * (MathF.Sin(f._SwaySpeed * MathF.Tau * (float)Runtime.Clock.FixedTime) + 1f);
            }

            var ratio = f._Size.Y > 0f ? Math.Clamp(depth / f._Size.Y, 0f, 1f) : 0f;
            // Lift equals weight when ratio equals _Density. A box 2 high with density 0.5 and
            // _SinikDepth 0.3 rests with its bottom 1.3 below the surface; above density 1 even
            // full lift is too little and it sinks.
            var buoyancy = new Vector2(0f, ratio * body.Mass * body.GravityScale * gravityAbs / f._Density);
            var drag = -body.Velocity * _Drag * body.Mass;
            body.AddForce(buoyancy + drag);
            if (f._FixRotation)
            {
                var z = body.Transform.EulerAngles.Z;
                // Maps the angle to -180..180 so the body turns back the short way: 350 becomes
                // -10 and gets a positive torque.
                if (z > 180f)
                {
                    z -= 360f;
                }

                body.AddTorque(-(z * body.Mass));
            }

            body.AddTorque(-(body.AngularVelocity * _AngularDrag));
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var floater = other.GetComponent<FloatingObject>();
        // One entry per float; a second would double its lift, and the exit removes only one.
        if (floater is null || floaters.Contains(floater))
        {
            return;
        }

        var body = other.AttachedBody;
        if (_IntoWaterAudios.Count > 0 && _Type == WaterType.Interaction)
        {
            var clip = _IntoWaterAudios[Runtime.Random.Range(0, _IntoWaterAudios.Count)];
            // Volume follows speed, 10 units per second giving 0.5; a float without a body plays
            // at full volume before it is turned away below.
            PlayUnder(clip, body is null ? 1f : body.Velocity.Length() * 0.05f);
        }

        if (body is null)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: {other.Object.Name} floats without a rigid body; the water cannot hold it up.");
            return;
        }

        bodies.Add(body);
        floaters.Add(floater);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.GetComponent<FloatingObject>() is not { } floater)
        {
            return;
        }

        var index = floaters.IndexOf(floater);
        // The index is -1 for a float that was never listed, such as one without a rigid body.
        if (index >= 0)
        {
            bodies.RemoveAt(index);
            floaters.RemoveAt(index);
        }
    }

    /// <summary>A one-shot "Audio:" object under the water, gone once its clip has played.</summary>
    private void PlayUnder(AudioClip clip, float volume)
    {
        var holder = new SceneObject(Runtime, "Audio:" + clip.Name);
        holder.Transform.SetParent(Transform, false);
        var source = holder.AddComponent(new AudioSource { Clip = clip, Volume = volume, PlayOnAwake = false });
        source.Play();
        holder.Destroy(clip.LengthSeconds);
    }
}
