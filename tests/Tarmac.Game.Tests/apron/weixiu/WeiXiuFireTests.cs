/*
 * Checks that the fire beside the plane can be sprayed out without getting in the way of the
 * repair. Both tests open the scene through JetPackScene, run one step and then find the
 * FireRayCaster and the WaterControl in the runtime. One checks the layout, the other holds a
 * finger over the fire and follows the scene on into flight.
 */
using Tarmac.Game.Apron.Spray;
using Tarmac.Game.Apron.WeiXiu;
using Tarmac.Game.Tests.Apron.JetPack;
using static Tarmac.Game.Apron.WeiXiu.WeiXiuManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.WeiXiu;

public sealed class WeiXiuFireTests
{
    [Fact]
    public void The_fire_has_its_three_flames_and_every_fault_lies_left_of_the_nozzle_so_no_repair_tap_sprays()
    {
        using var scene = new JetPackScene<WeiXiuManager>(WeiXiuLayout.SceneName, PlaneName.JingYu);
        scene.Host.Step();
        var caster = scene.Runtime.FindComponent<FireRayCaster>()!;
        var hose = scene.Runtime.FindComponent<WaterControl>()!;

        Assert.Equal(3, caster.fireSystems.Count);
        Assert.True(caster.fireSystems[0].EmissionRate > 0f);
        var nozzleX = scene.ScreenOf(hose.pivot.Transform.Position).X;
        // Compares the right edge of each fault with the nozzle in world units, so no part of a
        // fault may reach past it; the fire's place is checked in screen pixels.
        Assert.All(scene.Manager.boxCollider2D_error, fault => Assert.True(fault.Bounds.Max.X < hose.pivot.Transform.Position.X, $"{fault.Object.Name}"));
        Assert.InRange(scene.ScreenOf(caster.fire1.Transform.Position).X, nozzleX + 40f, 1250f);
    }

    [Fact]
    public void Holding_a_finger_over_the_fire_sprays_it_out_and_the_repair_still_runs()
    {
        using var scene = new JetPackScene<WeiXiuManager>(WeiXiuLayout.SceneName, PlaneName.XiaoGou);
        scene.Host.Step();
        var caster = scene.Runtime.FindComponent<FireRayCaster>()!;
        // Aims 0.8 units above the fire's own position, into the flames.
        var aim = scene.ScreenOf(caster.fire1.Transform.Position + new System.Numerics.Vector3(0f, 0.8f, 0f));

        // The finger stays down until the fire is out, with 8 s allowed; lifting it must then end
        // the spraying.
        scene.Host.TouchDown(0, aim.X, aim.Y);
        scene.RunUntil(() => !caster.fire1.ActiveSelf, "the fire goes out", 8f);
        scene.Host.TouchUp(0, aim.X, aim.Y);
        scene.Host.Step();

        Assert.False(scene.Runtime.FindComponent<WaterControl>()!.isSpraying);
        Assert.False(caster.Object.ActiveSelf);
        // The dinosaur must still reach its flying state after the long hold, from which repairs
        // start.
        scene.RunUntil(() => scene.Manager.m_xunMengLongType == XunMengLongType.Fly, "the repair dinosaur is flying", 10f);
    }
}
