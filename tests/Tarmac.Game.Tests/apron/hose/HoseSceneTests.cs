/*
 * Plays the two hose scenes, "choushui" and "jiayou", in a headless game and checks them from the
 * truck's arrival to the request for the next scene. Each test opens its own HoseSceneHost, which
 * stores the plane and its route before the scene loads, then steps game time and reads the
 * manager, the nozzle, the sounds and the load requests. Tests that touch the nozzle first call
 * RunUntilHoseReady, since its collider is off while the truck drives in. Delays are differences
 * of Host.Time with a 0.05 s tolerance, about three frames.
 */
using System.Numerics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Hose;
using Tarmac.Game.Apron.Trucks.Driver;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.Hose;

public sealed class HoseSceneTests
{
    /// <summary>
    /// The last row for each scene is the fallback: SiJi gets DaLv's layout and XiaoHong gets
    /// DaBAI's, and these two rows alone expect the log message.
    /// </summary>
    [Theory]
    [InlineData("choushui", PlaneName.XiaoHuang, "gameObject_xiaohuang", false)]
    [InlineData("choushui", PlaneName.DaLv, "gameObject_dalv", false)]
    [InlineData("choushui", PlaneName.SiJi, "gameObject_dalv", true)]
    [InlineData("jiayou", PlaneName.XiaoLan, "gameObject_xiaolan", false)]
    [InlineData("jiayou", PlaneName.DaBAI, "gameObject_dabai", false)]
    [InlineData("jiayou", PlaneName.XiaoHong, "gameObject_dabai", true)]
    public void The_plane_shows_its_own_layout_and_any_other_plane_takes_the_fallback_with_a_message(string sceneName, PlaneName plane, string shown, bool logged)
    {
        using var scene = new HoseSceneHost(sceneName, plane);
        var m = scene.Manager;

        var active = scene.Runtime.FindObject(shown);
        Assert.NotNull(active);
        // The flap sits two levels below the layout's root, so this ties the manager's own
        // references to the shown layout, not just the object's name.
        Assert.Same(active.Transform, m.youmen.Transform.Parent!.Parent);
        Assert.False(m.FingerGuideSlide_m.ActiveSelf);
        // Comparing with the flag checks both ways: a fallback must log the prefix followed by the
        // plane's enum name, and a plane with its own layout must not.
        Assert.Equal(logged, scene.Host.Log.Any(e => e.Text == HoseManager.MissingPlaneLog + plane));
        Assert.NotNull(scene.Runtime.FindObject(sceneName == "choushui" ? OilHelp.WaterManagerName : OilHelp.OilManagerName)?.GetComponent<HoseManager>());
    }

    [Theory]
    [InlineData("choushui", PlaneName.DaLv)]
    [InlineData("jiayou", PlaneName.XiaoLan)]
    public void The_truck_drives_in_stops_at_the_line_and_two_seconds_later_its_hose_falls_loose_from_the_port(string sceneName, PlaneName plane)
    {
        using var scene = new HoseSceneHost(sceneName, plane);
        var m = scene.Manager;
        var truck = m.Truck;
        // The height is taken relative to the truck and before the first step, as the baseline for
        // how far the hose drops once it is loose.
        var laid = m.centernSegment.Select(s => s.Transform.Position.Y - truck.Transform.Position.Y).Average();
        var line = m.Nozzle.gameObject_Pope.GetComponent<LineRenderer>()!;

        scene.Host.RunFor(1f);
        Assert.False(m.Nozzle.boxCollider2D.Enabled, "the nozzle cannot be taken while the truck drives in");
        // The helper returns the moment the middle segments all turned dynamic but keeps running
        // until the port's collider is on, so Host.Time minus this value is the port delay checked
        // below.
        var fell = scene.RunUntilHoseReady();
        Assert.True(m.Nozzle.boxCollider2D.Enabled);
        Assert.Equal(CarMoveTool2D.MoveState.Brake, truck.m_state);
        Assert.Equal(HoseManager.PortDelaySeconds, scene.Host.Time - fell, 0.05f);
        // The hose's end segment must now be a child of the port, which holds that end to the
        // truck while the rest hangs.
        Assert.Same(truck.gameObject_JiaYouKou.Transform, m.endSegment.Transform.Parent);
        Assert.False(m.gameObject_TingChe.ActiveInHierarchy);
        Assert.True(m.FingerGuideSlide_m.ActiveSelf);
        Assert.Contains(HoseManager.FlapSound, scene.Audio.PlayedClipNames);
        // Two more seconds let the flap finish opening and the falling hose come down before
        // positions are compared.
        scene.Host.RunFor(2f);

        Assert.Equal(HoseManager.FlapOpenX, m.youmen.Transform.LocalPosition.X, 0.01f);
        Assert.InRange(truck.Transform.Position.X, HoseSceneLayout.ParkedX - 0.5f, HoseSceneLayout.ParkedX + 0.5f);
        var hanging = m.centernSegment.Select(s => s.Transform.Position.Y - truck.Transform.Position.Y).Average();
        Assert.True(hanging < laid - 0.8f, $"the hose hangs below the tank ({hanging} against {laid})");
        Assert.All(m.centernSegment, s => Assert.True(s.Transform.Position.Y > HoseSceneLayout.GroundY - 0.1f, "the hose lies on the ground, not below it"));
        // The mask must equal the ground's single bit, so the hose layer is paired with the ground
        // and no other layer.
        Assert.Equal(1 << HoseSceneLayout.GroundLayer, scene.Runtime.Physics.Layers.MaskFor(HoseSceneLayout.HoseLayer));
        // The end segment hangs under the port and not under the rope object, so it is put in
        // front of the rope's children. The line then needs one point per segment, with point 0 at
        // the truck.
        var segments = m.Nozzle.gameObject_Pope.Transform.Children.Select(c => c.Position).Prepend(m.endSegment.Transform.Position).ToList();
        Assert.Equal(segments.Count, line.PositionCount);
        Assert.Equal(m.endSegment.Transform.Position, line.GetPosition(0));
    }

