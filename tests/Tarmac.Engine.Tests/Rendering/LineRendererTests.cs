/*
 * Checks a line's points and the triangle strip built from them. Each test adds a LineRenderer to
 * an object in a shared headless host and reads it back directly, without stepping frames. Points
 * are either world positions or local ones carried by the object's transform, and each point
 * yields two strip vertices.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class LineRendererTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In world space the second point stays at (0, 0.5) whatever the object's transform; in local
    /// space it ends at (4, 0).
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(false, 4f, 0f)]
    public void Local_space_points_move_turn_and_scale_with_the_object(bool worldSpace, float expectedX, float expectedY)
    {
        var o = new SceneObject(_host.Runtime, "line");
        o.Transform.Position = new Vector3(5f, 0f, 0f);
        o.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var line = o.AddComponent(new LineRenderer { UseWorldSpace = worldSpace, Positions = [Vector3.Zero, Vector3.UnitY * 0.5f] });

        var world = line.WorldPositions();

        // Locally: (0, 0.5) scaled by 2, turned a quarter anticlockwise, then moved 5 to the right.
        Assert.Equal(new Vector3(expectedX, expectedY, 0f), world[1], new VectorTolerance());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Assigned_points_are_copied_in_whether_or_not_their_count_changes(int count)
    {
        // The line starts with two points, so a count of 2 keeps its length and a count of 3
        // changes it.
        var line = new SceneObject(_host.Runtime, "line").AddComponent(new LineRenderer { Positions = [Vector3.Zero, Vector3.UnitX] });
        var points = Enumerable.Range(0, count).Select(static i => new Vector3(i, 1f, 0f)).ToArray();

        line.Positions = points;
        // Writing to the caller's array after the assignment must not reach the line.
        points[0] = new Vector3(99f, 0f, 0f);

        Assert.Equal(Enumerable.Range(0, count).Select(static i => new Vector3(i, 1f, 0f)), line.Positions);
    }

    [Fact]
    public void The_strip_blends_width_and_colour_from_start_to_end_and_ignores_bad_indices()
    {
        var o = new SceneObject(_host.Runtime, "line");
        var line = o.AddComponent(new LineRenderer
        {
            Positions = [Vector3.Zero, new Vector3(2f, 0f, 0f)],
            StartWidth = 1f,
            EndWidth = 0.2f,
            StartColor = Color.White,
            EndColor = Color.Black,
        });
        // Index 5 is past the two points, so this write is ignored rather than throwing or growing
        // the line.
        line.SetPosition(5, new Vector3(99f, 0f, 0f));
        line.SetPosition(1, new Vector3(4f, 0f, 0f));
        // Reading outside the range, above or below, gives the zero vector.
        Assert.Equal((new Vector3(4f, 0f, 0f), Vector3.Zero, Vector3.Zero), (line.GetPosition(1), line.GetPosition(5), line.GetPosition(-1)));

        var strip = new List<StripVertex>();
        line.BuildStrip(strip);

        Assert.Equal(4, strip.Count);
        // Vertices 0 and 1 are the two edges at the first point, so their distance is the start
        // width; 2 and 3 do the same for the end width.
        Assert.Equal(1f, Vector3.Distance(strip[0].Position, strip[1].Position), 4);
        Assert.Equal(0.2f, Vector3.Distance(strip[2].Position, strip[3].Position), 4);
        // X is 4 and not 2, so the strip uses the position set after the line was made.
        Assert.Equal(4f, strip[3].Position.X, 4);
        Assert.Equal(Color.Black, strip[2].Color);
    }
}
