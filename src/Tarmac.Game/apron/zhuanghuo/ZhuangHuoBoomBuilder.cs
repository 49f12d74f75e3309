/*
 * Assembles the moving half of the truck beneath the truck's root and returns its parts, which the
 * layout wires into ZhuangHuoManager. Build runs after the layout has put the truck and its
 * children on the truck layer, so the layers set here are not overwritten. The parts start at
 * rest: the platform is Static, the axles are frozen, the belt is off and the drop area is
 * disabled. The manager releases them later, in RaiseBelt and StartBelt.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// The cargo truck's lift: a platform (the boom) over the truck's bed carrying the belt and its rollers on scissor
/// legs; the belt's collider reaches on under the plane's ramp into the hold, where "Disappear" takes the pieces in.
/// Also the drop area over the belt and the blocking area at the door, where a piece let go falls instead.
/// </summary>
public static class ZhuangHuoBoomBuilder
{
    public const string Folder = "Textures/Apron/ZhuangHuo/";
    public const float BoomX = -1.3f;
    public const float BeltLength = 6.4f;
    public const float BeltSpeed = 2.5f;
    public const float BedY = 0.1f;
    public const int LegOrder = 19;
    public const int DeckOrder = 25;
    public const int BeltOrder = 26;
    public const int RollerOrder = 27;

    public static readonly float[] RollerXs = [-2.8f, -1.4f, 0f, 1.4f, 2.8f];

    public static ZhuangHuoBoom Build(LayoutKit kit, ZhuangHuoCarScript truck)
    {
        var root = truck.Transform;
        // The truck must already carry this marker. Its height is where the platform starts and
        // where the manager's LowerBelt brings it back to.
        var lowest = truck.gameObject_CarChuanSongMinY.Transform.LocalPosition.Y;
        var zhiJia = kit.Child(root, "ZhiJia", new Vector3(BoomX, lowest, 0f));
        zhiJia.Layer = ZhuangHuoXiangScript.BeltLayer;
        var body = zhiJia.AddComponent(new RigidBody { Type = BodyType.Static });

        // The truck's own boom picture becomes the platform's deck.
        if (root.Find(TruckBuilder.BoomName) is { } deck)
        {
            deck.SetParent(zhiJia.Transform, keepWorld: false);
            deck.LocalPosition = new Vector3(0.9f, -0.32f, 0f);
            deck.Object.Layer = ZhuangHuoXiangScript.BeltLayer;
        }

        var beltObject = kit.PictureChild(zhiJia.Transform, ZhuangHuoXiangScript.BeltName, Folder + "Belt", Vector3.Zero, BeltOrder).Object;
        beltObject.Layer = ZhuangHuoXiangScript.BeltLayer;
        // The collider is 8.8 wide and centred at -1.2, so it spans local x from -5.6 to 3.2. Its
        // right end matches that of a 6.4 belt, while the left end goes 2.4 further, towards the
        // hold.
        beltObject.AddComponent(new BoxCollider { Size = new Vector2(BeltLength + 2.4f, 0.3f), Offset = new Vector2(-1.2f, 0f), Friction = 0.2f });
        var belt = beltObject.AddComponent(new ChuanSongScript { speed = BeltSpeed });
        var roller = kit.LoadPicture(Folder + "Roller");
        foreach (var x in RollerXs)
        {
            var r = kit.PictureChild(zhiJia.Transform, "ZhuanLun", roller, new Vector3(x, -0.02f, -0.01f), RollerOrder);
            r.Object.AddComponent(new ChuanSongScript_ZhuanLun { chuanSongScript = belt });
        }

        var axle1 = Leg(kit, root, "ZhuanZhou1", lowest);
        var axle2 = Leg(kit, root, "ZhuanZhou2", lowest);
        root.Object.AddComponent(new ZhiJiaScissor { platform = zhiJia.Transform, axle1 = axle1, axle2 = axle2, bedY = BedY });

        BuildDoorTriggers(kit);
        return new ZhuangHuoBoom(zhiJia, body, belt, axle1, axle2, BuildTargetArea(kit));
    }

    private static RigidBody Leg(LayoutKit kit, Transform root, string name, float lowest)
    {
        // Halfway between bed and platform is also the height ZhiJiaScissor works out, so a leg
        // does not jump when that script takes over. The frozen rotation makes the script skip the
        // bar until RaiseBelt clears it.
        var leg = kit.PictureChild(root, name, Folder + "Leg", new Vector3(BoomX + 0.9f, (BedY + lowest) / 2f, 0.01f), LegOrder).Object;
        return leg.AddComponent(new RigidBody { Type = BodyType.Kinematic, FreezeRotation = true });
    }

    private static PolygonCollider BuildTargetArea(LayoutKit kit)
    {
        var area = kit.Child(null, "TargetArea", Vector3.Zero);
        area.Tag = TagNames.TargetArea;
        // The area has no parent and sits at zero, so these points are world coordinates.
        return area.AddComponent(new PolygonCollider
        {
            Points = [new(-1.6f, 7.8f), new(5.2f, 7.8f), new(5.6f, 11.5f), new(-1.6f, 11.5f)],
            IsTrigger = true,
            Enabled = false,
        });
    }

    private static void BuildDoorTriggers(LayoutKit kit)
    {
        var check = kit.Child(null, "ZhuangHuoCheck", new Vector3(-1.2f, 9.2f, 0f));
        check.Tag = TagNames.ZhuangHuoCheck;
        check.AddComponent(new BoxCollider { Size = new Vector2(1.6f, 3.6f), IsTrigger = true });

        var door = kit.Child(null, ZhuangHuoXiangScript.DisappearName, new Vector3(-3.1f, 8.3f, 0f));
        // The layout stops GroundLayer and BeltLayer from colliding, so a piece has to be on the
        // belt's layer to meet this trigger.
        door.Layer = ZhuangHuoXiangScript.BeltLayer;
        door.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 2.2f), IsTrigger = true });
    }
}
