using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.ChangeWheel;
using Tarmac.Game.Apron.ChouShui;
using Tarmac.Game.Apron.ChuBing;
using Tarmac.Game.Apron.Hose;
using Tarmac.Game.Apron.JiaYou;
using Tarmac.Game.Apron.QianYin;
using Tarmac.Game.Apron.QingXi;
using Tarmac.Game.Apron.WeiXiu;
using Tarmac.Game.Apron.ZhuangHuo;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Loading;
using Tarmac.Game.Screens.Select;
using Tarmac.Game.Screens.Title;
using Tarmac.Game.Terminal.Anjian;
using Tarmac.Game.Terminal.Anjianren;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Routes;

/// <summary>
/// One plane's whole route played headless from the title, with touches a child could make: the start button, the
/// plane on the strip, what each service and check scene asks for, and nothing during the flight, until the game is
/// back on the title. Each scene is given a time limit; what the run saw is kept for the test to judge.
/// </summary>
internal sealed class RoutePlay : IDisposable
{
    /// <summary>
    /// An ad root nothing answers on. The run sees a network, as a desktop does, so the title's ad button draws its
    /// list's random query from the game's random source as in the window; the window runner gives it the same root.
    /// </summary>
    public const string DeadAdRoot = "http://127.0.0.1:9/";

    private const float SceneSeconds = 150f;

    private readonly GameHost _game;
    private readonly PlaneName _plane;
    private readonly List<string> _script = [];

    private RoutePlay(PlaneName plane, int seed = 1)
    {
        _plane = plane;
        _game = new GameHost(seed: seed, network: new FixedNetworkReachability(NetworkReachability.ReachableViaLocalAreaNetwork));
        AppOverrides.Of(_game.Runtime).AdUrlRoot = DeadAdRoot;
        _game.Runtime.Scenes.SceneLoaded += scene =>
        {
            if (scene != LoadingLayout.SceneName)
            {
                Scenes.Add(scene);
                _script.Add($"# {NextFrame} scene {scene}");
            }
        };
    }

    /// <summary>The scenes that arrived, in order, the loading scene left out.</summary>
    public List<string> Scenes { get; } = [];

    /// <summary>The analytics events the run sent, in order.</summary>
    public IReadOnlyList<string> AnalyticsEvents => ((RecordingAnalyticsClient)Runtime.Analytics).Events;

    /// <summary>
    /// The run's touches as a window touch script (window pixels from the top left, the frame each was applied in),
    /// with the frame each scene arrived in as comments: a counted window run from the title plays the same route.
    /// </summary>
    public IReadOnlyList<string> Script => _script;

    public IReadOnlyList<LogEntry> Exceptions => [.. Host.Log.Where(static e => e.Level == LogLevel.Exception)];

    public HeadlessHost Host => _game.Host;

    /// <summary>True once the scene has asked for the next one.</summary>
    public bool Leaving => App.GetLevel().IsLoading;

    public Runtime Runtime => _game.Runtime;

    private string Active => Runtime.Scenes.ActiveSceneName;

    /// <summary>Plays the route until the game is back on the title (or a scene overruns its limit).</summary>
    public static RoutePlay Play(PlaneName plane)
    {
        var play = new RoutePlay(plane);
        play.Runtime.Scenes.LoadNow(TitleLayout.SceneName);
        string? next;
        do
        {
            next = play.FinishScene();
        }
        while (next is not null && next != TitleLayout.SceneName);

        play._script.Add($"# {play.Runtime.Clock.FrameCount} end");
        return play;
    }

    /// <summary>
    /// Opens one scene of the plane's route on a game seeded with <paramref name="seed"/>, with the plane chosen as
    /// its button on the strip chooses it.
    /// </summary>
    public static RoutePlay Enter(PlaneName plane, string scene, int seed)
    {
        var play = new RoutePlay(plane, seed);
        var route = PlaneRoutes.All[plane];
        var data = App.GetData();
        data.planeName = plane;
        data.weiXiuName = route.Service;
        data.sceneName = route.Destination;
        data.anJianZhuangHuo = route.Check;
        play.Runtime.Scenes.LoadNow(scene);
        return play;
    }