    [Theory]
    [InlineData("choushui", PlaneName.XiaoHuang)]
    [InlineData("jiayou", PlaneName.DaBAI)]
    public void A_nozzle_dropped_away_from_the_filler_slides_back_to_the_truck_and_the_hose_end_stays_on_it(string sceneName, PlaneName plane)
    {
        using var scene = new HoseSceneHost(sceneName, plane);
        var nozzle = scene.Nozzle;
        scene.RunUntilHoseReady();
        var hoseEnd = nozzle.gameObject_Pope.Transform.Children[^1];
        var grip = nozzle.go2.Transform.Find("HoseAttach")!;

        // The callback runs after the last move and three resting frames but before the finger
        // lifts, because the nozzle starts back once it is dropped.
        scene.DragNozzle(new Vector3(4f, 1f, 0f), () => Assert.True(Vector3.Distance(hoseEnd.Position, grip.Position) < 0.15f, "the hose end is under the dragged nozzle"));
        Assert.False(nozzle.isEnd);
        Assert.False(scene.Manager.FingerGuideSlide_m.ActiveSelf);
        Assert.False(nozzle.boxCollider2D.Enabled);
        // The longest slide plus a small margin has passed here, so the nozzle must be exactly on
        // its parent, not merely close to it.
        scene.Host.RunFor(HoseNozzleDrag.MaxReturnSeconds + 0.05f);

        Assert.Equal(nozzle.parent.Transform.Position, nozzle.Transform.Position);
        Assert.Equal(1, scene.Heard(HoseNozzleDrag.BackSound));
        // The collider went off at the drop, and it has this much longer to come back so that the
        // nozzle can be taken again.
        scene.Host.RunFor(HoseNozzleDrag.ColliderBackSeconds);
        Assert.True(nozzle.boxCollider2D.Enabled);
        Assert.Empty(scene.Requests);
    }

