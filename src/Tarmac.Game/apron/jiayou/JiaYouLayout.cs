/*
 * Assembles the refuel scene by giving the shared hose layout one look and wiring the parts it
 * returns into a JiaYouManager and a JiaYouCarDrag. The look's first plane fills the xiaolan
 * fields and its second the dabai fields, so the plane order in Look and the assignments in Build
 * have to stay in step.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Hose;
using Tarmac.Game.Apron.Trucks;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.JiaYou;

/// <summary>The refuel scene "jiayou": the fuel truck with its dark hose, and XiaoLan or DaBAI.</summary>
public static class JiaYouLayout
{
    public static readonly HoseSceneLook Look = new(
        JiaYouManager.Name, TruckLook.Fuel, PlaneName.XiaoLan, PlaneName.DaBAI, Color.FromHex("#2B2D42"), "Textures/Apron/Hose/FuelDrop", "Textures/Apron/Hose/FuelIcon", OilHelp.DropKind.oil);

    public static void Build(Runtime runtime)
    {
        var s = HoseSceneLayout.Build<JiaYouCarScript>(runtime, Look);
        var manager = new JiaYouManager
        {
            gameObject_xiaolan = s.First.Plane,
            gameObject_dabai = s.Second.Plane,
            gameObject_xiaolanyoumen = s.First.Flap,
            gameObject_dabaiyoumen = s.Second.Flap,
            jiaYouCarScript = (JiaYouCarScript)s.Truck,
            gameObject_TingChe = s.Stop,
            centernSegment = s.Middle,
            endSegment = s.End,
            FingerGuideSlide_xiaolan = s.First.Guide,
            FingerGuideSlide_dabai = s.Second.Guide,
        };
        // Manager and drag refer to each other, so the manager is constructed first and gets its
        // drag here.
        manager.jiaYouCarDrag = s.Nozzle.AddComponent(new JiaYouCarDrag
        {
            jiaYouManager = manager,
            boxCollider2D = s.NozzleCollider,
            parent = s.NozzleHome,
            go1 = s.Nozzle,
            go2 = s.NozzlePicture,
            gameObject_Pope = s.Pope,
            skeletonAnimation_JiaYou = s.Gauge,
            oil = s.Drop,
        });
        // Attached last, so the manager joins the scene with its nozzle already set.
        new SceneObject(runtime, OilHelp.OilManagerName).AddComponent(manager);
    }
}