    /// <summary>
    /// Plays the active scene as a child who knows what to do (unless it is already leaving); the scene that comes
    /// next, or null when none came within the scene's time limit.
    /// </summary>
    public string? FinishScene()
    {
        var scene = Active;
        if (!Leaving)
        {
            PlayScene(scene);
        }

        return Host.RunUntil(() => Active != scene && Active != LoadingLayout.SceneName, SceneSeconds) ? Active : null;
    }

    public void Dispose() => _game.Dispose();

    private void PlayScene(string scene)
    {
        switch (scene)
        {
            case TitleLayout.SceneName:
                var title = Runtime.FindComponent<StartTitleManage>()!;
                Host.RunUntil(() => title.btn.ActiveInHierarchy, 15f);
                Host.Step();
                Tap(title.btn);
                break;
            case SelectPlaneLayout.SceneName:
                ChoosePlane();
                break;
            case ChuBingLayout.SceneName:
                var chuBing = Runtime.FindComponent<ChuBingManager>()!;
                TapSpots(chuBing.gameObjects_Bing, () => chuBing.m_GameType == ChuBingManager.GameType.Play);
                break;
            case WeiXiuLayout.SceneName:
                var weiXiu = Runtime.FindComponent<WeiXiuManager>()!;
                TapSpots(weiXiu.gameObject_error, () => weiXiu.m_xunMengLongType == WeiXiuManager.XunMengLongType.Fly);
                break;
            case QingXiLayout.SceneName:
                var qingXi = Runtime.FindComponent<QingXiManager>()!;
                TapSpots(qingXi.gameObjects_WuZi, () => qingXi.m_fuZhiLongType == QingXiManager.FuZhiLongType.Fly);
                break;
            case QianYinLayout.SceneName:
                Tow();
                break;
            case ChangeWheelManager.SceneName:
                ChangeWheels();
                break;
            case ChouShuiManager.Name:
            case JiaYouManager.Name:
                PlugInNozzle();
                break;
            case ZhuangHuoLayout.SceneName:
                LoadCargo();
                break;
            case AnJianLayout.SceneName:
                CheckLuggage();
                break;
            case AnJianRenLayout.SceneName:
                CheckPassengers();
                break;
        }
    }

    private void ChoosePlane()
    {
        Host.RunFor(SelectPlaneManager.InputDelaySeconds + 0.5f);
        var plane = Runtime.FindComponents<SelectPlaneItemScript>().Single(p => p.planeName == _plane);
        for (var tries = 0; tries < 10 && !IsNearMiddle(plane.Object); tries++)
        {
            var dx = Math.Clamp(640f - Screen(plane.Transform.Position).X, -450f, 450f);
            DragScreen(new Vector2(640f - (dx / 2f), 150f), new Vector2(640f + (dx / 2f), 150f));
            Host.RunFor(1f);
        }

        Tap(plane.Object);
    }

    private bool IsNearMiddle(SceneObject target) => Screen(target.Transform.Position).X is > 300f and < 980f;

    /// <summary>Taps each spot in turn, each once the scene is ready for the next tap.</summary>
    private void TapSpots(IReadOnlyList<SceneObject> spots, Func<bool> ready)
    {
        foreach (var spot in spots)
        {
            if (!Host.RunUntil(() => ready() || Leaving, 30f) || Leaving)
            {
                return;
            }

            Tap(spot);
            Host.RunUntil(() => !ready() || Leaving, 2f);
        }
    }

    private void Tow()
    {
        var manager = Runtime.FindComponent<QianYinManager>()!;
        var end = Host.Time + SceneSeconds;
        while (!Leaving && Host.Time < end)
        {
            if (manager.m_qianYinCarScript == QianYinManager.TowState.Play)
            {
                var tractor = manager.qianYinCar.Transform.Position;
                TapWorld(new Vector3(tractor.X + 6f, QianYinLayout.GroundY + 1.5f, 0f));
            }

            Host.RunFor(0.1f);
        }
    }

