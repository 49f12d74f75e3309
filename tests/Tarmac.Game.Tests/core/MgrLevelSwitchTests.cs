/*
 * Checks how the level loader takes the game from one scene to another: which requests it accepts,
 * when its two events come, what it tears down before a switch and what each mode shows on the
 * way. A test calls LoadLevel with a scene, a delay and a mode, steps the headless game through
 * MgrLevelGame, and then reads the frames, arrivals and events recorded there. The game starts in
 * scene "one" and its clock moves only when it is stepped. Frames are recorded by the helper's own
 * Step, so stepping the host directly would leave gaps in the record.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Scenes;
using Tarmac.Engine.UI;
using Tarmac.Game.Core;
using Tarmac.Game.Screens.Shell;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrLevelSwitchTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the comparison of streaming and plain modes disposes this game and
    /// starts another halfway; Dispose then releases whichever one is current.
    /// </summary>
    private MgrLevelGame _game = new();

    /// <summary>
    /// Read from the enum itself, so a mode added to LoadMode joins the theories that use this data
    /// without further work.
    /// </summary>
    public static TheoryData<LoadMode> AllModes => new(Enum.GetValues<LoadMode>());

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(AllModes))]
    public void A_second_request_in_the_same_frame_is_refused_and_neither_raises_an_event_nor_destroys_anything(LoadMode mode)
    {
        // The accepted request takes away one quit handler. This second one is there to show that
        // the refused request did not take another.
        var secondQuit = new SceneObject("Quit 2");
        secondQuit.AddComponent<QuitApp>();

        Assert.True(_game.Level.LoadLevel("two", 0.5f, mode));
        Assert.False(_game.Level.LoadLevel("title", 0f, LoadMode.Default));
        _game.Step();

        // A refused request is recorded as well, in call order; the last value tells whether it
        // was accepted.
        Assert.Equal([new LoadRequest("two", 0.5f, mode, 0f, true), new LoadRequest("title", 0f, LoadMode.Default, 0f, false)], _game.Level.Requests);
        Assert.Equal(["load:two"], _game.Events);
        Assert.Null(_game.Runtime.FindObject("Quit"));
        Assert.False(secondQuit.IsDestroyed);
        Assert.Equal("two", _game.Level.SceneName);
        _game.RunUntilArrived("two");
        Assert.DoesNotContain(_game.Arrivals, a => a.Scene == "title");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void A_mode_outside_the_eight_is_refused_before_anything_changes(int mode)
    {
        // The cast lets through numbers the enum does not define; -1 and 8 lie just below and just
        // above its range.
        Assert.False(_game.Level.LoadLevel("two", 0f, (LoadMode)mode));
        _game.RunFor(1f);

        Assert.False(Assert.Single(_game.Level.Requests).Accepted);
        Assert.False(_game.Level.IsLoading);
        Assert.Empty(_game.Events);
        Assert.NotNull(_game.Runtime.FindObject("Quit"));
        Assert.Equal("one", _game.Scene);
        Assert.Single(_game.Errors, e => e.Text.Contains("\"two\"", StringComparison.Ordinal));
        // A valid request must still be accepted, which shows that the refusal did not leave the
        // loader marked as busy.
        Assert.True(_game.Level.LoadLevel("two", 0f, LoadMode.Default));
    }

    [Theory]
    [InlineData(LoadMode.Default)]
    [InlineData(LoadMode.StreamAsync)]
    public void A_delay_of_zero_still_lets_one_frame_pass(LoadMode mode)
    {
        // The request has to come from inside a running frame, because the rule counts frames from
        // the one that asked. The probe clears its callback first, so it asks only once.
        var probe = new SceneObject("Probe").AddComponent<FrameProbe>();
        _game.Step();
        probe.EachFrame = () =>
        {
            probe.EachFrame = null;
            _game.Level.LoadLevel("two", 0f, mode);
        };

        // This step is the frame that makes the request, and it must end in the old scene even
        // with a delay of 0; the step after it brings "two".
        _game.Step();
        Assert.Equal("one", _game.Scene);
        _game.Step();
        Assert.Equal("two", _game.Scene);
    }

    [Fact]
    public void The_quit_handler_goes_at_the_end_of_the_requests_frame_before_the_delay_has_passed()
    {
        // The scene's own handler goes at once, so the only "Quit" left to find is the child built
        // below.
        _game.Runtime.FindObject("Quit")!.DestroyNow();
        var shell = new SceneObject("Shell");
        var quit = new SceneObject("Quit");
        quit.Transform.SetParent(shell.Transform, keepWorld: false);
        quit.AddComponent<QuitApp>();
        var probe = shell.AddComponent<FrameProbe>();
        var attachedInLateFrame = false;
        probe.EachFrame = () =>
        {
            probe.EachFrame = null;
            _game.Level.LoadLevel("two", 2f, LoadMode.LoadingFadeAsync);
        };
        // Runs in the same frame as the request but later. One child here and none after the step
        // means that the handler was still attached when the frame's late callbacks ran and was
        // gone by the frame's end.
        probe.EachLateFrame = () => attachedInLateFrame |= shell.Transform.Children.Count == 1;
        _game.Step();

        Assert.True(attachedInLateFrame);
        Assert.True(quit.IsDestroyed);
        Assert.Empty(shell.Transform.Children);
        Assert.Equal("one", _game.Scene);
        Assert.Equal(0f, _game.Cover);
    }

    [Theory]
    [MemberData(nameof(AllModes))]
    public void Both_events_receive_the_requested_name_the_switch_one_after_the_delay(LoadMode mode)
    {
        _game.Level.LoadLevel("two", 0.5f, mode);
        // No step has run yet, so the load event must have been raised inside the LoadLevel call
        // itself.
        Assert.Equal(["load:two"], _game.Events);

        // Stops 0.05 s short of the delay, where the switch event must still be missing.
        _game.RunFor(0.45f);
        Assert.Equal(["load:two"], _game.Events);
        _game.RunUntilArrived("two");

        Assert.Equal(["load:two", "switch:two"], _game.Events);
    }

    [Theory]
    [InlineData(LoadMode.Default)]
    [InlineData(LoadMode.FadeAsync)]
    [InlineData(LoadMode.LoadingFadeAsync)]
    [InlineData(LoadMode.LoadingCacheStreamFadeInAsync)]
    public void A_pending_delay_of_the_old_scene_never_runs_across_the_switch(LoadMode mode)
    {
        var ran = false;
        // Falls due after the 0.5 s delay but well before the run below ends, so it stays silent
        // only if the switch cancelled it.
        App.GetTool().Delay(1f, () => ran = true);
        _game.Level.LoadLevel("two", 0.5f, mode);

        _game.RunUntilArrived("two");
        _game.RunFor(3f);

        Assert.False(ran);
    }

    [Theory]
    [InlineData(LoadMode.FadeAsync)]
    [InlineData(LoadMode.LoadingFadeAsync)]
    [InlineData(LoadMode.LoadingCacheStreamFadeInAsync)]
    public void What_the_old_scene_asks_of_the_tool_in_its_last_frames_ends_with_it(LoadMode mode)
    {
        // The old scene runs on through the frames of an asynchronous load, after the clean-up has run.
        var tool = App.GetTool();
        // Pairs the state in which a callback was asked for with the scene in which it ran.
        var leaving = new List<(string Asked, string Ran)>();
        var sceneAtAsk = string.Empty;
        new SceneObject("Asker").AddComponent(new FrameProbe
        {
            EachFrame = () =>
            {
                // The recorded switch event serves as the mark for the clean-up, which splits the
                // old scene's requests into those made before it and those made after it.
                var asked = _game.Scene + (_game.Events.Contains("switch:two") ? " after clean-up" : string.Empty);
                // Both kinds of callback are asked for in each frame, so the last frames before
                // the arrival leave some pending; those must be dropped rather than run in "two".
                tool.Delay(0.05f, () => leaving.Add((asked, _game.Scene)));
                tool.NextFrame(() => leaving.Add((asked, _game.Scene)));
            },
        });
        var arrivedRuns = 0;
        // Replaces scene "two" with one that asks for a delay while it is being built. That
        // request belongs to the new scene, so it must outlive the dropping of the old ones and
        // run once.
        _game.Runtime.Scenes.Register("two", () => tool.Delay(0.05f, () => arrivedRuns++));
        _game.Level.LoadLevel("two", 0.2f, mode);

        _game.RunUntilArrived("two");
        _game.RunFor(1f);

        // Without this the next check could pass on early callbacks alone; it proves that the tool
        // still served the old scene after the clean-up.
        Assert.Contains(leaving, r => r.Asked == "one after clean-up");
        Assert.All(leaving, r => Assert.Equal("one", r.Ran));
        Assert.Equal(1, arrivedRuns);
    }

    [Fact]
    public void Before_the_switch_the_bundles_tasks_and_the_toolkit_widgets_of_active_objects_go_but_not_their_objects()
    {
        // Survives the switch, so its components can be inspected afterwards: the two toolkit
        // widgets must be gone and the probe must be the same instance.
        var keeper = new SceneObject("Keeper");
        keeper.MarkSurvivesSceneLoads();
        keeper.AddComponent<UITexture>();
        keeper.AddComponent<UIEventListener>();
        var probe = keeper.AddComponent<FrameProbe>();
        // Survives too but is inactive, which makes its sprite the one widget that the clean-up
        // must leave alone.
        var asleep = new SceneObject("Asleep");
        asleep.MarkSurvivesSceneLoads();
        asleep.AddComponent<UISprite>();
        asleep.SetActive(false);
        new SceneObject("Widget").AddComponent<UISprite>();
        SceneBundle.TryRead(SceneBundle.Write("two", "test layout"), out var bundle, out _);
        App.GetBundle().Bundles["two"] = bundle!;
        App.GetTool().AddRepeatingTask(keeper, () => { }, 1f, 2f);
        var widgetsAtSwitch = -1;
        _game.Level.BeforeSwitch += _ => widgetsAtSwitch = _game.Runtime.FindComponents<UISprite>().Count;

        _game.Level.LoadLevel("two", 0.2f, LoadMode.FadeAsync);
        _game.RunUntilArrived("two");

        // The one active sprite, on "Widget", still exists when the event is raised, so handlers
        // of BeforeSwitch see the widgets before they are removed.
        Assert.Equal(1, widgetsAtSwitch);
        Assert.Empty(_game.Runtime.FindComponents<UISprite>());
        Assert.Single(_game.Runtime.FindComponents<UISprite>(includeInactive: true));
        Assert.Null(keeper.GetComponent<UITexture>());
        Assert.Null(keeper.GetComponent<UIEventListener>());
        Assert.Same(probe, keeper.GetComponent<FrameProbe>());
        Assert.True(bundle!.IsUnloaded);
        Assert.Empty(App.GetBundle().Bundles);
        Assert.Empty(App.GetTool().Tasks);
    }

    [Theory]
    [InlineData(LoadMode.StreamAsync, LoadMode.Default)]
    [InlineData(LoadMode.StreamFadeAsync, LoadMode.FadeAsync)]
    [InlineData(LoadMode.LoadingStreamFadeAsync, LoadMode.LoadingFadeAsync)]
    [InlineData(LoadMode.LoadingCacheStreamFadeAsync, LoadMode.LoadingFadeAsync)]
    public void From_built_in_scenes_a_streaming_mode_plays_exactly_like_its_plain_mode(LoadMode streaming, LoadMode plain)
    {
        var expected = Record(plain);
        // The second recording needs a fresh game, so that both start in scene "one" with an idle
        // loader and an empty list of frames.
        _game.Dispose();
        _game = new MgrLevelGame();

        // Frames compare by value, so this demands the same scene, cover, loading flag and
        // relative time in each frame of both runs.
        Assert.Equal(expected, Record(streaming));
    }

    [Theory]
    [InlineData(LoadMode.LoadingCacheStreamFadeInAsync, AssetType.Resource, 1f)]
    [InlineData(LoadMode.LoadingCacheStreamFadeInAsync, AssetType.Bundle, 1f)]
    [InlineData(LoadMode.LoadingCacheStreamFadeAsync, AssetType.Resource, 0f)]
    [InlineData(LoadMode.LoadingCacheStreamFadeAsync, AssetType.Bundle, 0f)]
    public void Mode_7_leaves_the_screen_white_for_the_arriving_scene_and_mode_6_fades_it_in(LoadMode mode, AssetType source, float cover)
    {
        App.Instance._AssetType = source;
        _game.WriteGoodBundle("two");
        _game.Level.LoadLevel("two", 0.2f, mode);

        _game.RunUntilArrived("two");
        _game.RunFor(1f);

        // One second after the arrival a fade-in has had time to finish, so a cover of 0 means it
        // ran and 1 means the white was left in place.
        Assert.Equal(cover, _game.Cover);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Mode_4_shows_white_then_Loading_for_a_second_then_white_then_the_scene_fading_in()
    {
        _game.Level.LoadLevel("two", 0.5f, LoadMode.LoadingFadeAsync);
        var loading = _game.RunUntilArrived(MgrLevel.LoadingSceneName);
        var arrival = _game.RunUntilArrived("two");
        _game.RunFor(0.5f);

        // The 0.5 s delay plus 0.3 to 0.4 s for the cover to turn white gives an arrival between
        // 0.8 and 0.9 s.
        Assert.InRange(loading, 0.8f, 0.9f);
        Assert.InRange(arrival - loading, 1.3f, 1.4f);
        // The last frame of the old scene, where the cover must be nearly or fully white so that
        // the change to Loading is hidden.
        var beforeLoading = _game.Frames.Last(f => f.Time < loading);
        Assert.InRange(beforeLoading.Cover, 0.9f, 1f);
        Assert.True(_game.Frames.Any(f => f.Scene == MgrLevel.LoadingSceneName && f.Cover == 0f), "Loading comes fully into view");
        Assert.InRange(_game.Frames.Last(f => f.Scene == MgrLevel.LoadingSceneName).Cover, 0.9f, 1f);
        Assert.Equal(0f, _game.Cover);
    }

    [Theory]
    [InlineData(LoadMode.Default)]
    [InlineData(LoadMode.FadeAsync)]
    [InlineData(LoadMode.StreamAsync)]
    [InlineData(LoadMode.StreamFadeAsync)]
    public void A_direct_switch_takes_requests_again_only_from_0_3_s_after_the_scene_arrived(LoadMode mode)
    {
        _game.Level.LoadLevel("two", 0.25f, mode);
        var arrival = _game.RunUntilArrived("two");
        // Only 0.25 s after the arrival the loader must still refuse; the further 0.1 s below
        // takes it past the 0.3 s limit.
        _game.RunFor(0.25f);

        Assert.False(_game.Level.LoadLevel("title", 0f, LoadMode.Default));
        Assert.Equal(["load:two", "switch:two"], _game.Events);
        _game.RunFor(0.1f);
        Assert.True(_game.Level.LoadLevel("title", 0f, LoadMode.Default));
        // No step follows the accepted request, so the last flagged frame still belongs to the
        // switch to "two".
        Assert.InRange(_game.Frames.Last(f => f.IsLoading).Time - arrival, 0.28f, 0.32f);
    }

    [Theory]
    [InlineData(LoadMode.LoadingFadeAsync)]
    [InlineData(LoadMode.LoadingCacheStreamFadeInAsync)]
    public void Through_Loading_the_flag_clears_0_3_s_after_Loading_arrived_and_again_after_the_scene(LoadMode mode)
    {
        _game.Level.LoadLevel("two", 0f, mode);
        var loading = _game.RunUntilArrived(MgrLevel.LoadingSceneName);
        var arrival = _game.RunUntilArrived("two");
        _game.RunFor(0.5f);

        // The request came before the first step, so the flag is set from the first frame on, and
        // the first clear frame marks the end of the wait after Loading arrived.
        var cleared = _game.Frames.First(f => !f.IsLoading).Time;
        Assert.InRange(cleared - loading, 0.29f, 0.33f);
        Assert.All(_game.Frames.Where(f => f.Time > cleared && f.Time < arrival), f => Assert.False(f.IsLoading));
        Assert.False(_game.Level.IsLoading);
    }

    /// <summary>
    /// Plays one switch and returns its frames for comparison. Times are taken relative to the
    /// request and rounded to a millisecond, so tiny float differences do not count. The 4 s run
    /// covers the 0.4 s delay, the way through Loading and the final fade.
    /// </summary>
    private List<MgrLevelGame.Frame> Record(LoadMode mode)
    {
        _game.Step();
        var start = _game.Host.Time;
        _game.Level.LoadLevel("two", 0.4f, mode);
        _game.RunFor(4f);
        return _game.Frames.Select(f => f with { Time = MathF.Round(f.Time - start, 3) }).ToList();
    }
}
