/*
 * Checks how audio sources start, end, restart and stop their sounds, and what they tell the audio
 * backend about it. The backend records its calls instead of making sound, so tests compare the
 * source's own state with the list of Play, Stop and Set calls. Time passes only when a test steps
 * the host, at 60 frames a second, which lets tests look just before and just after a sound should
 * end. Sources come from the Source helper, and each test case has its own assets, runtime and
 * recording.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly AudioTestAssets _assets = new();

    public void Dispose() => _assets.Dispose();

    /// <summary>
    /// These names are matched by the switch in Silence, so a way added here needs its own case
    /// there.
    /// </summary>
    public static TheoryData<string> WaysToSilence() => ["component disabled", "object deactivated", "parent deactivated", "destroyed", "destroyed now"];

    /// <summary>
    /// The audible time is length divided by pitch: 1 second at pitch 2 lasts 0.5, and 0.6 seconds
    /// at pitch 0.5 last 1.2. The test looks 0.05 seconds before that end and 0.05 after it.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1f, 1.0)]
    [InlineData(1.0, 2f, 0.5)]
    [InlineData(0.6, 0.5f, 1.2)]
    public void A_one_shot_plays_for_its_length_over_its_pitch_and_then_ends_by_itself(double length, float pitch, double heardSeconds)
    {
        var source = Source(_assets.Clip("pop", length), pitch: pitch);
        source.Play();

        _assets.Host.RunFor((float)heardSeconds - 0.05f);
        Assert.True(source.IsPlaying);
        _assets.Host.RunFor(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Empty(_assets.Runtime.Audio.Playing);
        var play = Assert.Single(_assets.Backend.Plays);
        Assert.Equal(("pop", false, pitch), (play.ClipName, play.Loop, play.Pitch));
        // A sound that runs out by itself sends no Stop. Only an early end does.
        Assert.Empty(_assets.Backend.Stops);
    }

    [Fact]
    public void A_loop_plays_on_past_its_length_and_its_position_wraps()
    {
        var source = Source(_assets.Clip("hum", 0.5), loop: true);
        source.Play();

        _assets.Host.RunFor(3.2f);

        Assert.True(source.IsPlaying);
        // Six passes of 0.5 seconds take 3.0 of the 3.2 seconds, leaving 0.2 in the seventh. The
        // range leaves room for whole frames.
        Assert.InRange(source.PlaybackSeconds, 0.15f, 0.25f);
        // Looping is left to the backend: one Play call covers all the passes.
        Assert.True(Assert.Single(_assets.Backend.Plays).Loop);
    }

    [Fact]
    public void Turning_the_loop_off_lets_the_current_pass_finish()
    {
        var source = Source(_assets.Clip("hum", 0.5), loop: true);
        source.Play();
        // At 0.7 the sound is 0.2 into its second pass, which ends at 1.0. The checks below fall
        // at 0.95 and 1.05.
        _assets.Host.RunFor(0.7f);

        source.Loop = false;
        _assets.Host.RunFor(0.25f);
        Assert.True(source.IsPlaying);
        _assets.Host.RunFor(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Contains(_assets.Backend.Calls, c => c is { Kind: AudioCallKind.SetLoop, Loop: false });
    }

    [Fact]
    public void The_game_time_scale_neither_holds_nor_shortens_a_sound()
    {
        var paused = Source(_assets.Clip("paused", 1.0));
        paused.Play();
        _assets.Runtime.Clock.TimeScale = 0f;
        // 54 frames are 0.9 real seconds and 12 more make 1.1, either side of the clip's 1 second.
        // Had the sound followed the stopped game clock, it would never end.
        _assets.Host.StepFrames(54);
        Assert.True(paused.IsPlaying);
        _assets.Host.StepFrames(12);
        Assert.False(paused.IsPlaying);

        var hurried = Source(_assets.Clip("hurried", 1.0));
        hurried.Play();
        _assets.Runtime.Clock.TimeScale = 3f;
        // At triple speed these frames are 2.7 game seconds, well past the clip's end, but only
        // 0.9 real ones.
        _assets.Host.StepFrames(54);
        Assert.True(hurried.IsPlaying);
    }

    [Fact]
    public void Stop_ends_the_sound_once_and_tells_the_backend()
    {
        var source = Source(_assets.Clip("bgm", 10), loop: true);
        source.Play();
        _assets.Host.StepFrames(3);

        source.Stop();
        // The second call must do nothing, or the backend would record two stops.
        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackSeconds);
        var stop = Assert.Single(_assets.Backend.Stops);
        Assert.Equal((source.SourceId, "bgm"), (stop.SourceId, stop.ClipName));
    }

    [Fact]
    public void Play_on_awake_plays_at_the_first_enable_only_and_after_a_build_has_set_the_clip()
    {
        var clip = _assets.Clip("bgm", 10);
        var awake = Source(clip, playOnAwake: true);
        var quiet = Source(clip, playOnAwake: false);
        Assert.True(awake.IsPlaying);
        Assert.False(quiet.IsPlaying);

        // Enabling again must not replay the sound: play on awake counts for the first enable
        // only, and disabling has already stopped it.
        awake.Enabled = false;
        awake.Enabled = true;
        Assert.False(awake.IsPlaying);

        // AddComponent comes before the clip is set here. Build holds back the first enable until
        // the callback has returned, otherwise play on awake would find no clip. PlayOnAwake is
        // not set either, so this also relies on it being on by default.
        var built = _assets.Runtime.Build(() =>
        {
            var source = new SceneObject(_assets.Runtime, "built").AddComponent<AudioSource>();
            source.Clip = clip;
            return source;
        });
        Assert.True(built.IsPlaying);
        // One play from the awake source and one from the built one; neither the quiet source nor
        // the second enable added any.
        Assert.Equal(2, _assets.Backend.Plays.Count());
    }

    [Theory]
    [MemberData(nameof(WaysToSilence))]
    public void Disabling_or_destroying_stops_the_sound_and_a_disabled_source_refuses_to_play(string way)
    {
        var parent = new SceneObject(_assets.Runtime, "parent");
        var source = Source(_assets.Clip("bgm", 10), loop: true);
        source.Transform.SetParent(parent.Transform);
        source.Play();

        Silence(way, source, parent);
        // One frame lets the deferred Destroy take effect. The other ways work without it.
        _assets.Host.Step();

        Assert.False(source.IsPlaying);
        Assert.Equal(source.SourceId, Assert.Single(_assets.Backend.Stops).SourceId);
        Assert.Empty(_assets.Runtime.Audio.Playing);
        // Only the three disabling ways leave a live source to try again. Its Play must be refused
        // with a warning and must not reach the backend.
        if (!source.IsDestroyed)
        {
            source.Play();
            Assert.False(source.IsPlaying);
            Assert.Contains(_assets.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("cannot play \"bgm\""));
            Assert.Single(_assets.Backend.Plays);
        }
    }

    [Fact]
    public void Volume_pitch_and_loop_reach_a_playing_sound_clamped_and_wait_for_the_next_play_otherwise()
    {
        var source = Source(_assets.Clip("bgm", 10));
        source.Volume = 0.25f;
        source.Pitch = 9f;
        // Nothing is playing yet, so the changes are only stored and travel with the next Play,
        // which carries the clamped pitch.
        Assert.Empty(_assets.Backend.Calls);

        source.Play();
        source.Volume = 3f;
        // NaN is ignored: the volume stays at the 1 that 3 was clamped to, and no second SetVolume
        // is recorded.
        source.Volume = float.NaN;
        source.Pitch = 0f;
        source.Loop = true;

        var kinds = _assets.Backend.Calls.Select(static c => c.Kind).ToArray();
        Assert.Equal([AudioCallKind.Play, AudioCallKind.SetVolume, AudioCallKind.SetPitch, AudioCallKind.SetLoop], kinds);
        Assert.Equal((0.25f, AudioSource.MaxPitch), (_assets.Backend.Calls[0].Volume, _assets.Backend.Calls[0].Pitch));
        Assert.Equal((1f, AudioSource.MinPitch, true), (source.Volume, source.Pitch, source.Loop));
    }

    [Fact]
    public void Playing_again_restarts_on_the_same_id_and_a_new_clip_stops_the_old_one()
    {
        var source = Source(_assets.Clip("first", 10));
        var other = Source(_assets.Clip("other", 10));
        source.Play();
        other.Play();
        _assets.Host.RunFor(0.5f);

        // Restarting rewinds the sound under the same id without a Stop. The single stop checked
        // below comes from the change of clip, which ends the sound and does not start the new
        // one.
        source.Play();
        Assert.Equal(0f, source.PlaybackSeconds);
        source.Clip = _assets.Clip("second", 10);
        Assert.False(source.IsPlaying);
        source.Play();

        Assert.Equal(["first", "other", "first", "second"], _assets.Backend.PlayedClipNames);
        Assert.Equal(source.SourceId, Assert.Single(_assets.Backend.Stops).SourceId);
        Assert.Equal(3, _assets.Backend.Plays.Count(p => p.SourceId == source.SourceId));
        Assert.NotEqual(source.SourceId, other.SourceId);
    }

    [Fact]
    public void Playing_without_a_clip_is_logged_and_plays_nothing()
    {
        var source = Source(null);

        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Empty(_assets.Backend.Calls);
        // The warning names the object, so the faulty source can be found in a scene.
        Assert.Contains(_assets.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("AudioSource on 'speaker' has no clip"));
    }

    [Fact]
    public void The_runtime_stops_its_sounds_and_disposes_the_backend_with_itself()
    {
        var source = Source(_assets.Clip("bgm", 10), loop: true);
        source.Play();
        _assets.Host.StepFrames(2);

        // Disposing the host must stop sounds still playing before it lets go of the backend.
        _assets.Host.Dispose();

        Assert.Single(_assets.Backend.Stops);
        Assert.True(_assets.Backend.IsDisposed);
        // The backend is updated at least once for each of the two frames.
        Assert.True(_assets.Backend.UpdateCount >= 2);
    }

    [Fact]
    public void The_recording_keeps_only_the_latest_calls_and_a_stop_still_names_its_clip()
    {
        var bgm = Source(_assets.Clip("bgm", 10), loop: true);
        var click = Source(_assets.Clip("click", 0.1), loop: false);
        bgm.Play();
        // No frame runs in this loop, so the clicks never end by themselves; each Play restarts
        // the same source and adds one call.
        for (var i = 0; i < RecordingAudioBackend.MaxCalls; i++)
        {
            click.Play();
        }

        bgm.Volume = 0.5f;
        bgm.Stop();

        var calls = _assets.Backend.Calls;
        // The calls made are MaxCalls clicks plus the bgm's Play, SetVolume and Stop, three over
        // the limit. The oldest three are dropped: the bgm's Play and the first two clicks.
        Assert.Equal(RecordingAudioBackend.MaxCalls, calls.Count);
        Assert.Equal(AudioCallKind.Play, calls[0].Kind);
        Assert.Equal(click.SourceId, calls[0].SourceId);
        // The Stop still carries the clip, loop flag and current volume, although the Play that
        // introduced them has left the list.
        Assert.Equal(("bgm", true, 0.5f), (calls[^1].ClipName, calls[^1].Loop, calls[^1].Volume));
    }

    [Fact]
    public void A_silent_backend_is_reported_once_at_the_first_frame()
    {
        // This test needs its own host, because the device has to be missing from the start.
        using var host = new HeadlessHost(new RuntimeOptions { RandomSeed = 1, Audio = new RecordingAudioBackend { IsDeviceReady = false } });
        Assert.Empty(host.Log);

        host.StepFrames(3);

        // Three frames but one line, and as a plain message rather than a warning, since running
        // without sound is allowed.
        var line = Assert.Single(host.Log);
        Assert.Equal(LogLevel.Message, line.Level);
        Assert.Contains("without sound", line.Text);
    }

    /// <summary>
    /// Applies one of the WaysToSilence. The default case is "destroyed now", so a misspelt name
    /// would end up there too instead of failing.
    /// </summary>
    private static void Silence(string way, AudioSource source, SceneObject parent)
    {
        switch (way)
        {
            case "component disabled":
                source.Enabled = false;
                break;
            case "object deactivated":
                source.Object.SetActive(false);
                break;
            case "parent deactivated":
                parent.SetActive(false);
                break;
            case "destroyed":
                source.Object.Destroy();
                break;
            default:
                source.Object.DestroyNow();
                break;
        }
    }

    /// <summary>
    /// The properties are set before AddComponent, so a source that plays on awake already has its
    /// clip when it is first enabled. Play on awake is off here unless asked for, which keeps
    /// unwanted Play calls out of the recording.
    /// </summary>
    private AudioSource Source(AudioClip? clip, bool loop = false, float pitch = 1f, bool playOnAwake = false)
        => new SceneObject(_assets.Runtime, "speaker").AddComponent(new AudioSource { Clip = clip, Loop = loop, Pitch = pitch, PlayOnAwake = playOnAwake });
}
