/*
 * Checks the leap of the three fish on a route flight, then their poses and the shark's range
 * against the water of two scenes. Flying the plane into the FishHelp trigger sets FishScript to
 * play; each fish in turn is parented to its landing point and runs to it, until the script
 * returns to none and hides them all. The tests read set-off and landing from that parenting and
 * from local positions, sampled as the host runs. Delays, heights and durations come from
 * FishScript's own constants, so the expected ranges move with them.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Water;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Kit;
using static Tarmac.Game.Flight.Encounters.FishScript;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class FishTests : IDisposable
{
    /// <summary>
    /// Taken from the host, so the tolerances follow the step it really uses.
    /// </summary>
    private const float Frame = HeadlessHost.DefaultDelta;

    private readonly RouteFlight _route = new("america");

    public void Dispose() => _route.Dispose();

    private FishScript Fish => _route.Flight.Runtime.FindComponent<FishScript>()!;

    private FishHelp Trigger => _route.Flight.Runtime.FindComponent<FishHelp>()!;

    private Fish_Item[] Fishes => [Fish.Fish1, Fish.Fish2, Fish.Fish3];

    /// <summary>
    /// Built from the script's current fields at each use. An array kept from earlier still holds
    /// the old points, which is how a test can tell old landings from new ones.
    /// </summary>
    private SceneObject[] Targets => [Fish.targetPos1, Fish.targetPos2, Fish.targetPos3];

    private HeadlessHost Host => _route.Flight.Host;

    [Fact]
    public void The_three_fish_leap_in_turn_splash_out_and_in_land_on_their_points_and_all_sink_at_three_seconds()
    {
        var targets = Targets;
        CrossTrigger();
        Assert.True(Host.RunUntil(() => Fish.m_fishState == FishState.play, 1f));
        var began = Host.Time;
        Assert.All(Fishes.Zip(targets), p => Assert.True(p.First.go1.ActiveSelf));
        // Before leaping, each fish waits one LeapRun behind its landing point.
        Assert.All(Fishes.Zip(targets), p => Assert.Equal(p.Second.Transform.Position - LeapRun, p.First.go1.Transform.Position, new Vector3Near(0.01f)));

        // These arrays share the index of Fishes; a null time means the event has not been seen
        // yet.
        var setOff = new float?[3];
        var landed = new float?[3];
        var peaks = new float[3];
        var splashes = new int[3];
        var splashing = new bool[3];
        var systems = new[] { Fish.m_particleSystem1, Fish.m_particleSystem2, Fish.m_particleSystem3 };
        Host.RunUntil(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                var fish = Fishes[i];
                // Becoming a child of its landing point marks the set-off. From then on the fish's
                // local position is the distance still to go, and zero means landed.
                if (setOff[i] is null && fish.go1.Transform.Parent == targets[i].Transform)
                {
                    setOff[i] = Host.Time;
                    Assert.Equal(LeapAnimation, fish.m_skeletonAnimation.State.GetCurrent(0)?.Animation.Name);
                }

                // Within 0.001 units, as the length is squared. The set-off is required first
                // because the local position is relative to another parent before it.
                if (setOff[i] is not null && landed[i] is null && fish.go1.Transform.LocalPosition.LengthSquared() < 1e-6f)
                {
                    landed[i] = Host.Time;
                }

                // The leap is split over two objects: go1 runs to the landing point while go2
                // rises and falls inside it, so the height is read from go2.
                peaks[i] = MathF.Max(peaks[i], fish.go2.Transform.LocalPosition.Y);
                // Counts starts, not frames: off, on, on, off, on makes two. The previous value
                // must be stored only after this comparison.
                splashes[i] += systems[i].IsPlaying && !splashing[i] ? 1 : 0;
                splashing[i] = systems[i].IsPlaying;
            }

            return Fish.m_fishState == FishState.none;
        }, 4f);

        // Also catches a leap that never stops: the run above would then end after its 4 s limit,
        // well outside this tolerance.
        Assert.Equal(began + StopAfterSeconds, Host.Time, 2f * Frame);
        var starts = setOff.Select(t => t!.Value).ToArray();
        Assert.InRange(starts[0] - began, MinLeapDelay - Frame, MaxLeapDelay + (2f * Frame));
        // Each delay is measured from the set-off before it, not from the trigger, so the delays
        // add up.
        Assert.InRange(starts[1] - starts[0], MinLeapDelay - Frame, MaxLeapDelay + (2f * Frame));
        Assert.InRange(starts[2] - starts[1], MinLeapDelay - Frame, MaxLeapDelay + (2f * Frame));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(LeapSeconds, landed[i]!.Value - starts[i], 3f * Frame));
        // The worst case is three longest delays in a row and then one full leap.
        Assert.True(landed[2] - began <= (3 * MaxLeapDelay) + LeapSeconds + (4f * Frame), $"the last fish landed {landed[2] - began} s after the start");
        Assert.All(peaks, p => Assert.Equal(LeapHeight, p, 0.1f));
        // Each fish splashes twice, once leaving the water and once going back in.
        Assert.Equal([2, 2, 2], splashes);

        // The stop hides all three at once; they stay on their points, back at rest.
        Assert.All(Fishes, f => Assert.False(f.go1.ActiveSelf));
        Assert.All(Fishes.Zip(targets), p => Assert.Same(p.Second.Transform, p.First.go1.Transform.Parent));
        Assert.All(Fishes, f => Assert.Equal(0f, f.go2.Transform.LocalPosition.Y, 0.01f));
    }

    [Fact]
    public void Only_the_plane_starts_the_leap_and_a_trigger_while_it_runs_only_points_the_fish_at_new_landings()
    {
        var old = Targets;
        var at = Trigger.Transform.Position;
        var stranger = _route.Intruder("Untagged", at);
        Host.RunFor(0.2f);
        Assert.Equal(FishState.none, Fish.m_fishState);
        // Removed so that it no longer lies in the trigger when the plane arrives.
        stranger.Destroy();

        CrossTrigger();
        Assert.True(Host.RunUntil(() => Fish.m_fishState == FishState.play, 1f));
        var began = Host.Time;
        // Waits until the first fish is on its way, so the landings change in the middle of a
        // leap.
        Assert.True(Host.RunUntil(() => Fish.Fish1.go1.Transform.Parent == old[0].Transform, 1f));

        var moved = old.Select((t, i) => NewTarget($"moved{i + 1}", t.Transform.Position + new Vector3(40f, 0f, 0f))).ToArray();
        (Trigger.targetPos1, Trigger.targetPos2, Trigger.targetPos3) = (moved[0], moved[1], moved[2]);
        // A second object tagged Player sets the trigger off again without bringing the plane
        // back.
        _route.Intruder(TagNames.Player, at);
        Host.Step();
        Host.Step();
        Assert.Equal(FishState.play, Fish.m_fishState);
        // Read again from the script, which must have taken over the trigger's new points although
        // the leap is running.
        Assert.Equal(moved, Targets);

        // The first leap keeps its own landing, and the stop comes 3 s after the first trigger still.
        Assert.True(Host.RunUntil(() => Fish.m_fishState == FishState.none, 3f));
        Assert.Equal(began + StopAfterSeconds, Host.Time, 2f * Frame);
        Assert.Same(old[0].Transform, Fish.Fish1.go1.Transform.Parent);

        // Once the fish are gone, the next crossing sets them off from behind the new landings.
        Host.RunFor(0.5f);
        // The plane is taken out of the trigger and given a moment there, so that the next
        // crossing counts as a new entry.
        _route.PutPlane(-50f, 30f);
        Host.RunFor(0.2f);
        CrossTrigger();
        Assert.True(Host.RunUntil(() => Fish.m_fishState == FishState.play, 1f));
        Assert.All(Fishes.Zip(moved), p => Assert.Equal(p.Second.Transform.Position - LeapRun, p.First.go1.Transform.Position, new Vector3Near(0.01f)));
    }

    [Theory]
    [InlineData("america")]
    [InlineData("brazil")]
    public void Over_each_sea_the_fish_rest_out_of_sight_leap_clear_of_the_water_and_the_shark_swims_under_it(string scene)
    {
        // Loads the scene by itself, without flying a route, because the fish are put into their
        // poses by hand.
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow(scene);
        game.Host.Step();
        Assert.DoesNotContain(game.Host.Log, e => e.Level >= LogLevel.Warning);
        var water = game.Runtime.FindComponent<Water>()!;
        // The water's top edge: its height plus half its size, so 2 with a size of 10 would give
        // 7.
        var surface = water.Transform.Position.Y + (water._Size.Y / 2f);
        var waterOrder = water.GetComponent<MeshRenderer>()!.SortingOrder;
        var fish = game.Runtime.FindComponent<FishScript>()!;
        foreach (var (item, target) in new[] { (fish.Fish1, fish.targetPos1), (fish.Fish2, fish.targetPos2), (fish.Fish3, fish.targetPos3) })
        {
            Assert.False(item.go1.ActiveSelf);
            Assert.True(item.m_skeletonAnimation.SortingOrder < waterOrder, "a fish is drawn behind the water");
            item.go1.SetActive(true);
            item.go1.Transform.Position = target.Transform.Position;
            // At rest the highest point of the fish must be under the surface; raised by
            // LeapHeight, its lowest point must be above it. Together they prove that the whole
            // body crosses the surface.
            Assert.True(item.m_skeletonAnimation.WorldBounds()!.Value.Max.Y < surface, $"{item.go1.Name} shows at rest");
            item.go2.Transform.LocalPosition = new Vector3(0f, LeapHeight, 0f);
            Assert.True(item.m_skeletonAnimation.WorldBounds()!.Value.Min.Y > surface, $"{item.go1.Name} does not leap clear");
        }

        var shark = game.Runtime.FindComponent<SharkScript>()!;
        var skeleton = shark.GetComponent<Skeleton>()!;
        Assert.True(skeleton.SortingOrder > waterOrder, "the shark is seen in the water");
        var halfHeight = skeleton.WorldBounds()!.Value.Height / 2f;
        // maxY limits the shark's position, not its back, so half its height is added before
        // comparing.
        Assert.True(shark.maxY + halfHeight < surface, "the shark's back breaks the surface");
        Assert.True(shark.minX < shark.maxX && shark.minY < shark.maxY);
    }

    /// <summary>Puts the plane just before the trigger, low in the cruise band: it flies into it.</summary>
    private void CrossTrigger() => _route.PutPlane(Trigger.Transform.Position.X - 2f, 30f);

    private SceneObject NewTarget(string name, Vector3 at)
    {
        var target = new SceneObject(_route.Flight.Runtime, name);
        target.Transform.Position = at;
        return target;
    }
}
