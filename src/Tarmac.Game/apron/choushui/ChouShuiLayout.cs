/*
 * Turns the shared hose scene into the water-pump scene: HoseSceneLayout builds the objects from
 * Look, and Build wires them into a manager and a nozzle script. Those two refer to each other, so
 * the manager is created first, handed to the nozzle, and then given the nozzle in return.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Hose;
using Tarmac.Game.Apron.Trucks;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Apron.ChouShui;

/// <summary>The water-pump scene "choushui": the water truck with its blue hose, and XiaoHuang or DaLv.</summary>
public static class ChouShuiLayout
{
    /// <summary>
    /// Plane order matters: Build puts s.First into the xiaohuang fields and s.Second into the dalv
    /// ones.
    /// </summary>
    public static readonly HoseSceneLook Look = new(
        ChouShuiManager.Name, TruckLook.Water, PlaneName.XiaoHuang, PlaneName.DaLv, Color.FromHex("#3A86FF"), "Textures/Apron/Hose/WaterDrop", "Textures/Apron/Hose/WaterIcon", OilHelp.DropKind.water);

    public static void Build(Runtime runtime)
    {
        var s = HoseSceneLayout.Build<ChouShuiCarScript>(runtime, Look);
        var manager = new ChouShuiManager
        {
            gameObject_xiaohuang = s.First.Plane,
            gameObject_dalv = s.Second.Plane,
            gameObject_xiaohuangyoumen = s.First.Flap,
            gameObject_dalvyoumen = s.Second.Flap,
            chouShuiCarScript = (ChouShuiCarScript)s.Truck,
            gameObject_TingChe = s.Stop,
            centernSegment = s.Middle,
            endSegment = s.End,
            FingerGuideSlide_xiaohuang = s.First.Guide,
            FingerGuideSlide_dalv = s.Second.Guide,
        };
        manager.chouShuiCarDrag = s.Nozzle.AddComponent(new ChouShuiCarDrag
        {
            chouShuiManager = manager,
            boxCollider2D = s.NozzleCollider,
            parent = s.NozzleHome,
            go1 = s.Nozzle,
            go2 = s.NozzlePicture,
            gameObject_Pope = s.Pope,
            skeletonAnimation_ChouShui = s.Gauge,
            water = s.Drop,
        });
        // Joins the scene last, once its own fields and the nozzle are set.
        new SceneObject(runtime, OilHelp.WaterManagerName).AddComponent(manager);
    }
}
