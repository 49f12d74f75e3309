/*
 * Checks the data the repair is built on: the layout of each plane, and the dinosaur's animations
 * and sounds. The layout test opens the scene per plane, while the other loads the assets straight
 * from the resources. Durations are compared with the timing constants of WeiXiuManager, because a
 * repair advances by the clock, so a clip of the wrong length would be cut short or run out.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Audio;
using Tarmac.Game.Apron.JetPack;
using Tarmac.Game.Apron.WeiXiu;
using Tarmac.Game.Tests.Apron.JetPack;
using static Tarmac.Game.Apron.WeiXiu.WeiXiuManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.WeiXiu;

public sealed class WeiXiuLayoutTests
{
    [Theory]
    [InlineData(PlaneName.XiaoGou)]
    [InlineData(PlaneName.JingYu)]
    public void Each_layout_has_three_whole_faults_big_enough_apart_and_on_screen_with_work_points_in_the_band(PlaneName plane)
    {
        using var scene = new JetPackScene<WeiXiuManager>(WeiXiuLayout.SceneName, plane);
        var m = scene.Manager;

        Assert.Equal(3, m.allNumber);
        // The six lists are read with the same fault index, so they all need one entry per fault.
        Assert.All(new[] { m.gameObject_error.Count, m.gameObject_target.Count, m.boxCollider2D_error.Count, m.gameObjects_shan.Count, m.hintDians.Count, m.texiao.Count }, n => Assert.Equal(3, n));
        scene.AssertSpotsTappable(m.boxCollider2D_error, m.gameObject_target, WeiXiuLayout.CameraSize, "fault");
    }

    [Fact]
    public void The_dinosaur_has_every_animation_long_enough_for_the_repair_and_the_sounds_fit_their_gaps()
    {
        using var game = new GameHost();
        var dinosaur = game.Runtime.Resources.Load<SkeletonData>(WeiXiuLayout.DinosaurSkeleton)!;
        // The begin and end animations must fit into their phase, give or take 0.01 s, while the
        // loop animation must last through both the effect and the fix phases.
        Assert.True(dinosaur.FindAnimation(RepairBeginAnimation)!.Duration <= BeginSeconds + 0.01f);
        Assert.True(dinosaur.FindAnimation(RepairLoopAnimation)!.Duration >= EffectSeconds + FixSeconds);
        Assert.True(dinosaur.FindAnimation(RepairEndAnimation)!.Duration <= EndSeconds + 0.01f);
        Assert.NotNull(dinosaur.FindAnimation(FlyAnimation));
        Assert.NotNull(dinosaur.FindAnimation(HappyAnimation));

        // Either of happy1 and happy2 may be played at the end, so both have to exist.
        foreach (var sound in new[] { RepairSound, JetPackFlight.FlameStartSound, JetPackFlight.FlameLoopSound, JetPackFlight.FlameEndSound, JetPackFlight.TapSound, "happy1", "happy2" })
        {
            Assert.NotNull(game.Runtime.Resources.Load<AudioClip>("Audios/" + sound));
        }

        // Played once per repair, it must be over before the next repair begins.
        Assert.True(game.Runtime.Resources.Load<AudioClip>("Audios/" + RepairSound)!.LengthSeconds < 6.49f);
    }
}
