/*
 * Supplies the shared hose scene logic with what is particular to refuelling: the scene name,
 * truck, nozzle, bounce delay and choice of plane. Truck and Nozzle only pass on fields that
 * JiaYouLayout fills, so they are null until it has done so.
 */
using Tarmac.Engine.Core;
using Tarmac.Game.Apron.Hose;
using Tarmac.Game.Apron.Trucks;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.JiaYou;

/// <summary>The refuel scene "jiayou": the fuel truck fills the plane's tank (XiaoLan, or DaBAI for every other plane).</summary>
public sealed class JiaYouManager : HoseManager
{
    public const string Name = "jiayou";

    public SceneObject gameObject_xiaolan = null!;
    public SceneObject gameObject_dabai = null!;
    public SceneObject gameObject_xiaolanyoumen = null!;
    public SceneObject gameObject_dabaiyoumen = null!;
    public JiaYouCarScript jiaYouCarScript = null!;
    public JiaYouCarDrag jiaYouCarDrag = null!;
    public SceneObject FingerGuideSlide_xiaolan = null!;
    public SceneObject FingerGuideSlide_dabai = null!;

    public override string SceneName => Name;

    public override PortTruck Truck => jiaYouCarScript;

    public override HoseNozzleDrag Nozzle => jiaYouCarDrag;

    protected override float PortBounceDelaySeconds => 0.3f;

    /// <summary>
    /// DaBAI has its own case in SelectPlane, so selecting it returns true; a fallback without a
    /// case would show no plane.
    /// </summary>
    protected override PlaneName FallbackPlane => PlaneName.DaBAI;

    /// <summary>
    /// Returns true once the plane's parts are shown; a plane without a case, such as XiaoHong,
    /// shows nothing and returns false.
    /// </summary>
    protected override bool SelectPlane(PlaneName plane)
    {
        switch (plane)
        {
            case PlaneName.XiaoLan:
                ShowPlane(gameObject_xiaolan, gameObject_xiaolanyoumen, FingerGuideSlide_xiaolan);
                return true;
            case PlaneName.DaBAI:
                ShowPlane(gameObject_dabai, gameObject_dabaiyoumen, FingerGuideSlide_dabai);
                return true;
            default:
                return false;
        }
    }
}
