/*
 * Follows the title planes through Fly and End, checking place, tilt, wheels and trail on the way.
 * The Jin and Yuan planes come to rest in None after End, whereas the Background plane is back in
 * Fly within a second without a call from the test. The tests wait for states through RunUntil and
 * step by fixed times only around the moment of the climb.
 */
using System.Numerics;
using static Tarmac.Game.Screens.Title.TitleFly;

namespace Tarmac.Game.Tests.Screens.Title;

public sealed class TitleFlyTests : IDisposable
{
    private readonly TitleScreen _title = new();

    public void Dispose() => _title.Dispose();

    [Fact]
    public void The_near_plane_rolls_level_then_climbs_with_its_wheels_folding_and_waits_wheels_down_after_its_run()
    {
        var jin = _title.Plane(FlyType.Jin);
        _title.RunUntilButton();
        Assert.Equal(FlyState.Fly, jin.m_playerState);
        // The plane may have moved a little in its launch frame, hence the tolerance; the check
        // after TryLaunch below is exact because no frame runs in between.
        Assert.Equal(new Vector3(StartX, NearStartY, 0f), jin.Transform.Position, new Vector3Comparer(0.5f));

        // This run stops 0.1 s short of the climb and the next ends 0.1 s past it, so the two sets
        // of checks bracket the change.
        _title.Screen.RunFor(ClimbAfterSeconds - 0.1f);
        Assert.Equal(0f, jin.SystemTargetAngle);
        Assert.Equal(NearStartY, jin.Transform.Position.Y, 0.001f);
        Assert.False(jin.qianLun.Enabled);
        Assert.True(jin.m_Velocity.X > 0f && jin.m_Velocity.X <= jin.m_FlyVelocity.X);

        _title.Screen.RunFor(0.2f);
        Assert.InRange(jin.SystemTargetAngle, 28f, 35f);
        Assert.All(new[] { jin.qianLun, jin.houLun }, w => Assert.True(w.Enabled && w.IsForward));

        Assert.True(_title.Screen.RunUntil(() => jin.m_playerState == FlyState.End, 20f));
        Assert.True(jin.Transform.Position.X > EndX);
        // Ending the run must clear speed, tilt and wheel direction, or the next launch would
        // begin with what this one left.
        Assert.Equal(Vector2.Zero, jin.m_Velocity);
        Assert.Equal(0f, jin.SystemTargetAngle);
        Assert.All(new[] { jin.qianLun, jin.houLun }, w => Assert.False(w.IsForward));
        var endedAt = _title.Screen.Now;
        Assert.True(_title.Screen.RunUntil(() => jin.m_playerState == FlyState.None, 1f));
        Assert.InRange(_title.Screen.Now - endedAt, AfterEndSeconds - 0.02f, AfterEndSeconds + 0.04f);

        jin.TryLaunch();
        Assert.Equal(new Vector3(StartX, NearStartY, 0f), jin.Transform.Position);
        Assert.Equal(Quaternion.Identity, jin.Transform.Rotation);
    }

    [Fact]
    public void The_far_plane_crosses_with_its_trail_and_then_waits_with_the_trail_put_away()
    {
        var yuan = _title.Plane(FlyType.Yuan);
        Assert.False(yuan.TuoWei!.ActiveSelf);

        // In the default language launches come at about 2.5 s and 7.5 s, so 10 s covers the first
        // two places in the queue.
        Assert.True(_title.Screen.RunUntil(() => yuan.m_playerState == FlyState.Fly, 10f));
        Assert.Equal(new Vector3(StartX, FarStartY, 0f), yuan.Transform.Position, new Vector3Comparer(0.5f));
        Assert.True(yuan.TuoWei.ActiveSelf);

        Assert.True(_title.Screen.RunUntil(() => yuan.m_playerState == FlyState.End, 30f));
        // The far plane still has a slight tilt at End, unlike the near plane, whose target angle
        // is back at 0.
        Assert.InRange(yuan.SystemTargetAngle, 1f, 5f);
        Assert.True(_title.Screen.RunUntil(() => yuan.m_playerState == FlyState.None, 1f));
        Assert.False(yuan.TuoWei.ActiveSelf);
    }

    [Fact]
    public void A_background_plane_keeps_crossing_at_a_new_height_and_later_launches_leave_it_alone()
    {
        var background = _title.Plane(FlyType.Background);
        // The third launch comes at about 12.5 s, two periods of 5 s after the button, which the
        // 15 s limit covers.
        Assert.True(_title.Screen.RunUntil(() => background.m_playerState == FlyState.Fly, 15f));
        Assert.True(_title.Screen.RunUntil(() => background.m_playerState == FlyState.End, 40f));
        Assert.True(_title.Screen.RunUntil(() => background.m_playerState == FlyState.Fly, 1f));

        Assert.Equal(StartX, background.Transform.Position.X, 0.5f);
        Assert.InRange(background.Transform.Position.Y, 9f, 12f);
        var launchesBefore = _title.Manager.index;
        // The call goes to the plane itself, not through LaunchNextPlane, so the manager's index
        // must stay where it was.
        background.TryLaunch();
        Assert.Equal(StartX, background.Transform.Position.X, 0.5f);
        Assert.Equal(launchesBefore, _title.Manager.index);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The distance is measured in a straight line, not per axis: 0.4 off in both X and Y makes
        /// about 0.57 and fails a tolerance of 0.5.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equal values must share a hash, and here nearness can link any vector to any other in
        /// small steps, so only a constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
