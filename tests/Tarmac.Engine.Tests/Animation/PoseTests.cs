/*
 * Plays the animations of the shared test skeleton and checks the resulting bone poses, slot
 * states and world corners against values worked out by hand. Tests either call Play, which spawns
 * a skeleton and advances it in one step, or drive the animation state themselves when they need
 * several tracks, mixes or moments in time. xUnit builds a new instance for each test case, so
 * each case gets its own fixture, host and asset folder. The expected numbers all derive from the
 * JSON in SkeletonFixture, so a change there means recalculating them here.
 */
using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Animation;

public sealed class PoseTests : IDisposable
{
    private readonly SkeletonFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The ease belongs to the key being left, not the one being approached. The key at 1 carries
    /// OutQuad and shapes the way from 1 to 2, and the stepped key at 2 holds its 0 until the key
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    [InlineData(1.5f, 22.5f)] // OutQuad leaving 90 towards 0: 0.75 of the way at half time
    [InlineData(2.5f, 0f)] // stepped: holds 0 until the next key
    [InlineData(2.99f, 0f)]
    [InlineData(3f, 45f)]
    [InlineData(3.5f, 45f)] // after the last key
    public void Rotation_keys_interpolate_with_their_ease_and_stepped_keys_hold(float time, float degrees)
    {
        var skeleton = Play("swing", time);

        Assert.Equal(degrees, skeleton.FindBone("arm")!.Pose.RotationDegrees, 3);
    }

    /// <summary>
    /// At 1 second both keyed tracks are halfway. Translation is (1, -0.5), added to the setup
    /// position (0, 1) to give (1, 0.5). Scale runs from (1, 1) to (3, 1), giving (2, 1), so a key
    /// without x and y means 0 for translation but 1 for scale.
    /// </summary>
    [Fact]
    public void Translation_adds_to_the_setup_pose_and_scale_multiplies_it()
    {
        var skeleton = Play("swing", 1f);
        var body = skeleton.FindBone("body")!.Pose;

        Assert.Equal((1f, 0.5f), (body.X, body.Y));
        Assert.Equal((2f, 1f), (body.ScaleX, body.ScaleY));
    }

    [Fact]
    public void A_child_bone_follows_its_parent_and_attachments_follow_their_bone()
    {
        var skeleton = _fixture.Spawn();
        Assert.Equal(new Vector2(1f, 1f), skeleton.FindBone("arm")!.SkeletonPosition);
        // The picture is 1 unit wide and half a unit high after scaleY. With pivotX 0 and
        // placement x 0.5 its lower left corner lies at (0.5, -0.25) from the bone, and the bone's
        // (1, 1) makes that (1.5, 0.75).
        AssertCorner(skeleton, "arm", new Vector3(1.5f, 0.75f, 0f));

        skeleton.State.SetAnimation(0, "run", true);
        skeleton.Advance(0.1f);

        // The arm turned -30 degrees about its own origin at (1, 1), carrying the picture's corner (0.5, -0.25) with it.
        var (sin, cos) = MathF.SinCos(-30f * MathF.PI / 180f);
        AssertCorner(skeleton, "arm", new Vector3(1f + (0.5f * cos) + (0.25f * sin), 1f + (0.5f * sin) - (0.25f * cos), 0f));
    }

    [Fact]
    public void The_object_transform_and_flip_place_the_posed_pictures_in_the_world()
    {
        var skeleton = _fixture.Spawn();
        skeleton.Transform.Position = new Vector3(10f, 0f, 0f);
        skeleton.FlipX = true;
        skeleton.Advance(0f);

        // The flip mirrors x about the object's origin before the position is added: 1.5 becomes
        // -1.5, then 8.5. Corner 0 stays the picture's own lower left, although it now lies on the
        // right in the world.
        AssertCorner(skeleton, "arm", new Vector3(8.5f, 0.75f, 0f));
        var bounds = skeleton.WorldBounds()!.Value;
        // Unflipped, the body picture covers x from -0.5 to 0.5 and the arm picture 1.5 to 2.5.
        // Mirrored they span -2.5 to 0.5, which at position 10 is 7.5 to 10.5.
        Assert.Equal(7.5f, bounds.X, 4);
        Assert.Equal(10.5f, bounds.X + bounds.Width, 4);
    }

