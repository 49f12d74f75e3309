/*
 * Gives the shared HoseManager what is particular to the water-pump scene: its truck, its nozzle
 * and its choice between two planes. ChouShuiLayout fills the fields before adding the manager to
 * its object.
 */
using Tarmac.Engine.Core;
using Tarmac.Game.Apron.Hose;
using Tarmac.Game.Apron.Trucks;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ChouShui;

/// <summary>The water-pump scene "choushui": the water truck pumps the plane's water out (XiaoHuang, or DaLv for every other plane).</summary>
public sealed class ChouShuiManager : HoseManager
{
    public const string Name = "choushui";

    public SceneObject gameObject_xiaohuang = null!;
    public SceneObject gameObject_dalv = null!;
    public SceneObject gameObject_xiaohuangyoumen = null!;
    public SceneObject gameObject_dalvyoumen = null!;
    public ChouShuiCarScript chouShuiCarScript = null!;
    public ChouShuiCarDrag chouShuiCarDrag = null!;
    public SceneObject FingerGuideSlide_xiaohuang = null!;
    public SceneObject FingerGuideSlide_dalv = null!;

    public override string SceneName => Name;

    public override PortTruck Truck => chouShuiCarScript;

    /// <summary>
    /// Null until ChouShuiLayout assigns the field, which happens after the manager's initializer.
    /// </summary>
    public override HoseNozzleDrag Nozzle => chouShuiCarDrag;

    protected override float PortBounceDelaySeconds => 0f;

    /// <summary>
    /// Must be a plane that SelectPlane accepts.
    /// </summary>
    protected override PlaneName FallbackPlane => PlaneName.DaLv;

    /// <summary>
    /// Hands ShowPlane a plane with its own flap and finger guide, so the three must stay matched;
    /// any other plane shows nothing and returns false.
    /// </summary>
    protected override bool SelectPlane(PlaneName plane)
    {
        switch (plane)
        {
            case PlaneName.XiaoHuang:
                ShowPlane(gameObject_xiaohuang, gameObject_xiaohuangyoumen, FingerGuideSlide_xiaohuang);
                return true;
            case PlaneName.DaLv:
                ShowPlane(gameObject_dalv, gameObject_dalvyoumen, FingerGuideSlide_dalv);
                return true;
            default:
                return false;
        }
    }
}
