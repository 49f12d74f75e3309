using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Screens.Select;

/// <summary>The "selectplane" scene in a headless game, with the scene changes the loader took there.</summary>
internal sealed class SelectPlaneScene : IDisposable
{
    public SelectPlaneScene()
    {
        Game.Runtime.Scenes.LoadNow(SelectPlaneLayout.SceneName);
        Game.Host.Step();
    }

    public GameHost Game { get; } = new();

    public List<LoadRequest> Requests => [.. App.GetLevel().Requests.Where(r => r.Accepted)];

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Game.Runtime.Audio.Backend;

    public SelectPlaneManager Manager => Game.Runtime.FindComponent<SelectPlaneManager>()!;

    public SelectPlaneDragHelpScript Strip => Game.Runtime.FindComponent<SelectPlaneDragHelpScript>()!;

    public Camera Camera => Camera.MainOf(Game.Runtime)!;

    public SelectPlaneItemScript Plane(PlaneName name) => Game.Runtime.FindComponents<SelectPlaneItemScript>().Single(p => p.planeName == name);

    /// <summary>Lets the slide-in and the input delay pass, and the strip settle.</summary>
    public void RunPastStart() => Game.Host.RunFor(SelectPlaneManager.InputDelaySeconds + 0.3f);

    /// <summary>Brings the plane to the screen's middle, as a child's drag would, and lets the spring settle.</summary>
    public void Centre(PlaneName name)
    {
        var strip = Strip.Transform;
        var x = Math.Clamp(strip.Position.X - Plane(name).Transform.Position.X, Strip.normallminX, Strip.normallmaxX);
        strip.Position = new Vector3(x, 0f, 0f);
        Game.Host.Step();
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        var s = Camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void TapPlane(PlaneName name)
    {
        var s = ScreenOf(Plane(name).Transform.Position);
        Game.Host.Tap(s.X, s.Y);
    }

    /// <summary>A finger pressed at a screen point and moved sideways by <paramref name="dx"/> pixels in steps, then lifted.</summary>
    public void Swipe(Vector2 from, float dx, int steps = 10, Action? whileHeld = null)
    {
        Game.Host.TouchDown(0, from.X, from.Y);
        Game.Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            Game.Host.TouchMove(0, from.X + (dx * i / steps), from.Y);
            Game.Host.Step();
            whileHeld?.Invoke();
        }

        Game.Host.TouchUp(0, from.X + dx, from.Y);
        Game.Host.Step();
    }

    public void Dispose() => Game.Dispose();
}
