using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Hose;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.Hose;

/// <summary>A headless game in "choushui" or "jiayou" for a chosen plane on its own route, with a finger for the nozzle.</summary>
internal sealed class HoseSceneHost : IDisposable
{
    private readonly GameHost _game = new();

    public HoseSceneHost(string scene, PlaneName plane)
    {
        App.GetData().planeName = plane;
        App.GetData().anJianZhuangHuo = PlaneRoutes.All[plane].Check;
        Runtime.Scenes.LoadNow(scene);
        Manager = Runtime.FindComponent<HoseManager>()!;
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public HoseManager Manager { get; }

    public HoseNozzleDrag Nozzle => Manager.Nozzle;

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public IReadOnlyList<LoadRequest> Requests => App.GetLevel().Requests;

    /// <summary>The plane's filler area, where the nozzle plugs in.</summary>
    public SceneObject Filler => Manager.youmen.Transform.Parent!.Parent!.Find(HosePlaneBuilder.FillerTag)!.Object;

    public int Heard(string clip) => Audio.PlayedClipNames.Count(n => n == clip);

    public void Dispose() => _game.Dispose();

    /// <summary>Runs until the hose has fallen loose and the port can be touched; the game time the hose fell.</summary>
    public float RunUntilHoseReady()
    {
        Assert.True(Host.RunUntil(() => Manager.centernSegment.All(s => s.Type == BodyType.Dynamic), 15f), "the hose never fell loose");
        var fell = Host.Time;
        Assert.True(Host.RunUntil(() => Manager.Truck.boxCollider2D_JiaYouKou.Enabled, 2f));
        return fell;
    }

    /// <summary>A finger presses the nozzle, drags it by <paramref name="by"/> over half a second and lifts.</summary>
    public void DragNozzle(Vector3 by, Action? whileHeld = null)
    {
        var from = Nozzle.Transform.Position + new Vector3(-0.45f, 0f, 0f);
        var to = from + by;
        var a = Screen(from);
        Host.TouchDown(0, a.X, a.Y);
        Host.Step();
        const int moves = 30;
        for (var i = 1; i <= moves; i++)
        {
            var p = Screen(Vector3.Lerp(from, to, i / (float)moves));
            Host.TouchMove(0, p.X, p.Y);
            Host.Step();
        }

        // The finger rests a moment before it lifts, so the physics has seen where the nozzle is.
        Host.StepFrames(3);
        whileHeld?.Invoke();
        var b = Screen(to);
        Host.TouchUp(0, b.X, b.Y);
        Host.Step();
    }

    public void TapNozzle()
    {
        var a = Screen(Nozzle.Transform.Position + new Vector3(-0.45f, 0f, 0f));
        Host.Tap(a.X, a.Y);
    }

    private Vector3 Screen(Vector3 world) => Camera.MainOf(Runtime)!.WorldToScreenPoint(world);
}