    /// <summary>
    /// The connect delay and the pump sound depend on the scene and not on the plane: 0.5 s with
    /// "plane_drop_water" in "choushui", 0.3 s with "oiling" in "jiayou".
    /// </summary>
    [Theory]
    [InlineData("choushui", PlaneName.XiaoHuang, 0.5f, "plane_drop_water")]
    [InlineData("choushui", PlaneName.DaLv, 0.5f, "plane_drop_water")]
    [InlineData("jiayou", PlaneName.XiaoLan, 0.3f, "oiling")]
    [InlineData("jiayou", PlaneName.DaBAI, 0.3f, "oiling")]
    public void The_nozzle_plugged_into_the_filler_sends_ten_drops_along_the_hose_fills_the_gauge_and_the_route_goes_on(string sceneName, PlaneName plane, float connectDelay, string pumpSound)
    {
        using var scene = new HoseSceneHost(sceneName, plane);
        var m = scene.Manager;
        var nozzle = scene.Nozzle;
        scene.RunUntilHoseReady();

        var filler = scene.Filler;
        // The drag is a displacement, so filler minus nozzle brings the nozzle onto the filler
        // even though the finger holds it 0.45 units to the left of its position.
        scene.DragNozzle(filler.Transform.Position - nozzle.Transform.Position);
        var dropped = scene.Host.Time;
        Assert.Same(filler, nozzle.gameObject_target);
        Assert.Same(nozzle.gameObject_Pope.GetComponent<LineRenderer>(), nozzle.lineRenderer);
        Assert.Equal(HoseNozzleDrag.ConnectedFlapOrder, m.youmen.GetComponent<SpriteRenderer>()!.SortingOrder);

        // The plug-in sound marks the connection, and its time is the zero point for the pumping
        // checks.
        Assert.True(scene.Host.RunUntil(() => scene.Heard(HoseNozzleDrag.InPlaneSound) == 1, 2f));
        Assert.Equal(connectDelay, scene.Host.Time - dropped, 0.05f);
        var pumping = scene.Host.Time;
        scene.Host.RunFor(0.5f);
        Assert.Equal(filler.Transform.Position, nozzle.Transform.Position);

        var drops = new List<(float Time, OilHelp Drop)>();
        var walks = new Dictionary<OilHelp, List<Vector3>>();
        // The loop normally ends with the remove sound; the 8 s limit keeps a pump that never
        // finishes from hanging the test.
        while (scene.Host.Time < pumping + 8f && scene.Heard(HoseNozzleDrag.RemoveSound) == 0)
        {
            scene.Host.Step();
            // Drops are found by looking at each frame. The first sight of one gives its start
            // time to within a frame, and the dictionary key keeps it from being counted twice.
            foreach (var drop in scene.Runtime.FindComponents<OilHelp>())
            {
                if (!walks.TryGetValue(drop, out var walk))
                {
                    walks[drop] = walk = [];
                    drops.Add((scene.Host.Time, drop));
                }

                walk.Add(drop.Transform.Position);
            }
        }

        Assert.Equal(10, drops.Count);
        Assert.Equal(HoseNozzleDrag.PumpWaitSeconds, drops[0].Time - pumping, 0.05f);
        // Zipping the list with itself shifted by one pairs each drop with the one before it, so
        // ten drops give nine gaps, with the later drop in p.First.
        Assert.All(drops.Skip(1).Zip(drops), p => Assert.Equal(HoseNozzleDrag.DropGapSeconds, p.First.Time - p.Second.Time, 0.05f));
        Assert.Equal(1, scene.Heard(pumpSound));
        var line = nozzle.lineRenderer!;
        // Point 0 of the line is at the truck and the last point at the nozzle. Water runs from
        // the plane to the truck, so it starts at the last point, and oil runs the other way.
        var (start, end) = drops[0].Drop.type == OilHelp.DropKind.water ? (line.GetPosition(line.PositionCount - 1), line.GetPosition(0)) : (line.GetPosition(0), line.GetPosition(line.PositionCount - 1));
        var first = walks[drops[0].Drop];
        Assert.True(Vector3.Distance(first[^1], end) < Vector3.Distance(first[^1], start), "a drop runs towards its end of the hose");
        Assert.True(drops[0].Drop.Object.IsDestroyed, "a drop is gone at the end of the hose");
        Assert.Equal(sceneName == "choushui" ? OilHelp.DropKind.water : OilHelp.DropKind.oil, drops[0].Drop.type);
        Assert.Equal(HoseNozzleDrag.FillingAnimation, nozzle.Progress.State.GetCurrent(0)!.Name);
        // The gauge is still filling when the remove sound plays; the looping full animation waits
        // in the queue and follows without another call.
        Assert.Contains(nozzle.Progress.State.GetQueue(0), e => e.Name == HoseNozzleDrag.FullAnimation && e.Loop);
        var finished = scene.Host.Time;
        Assert.Equal(DriverScript.Expression.KaiCheKaiXin, m.Truck.driver.driver_State);
        // The finish is counted from the start of the last drop, not from its arrival at the end
        // of the hose.
        Assert.Equal(HoseNozzleDrag.FinishAfterSeconds, finished - drops[^1].Time, 0.05f);

        Assert.True(scene.Host.RunUntil(() => scene.Requests.Count > 0, 4f));
        Assert.Equal(nozzle.parent.Transform.Position, nozzle.Transform.Position);
        Assert.Equal(0f, m.youmen.Transform.LocalPosition.X, 0.01f);
        var request = scene.Requests.Single();
        // The 0.5 is the delay handed to the loader along with the request. The wait between the
        // finish and the request itself is separate and checked on the next line.
        Assert.Equal((PlaneRoutes.All[plane].Check.ToString(), 0.5f, LoadMode.LoadingCacheStreamFadeInAsync), (request.Scene, request.Delay, request.Mode));
        Assert.Equal(HoseManager.NextServiceDelaySeconds, request.Time - finished, 0.05f);
    }

    [Fact]
    public void Two_taps_on_the_nozzle_within_half_a_second_bounce_it_once_and_click_twice()
    {
        using var scene = new HoseSceneHost("jiayou", PlaneName.XiaoLan);
        scene.RunUntilHoseReady();

        scene.TapNozzle();
        // LastPressTime changes only when a press is accepted, so an equal value after the second
        // tap shows that it caused no new bounce, although its click was heard.
        var bounced = App.GetTool().LastPressTime;
        scene.Host.RunFor(0.2f);
        scene.TapNozzle();

        Assert.Equal(bounced, App.GetTool().LastPressTime);
        Assert.Equal(2, scene.Heard(HoseNozzleDrag.ClickSound));
    }

    [Fact]
    public void Leaving_the_scene_before_the_last_step_loads_nothing()
    {
        using var scene = new HoseSceneHost("choushui", PlaneName.DaLv);
        scene.Runtime.Scenes.LoadNow("title");
        // The host still holds the old manager after the scene change, so calling it directly
        // plays the part of a last step that comes too late.
        scene.Manager.LoadNextService();

        Assert.Empty(scene.Requests);
    }
}
