using System.Numerics;
using Tarmac.Engine.Hosting;
using Tarmac.Game.Core;
using Tarmac.Game.Flight;
using static Tarmac.Game.Core.GameEnums;
using static Tarmac.Game.Flight.PlaneScript;

namespace Tarmac.Game.Tests.Flight;

/// <summary>A headless game in a flight scene ("egypt" unless told), with the flying plane, the camera and the scene requests it saw.</summary>
internal sealed class EgyptFlight : IDisposable
{
    private readonly GameHost _game = new();

    public EgyptFlight(CheckSceneName route = CheckSceneName.anjian, string scene = "egypt")
    {
        App.GetData().anJianZhuangHuo = route;
        _game.Runtime.Scenes.LoadNow(scene);
        _game.Host.Step();
        Manager = _game.Runtime.FindComponent<MainGameManager>()!;
        Plane = Manager.m_planeScript!;
        Camera = _game.Runtime.FindComponent<FollowPlayer>()!;
    }

    public HeadlessHost Host => _game.Host;

    public Tarmac.Engine.Core.Runtime Runtime => _game.Runtime;

    public MainGameManager Manager { get; }

    public PlaneScript Plane { get; }

    public FollowPlayer Camera { get; }

    public float Time => _game.Host.Time;

    public Vector3 PlanePosition => Plane.Transform.Position;

    public List<LoadRequest> SceneRequests => [.. App.GetLevel().Requests.Where(r => r.Accepted)];

    /// <summary>Runs until the plane is in the state; the game time then, or fails after the limit.</summary>
    public float RunUntil(PlayerState state, float maxSeconds = 120f)
    {
        Assert.True(_game.Host.RunUntil(() => Plane.m_playerState == state, maxSeconds), $"the plane never reached {state}; it is in {Plane.m_playerState}");
        return Time;
    }

    /// <summary>The screen point (pixels, origin bottom left) of a world point beside the plane.</summary>
    public Vector2 ScreenBeside(float dx, float dy)
    {
        var camera = Tarmac.Engine.Rendering.Camera.MainOf(_game.Runtime)!;
        var screen = camera.WorldToScreenPoint(PlanePosition + new Vector3(dx, dy, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    public void FingerDown(Vector2 at) => _game.Host.TouchDown(0, at.X, at.Y);

    public void FingerUp(Vector2 at) => _game.Host.TouchUp(0, at.X, at.Y);

    public void Dispose() => _game.Dispose();
}
