/*
 * Runs two sea flights headless and checks the water against the boats that float on it. The first
 * test lets a flight go on for twenty seconds, then compares the active floats with the bodies the
 * water holds, their heights with the surface, and the collision layers of sea and plane. The
 * second moves the camera by hand to wake a sleeping float. Both get their floats from Targets,
 * which goes through the visibility markers because a float out of range is inactive.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Water;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Flight;

/// <summary>The flights over the sea: their bays wave and hold their boats up, apart from the plane's physics.</summary>
public sealed class FlightSeaTests
{
    [Theory]
    [InlineData("america", 5)]
    [InlineData("brazil", 7)]
    public void The_bay_waves_and_every_float_rides_on_it_while_the_flight_goes_on(string scene, int floats)
    {
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow(scene);

        game.Host.RunFor(20f);

        var sea = Assert.Single(game.Runtime.FindComponents<Water>());
        Assert.Equal(WaterBuilder.SplashSounds, sea._SplashAudios.Select(static c => c.Name));
        Assert.Equal(WaterBuilder.IntoWaterSounds, sea._IntoWaterAudios.Select(static c => c.Name));
        var targets = Targets(game);
        Assert.Equal(floats, targets.Count);
        Assert.NotEmpty(sea.Bodies);
        // Compared as sets, so order does not matter but membership must match both ways: an
        // active float missing from the water fails, and so does a sleeping one still in it.
        Assert.Equal(targets.Where(static t => t.ActiveSelf).Select(static t => t.Transform).ToHashSet(), sea.Bodies.Select(static b => b.Transform).ToHashSet());
        // The water's position is its centre, so the surface lies half its height above. A float
        // of scale 1 on a surface at 3 may sit anywhere from 1 to 4.
        var surface = sea.Transform.Position.Y + (sea._Size.Y / 2f);
        Assert.All(sea.Bodies, body => Assert.InRange(body.Position.Y, surface - (2f * body.Transform.LossyScale.Y), surface + body.Transform.LossyScale.Y));
        var (start, end) = sea.ActiveRange;
        Assert.True(end > start, "the sea near the camera is simulated");
        // Node heights are relative to the water's centre, where a flat sea reads half its height.
        // One node in the simulated range that is more than 0.01 off proves there are waves.
        Assert.Contains(sea._NodeYs.Skip(start).Take(end - start), y => MathF.Abs(y - (sea._Size.Y / 2f)) > 0.01f);

        var plane = game.Runtime.FindComponent<MainGameManager>()!.m_planeScript!;
        Assert.All(sea.Bodies, body => Assert.Equal(SeaBuilder.SeaLayer, body.Object.Layer));
        Assert.False(game.Runtime.Physics.Layers.Collides(SeaBuilder.SeaLayer, plane.Object.Layer));
    }

    [Fact]
    public void A_float_far_from_the_camera_sleeps_out_of_the_sea_and_rides_on_it_again_once_the_camera_comes()
    {
        using var game = new GameHost();
        game.Runtime.Scenes.LoadNow("brazil");
        game.Host.RunFor(1f);
        var sea = game.Runtime.FindComponent<Water>()!;
        // First throws if every float is awake, so the test depends on brazil having one out of
        // the camera's range after a second.
        var asleep = Targets(game).First(static t => !t.ActiveSelf);
        Assert.DoesNotContain(sea.Bodies, b => b.Object == asleep);

        // The follower would pull the camera back to the plane, so it is turned off before the
        // camera is moved.
        game.Runtime.FindComponent<FollowPlayer>()!.Enabled = false;
        var camera = Camera.MainOf(game.Runtime)!.Transform;
        camera.Position = new Vector3(asleep.Transform.Position.X, camera.Position.Y, camera.Position.Z);
        game.Host.RunFor(2f);

        Assert.True(asleep.ActiveSelf);
        Assert.Contains(sea.Bodies, b => b.Object == asleep);
    }

    /// <summary>The floats, each switched by its marker (the runway's dinosaur has one too).</summary>
    private static List<SceneObject> Targets(GameHost game) =>
    [
        .. game.Runtime.FindComponents<VisibleRange>().Select(static m => m._Target!).Where(static t => t.GetComponent<FloatingObject>() is not null),
        .. game.Runtime.FindComponents<VisibleRange_BTool>().Select(static m => m._Target!).Where(static t => t.GetComponent<FloatingObject>() is not null),
    ];
}