    [Fact]
    public void Slot_keys_switch_attachments_and_set_colours()
    {
        var skeleton = _fixture.Spawn();
        skeleton.State.SetAnimation(0, "blink", true);

        // The first attachment key is at 0.5, so at 0.25 the eye still shows its setup attachment.
        // The next two steps land at 0.6, after the switch to closed, and at 0.8, after the switch
        // back.
        skeleton.Advance(0.25f);
        var open = skeleton.FindSlot("eye")!.AttachmentName;
        var faint = skeleton.GetSlotColor("body")!.Value;
        skeleton.Advance(0.35f);
        var closed = skeleton.FindSlot("eye")!.AttachmentName;
        skeleton.Advance(0.2f);

        Assert.Equal(("eye_open", "eye_closed", "eye_open"), (open, closed, skeleton.FindSlot("eye")!.AttachmentName));
        // The alpha is the keyed 0.25 alone, so a colour key replaces the slot's setup alpha of
        // 128/255 instead of multiplying with it.
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), faint);
        Assert.Equal(0.8f, skeleton.GetSlotColor("body")!.Value.A, 4);
    }

    [Fact]
    public void A_higher_track_overrides_only_the_bones_it_keys()
    {
        var skeleton = _fixture.Spawn();
        skeleton.State.SetAnimation(0, "swing", false);
        skeleton.State.SetAnimation(1, "run", true);

        skeleton.Advance(1f);

        // Both tracks key the arm and track 1 wins with -30. Only swing on track 0 keys the body,
        // so its x of 1 shows through.
        Assert.Equal(-30f, skeleton.FindBone("arm")!.Pose.RotationDegrees, 3);
        Assert.Equal(1f, skeleton.FindBone("body")!.Pose.X, 3);
    }

    [Fact]
    public void A_crossfade_blends_the_bone_poses_over_the_mix_time()
    {
        var skeleton = _fixture.Spawn();
        skeleton.State.SetAnimation(0, "walk", true);
        skeleton.Advance(0.1f);
        skeleton.State.DefaultMix = 0.2f;
        skeleton.State.SetAnimation(0, "run", true);

        skeleton.Advance(0.1f);
        var halfway = skeleton.FindBone("arm")!.Pose.RotationDegrees;
        skeleton.Advance(0.15f);

        // Halfway through the 0.2 second mix the arm is midway between walk's 10 and run's -30.
        // The later check comes at 0.25 seconds, when the mix is over and only run counts.
        Assert.Equal(-10f, halfway, 3);
        Assert.Equal(-30f, skeleton.FindBone("arm")!.Pose.RotationDegrees, 3);
    }

    [Fact]
    public void Clearing_a_track_returns_its_bones_to_the_setup_pose()
    {
        var skeleton = Play("swing", 1f);

        skeleton.State.ClearTrack(0);
        skeleton.Advance(0.1f);

        Assert.Equal(0f, skeleton.FindBone("arm")!.Pose.RotationDegrees);
        Assert.Equal(0f, skeleton.FindBone("body")!.Pose.X);
        Assert.Null(skeleton.State.GetCurrent(0));
    }

    /// <summary>
    /// Compares corner 0 of the picture posed in the named slot, allowing a distance of 1e-4 for
    /// float rounding. Single fails the test when the slot draws nothing or appears twice.
    /// </summary>
    private static void AssertCorner(Skeleton skeleton, string slot, Vector3 expectedLowerLeft)
    {
        var posed = new List<PosedAttachment>();
        skeleton.GetPosedAttachments(posed);
        var corner = posed.Single(p => p.Slot.Name == slot).WorldCorners()[0];
        Assert.True(Vector3.Distance(expectedLowerLeft, corner) < 1e-4f, $"expected {expectedLowerLeft}, got {corner}");
    }

    /// <summary>
    /// Plays without looping on track 0 and reaches the time in a single Advance, so the pose can't
    /// depend on frame steps.
    /// </summary>
    private Skeleton Play(string animation, float seconds)
    {
        var skeleton = _fixture.Spawn();
        skeleton.State.SetAnimation(0, animation, false);
        skeleton.Advance(seconds);
        return skeleton;
    }
}
