using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.JetPack;

/// <summary>
/// A headless game in a jet-pack helper's scene ("weixiu" or "qingxi") for a chosen plane and route, with the scene
/// requests the loader saw, the sounds played, and taps at scene objects or screen points.
/// </summary>
internal sealed class JetPackScene<TManager> : IDisposable
    where TManager : Component
{
    private readonly GameHost _game = new();

    public JetPackScene(string sceneName, PlaneName plane, CheckSceneName route = CheckSceneName.anjian)
    {
        App.GetData().planeName = plane;
        App.GetData().anJianZhuangHuo = route;
        Runtime.Scenes.LoadNow(sceneName);
        Manager = Runtime.FindComponent<TManager>()!;
        Loaded = Time;
    }

    public HeadlessHost Host => _game.Host;

    public Runtime Runtime => _game.Runtime;

    public TManager Manager { get; }

    public float Loaded { get; }

    public float Time => _game.Host.Time;

    public IReadOnlyList<LoadRequest> Requests => App.GetLevel().Requests;

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public void Dispose() => _game.Dispose();

    /// <summary>Where a world point is on the screen, in pixels from the bottom left.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var screen = Camera.MainOf(Runtime)!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Each spot's tap area is at least 110 px both ways, on screen and clear of the others, and the point the
    /// helper works from stays inside the view; <paramref name="what"/> names a spot in the failure messages.
    /// </summary>
    public void AssertSpotsTappable(IReadOnlyList<BoxCollider> spots, IReadOnlyList<SceneObject> workPoints, float cameraSize, string what)
    {
        var pixelsPerUnit = 720f / (2f * cameraSize);
        var areas = spots.Select(c => (Centre: ScreenOf(c.Object.Transform.Position), Size: c.Size * c.Object.Transform.LossyScale.X * pixelsPerUnit)).ToList();
        for (var i = 0; i < areas.Count; i++)
        {
            Assert.True(areas[i].Size.X >= 110f && areas[i].Size.Y >= 110f, $"{what} {i} is {areas[i].Size} px");
            Assert.InRange(areas[i].Centre.X, 60f, 1220f);
            Assert.InRange(areas[i].Centre.Y, 60f, 660f);
            var work = ScreenOf(workPoints[i].Transform.Position);
            Assert.InRange(work.X, 1280 / 9, 1280 * 8 / 9);
            Assert.InRange(work.Y, 720 / 8, 720 * 6 / 7);
            for (var j = 0; j < i; j++)
            {
                var apart = areas[i].Centre - areas[j].Centre;
                Assert.True(MathF.Abs(apart.X) >= areas[i].Size.X || MathF.Abs(apart.Y) >= areas[i].Size.Y, $"{what}s {j} and {i} overlap");
            }
        }
    }

    /// <summary>Taps the middle of a scene object through the window, as a finger would.</summary>
    public void TapAt(SceneObject target)
    {
        var screen = ScreenOf(target.Transform.Position);
        Host.Tap(screen.X, screen.Y);
    }

    /// <summary>Runs until the condition holds; the game time then, or fails after the limit.</summary>
    public float RunUntil(Func<bool> condition, string what, float maxSeconds = 30f)
    {
        Assert.True(Host.RunUntil(condition, maxSeconds), $"never {what}");
        return Time;
    }

    /// <summary>How often the sound named <paramref name="clip"/> was started.</summary>
    public int PlayCount(string clip) => Audio.PlayedClipNames.Count(n => n == clip);
}
