/*
 * Puts a lone shark into an empty game and watches it swim, with no flight around it. Shark()
 * builds one with a first target and a box, and the tests then read its position, target and the
 * sign of its X scale, which shows the way it faces. One test follows twelve picks in a roomy box;
 * the other shrinks the box to a point.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Flight.Encounters;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class SharkTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_shark_swims_first_to_its_set_target_then_from_point_to_point_of_its_box_facing_each()
    {
        var shark = Shark(new Vector3(0f, 0f, 5f), new Vector3(6f, -2f, 5f), minX: -10f, maxX: 10f, minY: -3f, maxY: -1f);
        _game.Host.RunFor(0.5f);
        // Half a second covers 2.5 units, so a speed of 0.1 means 5 units a second. The target is
        // about 6.3 away, so the shark is still on its first leg.
        Assert.Equal(Vector3.Normalize(new Vector3(6f, -2f, 0f)) * 2.5f, shark.Transform.Position - new Vector3(0f, 0f, 5f), new Vector3Near(0.15f));

        var targets = new List<Vector3>();
        var last = new Vector3(6f, -2f, 5f);
        _game.Host.RunUntil(() =>
        {
            if (shark.target != last)
            {
                // Picked on arrival: the shark stands on the old target and faces the new one.
                Assert.Equal(last, shark.Transform.Position, new Vector3Near(1e-4f));
                Assert.Equal(shark.target.X >= last.X ? 2f : -2f, shark.Transform.LocalScale.X);
                targets.Add(shark.target);
                last = shark.target;
            }

            return targets.Count == 12;
        }, 120f);

        Assert.Equal(12, targets.Count);
        Assert.All(targets, t => Assert.True(t.X is >= -10f and <= 10f && t.Y is >= -3f and <= -1f && t.Z == 5f, $"{t} is outside the box"));
        // Both directions must turn up among the picks, or the facing check above would have tried
        // one sign alone.
        Assert.Contains(targets.Zip(targets.Skip(1)), p => p.Second.X < p.First.X);
        Assert.Contains(targets.Zip(targets.Skip(1)), p => p.Second.X > p.First.X);
        Assert.Equal(2f, shark.Transform.LocalScale.Y);
    }

    [Fact]
    public void A_shark_in_a_box_of_no_size_reaches_its_one_point_and_stands_still()
    {
        var point = new Vector3(3f, 1f, 0f);
        var shark = Shark(new Vector3(-2f, -1f, 0f), point, minX: 3f, maxX: 3f, minY: 1f, maxY: 1f);
        _game.Host.RunFor(2f);
        Assert.Equal(point, shark.Transform.Position);
        _game.Host.RunFor(1f);
        Assert.Equal(point, shark.Transform.Position);
        Assert.Equal(point, shark.target);
        // It started mirrored at -2 and turned to face right; picking the point it stands on does
        // not turn it back.
        Assert.Equal(2f, shark.Transform.LocalScale.X);
    }

    private SharkScript Shark(Vector3 at, Vector3 target, float minX, float maxX, float minY, float maxY)
    {
        var shark = new SceneObject(_game.Runtime, "Shark");
        shark.Transform.Position = at;
        shark.Transform.LocalScale = new Vector3(-2f, 2f, 1f);
        return shark.AddComponent(new SharkScript { target = target, speed = 0.1f, minX = minX, maxX = maxX, minY = minY, maxY = maxY });
    }
}
