/*
 * Checks that the title scene is complete: the titles and start button, the glint, the planes, the
 * cars and their road, the sounds and the flyers. Objects are mostly reached through the fields of
 * the managers, so an unset reference fails along with a missing object. The glint and flyer tests
 * also run the scene to watch their timing; the others read it as TitleScreen hands it over.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tweens;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;
using Tarmac.Game.Screens.Title;
using static Tarmac.Game.Screens.Title.TitleFly;

namespace Tarmac.Game.Tests.Screens.Title;

public sealed class TitleLayoutTests : IDisposable
{
    private readonly TitleScreen _title = new();

    public void Dispose() => _title.Dispose();

    [Fact]
    public void The_five_titles_and_the_button_are_set_and_authored_inactive()
    {
        var manager = _title.Screen.Game.Runtime.FindComponent<StartTitleManage>()!;
        var titles = new[] { manager.chineseTitle, manager.englishTitle, manager.chineseTrTitle, manager.japanTitle, manager.koreanTitle };

        // Two fields that point at the same object would leave fewer than five.
        Assert.Equal(5, titles.Distinct().Count());
        // The null-conditional makes a title without a UISprite fail in the same way as one
        // without a picture.
        Assert.All(titles, t => Assert.NotNull(t.GetComponent<UISprite>()?.Sprite));
        // The title for the language is already on at this point, while the button still waits for
        // its time.
        Assert.Single(titles, t => t.ActiveSelf);
        Assert.False(manager.btn.ActiveSelf);
        Assert.Equal(TitleInterface.UiTag, manager.btn.Tag);
        Assert.NotNull(manager.btn.GetComponent<UISprite>()?.Sprite);
        Assert.True(manager.btn.GetComponent<CircleCollider>()!.Radius * 2f >= 110f);
        Assert.Equal(TweenStyle.PingPong, manager.btn.GetComponent<ScaleTween>()!.Style);
        Assert.NotNull(UIRoot.Of(manager.btn));
    }

    [Fact]
    public void Once_the_button_shows_its_glint_rests_then_sweeps_across_in_frame_order_and_again()
    {
        _title.RunUntilButton();
        _title.Screen.Game.Host.Step();
        var shine = _title.Manager.btn.GetComponentInChildren<SpriteAnimation>()!;
        // The range has one name more than ShineSweepFrames, as it counts the resting frame 00: a
        // sweep of 12 gives Shine00 to Shine12.
        string[] sweep = [.. Enumerable.Range(0, TitleInterface.ShineSweepFrames + 1).Select(i => $"Shine{i:00}")];

        // Numbered past 9, the frames would play Shine1, Shine10, Shine2 unless their numbers had two digits.
        Assert.Equal(sweep, shine.m_frames);
        Assert.Equal(sweep.Length, shine.m_FixedDeltas.Length);
        Assert.All(sweep, name => Assert.NotNull(shine.m_atlas!.Find(name)));
        Assert.Equal("Shine00", shine.ShownFrame);

        var seen = new List<string?>();
        // Records a frame name only when it changes, so the long rest on Shine00 counts once. The
        // result of RunUntil is not needed: if time runs out, the list is too short and the
        // comparison below fails.
        _title.Screen.RunUntil(() =>
        {
            if (seen.Count == 0 || seen[^1] != shine.ShownFrame)
            {
                seen.Add(shine.ShownFrame);
            }

            // Stops at two names more than one sweep, which are the return to Shine00 and the
            // first step of the next sweep.
            return seen.Count > sweep.Length + 1;
        }, TitleInterface.ShineRestSeconds * 3f);
        Assert.Equal([.. sweep, "Shine00", "Shine01"], seen);
    }

    [Fact]
    public void The_planes_cover_the_three_patterns_with_wheel_tweens_and_the_far_plane_has_its_trail()
    {
        var planes = _title.Manager.titleFlys;

        // Order sorts by enum value, so the expected list must keep the enum's order. Distinct
        // would let a type appear twice, but TitleScreen.Plane throws unless the type asked for
        // has exactly one plane.
        Assert.Equal([FlyType.Jin, FlyType.Yuan, FlyType.Background], planes.Select(p => p.type).Distinct().Order());
        Assert.All(planes, p => Assert.True(p.qianLun is not null && p.houLun is not null && p.qianLun != p.houLun));
        Assert.All(planes, p => Assert.True(p.m_FlyVelocity.X > 0f && p.m_VelocityRecessionRate > 0f && p.m_AccelerationIncreaseRotationZ > 0f));
        Assert.All(planes, p => Assert.Equal(FlyState.None, p.m_playerState));
        Assert.All(planes.Where(p => p.type == FlyType.Yuan), p => Assert.False(p.TuoWei!.ActiveSelf));
    }

    [Fact]
    public void Two_cars_on_jointed_wheels_over_a_road_from_minus_10_to_beyond_60()
    {
        var runtime = _title.Screen.Game.Runtime;
        var cars = _title.Cars.titleCars;

        Assert.True(cars.Length >= 2);
        Assert.All(cars, c => Assert.Same(_title.Cars, c.titleCarManager));
        Assert.All(cars.SelectMany(c => new[] { c.frontWheel, c.backWheel }), w =>
        {
            Assert.NotNull(w.GetComponent<CircleCollider>());
            // A joint without a connected body fails as well as a wheel without a joint.
            Assert.NotNull(w.GetComponent<WheelJoint>()?.ConnectedBody);
        });
        var road = runtime.FindComponents<BoxCollider>().Single(b => b.Object.Name == "Road");
        // Bounds.X is the left edge. With the ends at -10 and 60, as the test's name has them, the
        // road must start left of -12 and end right of 62.
        Assert.True(road.Bounds.X < TitleCar.EndX - 2f && road.Bounds.X + road.Bounds.Width > TitleCar.ParkX + 2f);
    }

    [Fact]
    public void Every_sound_and_the_flyers_animation_exist()
    {
        var resources = _title.Screen.Game.Runtime.Resources;
        // The subtitles repeat those in the language rows of StartTitleManageTests; a new language
        // belongs in both places.
        string[] clips = [StartTitleManage.MusicClip, StartTitleManage.ClickClip, "subti_fall", "subit_trad", "subti_japan", "subti_kore", "subti_english"];

        Assert.All(clips, c => Assert.NotNull(resources.Load<AudioClip>("Audios/" + c)));
        var flyers = _title.Screen.Game.Runtime.FindComponents<PlayFlyDelay>().SelectMany(f => f.skeletonAnimations).ToArray();
        // Assert.All passes on an empty list, so the flyers must first be shown to exist.
        Assert.NotEmpty(flyers);
        Assert.All(flyers, f => Assert.NotNull(f.Data?.FindAnimation(PlayFlyDelay.FlyAnimation)));
    }

    [Fact]
    public void Each_flyer_flaps_after_its_own_whole_second_delay()
    {
        var delays = _title.Screen.Game.Runtime.FindComponents<PlayFlyDelay>().ToArray();
        Assert.All(delays, d => Assert.Contains(d.delay, new[] { 0f, 1f }));
        // Only the flyers with a one-second delay must still be idle here; those with no delay may
        // already have begun.
        Assert.All(delays.Where(d => d.delay == 1f).SelectMany(d => d.skeletonAnimations), f => Assert.Null(f.State.GetCurrent(0)));

        // Just past the longest allowed delay, so every flyer must be flapping by now.
        _title.Screen.RunFor(1.1f);

        Assert.All(delays.SelectMany(d => d.skeletonAnimations), f =>
        {
            var track = f.State.GetCurrent(0);
            Assert.True(track is { Name: PlayFlyDelay.FlyAnimation, Loop: true });
        });
    }
}
