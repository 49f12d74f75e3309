/*
 * Plays the encounters of the low band along the route: balloons, stars and the roaring cloud.
 * Each test looks up an object in the scene, places the plane just before it with PutPlane and
 * runs the host until the contact has taken effect. Results are read from the objects, the
 * captain's expression and the recorded sounds. The constructor first sets the height limits of
 * plane and camera, because the plane is put straight at these encounters and has not flown the
 * route up to them.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight;
using Tarmac.Game.Flight.Encounters;

namespace Tarmac.Game.Tests.Flight.Encounters;

public sealed class BalloonTests : IDisposable
{
    private readonly RouteFlight _route = new();

    // The balloons stand after the black hole, in the low band the plane and the camera then fly in.
    public BalloonTests()
    {
        _route.Plane.m_MinHeight = PlaneScript.LowBandMinHeight;
        _route.Plane.m_MaxHeight = PlaneScript.LowBandMaxHeight;
        (_route.Flight.Camera.MinCameraY, _route.Flight.Camera.MaxCameraY) = (10.8f, 12f);
    }

    public void Dispose() => _route.Dispose();

    private RecordingAudioBackend Recording => Assert.IsType<RecordingAudioBackend>(_route.Flight.Runtime.Audio.Backend);

    /// <summary>
    /// Counts by prefix, so any of the boom sounds is included. The recording grows throughout a
    /// test, so a later check compares with an earlier count.
    /// </summary>
    private int Booms => Recording.PlayedClipNames.Count(n => n.StartsWith(BalloonScript.BoomSoundPrefix, StringComparison.Ordinal));

    private List<BalloonScript> Balloons => _route.Flight.Runtime.FindComponents<BalloonScript>();

    [Fact]
    public void The_plane_bursts_a_balloon_through_three_frames_in_0_8_s_and_a_tap_afterwards_does_nothing()
    {
        var balloon = Balloons[0];
        var position = balloon.Transform.Position;
        _route.PutPlane(position.X - 1f, position.Y);
        Assert.True(_route.Flight.Host.RunUntil(() => balloon.Deal, 1f));
        var start = _route.Flight.Time;
        Assert.False(balloon.Balloon1.Object.ActiveSelf);
        Assert.True(balloon.Balloon2.Object.ActiveSelf);
        Assert.True(balloon.m_ParticleSystem!.IsPlaying);
        Assert.Single(Recording.PlayedClipNames, n => n.StartsWith(BalloonScript.BoomSoundPrefix, StringComparison.Ordinal));

        var shown = new List<(Sprite?, Sprite?)>();
        // Besides waiting for the burst picture to vanish, the condition notes each new pair of
        // balloon and line pictures. A pair is added only when it differs from the last, so frames
        // that repeat a picture leave no entry.
        _route.Flight.Host.RunUntil(() =>
        {
            if (balloon.Balloon2.Object.ActiveSelf && shown.LastOrDefault() != (balloon.Balloon2.Sprite, balloon.Line.Sprite))
            {
                shown.Add((balloon.Balloon2.Sprite, balloon.Line.Sprite));
            }

            return !balloon.Balloon2.Object.ActiveSelf;
        }, 2f);
        Assert.Equal(0.8f, _route.Flight.Time - start, 0.05f);
        // The first pair is the one already showing when the burst began, so it is skipped. The
        // rest must match the two sprite arrays pair by pair and in order.
        Assert.Equal(balloon.Balloon2Sprite.Zip(balloon.LineSprite).Select(p => ((Sprite?)p.First, (Sprite?)p.Second)), shown.Skip(1));
        Assert.All(balloon.Balloon2Sprite.Concat(balloon.LineSprite), Assert.NotNull);
        Assert.False(balloon.Line.Object.ActiveSelf);

        // The balloon has already been dealt with, so the tap must not add a second boom.
        balloon.OnClick(balloon.Object);
        _route.Flight.Host.RunFor(1f);
        Assert.Single(Recording.PlayedClipNames, n => n.StartsWith(BalloonScript.BoomSoundPrefix, StringComparison.Ordinal));
    }

    [Fact]
    public void A_tap_bursts_a_balloon_without_steering_the_plane_and_a_later_contact_does_nothing()
    {
        var balloon = Balloons[1];
        var position = balloon.Transform.Position;
        // 6 units behind and 3 below keeps the plane clear of the balloon, so the burst can be put
        // down to the tap.
        _route.PutPlane(position.X - 6f, position.Y - 3f);
        _route.Flight.Camera.Transform.Position = new System.Numerics.Vector3(position.X, 12f, -15f);
        _route.Flight.Host.RunFor(0.1f);
        var camera = Camera.MainOf(_route.Flight.Runtime)!;
        // Worked out after the host has run with the camera above the balloon, so the touch lands
        // where the balloon is drawn at that moment.
        var screen = camera.WorldToScreenPoint(balloon.Balloon1.Transform.Position);
        var steering = _route.Plane.m_playerState;
        var booms = Booms;
        _route.Flight.Host.TouchDown(0, screen.X, screen.Y);
        _route.Flight.Host.Step();
        // A touch elsewhere may steer the plane, so the state is compared while the finger is
        // still down; the balloon has to keep this touch to itself.
        Assert.Equal(steering, _route.Plane.m_playerState);
        _route.Flight.Host.TouchUp(0, screen.X, screen.Y);
        _route.Flight.Host.Step();
        Assert.True(balloon.Deal);

        Assert.Equal(booms + 1, Booms);

        // Now the plane is put right on the burst balloon, and the contact must neither boom again
        // nor bring the balloon back.
        _route.PutPlane(position.X, position.Y);
        _route.Flight.Host.RunFor(0.3f);
        Assert.Equal(booms + 1, Booms);
        Assert.False(balloon.Balloon1.Object.ActiveSelf);
    }

    [Fact]
    public void The_plane_collects_a_star_the_captain_is_pleased_and_the_stars_twinkle_out_of_step()
    {
        var stars = _route.Flight.Runtime.FindComponents<XingXingScript>();
        Assert.True(stars.Count >= 2);
        Assert.All(stars, s => Assert.Same(_route.Flight.Manager, s.m_mainGameManager));
        // As many different pairs of duration and delay as there are stars means that no two stars
        // share their timing.
        Assert.Equal(stars.Count, stars.Select(s => (s.m_TweemScale!.Duration, s.m_TweemScale.Delay)).Distinct().Count());
        // Within one star, scale and colour run on the same timing, so size and tint change
        // together.
        Assert.All(stars, s => Assert.Equal((s.m_TweemScale!.Duration, s.m_TweemScale.Delay), (s.m_TweenColor!.Duration, s.m_TweenColor.Delay)));
        Assert.All(stars, s => Assert.InRange(s.m_TweemScale!.Duration, 0.7f, 1f));

        var star = stars[0];
        _route.PutPlane(star.Transform.Position.X - 1f, star.Transform.Position.Y);
        Assert.True(_route.Flight.Host.RunUntil(() => !star.Object.ActiveSelf, 1f));
        Assert.Equal(CaptainScript.Expression.KaiXin, _route.Plane.captainScript!.m_Expression);
        Assert.Single(Recording.PlayedClipNames, n => n == XingXingScript.MeetSound);
        Assert.All(stars.Skip(1), s => Assert.True(s.Object.ActiveSelf));
    }

    [Fact]
    public void The_roaring_cloud_surprises_the_captain_and_blows_apart_once_its_centre_puff_staying()
    {
        var cloud = _route.Flight.Runtime.FindComponent<HouHouClound>()!;
        // Taken before the plane arrives, since the puffs are moved once the cloud blows apart.
        var starts = cloud.m_CloundChild.Select(p => p.Transform.LocalPosition).ToArray();
        _route.PutPlane(cloud.Transform.Position.X - 1f, cloud.Transform.Position.Y);
        Assert.True(_route.Flight.Host.RunUntil(() => cloud.m_deal, 1f));
        var entered = _route.Flight.Time;
        Assert.Equal(CaptainScript.Expression.Jiao1, _route.Plane.captainScript!.m_Expression);
        Assert.True(_route.Flight.Host.RunUntil(() => Recording.PlayedClipNames.Contains(HouHouClound.DisperseSound), 1f));
        Assert.InRange(_route.Flight.Time - entered, 0.3f, 0.85f);

        _route.Flight.Host.RunFor(7.5f);
        var ends = cloud.m_CloundChild.Select(p => p.Transform.LocalPosition).ToArray();
        Assert.Equal(starts[0], ends[0]);
        // Compares each puff's distance from the cloud's centre before and after. It must grow by
        // 3 to 5 units, with 0.01 to spare for rounding, so a puff that began 1 unit out ends 4 to
        // 6 out. The first is skipped because it stays.
        Assert.All(starts.Zip(ends).Skip(1), p => Assert.InRange(p.Second.Length() - p.First.Length(), 2.99f, 5.01f));
        Assert.All(cloud.m_CloundChild, p => Assert.InRange(p.Transform.LocalScale.X, 0.4f, 0.6f));

        // Calls the contact handler directly to stand for a second entry, which must be ignored
        // because the cloud is already dealt with.
        cloud.OnPlayerEnter(cloud.Object, _route.Plane.GetComponent<Tarmac.Engine.Physics.BoxCollider>()!);
        _route.Flight.Host.RunFor(1f);
        Assert.Single(Recording.PlayedClipNames, n => n == HouHouClound.DisperseSound);
    }
}
