using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;

namespace Tarmac.Game.Apron.Water;

/// <summary>
/// A body of water whose top edge is a row of sprung nodes: it ripples with idle waves, is kicked by bodies crossing
/// its <see cref="WaterDetector"/>s (with a splash now and then) and holds up bodies that carry a
/// <see cref="FloatingObject"/>. The node lists and the mesh come prepared with the scene (<see cref="WaterBuilder"/>);
/// only the nodes near the camera are simulated.
/// </summary>
public sealed partial class Water : Script
{
    public List<float> _NodeXs = [];
    public List<float> _NodeYs = [];
    public List<Vector3> _Vertices = [];
    public List<float> _Velocities = [];
    public List<float> _Accelerations = [];
    public List<float> _Tops = [];
    public List<float> _Bottoms = [];
    public List<Vector2> _ColliderPoints = [];
    public WaterType _Type = WaterType.Interaction;
    public WaterShape _Shape = WaterShape.Rectangle;
    public Color surfaceColor = new(1f, 1f, 1f, 0.5f);
    public Color deepColor = new(0f, 0.5f, 0.5f, 1f);
    public string? waterMaterial;
    public Vector2 _Size;
    public int _EdgeCount;
    public int _MaxActiveNodes = 200;
    public float _Tension = 0.02f;
    public float _Damping = 0.04f;
    public float _Spread = 0.05f;
    public int _IdleWaveNum;
    public float _IdleWaveForce;
    public float _IdleWavesSpeed;
    public ObjectTemplate? _Splash;
    public Color _SplashColor;
    public float _SplashRate = 0.1f;
    public List<AudioClip> _SplashAudios = [];
    public List<AudioClip> _IntoWaterAudios = [];
    public Vector2 _VelocityScale = Vector2.One;
    public Vector2 _MaxVelocity = new(30f, 30f);
    public bool _UseFloatingPhysics = true;
    public float _Drag = 0.4f;
    public float _AngularDrag = 0.1f;

    private const int SpreadPasses = 8;
    private const int DampedEdgeNodes = 6;

    private float gravityAbs;
    private Transform cachedTransform = null!;
    private readonly List<RigidBody> bodies = [];
    private readonly List<FloatingObject> floaters = [];
    private Mesh? mesh;
    private int nodeCount;
    private int activeStart;
    private int activeEnd;
    private float activeLeft;
    private float activeRight;
    private float nodeSpacing;
    private float lastSplashSoundTime;
    private float idleWavePosition;
    private int lastIdleWaveIndex = -1;
    private List<float> externalForces = [];
    private Transform? cameraTransform;
    private float[] _leftDeltas = [];
    private float[] _rightDeltas = [];

    public enum WaterType
    {
        Animation = 0,
        Interaction = 1,
    }

    public enum WaterShape
    {
        Rectangle = 0,
        BottomEllipse = 1,
        RightHalfBottomEllipse = 2,
        LeftHalfBottomEllipse = 3,
        TopEllipse = 4,
    }

    /// <summary>The simulated window of nodes, [start, end), as of the last physics step.</summary>
    public (int Start, int End) ActiveRange => (activeStart, activeEnd);

    /// <summary>The bodies now held up by the water, in the order they came in.</summary>
    public IReadOnlyList<RigidBody> Bodies => bodies;

    public void Initialise()
    {
        gravityAbs = MathF.Abs(Runtime.Physics.Gravity.Y);
        cachedTransform = Transform;
        nodeCount = _EdgeCount + 1;
        externalForces = [.. new float[nodeCount]];
        mesh = GetComponent<MeshRenderer>()?.Mesh;
        cameraTransform = Camera.MainOf(Runtime)?.Transform;
        nodeSpacing = _NodeXs[1] - _NodeXs[0];
        activeLeft = _NodeXs[0] - (nodeSpacing * _MaxActiveNodes / 2f);
        activeRight = _NodeXs[nodeCount - 1] + (nodeSpacing * _MaxActiveNodes / 2f);
        _leftDeltas = new float[nodeCount];
        _rightDeltas = new float[nodeCount];
    }

    protected override void OnFirstFrame()
    {
        if (_EdgeCount < 1 || _NodeXs.Count < _EdgeCount + 1 || _NodeYs.Count < _EdgeCount + 1 || _Velocities.Count < _EdgeCount + 1
            || _Accelerations.Count < _EdgeCount + 1 || _Tops.Count < _EdgeCount + 1 || _Bottoms.Count < _EdgeCount + 1 || _Vertices.Count < 2 * (_EdgeCount + 1))
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the node lists do not hold {_EdgeCount} + 1 nodes; the water stays still.");
            Enabled = false;
            return;
        }

        Initialise();
    }

    protected override void OnPhysicsStep()
    {
        UpdateActiveRange();
        ApplyIdleWaves();
        UpdateSprings();
        UpdateMesh();
        if (_UseFloatingPhysics && _Type == WaterType.Interaction)
        {
            ApplyBuoyancy();
        }
    }
}
