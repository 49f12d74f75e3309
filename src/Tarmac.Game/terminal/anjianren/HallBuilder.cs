/*
 * Builds the hall's scenery and hands back the parts that other code has to drive, such as the
 * plane, the tray target, the board and the guide. The public Build methods do not call one
 * another; each takes a layout kit from AnJianRenLayout.Kit and places its pictures in world
 * coordinates. What covers what is decided by sorting orders, which must stay in step across
 * methods and with PassengerTemplates: sky -22, plane -21, wall -20, floor -19, tray back 5, gate
 * 20, rope 30, tray front 60, board 80 to 83, guide 90 to 92.
 */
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
    /// <summary>
    /// Shares x 68.5 with the lamp and PassengerTemplates.GateSpot, so moving the gate means moving
    /// all three.
    /// </summary>
    public static readonly Vector3 GatePosition = new(68.5f, 7.6f, 0f);
    public static readonly Vector3 LampPosition = new(68.5f, 10.2f, 0f);
    public static readonly Vector3 TrayPosition = new(73.4f, 8.15f, 0f);

    /// <summary>
    /// The tray's inside, from <see cref="TrayPosition"/>: its floor, falling gently to the left so items dropped in
    /// the middle roll aside and lie in a row, and its sides, which reach well above the basin so a tumbling item
    /// stays in. Collected items land above its middle, clear of those already in, and drop in.
    /// </summary>
    public const float TrayInnerWidth = 2.4f;
    /// <summary>
    /// Measured from TrayPosition, not from the target object, which hangs TrayDropHeight above it.
    /// </summary>
    public const float TrayFloorY = -0.7f;
    public const float TrayFloorRise = 0.25f;
    public const float TraySideHeight = 2.8f;
    public const float TrayDropHeight = 1.2f;
    private const float TrayWall = 0.3f;
    /// <summary>
    /// Takes its x from the board's shown position, so going from hidden to shown is a purely
    /// vertical move.
    /// </summary>
    public static readonly Vector3 BoardStart = new(PeopleScript.BoardShownPosition.X, PeopleScript.BoardHiddenY, 0f);

    /// <summary>Where a tap guide's rings and contact point sit from its origin: the spot it shows tapping.</summary>
    public static readonly Vector3 GuideTouchSpot = new(-0.11f, 0.63f, 0f);

    /// <summary>
    /// Sky, wall and floor are laid twice, 26 units apart, to cover the hall's length; the rope and
    /// the gate stand once.
    /// </summary>
    public static void BuildRoom(Runtime runtime)
    {
        var kit = AnJianRenLayout.Kit(runtime);
        foreach (var x in new[] { 56f, 82f })
        {
            Picture(kit, "Sky", new Vector3(x, 10.7f, 0f), "sky", WallOrder - 2);
            Picture(kit, "Wall", new Vector3(x, 9.8f, 0f), "hall_wall", WallOrder);
            Picture(kit, "Floor", new Vector3(x, FloorTop - 1.65f, 0f), "hall_floor", WallOrder + 1);
        }

        Picture(kit, "QueueRope", new Vector3(57.5f, 5.75f, 0f), "queue_rope", 30);
        Picture(kit, "Gate", GatePosition, "gate", 20);
    }

    /// <summary>
    /// The member name of look becomes the texture folder, so renaming a PlaneName value breaks the
    /// path. The plane comes back inactive and the caller has to show it.
    /// </summary>
    public static SceneObject BuildPlane(Runtime runtime, PlaneName look)
    {
        var kit = AnJianRenLayout.Kit(runtime);
        var plane = kit.Child(null, "gameObject_planeren", new Vector3(64.6f, 10.6f, 0f), 0.62f);
        foreach (var part in new[] { "Body", "Canopy" })
        {
            kit.PictureChild(plane.Transform, part, $"Textures/Planes/{look}/{part}", Vector3.Zero, WallOrder - 1);
        }

        plane.SetActive(false);
        return plane;
    }

    /// <summary>
    /// Returns the point items fly to, which also carries the basin's colliders. Its pictures are
    /// separate objects, so moving the returned object would leave them behind.
    /// </summary>
    public static SceneObject BuildTray(Runtime runtime)
    {
        var kit = AnJianRenLayout.Kit(runtime);
        Picture(kit, "TrayBack", TrayPosition + new Vector3(0f, -0.35f, 0f), "tray_back", 5);
        Picture(kit, "TrayFront", TrayPosition + new Vector3(0f, -1.6f, 0f), "tray_front", 60);
        var tray = kit.Child(null, "targetPos", TrayPosition + new Vector3(0f, TrayDropHeight, 0f));
        // Colliders are relative to the raised target, so the drop height is taken off again: -0.7
        // - 1.2 = -1.9, which is 9.35 - 1.9 = 7.45 in the world.
        var floor = TrayFloorY - TrayDropHeight;
        var half = (TrayInnerWidth / 2f) + TrayWall;
        // A slab reaching under both side walls (half = 1.2 + 0.3 = 1.5), its top sloping from
        // -1.9 at the left to -1.65 at the right.
        tray.AddComponent(new PolygonCollider
        {
            Points = [new(-half, floor - TrayWall), new(half, floor - TrayWall), new(half, floor + TrayFloorRise), new(-half, floor)],
        });
        foreach (var side in new[] { -1f, 1f })
        {
            // Centres each wall at 1.35 so its inner face is at 1.2, half the inner width. It
            // rises from -1.9 to 0.9, above the landing point at 0, so items arrive already
            // between the walls.
            var x = side * (TrayInnerWidth + TrayWall) / 2f;
            tray.AddComponent(new BoxCollider { Size = new Vector2(TrayWall, TraySideHeight), Offset = new Vector2(x, floor + (TraySideHeight / 2f)) });
        }

        return tray;
    }

    public static (SceneObject Board, SpriteRenderer Portrait, JianYuScript Jail) BuildBoard(Runtime runtime)
    {
        var kit = AnJianRenLayout.Kit(runtime);
        var board = Picture(kit, "TiShiBan", BoardStart, "board", BoardOrder);
        var portrait = kit.Child(board.Transform, "Portrait", new Vector3(0f, -0.45f, 0f), 1.5f).AddComponent(new SpriteRenderer { SortingOrder = BoardOrder + 1 });
        var jail = kit.Child(board.Transform, "JianYu", new Vector3(0f, 1.05f, 0f));
        var bar = kit.LoadPicture(PeopleTexture("bar"));
        // The pivot at the top edge makes a bar grow downwards from the rail when JianYuScript
        // scales its y. If the picture is missing, the bars are still created, without a sprite,
        // so the script keeps its three objects.
        var hanging = bar is null ? null : new Sprite(bar.ResourcePath, bar.FilePath, bar.PixelWidth, bar.PixelHeight) { Pivot = new Vector2(0.5f, 1f) };
        var bars = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Places the bars at x -0.8, 0 and 0.8, above the portrait's order and below the
            // rail's.
            bars[i] = kit.PictureChild(jail.Transform, "Tie" + (i + 1), hanging, new Vector3(-0.8f + 0.8f * i, 0f, 0f), BoardOrder + 2).Object;
        }

        kit.PictureChild(jail.Transform, "Rail", PeopleTexture("bar_rail"), new Vector3(0f, 0.05f, 0f), BoardOrder + 3);
        var script = jail.AddComponent(new JianYuScript { Tie1 = bars[0], Tie2 = bars[1], Tie3 = bars[2] });
        return (board, portrait, script);
    }

    /// <summary>A tap guide, inactive, that shows a tap on <paramref name="touched"/> (world).</summary>
    public static FingerGuideClick BuildGuide(Runtime runtime, string name, Vector3 touched)
    {
        var kit = AnJianRenLayout.Kit(runtime);
        // Shifts the origin so that the rings land on the touched point: for (68.5, 8) the origin
        // is (68.61, 7.37), and adding the touch spot gives (68.5, 8) again.
        var guide = kit.Child(null, name, touched - GuideTouchSpot);
        var ring1 = Ring(kit, guide.Transform, "circular1", 0f);
        // Half of the ring's 0.8 s cycle, so one ring is halfway out when the other starts.
        var ring2 = Ring(kit, guide.Transform, "circular2", 0.4f);
        var point = kit.PictureChild(guide.Transform, "fingerPoint", PeopleTexture("guide_dot"), GuideTouchSpot, 91).Object;
        Preset(point.AddComponent(new ScaleTween { From = new Vector3(0.6f, 0.6f, 1f), To = Vector3.One, Duration = 0.5f, Style = TweenStyle.PingPong }));
        Preset(point.AddComponent(new AlphaTween { From = 0.4f, To = 1f, Duration = 0.5f, Style = TweenStyle.PingPong }));
        var finger = kit.PictureChild(guide.Transform, "finger", PeopleTexture("guide_hand"), Vector3.Zero, 92).Object;
        // Same 0.5 s ping-pong as the dot, but shrinking while the dot grows: started together,
        // the hand is at its smallest when the dot is largest and most opaque, which reads as a
        // press.
        Preset(finger.AddComponent(new ScaleTween { From = Vector3.One, To = new Vector3(0.88f, 0.88f, 1f), Duration = 0.5f, Style = TweenStyle.PingPong }));
        var click = guide.AddComponent(new FingerGuideClick { finger = finger, fingerPoint = point, circular1 = ring1, circular2 = ring2 });
        guide.SetActive(false);
        return click;
    }

    public static string PeopleTexture(string name) => PassengerTemplates.TexturePath + name;

    /// <summary>
    /// Scale and alpha share duration and delay, so the ring has faded out just as it reaches full
    /// size and its jump back to the start is not seen.
    /// </summary>
    private static SceneObject Ring(LayoutKit kit, Transform guide, string name, float delay)
    {
        var ring = kit.PictureChild(guide, name, PeopleTexture("guide_ring"), GuideTouchSpot, 90).Object;
        Preset(ring.AddComponent(new ScaleTween { From = new Vector3(0.3f, 0.3f, 1f), To = new Vector3(1.3f, 1.3f, 1f), Duration = 0.8f, Delay = delay, Style = TweenStyle.Loop }));
        Preset(ring.AddComponent(new AlphaTween { From = 1f, To = 0f, Duration = 0.8f, Delay = delay, Style = TweenStyle.Loop }));
        return ring;
    }

    /// <summary>
    /// Keeps a tween from running as soon as it is attached; it has to be enabled later.
    /// </summary>
    private static void Preset(WidgetTween tween) => tween.Enabled = false;

    private static SceneObject Picture(LayoutKit kit, string name, Vector3 position, string picture, int order) =>
        kit.PictureChild(null, name, PeopleTexture(picture), position, order).Object;
}
