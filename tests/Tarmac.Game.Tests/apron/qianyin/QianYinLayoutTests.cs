/*
 * Checks that the "qianyin" scene is built with the stops, ends, input, sounds and animations that
 * its tow needs, and that random input cannot block the tow. The first test inspects a freshly
 * loaded scene without stepping it; the second plays it with seeded taps and then steers it to the
 * end.
 */
using Tarmac.Engine.Audio;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.QianYin;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Apron.Trucks.Driver;
using Tarmac.Game.Kit;
using static Tarmac.Game.Apron.QianYin.QianYinManager;
using static Tarmac.Game.Core.GameEnums;

namespace Tarmac.Game.Tests.Apron.QianYin;

public sealed class QianYinLayoutTests
{
    [Fact]
    public void The_layout_has_its_named_stops_under_parents_its_ends_its_sounds_and_its_driver_animations()
    {
        using var scene = new QianYinScene(PlaneName.XiaoHong);
        var objects = scene.Runtime.AllObjects().ToList();

        foreach (var stop in new[] { FirstStopName, SecondStopName })
        {
            // Assert.Single fails on a second object of the same name as well as on a missing one.
            var trigger = Assert.Single(objects, o => o.Name == stop);
            Assert.True(trigger.GetComponent<BoxCollider>()!.IsTrigger);
            Assert.NotNull(trigger.Transform.Parent);
        }

        var ends = objects.SelectMany(o => o.Components).OfType<DirectionControlTool>().ToList();
        // Sorting by enum value makes the order of discovery irrelevant; there must be exactly one
        // left and one right end.
        Assert.Equal([DirectionControlTool.DirectionType.left, DirectionControlTool.DirectionType.right], ends.Select(e => e.m_directonType).Order());
        Assert.All(ends, e => Assert.Same(scene.Manager.qianYinCarScript, e.carMoveTool2D));
        Assert.Same(scene.Manager.qianYinCarScript.gestureInputManager, objects.SelectMany(o => o.Components).OfType<GestureInputManager>().Single());

        foreach (var clip in ServiceTruck.EngineClips.Append(MusicSound))
        {
            Assert.NotNull(scene.Runtime.Resources.Load<AudioClip>("Audios/" + clip));
        }

        var skeleton = scene.Manager.qianYinCarScript.driver.skeletonAnimation_Driver.Data!;
        Assert.All(DriverTemplate.Animations, a => Assert.NotNull(skeleton.FindAnimation(a)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    public void Random_taps_anywhere_never_keep_the_tow_from_finishing(int seed)
    {
        using var scene = new QianYinScene(PlaneName.XiaoLv);
        // A fixed seed replays the same taps on each run, so a failure can be repeated.
        var random = new Random(seed);
        var screen = scene.Runtime.Screen;
        for (var i = 0; i < 300; i++)
        {
            scene.Host.Tap((float)random.NextDouble() * screen.Width, (float)random.NextDouble() * screen.Height);
            // The upper bound is exclusive, so the gap between taps is one to five frames.
            scene.Host.StepFrames(random.Next(1, 6));
        }

        // Proper taps ahead of the tractor now take over; this succeeds at once if the random taps
        // already finished the tow.
        Assert.True(scene.TowUntil(() => scene.State == QianYinManager.TowState.End, 40f), $"the tractor is stuck at {scene.TractorX}");
        Assert.DoesNotContain(scene.Host.Log, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Error);
    }
}
