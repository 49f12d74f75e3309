using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Apron.Trucks;

/// <summary>
/// One service truck standing on long flat ground under a wide camera, with blocking zones far out on both sides
/// (wide enough that the truck never rolls through one) and the sounds it plays, with their times.
/// </summary>
internal sealed class TruckRig : IDisposable
{
    public const float ZoneEdge = 30f;

    private readonly GameHost _game = new();
    private int _seenCalls;

    public TruckRig(TruckLook look, Func<LayoutKit, GestureInputManager, ServiceTruck> build)
    {
        App.EnsureInstance();
        var camera = new SceneObject(Runtime, "Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = camera.AddComponent(new Camera { IsMain = true, OrthographicSize = 40f });
        var ground = new SceneObject(Runtime, "ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector2(400f, 1f) });
        Input = new SceneObject(Runtime, "input").AddComponent(new GestureInputManager());
        Truck = build(new LayoutKit(Runtime, "truck test"), Input);
        Truck.Transform.Position = new Vector3(0f, TruckBuilder.RideHeight, 0f);
        Zone(DirectionControlTool.DirectionType.left, -ZoneEdge - 20f);
        Zone(DirectionControlTool.DirectionType.right, ZoneEdge + 20f);
        Host.RunFor(0.5f);
        Look = look;
    }

    public TruckLook Look { get; }

    public Tarmac.Engine.Hosting.HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public Camera Camera { get; }

    public GestureInputManager Input { get; }

    public ServiceTruck Truck { get; }

    public RigidBody Body => Truck.carBody!;

    /// <summary>Each engine clip played since the rig was built: game time, name, looped.</summary>
    public List<(float Time, string Clip, bool Loop)> Heard { get; } = [];

    public void Dispose() => _game.Dispose();

    /// <summary>A finger down (and up) at a world x, as the recognizer would pass it on through the glue.</summary>
    public void Tap(float worldX)
    {
        var screen = Camera.WorldToScreenPoint(new Vector3(worldX, 1f, 0f));
        Input.OnFingerDown(0, new Vector2(screen.X, screen.Y));
        Input.OnFingerUp(0, new Vector2(screen.X, screen.Y), 0.05f);
    }

    /// <summary>Steps frame by frame for <paramref name="seconds"/>, writing down the clips played.</summary>
    public void Run(float seconds)
    {
        var end = Host.Time + seconds;
        while (Host.Time < end - 1e-4f)
        {
            Host.Step();
            Listen();
        }
    }

    /// <summary>Steps until the condition holds (true) or the time is up (false), writing down the clips played.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var end = Host.Time + maxSeconds;
        while (!condition())
        {
            if (Host.Time > end)
            {
                return false;
            }

            Host.Step();
            Listen();
        }

        return true;
    }

    private void Listen()
    {
        var calls = ((RecordingAudioBackend)Runtime.Audio.Backend).Calls;
        for (; _seenCalls < calls.Count; _seenCalls++)
        {
            if (calls[_seenCalls] is { Kind: AudioCallKind.Play, ClipName: { } clip } play && ServiceTruck.EngineClips.Contains(clip))
            {
                Heard.Add((Host.Time, clip, play.Loop));
            }
        }
    }

    private void Zone(DirectionControlTool.DirectionType side, float x)
    {
        var zone = new SceneObject(Runtime, $"{side} end");
        zone.Transform.Position = new Vector3(x, 2f, 0f);
        zone.AddComponent(new BoxCollider { Size = new Vector2(40f, 8f), IsTrigger = true });
        zone.AddComponent(new DirectionControlTool { carMoveTool2D = Truck, m_directonType = side });
    }
}