    private void ChangeWheels()
    {
        var m = Runtime.FindComponent<ChangeWheelManager>()!;
        var truck = m.changeWheelCarScript;
        // The camera settles on the truck within the first second.
        Host.RunFor(1.2f);
        for (var tries = 0; tries < 6 && m.m_gameState == ChangeWheelManager.GameState.ZhunagLun && !(m.bool_ZhuangLeft && m.bool_ZhuangRight); tries++)
        {
            var slot = m.bool_ZhuangLeft ? m.GameObject_Zhuang_Right : m.GameObject_Zhuang_Left;
            if (m.cheLunDragScripts.FirstOrDefault(w => !w.end && w.circleCollider2D.Enabled) is { } rackWheel)
            {
                DragWorld(rackWheel.Transform.Position, slot.Transform.Position);
            }

            Host.RunFor(1.1f);
        }

        Host.RunUntil(() => m.m_gameState == ChangeWheelManager.GameState.ChangeLun, 10f);

        // A finger ahead drives the truck to the plane; one that finds it rolling back brakes it, so it presses again.
        for (var tries = 0; tries < 10 && !m.anzhuangStart && !Leaving; tries++)
        {
            var ahead = Screen(truck.Transform.Position + new Vector3(6f, 0f, 0f));
            Down(0, ahead.X, ahead.Y);
            Host.Step();
            Host.RunUntil(() => m.anzhuangStart || (truck.m_UserControl && truck.m_state != CarMoveTool2D.MoveState.MoveRight), 30f);
            Up(0, ahead.X, ahead.Y);
            Host.RunFor(1f);
        }

        // Either new wheel fits either old one; a drop that misses hops back, so the pairs are tried until both fit.
        var wheels = new[] { m.zhuang_leftlun, m.zhuang_rightlun }.OfType<CheLunDragScript>().ToList();
        var mounts = new[] { m.fontgo1, m.backgo1 };
        for (var tries = 0; tries < 6 && !Leaving && wheels.Any(w => !w.anzhuang); tries++)
        {
            var wheel = wheels.First(w => !w.anzhuang);
            Host.RunUntil(() => wheel.circleCollider2D.Enabled, 2f);
            DragWorld(wheel.Transform.Position, mounts[tries % 2].Transform.Position);
            Host.RunFor(1.1f);
        }
    }

    private void PlugInNozzle()
    {
        var m = Runtime.FindComponent<HoseManager>()!;
        Host.RunUntil(() => m.Truck.boxCollider2D_JiaYouKou.Enabled, 20f);
        var filler = m.youmen.Transform.Parent!.Parent!.Find(HosePlaneBuilder.FillerTag)!;
        var grip = new Vector3(-0.45f, 0f, 0f);
        DragWorld(m.Nozzle.Transform.Position + grip, filler.Position + grip);
    }

    private void LoadCargo()
    {
        var m = Runtime.FindComponent<ZhuangHuoManager>()!;
        var end = Host.Time + SceneSeconds;
        while (!Leaving && Host.Time < end)
        {
            var piece = Runtime.FindComponents<ZhuangHuoXiangScript>()
                .FirstOrDefault(p => p.Object.ActiveInHierarchy && p.m_state == ZhuangHuoXiangScript.CrateState.Play);
            if (m.chuanSongScript.add && piece is not null)
            {
                DragWorld(piece.Transform.Position, new Vector3(2f, 9.3f, 0f));
            }

            Host.RunFor(0.3f);
        }
    }

