/*
 * Turns a body's crossing into a kick on one surface node and, by chance, a splash with sound.
 * Splash limits the velocity and adds it to _Velocities, from which UpdateSprings spreads the
 * ripple in later physics steps. The sound and the particles share one strength worked out from
 * the same limited velocity.
 */
using System.Numerics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Apron.Water;

public sealed partial class Water
{
    /// <summary>A body crossed the surface at local <paramref name="x"/>: the nearest node is kicked, and now and then a splash flies.</summary>
    public void Splash(float x, Vector2 velocity)
    {
        // Two nodes are the least that give the width divided by below; before Initialise the
        // count is 0, so early calls end here too.
        if (_Type == WaterType.Animation || nodeCount < 2)
        {
            return;
        }

        var v = velocity * 0.1f;
        // With the default scale and maximum of 30, the limit is 1.5, reached at a speed of 15.
        var vx = Math.Clamp(v.X * _VelocityScale.X, -0.05f * _MaxVelocity.X, 0.05f * _MaxVelocity.X);
        var vy = Math.Clamp(v.Y * _VelocityScale.Y, -0.05f * _MaxVelocity.Y, 0.05f * _MaxVelocity.Y);
        var first = _NodeXs[0];
        var lastX = _NodeXs[nodeCount - 1];
        if (x < first || x > lastX)
        {
            return;
        }

        // Relies on evenly spaced nodes: with 11 nodes from -5 to 5, x = 1.2 gives 6.2 and so node
        // 6.
        var i = (int)MathF.Round((x - first) / (lastX - first) * (nodeCount - 1), MidpointRounding.ToEven);
        // Added to the node's speed, so several crossings build up. Sideways motion counts by its
        // size alone and pushes upwards either way.
        _Velocities[i] += (vy * 0.8f) + (MathF.Abs(vx) * 0.2f);
        if (_Splash is null || !(Runtime.Random.Value() < _SplashRate))
        {
            return;
        }

        // At least 0.5; it sets the sound's volume and how long the splash lives.
        var strength = (MathF.Abs(vx) * 2f) + 0.5f + (MathF.Abs(vy) * 4f);
        PlaySplashSound(strength);
        SpawnSplash(i, vx, vy, strength);
    }

    private void PlaySplashSound(float strength)
    {
        var renderer = GetComponent<MeshRenderer>();
        var now = Runtime.Clock.Time;
        // The required gap is drawn anew on each try, and only a sound that plays restarts it.
        if (renderer is null || !Runtime.Visibility.IsVisible(renderer) || _SplashAudios.Count == 0
            || !(now - lastSplashSoundTime > Runtime.Random.Range(0.15f, 0.3f)))
        {
            return;
        }

        PlayUnder(_SplashAudios[Runtime.Random.Range(0, _SplashAudios.Count)], strength * 0.5f);
        lastSplashSoundTime = now;
    }

    private void SpawnSplash(int node, float vx, float vy, float strength)
    {
        var splash = Runtime.Instantiate(_Splash!, Transform);
        splash.Transform.LocalPosition = new Vector3(_NodeXs[node], _NodeYs[node] - 0.5f, 0f);
        // Our emitters shoot along their local +y: turned by the crossing's sideways speed, up to 75 degrees.
        splash.Transform.LocalEulerAngles = new Vector3(0f, 0f, -Math.Clamp(vx * 45f, -75f, 75f));
        if (splash.GetComponent<ParticleSystem>() is { } particles)
        {
            particles.StartColor = _SplashColor;
            var speed = MathF.Abs(vy * 2.5f) + 1f;
            // Rises with the square of the vertical speed: vy = -1 gives 3.5 squared plus 5, or
            // 17.25.
            particles.StartSpeed = (speed * speed) + 5f;
            particles.StartLifetime = strength;
            if (GetComponent<MeshRenderer>() is { } renderer)
            {
                particles.SortingLayer = renderer.SortingLayer;
                particles.SortingOrder = renderer.SortingOrder;
            }

            particles.Play();
        }

        splash.Destroy(strength);
    }
}
