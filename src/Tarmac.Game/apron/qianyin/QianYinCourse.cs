using System.Numerics;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.QianYin;

/// <summary>
/// What the tractor drives over: the ground, the two stop triggers (each under a parent the manager switches off),
/// the blocking zones at both ends and the stand sign where the tow ends.
/// </summary>
public static class QianYinCourse
{
    public const float StopHeight = 8f;
    public const int SignOrder = -40;

    public static void Build(LayoutKit kit, CarMoveTool2D tractor)
    {
        var ground = kit.Child(null, "Ground", new Vector3(QianYinLayout.SecondStopX / 2f, QianYinLayout.GroundY - 0.5f, 0f));
        ground.AddComponent(new BoxCollider { Size = new Vector2(300f, 1f), Friction = 0.8f });

        Stop(kit, "FirstStop", QianYinManager.FirstStopName, QianYinLayout.FirstStopX);
        Stop(kit, "SecondStop", QianYinManager.SecondStopName, QianYinLayout.SecondStopX);

        // The left zone begins just behind where the tractor rests at the plane, so it can back up the plane no further.
        Zone(kit, tractor, DirectionControlTool.DirectionType.left, QianYinLayout.LeftEndX - 20f, 40f);
        Zone(kit, tractor, DirectionControlTool.DirectionType.right, QianYinLayout.RightEndX + 20f, 40f);

        var sign = kit.PictureChild(null, "StandSign", "Textures/Apron/QianYin/StandSign", Vector3.Zero, SignOrder, 0.8f);
        sign.Transform.Position = new Vector3(QianYinLayout.StandX, QianYinLayout.GroundY + 2.3f, 1f);
    }

    private static void Stop(LayoutKit kit, string parentName, string triggerName, float x)
    {
        var parent = kit.Child(null, parentName, new Vector3(x, QianYinLayout.GroundY + (StopHeight / 2f), 0f));
        var trigger = kit.Child(parent.Transform, triggerName, Vector3.Zero);
        trigger.AddComponent(new BoxCollider { Size = new Vector2(0.5f, StopHeight), IsTrigger = true });
    }

    private static void Zone(LayoutKit kit, CarMoveTool2D tractor, DirectionControlTool.DirectionType side, float x, float width)
    {
        var zone = kit.Child(null, side == DirectionControlTool.DirectionType.left ? "LeftEnd" : "RightEnd", new Vector3(x, QianYinLayout.GroundY + (StopHeight / 2f), 0f));
        zone.AddComponent(new BoxCollider { Size = new Vector2(width, StopHeight), IsTrigger = true });
        zone.AddComponent(new DirectionControlTool { carMoveTool2D = tractor, m_directonType = side });
    }
}