    private void CheckLuggage()
    {
        var flow = Runtime.FindObject(XingLiScript.ObjectName)!.GetComponent<XingLiScript>()!;
        var end = Host.Time + SceneSeconds;
        while (!Leaving && Host.Time < end)
        {
            if (flow.m_state == XingLiScript.State.GetDangerous && flow.CurrentBag is { DangerousCount: > 0 } bag)
            {
                foreach (var item in bag.dangerousDrags)
                {
                    Host.RunUntil(() => item.m_state is DangerousDrag.State.none or DangerousDrag.State.wait && item.m_boxCollider.Enabled, 10f);
                    DragWorld(item.Transform.Position, item.targetPos!.Transform.Position, nudge: true);
                }
            }

            Host.Step();
        }
    }

    private void CheckPassengers()
    {
        var flow = Runtime.FindObject(PeopleScript.ObjectName)!.GetComponent<PeopleScript>()!;
        var end = Host.Time + SceneSeconds;
        while (!Leaving && Host.Time < end)
        {
            var wanted = flow.m_peopleItems.FirstOrDefault(p => p is { m_type: PeopleItem.Kind.Bad });
            if (flow.anJianDragHelpScript.check && wanted is { m_state: PeopleItem.State.Idle })
            {
                TapWorld(wanted.ClickHelpObj.Transform.Position + new Vector3(-0.1f, 1.55f, 0f));
            }
            else if (flow.checkPeople?.dangerousDrag_Ren is { m_state: DangerousDrag_Ren.State.none } item && item.m_boxCollider.Enabled)
            {
                TapWorld(item.Transform.Position);
            }

            Host.Step();
        }
    }

    /// <summary>The frame a touch queued now is applied in: the next step, counted from 1 as the window counts.</summary>
    private long NextFrame => Runtime.Clock.FrameCount + 1;

    private void Down(int id, float x, float y) => Touch("down", id, x, y, Host.TouchDown);

    private void Move(int id, float x, float y) => Touch("move", id, x, y, Host.TouchMove);

    private void Up(int id, float x, float y) => Touch("up", id, x, y, Host.TouchUp);

    private void Touch(string action, int id, float x, float y, Action<int, float, float> queue)
    {
        _script.Add(FormattableString.Invariant($"{NextFrame} {action} {id} {x:F1} {Runtime.Screen.Height - y:F1}"));
        queue(id, x, y);
    }

    private void TapScreen(float x, float y)
    {
        Down(0, x, y);
        Host.Step();
        Up(0, x, y);
        Host.Step();
    }

    private Vector2 Screen(Vector3 world)
    {
        var s = Camera.MainOf(Runtime)!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    private void TapWorld(Vector3 world)
    {
        var at = Screen(world);
        TapScreen(at.X, at.Y);
    }

    /// <summary>Taps the object where a finger finds it: on whichever camera shows it, else at its point on the main camera.</summary>
    private void Tap(SceneObject target)
    {
        foreach (var camera in Runtime.FindComponents<Camera>())
        {
            var s = camera.WorldToScreenPoint(target.Transform.Position);
            if (Runtime.UIEvents.FindTouched(new Vector2(s.X, s.Y))?.Object == target)
            {
                TapScreen(s.X, s.Y);
                return;
            }
        }

        TapWorld(target.Transform.Position);
    }

    private void DragWorld(Vector3 from, Vector3 to, bool nudge = false)
    {
        var a = Screen(from);
        var b = Screen(to);
        if (nudge && b != a)
        {
            // The drag starts once the finger passes the threshold; the finger makes the nudge up at the end.
            var past = Vector2.Normalize(b - a) * (Runtime.UIEvents.DragThresholdPixels + 1f);
            Down(0, a.X, a.Y);
            Host.Step();
            DragScreen(a + past, b + past, down: false);
            return;
        }

        DragScreen(a, b);
    }

    private void DragScreen(Vector2 from, Vector2 to, bool down = true)
    {
        const int Moves = 20;
        if (down)
        {
            Down(0, from.X, from.Y);
            Host.Step();
        }

        for (var i = 1; i <= Moves; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)Moves);
            Move(0, p.X, p.Y);
            Host.Step();
        }

        Host.Step();
        Up(0, to.X, to.Y);
        Host.StepFrames(2);
    }
}
