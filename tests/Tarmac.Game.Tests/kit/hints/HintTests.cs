/*
 * Checks the timing of the hint dot, the tap and slide guides and the guide sign, each made from
 * its resource template through Place. The constructor loads a scene with a main camera first,
 * since the sign is placed by the screen's corner. Tests advance a GameHost by frames or seconds
 * and compare scales, alphas and active flags at moments chosen between two phases. Mover supplies
 * bodies that enter the sign's trigger.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit.Hints;

public sealed class HintTests : IDisposable
{
    /// <summary>
    /// One frame at 60 per second, the unit of the timing tolerances below, because a change is
    /// only seen at the end of a frame.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly GameHost _game = new();

    public HintTests()
    {
        _game.Runtime.Scenes.Register("hints", () =>
        {
            var camera = new SceneObject(_game.Runtime, "Main Camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent(new Camera { IsMain = true, OrthographicSize = 5f });
        });
        _game.Runtime.Scenes.LoadNow("hints");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hint_shows_after_its_delay_pulses_in_one_second_cycles_and_hides_where_it_stands()
    {
        var hint = Place<HintDian>(HintTemplates.HintPath);
        // Set after the template is instantiated but before the first step, early enough for the
        // hint to use it.
        hint.dealy = 0.7f;
        var dot = hint.point.GetComponent<SpriteRenderer>()!;
        var ring = hint.circle.Transform;
        _game.Host.Step();
        var start = _game.Host.Time;

        Assert.True(_game.Host.RunUntil(() => hint.point.ActiveSelf, 2f));
        Assert.Equal(0.7f, _game.Host.Time - start, 2 * Frame);
        Assert.True(hint.circle.ActiveSelf);
        _game.Host.RunFor(0.5f);
        // Half a second in, the ring and the dot are midway through a cycle. At 1.1 s the ring is
        // small again, which shows that a new one-second cycle has begun from the start.
        Assert.InRange(ring.LocalScale.X, 0.6f, 0.9f);
        Assert.InRange(dot.Color.A, 0.6f, 0.9f);
        _game.Host.RunFor(0.6f);
        Assert.InRange(ring.LocalScale.X, 0f, 0.4f);
        Assert.All(new[] { hint.m_pointTween, hint.m_circleScaleTween, hint.m_circleColorTween }, t => Assert.True(t!.IsActive));

        // Hide freezes the ring's scale and fades both alphas over about a second: the dot is
        // still visible after 0.5 s and at 0 after 1.05 s. Both objects stay active, so only alpha
        // hides them.
        hint.Hide();
        var stood = ring.LocalScale;
        var alpha = dot.Color.A;
        _game.Host.RunFor(0.5f);
        Assert.Equal(stood, ring.LocalScale);
        Assert.InRange(dot.Color.A, 0.01f, alpha);
        _game.Host.RunFor(0.55f);
        Assert.Equal(0f, dot.Color.A);
        Assert.Equal(0f, hint.circle.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.True(hint.point.ActiveSelf && hint.circle.ActiveSelf);
        Assert.All(new[] { hint.m_pointTween, hint.m_circleScaleTween, hint.m_circleColorTween }, t => Assert.False(t!.IsActive));

        hint.Show();
        _game.Host.RunFor(0.3f);
        // 0.3 s is less than the 0.7 s delay, so nothing may be visible yet.
        Assert.Equal(0f, dot.Color.A);
    }

    [Fact]
    public void A_hint_without_delay_pulses_from_its_first_frames()
    {
        var hint = Place<HintDian>(HintTemplates.HintPath);

        _game.Host.StepFrames(3);

        Assert.True(hint.point.ActiveSelf);
        Assert.True(hint.m_circleScaleTween!.IsActive);
    }

    [Fact]
    public void A_tap_guide_appears_after_a_second_and_then_plays_its_parts()
    {
        var guide = Place<FingerGuideClick>(HintTemplates.TapGuidePath);
        _game.Host.Step();
        Assert.Equal(Vector3.Zero, guide.Transform.LocalScale);

        _game.Host.RunFor(0.95f);
        Assert.Equal(Vector3.Zero, guide.Transform.LocalScale);
        // About 1.25 s in, the guide is still growing and its finger tween is off; the parts start
        // only at full size, reached by about 1.6 s.
        _game.Host.RunFor(0.3f);
        Assert.InRange(guide.Transform.LocalScale.X, 0.05f, 0.95f);
        Assert.False(guide.finger.GetComponent<ScaleTween>()!.Enabled);
        _game.Host.RunFor(0.35f);
        Assert.Equal(Vector3.One, guide.Transform.LocalScale);
        Assert.True(guide.finger.GetComponent<ScaleTween>()!.Enabled);
        Assert.True(guide.circular1.GetComponent<AlphaTween>()!.Enabled);
    }

    [Fact]
    public void Dismissing_a_guide_still_invisible_removes_it_after_the_fade()
    {
        var guide = Place<FingerGuideClick>(HintTemplates.TapGuidePath);
        _game.Host.Step();

        guide.Dismiss();
        _game.Host.RunFor(0.25f);
        Assert.False(guide.Object.IsDestroyed);
        // The sprites were gathered although the guide still had scale 0, so the fade runs its
        // length and the object goes between 0.25 s and 0.35 s after Dismiss.
        Assert.NotEmpty(guide.m_sprites);
        _game.Host.RunFor(0.1f);

        Assert.True(guide.Object.IsDestroyed);
    }

    [Fact]
    public void Two_slide_hands_move_a_fifth_of_a_second_apart_and_the_loop_restarts_after_the_slide()
    {
        var guide = Place<FingerGuideSlide>(HintTemplates.SlideGuidePath);
        var other = Place<FingerGuideSlide>(HintTemplates.SlideGuidePath);
        var second = other.myFinger[0];
        // Destroys the second guide's component, not its object, so the hand survives to be hung
        // under the first guide, and no second script moves it.
        other.DestroyNow();
        second.hand.Transform.SetParent(guide.Transform, keepWorld: false);
        // Both hands must be in the array before the first step, when the guide starts its
        // sequence.
        guide.myFinger = [guide.myFinger[0], second];
        _game.Host.Step();
        var start = _game.Host.Time;
        var moved = new float[2];

        Assert.True(_game.Host.RunUntil(() =>
        {
            for (var i = 0; i < 2; i++)
            {
                // 0 means not moved yet, so the time is stored once, on the first frame in which
                // the hand has left its start.
                if (moved[i] == 0f && guide.myFinger[i].hand.Transform.LocalPosition.X > 0.001f)
                {
                    moved[i] = _game.Host.Time - start;
                }
            }

            return moved[1] > 0f;
        }, 5f));
        // The first hand sets off after 1.9 s in total, and the second 0.2 s later.
        Assert.Equal(1f + 0.5f + 0.1f + 0.3f, moved[0], 3 * Frame);
        Assert.Equal(0.2f, moved[1] - moved[0], 2 * Frame);
        Assert.Equal(0.85f, guide.myFinger[0].finger.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1, guide.Cycles);

        Assert.True(_game.Host.RunUntil(() => guide.Cycles == 2, 3f));
        Assert.Equal(moved[0] + 0.4f + guide.duration, _game.Host.Time - start, 3 * Frame);
        // A new cycle begins with the hands back at their start and the finger points at scale 0.
        Assert.All(guide.myFinger, f => Assert.Equal(Vector3.Zero, f.hand.Transform.LocalPosition));
        Assert.All(guide.myFinger, f => Assert.Equal(Vector3.Zero, f.fingerPoint.Transform.LocalScale));
    }

    [Fact]
    public void The_guide_sign_sits_by_the_lower_right_corner_and_fades_out_when_the_player_passes_its_trigger()
    {
        var sign = Place<GuideButton>(HintTemplates.GuideSignPath);
        // The camera stands at z = -10, so a depth of 10 gives the corner in the plane z = 0. The
        // sign is compared before any step, so it must be in place on creation.
        var corner = Camera.MainOf(_game.Runtime)!.ScreenToWorldPoint(new Vector3(_game.Runtime.Screen.Width, 0f, 10f));
        Assert.Equal(corner + GuideButton.CornerOffset, sign.Transform.Position);
        // Moved well away from x = -20, where Mover creates its bodies, so that entering the
        // trigger is a separate, later event.
        sign.disappearTrigger.Transform.Position = new Vector3(20f, 0f, 0f);
        _game.Host.RunFor(0.6f);
        Assert.Equal(1f, sign.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.True(sign.GetComponent<Collider>()!.Enabled);

        var stranger = Mover("truck", untagged: true);
        stranger.Transform.Position = new Vector3(20f, 0f, 0f);
        _game.Host.StepFrames(3);
        Assert.True(sign.disappearTrigger.ActiveSelf);

        var player = Mover("plane", untagged: false);
        player.Transform.Position = new Vector3(20f, 0f, 0f);
        _game.Host.StepFrames(3);
        // The trigger goes off at once, while the sign stays active for its fade and is switched
        // off only afterwards.
        Assert.False(sign.disappearTrigger.ActiveSelf);
        Assert.True(sign.Object.ActiveSelf);
        _game.Host.RunFor(0.55f);
        Assert.False(sign.Object.ActiveSelf);
        Assert.InRange(sign.GetComponent<SpriteRenderer>()!.Color.A, 0f, 0.05f);
    }

    private SceneObject Mover(string name, bool untagged)
    {
        // The tag is the only difference between the two movers, so it alone decides whether the
        // trigger reacts.
        var mover = new SceneObject(_game.Runtime, name) { Tag = untagged ? SceneObject.Untagged : TagNames.Player };
        mover.Transform.Position = new Vector3(-20f, 0f, 0f);
        mover.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        mover.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f) });
        return mover;
    }

    private T Place<T>(string path)
        where T : Component
        => _game.Runtime.Instantiate(_game.Runtime.Resources.Load<ObjectTemplate>(path)!).GetComponent<T>()!;
}
