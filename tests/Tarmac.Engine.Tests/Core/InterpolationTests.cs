/*
 * Tests that objects moved in fixed physics steps are drawn at blended poses between steps, so
 * motion looks even at a frame rate that doesn't match the step rate. Each test sets up movers,
 * steps a headless host at 60 frames a second and compares the drawn pose (DrawnPosition,
 * DrawnWorldMatrix) with the real one (Position, WorldMatrix). Movement comes from kinematic
 * bodies, from InterpolationMover actions run in steps or frames, or from a tween. Teleports, new
 * objects and things that don't move in steps must be drawn without a false blend.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Core;

public sealed class InterpolationTests : IDisposable
{
    /// <summary>
    /// Shorter than the 0.02 s step: six frames last 0.1 s and hold five steps, so about one frame
    /// in six runs no step.
    /// </summary>
    private const float Frame = 1f / 60f;
    private const float Speed = 3f;
    private const float Step = Clock.FixedDeltaTime;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("body")]
    [InlineData("step hook")]
    [InlineData("step tween")]
    public void What_moves_in_physics_steps_is_drawn_evenly_along_its_path_at_60_fps(string mover)
    {
        var moving = MakeMover(mover);
        // Lets the blend settle before measuring, so the start of the motion doesn't count as an
        // uneven gap.
        _host.StepFrames(10, Frame);

        var drawn = new List<float>();
        var real = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            _host.Step(Frame);
            drawn.Add(moving.DrawnPosition.X);
            real.Add(moving.Position.X);
        }

        // The fixture judders: some frames run no step and the real position stands still.
        Assert.Contains(Gaps(real), g => g < 1e-6f);
        // Even drawing means 3 units/s × 1/60 s = 0.05 units in each frame, give or take 0.001.
        Assert.All(Gaps(drawn), g => Assert.InRange(g, (Speed * Frame) - 1e-3f, (Speed * Frame) + 1e-3f));

        // One step behind the simulation, never ahead of it.
        Assert.All(drawn.Zip(real), p => Assert.InRange(p.Second - p.First, 0f, (Speed * Step) + 1e-4f));
    }

    [Fact]
    public void A_spinning_body_is_drawn_turning_evenly()
    {
        var body = Body("spinner", Vector2.Zero, Vector2.Zero);
        body.AngularVelocity = 90f;
        _host.StepFrames(10, Frame);

        var angles = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            _host.Step(Frame);
            // With row-vector matrices a turn about Z puts the cosine in M11 and the sine in M12,
            // so Atan2 gives the drawn angle. The 40 frames at 1.5 degrees end near 60, well
            // before the jump at 180 that would spoil the gaps.
            var m = body.Transform.DrawnWorldMatrix;
            angles.Add(MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI);
        }

        Assert.All(Gaps(angles), g => Assert.InRange(g, (90f * Frame) - 0.02f, (90f * Frame) + 0.02f));
    }

    [Fact]
    public void Children_are_drawn_with_their_blended_parent()
    {
        var body = Body("plane", Vector2.Zero, new Vector2(Speed, 0f));
        body.AngularVelocity = 45f;
        var child = new SceneObject(_host.Runtime, "wing");
        child.Transform.SetParent(body.Transform, keepWorld: false);
        child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var sprite = child.AddComponent(new SpriteRenderer { Sprite = new Sprite("Textures/wing", "wing.svg", 100, 100) });

        // A grandchild turned in per-frame hooks: its own pose is exact, its place still comes from the blended chain.
        var flap = new SceneObject(_host.Runtime, "flap");
        flap.Transform.SetParent(child.Transform, keepWorld: false);
        flap.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // Turns about its own origin, so its drawn place is still fixed by its parents while its
        // rotation changes in each frame.
        flap.AddComponent(new InterpolationMover { EachFrame = () => flap.Transform.LocalEulerAngles += new Vector3(0f, 0f, 5f) });
        _host.StepFrames(10, Frame);

        var apart = 0;
        for (var i = 0; i < 30; i++)
        {
            _host.Step(Frame);
            var parent = body.Transform.DrawnWorldMatrix;
            AssertNear(Vector3.Transform(new Vector3(0f, 1f, 0f), parent), child.Transform.DrawnPosition);
            // In the body's space the grandchild sits at (0, 1) + (1, 0) = (1, 1), since the child
            // between them has no rotation of its own.
            AssertNear(Vector3.Transform(new Vector3(1f, 1f, 0f), parent), flap.Transform.DrawnPosition);
            var corners = sprite.WorldCorners();
            // Corners 0 and 2 lie opposite each other, so their midpoint is the sprite's centre.
            // This ties the drawn geometry to the blended pose too.
            AssertNear(child.Transform.DrawnPosition, (corners[0] + corners[2]) * 0.5f);
            // Counts the frames where blending visibly matters; without them the checks above
            // would also pass if drawn and real poses were always equal.
            if (Vector3.Distance(child.Transform.DrawnPosition, child.Transform.Position) > 0.01f)
            {
                apart++;
            }
        }

        Assert.True(apart > 10, $"the child was drawn apart from where it is in only {apart} frames");
    }

    [Fact]
    public void A_teleport_in_a_frame_hook_is_drawn_at_once_and_blends_only_from_where_it_landed()
    {
        var body = Body("box", Vector2.Zero, new Vector2(Speed, 0f));
        var teleportAt = 0;
        body.Object.AddComponent(new InterpolationMover
        {
            EachFrame = () =>
            {
                // Counts frame hooks, so the jump comes in the last of the 30 frames stepped below
                // and the next check sees that very frame.
                if (++teleportAt == 30)
                {
                    body.Transform.Position = new Vector3(100f, 0f, 0f);
                }
            },
        });
        _host.StepFrames(30, Frame);

        Assert.Equal(body.Transform.WorldMatrix, body.Transform.DrawnWorldMatrix);
        Assert.Equal(100f, body.Transform.DrawnPosition.X);
        for (var i = 0; i < 10; i++)
        {
            _host.Step(Frame);
            // A blend from the old place would give an X below 100.
            Assert.InRange(body.Transform.DrawnPosition.X, 100f, body.Transform.Position.X);
        }

        // Ten frames at 0.05 units cover about 0.5. Even drawn one step (0.06) behind, the body
        // must be past 100.3, so blending has resumed.
        Assert.True(body.Transform.DrawnPosition.X > 100.3f);
    }

    [Fact]
    public void An_object_made_in_a_step_is_drawn_where_it_was_placed_not_from_the_origin()
    {
        Transform? shot = null;
        var gun = new SceneObject(_host.Runtime, "gun");
        gun.AddComponent(new InterpolationMover
        {
            EachStep = () =>
            {
                if (shot is null)
                {
                    shot = new SceneObject(_host.Runtime, "shot").Transform;
                    shot.Position = new Vector3(5f, 2f, 0f);
                }
                else
                {
                    shot.Position += new Vector3(Speed * Step, 0f, 0f);
                }
            },
        });

        // Two frames last 0.033 s, enough for one 0.02 s step but not two: the shot has been made
        // and placed but not yet moved.
        _host.Step(Frame * 2f);
        Assert.NotNull(shot);
        Assert.Equal(new Vector3(5f, 2f, 0f), shot.DrawnPosition);
        for (var i = 0; i < 20; i++)
        {
            _host.Step(Frame);
            Assert.InRange(shot.DrawnPosition.X, 5f, shot.Position.X);
            Assert.Equal(2f, shot.DrawnPosition.Y, 5);
        }
    }

    [Theory]
    [InlineData("moved per frame")]
    [InlineData("stopped body")]
    public void What_does_not_move_in_steps_is_drawn_exactly_where_it_is(string kind)
    {
        // Something else keeps blending, so the drawn pose is really worked out and not short-cut.
        Body("other", new Vector2(0f, -5f), new Vector2(Speed, 0f));
        Transform subject;
        if (kind == "moved per frame")
        {
            subject = new SceneObject(_host.Runtime, "walker").Transform;
            subject.Object.AddComponent(new InterpolationMover { EachFrame = () => subject.Position += new Vector3(0.05f, 0.01f, 0f) });
        }
        else
        {
            var body = Body("stopper", Vector2.Zero, new Vector2(Speed, 0f));
            // Stopped in the first frame's hook, before a step has run, because that frame is
            // shorter than a step.
            body.Object.AddComponent(new InterpolationMover { EachFrame = () => body.Velocity = Vector2.Zero });
            subject = body.Transform;
        }

        _host.StepFrames(5, Frame);
        for (var i = 0; i < 30; i++)
        {
            _host.Step(Frame);
            // Guards the setup: it fails if the other body has stopped keeping the blending
            // active.
            Assert.True(_host.Runtime.Interpolation.BlendingCount > 0);
            // Compared exactly, without tolerance, so even a tiny blending error fails.
            Assert.Equal(subject.WorldMatrix, subject.DrawnWorldMatrix);
        }
    }

    /// <summary>
    /// Gives each mover the same speed along X, so the theory can use one expected gap for all
    /// three.
    /// </summary>
    private Transform MakeMover(string mover)
    {
        switch (mover)
        {
            case "body":
                return Body("body", Vector2.Zero, new Vector2(Speed, 0f)).Transform;
            case "step hook":
                var hooked = new SceneObject(_host.Runtime, "hooked");
                hooked.AddComponent(new InterpolationMover { EachStep = () => hooked.Transform.Position += new Vector3(Speed * Step, 0f, 0f) });
                return hooked.Transform;
            default:
                var tweened = new SceneObject(_host.Runtime, "tweened").Transform;
                // 30 units over 10 s with linear easing is 3 units/s, the same as Speed. Updating
                // in physics steps makes the tween judder like the others, and the 70 frames end
                // long before it does.
                _host.Runtime.Tweens.MoveBy(tweened, new Vector3(Speed * 10f, 0f, 0f), 10f).SetEase(Ease.Linear).SetUpdate(TweenUpdate.PhysicsStep);
                return tweened;
        }
    }

    private RigidBody Body(string name, Vector2 position, Vector2 velocity)
    {
        var o = new SceneObject(_host.Runtime, name);
        o.Transform.Position = new Vector3(position, 0f);
        var body = o.AddComponent(new RigidBody { Type = BodyType.Kinematic });
        body.Velocity = velocity;
        return body;
    }

    /// <summary>
    /// Differences between neighbours: n values give n - 1 gaps, and fewer than two give none.
    /// </summary>
    private static List<float> Gaps(List<float> values) => values.Zip(values.Skip(1), (a, b) => b - a).ToList();

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
