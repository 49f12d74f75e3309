/*
 * Describes each kind of passenger as a named template and assembles its object tree on demand.
 * All only creates the DinoTemplate list; the closures in it call Build later, when a template is
 * used. Build makes the body, the backpack, the tap area and the PeopleItem that ties them
 * together, and for an innocent passenger calls BuildItem once per candidate picture. Items are
 * built hidden and untappable, and PeopleItem later picks and shows one. Sorting orders rise from
 * body 40 over backpack 42 and tap area 45 to item 50.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Terminal.Anjianren;

/// <summary>
/// The passenger templates of the check: "good"N, one per innocent dinosaur character, and "bad"N, the wanted ones.
/// A passenger's origin is between its feet; it faces right, toward the gate, with its backpack on its back.
/// </summary>
public static class PassengerTemplates
{
    public const float LeftExtent = -1.45f;
    public const float RightExtent = 1.35f;
    public const string TexturePath = "Textures/Terminal/Passengers/";
    public const string BackpackSkeleton = "Animations/Backpack";
    public const int DinoOrder = 40;
    public const int BackpackOrder = 42;
    public const int TapOrder = 45;
    public const int ItemOrder = 50;
    public static readonly Vector3 GateSpot = new(68.5f, 5.6f, 0f);
    public static readonly Vector3 BackpackSpot = new(-0.62f, 1.0f, 0f);
    /// <summary>
    /// Straight above the backpack's origin: same x, 1.45 higher.
    /// </summary>
    public static readonly Vector3 ItemSpot = new(-0.62f, 2.45f, 0f);

    /// <summary>The middle of a passenger's body, where its tap area is centred (from the passenger's origin).</summary>
    public static readonly Vector3 BodyCentre = new(-0.1f, 1.55f, 0f);

    /// <summary>The contraband pictures every innocent passenger may carry, in the order of its candidate items.</summary>
    public static readonly string[] Items = ["firecracker", "spraycan", "slingshot"];

    /// <summary>
    /// An item's body in the tray: round and about as wide as its picture, far smaller than its tap shape, so items
    /// dropped onto one another roll aside instead of standing in a tower.
    /// </summary>
    public const float ItemSolidRadius = 0.45f;

    public static readonly string[] MoveEndSounds = ["goods_drop1", "goods_drop2", "goods_drop3"];

    /// <summary>The innocent passengers: template number, character and skeleton.</summary>
    public static readonly (int Number, PeopleItem.DinoName Name, string Skeleton)[] Good =
    [
        (1, PeopleItem.DinoName.zhongtoulong, "Animations/DinoZhongTou"),
        (2, PeopleItem.DinoName.xiaolianglong, "Animations/DinoLiang"),
        (3, PeopleItem.DinoName.xiaoyilong, "Animations/DinoYi"),
        (4, PeopleItem.DinoName.kaijiaolong, "Animations/DinoKaiJia"),
    ];

    /// <summary>The wanted passengers, in the order of the scene's wanted list and pictures.</summary>
    public static readonly string[] Bad = ["Animations/DinoBandit", "Animations/DinoSneak"];

    /// <summary>
    /// Names come out as GoodPrefix plus 1 to 4 and BadPrefix plus 1 and 2; the queue finds
    /// templates by these names, so the numbering has to hold when the lists change.
    /// </summary>
    public static List<DinoTemplate> All()
    {
        var all = new List<DinoTemplate>();
        foreach (var (number, name, skeleton) in Good)
        {
            var templateName = PeopleScript.GoodPrefix + number;
            all.Add(new DinoTemplate(templateName, runtime => Build(runtime, templateName, name, PeopleItem.Kind.Goold, skeleton)));
        }

        for (int i = 0; i < Bad.Length; i++)
        {
            var templateName = PeopleScript.BadPrefix + (i + 1);
            // Copied out of the array because the closure runs after the loop has ended: reading
            // Bad[i] there would see i at Bad.Length and fail.
            var skeleton = Bad[i];
            // In PeopleItem the dinosaur name only picks the puzzled voice, and a tapped wanted
            // passenger runs instead of doubting, so the value given here is not heard through a
            // tap.
            all.Add(new DinoTemplate(templateName, runtime => Build(runtime, templateName, PeopleItem.DinoName.zhongtoulong, PeopleItem.Kind.Bad, skeleton)));
        }

        return all;
    }

    private static SceneObject Build(Runtime runtime, string name, PeopleItem.DinoName dino, PeopleItem.Kind kind, string skeletonPath)
    {
        var kit = AnJianRenLayout.Kit(runtime);
        var root = new SceneObject(runtime, name);
        var body = kit.Child(root.Transform, "Dino", Vector3.Zero).AddComponent(new Skeleton { Data = kit.LoadSkeleton(skeletonPath), SortingOrder = DinoOrder });
        var pack = kit.Child(root.Transform, "Backpack", BackpackSpot).AddComponent(new Skeleton { Data = kit.LoadSkeleton(BackpackSkeleton), SortingOrder = BackpackOrder });
        body.State.SetAnimation(0, PeopleItem.BreatheAnimation, true);
        // A wanted passenger's backpack is left without an animation, matching
        // PeopleItem.Animated, which skips it for Kind.Bad.
        if (kind == PeopleItem.Kind.Goold)
        {
            pack.State.SetAnimation(0, PeopleItem.BreatheAnimation, true);
        }

        var tap = kit.Child(root.Transform, "ClickHelp", Vector3.Zero);
        // Covers the body from the feet up: x from -1.35 to 1.15 and y from 0 to 3.1. As a trigger
        // it takes taps without pushing anything.
        tap.AddComponent(new BoxCollider { Size = new Vector2(2.5f, 3.1f), Offset = new Vector2(BodyCentre.X, BodyCentre.Y), IsTrigger = true });
        tap.AddComponent(new SpriteRenderer { SortingOrder = TapOrder });
        // The zero y factor keeps dragging horizontal. The handle starts disabled, so the row
        // cannot be dragged until it is switched on through PeopleItem.dragOtherHelp.
        var handle = tap.AddComponent(new DragOtherHelp { _DragScale = new Vector2(1f, 0f) });
        handle.Enabled = false;

        // Created before the items because each item keeps a reference back to it.
        var people = new PeopleItem
        {
            m_name = dino,
            m_type = kind,
            targetPos = GateSpot,
            m_skeletonAnimation_W = body,
            m_skeletonAnimation_L = pack,
            ClickHelpObj = tap,
            leftPos = LeftExtent,
            rightPos = RightExtent,
            dragOtherHelp = handle,
        };
        if (kind == PeopleItem.Kind.Goold)
        {
            for (int i = 0; i < Items.Length; i++)
            {
                people.dangerousDrags.Add(BuildItem(kit, root.Transform, people, i));
            }
        }

        // Attached only now, when its references and its item list are complete.
        root.AddComponent(people);
        return root;
    }

    /// <summary>
    /// Nests place, go1, go2 and picture, all starting at the same spot. DangerousDrag_Ren passes
    /// go1 and go2 to StartMoveTask as the moving parts and uses the place as the target that
    /// brings a hop back home.
    /// </summary>
    private static DangerousDrag_Ren BuildItem(LayoutKit kit, Transform passenger, PeopleItem people, int index)
    {
        var place = kit.Child(passenger, "ItemPlace" + index, ItemSpot);
        var go1 = kit.Child(place.Transform, "ItemGo" + index, Vector3.Zero);
        var go2 = kit.Child(go1.Transform, "ItemHop" + index, Vector3.Zero);
        var picture = kit.PictureChild(go2.Transform, Items[index], TexturePath + Items[index], Vector3.Zero, ItemOrder, 0.85f);
        var item = picture.Object;
        var glow = kit.PictureChild(item.Transform, "Red", TexturePath + "item_glow", Vector3.Zero, ItemOrder - 1);
        // Fully transparent and one order behind the picture, so the glow stays unseen until its
        // alpha is raised.
        glow.Color = new Color(1f, 1f, 1f, 0f);
        var blink = item.AddComponent(new Dangerous_XChangeColor { spriteRenderer = glow });
        var tapShape = item.AddComponent(new PolygonCollider { Points = Octagon(1.05f), IsTrigger = true });
        var box = item.AddComponent(new BoxCollider { Size = new Vector2(2f, 2.1f), IsTrigger = true });
        var solid = item.AddComponent(new CircleCollider { Radius = ItemSolidRadius, Enabled = false });
        // Both tap shapes stay off until PeopleItem.EnableContraband or the end of a hop, so an
        // item cannot be tapped before its turn.
        tapShape.Enabled = false;
        box.Enabled = false;
        var drag = item.AddComponent(new DangerousDrag_Ren
        {
            m_boxCollider = tapShape,
            dragCollider = box,
            SolidShape = solid,
            m_peopleItem = people,
            spriteRenderer = picture,
            spriteRenderer_red = glow,
            dangerous_XChangeColor = blink,
            parent = place,
            go1 = go1,
            go2 = go2,
            audios_moveend = [.. MoveEndSounds],
        });
        // All candidates exist but stay hidden; PeopleItem.PrepareContraband activates the chosen
        // one.
        item.SetActive(false);
        return drag;
    }

    private static Vector2[] Octagon(float radius)
    {
        var points = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            // The half step turns the shape so that flat sides, not corners, face up, down, left
            // and right. For radius 1.05 the first corner is at 22.5 degrees, about (0.97, 0.40).
            var a = (i + 0.5f) * MathF.PI / 4f;
            points[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }

        return points;
    }
}
