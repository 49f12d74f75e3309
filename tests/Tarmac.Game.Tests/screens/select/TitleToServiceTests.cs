/*
 * Plays the way from the title scene to a plane's service scene as a player would, with simulated
 * taps only. Appearing buttons and scene changes take game time, so the test waits on conditions
 * with time limits before it acts. Both scene changes are then read from the level loader's
 * request log, and the chosen plane from the shared app data.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Select;
using Tarmac.Game.Screens.Title;

namespace Tarmac.Game.Tests.Screens.Select;

public sealed class TitleToServiceTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void From_the_title_the_start_button_and_a_plane_tap_lead_to_that_planes_service_scene()
    {
        var host = _game.Host;
        _game.Runtime.Scenes.LoadNow("title");
        var title = _game.Runtime.FindComponent<StartTitleManage>()!;
        Assert.True(host.RunUntil(() => title.btn.ActiveInHierarchy, 10f));
        host.Step();
        Tap(title.btn);
        Assert.True(host.RunUntil(() => _game.Runtime.Scenes.ActiveSceneName == SelectPlaneLayout.SceneName, 10f));

        // Waits half a second beyond the selection scene's input delay, then takes the first plane
        // in view, because a tap needs a point on the screen.
        host.RunFor(SelectPlaneManager.InputDelaySeconds + 0.5f);
        var plane = _game.Runtime.FindComponents<SelectPlaneItemScript>().First(p => OnScreen(p.Object));
        Tap(plane.Object);

        var level = App.GetLevel();
        // The first request is the title's own, so a count above one shows that the plane tap also
        // asked for a scene.
        Assert.True(host.RunUntil(() => level.Requests.Count > 1, 3f));
        Assert.Equal(
            [("selectplane", 0f, LoadMode.LoadingCacheStreamFadeAsync), (PlaneRoutes.All[plane.planeName].Service.ToString(), 0.8f, LoadMode.LoadingCacheStreamFadeInAsync)],
            level.Requests.Select(r => (r.Scene, r.Delay, r.Mode)));
        Assert.Equal(plane.planeName, App.GetData().planeName);
    }

    private bool OnScreen(SceneObject target)
    {
        var s = Camera.MainOf(_game.Runtime)!.WorldToScreenPoint(target.Transform.Position);
        return s.X is > 150f and < 1130f;
    }

    private void Tap(SceneObject target)
    {
        // An object can project to a different point through each camera. The one to use is the
        // camera whose point makes the touch lookup return the target itself; if something else is
        // hit everywhere, the test fails here instead of tapping the wrong thing.
        foreach (var camera in _game.Runtime.FindComponents<Camera>())
        {
            var s = camera.WorldToScreenPoint(target.Transform.Position);
            var point = new Vector2(s.X, s.Y);
            if (_game.Runtime.UIEvents.FindTouched(point)?.Object == target)
            {
                _game.Host.Tap(point.X, point.Y);
                return;
            }
        }

        Assert.Fail($"'{target.Name}' cannot be touched on any camera");
    }
}
