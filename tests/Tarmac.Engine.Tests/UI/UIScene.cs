using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Engine.Tests.UI;

/// <summary>A 1280x720 window with a world camera and a UI root on layer 5 whose design pixels match screen pixels.</summary>
internal sealed class UIScene : IDisposable
{
    public const int UILayer = 5;

    public UIScene(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height, RandomSeed = 1 });
        var world = new SceneObject(Runtime, "Main Camera");
        world.Transform.Position = new Vector3(0, 0, -10);
        WorldCamera = world.AddComponent(new Camera { IsMain = true, CullingMask = ~(1 << UILayer), EventMask = ~(1 << UILayer) });
        RootObject = new SceneObject(Runtime, "UI Root") { Layer = UILayer };
        Root = RootObject.AddComponent<UIRoot>();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public Camera WorldCamera { get; }

    public SceneObject RootObject { get; }

    public UIRoot Root { get; }

    /// <summary>A widget with a box collider of <paramref name="size"/> design pixels at (x, y) design pixels from the centre.</summary>
    public SceneObject AddWidget(string name, float x, float y, float size = 120f, int depth = 0, Transform? parent = null)
    {
        var o = new SceneObject(Runtime, name) { Layer = UILayer };
        o.Transform.SetParent(parent ?? RootObject.Transform, keepWorld: false);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        o.AddComponent(new UISprite { Size = new Vector2(size), Depth = depth });
        o.AddComponent(new BoxCollider { Size = new Vector2(size) });
        o.AddComponent<EventRecorder>();
        return o;
    }

    /// <summary>The screen point of a design point (720 design pixels fill the window's height).</summary>
    public Vector2 Screen(float x, float y)
    {
        var s = Runtime.Screen.Height / UIRoot.DefaultDesignHeight;
        return new Vector2((Runtime.Screen.Width / 2f) + (x * s), (Runtime.Screen.Height / 2f) + (y * s));
    }

    public void Down(Vector2 p, int id = 0) => Frame(() => Host.TouchDown(id, p.X, p.Y));

    public void Move(Vector2 p, int id = 0) => Frame(() => Host.TouchMove(id, p.X, p.Y));

    public void Up(Vector2 p, int id = 0) => Frame(() => Host.TouchUp(id, p.X, p.Y));

    /// <summary>Down at the first point, a move through each of the others, and up at the last.</summary>
    public void Stroke(params Vector2[] points)
    {
        Down(points[0]);
        foreach (var p in points.Skip(1))
        {
            Move(p);
        }

        Up(points[^1]);
    }

    public void Dispose() => Host.Dispose();

    private void Frame(Action queue)
    {
        queue();
        Host.Step();
    }
}
