/*
 * Plays the plane selection scene by touch: the strip slides in, input opens after about four
 * seconds, swipes move the strip between its bounds, and a tap chooses a plane and asks for its
 * service scene. Two tests need no scene behaviour and call MeasureBounds on a bare strip script.
 * The others go through SelectPlaneScene, mostly calling RunPastStart first, since touches before
 * that are ignored. Centre moves the strip directly, so positions to compare must be read after
 * it.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Screens.Select;

public sealed class SelectPlaneTests : IDisposable
{
    private readonly SelectPlaneScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// In the first row the screen is 17.78 wide. The rest bounds put a strip end on a screen edge:
    /// 8.89 - 34 = -25.11 and -8.89 + 38 = 29.11. The hard limits lie an eighth of the width,
    /// 2.2225, beyond them: -27.3325 and 31.3325. The second row does the same with a width of 20
    /// and a margin of 2.5.
    /// </summary>
    [Theory]
    [InlineData(-8.89f, 8.89f, -38f, 34f, -27.3325f, 31.3325f, -25.11f, 29.11f)]
    [InlineData(-10f, 10f, -12f, 12f, -4.5f, 4.5f, -2f, 2f)]
    public void The_strip_bounds_follow_the_screen_and_the_strip_ends(
        float left, float right, float leftpos, float rightpos, float limitMin, float limitMax, float restMin, float restMax)
    {
        var strip = new SelectPlaneDragHelpScript { leftpos = leftpos, rightpos = rightpos };
        strip.MeasureBounds(left, right);

        Assert.Equal(right - left, strip.screenWidth, 3);
        Assert.Equal(limitMin, strip.limtminX, 2);
        Assert.Equal(limitMax, strip.limtmaxX, 2);
        Assert.Equal(restMin, strip.normallminX, 2);
        Assert.Equal(restMax, strip.normallmaxX, 2);
        Assert.Equal(new Vector3(strip.normallminX, 0f, 0f), strip.vector3min);
        Assert.Equal(new Vector3(strip.normallmaxX, 0f, 0f), strip.vector3max);
    }

    [Fact]
    public void A_strip_shorter_than_the_screen_stays_centred()
    {
        var strip = new SelectPlaneDragHelpScript { leftpos = -3f, rightpos = 5f };
        strip.MeasureBounds(-8.89f, 8.89f);

        // The strip runs from -3 to 5, so its middle is at 1 and it must sit at -1 to be centred.
        // All four bounds fall together there, which leaves no room to drag.
        Assert.All(new[] { strip.limtminX, strip.limtmaxX, strip.normallminX, strip.normallmaxX }, x => Assert.Equal(-1f, x, 3));
    }

    [Fact]
    public void The_strip_slides_in_until_its_left_end_meets_the_left_edge_and_then_keeps_its_hard_bound()
    {
        var strip = _scene.Strip;
        var camera = _scene.Camera;
        Assert.Equal(camera.ViewportToWorldPoint(new Vector3(1f, 0.5f, 10f)).X - camera.ViewportToWorldPoint(new Vector3(0f, 0.5f, 10f)).X, strip.screenWidth, 3);
        // Stops about a tenth of a second before the slide-in should end; the next run goes just
        // past it, so the two checks bracket the moment.
        _scene.Game.Host.RunFor(SelectPlaneDragHelpScript.SlideInDelaySeconds + SelectPlaneDragHelpScript.SlideInSeconds - 0.1f);
        Assert.False(strip.check);

        _scene.Game.Host.RunFor(0.3f);
        Assert.True(strip.check);
        // The rest position with the left end on the left edge is the upper bound, because the
        // strip moves right to show its left end.
        Assert.Equal(strip.normallmaxX, strip.Transform.Position.X, 2);
        Assert.Equal(strip.minX, strip.Transform.Position.X + strip.leftpos, 2);
    }

    [Fact]
    public void Taps_and_drags_in_the_first_four_seconds_do_nothing()
    {
        // Leaves the tap and the short swipe room to finish before input opens at about four
        // seconds.
        _scene.Game.Host.RunFor(3.5f);
        var before = _scene.Strip.Transform.Position.X;
        _scene.TapPlane(PlaneName.XiaoHong);
        _scene.Swipe(new Vector2(640f, 300f), -300f);

        // Runs past the opening of input, to show that the early touches are not acted on late.
        _scene.Game.Host.RunFor(2.5f);
        Assert.False(_scene.Manager.bool_selet);
        Assert.Empty(_scene.Requests);
        Assert.DoesNotContain(SelectPlaneItemScript.ClickSound, _scene.Audio.PlayedClipNames);
        // The swipe went left, so a strip that had followed it would now be further left than
        // before.
        Assert.True(_scene.Strip.Transform.Position.X >= before - 0.01f);
    }

    [Fact]
    public void A_drag_across_a_plane_moves_the_strip_without_choosing_it_and_the_strip_glides_back_inside_its_bounds()
    {
        _scene.RunPastStart();
        var strip = _scene.Strip;
        var start = strip.Transform.Position.X;
        var widest = start;
        // The callback samples the strip after each of the 14 moves, because it glides back after
        // the release and the furthest point would be lost. The 700 px are over half of a 1280 px
        // screen, far more than the margin beyond the rest bound.
        _scene.Swipe(_scene.ScreenOf(_scene.Plane(PlaneName.XiaoHong).Transform.Position), 700f, 14, () => widest = MathF.Max(widest, strip.Transform.Position.X));

        Assert.True(widest > strip.normallmaxX + 1f, $"the strip followed the finger past its rest bound ({widest})");
        Assert.True(widest <= strip.limtmaxX + 0.001f, $"the hard bound held ({widest} <= {strip.limtmaxX})");
        Assert.False(_scene.Manager.bool_selet);

        _scene.Game.Host.RunFor(1.5f);
        Assert.Equal(strip.normallmaxX, strip.Transform.Position.X, 1);
        Assert.Empty(_scene.Requests);
    }

    /// <summary>
    /// Swipes take the strip to one end (-1 its right end, 1 its left end) and it springs back to its rest bound:
    /// the edge where the strip ends cuts no plane.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void At_either_end_of_the_strip_no_plane_is_cut_by_the_screen_edge(int direction)
    {
        _scene.RunPastStart();
        for (var i = 0; i < 8; i++)
        {
            // With -1 the finger goes from x = 1140 to 140, with 1 from 140 to 1140. Repeating it
            // carries the strip to its end from wherever it started.
            _scene.Swipe(new Vector2(640f - (direction * 500f), 200f), direction * 1000f, 20);
        }

        _scene.Game.Host.RunFor(2f);
        var strip = _scene.Strip;
        Assert.Equal(direction < 0 ? strip.normallminX : strip.normallmaxX, strip.Transform.Position.X, 2);
        var edge = _scene.Camera.ViewportToWorldPoint(new Vector3(direction < 0 ? 1f : 0f, 0.5f, SelectPlaneDragHelpScript.ScreenDepth)).X;
        // A plane counts as cut when it reaches across the edge or comes within 0.1 units of it.
        // With the edge at 8.89, a skeleton from 8.95 to 12 is reported too, as 8.95 is below
        // 8.99.
        var cut = from plane in _scene.Game.Runtime.FindComponents<SelectPlaneItemScript>()
                  from skeleton in plane.Object.GetComponentsInChildren<Skeleton>()
                  let b = skeleton.WorldBounds()!.Value
                  where b.X < edge + 0.1f && b.Max.X > edge - 0.1f
                  select $"{plane.planeName} from {b.X:F2} to {b.Max.X:F2}";
        Assert.Empty(cut);
    }

    /// <summary>A swipe starting at a viewport point: anywhere on the apron below the sky it drags the strip.</summary>
    [Theory]
    [InlineData(0.02f, 0.02f, true)]
    [InlineData(0.98f, 0.02f, true)]
    [InlineData(0.5f, 0.1f, true)]
    [InlineData(0.02f, 0.45f, true)]
    [InlineData(0.98f, 0.45f, true)]
    [InlineData(0.5f, 0.8f, false)]
    public void A_swipe_anywhere_on_the_apron_drags_the_strip(float x, float y, bool drags)
    {
        _scene.RunPastStart();
        var before = _scene.Strip.Transform.Position.X;
        // Swipes inwards from the right side so that the finger stays on the screen: 0.98 starts
        // at about 1254 px and ends at 954.
        _scene.Swipe(new Vector2(x * 1280f, y * 720f), x > 0.5f ? -300f : 300f);

        var moved = MathF.Abs(_scene.Strip.Transform.Position.X - before);
        // Starting from its upper rest bound, the strip can follow a swipe to the right only as
        // far as its hard limit, so one unit is enough to count as dragged.
        Assert.True(drags ? moved > 1f : moved < 0.01f, $"the strip moved {moved}");
    }

    [Theory]
    [InlineData(PlaneName.YaZi, "plane_click_bird")]
    [InlineData(PlaneName.XiaoGou, "plane_click_dog")]
    [InlineData(PlaneName.ShaYu, "plane_click_shark")]
    [InlineData(PlaneName.DaLv, "plane_click_green")]
    [InlineData(PlaneName.XiongMao, null)]
    public void A_plane_tap_stores_its_route_says_its_sound_and_asks_for_its_service_scene_later(PlaneName plane, string? own)
    {
        _scene.RunPastStart();
        // The plane may be off the screen after the slide-in, and a tap needs it in view.
        _scene.Centre(plane);
        var tappedAt = _scene.Game.Host.Time;
        _scene.TapPlane(plane);

        var data = App.GetData();
        var route = PlaneRoutes.All[plane];
        Assert.Equal((plane, route.Service, route.Check, route.Destination), (data.planeName, data.weiXiuName, data.anJianZhuangHuo, data.sceneName));
        var played = _scene.Audio.PlayedClipNames.Where(n => n.StartsWith("plane_click", StringComparison.Ordinal)).ToList();
        // The order matters: the shared click comes first, then the plane's own sound if it has
        // one.
        Assert.Equal(own is null ? [SelectPlaneItemScript.ClickSound] : [SelectPlaneItemScript.ClickSound, own], played);
        Assert.True(_scene.Manager.bool_selet);
        Assert.All(_scene.Manager.boxCollider2Ds_Plane, c => Assert.False(c.Enabled));

        var loading = -1f;
        // Keeps the first time the loading scene appears; -1 means not yet, and later loads leave
        // the value alone.
        _scene.Game.Runtime.Scenes.SceneLoaded += name => loading = loading < 0 && name == MgrLevel.LoadingSceneName ? _scene.Game.Host.Time : loading;
        _scene.Game.Host.RunUntil(() => loading > 0, 5f);
        var request = Assert.Single(_scene.Requests);
        Assert.Equal((route.Service.ToString(), 0.8f, LoadMode.LoadingCacheStreamFadeInAsync), (request.Scene, request.Delay, request.Mode));
        Assert.InRange(request.Time - tappedAt, SelectPlaneItemScript.LoadAfterSeconds, SelectPlaneItemScript.LoadAfterSeconds + 0.1f);
        // Two waits add up here: the one before the request is made and the delay the request
        // carries. If the loading scene did not come within the 5 s, the time is still -1 and this
        // fails.
        Assert.True(loading >= tappedAt + SelectPlaneItemScript.LoadAfterSeconds + SelectPlaneItemScript.LoadDelaySeconds,
            $"the loading screen came {loading - tappedAt} s after the tap");
    }

    [Fact]
    public void A_second_tap_or_a_drag_after_a_tap_does_nothing()
    {
        _scene.RunPastStart();
        _scene.Centre(PlaneName.LuoBo);
        _scene.TapPlane(PlaneName.LuoBo);
        var stripAt = _scene.Strip.Transform.Position.X;
        _scene.Centre(PlaneName.ShaYu);
        // Centre has just moved the strip itself, so the position to compare with is the one from
        // after that call.
        stripAt = _scene.Strip.Transform.Position.X;
        _scene.TapPlane(PlaneName.ShaYu);
        _scene.Swipe(new Vector2(640f, 300f), -400f);

        Assert.Equal(PlaneName.LuoBo, App.GetData().planeName);
        Assert.Equal(stripAt, _scene.Strip.Transform.Position.X, 3);
        // Exactly one shared click: the second tap must be silent as well as leave the stored
        // plane alone.
        Assert.Single(_scene.Audio.PlayedClipNames, n => n == SelectPlaneItemScript.ClickSound);
    }
}
