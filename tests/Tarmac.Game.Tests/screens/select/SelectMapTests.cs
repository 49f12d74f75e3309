/*
 * Runs the destination map in a headless game and follows its figures through their states:
 * frozen, appearing, resting, blinking, long idle and tapped. The constructor loads the scene and
 * steps one frame, so tests start with the figures still waiting; those that need them at rest
 * call RunUntilAllRest first. Instead of sitting through long timers, tests write a timer or state
 * directly and step a frame or two. Taps and drags go in as screen touches, worked out from world
 * positions through the main camera.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Game.Core;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Select;
using static Tarmac.Game.Core.GameEnums;
using ItemState = Tarmac.Game.Screens.Select.SelectMapItem.ItemState;

namespace Tarmac.Game.Tests.Screens.Select;

public sealed class SelectMapTests : IDisposable
{
    private readonly GameHost _game = new();

    public SelectMapTests()
    {
        _game.Runtime.Scenes.LoadNow(SelectMapLayout.SceneName);
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    private SelectMapManger Manager => _game.Runtime.FindComponent<SelectMapManger>()!;

    /// <summary>
    /// Searches the running scene at each use, so the list follows the scene as it is now.
    /// </summary>
    private List<SelectMapItem> Items => _game.Runtime.FindComponents<SelectMapItem>();

    private static List<LoadRequest> Requests => [.. App.GetLevel().Requests.Where(r => r.Accepted)];

    /// <summary>
    /// Single throws when no figure or more than one has the country's number, so a duplicate index
    /// fails at the lookup.
    /// </summary>
    private SelectMapItem Item(MapCountry country) => Items.Single(i => i.mapIndex == (int)country);

    [Fact]
    public void Figures_wait_frozen_then_appear_in_turn_and_rest_breathing()
    {
        Assert.All(Items, i => Assert.Equal(ItemState.None, i.GetState()));
        // The appear animation is already set but has a time scale of 0, so the figure holds its
        // pose until its start time.
        Assert.All(Items, i => Assert.Equal(0f, i.m_skeletonAnimation!.TimeScale));
        Assert.All(Items, i => Assert.Equal(SelectMapLayout.AppearAnimation, i.m_skeletonAnimation!.State.GetCurrent(0)?.Name));

        var first = Items.MinBy(i => i.m_startTime)!;
        var last = Items.MaxBy(i => i.m_startTime)!;
        // Just past the earliest start time; the last figure must start later than this for the
        // None check below to hold.
        _game.Host.RunFor(first.m_startTime + 0.05f);
        Assert.Equal(ItemState.Start, first.GetState());
        Assert.Equal(1f, first.m_skeletonAnimation!.TimeScale);
        Assert.Equal(ItemState.None, last.GetState());

        // Counted from now, not from the scene's start, so it surely covers the last figure's wait
        // and its whole appearance.
        _game.Host.RunFor(last.m_startTime + last.m_chuxianTime);
        Assert.All(Items, i => Assert.Equal(ItemState.Idel, i.GetState()));
        Assert.All(Items, i => Assert.Equal(SelectMapItem.BreatheAnimation, i.m_skeletonAnimation!.State.GetCurrent(0)?.Name));
    }

    [Fact]
    public void A_resting_figure_blinks_after_its_idle_timer_passes_eight_seconds_and_rests_again()
    {
        RunUntilAllRest();
        var item = Item(MapCountry.china);
        // One frame of 1/60 s takes 7.99 to about 8.007, past the limit of eight, without waiting
        // out the real timer.
        item.m_idelTime = 7.99f;
        _game.Host.Step();
        _game.Host.Step();

        Assert.Equal(ItemState.IdelZhaYan, item.GetState());
        Assert.Equal(SelectMapItem.BlinkAnimation, item.m_skeletonAnimation!.State.GetCurrent(0)?.Name);
        // The looping breath is queued behind the blink, so the figure goes on moving once the
        // blink ends.
        Assert.Contains(item.m_skeletonAnimation.State.GetQueue(0), e => e.Name == SelectMapItem.BreatheAnimation && e.Loop);

        _game.Host.RunFor(item.m_huxizhayanTime + 0.1f);
        Assert.Equal(ItemState.Idel, item.GetState());
        // The timer must have started again: a value left above 8 fails, and one down to -5 is
        // accepted.
        Assert.InRange(item.m_idelTime, -5f, 8f);
    }

    [Fact]
    public void The_long_idle_goes_to_a_resting_figure_and_is_skipped_when_none_rests()
    {
        RunUntilAllRest();
        // With no figure in Idel there is nothing to pick, and the call must come back without
        // changing a state.
        foreach (var item in Items)
        {
            item.SetState(ItemState.ChangIdel);
        }

        Manager.PickIdleItem();
        Assert.All(Items, i => Assert.Equal(ItemState.ChangIdel, i.GetState()));

        // This constant from SelectMapLayout is how long the pose lasts; the one from
        // SelectMapManger further down is how long the manager waits before picking a figure.
        _game.Host.RunFor(SelectMapLayout.LongIdleSeconds + 0.1f);
        Assert.All(Items, i => Assert.Equal(ItemState.Idel, i.GetState()));
        // Keeps egypt from blinking during the next frames, since its timer would need 108 s to
        // pass eight. With the others set to blinking, it is the one resting figure left to pick.
        Item(MapCountry.egypt).m_idelTime = -100f;
        foreach (var item in Items.Where(i => i.mapIndex != (int)MapCountry.egypt))
        {
            item.SetState(ItemState.IdelZhaYan);
        }

        // A millisecond short of the limit, so the next frame crosses it.
        Manager.idelIime = SelectMapManger.LongIdleSeconds - 0.001f;
        _game.Host.Step();
        _game.Host.Step();
        Assert.Equal(ItemState.ChangIdel, Item(MapCountry.egypt).GetState());
        // Shows that the manager's timer was reset after the pick, as it would otherwise still be
        // near its limit.
        Assert.InRange(Manager.idelIime, -3f, 0.1f);
    }

    [Fact]
    public void A_tap_on_a_resting_figure_chooses_its_destination_and_leads_to_the_luggage_check()
    {
        RunUntilAllRest();
        var chosen = Item(MapCountry.thailand);
        var tappedAt = _game.Host.Time;
        Tap(chosen);

        Assert.Equal(ItemState.Click, chosen.GetState());
        Assert.Equal(SelectMapItem.TapAnimation, chosen.m_skeletonAnimation!.State.GetCurrent(0)?.Name);
        Assert.Equal(SelectMapManger.ManagerState.WaitNext, Manager.state);
        Assert.Equal(MapCountry.thailand, App.GetData().sceneName);
        // A choice switches off the colliders of all figures, not just the chosen one's.
        Assert.All(Items, i => Assert.False(i.circleCollider!.Enabled));
        var request = Assert.Single(Requests);
        // The delay lets the tap animation play out, with half a second to spare, before the scene
        // changes.
        Assert.Equal((SelectMapItem.NextScene, chosen.m_dianjiTime + 0.5f, LoadMode.LoadingCacheStreamFadeInAsync), (request.Scene, request.Delay, request.Mode));
        Assert.InRange(request.Time - tappedAt, 0f, 0.1f);

        // After a choice, neither another tap nor a long-idle pick may disturb brazil or replace
        // the stored destination.
        Tap(Item(MapCountry.brazil));
        Manager.PickIdleItem();
        Assert.Equal(ItemState.Idel, Item(MapCountry.brazil).GetState());
        Assert.Equal(MapCountry.thailand, App.GetData().sceneName);
    }

    [Fact]
    public void Figures_still_appearing_or_in_their_long_idle_ignore_taps()
    {
        var first = Items.MinBy(i => i.m_startTime)!;
        // Still inside the first figure's appearance, so this tap meets the Start state.
        _game.Host.RunFor(first.m_startTime + 0.1f);
        Tap(first);
        Assert.Equal(ItemState.Start, first.GetState());

        RunUntilAllRest();
        // Sets the state directly, because which figure the manager would pick, and when, is not
        // under the test's control.
        first.SetState(ItemState.ChangIdel);
        Tap(first);
        Assert.Equal(ItemState.ChangIdel, first.GetState());
        Assert.Empty(Requests);
        Assert.Equal(SelectMapManger.ManagerState.Idel, Manager.state);
    }

    [Fact]
    public void Every_destination_has_one_figure_whose_skeleton_has_every_animation_at_the_lengths_its_timers_use()
    {
        Assert.Equal(Enum.GetValues<MapCountry>().Select(c => (int)c).Order(), Items.Select(i => i.mapIndex).Order());
        Assert.Equal(Items.Count, Manager.selectMapItems.Length);
        // A view 10 units high on 720 px gives 72 px per unit, so the 110 px asked for below is
        // about 1.53 units.
        var pixelsPerUnit = 720f / 10f;
        foreach (var item in Manager.selectMapItems)
        {
            Assert.Same(Manager, item.selectMapManger);
            Assert.Same(item.Object, item.circleCollider!.Object);
            Assert.True(item.circleCollider.Bounds.Width * pixelsPerUnit >= 110f);
            var data = item.m_skeletonAnimation!.Data!;
            // The timers are plain numbers kept beside the skeleton. If an animation is
            // re-exported with another length, the matching timer has to change too, to three
            // decimals.
            Assert.Equal(item.m_chuxianTime, Length(data, SelectMapLayout.AppearAnimation), 3);
            Assert.Equal(item.m_huxizhayanTime, Length(data, SelectMapItem.BlinkAnimation), 3);
            Assert.Equal(item.m_changhuxiTime, Length(data, SelectMapItem.LongIdleAnimation), 3);
            Assert.Equal(item.m_dianjiTime, Length(data, SelectMapItem.TapAnimation), 3);
            Assert.NotNull(data.FindAnimation(SelectMapItem.BreatheAnimation));
        }

        Assert.DoesNotContain(_game.Host.Log, e => e.Level == Engine.Logging.LogLevel.Warning);
    }

    [Fact]
    public void A_drag_on_the_sea_slides_the_map_with_its_figures_no_further_than_its_edges_and_the_compass_goes_where_pushed()
    {
        RunUntilAllRest();
        var map = _game.Runtime.FindComponent<DragRangeObject>()!;
        // DragRangeObject is itself a DragObject, so the map has to be left out to find the
        // compass.
        var compass = _game.Runtime.FindComponents<DragObject>().Single(c => c is not DragRangeObject);
        var figure = Item(MapCountry.china).Transform;
        // Noted before the drag, to show afterwards that the figure moved along with the map.
        var figureOnMap = figure.Position - map.Transform.Position;
        Assert.True(map.m_limitX.Y > 1f && map.m_limitY.Y > 0.5f, "the map is larger than the view both ways");

        // Pulls 9.5 units left and 7 down, meant to be more than the map can give, so that it
        // stops exactly on its lower limits.
        Drag(new Vector3(1.5f, 1f, 0f), new Vector3(-8f, -6f, 0f));
        Assert.Equal((map.m_limitX.X, map.m_limitY.X), (map.Transform.Position.X, map.Transform.Position.Y));
        Assert.Equal(figureOnMap, figure.Position - map.Transform.Position);
        Assert.All(Items, i => Assert.Equal(ItemState.Idel, i.GetState()));

        // The first of the ten finger steps only takes hold of the compass.
        var start = compass.Transform.Position;
        var target = new Vector3(2f, 2f, start.Z);
        Drag(start, target);
        // Nine of the ten steps move it: from x = 0 towards 2 it would end at 1.8.
        var expected = start + ((target - start) * 0.9f);
        Assert.Equal(expected.X, compass.Transform.Position.X, 2);
        Assert.Equal(expected.Y, compass.Transform.Position.Y, 2);
        Assert.Empty(Requests);
    }

    /// <summary>
    /// A missing animation gives -1, which matches no real timer, so the comparison fails instead
    /// of throwing.
    /// </summary>
    private static float Length(SkeletonData data, string animation) => data.FindAnimation(animation)?.Duration ?? -1f;

    /// <summary>
    /// Asserts as well as waits, so a figure stuck in another state fails here and not in some
    /// later check.
    /// </summary>
    private void RunUntilAllRest() => Assert.True(_game.Host.RunUntil(() => Items.All(i => i.GetState() == ItemState.Idel), 10f));

    /// <summary>
    /// Takes world points and spends twelve frames: one for the press, ten for the moves and one
    /// for the lift. The last move lands exactly on the end point, so lifting the finger adds no
    /// further movement.
    /// </summary>
    private void Drag(Vector3 from, Vector3 to)
    {
        var camera = Engine.Rendering.Camera.MainOf(_game.Runtime)!;
        var a = camera.WorldToScreenPoint(from);
        var b = camera.WorldToScreenPoint(to);
        _game.Host.TouchDown(0, a.X, a.Y);
        _game.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            var p = Vector2.Lerp(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), i / 10f);
            _game.Host.TouchMove(0, p.X, p.Y);
            _game.Host.Step();
        }

        _game.Host.TouchUp(0, b.X, b.Y);
        _game.Host.Step();
    }

    private void Tap(SelectMapItem item)
    {
        var camera = Engine.Rendering.Camera.MainOf(_game.Runtime)!;
        // Aims at the collider's centre, which may differ from the figure's own position.
        var centre = item.circleCollider!.Bounds.Center;
        var s = camera.WorldToScreenPoint(new Vector3(centre, 0f));
        _game.Host.Tap(s.X, s.Y);
    }
}
