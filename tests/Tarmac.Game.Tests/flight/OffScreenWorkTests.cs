/*
 * Checks that far-off animation stops when the camera is away and resumes when it arrives. Load
 * starts a scene and gives it a second to settle, LookAt takes the camera from its follower and
 * places it, and Frames records the pictures a windsock shows. The windsocks are judged by their
 * animators and distinct pictures, the flock by its enabled state and the time on its animation
 * track.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Flight;

/// <summary>What animates far along a route works only while the camera is near it: the windsocks and the pterosaur flock.</summary>
public sealed class OffScreenWorkTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each case, so no case sees the
    /// camera moves or the disabled follower of another.
    /// </summary>
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("egypt")]
    [InlineData("russia")]
    public void The_windsock_at_the_plane_flaps_and_the_one_at_the_landing_waits_until_the_camera_comes(string scene)
    {
        Load(scene);
        // Sorted along the route, so the first sock is the one at take-off and the second the one
        // at the landing.
        var socks = _game.Runtime.FindComponents<AutoAnimatorEnable>().OrderBy(a => a.Transform.Position.X).ToList();
        Assert.Equal([RunwayBuilder.WindsockName, RunwayBuilder.WindsockName], socks.Select(s => s.Object.Name));
        var (takeOff, landing) = (socks[0], socks[1]);
        Assert.All(socks, s => Assert.Same(s.GetComponent<ParameterAnimator>(), s.m_animator));
        Assert.True(takeOff.m_animator!.Enabled);
        Assert.False(landing.m_animator!.Enabled);
        Assert.Equal(RunwayBuilder.WindsockFrames, Frames(takeOff, 1f).Count);
        // A resting animator leaves its picture unchanged, so a second of frames yields just one.
        Assert.Single(Frames(landing, 1f));

        LookAt(landing.Transform.Position);
        Assert.True(landing.m_animator.Enabled);
        Assert.False(takeOff.m_animator.Enabled);
        Assert.Equal(RunwayBuilder.WindsockFrames, Frames(landing, 1f).Count);
    }

    [Theory]
    [InlineData("egypt")]
    [InlineData("brazil")]
    public void The_hazy_flock_is_still_off_screen_and_flies_once_the_camera_comes_near(string scene)
    {
        Load(scene);
        var flock = _game.Runtime.FindComponents<YiLong_SuiJiFly>();
        Assert.Equal(3, flock.Count);
        Assert.All(flock, f => Assert.Equal(YiLongBuilder.FlockHaze, f.skeletonAnimation.Color));
        Assert.All(flock, f => Assert.False(f.skeletonAnimation.Enabled));
        Assert.All(flock, f => Assert.Single(f.Object.GetComponentsInChildren<VisibleEvent>()));

        // The camera visits the members in turn and ends at the last one, which is why the
        // playback check below uses flock[^1].
        Assert.All(flock, f =>
        {
            LookAt(f.Transform.Position);
            Assert.True(f.skeletonAnimation.Enabled);
        });
        // An enabled skeleton could still be stuck, so the track time must also grow over the next
        // half second.
        var time = flock[^1].skeletonAnimation.State.GetCurrent(0)!.TrackTime;
        _game.Host.RunFor(0.5f);
        Assert.True(flock[^1].skeletonAnimation.State.GetCurrent(0)!.TrackTime > time);

        LookAt(Vector3.Zero);
        Assert.All(flock, f => Assert.False(f.skeletonAnimation.Enabled));
    }

    private void Load(string scene)
    {
        _game.Runtime.Scenes.LoadNow(scene);
        _game.Host.RunFor(1f);
    }

    /// <summary>
    /// The follower stays disabled afterwards, so the camera remains where it is put. Its depth is
    /// kept, and the 0.2 s give the visibility checks time to react.
    /// </summary>
    private void LookAt(Vector3 at)
    {
        _game.Runtime.FindComponent<FollowPlayer>()!.Enabled = false;
        var camera = Camera.MainOf(_game.Runtime)!.Transform;
        camera.Position = new Vector3(at.X, at.Y, camera.Position.Z);
        _game.Host.RunFor(0.2f);
    }

    // The pictures the windsock showed over the time.
    private HashSet<Sprite?> Frames(Component sock, float seconds)
    {
        var renderer = sock.GetComponent<SpriteRenderer>()!;
        var seen = new HashSet<Sprite?>();
        // One second gives about 60 steps. The set keeps each picture once, so its size is the
        // number of different pictures, however long each was shown.
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            _game.Host.Step();
            seen.Add(renderer.Sprite);
        }

        return seen;
    }
}
