using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Game.Apron.Water;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Apron.Water;

/// <summary>A water body on its own in a headless runtime over the committed assets, stepped one 0.02 s physics step per frame.</summary>
internal sealed class WaterRig : IDisposable
{
    public const float Step = 0.02f;

    public WaterRig(int edges = 39, float width = 39f, float height = 4f)
    {
        Water = WaterBuilder.Build(new LayoutKit(Host.Runtime, "water test"), null, "Water", Vector3.Zero, new Vector2(width, height), width / edges, 0);
    }

    public HeadlessHost Host { get; } = new(new RuntimeOptions
    {
        RandomSeed = 1,
        Preferences = new MemoryPreferences(),
        AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets"),
    });

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Runtime.Audio.Backend;

    public Runtime Runtime => Host.Runtime;

    public Game.Apron.Water.Water Water { get; }

    /// <summary>The surface's rest height in world space.</summary>
    public float SurfaceY => Water._Size.Y / 2f;

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step(Step);
        }
    }

    /// <summary>The committed sound of that name.</summary>
    public AudioClip Sound(string name) => Runtime.Resources.Load<AudioClip>("Audios/" + name)!;

    /// <summary>A main camera over the middle of the water, so its renderer is seen from the next frame.</summary>
    public void AddCamera() => new LayoutKit(Runtime, "water test").MainCamera(new Vector3(0f, 0f, -10f), 5f, Color.Black);

    /// <summary>The water's one-shot sound holders, named "Audio:" and their clip's name.</summary>
    public List<string> SoundHolders() => [.. Water.Transform.Children.Select(static c => c.Object.Name).Where(static n => n.StartsWith("Audio:", StringComparison.Ordinal))];

    /// <summary>A dynamic box with a float box of its own size.</summary>
    public (RigidBody Body, FloatingObject Float) Floater(string name, Vector2 at, float density = 1f, float size = 1f)
    {
        var box = new SceneObject(Runtime, name);
        box.Transform.Position = new Vector3(at, 0f);
        var body = box.AddComponent(new RigidBody());
        box.AddComponent(new BoxCollider { Size = new Vector2(size) });
        var floater = box.AddComponent(new FloatingObject { _Size = new Vector2(size), _Density = density });
        return (body, floater);
    }

    /// <summary>A splash template: a particle system, each copy listed in <paramref name="made"/> when given.</summary>
    public static ObjectTemplate SplashTemplate(List<SceneObject>? made = null) => ObjectTemplate.From(runtime =>
    {
        var splash = new SceneObject(runtime, "Splash");
        splash.AddComponent(new ParticleSystem { PlayOnAwake = false });
        made?.Add(splash);
        return splash;
    });

    public void Dispose() => Host.Dispose();
}
