/*
 * Drives SpriteAnimation on a headless host and checks which frames appear, in what order, and how
 * play ends. The constructor makes one object with a UISprite; a test adds its animation to that
 * same object through Add, with frames from Atlas, then lets Shown step time and collect the frame
 * names. xUnit builds a new instance for each test, so host and sprite are not shared between
 * tests.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;
using End = Tarmac.Game.Kit.SpriteAnimation.LastFrameType;

namespace Tarmac.Game.Tests.Kit;

public sealed class SpriteAnimationTests : IDisposable
{
    // Steps that never land on a frame boundary, so float sums cannot flip a comparison.
    private const float Delta = 0.03f;

    private readonly HeadlessHost _host = new();
    private readonly UISprite _sprite;

    public SpriteAnimationTests()
    {
        var o = new SceneObject(_host.Runtime, "flipbook");
        _sprite = o.AddComponent(new UISprite());
    }

    public void Dispose() => _host.Dispose();

    private static SpriteAtlas Atlas(params string[] names)
    {
        var atlas = new SpriteAtlas();
        for (var i = 0; i < names.Length; i++)
        {
            // Sizes grow with the position, 10 x 20 for the first name and 20 x 40 for the second,
            // so a size tells which frame it came from.
            atlas.Add(names[i], new Sprite(names[i], names[i] + ".svg", 10f * (i + 1), 20f * (i + 1)));
        }

        return atlas;
    }

    private SpriteAnimation Add(SpriteAnimation animation) => _sprite.Object.AddComponent(animation);

    // The frames shown over the time, with repeats of the same frame collapsed.
    private List<string?> Shown(float seconds, SpriteAnimation animation)
    {
        var shown = new List<string?>();
        for (var t = 0f; t < seconds; t += Delta)
        {
            // Stepping comes before reading, so the first entry is the frame shown after one step.
            // As repeats collapse, a frame that loops onto itself looks like a stopped one;
            // m_playing tells them apart.
            _host.Step(Delta);
            if (shown.Count == 0 || shown[^1] != animation.ShownFrame)
            {
                shown.Add(animation.ShownFrame);
            }
        }

        return shown;
    }

    [Fact]
    public void Frames_matching_the_prefix_play_in_alphabetical_order_and_loop()
    {
        // Names sort as text, which puts "f10" before "f2"; "other" lacks the prefix and is left
        // out.
        var animation = Add(new SpriteAnimation { m_Prefix = "f", m_atlas = Atlas("f2", "other", "f10", "f1") });

        Assert.Equal(["f1", "f10", "f2", "f1", "f10", "f2", "f1"], Shown(0.8f, animation));
        Assert.Equal("f1.svg", _sprite.Sprite?.FilePath);
    }

    [Fact]
    public void Backwards_play_starts_at_the_last_frame_and_a_pixel_perfect_sprite_takes_each_frames_size()
    {
        var animation = Add(new SpriteAnimation { m_AutoPlay = false, m_PixelPerfect = true, m_Loop = false, m_atlas = Atlas("a", "b", "c") });
        _host.Step(Delta);
        animation.Play(false);

        Assert.Equal(["c", "b", "a"], Shown(0.5f, animation));
        Assert.False(animation.m_playing);
        // Play ended on "a", the atlas's first entry, hence 10 x 20.
        Assert.Equal(new System.Numerics.Vector2(10f, 20f), _sprite.Size);
    }

    [Theory]
    [InlineData("only", 0, false)]
    [InlineData("", 1, true)]
    public void One_frame_or_a_single_duration_never_advances(string prefix, int durations, bool tooFewDurations)
    {
        var deltas = Enumerable.Repeat(0.1f, durations).ToArray();
        var animation = Add(new SpriteAnimation { m_Prefix = prefix, m_FixedDeltas = deltas, m_atlas = Atlas("only", "second", "third") });

        Assert.Equal(["only"], Shown(1f, animation));
        Assert.Equal(tooFewDurations, _host.Log.Any(e => e.Level == Engine.Logging.LogLevel.Warning && e.Text.Contains("1 frame durations for 3 frames")));
    }

    [Fact]
    public void Fewer_durations_than_frames_play_as_far_as_they_reach_and_stop_there()
    {
        var animation = Add(new SpriteAnimation { m_FixedDeltas = [0.1f, 0.1f], m_atlas = Atlas("a", "b", "c") });

        // "a" and "b" each use up 0.1 s; "c" has no duration, so it stays while m_playing remains
        // true.
        Assert.Equal(["a", "b", "c"], Shown(1f, animation));
        Assert.True(animation.m_playing);
    }

    [Fact]
    public void First_frame_ending_stops_on_frame_zero_even_from_a_later_start_frame()
    {
        var animation = Add(new SpriteAnimation { m_LastFrameType = End.FirstFrame, m_StartFrame = 1, m_atlas = Atlas("a", "b", "c") });

        Assert.Equal(["b", "c", "a"], Shown(1f, animation));
        // m_Loop was not set here, and the prefix test loops without setting it, so the ending
        // type must have cleared it.
        Assert.False(animation.m_Loop);
        Assert.False(animation.m_playing);
    }

    [Fact]
    public void Empty_ending_hides_the_sprite_once_and_stops()
    {
        var animation = Add(new SpriteAnimation { m_LastFrameType = End.Empty, m_atlas = Atlas("a", "b") });

        // ShownFrame keeps "b" after the ending; only the alpha shows that the sprite is hidden.
        Assert.Equal(["a", "b"], Shown(1f, animation));
        Assert.Equal(0f, _sprite.Color.A);
        Assert.False(animation.m_playing);
    }

    [Fact]
    public void A_hidden_start_shows_after_the_delay_and_the_first_frame_lasts_the_delay_longer()
    {
        var animation = Add(new SpriteAnimation { m_StartHide = true, m_Delay = 0.5f, m_atlas = Atlas("a", "b") });

        // With a delay of 0.5 s, "a" is already the frame at 0.45 s but has alpha 0; at 0.57 s it
        // is visible, and by 0.66 s "b" has followed.
        _host.RunFor(0.45f, Delta);
        Assert.Equal((0f, "a"), (_sprite.Color.A, animation.ShownFrame));

        _host.RunFor(0.12f, Delta);
        Assert.Equal((1f, "a"), (_sprite.Color.A, animation.ShownFrame));

        _host.RunFor(0.09f, Delta);
        Assert.Equal("b", animation.ShownFrame);
    }
}
