/*
 * Checks the data behind the "qingxi" wash: each layout's five spots, and the animations and sound
 * whose lengths must fit the clock that drives the wash. The layout test opens the scene, while
 * the asset test only loads resources from a bare game.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Audio;
using Tarmac.Game.Apron.QingXi;
using Tarmac.Game.Tests.Apron.JetPack;
using static Tarmac.Game.Apron.QingXi.QingXiManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.QingXi;

public sealed class QingXiLayoutTests
{
    [Theory]
    [InlineData(PlaneName.LuoBo)]
    [InlineData(PlaneName.ShaYu)]
    public void Each_layout_has_five_whole_spots_big_enough_apart_and_on_screen_with_work_points_in_the_band(PlaneName plane)
    {
        using var scene = new JetPackScene<QingXiManager>(QingXiLayout.SceneName, plane);
        var m = scene.Manager;

        Assert.Equal(5, m.allNumber);
        // These lists run in parallel: one spot number indexes them all, so a list that is short
        // by one would break that spot.
        Assert.All(new[] { m.gameObjects_WuZi.Count, m.spriteRenderers_WuZi.Count, m.gameObject_target.Count, m.boxCollider2Ds_WuZi.Count, m.skeletonAnimations_Dusts.Count, m.gameObjects_Dusts.Count, m.gameObjects_shan.Count, m.hintDians.Count }, n => Assert.Equal(5, n));
        scene.AssertSpotsTappable(m.boxCollider2Ds_WuZi, m.gameObject_target, QingXiLayout.CameraSize, "spot");
    }

    [Fact]
    public void The_dinosaur_and_the_dust_cloud_have_their_animations_and_the_spray_fits_its_wash()
    {
        using var game = new GameHost();
        var dinosaur = game.Runtime.Resources.Load<SkeletonData>(QingXiLayout.DinosaurSkeleton)!;
        // The wash moves on by time and not when an animation ends, so a longer clip would be cut
        // off; 0.01 s allows for rounding.
        Assert.True(dinosaur.FindAnimation(ScatterBeginAnimation)!.Duration <= SprayBeginSeconds + 0.01f);
        Assert.True(dinosaur.FindAnimation(ScatterEndAnimation)!.Duration <= SprayEndSeconds + 0.01f);
        Assert.All(new[] { FlyAnimation, ScatterLoopAnimation, HappyAnimation }, a => Assert.NotNull(dinosaur.FindAnimation(a)));

        // "vanish" is queued when the swirl has played through once: by then the swirl must be over.
        var dust = game.Runtime.Resources.Load<SkeletonData>(QingXiPlaneBuilder.DustSkeleton)!;
        Assert.True(dust.FindAnimation(DustKeepingAnimation)!.Duration <= BlowSeconds);
        Assert.NotNull(dust.FindAnimation(DustVanishAnimation));

        var spray = game.Runtime.Resources.Load<AudioClip>("Audios/" + SpraySound)!;
        // 4.367 s is the time from arrival at a spot to flying again, so the spray sound ends
        // before its wash does.
        Assert.True(spray.LengthSeconds < 4.367f);
    }
}
