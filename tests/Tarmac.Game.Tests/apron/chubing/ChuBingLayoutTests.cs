/*
 * Checks the fixed content of the ice-clearing scene: its patches, arm poses, driver animations
 * and sounds. The layout and pose tests load the scene through ChuBingScene and call the arm's
 * MoveToTarget directly, so no tap or manager state is involved; the asset test needs just a bare
 * GameHost. Joints lets the same checks run on the three arm types, and AssertAngle compares a
 * joint with its pose whichever way the engine writes the angle.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Core;
using Tarmac.Engine.Logging;
using Tarmac.Game.Apron.ChuBing;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.ChuBing;

public sealed class ChuBingLayoutTests
{
    public static TheoryData<PlaneName> Layouts => new() { PlaneName.XiongMao, PlaneName.Yu, PlaneName.YuMi };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_layout_has_three_complete_patches_an_arm_and_the_scene_references(PlaneName plane)
    {
        using var scene = new ChuBingScene(plane);
        var m = scene.Manager;

        Assert.Equal(3, m.allNumber);
        // These lists run parallel to gameObjects_Bing: index i means the same patch in them, so a
        // shorter list would break a lookup by patch number.
        foreach (var count in new[] { m.gameObjects_shan.Count, m.gameObjects_liushan.Count, m.boxCollider2Ds_Bing.Count, m.hintDians.Count, m.spriteRenderer_Bing.Count })
        {
            Assert.Equal(m.gameObjects_Bing.Count, count);
        }

        Assert.Equal(m.allNumber, m.gameObjects_Bing.Count);
        Assert.All(new object?[] { m.particleSystem, m.skeletonAnimiaton_bawanglong.Data, m.Obj_BaShouControl, m.obj_hangzhanlou, m.chuBingMoveScript }, Assert.NotNull);
        Assert.Equal("obj_hangzhanlou", m.obj_hangzhanlou.Name);
        for (var i = 0; i < 3; i++)
        {
            Assert.Same(m.gameObjects_Bing[i], m.boxCollider2Ds_Bing[i].Object);
            Assert.Same(m.gameObjects_Bing[i], m.spriteRenderer_Bing[i].Object);
            Assert.NotNull(m.spriteRenderer_Bing[i].Sprite);
            // Colliders start switched off, so a patch cannot be hit until the manager turns them
            // on during GetIn.
            Assert.False(m.boxCollider2Ds_Bing[i].Enabled);
        }

        var joints = Joints(m.chuBingMoveScript);
        Assert.Equal(["XuanZhuan1", "XuanZhuan2", "XuanZhuan3", "XuanZhuan4", "ShenChang1"], joints.Select(j => j.Name));
        // The part after the underscore must equal the plane's name: ChuBingMoveScript_Yu gives
        // "Yu". A plane that borrows another's layout would fail here, so Layouts must not list
        // one.
        Assert.Equal(plane.ToString(), m.chuBingMoveScript.GetType().Name.Split('_')[1]);
        Assert.DoesNotContain(scene.Host.Log, e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_pose_brings_the_air_onto_its_patch_and_patches_are_big_apart_and_on_screen(PlaneName plane)
    {
        using var scene = new ChuBingScene(plane);
        var m = scene.Manager;
        // The camera size is half the visible height, so twice that many units fill 720 pixels. A
        // patch must measure at least 110 pixels both ways to be an easy target for a finger.
        var pixelsPerUnit = 720f / (2f * ChuBingLayout.CameraSize);
        Assert.True(ChuBingPlaneBuilder.PatchSize.X * pixelsPerUnit >= 110f && ChuBingPlaneBuilder.PatchSize.Y * pixelsPerUnit >= 110f);

        for (var i = 0; i < 3; i++)
        {
            // A fresh counter for this pose: one call shows that the arrival callback ran, and ran
            // once, before the air position is read.
            var arrived = 0;
            m.chuBingMoveScript.MoveToTarget(i, () => arrived++);
            scene.Host.RunFor(ChuBingMoveScript.MoveSeconds + 0.1f);
            Assert.Equal(1, arrived);
            ChuBingManagerTests.AssertInside(scene.BlowPoint, m, i);
            var p = m.gameObjects_Bing[i].Transform.Position;
            // The patch centre keeps one unit away from the screen edge, so X must lie between
            // -8.6 and 8.6.
            Assert.InRange(p.X, -9.6f + 1f, 9.6f - 1f);
            Assert.InRange(p.Y, -ChuBingLayout.CameraSize + 1f, ChuBingLayout.CameraSize - 1f);
            for (var j = 0; j < i; j++)
            {
                var q = m.gameObjects_Bing[j].Transform.Position;
                // Two boxes of equal size are clear of each other when their centres lie a full
                // patch size apart on at least one axis. Starting j below i compares a pair once.
                Assert.True(MathF.Abs(p.X - q.X) >= ChuBingPlaneBuilder.PatchSize.X || MathF.Abs(p.Y - q.Y) >= ChuBingPlaneBuilder.PatchSize.Y, $"patches {j} and {i} overlap");
            }
        }

        // Valid patches are 0 to 2. An index just outside either end must not report an arrival,
        // even after a full move time.
        var never = 0;
        m.chuBingMoveScript.MoveToTarget(3, () => never++);
        m.chuBingMoveScript.MoveToTarget(-1, () => never++);
        scene.Host.RunFor(ChuBingMoveScript.MoveSeconds + 0.1f);
        Assert.Equal(0, never);
    }

    [Theory]
    [InlineData(PlaneName.XiongMao, 0, 10f, -25f, 32f, -1.09f)]
    [InlineData(PlaneName.XiongMao, 1, -20f, 47f, -5f, 0.64f)]
    [InlineData(PlaneName.XiongMao, 2, 33f, 7f, 67f, -0.18f)]
    [InlineData(PlaneName.YuMi, 0, 10f, -25f, 32f, -1.09f)]
    [InlineData(PlaneName.YuMi, 1, -20f, 47f, -5f, 0.64f)]
    [InlineData(PlaneName.YuMi, 2, 33f, 7f, 67f, -0.18f)]
    [InlineData(PlaneName.Yu, 0, 15f, -21f, 44f, -2.36f)]
    [InlineData(PlaneName.Yu, 1, -20f, 52f, 0f, 0.64f)]
    [InlineData(PlaneName.Yu, 2, 30f, -8f, 64f, 1.06f)]
    public void The_arm_takes_its_pose_for_each_patch_in_three_seconds(PlaneName plane, int patch, float joint1, float joint2, float joint4, float boom)
    {
        using var scene = new ChuBingScene(plane);
        var joints = Joints(scene.Manager.chuBingMoveScript).Select(j => j.Transform).ToArray();
        var (first, second, third, fourth, slide) = (joints[0], joints[1], joints[2], joints[3], joints[4]);
        // The poses give no angle for the third joint, so it has to end exactly as it began.
        var thirdAtRest = third.LocalRotation;
        // Stays at -1 if the callback never runs, which makes the duration check below fail.
        var arrivedAt = -1f;

        scene.Manager.chuBingMoveScript.MoveToTarget(patch, () => arrivedAt = scene.Time);
        var start = scene.Time;
        scene.Host.RunFor(ChuBingMoveScript.MoveSeconds + 0.1f);

        Assert.Equal(ChuBingMoveScript.MoveSeconds, arrivedAt - start, 0.05f);
        AssertAngle(joint1, first);
        AssertAngle(joint2, second);
        AssertAngle(joint4, fourth);
        Assert.Equal(thirdAtRest, third.LocalRotation);
        Assert.Equal(boom, slide.LocalPosition.X, 3);
    }

    [Fact]
    public void The_driver_skeleton_has_its_three_animations_and_every_named_sound_exists()
    {
        using var game = new GameHost();
        var driver = game.Runtime.Resources.Load<SkeletonData>(ChuBingLayout.DriverSkeleton)!;
        // The pull has to end within the delay before driving is queued, while the joyful
        // animation has to fill the whole happy phase, give or take a hundredth of a second.
        Assert.True(driver.FindAnimation(ChuBingManager.PullAnimation)!.Duration <= ChuBingManager.DrivingQueueDelaySeconds);
        Assert.True(driver.FindAnimation(ChuBingManager.JoyfulAnimation)!.Duration >= ChuBingManager.HappySeconds - 0.01f);
        Assert.NotNull(driver.FindAnimation(ChuBingManager.DrivingAnimation));

        string[] sounds =
        [
            ChuBingManager.MusicSound, ChuBingManager.EngineSound, ChuBingManager.TapSound, ChuBingManager.ServoSound, ChuBingManager.AirSound,
            "happy1", "happy2", "player_happy5", "player_ready1", "player_ready2", "player_ready3", "coin_meet", "coin_collect", "dino_meet",
        ];
        foreach (var name in sounds)
        {
            Assert.True(game.Runtime.Resources.Load<AudioClip>("Audios/" + name) is not null, name);
        }

        var air = game.Runtime.Resources.Load<AudioClip>("Audios/" + ChuBingManager.AirSound)!;
        // The air sound may not outlast the melting it accompanies.
        Assert.True(air.LengthSeconds <= ChuBingManager.MeltSeconds + 0.01f);
    }

    /// <summary>
    /// The order is that of the pose arguments, with the sliding boom last. An unknown arm type
    /// gives an empty array, which fails the joint name check.
    /// </summary>
    private static SceneObject[] Joints(ChuBingMoveScript mover) => mover switch
    {
        ChuBingMoveScript_XiongMao x => [x.XuanZhuan1, x.XuanZhuan2, x.XuanZhuan3, x.XuanZhuan4, x.ShenChang1],
        ChuBingMoveScript_Yu x => [x.XuanZhuan1, x.XuanZhuan2, x.XuanZhuan3, x.XuanZhuan4, x.ShenChang1],
        ChuBingMoveScript_YuMi x => [x.XuanZhuan1, x.XuanZhuan2, x.XuanZhuan3, x.XuanZhuan4, x.ShenChang1],
        _ => [],
    };

    private static void AssertAngle(float expected, Transform joint)
    {
        var angles = joint.LocalEulerAngles;
        // Brings the difference into -180 to 180, because the same turn can read as -25 or 335.
        // For those two: 360 % 360 = 0, plus 540 is 540, % 360 is 180, minus 180 is 0. Adding 540
        // also keeps the value positive when % returns a negative remainder.
        var off = (((angles.Z - expected) % 360f) + 540f) % 360f - 180f;
        Assert.True(MathF.Abs(off) < 0.01f && angles.X == 0f && angles.Y == 0f, $"{joint.Object.Name} is at {angles}, its pose turns it to z {expected}");
    }
}
