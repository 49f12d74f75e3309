using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds the end of the route: the landing trigger, the approach that flies the plane down onto the runway, the
/// touch-down and stop points, and the runway itself with its control tower. The stop point is the route's exit
/// point; the other offsets are from the trigger's x.
/// </summary>
public static class LandingBuilder
{
    /// <summary>The plane's centre over the runway when it stands on it (its EndH), plus the height it flares at.</summary>
    public const float PlaneStandHeight = RunwayBuilder.SurfaceY + 2.1f;
    public const float ApproachHeight = PlaneStandHeight + 1f;

    public const float DescentAngle = -10f;
    public const float TouchDownOffset = 90f;
    public const float StopOffset = 135f;
    public const float RunwayStartOffset = 60f;
    public const float RunwayEndOffset = 175f;

    /// <summary>The tower stands just past the stop point, in view while the plane stands still.</summary>
    public const float TowerOffset = StopOffset + 11f;

    /// <summary>The landing of a route with its trigger at <paramref name="triggerX"/>: it stops <see cref="StopOffset"/> further on.</summary>
    public static RouteEncounter At(float triggerX) => new(EncounterKind.Landing, triggerX, new Vector2(triggerX + StopOffset, PlaneStandHeight));

    public static JiangLuoScript Build(Runtime runtime, RouteEncounter landing, MainGameManager manager)
    {
        var triggerX = landing.TriggerX;
        var kit = new LayoutKit(runtime, "landing");
        var root = new SceneObject(runtime, "JiangLuo");
        var touchDown = kit.Child(root.Transform, "JiangLuoDian", new Vector3(triggerX + TouchDownOffset, RunwayBuilder.SurfaceY, 0f));
        var stop = kit.Child(root.Transform, "TingDian", new Vector3(landing.Exit.X, RunwayBuilder.SurfaceY, 0f));
        var approach = root.AddComponent(new JiangLuoScript
        {
            TargetH = ApproachHeight,
            _MainGameManager = manager,
            m_angle = DescentAngle,
            m_JiangLuoDian = touchDown,
            m_TingDian = stop,
        });

        EncounterTrigger.Build(kit, root.Transform, "JiangLuoScriptHelp", triggerX).AddComponent(new JiangLuoScriptHelp { m_jiangLuoScript = approach });

        RunwayBuilder.Build(runtime, triggerX + RunwayStartOffset, triggerX + RunwayEndOffset, true, triggerX + TowerOffset).Transform.SetParent(root.Transform);
        return approach;
    }
}
