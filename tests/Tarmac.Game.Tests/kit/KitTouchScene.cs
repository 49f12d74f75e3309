using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Tests.Kit;

/// <summary>A headless game with one orthographic main camera at z = -10 looking at the origin, for touch tests of kit parts.</summary>
internal sealed class KitTouchScene : IDisposable
{
    public KitTouchScene()
    {
        var cameraObject = new SceneObject(Runtime, "Main Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = cameraObject.AddComponent(new Camera { IsMain = true, OrthographicSize = 5f });
    }

    public GameHost Game { get; } = new();

    public Runtime Runtime => Game.Runtime;

    public Camera Camera { get; }

    /// <summary>An object with a 2 x 2 box collider at a world point; with a sprite of the given layer and order unless null.</summary>
    public SceneObject Touchable(string name, Vector3 at, int? layer = 0, int order = 0)
    {
        var o = new SceneObject(Runtime, name);
        o.Transform.Position = at;
        if (layer is { } l)
        {
            o.AddComponent(new SpriteRenderer { SortingLayer = l, SortingOrder = order });
        }

        o.AddComponent(new BoxCollider { Size = new Vector2(2f) });
        return o;
    }

    public Vector2 Screen(Vector3 world)
    {
        var s = Camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public SceneObject? TouchedAt(Vector3 world) => Runtime.UIEvents.FindTouched(Screen(world))?.Object;

    public void Down(Vector3 world, int id = 0)
    {
        var s = Screen(world);
        Game.Host.TouchDown(id, s.X, s.Y);
        Game.Host.Step();
    }

    public void Move(Vector3 world, int id = 0)
    {
        var s = Screen(world);
        Game.Host.TouchMove(id, s.X, s.Y);
        Game.Host.Step();
    }

    public void Up(Vector3 world, int id = 0)
    {
        var s = Screen(world);
        Game.Host.TouchUp(id, s.X, s.Y);
        Game.Host.Step();
    }

    public void Dispose() => Game.Dispose();
}
