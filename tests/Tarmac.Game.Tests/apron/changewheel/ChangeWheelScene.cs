using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.ChangeWheel;
using Tarmac.Game.Core;
using static Tarmac.Game.Apron.ChangeWheel.ChangeWheelManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ChangeWheel;

/// <summary>A headless game in "changewheel" for a chosen plane, with fingers that drag wheels and drive the truck.</summary>
internal sealed class ChangeWheelScene : IDisposable
{
    private readonly GameHost _game = new();

    public ChangeWheelScene(PlaneName plane = PlaneName.SiJi, CheckSceneName route = CheckSceneName.anjian)
    {
        App.GetData().planeName = plane;
        App.GetData().anJianZhuangHuo = route;
        Runtime.Scenes.LoadNow(SceneName);
        Manager = Runtime.FindComponent<ChangeWheelManager>()!;

        // The camera settles on the truck within the first second.
        Host.RunFor(1.2f);
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public ChangeWheelManager Manager { get; }

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public IReadOnlyList<LoadRequest> Requests => App.GetLevel().Requests;

    public CheLunDragScript Wheel(int i) => Manager.cheLunDragScripts[i];

    public void Dispose() => _game.Dispose();

    /// <summary>A finger presses at one world point, moves to another over a third of a second and lifts.</summary>
    public void Drag(Vector3 from, Vector3 to)
    {
        Press(0, from);
        Move(0, from, to);
        Lift(0, to);
    }

    public void Press(int finger, Vector3 at)
    {
        var a = Screen(at);
        Host.TouchDown(finger, a.X, a.Y);
        Host.Step();
    }

    public void Move(int finger, Vector3 from, Vector3 to)
    {
        const int moves = 20;
        for (var i = 1; i <= moves; i++)
        {
            var p = Screen(Vector3.Lerp(from, to, i / (float)moves));
            Host.TouchMove(finger, p.X, p.Y);
            Host.Step();
        }
    }

    public void Lift(int finger, Vector3 at)
    {
        var b = Screen(at);
        Host.TouchUp(finger, b.X, b.Y);
        Host.Step();
        Host.Step();
    }

    /// <summary>Drags wheel <paramref name="i"/> to the world point and waits for its hop to end.</summary>
    public void DragWheel(int i, Vector3 to)
    {
        Drag(Wheel(i).Transform.Position, to);
        Host.RunFor(1.1f);
    }

    /// <summary>Loads rack wheels 0 and 1 into the left and right slots and waits for the changing phase.</summary>
    public void LoadTwoWheels()
    {
        DragWheel(0, Manager.GameObject_Zhuang_Left.Transform.Position);
        DragWheel(1, Manager.GameObject_Zhuang_Right.Transform.Position);
        Assert.True(Host.RunUntil(() => Manager.m_gameState == GameState.ChangeLun, 5f));
    }

    /// <summary>Holds a finger ahead of the truck until it reaches the plane, then waits for it to park.</summary>
    public void DriveToPlane()
    {
        var truck = Manager.changeWheelCarScript;
        var reached = false;
        Collider2DEventProbe(() => reached = true);
        var ahead = Screen(truck.Transform.Position + new Vector3(6f, 0f, 0f));
        Host.TouchDown(0, ahead.X, ahead.Y);
        Assert.True(Host.RunUntil(() => reached, 20f), $"the truck never reached the stop line; it is at {truck.Transform.Position.X}");
        Host.TouchUp(0, ahead.X, ahead.Y);
        Assert.True(Host.RunUntil(() => Manager.anzhuangStart, 4f));
        Host.RunFor(0.5f);
    }

    /// <summary>The truck slot a wheel now lies in (1 left, 2 right), or 0.</summary>
    public int SlotOf(CheLunDragScript wheel) =>
        wheel.go1.Transform.Parent == Manager.GameObject_Zhuang_Left.Transform ? 1
        : wheel.go1.Transform.Parent == Manager.GameObject_Zhuang_Right.Transform ? 2
        : 0;

    private void Collider2DEventProbe(Action reached)
        => Game.Kit.Collider2DEvent.GetOrAdd(Manager.gameObject_TingChe).Event_TriggerEnter2D += (_, other) =>
        {
            if (other.Object.Tag == Game.Kit.TagNames.Player)
            {
                reached();
            }
        };

    private Vector3 Screen(Vector3 world) => Camera.MainOf(Runtime)!.WorldToScreenPoint(world);
}
