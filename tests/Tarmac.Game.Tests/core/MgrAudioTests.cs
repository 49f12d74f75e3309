/*
 * Exercises the audio manager against a headless host, stepping frames to let clips end and
 * releases come due. PlayAudio keeps one source per name in a table and hands it back while it
 * lives, whereas PlayOneShot makes a new source for each call. The tests look at the sources
 * returned, the scene objects that carry them and the warnings logged. The constructor loads an
 * empty scene first, as sources belong to the scene they were started in.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrAudioTests : IDisposable
{
    private const string Loop = "amb_car_idle";
    private const string Shot = "click_button";
    private readonly GameHost _game = new();
    private readonly MgrAudio _audio;

    /// <summary>
    /// The test framework builds a new instance for each test, so every test starts with its own
    /// host and an empty sound table.
    /// </summary>
    public MgrAudioTests()
    {
        _game.Runtime.Scenes.Register("a", () => { });
        _game.Runtime.Scenes.Register("b", () => { });
        _game.Runtime.Scenes.LoadNow("a");
        _audio = App.GetAudio();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Finds sounds by their object name, so it also counts sources that the manager's table does
    /// not hold.
    /// </summary>
    private List<SceneObject> SoundObjects(string name)
        => _game.Runtime.AllObjects().Where(o => o.Name == MgrAudio.SoundObjectPrefix + name).ToList();

    [Fact]
    public void Playing_a_kept_name_again_returns_the_same_source_with_its_first_settings()
    {
        var first = _audio.PlayAudio(Loop, true, 1f, 1f);
        // The volume of 0.2 and pitch of 2 are ignored because the name is already held; the
        // source keeps 1 and 1.
        var second = _audio.PlayAudio(Loop, true, 0.2f, 2f);

        Assert.Same(first, second);
        Assert.Equal((1f, 1f), (second!.Volume, second.Pitch));
        Assert.Single(SoundObjects(Loop));
        Assert.Equal(MgrAudio.AudioRootName, second.Transform.Parent!.Object.Name);
    }

    [Fact]
    public void A_one_shot_through_the_table_is_not_restarted_while_playing_and_starts_anew_once_released()
    {
        var first = _audio.PlayAudio(Shot, false, 1f, 1f)!;
        _game.Host.Step();
        // Taken after one frame so that playback has advanced; a restart by the next call would
        // put the position back below this value.
        var position = first.PlaybackSeconds;
        Assert.Same(first, _audio.PlayAudio(Shot, false, 1f, 1f));
        Assert.True(first.PlaybackSeconds >= position);

        // The extra 0.1 s carries the run past the clip's end, so that the automatic release has
        // taken place.
        _game.Host.RunFor(first.Clip!.LengthSeconds + 0.1f);
        Assert.True(first.IsDestroyed);

        var again = _audio.PlayAudio(Shot, false, 1f, 1f);
        Assert.NotSame(first, again);
        Assert.True(again!.IsPlaying);
    }

    [Fact]
    public void A_release_of_zero_destroys_on_the_next_frame_and_a_play_in_between_gets_the_old_source()
    {
        var looping = _audio.PlayAudio(Loop, true, 1f, 1f);
        // Even with no delay the release waits for a frame, so a play in the same frame still
        // finds the old source and does not cancel its release.
        _audio.ReleaseAfter(Loop, 0f, false);
        Assert.Same(looping, _audio.PlayAudio(Loop, true, 1f, 1f));

        _game.Host.StepFrames(2);

        Assert.True(looping!.IsDestroyed);
        Assert.False(_audio.IsPlaying(Loop));
    }

    [Fact]
    public void A_one_shots_own_release_leaves_a_later_loop_of_the_same_name_playing()
    {
        _audio.PlayAudio(Shot, false, 1f, 1f);
        // Releases the one-shot early so the loop can take over its name. The release that the
        // one-shot set for itself is still to come, and the 3 s run below must not let it destroy
        // the loop.
        _audio.ReleaseAfter(Shot, 0f, false);
        _game.Host.RunFor(0.1f);
        var loop = _audio.PlayAudio(Shot, true, 1f, 1f);

        _game.Host.RunFor(3f);

        Assert.False(loop!.IsDestroyed);
        Assert.True(_audio.IsPlaying(Shot));
    }

    [Fact]
    public void After_a_scene_switch_a_loop_of_the_old_scene_starts_anew_in_the_new_one()
    {
        var old = _audio.PlayAudio(Loop, true, 1f, 1f);
        _game.Runtime.Scenes.Load("b");
        _game.Host.Step();

        var fresh = _audio.PlayAudio(Loop, true, 1f, 1f);

        Assert.True(old!.IsDestroyed);
        Assert.NotSame(old, fresh);
        Assert.False(fresh!.IsDestroyed);
    }

    [Fact]
    public void One_shots_of_one_name_overlap_and_go_after_their_length()
    {
        var a = _audio.PlayOneShot(Shot, 1f, 1f);
        var b = _audio.PlayOneShot(Shot, 1f, 1f);

        Assert.NotSame(a, b);
        Assert.Equal(2, SoundObjects(Shot).Count);
        _game.Host.RunFor(a!.Clip!.LengthSeconds + 0.05f);
        Assert.Empty(SoundObjects(Shot));
    }

    [Fact]
    public void A_missing_clip_warns_once_per_call_and_creates_nothing()
    {
        Assert.Null(_audio.PlayAudio("no_such_sound", true, 1f, 1f));
        Assert.Null(_audio.PlayOneShot("no_such_sound", 1f, 1f));

        // One warning from PlayAudio and one from PlayOneShot make two.
        Assert.Equal(2, _game.Host.Log.Count(e => e.Level == LogLevel.Warning && e.Text == MgrAudio.MissingClipWarning + "no_such_sound"));
        // The root object for sounds appears only once a clip is found, so failed calls leave the
        // scene unchanged.
        Assert.Null(_game.Runtime.FindObject(MgrAudio.AudioRootName));
    }

    [Fact]
    public void Play_random_picks_from_its_list_and_an_empty_list_warns()
    {
        Assert.IsType<AudioSource>(_audio.PlayRandom([Loop], true));
        Assert.True(_audio.IsPlaying(Loop));
        Assert.Null(_audio.PlayRandom([], false));
        Assert.Contains(_game.Host.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("PlayRandom"));
    }
}
