/*
 * Tests the two ways a Rope can show itself: as a line through its child segments, or by leaving
 * their sprites visible. The constructor builds the rope object and three segments but adds no
 * Rope, so each test chooses its own settings before the component is attached. The host is then
 * stepped and the line, the sprites and the life of the rope object are checked.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class RopeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _ropeObject;
    private readonly List<SceneObject> _segments = [];

    public RopeTests()
    {
        _ropeObject = new SceneObject(_host.Runtime, "rope");
        // The rope object has a sprite of its own, so hiding must cover the parent as well as the
        // segments.
        _ropeObject.AddComponent(new SpriteRenderer());
        for (var i = 0; i < 3; i++)
        {
            var segment = new SceneObject(_host.Runtime, $"segment {i}");
            segment.Transform.SetParent(_ropeObject.Transform);
            // The segments lie at (0, 0), (1, -1) and (2, -2), so the order of the points in the
            // line can be checked.
            segment.Transform.Position = new Vector3(i, -i, 0f);
            segment.AddComponent(new SpriteRenderer());
            _segments.Add(segment);
        }
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A width of 0 or less is drawn as 0.5, while a positive one such as 0.2 is used as it is.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-2f, 0.5f)]
    [InlineData(0.2f, 0.2f)]
    public void A_line_rope_draws_one_line_through_its_segments_and_hides_their_sprites(float width, float drawn)
    {
        var rope = _ropeObject.AddComponent(new Rope { UseLineRenderer = true, Width = width, RenderOrder = 4, RopeMaterial = "Rope/Thick" });
        _host.Step();

        var line = _ropeObject.GetComponent<LineRenderer>();
        Assert.NotNull(line);
        Assert.Same(line, rope.m_lineRenderer);
        Assert.Equal([new(0f, 0f, 0f), new(1f, -1f, 0f), new(2f, -2f, 0f)], line.Positions);
        Assert.Equal((drawn, drawn, 4, "Rope/Thick"), (line.StartWidth, line.EndWidth, line.SortingOrder, line.Material));
        // Inactive objects are included so that a sprite left enabled on one would also be found.
        Assert.All(_ropeObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true), sprite => Assert.False(sprite.Enabled));
    }

    [Fact]
    public void The_line_follows_moving_segments_and_the_rope_goes_once_its_last_segment_is_gone()
    {
        _ropeObject.AddComponent(new Rope { UseLineRenderer = true });
        _host.Step();
        var line = _ropeObject.GetComponent<LineRenderer>()!;

        _segments[1].Transform.Position = new Vector3(5f, 6f, 0f);
        _host.Step();
        Assert.Equal(new Vector3(5f, 6f, 0f), line.Positions[1]);

        // Losing one segment of three must not remove the rope, as two are still there.
        _segments[0].Destroy();
        _host.StepFrames(2);
        Assert.False(_ropeObject.IsDestroyed);

        _segments[1].Destroy();
        _segments[2].Destroy();
        // The destroys above need frames to take effect before the rope can find its segments gone
        // and remove its own object.
        _host.StepFrames(2);
        Assert.True(_ropeObject.IsDestroyed);
    }

    [Fact]
    public void A_sprite_rope_keeps_its_sprites_and_gets_no_line()
    {
        // With UseLineRenderer left at its default, the rope must neither add a LineRenderer nor
        // switch off a sprite, even after several frames.
        _ropeObject.AddComponent(new Rope());
        _host.StepFrames(3);

        Assert.Null(_ropeObject.GetComponent<LineRenderer>());
        Assert.All(_ropeObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true), sprite => Assert.True(sprite.Enabled));
    }
}
