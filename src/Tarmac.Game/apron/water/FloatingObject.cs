using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Game.Apron.Water;

/// <summary>How a body floats: the box that is held up (centre and size in its own space), its density, how deep it sits, and whether it rights itself and sways.</summary>
public sealed class FloatingObject : Component
{
    public Vector2 _Center;
    public Vector2 _Size;
    public float _Density = 1f;
    public float _SinikDepth;
    public bool _FixRotation;
    public bool useSway;
    public float _SwayRange = 0.1f;
    public float _SwaySpeed = 0.2f;

    public Vector2 GetWorldCenter()
    {
        var world = Transform.TransformPoint(new Vector3(_Center, 0f));
        return new Vector2(world.X, world.Y);
    }
}
