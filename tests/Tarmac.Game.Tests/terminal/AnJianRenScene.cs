/*
 * Loads the passenger check and turns world positions into screen taps, so that a test plays it
 * through the hall camera. The constructor does not step the host, which leaves the first frame to
 * the test.
 */
using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Game.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Terminal.Anjianren;

namespace Tarmac.Game.Tests.Terminal;

/// <summary>A headless passenger check with helpers that tap its passengers and items where the hall camera shows them.</summary>
internal sealed class AnJianRenScene : IDisposable
{
    public AnJianRenScene(int seed = 1)
    {
        Game = new GameHost(seed: seed);
        Game.Runtime.Scenes.LoadNow(AnJianRenLayout.SceneName);
        // Subscribed after the scene is loaded, so the list holds requests made from here on, each
        // with its game time.
        App.GetLevel().BeforeLoad += scene => SceneRequests.Add((scene, Game.Host.Time));
        // Inactive objects are searched too, so the flow is found even while its object is
        // switched off.
        Flow = Game.Runtime.FindComponent<PeopleScript>(includeInactive: true)!;
    }

    public List<(string Scene, float Time)> SceneRequests { get; } = [];

    public GameHost Game { get; }

    public PeopleScript Flow { get; }

    public AnJianRenGameManager Manager => Flow.anJianGameManager;

    public List<string> Played => [.. ((RecordingAudioBackend)Game.Runtime.Audio.Backend).PlayedClipNames];

    public void TapWorld(Vector3 world)
    {
        var camera = Manager.camera_ren.GetComponent<Camera>()!;
        var screen = camera.WorldToScreenPoint(world);
        Game.Host.Tap(screen.X, screen.Y);
        // Gives the game two frames to act on the tap before the caller looks at the result.
        Game.Host.StepFrames(2);
    }

    public void TapPassenger(PeopleItem people) => TapWorld(people.ClickHelpObj.Transform.Position + new Vector3(0f, 1.5f, 0f));

    /// <summary>
    /// Empty places in the list are passed over; with no Bad passenger left in it, First throws, so
    /// take him before he is removed.
    /// </summary>
    public PeopleItem Wanted => Flow.m_peopleItems.First(p => p?.m_type == PeopleItem.Kind.Bad)!;

    public bool RunUntil(Func<bool> condition, float seconds = 30f) => Game.Host.RunUntil(condition, seconds);

    public void Dispose() => Game.Dispose();
}
