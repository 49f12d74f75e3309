using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>The passenger hall's props: walls and floor, the plane outside, the gate, the tray, the wanted board and the tap guide.</summary>
public static class HallBuilder
{
    public const float FloorTop = 6.2f;
    public const int WallOrder = -20;
    public const int BoardOrder = 80;
    public static readonly Vector3 GatePosition = new(68.5f, 7.6f, 0f);
    public static readonly Vector3 LampPosition = new(68.5f, 10.2f, 0f);
    public static readonly Vector3 TrayPosition = new(73.4f, 8.15f, 0f);
    public static readonly Vector3 BoardStart = new(PeopleScript.BoardShownPosition.X, PeopleScript.BoardHiddenY, 0f);

    public static void BuildRoom(Runtime runtime)
    {
        foreach (var x in new[] { 56f, 82f })
        {
            Picture(runtime, "Sky", new Vector3(x, 10.7f, 0f), "sky", WallOrder - 2);
            Picture(runtime, "Wall", new Vector3(x, 9.8f, 0f), "hall_wall", WallOrder);
            Picture(runtime, "Floor", new Vector3(x, FloorTop - 1.65f, 0f), "hall_floor", WallOrder + 1);
        }

        Picture(runtime, "QueueRope", new Vector3(57.5f, 5.75f, 0f), "queue_rope", 30);
        Picture(runtime, "Gate", GatePosition, "gate", 20);
    }

    public static SceneObject BuildPlane(Runtime runtime, PlaneName look)
    {
        var plane = new SceneObject(runtime, "gameObject_planeren");
        plane.Transform.Position = new Vector3(64.6f, 10.6f, 0f);
        plane.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        foreach (var (part, order) in new[] { ("Body", WallOrder - 1), ("Canopy", WallOrder - 1) })
        {
            var child = new SceneObject(runtime, part);
            child.Transform.SetParent(plane.Transform, keepWorld: false);
            child.AddComponent(new SpriteRenderer { Sprite = runtime.Resources.Load<Sprite>($"Textures/Planes/{look}/{part}"), SortingOrder = order });
        }

        plane.SetActive(false);
        return plane;
    }

    public static SceneObject BuildTray(Runtime runtime)
    {
        Picture(runtime, "TrayBack", TrayPosition + new Vector3(0f, -0.35f, 0f), "tray_back", 5);
        Picture(runtime, "TrayFront", TrayPosition + new Vector3(0f, -1.6f, 0f), "tray_front", 60);
        var tray = new SceneObject(runtime, "targetPos");
        tray.Transform.Position = TrayPosition;
        tray.AddComponent(new BoxCollider { Size = new Vector2(2.4f, 0.3f), Offset = new Vector2(0f, -0.85f) });
        return tray;
    }

    public static (SceneObject Board, SpriteRenderer Portrait, JianYuScript Jail) BuildBoard(Runtime runtime)
    {
        var board = Picture(runtime, "TiShiBan", BoardStart, "board", BoardOrder);
        var portrait = Child(board.Transform, "Portrait", new Vector3(0f, -0.45f, 0f)).AddComponent(new SpriteRenderer { SortingOrder = BoardOrder + 1 });
        portrait.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var jail = Child(board.Transform, "JianYu", new Vector3(0f, 1.05f, 0f));
        var bar = runtime.Resources.Load<Sprite>(PeopleTexture("bar"));
        var hanging = bar is null ? null : new Sprite(bar.ResourcePath, bar.FilePath, bar.PixelWidth, bar.PixelHeight) { Pivot = new Vector2(0.5f, 1f) };
        var bars = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            bars[i] = Child(jail.Transform, "Tie" + (i + 1), new Vector3(-0.8f + 0.8f * i, 0f, 0f));
            bars[i].AddComponent(new SpriteRenderer { Sprite = hanging, SortingOrder = BoardOrder + 2 });
        }

        Child(jail.Transform, "Rail", new Vector3(0f, 0.05f, 0f)).AddComponent(new SpriteRenderer
        {
            Sprite = runtime.Resources.Load<Sprite>(PeopleTexture("bar_rail")),
            SortingOrder = BoardOrder + 3,
        });
        var script = jail.AddComponent(new JianYuScript { Tie1 = bars[0], Tie2 = bars[1], Tie3 = bars[2] });
        return (board, portrait, script);
    }

    public static FingerGuideClick BuildGuide(Runtime runtime, Vector3 position)
    {
        var guide = new SceneObject(runtime, "Guide");
        guide.Transform.Position = position;
        var ring1 = Ring(runtime, guide.Transform, "circular1", 0f);
        var ring2 = Ring(runtime, guide.Transform, "circular2", 0.4f);
        var point = Child(guide.Transform, "fingerPoint", new Vector3(-0.11f, 0.63f, 0f));
        point.AddComponent(new SpriteRenderer { Sprite = runtime.Resources.Load<Sprite>(PeopleTexture("guide_dot")), SortingOrder = 91 });
        Preset(point.AddComponent(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1f), To = Vector3.One, Duration = 0.5f, Style = TweenStyle.PingPong }));
        Preset(point.AddComponent(new AlphaTween { From = 0.4f, To = 1f, Duration = 0.5f, Style = TweenStyle.PingPong }));
        var finger = Child(guide.Transform, "finger", Vector3.Zero);
        finger.AddComponent(new SpriteRenderer { Sprite = runtime.Resources.Load<Sprite>(PeopleTexture("guide_hand")), SortingOrder = 92 });
        Preset(finger.AddComponent(new ScaleTween { From = Vector3.One, To = new Vector3(0.88f, 0.88f, 1f), Duration = 0.5f, Style = TweenStyle.PingPong }));
        var click = guide.AddComponent(new FingerGuideClick { finger = finger, fingerPoint = point, circular1 = ring1, circular2 = ring2 });
        guide.SetActive(false);
        return click;
    }

    public static string PeopleTexture(string name) => PassengerTemplates.TexturePath + name;

    private static SceneObject Ring(Runtime runtime, Transform guide, string name, float delay)
    {
        var ring = Child(guide, name, new Vector3(-0.11f, 0.63f, 0f));
        ring.AddComponent(new SpriteRenderer { Sprite = runtime.Resources.Load<Sprite>(PeopleTexture("guide_ring")), SortingOrder = 90 });
        Preset(ring.AddComponent(new ScaleTween { From = new Vector3(0.3f, 0.3f, 1f), To = new Vector3(1.3f, 1.3f, 1f), Duration = 0.8f, Delay = delay, Style = TweenStyle.Loop }));
        Preset(ring.AddComponent(new AlphaTween { From = 1f, To = 0f, Duration = 0.8f, Delay = delay, Style = TweenStyle.Loop }));
        return ring;
    }

    private static void Preset(WidgetTween tween) => tween.Enabled = false;

    private static SceneObject Picture(Runtime runtime, string name, Vector3 position, string picture, int order)
    {
        var o = new SceneObject(runtime, name);
        o.Transform.Position = position;
        o.AddComponent(new SpriteRenderer { Sprite = runtime.Resources.Load<Sprite>(PeopleTexture(picture)), SortingOrder = order });
        return o;
    }

    private static SceneObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new SceneObject(parent.Object.Runtime, name);
        child.Transform.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }
}
