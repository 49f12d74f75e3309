namespace Tarmac.Game.Tests.Monkey;

/// <summary>Every scene survives a monkey: no exception is logged and the loader never stays busy. Each new scene adds its line.</summary>
public sealed class MonkeyTests
{
    private const int Frames = 900;

    [Theory]
    [InlineData("Loading")]
    [InlineData("splash")]
    [InlineData("logo")]
    [InlineData("title")]
    [InlineData("egypt")]
    [InlineData("ltaly")]
    [InlineData("china")]
    [InlineData("thailand")]
    [InlineData("america")]
    [InlineData("brazil")]
    [InlineData("russia")]
    [InlineData("anjian")]
    [InlineData("selectplane")]
    [InlineData("selectmap")]
    [InlineData("chubing")]
    [InlineData("anjianren")]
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
