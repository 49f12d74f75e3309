namespace Tarmac.Game.Tests.Monkey;

/// <summary>Every registered scene survives a monkey: no exception is logged and the loader never stays busy.</summary>
public sealed class MonkeyTests
{
    private const int Frames = 900;

    [Theory]
    [MemberData(nameof(RegisteredScenes.All), MemberType = typeof(RegisteredScenes))]
    public void A_monkey_tapping_and_dragging_breaks_nothing(string scene)
    {
        foreach (var seed in new[] { 11, 29 })
        {
            var run = MonkeyRun.Play(scene, seed, Frames);

            Assert.True(run.Exceptions.Count == 0, $"{scene}, seed {seed}: {string.Join(" | ", run.Exceptions)}");
            Assert.False(run.LoaderStuck, $"{scene}, seed {seed}: the loader is still busy after {string.Join(" -> ", run.Scenes)}");
        }
    }
}
